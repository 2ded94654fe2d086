using UISystem.Panel;

namespace Larkspur.Tools;

// The season pass and the task book.
sealed partial class GameSession
{
    /// <summary>A game at home in a running season, at a level where few other events have opened.</summary>
    public static GameSession WithSeasonPass(GameOptions? options = null, Action<UserData>? prepare = null, int level = 12) =>
        AtHome(level, options, save =>
        {
            var month = new DateTime(App.Now.Year, App.Now.Month, 1);
            save.IsUnlockSeasonPass = true;
            save.ResetSeasonPass(month, month.AddMonths(1).AddSeconds(-1));
            prepare?.Invoke(save);
        });

    public SeasonPassDialog OpenSeasonPass() => OpenFromHome<SeasonPassDialog>(Home.View.SeasonPassButton);

    public MemorandumDialoge OpenTaskBook() => OpenFromHome<MemorandumDialoge>(Home.View.m_MemorandumBtn);

    T OpenFromHome<T>(Button button) where T : GameDialogBase
    {
        Click(button);
        var dialog = WaitForDialog<T>();
        Wait(1);
        return dialog;
    }
}
