/*
 * Listens for scene events and opens the screen that each one asks for, so a sender needs no
 * reference to the dialog. OnAwake registers the listeners in four groups. On binds a handler to
 * an event type, and Route builds on it for the common case: push a template, then hand the
 * event's fields to the dialog's Init. Handlers that clear the stack, use an overlay or look at
 * the top dialog call On directly. An event sent before OnAwake has run finds no listener from
 * here.
 */
using SceneEvents;

namespace Larkspur.Ui;

/// <summary>The router: turns each scene event into a push of its dialog and a call of that dialog's <c>Init</c>.</summary>
public sealed partial class SceneLogic : Module
{
    /// <summary>
    /// Looked up at each use instead of being stored, so it follows whatever Instance holds at that
    /// moment.
    /// </summary>
    static UIManager Stack => UIManager.Instance;

    public override void OnAwake()
    {
        base.OnAwake();
        RouteCommonScreens();
        RouteLevels();
        RoutePlayerScreens();
        RouteLiveEvents();
        // Comes last, so that the listeners are in place before the module reports that it is
        // awake.
        OnAwakeComplete();
    }

    void RouteCommonScreens()
    {
        // Init takes onClose before reason, the reverse of the event's Create. The isPaid flag
        // must get through, because RewardPayout.Grant has credited the rewards already and counts
        // on the box only showing them.
        Route<OpenCommonBoxRewardDialog, CommonBoxRewardDialog>("Common_Box_Reward_Dialog",
            (dialog, e) => dialog.Init(e.rewardItems, e.showButtons, e.onClose, e.reason, e.isDirectDisplay, e.isPaid));
        Route<OpenCommonMessageDialog, CommonMessageDialog>("Common_Message_Dialog",
            (dialog, e) => dialog.Init(e.title, e.content, e.buttonsState, e.confirm, e.onConfirm, e.cancel, e.onCancel, e.onClose));
        Route<OpenRoomChangeDialog, RoomChangeDialog>("Room_Change_Dialog", (dialog, _) => dialog.Init());
        Route<OpenReleaseDebugDialog, ReleaseDebugDialog>("Release_Debug_Dialog", (dialog, _) => dialog.Init());
        Route<OpenSelectServerLevelDialog, SelectServerLevelDialog>("Select_Server_Level_Dialog", (dialog, _) => dialog.Init());
        // The music is started inside the callback, so it changes only if the hall was really
        // pushed.
        Route<SwitchToMainDialog, MainDialog>("Game_Hall_Dialog", (dialog, _) =>
        {
            dialog.Init();
            App.Audio.PlayBGM("m_main");
        });
        On<SwitchToPuzzleEditorDialog>(_ =>
        {
            // Has to come before the push, since clearing afterwards would remove the editor as
            // well.
            Stack.ClearAllDialogs();
            Stack.PushDialog<PuzzleEditorDialog>("Puzzle_Editor_Dialog")?.Init();
        });
        On<OpenDialog>(e =>
        {
            // Read before the push, so the call below does not depend on the event still holding
            // it. It runs even if the push opened nothing, as that result is not checked.
            var onOpened = e.onDialogOpened;
            // The class name doubles as the template name, so renaming a dialog that is opened
            // this way means renaming its template too.
            Stack.PushDialogByType(e.dialogType.Name, e.dialogType);
            onOpened?.Invoke();
        });
        // Despite its name, dialogType holds a dialog instance, or null, and not a Type.
        On<CloseDialog>(e => Stack.PopDialogByType(e.dialogType, e.onDialogClosed));
    }

