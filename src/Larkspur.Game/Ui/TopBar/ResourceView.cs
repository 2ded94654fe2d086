namespace Larkspur.Ui;

/// <summary>A counter of the wallet. The newest live one of each class is where that resource flies to.</summary>
public abstract class ResourceView<T> : ComponentBase where T : ResourceView<T>, new()
{
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.05f;

    static readonly PerRun<List<T>> live = new(() => []);

    /// <summary>The icon, a direct child.</summary>
    public SceneObject iconTrans = null!;

    Tween? pulse;

    public static T? Current => live.Value is [.., var newest] ? newest : null;

    public void ZoomInOut(SceneItem count)
    {
        if (pulse is not { IsActive: true })
            pulse = Tween.Sequence(this).Append(count.Node.ScaleTo(PulseScale, PulseSeconds)).Append(count.Node.ScaleTo(1, PulseSeconds));
    }

    protected override void Awake() => live.Value.Add((T)this);

    protected override void OnDestroy() => live.Value.Remove((T)this);

    /// <summary>Adds a counter to a template: a pill that is one button, with an icon, a count and a plus sign.</summary>
    protected static T AddPill(SceneItem parent, string? icon, Action<T, Plate, Button, Image> fill)
    {
        var pill = parent.Pill(icon, width: 300).Named(typeof(T).Name);
        var button = pill.Get<Image>().AsButton();
        button.GreysWhenOff = false;
        pill.label.Sized(160, 56).At(0, 4);
        var view = pill.Node.Add<T>();
        view.iconTrans = pill.Icon.At(10, 3).Node;
        fill(view, pill, button, pill.AddImage("kit/plus").AnchoredTo(1, 0.5f).At(-38, 3));
        return view;
    }
}
