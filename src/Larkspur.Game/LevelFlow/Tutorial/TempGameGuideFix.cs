namespace GameGuide;

/// <summary>Opens the first slot's price panel again for a save that was left at the step which points into it.</summary>
public sealed class TempGameGuideFix : Component
{
    public Button slotBtn = null!;

    protected override void Start()
    {
        if (App.UserData.GameGuideDics.GetValueOrDefault(HomeTutorial.Id)?.step == (int)HomeStep.Buy)
            slotBtn.OnPointerClick(new());
    }
}
