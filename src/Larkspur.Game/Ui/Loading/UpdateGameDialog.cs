namespace Larkspur.Ui;

/// <summary>Offers a newer version, or demands one. The demand cannot be closed.</summary>
public sealed class UpdateGameDialog : GameViewDialogBase<UpdateGameView>
{
    const int OrderOverEverything = 32000;

    Action? onComplete;
    int stackOrder;

    /// <summary>Its place in the stack, which the mask goes by. The prompt itself stays over everything.</summary>
    public override int SortingOrder
    {
        get => stackOrder;
        set => stackOrder = value;
    }

    public void Init(Action? action, bool isMandatoryupdate)
    {
        onComplete = action;
        View.CancelButton.SetActive(!isMandatoryupdate);
        View.UpdateButton.Node.SetAnchoredPositionX(isMandatoryupdate ? 0 : UpdateGameView.ButtonOffset);
        LocalizeLabel.SetText(View.messageText, isMandatoryupdate ? "TID_UPDATE_REQUIRED" : "TID_UPDATE_AVAILABLE");
        Canvas.SortingOrder = OrderOverEverything;
        if (!isMandatoryupdate)
            View.UpdateButton.Clicked.Add(OnClose);
        View.CancelButton.Clicked.Add(OnClose);
        View.UpdateButton.Clicked.Add(() => Platform.RateApp(ProjectConfig.APP_ID));
    }

    public override void OnClose()
    {
        if (IsClosing)
            return;
        base.OnClose();
        onComplete?.Invoke();
    }
}
