namespace Larkspur.Live;

/// <summary>Chooses the limited gift offer that is current: the first one reached that is neither bought nor over.</summary>
public sealed class LimitGiftManager : Singleton<LimitGiftManager>
{
    public const int NoOffer = -1;

    static List<TableActivityLimitedGift.Entry> Offers => TableManager.Instance.GetActivityLimitedGift().entries;

    /// <summary>The home screen's countdown, while that screen is there.</summary>
    public static GiftTimer? HomeTimer => UIManager.Instance.GetDialog<MainRoomDialog>()?.View.T_GiftTime.Get<GiftTimer>();

    /// <summary>Refreshes the choice, brings the home screen's button up to date, and gives the offer.</summary>
    public TableActivityLimitedGift.Entry? GetGiftId()
    {
        SetGiftId();
        var offer = Offers.Find(row => row.Id == App.UserData.Gift_Id);
        if (offer == null)
            UIManager.Instance.GetDialog<MainRoomDialog>()?.GiftShow(false);
        else
            HomeTimer?.Init(App.UserData.GiftTime);
        return offer;
    }

    public void SetGiftId()
    {
        var player = App.UserData;
        var offer = Offers.Find(row => row.LevelLimit <= player.GetTotalPassedLevel() && !player.BoughtGift.ContainsKey(row.Id));
        if (offer != null && offer.Id != player.Gift_Id)
        {
            player.GiftTime = App.Now.AddHours(offer.DurationTime);
            Log.Error($"dafdfsafdff{App.Now.Month}:{App.Now.Day}");
        }
        player.Gift_Id = offer?.Id ?? NoOffer;
    }
}
