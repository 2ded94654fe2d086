/*
 * Turns pointer presses into clips on the object's ClipPlayer. Start looks up the two clip names,
 * OnPressed plays the down clip if the Control is usable, and OnRelease answers only a press that
 * was accepted. The shared Press and Release clips drive Squeeze, which keeps the scale at rest on
 * each trigger, so one pair of clips serves buttons of different sizes.
 */
namespace Larkspur.Ui;

/// <summary>Plays a button's press and release clips, which it knows by the ends of their names.</summary>
public sealed class TouchAnimTrigger : Component, IPressHandler
{
    public const string TOUCH_UP_ANIMATION_KEY_WORD = "up";
    public const string TOUCH_DOWN_ANIMATION_KEY_WORD = "down";
    const float Dip = 0.93f;

    /// <summary>The usual press. It works on top of whatever scale the button has.</summary>
    public static readonly Clip Press = new Clip("button_down", 0.06f).Drive("", Squeeze, (0, 1), (0.06f, Dip, Ease.OutQuad));

    public static readonly Clip Release = new Clip("button_up", 0.16f).Drive("", Squeeze, (0, Dip), (0.16f, 1, Ease.OutBack));

    string touchUpAnimName = "";
    string touchDownAnimName = "";
    bool isPressed;
    Vector2 restScale;
    Vector2? squeezedScale;

    public void OnPointerDown(PointerEvent pointer) => OnPressed();

    public void OnPointerUp(PointerEvent pointer) => OnRelease();

    public void OnPressed()
    {
        if (isPressed || Find<Control>() is not { IsUsable: true })
            return;
        isPressed = true;
        Play(touchDownAnimName);
    }

    public void OnRelease()
    {
        if (!isPressed)
            return;
        isPressed = false;
        Play(touchUpAnimName);
    }

    protected override void Start()
    {
        if (Find<ClipPlayer>() is not { } player)
        {
            Log.Warning($"{Node.Name} has no clips to play when it is pressed.");
            return;
        }
        // The last match wins, and no match gives an empty name.
        string LastEndingIn(string end) =>
            player.States.LastOrDefault(clip => clip.Name.EndsWith(end, StringComparison.Ordinal))?.Name ?? "";
        (touchUpAnimName, touchDownAnimName) = (LastEndingIn(TOUCH_UP_ANIMATION_KEY_WORD), LastEndingIn(TOUCH_DOWN_ANIMATION_KEY_WORD));
    }

    // A button that its own click hides must not come back still dipped.
    protected override void OnDisable()
    {
        isPressed = false;
        Squeeze(Node, 1);
    }

    static void Squeeze(SceneObject button, float factor)
    {
        if (button.Find<TouchAnimTrigger>() is not { } trigger)
            return;
        // A scale that differs from the last one written here was set elsewhere, so it becomes the
        // new rest scale. The first call also lands here, as squeezedScale is null. At rest scale
        // 2 the dip gives 1.86, and a factor of 1 brings back 2.
        if (button.Scale != trigger.squeezedScale)
            trigger.restScale = button.Scale;
        trigger.squeezedScale = button.Scale = trigger.restScale * factor;
    }

    void Play(string clip)
    {
        if (Node.Active && Find<ClipPlayer>() is { } player && player[clip] != null)
            player.Play(clip);
    }
}
