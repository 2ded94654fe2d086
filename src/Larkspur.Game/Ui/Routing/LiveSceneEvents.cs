/*
 * Defines the events that open the dialogs of the daily bonus, season pass, cup contest, charge
 * station and elements collection. Events without data are bare types, made with the inherited
 * Create; the others add an overload that fills in their fields. SceneLogic.RouteLiveEvents turns
 * each of them into a push and an Init call. The callbacks pass through untouched, which lets a
 * sender such as PopTask learn when the dialog is over.
 */
namespace SceneEvents;

/// <summary>Opens the daily bonus.</summary>
public sealed class OpenDailyBonusDialog : GameEventBase<OpenDailyBonusDialog>
{
    public Action? action;

    public static OpenDailyBonusDialog Create(Action? action)
    {
        var e = Create();
        e.action = action;
        return e;
    }
}

/// <summary>Opens the season pass.</summary>
public sealed class OpenSeasonPassDialog : GameEventBase<OpenSeasonPassDialog>
{
    public int GetExp;
    public bool isOpenAni;
    public Action? onComplete;

    public static OpenSeasonPassDialog Create(int getExp, bool isOpenAni, Action? onComplete)
    {
        var e = Create();
        e.GetExp = getExp;
        e.isOpenAni = isOpenAni;
        e.onComplete = onComplete;
        return e;
    }
}

/// <summary>Offers the paid pass.</summary>
public sealed class OpenSeasonPassBuyDialog : GameEventBase<OpenSeasonPassBuyDialog>;

/// <summary>Explains the season pass.</summary>
public sealed class OpenSeasonPassPropsDialog : GameEventBase<OpenSeasonPassPropsDialog>;

/// <summary>Pays out the season that has ended.</summary>
public sealed class OpenSeasonOverDialog : GameEventBase<OpenSeasonOverDialog>;

/// <summary>Introduces the cup contest.</summary>
public sealed class OpenNuvraCupEnterDialog : GameEventBase<OpenNuvraCupEnterDialog>
{
    public Action? onStartBtnClick;
    /// <summary>
    /// PopTask puts its own completion here, so the pop-up queue goes on only after this has been
    /// called.
    /// </summary>
    public Action? onDialogClose;

    public static OpenNuvraCupEnterDialog Create(Action? onStartBtnClick, Action? onDialogClose)
    {
        var e = Create();
        e.onStartBtnClick = onStartBtnClick;
        e.onDialogClose = onDialogClose;
        return e;
    }
}

/// <summary>Opens the cup contest's ranking.</summary>
public sealed class OpenNuvraCupDialog : GameEventBase<OpenNuvraCupDialog>
{
    public Action? onStartBtnClick;
    public Action? onDialogClose;
    /// <summary>
    /// For a queued pop-up this comes from the task's untyped Param, cast to Action, so it may be
    /// null.
    /// </summary>
    public Action? onActivityEnd;

    /// <summary>
    /// The three parameters share one type, so a swapped pair still compiles but would run the
    /// wrong callback.
    /// </summary>
    public static OpenNuvraCupDialog Create(Action? onStartBtnClick, Action? onDialogClose, Action? onActivityEnd)
    {
        var e = Create();
        e.onStartBtnClick = onStartBtnClick;
        e.onDialogClose = onDialogClose;
        e.onActivityEnd = onActivityEnd;
        return e;
    }
}

/// <summary>Opens the charge station.</summary>
public sealed class OpenChargeAdRewardDialog : GameEventBase<OpenChargeAdRewardDialog>
{
    public Action? onDialogClose;

    public static OpenChargeAdRewardDialog Create(Action? onDialogClose)
    {
        var e = Create();
        e.onDialogClose = onDialogClose;
        return e;
    }
}

/// <summary>Opens the elements collection.</summary>
public sealed class OpenElementsCollectionDialog : GameEventBase<OpenElementsCollectionDialog>
{
    public Action? OnStart;
    /// <summary>
    /// When PopTask sends the event this ends the task, while OnStart is the callback that came
    /// with the task's data.
    /// </summary>
    public Action? OnCompleted;

    public static OpenElementsCollectionDialog Create(Action? onStart, Action? onCompleted)
    {
        var e = Create();
        e.OnStart = onStart;
        e.OnCompleted = onCompleted;
        return e;
    }
}
