/*
 * Offers energy in two ways and closes itself once either succeeds. The advert path goes from the
 * tap through the waiting button to OnAdvertWatched, which starts a flying icon, and the energy is
 * added only when that lands. The gem path buys the refill and closes in one step. Init must run
 * after the view is built, as it fills the labels and hooks up the buttons.
 */
using BIEvents;

namespace Larkspur.Store;

/// <summary>Opens when the player has no energy for a level: one for an advert, or a refill for gems.</summary>
public sealed class RewardedAdToEnergyDialog : GameViewDialogBase<RewardedAdToEnergyView>
{
    const int EnergyForAnAdvert = 1;
    const string AdvertReason = "energy_rv";
    const float DeafSeconds = 1;
    const float FlightSeconds = 0.5f;

    string fromPlace = "";
    /// <summary>
    /// Handed over as the close callback after a successful offer, while onGetEnergy runs once the
    /// energy has been granted. A plain close calls neither.
    /// </summary>
    Action? onWaitEnergyAnim;
    Action? onGetEnergy;
    bool closeByMask = true;

    public override bool CloseByMask => closeByMask;

    public void Init(string from, Action? onWaitEnergyAnim, Action? onGetEnergy)
    {
        // Pushed under the dialog's name; ExitDialog pops the same name, so every way out must go
        // through it.
        CommonTopLayer.PushState(dialogName, TopFlags.ENERGY_SHOW | TopFlags.ENERGY_DISABLE | TopFlags.GEM_SHOW | TopFlags.GEM_DISABLE);
        (fromPlace, this.onWaitEnergyAnim, this.onGetEnergy) = (from, onWaitEnergyAnim, onGetEnergy);
        View.energyText.Text = $"+{EnergyForAnAdvert}";
        View.buyButton.Price.Text = $"{TableUtil.GameConfig.EnergyPrice}";
        View.closeButton.Clicked.Add(OnClose);
        View.watchButton.Clicked.Add(OnWatchAdsButtonClick);
        View.buyButton.Clicked.Add(OnBuyButtonClick);
    }

    public override void OnBackKey() => OnClose();

    public override void OnClose() => ExitDialog(null);

    void ExitDialog(Action? onClose)
    {
        CommonTopLayer.PopState(dialogName);
        UIManager.Instance.PopDialog(this, onClose);
    }

    void OnWatchAdsButtonClick()
    {
        // One assignment turns off both touch and closing by the mask, and the delay turns both on
        // again a second later.
        SetTouchEnabled(closeByMask = false);
        this.Delay(DeafSeconds, () => SetTouchEnabled(closeByMask = true));
        TAManager.Instance.tap_rv_ad(AdvertReason);
        View.watchButton.Get<AdsWaitingButtonView>().CheckWaitShowAds(OnAdvertWatched);
    }

    void OnAdvertWatched()
    {
        TAManager.Instance.rv_ad_play_succ(AdvertReason);
        App.UserData.GetStatistics().AddRewardedAdCount("energy");
        App.UserData.MarkDirty();
        LogRewardAd.Create(LogRewardAd.Reason.GET_ENERGY).Send();

        // An advert that came just as the dialog was closing still pays.
        var from = this.IsAlive() ? View.energyFlyFrom.Position : Vector2.Zero;
        // With no energy view present, the flight ends at zero.
        var to = GameEnergyView.Current?.iconTrans.Position ?? Vector2.Zero;
        UIEvents.PlayFlyEnergyAnim.Create(
            from, to, fromScale: 2, toScale: 1, delay: 0, FlightSeconds, fadeOut: false, OnEnergyLanded).Send();
        // The dialog may be gone by now, and then there is nothing left to close.
        if (this.IsAlive())
            ExitDialog(onWaitEnergyAnim);
    }

    /// <summary>
    /// Runs at the end of the flight, usually after the dialog has been told to close, so it must
    /// not touch the view.
    /// </summary>
    void OnEnergyLanded()
    {
        App.Energy.IncreaseEnergy(resetTimer: false, EnergyForAnAdvert, TAProperty.EnerhyCostReason.RV);
        GameEvents.OnGetEnergy.Create(fromPlace).Send();
        onGetEnergy?.Invoke();
    }

    void OnBuyButtonClick()
    {
        // Checked before buying, so that no gems go on a refill with nothing to fill. If the
        // purchase does not go through, the dialog stays open.
        if (App.Energy.IsEnergyFull())
            App.Prompt("TID_ENERGY_FULL_TIP");
        else if (App.Energy.BuyRefill())
        {
            onGetEnergy?.Invoke();
            GameEvents.OnGetEnergy.Create(fromPlace).Send();
            ExitDialog(onWaitEnergyAnim);
        }
    }
}
