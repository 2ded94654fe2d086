using System.Collections;
using GameGuide;

namespace Larkspur.Online;

// After a login: which progress is kept, and how the account becomes the current one.
public sealed partial class AccountLogic
{
    const string NewCharacterKey = "isCreatCharacter";
    const int LevelRequestSeconds = 5;

    public SelectAccountInfo? SelectAccountInfo { get; set; }

    static UserDataLogic? AutoSave => Client.GetStarted<UserDataLogic>();

    /// <summary>
    /// Keeps the local record, takes the cloud copy, or has the player choose. A new game that began because the save was missing or
    /// damaged never replaces a cloud copy unasked, however far its change counter has run.
    /// </summary>
    public void CheckChangeAccount(
        Account account, UserData serverData, long serverVersion, bool isCreate, Action<bool>? onResult, bool isSignIn)
    {
        var (current, local) = (App.Runtime.account, App.UserData);
        var oldGroup = local.GroupId;
        if (IsAnotherPlayer(account))
        {
            // The last chance for whatever the outgoing player has earned or bought since the last upload.
            SaveCloudUserData(current, local);
            local.Merge(serverData, UserData.MergeTypeUseServer);
            ChangeAccount(oldGroup, account, serverData, isCreate, onResult, needSwitchDialog: true);
        }
        else if (local.Version >= serverVersion && (isCreate || !local.AwaitsCloud))
        {
            if (isSignIn && serverData.GroupId >= 0)
                local.GroupId = serverData.GroupId;
            ChangeAccount(oldGroup, account, serverData, isCreate, onResult, needSwitchDialog: false);
            ReportFirstCharacter();
        }
        else if (onResult is not null)
            DoSelectAccount(account, serverData, isCreate, onResult, needSwitchDialog: false, oldGroup);
        else
        {
            var pending = SelectAccountInfo = new(oldGroup, account, serverData, isCreate, onResult: null, needSwitchDialog: false);
            AutoSave?.StopAutoSaveToServer();
            InsertPopTask.Create(PopType.ChangeAccountProgress).Send();
            if (CanPutChoice())
                CheckSelectAccount(null);
            else
                App.Runtime.StartRoutine(PutChoiceOnceFree(pending));
        }
    }

    // The choice does not wait for the pop-ups of a later home screen. The opening story of a new game does not hold it back, since
    // taking the cloud copy makes the story needless, nor does a step of the home tutorial, which waits behind it. A level, a dialog
    // or a curtain does: the choice comes as soon as the player is at home with nothing in front.
    static bool CanPutChoice() =>
        (App.Runtime.IsFirstStoryAhead && CommonPlotLayer.Instance is { IsPlayingOver: false }) || App.Runtime.IsAtHomeWithNothingInFront;

    // Ends once the choice has been put, here or by the pop-up queue, or a later login has overtaken it.
    IEnumerator PutChoiceOnceFree(SelectAccountInfo pending)
    {
        while (ReferenceEquals(SelectAccountInfo, pending) && !CanPutChoice())
            yield return null;
        if (ReferenceEquals(SelectAccountInfo, pending))
            CheckSelectAccount(null);
    }

    /// <summary>Whether the player is to hear of a damaged save, or to choose between this game and a cloud copy.</summary>
    public bool HasQuestion => App.UserData.DamagedSaveKeptAs != "" || SelectAccountInfo is not null;

    /// <summary>
    /// Tells of a damaged save, if that is due, then puts the waiting choice to the player, if there is one, and calls back once it
    /// has been applied.
    /// </summary>
    public void CheckSelectAccount(Action? onComplete) => TellOfDamagedSave(() => PutChoice(onComplete));

    void PutChoice(Action? onComplete)
    {
        if (SelectAccountInfo is not { } pending)
        {
            onComplete?.Invoke();
            return;
        }
        DoSelectAccount(pending.account, pending.userData, pending.isCreate, OnApplied, pending.needSwitchDialog, pending.oldGroup);
        SelectAccountInfo = null;

        void OnApplied(bool result)
        {
            AutoSave?.StartAutoSaveToServer();
            onComplete?.Invoke();
            pending.onResult?.Invoke(result);
        }
    }

