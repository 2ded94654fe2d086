namespace Larkspur.Ui;

/// <summary>What the three energy dialogs share: they hold a state of the resource bar until they close.</summary>
public abstract class EnergyDialog<T> : GameViewDialogBase<T> where T : EnergyView
{
    public override void OnClose()
    {
        CommonTopLayer.PopState(dialogName);
        base.OnClose();
    }

    protected static void OpenCurrentLevel()
    {
        var level = MathX.Clamp(App.UserData.MainRecord.Level, 1, Client.Get<LevelDataManager>().GetMaxLevel(PuzzleType.Main));
        SceneEvents.OpenMainReadyDialog.Create(PuzzleType.Main, level, canClose: true).Send();
    }

    protected void Begin(TopFlags barState)
    {
        CommonTopLayer.PushState(dialogName, barState);
        View.closeButton.Clicked.Add(OnClose);
    }
}

/// <summary>What their views share.</summary>
public abstract class EnergyView : DialogViewBase
{
    public static readonly PanelSize Size = new(840, 760);

    public Button closeButton = null!;

    /// <summary>Adds a lit picture over a message, and the close button.</summary>
    public Image Furnish(DialogPanel panel, string picture, string message)
    {
        var well = panel.Well(680, 290).At(0, 105);
        well.Node.Add<ClipMask>().CornerRadius = 40;
        well.Glow(620);
        var subject = well.Picture(picture, 220).Bobbing(height: 8);
        well.Sparkles(420, 220);
        panel.Body(message, height: 110).At(0, -108);
        closeButton = panel.CloseButton();
        return subject;
    }
}
