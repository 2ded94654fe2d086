/*
 * Shows the icons of a generator's special pieces on arms that fan out from its chute, and spins
 * its propeller. Create takes a pooled view and sets Data, whose setter calls RefreshView to fill
 * the arms. Recycle returns the borrowed icons before the view itself.
 */
namespace Larkspur.Puzzle;

/// <summary>The chute over a slot that puts out more than plain pieces, with a small icon of each such thing.</summary>
public sealed class GeneratorView : MarkerView
{
    const float Fan = 120;

    public SceneObject rootGo = null!;
    public SceneObject propellerTrans = null!;
    public SceneObject[] rotTrans = [];
    public SceneObject[] slotsTrans = [];

    readonly List<ElementView> elementViews = [];
    Tween? tween;

    public GeneratorComp Data
    {
        get;
        set
        {
            field = value;
            RefreshView();
        }
    } = null!;

    public static GeneratorView Create(GeneratorComp comp) =>
        Fetch<GeneratorView>(ReusableSceneObjectType.GENERATOR).With(view => view.Data = comp);

    /// <summary>Ice is shown as a solid block, which reads better when small.</summary>
    public static ElementType replaceLauncherElementHandler(ElementType e) =>
        e is >= ElementType.ICE1 and <= ElementType.ICE3 ? ElementType.LAUNCHER_ICE1 + (e - ElementType.ICE1) : e;

    public void RefreshView()
    {
        var count = Data.icons.Count;
        rootGo.Active = count > 0;
        for (var k = 0; k < rotTrans.Length; k++)
        {
            rotTrans[k].Active = k < count;
            if (k >= count)
                continue;
            if (ElementView.Create(replaceLauncherElementHandler((ElementType)Data.icons[k]), slotsTrans[k], default, null) is { } icon)
                elementViews.Add(icon);
            // Splits the fan into count + 1 equal gaps, which centres the arms: one icon stands at
            // 0 degrees, two at -20 and 20, three at -30, 0 and 30.
            rotTrans[k].Rotation = Fan / (count + 1) * (k + 1) - Fan / 2;
            // The anchor hangs from the arm, so the opposite turn keeps the icon upright.
            slotsTrans[k].Rotation = -rotTrans[k].Rotation;
        }
    }

    public void PlayGenerateAnim()
    {
        GameUtils.SafeKillTween(ref tween, complete: true);
        propellerTrans.Rotation = 0;
        tween = propellerTrans.TurnBy(180, 0.3f);
    }

    public override void Recycle()
    {
        elementViews.ForEach(icon => icon.Recycle());
        elementViews.Clear();
        base.Recycle();
    }
}
