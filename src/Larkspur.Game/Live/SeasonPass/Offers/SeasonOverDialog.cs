/*
 * Shows the gems owed from the last season and pays them when the player collects. Build makes the
 * panel, Init fills in the amount and hooks up the button, and Collect clears the debt, pays it
 * and closes. The debt is kept in the player's record, so closing without collecting leaves it
 * there.
 */
namespace Larkspur.Live;

/// <summary>Pays the gem box of the season that has ended.</summary>
public sealed class SeasonOverDialog : GameViewDialogBase<SeasonOverView>
{
    public void Init()
    {
        View.DiamondsText.Text = $"{App.UserData.LastPassDiamonds}";
        View.RecievedButton.Clicked.Add(Collect);
    }

    void Collect()
    {
        // The amount is copied to owed before the record is cleared. A second press finds 0, pays
        // nothing and only closes.
        if (App.UserData.LastPassDiamonds is > 0 and var owed)
        {
            (App.UserData.IsBuyLastNuvraPass, App.UserData.LastPassDiamonds) = (false, 0);
            // The debt is cleared and marked for saving before the gems are granted, so the same
            // amount cannot be granted twice.
            App.UserData.MarkDirty();
            RewardPayout.Grant([new(ItemType.Booster, CommonRewardItem.GemId, owed)], "nuvra pass");
        }
        CloseDialog();
    }

    [Template("Dialogs/SeasonOverDialog")]
    static SceneObject Build() => Kit.Dialog<SeasonOverDialog, SeasonOverView>(new(1120, 830), "TID_PASS_OVER", (view, panel) =>
    {
        panel.ribbon!.Wear(RibbonLook.Gold);
        var stage = panel.AddImage("pass/stage").At(-270, 44);
        stage.AddPart<ClipMask>("Window", mask => mask.CornerRadius = 28).Stretched(8).Picture("story/iris_laughing", 400, 521).At(0, -44);
        panel.Glow(420).At(230, 160);
        panel.Picture("Texture/gems_6", 270).At(230, 166).Bobbing(height: 6);
        panel.Sparkles(320, 220).At(230, 160);
        view.DiamondsText = panel.Pill("Texture/gem").At(236, 8).label;
        panel.Body("TID_PASS_OVER_INFO", 520, 130, size: 34).At(230, -112);
        view.RecievedButton = panel.Button(Tone.Go, "TID_REWARD_COLLECT").AtFoot();
        panel.Confetti();
    });
}

/// <summary>Its pieces.</summary>
public sealed class SeasonOverView : DialogViewBase
{
    public Label DiamondsText = null!;
    public Button RecievedButton = null!;
}
