namespace Larkspur.Core;

public sealed partial class GameRuntime
{
    const int DailyBonusLevel = 10;

    /// <summary>Opens the daily bonus if today's is due, and calls back when it has been taken or is not.</summary>
    public void CheckDailyBonus(Action? callback)
    {
        var top = UIManager.Instance.GetTop();
        if (isFirstEnterGame || !GameInfo.Instance.IsRealServerTime || userData.MainRecord.MaxLevel < DailyBonusLevel
            || top is not (MainRoomDialog or RoomTitleDialoge) || userData.IsDailyBonusCollected(GetServerTimeUTC()))
        {
            callback?.Invoke();
            return;
        }
        SceneEvents.OpenDailyBonusDialog.Create(() =>
        {
            callback?.Invoke();
            if (top is MainRoomDialog { IsDestroyed: false } home)
                GameUtils.PlayAnim(home.View.levelButton, "Ani-Button-feedback");
        }).Send();
    }
}
