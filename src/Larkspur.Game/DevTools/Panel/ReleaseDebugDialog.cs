/*
 * Shows build and account information with the frame rate, and offers a row of command buttons.
 * Init fills the readout, subscribes it to debug events and adds the buttons; call it once, since
 * each call would subscribe and add them again. Update then refreshes the frame rate.
 */
namespace Larkspur.DevTools;

/// <summary>What every build can show of itself: twenty taps on the lower left corner of the ready dialog open it.</summary>
public sealed class ReleaseDebugDialog : GameViewDialogBase<ReleaseDebugDialogView>
{
    /// <summary>
    /// Created on first use, when View is needed for its labels, and then kept, because it holds
    /// the collected lines.
    /// </summary>
    DebugReadout Readout => field ??= new(View.logLabel, View.fpsLabel);

    public void Init()
    {
        InitDebugModle();
        InitButtons();
        View.backButton.Clicked.Add(OnBackButtonClick);
    }

    public void InitDebugModle()
    {
        ClearLog();
        Readout.ListenThrough(this);
    }

    public void ClearLog() => Readout.Reset(
        ("LocalTime", DebugReadout.LocalTime),
        ("TableVersion", DebugReadout.TableVersion),
        ("DataLogUrl", VqEventAnalytics.Instance.EventAnalyticsUrl));

    public void InitButtons()
    {
        AddButton("ABTest++", DebugCommands.JoinNextGroup);
        AddButton("debug广告", MediationAds.ShowDebugger);
    }

    public void AddButton(string label, Action onClick) =>
        View.buttonTemplate.AddCommand(View.buttonTemplate.Node.Parent!, label, _ => onClick());

    public void OnBackButtonClick() => CloseDialog();

    public override void OnBackKey() => OnBackButtonClick();

    protected override void Update() => Readout.UpdateFPS();
}
