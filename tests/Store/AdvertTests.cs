/*
 * Adverts are followed from the offer or the mediation layer to what the player and the logs
 * receive. Most tests run a whole GameSession, in which adverts can be watched, closed early or
 * made to fail; the last one starts AdsLogic alone in a CoreHost. RunOutOfEnergy prepares the
 * energy tests: it empties the energy, opens the offer and notes the callbacks in a list, whose
 * order is then compared. Timed checks look shortly before and shortly after the expected moment.
 */
using AdsEvents;
using Larkspur.Sandbox;
using Larkspur.Tests.Core;

namespace Larkspur.Tests.Store;

public sealed class AdvertTests
{
    [Fact]
    public void An_advert_gives_one_energy_at_its_end_and_none_when_closed_early()
    {
        using var game = GameSession.AtHome();
        var heard = new List<string>();
        var offer = RunOutOfEnergy(game, heard);
        game.Click(offer.watchButton);
        game.WaitFor<AdvertCard>();
        game.Wait(1.5);
        // Back closes the advert before its end. The offer stays open beneath it, which is why its
        // watch button can be clicked again.
        game.Press(Key.Back);
        game.Wait(2);
        Assert.Equal(0, game.Player.Energy);
        Assert.IsType<RewardedAdToEnergyDialog>(game.TopDialog);

        game.Click(offer.watchButton);
        game.WatchAdvert();
        // The energy is not there yet when the advert ends; it arrives within the next second.
        // "closed" is heard before "got" here, the reverse of the order when paying with gems.
        Assert.Equal(0, game.Player.Energy);
        game.Wait(1);
        Assert.Equal(1, game.Player.Energy);
        Assert.Equal(["closed", "got"], heard);
        Assert.Equal(1, game.Player.GetStatistics().rv_detail["energy"]);
        Assert.Equal("energy_rv", game.DataLog("rv_ad_play_succ").Single()["reason"].AsText());
    }

    [Fact]
    public void With_no_advert_the_button_spins_for_10_seconds_and_then_prompts()
    {
        using var game = WithoutAdverts();
        var faces = RunOutOfEnergy(game, []).watchButton.Get<AdsWaitingButtonView>();
        game.Click(faces);
        // A click at this point closes the offer once the button is idle, as the end of the test
        // shows. While the button spins it must do nothing.
        game.ClickAt(new(20, 500));
        // The two waits bracket the 10 seconds: still spinning at about 9.7, back to normal at
        // about 10.2.
        game.Wait(9.7);
        Assert.Equal((true, false), (faces.loadingGo.IsLive, faces.adsGo.IsLive));
        game.Wait(0.5);
        Assert.Equal((false, true), (faces.loadingGo.IsLive, faces.adsGo.IsLive));
        Assert.True(game.Sees(App.Translate("TID_AD_NOT_AVAILABLE")));

        game.ClickAt(new(20, 500));
        game.WaitForDialog<MainRoomDialog>(limitSeconds: 1);
    }

