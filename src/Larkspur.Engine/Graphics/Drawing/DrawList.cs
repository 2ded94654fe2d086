/*
 * Flattens a scene tree into entries that are read from back to front. Collect empties the lists
 * and walks the tree with Visit, which hands matrix, alpha, clipping and hit state down to the
 * children; AddGraphics stores an entry and a sort key for each graphic it keeps. Only the keys
 * are sorted, and the indexer goes through them, so entries and Clippings belong together until
 * the next Collect.
 */
using System.Runtime.InteropServices;

namespace Larkspur.Engine;

/// <summary>The scene's live graphics from back to front, as drawing and hit testing both need them.</summary>
sealed class DrawList
{
    /// <summary>
    /// Just above half a byte step (0.5 / 255 is about 0.00196), under which Color.ToSkia rounds an
    /// alpha to 0.
    /// </summary>
    const float Invisible = 0.002f;

    readonly List<Entry> items = [];
    readonly List<long> sortKeys = [];
    float faintest;

    public List<Clipping> Clippings { get; } = [];

    public int Count => sortKeys.Count;

    /// <summary>
    /// The low 32 bits of a key are the entry's index in items, and the cast keeps just those, also
    /// for a negative order.
    /// </summary>
    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)sortKeys[index]];

    /// <param name="visibleOnly">Leave out what is too clear to see, which a hit test must keep.</param>
    public void Collect(SceneObject root, bool visibleOnly = false)
    {
        faintest = visibleOnly ? Invisible : float.MinValue;
        items.Clear();
        sortKeys.Clear();
        Clippings.Clear();
        Visit(root, new(null!, Matrix3x2.Identity, Alpha: 1, Clipping: -1, TakesHits: true), order: 0, hitsBlocked: false);
        sortKeys.Sort();
    }

    /// <summary>
    /// The state is a struct passed by value, so what a node changes reaches its own branch but not
    /// its siblings.
    /// </summary>
    void Visit(SceneObject node, Entry state, int order, bool hitsBlocked)
    {
        state.Matrix = node.LocalMatrix * state.Matrix;
        var hasGraphic = false;
        foreach (var component in node.ComponentList)
        {
            switch (component)
            {
                case Graphic:
                    hasGraphic = true;
                    break;
                case Raycaster raycaster:
                    // A raycaster replaces the inherited value, so an inner one can turn hits on
                    // again; hitsBlocked only builds up, and nothing below can lift it.
                    state.TakesHits = raycaster.Enabled;
                    break;
                case Canvas { Enabled: false }:
                    return;
                case Canvas { OverrideSorting: true } canvas:
                    order = canvas.SortingOrder;
                    break;
                case AlphaGroup { Enabled: true } group:
                    state.Alpha *= MathX.Clamp01(group.Alpha);
                    hitsBlocked |= !group.CatchesPointer;
                    break;
                case ClipMask { Enabled: true } mask:
                    var space = mask.Areas is null ? state.Matrix : mask.AreasSpace?.WorldMatrix ?? state.Matrix;
                    Clippings.Add(new(space, node.Rect, mask.CornerRadius, state.Clipping, mask.Areas));
                    // Each clipping names the one around it: an outermost mask has Outer -1 and,
                    // say, index 0, and a mask inside it has Outer 0.
                    state.Clipping = Clippings.Count - 1;
                    break;
            }
        }
        // Group alphas are clamped to 1, so nothing deeper can be more visible and the whole
        // branch can go.
        if (state.Alpha < faintest)
            return;
        // Graphics wait until all components are read, so a mask or group on the same node counts
        // wherever it stands in the list.
        if (hasGraphic)
            AddGraphics(node, state with { TakesHits = state.TakesHits && !hitsBlocked }, order);
        foreach (var child in node.ChildList)
        {
            if (child.IsLive)
                Visit(child, state, order, hitsBlocked);
        }
    }

    void AddGraphics(SceneObject node, Entry state, int order)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { Enabled: true } graphic || graphic.Alpha * state.Alpha < faintest)
                continue;
            // The order fills the high half and the index breaks ties, since Sort is not stable:
            // order 1 with index 5 gives 4294967301, after index 4 of the same order.
            sortKeys.Add(((long)(graphic.SortingOrder ?? order) << 32) + items.Count);
            items.Add(state with { Graphic = graphic });
        }
    }

    /// <param name="Clipping">An index into <see cref="Clippings"/>, or -1.</param>
    public record struct Entry(Graphic Graphic, Matrix3x2 Matrix, float Alpha, int Clipping, bool TakesHits)
    {
        public readonly Color Color => Graphic.Color * Graphic.StateTint * new Color(1, 1, 1, Alpha);
    }

    /// <param name="Areas">When set, they take the rectangle's place.</param>
    public readonly record struct Clipping(Matrix3x2 Matrix, Rect Rect, float CornerRadius, int Outer, IReadOnlyList<Rect>? Areas)
    {
        /// <summary>
        /// The point must already be in the space of Matrix. An empty list of areas contains
        /// nothing.
        /// </summary>
        public bool Contains(Vector2 local)
        {
            if (Areas is null)
                return Rect.Contains(local);
            for (var i = 0; i < Areas.Count; i++)
            {
                if (Areas[i].Contains(local))
                    return true;
            }
            return false;
        }
    }
}
