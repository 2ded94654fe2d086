namespace UIEvents;

/// <summary>The language changed.</summary>
public sealed class RefreshLanguage : GameEventBase<RefreshLanguage>;

/// <summary>The remove-adverts state changed.</summary>
public sealed class RefreshRemoveAdsUI : GameEventBase<RefreshRemoveAdsUI>;

/// <summary>The banner advert was shown or hidden.</summary>
public sealed class UpdateBannerState : GameEventBase<UpdateBannerState>
{
    public bool showing;

    public static UpdateBannerState Create(bool showing)
    {
        var e = Create();
        e.showing = showing;
        return e;
    }
}

/// <summary>Asks for a refresh after the account sync.</summary>
public sealed class UpdateLianbookState : GameEventBase<UpdateLianbookState>;

/// <summary>Refreshes the social button.</summary>
public sealed class UpdateSocailButtonState : GameEventBase<UpdateSocailButtonState>;

/// <summary>Refreshes the account button.</summary>
public sealed class RefreshAccountButton : GameEventBase<RefreshAccountButton>;

/// <summary>An objective piece reached its icon.</summary>
public sealed class PlayObjectiveCollectAnim : GameEventBase<PlayObjectiveCollectAnim>
{
    public ObjectiveType objectiveType;

    public static PlayObjectiveCollectAnim Create(ObjectiveType objectiveType)
    {
        var e = Create();
        e.objectiveType = objectiveType;
        return e;
    }
}

/// <summary>Allows or blocks the level's automatic hint.</summary>
public sealed class AutoOpenOrCloseHitAction : GameEventBase<AutoOpenOrCloseHitAction>
{
    public bool isOpen;

    public static AutoOpenOrCloseHitAction Create(bool isOpen)
    {
        var e = Create();
        e.isOpen = isOpen;
        return e;
    }
}

/// <summary>Draws attention to the home screen's level button.</summary>
public sealed class PlayEnterLevelButtonShakeAnim : GameEventBase<PlayEnterLevelButtonShakeAnim>;

/// <summary>Shows the season-pass button.</summary>
public sealed class ShowSeasonPassButton : GameEventBase<ShowSeasonPassButton>;

/// <summary>The number of unclaimed season-pass rewards changed.</summary>
public sealed class RefreashNotRecievedNum : GameEventBase<RefreashNotRecievedNum>
{
    public int num;

    public static RefreashNotRecievedNum Create(int num)
    {
        var e = Create();
        e.num = num;
        return e;
    }
}

/// <summary>Plays the gain of season-pass experience on the home screen.</summary>
public sealed class AddExpToSeasonPass : GameEventBase<AddExpToSeasonPass>
{
    public Action? OnCompleted;

    public static AddExpToSeasonPass Create(Action? onCompleted)
    {
        var e = Create();
        e.OnCompleted = onCompleted;
        return e;
    }
}

/// <summary>Plays the gain of cup score on the home screen.</summary>
public sealed class AddCupScoreAnim : GameEventBase<AddCupScoreAnim>
{
    public int cupScoreNum;
    public Action? onComplete;

    public static AddCupScoreAnim Create(int cupScoreNum, Action? onComplete)
    {
        var e = Create();
        e.cupScoreNum = cupScoreNum;
        e.onComplete = onComplete;
        return e;
    }
}

/// <summary>Plays the progress of the elements collection on the home screen.</summary>
public sealed class ElementsCollectionAnim : GameEventBase<ElementsCollectionAnim>
{
    public Action? OnCompleted;

    public static ElementsCollectionAnim Create(Action? onCompleted)
    {
        var e = Create();
        e.OnCompleted = onCompleted;
        return e;
    }
}