    [Fact]
    public void Gems_refill_to_capacity_and_too_few_open_the_shop()
    {
        using var game = GameSession.AtHome();
        var heard = new List<string>();
        var offer = RunOutOfEnergy(game, heard);
        game.Click(offer.buyButton);
        // Without enough gems the same button leads to the shop. Closing the shop returns to the
        // same offer, so its view can still be used.
        game.Click(game.WaitForDialog<ShopDialog>().View.closeButton);

        // Seven gems more than the price: the 7 left over show that exactly the price was taken.
        game.Player.AddGem(TableUtil.GameConfig.EnergyPrice + 7, "test");
        game.Click(offer.buyButton);
        game.Wait(1);
        Assert.Equal((5, 7), (game.Player.Energy, game.Player.Gem));
        Assert.Equal(["got", "closed"], heard);
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_5_seconds_until_one_succeeds()
    {
        using var game = WithoutAdverts();
        var loads = new List<double>();
        game.Adverts.LoadAsked += (kind, time) => loads.AddRange(kind == "rewarded" ? [time] : []);
        game.WaitUntil(() => loads.Count == 2);
        // Loading is repaired as soon as the second request is seen, so that this request is the
        // one to succeed.
        game.Adverts.FailsToLoad = false;
        game.Wait(70);

        // The gap is measured from request to request, so it takes in the time the first load
        // needed to fail as well as the 5 seconds of waiting. The 70 seconds before this would
        // have shown a third request.
        Assert.Equal(5.5, loads[1] - loads[0], tolerance: 0.1);
        Assert.Equal(2, loads.Count);
        Assert.True(MediationAds.Instance.RewardedVideo!.Available);
    }

    [Fact]
    public void A_rewarded_advert_calls_back_in_order_and_counts_for_the_daily_task_only_when_watched()
    {
        using var game = GameSession.AtHome();
        var counted = CoreHost.Record((TestEvents.OnWatchAdseEvt e) => e.sucess);
        var heard = new List<string>();
        void Show()
        {
            game.WaitForAdvert();
            MediationAds.Instance.RewardedVideo!.CheckShow(Note("paid"), Note("start"), Note("close"), Note("failed"));
            game.Step(2);
        }
        // Each call makes a callback that writes its own word, so the list shows both which
        // callbacks ran and in what order.
        Action Note(string what) => () => heard.Add(what);

        Show();
        game.WatchAdvert();
        Show();
        game.WatchAdvert(toTheEnd: false);
        game.Adverts.FailsToDisplay = true;
        Show();

        // Watched to the end: start, paid, close. Closed early: start, close. Not displayed: only
        // failed, and no event for the daily task, which is why two results are recorded for three
        // showings.
        Assert.Equal(["start", "paid", "close", "start", "close", "failed"], heard);
        Assert.Equal([true, false], counted);
    }

    [Fact]
    public void Interstitials_stop_for_a_counted_purchase_but_not_for_the_paying_flag_alone()
    {
        using var game = GameSession.AtHome(prepare: save => save.HasIAP = true);
        var (advert, closes) = (MediationAds.Instance.InterstitialAd!, 0);
        game.WaitUntil(() => advert.Available);
        advert.CheckShow(onClose: () => closes++);
        game.WatchAdvert();
        Assert.Equal(1, closes);
        Assert.Single(game.Tracked("insert_ad_play_succ"));
        Assert.Empty(game.DataLog("insert_ad_play_succ"));

        game.Player.AddBoughtItemIAP(303);
        // An advert must be ready here; otherwise the missing card below could just mean that
        // nothing was loaded.
        game.WaitUntil(() => advert.Available);
        advert.CheckShow();
        Assert.Null(game.Find<AdvertCard>());
    }

    [Fact]
    public void The_banner_announces_itself_and_the_rectangle_is_centred_in_its_band()
    {
        using var game = new GameSession();
        var adverts = MediationAds.Instance;
        adverts.UseBannerAd = adverts.UseMRECAd = true;
        var states = CoreHost.Record((UIEvents.UpdateBannerState e) => e.showing);
        game.WaitUntil(() => adverts.MRecAd is { Available: true });
        adverts.BannerAd!.Show();
        adverts.BannerAd.Hide();
        Assert.Equal([true, false], states);

        // With limits of 100 and 700 the centre is (100 + 700) / 2 = 400. With -1 for both it is
        // 540. Across the screen it stays at 960.
        foreach (var (minY, maxY, middle) in ((int, int, int)[])[(-1, -1, 540), (100, 700, 400)])
        {
            adverts.MRecAd!.Show(minY, maxY);
            game.Step(2);
            Assert.Equal(new(960, middle), game.Adverts.Layout("rectangle", "").Center);
        }
    }

    [Fact]
    public void The_test_interstitial_answers_only_its_latest_caller()
    {
        using var game = GameSession.AtHome();
        var heard = new List<string>();
        TestInterstitialAdLayer.ShowInsterstitialAd(_ => heard.Add("first"));
        // The second call takes over the layer that is already open: one click closes it, only the
        // second caller is answered and no other layer is left.
        TestInterstitialAdLayer.ShowInsterstitialAd(_ => heard.Add("second"));
        game.Click(game.Find<TestInterstitialAdLayer>()!.closeButton);
        Assert.Equal(["second"], heard);
        Assert.Null(game.Find<TestInterstitialAdLayer>());
    }

    [Fact]
    public void Every_fifth_counted_advert_adds_a_day_without_any()
    {
        using var host = new CoreHost();
        Client.StartAlone<AdsLogic>();
        var prompts = CoreHost.Record((UIEvents.ShowPromptText e) => e);
        var start = App.Runtime.GetServerTimeUTC();
        for (var i = 0; i < 14; i++)
            AddAdsCountForRemoveAds.Create().Send();
        // 14 adverts are twice five and 4 over: two days are added and the count stands at 4.
        Assert.Equal((start.AddDays(2), 4), (App.UserData.RemoveAdsEndTime, App.UserData.AdsCountForRemoveAds));
        Assert.Equal((false, false), Ask());

        // Three days are longer than the two that were earned, so adverts are shown again.
        host.Suspend(TimeSpan.FromDays(3));
        Assert.Equal((true, false), Ask());
        RemoveAdsForever.Create().Send();
        // Asking twice must not prompt twice: a single prompt is recorded for the whole test.
        RemoveAdsForever.Create().Send();
        Assert.Equal((false, true), Ask());
        Assert.Single(prompts);

        // The answer is read straight after Send, so the callback has to run inside it. If it did
        // not, null would come back and the comparison would fail.
        static (bool Shown, bool Forever)? Ask()
        {
            (bool, bool)? answer = null;
            HasAds.Create((shown, forever) => answer = (shown, forever)).Send();
            return answer;
        }
    }

    /// <summary>
    /// The setting is made before the session starts, so that no advert is ever ready in it.
    /// </summary>
    static GameSession WithoutAdverts() =>
        GameSession.AtHome(options: new() { BeforeStart = () => Settings.Set("sandbox_adverts", "none") });

    static RewardedAdToEnergyView RunOutOfEnergy(GameSession game, List<string> heard)
    {
        App.Energy.ConsumeEnergy("test", App.Energy.GetEnergy());
        App.Energy.CheckEnergy("test", null, () => heard.Add("closed"), () => heard.Add("got"));
        return game.WaitForDialog<RewardedAdToEnergyDialog>().View;
    }
}
