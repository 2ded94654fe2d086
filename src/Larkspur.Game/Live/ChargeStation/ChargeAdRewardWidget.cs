/*
 * Shows the way into the charge station and its state. AddTo builds the button hidden and
 * InitWidget reveals it once the player's level is high enough. RefreshState, run from there and
 * on each enabling, starts the stages over on a new day, then picks the red dot, the countdown or
 * no button at all.
 */
namespace Larkspur.Live;

/// <summary>The charge station's button on the home screen: a red dot when a stage is ready, a countdown until then.</summary>
public sealed class ChargeAdRewardWidget : Component
{
    public Button enterBtn = null!;
    public SceneObject timerGo = null!;
    public Label timerText = null!;
    public SceneObject redDotGo = null!;

    public static ChargeAdRewardWidget AddTo(SceneObject column)
    {
        var button = column.EventButton("icons/battery", out var countdown).Named("ChargeStation").Hidden();
        var widget = button.Node.Add<ChargeAdRewardWidget>();
        (widget.enterBtn, widget.timerText, widget.timerGo) = (button, countdown, countdown.Node.Parent!);
        widget.redDotGo = button.Badge("!", size: 48).At(46, 44).Node;
        return widget;
    }

    public void InitWidget(Action onBtnClick)
    {
        // An equal level still keeps it locked: with an unlock level of 10, the button appears
        // once MaxLevel is 11.
        if (TableUtil.GameConfig.ChargeStationUnlockLevel >= App.UserData.MainRecord.MaxLevel)
            return;
        enterBtn.Clicked.Add(onBtnClick);
        enterBtn.SetActive(true);
        RefreshState();
    }

    public void RefreshState()
    {
        var player = App.UserData;
        // Must come before the checks below, or a track completed on another day would hide the
        // button.
        if (player.CurChargeStage != 0 && !TimeUtils.IsInSameDay(player.PrevRewardDate, App.Now))
            (player.CurChargeStage, player.PrevRewardDate) = (0, App.Now);
        if (player.CurChargeStage >= ChargeStages.Count)
        {
            enterBtn.SetActive(false);
            return;
        }
        var since = ChargeStages.SinceLastClaim;
        var isReady = player.CurChargeStage == 0 || since >= ChargeStages.CurrentWait;
        ShowReady(isReady);
        // Ends the countdown of an earlier refresh, so that two don't write to the same label.
        StopAllRoutines();
        if (!isReady && since >= 0)
            StartRoutine(ChargeStages.CountDown(timerText, ChargeStages.CurrentWait - since, () => ShowReady(true)));
    }

    // Its countdown stops whenever the home screen's buttons are put away.
    protected override void OnEnable() => RefreshState();

    void ShowReady(bool isReady) => (timerGo.Active, redDotGo.Active) = (!isReady, isReady);
}
