/*
 * Shows a card whose bar fills over three seconds while a routine, Play, counts down. The reward
 * callback runs the moment the bar is full, and the closed callback runs later, when the player
 * presses Close or the back key. Closing early therefore reports only the close.
 */
using System.Collections;

namespace Larkspur.Sandbox;

/// <summary>The pretend advert: a card with a bar that fills. It can be closed at any time, but pays only once the bar is full.</summary>
public sealed class AdvertCard : PretendSheet
{
    const float Seconds = 3;
    const float BarWidth = 640;

    Action onClosed = null!;

    public Button CloseButton { get; private set; } = null!;

    public bool HasEnded { get; private set; }

    /// <param name="onRewarded">Null for an advert that earns nothing.</param>
    public static void Show(Action? onRewarded, Action onClosed)
    {
        var sheet = Open<AdvertCard>();
        sheet.onClosed = onClosed;
        var card = sheet.Card(960, 760, "SANDBOX: PRETEND ADVERT");
        var screen = Box(card, 840, 380, Mist).At(0, 125);
        screen.AddImage("icons/clapper").Sized(190, 190).At(0, 65);
        Line(screen, "An advert would play here", 48, Ink).At(0, -75);
        Line(screen, "Nothing is for sale, and nothing is downloaded.", 28, Quiet).At(0, -132);
        var fill = Box(Box(card, BarWidth, 24, Mist).At(0, -120), 0, 24, Accent).AnchoredTo(0, 0.5f).Pivoted(0, 0.5f);
        var status = Line(card, "", 32, Quiet).At(0, -175);
        sheet.CloseButton = Choice(card, "Close", isMain: false, sheet.OnBackKey).At(0, -285);
        sheet.StartRoutine(sheet.Play(fill.Node, status, onRewarded));
    }

    protected override void OnBackKey()
    {
        // Closes before calling back, so that a sheet opened by onClosed keeps the key catcher it
        // sets.
        Close();
        onClosed();
    }

    IEnumerator Play(SceneObject fill, Label status, Action? onRewarded)
    {
        var end = Time.Real + Seconds;
        while (Time.Real < end)
        {
            var left = (float)(end - Time.Real);
            // The width runs from the bar's height up to BarWidth as left falls: 24 at the start,
            // 332 with 1.5 s to go, and 640 at the end.
            fill.Sized(float.Lerp(BarWidth, fill.Size.Y, left / Seconds), fill.Size.Y);
            status.Text = $"{(onRewarded is null ? "Ends" : "Reward")} in {MathF.Ceiling(left)} s";
            yield return null;
        }
        // The loop's last frame falls short of the end, so the full width is set here.
        fill.Sized(BarWidth, fill.Size.Y);
        status.Text = onRewarded is null ? "That is all." : "Reward earned. Close to collect it.";
        CloseButton.Face!.Color = Accent;
        CloseButton.Node.FindBelow<Label>()!.Color = Color.White;
        // Set before the callback, so that code run by onRewarded already sees the advert as
        // ended.
        HasEnded = true;
        onRewarded?.Invoke();
    }
}
