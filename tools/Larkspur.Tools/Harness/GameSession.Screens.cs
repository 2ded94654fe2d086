namespace Larkspur.Tools;

// Getting to the home screen, and finding dialogs.
sealed partial class GameSession
{
    const int GuideStepPastTheEnd = 100;
    const double LoginSeconds = 2;
    const double RewardBoxPatienceSeconds = 10;
    const double RewardPayingSeconds = 2.5;

    /// <summary>The player's record.</summary>
    public UserData Player => Entered(() => App.UserData);

    /// <summary>The dialog in front: the top overlay, or else the top of the stack.</summary>
    public GameDialogBase? TopDialog => Entered(() => UIManager.Instance.GetOverlayTop() ?? UIManager.Instance.GetTop());

    /// <summary>A game on the home screen, past the opening story and the tutorial, with every earlier level won.</summary>
    /// <param name="prepare">Changes the save once the tables are loaded, before the game's features read it.</param>
    /// <param name="popUps">Leave the daily bonus, the rating request and the events' pop-ups to show.</param>
    public static GameSession AtHome(int level = 12, GameOptions? options = null, Action<UserData>? prepare = null, bool popUps = false)
    {
        var game = new GameSession(options);
        var isPrepared = false;
        Client.OnGameLoadingEnter += (_, step) =>
        {
            if (isPrepared || step != typeof(LocalizationManager).FullName)
                return;
            isPrepared = true;
            SkipAhead(App.UserData, level, popUps);
            prepare?.Invoke(App.UserData);
        };
        return game.WaitForHome(popUps);
    }

    /// <summary>Steps through the loading screen, as after a <see cref="Restart"/>, closing pop-ups unless they are wanted.</summary>
    public GameSession WaitForHome(bool popUps = false)
    {
        WaitUntil(() => App.Runtime.loadingComplete && UIManager.Instance.GetDialog<MainRoomDialog>() is { IsOpening: false });

        // So that the login does not land in the middle of a test. It never comes while the server is down.
        WaitUntil(() => App.Runtime.account.IsLogin || Time.Real > LoginSeconds);
        Wait(0.5);
        for (var closed = 0; !popUps && closed < 10 && TopDialog is { } popUp and not MainRoomDialog; closed++)
        {
            App.Runtime.StopPopTask();
            popUp.OnClose();
            Wait(1);
        }
        return this;
    }

    /// <summary>Steps until a dialog of this class is in front, open and taking clicks.</summary>
    public T WaitForDialog<T>(double limitSeconds = 30) where T : GameDialogBase
    {
        bool IsReady() => TopDialog is T { IsOpening: false } dialog
            && dialog.IsTouchEnabled() && UIManager.Instance.touchBlocker.SortingOrder < dialog.SortingOrder;
        WaitUntil(IsReady, limitSeconds, $"a {typeof(T).Name} in front");
        return (T)TopDialog!;
    }

    /// <summary>Waits for the reward box and taps it away.</summary>
    public void CloseRewardBox() => Click(WaitForDialog<CommonBoxRewardDialog>().View.tapContinueButton, RewardBoxPatienceSeconds);

    /// <summary>Closes the reward box, and waits until it has paid.</summary>
    public void TakeRewards()
    {
        CloseRewardBox();
        Wait(RewardPayingSeconds);
    }

    /// <summary>Sends a scene event and waits for the dialog that it opens.</summary>
    public T Open<T>(GameEvent sceneEvent) where T : GameDialogBase
    {
        Run.Enter();
        sceneEvent.Send();
        return WaitForDialog<T>();
    }

    static void SkipAhead(UserData player, int level, bool popUps)
    {
        player.MainRecord.PassLevel(level - 1);
        player.MainRecord.UnlockTill(level, 0);
        player.PlotDatas[TableManager.Instance.GetStoryConditionByID(1)!.StoryId] = new();
        player.GameGuideDics["MainRoom"] = new() { step = GuideStepPastTheEnd };
        if (popUps)
            return;
        player.UpdateCollectDailyBonusTime(App.Now);
        player.IsShowEvaluationDialog = false;
        player.LastOpenElementsCollectionTime = Engine.Clock.UtcNow;
    }

    T Entered<T>(Func<T> read)
    {
        Run.Enter();
        return read();
    }
}
