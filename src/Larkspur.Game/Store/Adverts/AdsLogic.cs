/*
 * Turns advert events into changes of the player's advert-free state, and announces them with
 * RefreshRemoveAdsUI. No timer ends a timed period: its flag is cleared when a refresh, a question
 * or an extension compares the end with server time. The permanent flag is kept apart from the
 * timed one.
 */
using AdsEvents;
using UIEvents;

namespace Larkspur.Store;

/// <summary>Keeps the player's advert-free state: for good, or until a time that every fifth counted advert moves on by a day.</summary>
public sealed class AdsLogic : Module
{
    const int AdvertsForAFreeDay = 5;

    static UserData Player => App.UserData;

    public override void OnAwake()
    {
        view.Listen<RefreshAdsState>(_ => Refresh());
        view.Listen<HasAds>(e => Answer(e.onResult));
        view.Listen<RemoveAdsForever>(_ => RemoveForever());
        view.Listen<AddRemoveAdsDuration>(e =>
        {
            AddRemoveAdsDuration(e.seconds);
            RefreshRemoveAdsUI.Create().Send();
        });
        view.Listen<AddAdsCountForRemoveAds>(_ => CountAdvert());
        Refresh();
        OnAwakeComplete();
    }

    /// <summary>Ends a period that has run out, and tells whether it did.</summary>
    public bool CheckRemoveAdsExpiration(UserData userData)
    {
        // The end moment itself counts as run out. Clearing the flag makes the next check return
        // false, so one ending is reported once.
        var hasExpired = userData.RemoveAdsWithTime && App.Runtime.GetServerTimeUTC() >= userData.RemoveAdsEndTime;
        if (hasExpired)
            userData.RemoveAdsWithTime = false;
        return hasExpired;
    }

    public void AddRemoveAdsDuration(float seconds)
    {
        CheckRemoveAdsExpiration(Player);
        // A running period grows from its end: two hours left plus a day makes 26 hours. Otherwise
        // the time counts from now. The check above must come first, or a past end could serve as
        // the start.
        var from = Player.RemoveAdsWithTime ? Player.RemoveAdsEndTime : App.Runtime.GetServerTimeUTC();
        Player.RemoveAdsWithTime = true;
        Player.RemoveAdsEndTime = from.AddSeconds(seconds);
    }

    void Refresh()
    {
        if (CheckRemoveAdsExpiration(Player))
            RefreshRemoveAdsUI.Create().Send();
    }

    void Answer(Action<bool, bool>? onResult)
    {
        // Brings the timed flag up to date before it is read below.
        if (!Player.RemoveAdsForever)
            Refresh();
        onResult?.Invoke(!Player.RemoveAdsForever && !Player.RemoveAdsWithTime, Player.RemoveAdsForever);
    }

    void CountAdvert()
    {
        // The fifth advert takes the count from 4 to 5, which resets it to 0 and adds 86,400
        // seconds.
        if (++Player.AdsCountForRemoveAds >= AdvertsForAFreeDay)
        {
            Player.AdsCountForRemoveAds = 0;
            AddRemoveAdsDuration(TimeSpan.SecondsPerDay);
        }
        RefreshRemoveAdsUI.Create().Send();
    }

    static void RemoveForever()
    {
        // Read before the flag is set, so that a repeated event refreshes the UI but does not
        // prompt again.
        var isNews = !Player.RemoveAdsForever;
        Player.RemoveAdsForever = true;
        RefreshRemoveAdsUI.Create().Send();
        if (isNews)
            App.Prompt("TID_CODE_ADS_REMOVED");
    }
}
