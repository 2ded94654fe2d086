/*
 * Two routines poll a dirty flag each, one for the local file and one for the server, and save
 * only when their flag is set. A change to the user data raises both flags, and each save lowers
 * its own. Forced saves, by event or by direct call, take the same path as the timed ones, so they
 * also spare the next timed save.
 */
using System.Collections;
using UserDataEvents;
using static UserDataEvents.ForceSaveUserData;

namespace Larkspur.Core;

/// <summary>The auto-save: a change reaches the disk within a second and, while logged in, the server within twenty.</summary>
public sealed class UserDataLogic : Module
{
    public const float AUTO_SAVE_TO_LOCAL_INTERVAL = 1;
    public const float AUTO_SAVE_TO_SERVER_INTERVAL = 20;

    bool dirtyLocal;
    bool dirtyServer;
    Routine? serverRoutine;

    public override void OnAwake()
    {
        base.OnAwake();
        App.UserData.AddDirtyListener(() => dirtyLocal = dirtyServer = true);
        EventManager.Instance.Listen<ForceSaveUserData>(e => ForceSave(e.type));
        App.Runtime.StartRoutine(AutoSave(AUTO_SAVE_TO_LOCAL_INTERVAL, () => dirtyLocal, ForceSaveToLocal));
        // With an account already selected here, server saving stays off until
        // StartAutoSaveToServer is called.
        if (Client.GetModule<AccountLogic>()?.SelectAccountInfo is null)
            StartAutoSaveToServer();
        OnAwakeComplete();
    }

    public void ForceSaveToLocal()
    {
        // The flag falls only after the save returns; if it throws, the flag stays up and the
        // routine tries again after its interval.
        DoSaveToLocal();
        dirtyLocal = false;
    }

    /// <summary>Logged out, the save is skipped rather than queued.</summary>
    public void ForceSaveToServer()
    {
        DoSaveToServer();
        dirtyServer = false;
    }

    public void StartAutoSaveToServer()
    {
        // Stopping first keeps a repeated start from leaving two server routines running.
        StopAutoSaveToServer();
        serverRoutine = App.Runtime.StartRoutine(AutoSave(AUTO_SAVE_TO_SERVER_INTERVAL, () => dirtyServer, ForceSaveToServer));
    }

    public void StopAutoSaveToServer() => App.Runtime.SafeKillRoutine(ref serverRoutine);

    void ForceSave(SaveType type)
    {
        if (type != SaveType.Server)
            ForceSaveToLocal();
        // The two tests exclude rather than select, so a type that is neither Local nor Server
        // saves to both.
        if (type != SaveType.Local)
            ForceSaveToServer();
    }

    static void DoSaveToLocal()
    {
        App.Runtime.RecordPageTrackerData();
        App.UserData.SaveToFile(ProjectConfig.UserDataFilePath);
    }

    static void DoSaveToServer()
    {
        if (!App.Runtime.account.IsLogin)
            return;
        App.Runtime.RecordPageTrackerData();
        AccountEvents.SaveCloudUserData.Create(App.Runtime.account, App.UserData).Send();
    }

    static IEnumerator AutoSave(float interval, Func<bool> isDirty, Action save)
    {
        while (true)
        {
            // Guarded, because one failed save must not end the saving.
            if (isDirty())
                Log.Guard(save);
            yield return Wait.RealSeconds(interval);
        }
    }
}