    void RoutePlayerScreens()
    {
        Route<OpenEnergyFullDialog, EnergyFullDialog>("Energy_Full_Dialog", (dialog, _) => dialog.Init());
        Route<OpenEnergyUnlimitedDialog, EnergyUnlimitedDialog>("Energy_Unlimited_Dialog", (dialog, _) => dialog.Init());
        Route<OpenGemToEnergyDialog, GemToEnergyDialog>("Gem_To_Energy_Dialog", (dialog, _) => dialog.Init());
        Route<OpenRewardedAdToEnergyDialog, RewardedAdToEnergyDialog>("Rewarded_Ad_To_Energy_Dialog",
            (dialog, e) => dialog.Init(e.from, e.onWaitEnergy, e.onGetEnergy));
        Route<OpenEvaluationDialog, RateUsDialog>("Rate_Us_Dialog", (dialog, e) => dialog.Init(e.onComplete));
        Route<OpenGiftDialog, GiftDialog>("GiftDialog", (dialog, _) => dialog.Init());
        Route<OpenAccountDialog, AccountDialog>("Account_Dialog", (dialog, e) => dialog.Init(e.onFbLogin));
        // The two account choices go on as overlays, so they cannot use Route, which calls
        // PushDialog.
        On<OpenSelectUserDataDialog>(e =>
            Stack.PushOverlayDialog<SelectUserDataDialog>("Select_Userdata_Dialog")?.Init(e.serverUserData, e.onSelect));
        On<OpenConfirmSelectUserDataDialog>(e => Stack.PushOverlayDialog<ConfirmSelectUserDataDialog>("Confirm_Select_UserData_Dialog")
            ?.Init(e.serverUserData, e.selectUserDataType, e.onSelect));
        On<OpenShopDialog>(_ =>
        {
            // A repeated request is ignored only while the shop is on top; with another dialog
            // above it, a second shop is pushed.
            if (Stack.GetTop() is not ShopDialog)
                Stack.PushDialog<ShopDialog>("Shop_Dialog")?.Init();
        });
    }

    void RouteLiveEvents()
    {
        // DailyBonusDialog is the one dialog in this group whose template name differs from its
        // class name, so the strings cannot simply be replaced by the type's name.
        Route<OpenDailyBonusDialog, DailyBonusDialog>("Daily_Bonus_Dialog", (dialog, e) => dialog.Init(e.action));
        Route<OpenSeasonPassDialog, SeasonPassDialog>("SeasonPassDialog", (dialog, e) => dialog.Init(e.GetExp, e.isOpenAni, e.onComplete));
        Route<OpenSeasonPassBuyDialog, SeasonPassBuyDialog>("SeasonPassBuyDialog", (dialog, _) => dialog.Init());
        Route<OpenSeasonPassPropsDialog, SeasonPassPropExplanationDialog>("SeasonPassPropExplanationDialog", (dialog, _) => dialog.Init());
        Route<OpenSeasonOverDialog, SeasonOverDialog>("SeasonOverDialog", (dialog, _) => dialog.Init());
        Route<OpenNuvraCupEnterDialog, NuvraCupEnterDialog>("NuvraCupEnterDialog",
            (dialog, e) => dialog.Init(e.onStartBtnClick, e.onDialogClose));
        Route<OpenNuvraCupDialog, NuvraCupDialog>("NuvraCupDialog",
            (dialog, e) => dialog.Init(e.onStartBtnClick, e.onDialogClose, e.onActivityEnd));
        Route<OpenChargeAdRewardDialog, ChargeAdRewardDialog>("ChargeAdRewardDialog", (dialog, e) => dialog.Init(e.onDialogClose));
        Route<OpenElementsCollectionDialog, ElementsCollectionDialog>("ElementsCollectionDialog",
            (dialog, e) => dialog.Init(e.OnStart, e.OnCompleted));
    }

    /// <summary>
    /// Routes end here, directly or through Route, so a change to how listeners are registered
    /// belongs in this line.
    /// </summary>
    void On<TEvent>(Action<TEvent> handle) where TEvent : GameEvent => view.Listen(handle);

    /// <summary>
    /// The template name is given apart from the dialog type because the two often differ, as with
    /// Common_Message_Dialog and CommonMessageDialog. The compiler does not check that they belong
    /// together.
    /// </summary>
    void Route<TEvent, TDialog>(string template, Action<TDialog, TEvent> init) where TEvent : GameEvent where TDialog : GameDialogBase =>
        On<TEvent>(e =>
        {
            // When the push yields null, init is skipped along with everything else in it, such as
            // the hall's music or the ready dialog's play click.
            if (Stack.PushDialog<TDialog>(template) is { } dialog)
                init(dialog, e);
        });
}
