namespace Larkspur.DevTools;

/// <summary>The pieces of a box of choices. No screen has one at present.</summary>
public sealed class SelectBox : Component
{
    public List<SelectItem> selectItems = [];
    public DialogPerformance? rightPerf;
    public DialogPerformance? leftPerf;
}

/// <summary>One choice of a <see cref="SelectBox"/>.</summary>
public sealed class SelectItem : Component
{
    public SceneObject? diamondRoot;
    public SceneObject? adRoot;
    public Button? btn;
    public Label? describe;
    public Label? diamondCount;
}
