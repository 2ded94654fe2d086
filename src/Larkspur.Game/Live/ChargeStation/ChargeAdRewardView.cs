/*
 * Builds the charge station's panel and keeps the parts that its dialog updates. The plates and
 * the claimed and unclaimed looks sit in arrays indexed by stage, filled in one loop, so a stage
 * number picks the matching entry in each of them.
 */
namespace Larkspur.Live;

/// <summary>The charge station's panel: a card for each stage, over a bar that charges a battery.</summary>
public sealed class ChargeAdRewardView : DialogViewBase
{
    const float Pitch = 250;

    public Button closeBtn = null!;
    public Button adBtn = null!;
    public SceneObject timerGo = null!;
    public Label timerText = null!;

    /// <summary>For each stage, its look once claimed and its look until then.</summary>
    public SceneObject[] brunchImgGoArr = new SceneObject[ChargeStages.Count];
    public SceneObject[] greyBrunchImgGoArr = new SceneObject[ChargeStages.Count];
    public Plate[] rewards = new Plate[ChargeStages.Count];
    public Image progress = null!;

    [Template("Dialogs/ChargeAdRewardDialog")]
    static SceneObject Build() => Kit.Dialog<ChargeAdRewardDialog, ChargeAdRewardView>(PanelSize.Wide, "TID_CHARGE_TITLE", (view, panel) =>
    {
        panel.Body("TID_CHARGE_INFO", 1020, 70).At(0, 246);
        var well = panel.Well(1080, 390).At(0, 6);
        // As wide as all the columns together, so each claimed stage fills the bar by one column's
        // width.
        view.progress = well.FillBar(Pitch * ChargeStages.Count, 48);
        view.progress.Track().At(0, -130);
        for (var stage = 0; stage < ChargeStages.Count; stage++)
        {
            // Stages 0 to 3 stand at -375, -125, 125 and 375. The 1.5 is the middle of those four
            // indexes, so another number of stages would need another value to stay centred.
            var column = well.Group($"Stage{stage + 1}").At((stage - 1.5f) * Pitch, 0);
            view.rewards[stage] = column.Card(220, 240, stage == ChargeStages.Count - 1 ? "card_gold" : "card").At(0, 52)
                .Reward(size: 150).At(0, 22);
            view.greyBrunchImgGoArr[stage] = column.Picture("icons/battery", 104).At(0, -126).With(battery => battery.Greyed = true).Node;
            var claimed = view.brunchImgGoArr[stage] = column.Group("Claimed");
            claimed.Picture("icons/battery", 112).At(0, -126);
            claimed.Picture("kit/tick", 76).At(84, 146);
        }
        view.adBtn = panel.Button(Tone.Offer, "TID_AD_ENERGY_WATCH").WithIcon("icons/advert").AtFoot();
        var timer = panel.TimerPill().AtFoot(380);
        (view.timerGo, view.timerText) = (timer.Node, timer.label);
        view.closeBtn = panel.CloseButton();
    });
}
