/*
 * Draws the home screen's pass button from the player's record and runs the countdown that ends a
 * season. Init stores the count of unclaimed rewards, and Refreash stops the running routines
 * before it starts a new countdown, so that two never run side by side. CountDownHour ticks by the
 * hour while whole days remain, then hands over to CountDown, which ticks by the second, rolls the
 * season over once its end has passed and goes back through Refreash.
 */
using System.Collections;

namespace Larkspur.Live;

/// <summary>The pass on the home screen: unclaimed rewards, experience and the time left. It also notices the season's end.</summary>
public sealed class SeasonPassButtonItem : Component
{
    const float FillSeconds = 1;
    const int LongestTimeLeft = 16;

    public SceneObject badge = null!;
    public Image LevelTenth = null!;
    public Image LevelDigit = null!;
    public Label TimeText = null!;
    public Image BG = null!;
    public Sprite MaxLevelBG = null!;
    public SceneObject LockIcon = null!;
    public SceneObject MaxLevelIcon = null!;
    public Sprite[] NumList = [];
    public Image ExpProgress = null!;

    /// <summary>
    /// Set by the first Refreash, so that OnEnable and OnPause start no countdown before Init has
    /// given a count.
    /// </summary>
    bool isInitialised;
    Sprite? usualBG;

    public int NotRecievedNum { get; private set; }

    // Read from the record each time, as a purchase or a new home screen may start the next season under the countdown.
    static TimeSpan TimeLeft => TimeSpan.FromTicks(Math.Max(0, (App.UserData.PassEndTime - App.Now).Ticks));

    public void Init(int NotRecievedRewardsNum)
    {
        NotRecievedNum = NotRecievedRewardsNum;
        Refreash();

        // The last win's badges have yet to fly in.
        ShowExp(App.UserData.CurrentLevelExp - App.UserData.GetExpNum);
    }

    public void ResetNum(int totalNum, int desNum)
    {
        NotRecievedNum = totalNum - desNum;
        ShowBadge();
    }

    public void RefreashIcon() => ShowExp(App.UserData.CurrentLevelExp);

    public void ProgressChange(Action onCompleted)
    {
        if (SeasonPass.NextRow is { } next)
            ExpProgress.FillTo((float)App.UserData.CurrentLevelExp / next.ElementCount, FillSeconds).OnComplete(onCompleted);
        else
            onCompleted();
    }

    public void Refreash()
    {
        StopAllRoutines();
        ShowBadge();
        isInitialised = true;
        if (Node.IsLive)
            StartRoutine(CountDownHour());
    }

    // Putting the hub away ends the countdown.
    protected override void OnEnable()
    {
        if (isInitialised)
            Refreash();
    }

    // The season may have run out while the window was minimised.
    protected override void OnPause(bool paused)
    {
        if (!paused && isInitialised)
            Refreash();
    }

    IEnumerator CountDownHour()
    {
        while (TimeLeft is { Days: > 0 } left)
        {
            TimeText.Text = TimeTexts.DaysAndHours(left);
            // With 1 day and 10 minutes left this waits the full hour, so the change to seconds
            // comes at 23:10:00.
            yield return Wait.Seconds(TimeSpan.SecondsPerHour);
        }
        StartRoutine(CountDown());
    }

    IEnumerator CountDown()
    {
        var (text, pause) = (new char[LongestTimeLeft], new Pause());
        do
        {
            var left = TimeLeft;
            text.AsSpan().TryWrite($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}", out var written);
            TimeText.SetText(text.AsSpan(..written));
            yield return pause.For(1);
        }
        while (App.Now <= App.UserData.PassEndTime && TimeLeft.Days == 0);
        // The loop also ends when the record's end has moved a day or more ahead. Nothing is
        // rolled over then, and Refreash returns to the hourly countdown.
        if (App.Now > App.UserData.PassEndTime)
            SeasonPass.RollOver();
        Refreash();
    }

    void ShowBadge()
    {
        // The badge has two digits, so 120 unclaimed rewards show as 99.
        var count = Math.Min(NotRecievedNum, 99);
        badge.Active = count > 0;
        if (count < 1)
            return;
        LevelTenth.SetActive(count >= 10);
        (LevelTenth.Sprite, LevelDigit.Sprite) = (NumList[count / 10], NumList[count % 10]);
        // A lone digit sits in the centre. With two, the units mirror the tens: tens at x = -12
        // put the units at x = 12, at the same height.
        LevelDigit.Node.LocalPosition = count < 10 ? Vector2.Zero : LevelTenth.Node.LocalPosition * new Vector2(-1, 1);
    }

    void ShowExp(int exp)
    {
        var next = SeasonPass.NextRow;
        // Kept before the first change of sprite, so that the button can return to it when a new
        // season starts below the top level.
        usualBG ??= BG.Sprite;
        BG.Sprite = next == null ? MaxLevelBG : usualBG;
        ExpProgress.Track().Active = next != null;
        MaxLevelIcon.Active = next == null;
        LockIcon.Active = next == null && !App.UserData.IsBuyNuvraPass;
        if (next != null)
            ExpProgress.FillAmount = (float)exp / next.ElementCount;
    }
}
