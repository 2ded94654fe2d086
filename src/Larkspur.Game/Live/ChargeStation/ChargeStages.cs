using System.Collections;

namespace Larkspur.Live;

/// <summary>The charge station's four daily stages, and the waits between them.</summary>
static class ChargeStages
{
    public const int Count = 4;

    const int LongestTimeLeft = 16;

    public static List<TableChargeStation.Entry> Rows => TableManager.Instance.GetChargeStation().entries;

    /// <summary>The seconds since the last claim; negative if the clock has gone back.</summary>
    public static long SinceLastClaim =>
        TimeUtils.CalcTimeStampByDateTime(App.Now) - TimeUtils.CalcTimeStampByDateTime(App.UserData.PrevRewardDate);

    /// <summary>The wait in seconds before the stage that the player is at.</summary>
    public static int CurrentWait => Rows[App.UserData.CurChargeStage].RewardGap * 60;

    /// <summary>Shows the time left as minutes and seconds until it has run out.</summary>
    public static IEnumerator CountDown(Label label, long leftSeconds, Action onDone)
    {
        // Measured on the clock, which goes on while the game is minimised.
        var (end, text) = (App.Now.AddSeconds(leftSeconds), new char[LongestTimeLeft]);
        for (var pause = new Pause(); (int)Math.Ceiling((end - App.Now).TotalSeconds) - 1 is var left and >= 0;)
        {
            text.AsSpan().TryWrite($"{left / 60:00}:{left % 60:00}", out var written);
            label.SetText(text.AsSpan(..written));
            yield return pause.For(1);
        }
        onDone();
    }
}
