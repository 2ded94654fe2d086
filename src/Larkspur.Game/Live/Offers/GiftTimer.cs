namespace Larkspur.Live;

/// <summary>Counts down to an offer's end, and then opens the gift dialog anew: for a last chance, or with the next offer.</summary>
public sealed class GiftTimer : Component
{
    const int LongestTimeLeft = 16;

    public Label timeText = null!;
    public DateTime targetTime;

    readonly char[] shown = new char[LongestTimeLeft];
    long shownSeconds = -1;

    public void Init(DateTime dateTime) => targetTime = dateTime;

    protected override void Update()
    {
        var left = targetTime - App.Now;
        if (left >= TimeSpan.Zero)
            Show(left);
        // The dialog must outlast a payment, for it is what hands the goods over.
        else if (!VqPayManager.Instance.IsPaying && FindAbove<GameDialogBase>() is not { IsClosing: true })
            Expire();
    }

    void Show(TimeSpan left)
    {
        if (shownSeconds == (shownSeconds = (long)left.TotalSeconds))
            return;
        shown.AsSpan().TryWrite($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}", out var written);
        timeText.SetText(shown.AsSpan(..written));
    }

    void Expire()
    {
        var player = App.UserData;
        (timeText.Text, shownSeconds) = ("", -1);
        UIManager.Instance.GetDialog<GiftDialog>()?.CloseDialog();
        if (LimitGiftManager.Instance.GetGiftId() != null)
            UIManager.Instance.PushDialog<GiftDialog>(GiftDialog.Address);
        targetTime = player.GiftTime;
    }
}
