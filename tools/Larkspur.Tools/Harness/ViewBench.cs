namespace Larkspur.Tools;

/// <summary>A board's layers without a level, on which views and effects can be tried one at a time.</summary>
sealed class ViewBench : HeadlessHost, IPluginOperator
{
    public ViewBench() : base(new() { ContentFolder = Workspace.Packed })
    {
        Assets.Register(typeof(GameApp).Assembly);
        Client.StartAlone<CurveManager>();
        Client.StartAlone<CountManager>();
        Root = SceneObject.Create("Board");
        Root.AddImage("board/cell_light").Scaled(40).Color = Color.Hex(0x252C58);
        (Ground, Elements) = (Root.AddChild("Ground"), Root.AddChild("Elements"));
        (EffectsLayer, FlyRoot) = (Root.AddChild("Effects"), Root.AddChild("Flights"));
    }

    public SceneObject Root { get; }

    public SceneObject Ground { get; }

    public SceneObject Elements { get; }

    public SceneObject EffectsLayer { get; }

    public SceneObject FlyRoot { get; }

    /// <summary>The teleport callbacks so far.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Whether any of an effect's particles or clips is still going.</summary>
    public static bool IsPlaying(SceneObject effect) => effect.IsAlive()
        && effect.FindAllBelow<Component>().Exists(part => part is ParticleEmitter { IsPlaying: true } or ClipPlayer { IsPlaying: true });

    /// <summary>Shows a new element.</summary>
    public ElementView Put(ElementType type, Vector2 place = default, SceneObject? parent = null) =>
        ElementView.Create(type, parent ?? Elements, place, this)!.With(view => view.Data = new(type));

    /// <summary>Draws a tiled layer on the cells that <paramref name="shows"/> picks.</summary>
    public T Tile<T>(int width, int height, Func<int, int, bool> shows) where T : BaseTiledRenderer, new()
    {
        var cells = new int[width, height];
        for (var i = 0; i < cells.Length; i++)
            cells[i % width, i / width] = shows(i % width, i / width) ? 1 : 0;
        return Ground.AddPart<T>("Tiles").With(layer => layer.SetTiledData(width, height, SlotEntity.Size, SlotEntity.Size, cells, 1));
    }

    public int NextBombOrder(int family) => 1;

    public void OnGenerate(SlotEntity slot) { }

    public void OnTeleportFrom(SlotEntity slot) => Calls.Add($"from {slot}");

    public void OnTeleportTo(SlotEntity slot) => Calls.Add($"to {slot}");
}