    /// <summary>
    /// Opens the choice, in front of a tutorial step if one is showing. The step comes back if the player keeps this game; taking the
    /// cloud copy ends it, since the player's home is built again from that copy.
    /// </summary>
    public void DoSelectAccount(
        Account account, UserData serverData, bool isCreate, Action<bool>? onResult, bool needSwitchDialog, int oldGroup)
    {
        SceneEvents.OpenSelectUserDataDialog.Create(serverData, choice =>
        {
            var takesServer = choice == SelectUserDataType.Server;
            if (takesServer)
            {
                GameGuideManager.Instance.Interrupt();
                App.UserData.Merge(serverData, UserData.MergeTypeUseServer);
                App.Prompt("TID_CODE_SYNCED_WITH_CLOUD");
            }
            else
                TAManager.Instance.CreatCharacter();
            ChangeAccount(oldGroup, account, serverData, isCreate, onResult, needSwitchDialog || takesServer);
        }).Send();
        GameGuideManager.Instance.WaitBehindCover();
    }

    public void ChangeAccount(
        int oldGroup, Account account, UserData serverData, bool isCreate, Action<bool>? onResult, bool needSwitchDialog)
    {
        if (SelectAccountInfo is not null)
        {
            // This login has overtaken the choice, whose copy and account are now stale.
            SelectAccountInfo = null;
            AutoSave?.StartAutoSaveToServer();
        }
        if (App.UserData.AwaitsCloud)
            App.UserData.AwaitsCloud = false;
        if (isCreate)
            App.UserData.CreatedTimestamp = Clock.ToUtc(App.Runtime.GetServerTimeUTC());
        App.Runtime.SetAccount(account);
        AdsEvents.RefreshAdsState.Create().Send();
        if (serverData.GroupId != oldGroup && Client.GetModule<LoadTableManager>() is { } tables)
            tables.LoadTableFile(() => OnLoginFinish(onResult, needSwitchDialog));
        else
            OnLoginFinish(onResult, needSwitchDialog);
    }

    public static void OnLoginFinish(Action<bool>? onResult, bool switchDialog)
    {
        AccountEvents.SyncAccountSuccess.Create().Send();
        App.Runtime.account.IsLogin = true;
        if (switchDialog && UIManager.Instance.GetTop() is not MainLoadingDialog)
        {
            CommonPlotLayer.Instance?.DoCloseAnim();
            App.Runtime.StartEnterMain();
        }
        Client.GetStarted<ElementsCollectionManager>()?.Init();
        if (Client.GetStarted<LevelDataManager>() is not { } levels)
        {
            onResult?.Invoke(true);
            return;
        }
        var level = App.UserData.MainRecord.MaxLevel;
        levels.GetOriginalLevelDataBlockModelAsync(LevelDataBlockModel.GetBlockIdByLevelId(level), _ => onResult?.Invoke(true));
        levels.GetLevelDataAsync(App.UserData.GroupId, level, null, LevelRequestSeconds);
    }

    /// <summary>
    /// Says once, until the player closes it, that the save could not be read, or could be read only in part, and where it was kept.
    /// </summary>
    static void TellOfDamagedSave(Action then)
    {
        if (App.UserData.DamagedSaveKeptAs is not { Length: > 0 } keptAs)
        {
            then();
            return;
        }
        var isTold = false;
        var text = App.UserData.IsDamagedSaveRepaired ? "TID_SAVE_REPAIRED" : "TID_SAVE_DAMAGED";
        SceneEvents.OpenCommonMessageDialog.Create(
            App.Translate("TID_SAVE_DAMAGED_TITLE"), App.Translate(text, keptAs), CommonMessageDialog.CONFIRM,
            App.Translate("TID_CONFIRM"), Told, "", Told, Told).Send();

        void Told()
        {
            if (isTold)
                return;
            isTold = true;
            (App.UserData.DamagedSaveKeptAs, App.UserData.IsDamagedSaveRepaired) = ("", false);
            then();
        }
    }

    static bool IsAnotherPlayer(Account account) => App.Runtime.account.UserId is { Length: > 0 } current && current != account.UserId;

    static void ReportFirstCharacter()
    {
        if (Prefs.GetInt(NewCharacterKey, 1) != 1)
            return;
        TAManager.Instance.CreatCharacter();
        Prefs.SetInt(NewCharacterKey, 0);
    }
}
