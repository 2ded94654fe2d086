namespace Larkspur.Online;

/// <summary>An opened mail, which waits below the screen.</summary>
public sealed class MailMessageView : Component
{
    public static readonly Vector2 RestingPlace = new(0, -1100);
    public static readonly PanelSize Sheet = new(1040, 840);

    public Label title = null!;
    public Label content = null!;
    public Plate rewardItem = null!;
    public Button getBtn = null!;
    public SceneObject mailRewardsTran = null!;
    public Label getBtnText = null!;

    public static MailMessageView AddTo(SceneItem parent) => parent.AddPart<MailMessageView>("Letter", letter =>
    {
        var panel = letter.At(RestingPlace.X, RestingPlace.Y).Panel(Sheet).At(0, Sheet.RestingHeight);
        (letter.title, letter.content) = AddWords(panel);
        letter.mailRewardsTran = panel.Row(spacing: 44).At(0, -110);
        letter.rewardItem = letter.mailRewardsTran.Reward(size: 112).Hidden();
        var claim = panel.Button(Tone.Go).AtFoot();
        (letter.getBtn, letter.getBtnText) = (claim, claim.Caption);
    });

    /// <summary>
    /// Leaves the sheet blank while the rewards are shown over it, as its words, rewards and button would show through their
    /// numbers, or fills it again for the next letter.
    /// </summary>
    public void ShowWriting(bool shown)
    {
        title.SetActive(shown);
        content.SetActive(shown);
        mailRewardsTran.Active = shown;
        getBtn.SetActive(shown);
    }

    /// <summary>Makes a letter of a panel.</summary>
    public static (Label Title, Label Content) AddWords(DialogPanel panel)
    {
        panel.Picture("icons/envelope", 220).AnchoredTo(0.5f, 1).At(0, -10).Turned(6);
        panel.Divider(760).At(0, 228);
        var content = panel.PlayerText(42).Sized(860, 230).With(text => text.Wraps = true).At(0, 96);
        return (panel.PlayerText(54, 860).Tinted(Palette.Blue).At(0, 280), content);
    }
}
