/*
 * Reports changes of coins, gems and energy, and the course of adverts and purchases. Most methods
 * tell two receivers: first the data-log, which is skipped while it has no instance and gets its
 * numbers as text, then the usage statistics through Report, which passes them on as numbers and
 * only while TATrackOpen is on. Each receiver has its own fields and argument order, so a new
 * property must be added on both sides. BrunchRewardAdPlaySucceed and BuyNuvraPass reach the usage
 * statistics alone.
 */
namespace Larkspur.Store;

// Events of the wallet, adverts and purchases.
public sealed partial class TAManager
{
    public void CoinGet(int num, string coin_get_reason)
    {
        DataLog?.VqCoinGet(Text(num), coin_get_reason);
        Report("coin_get", ("num", num), ("coin_get_reason", coin_get_reason));
    }

    public void CoinCost(int num, string coin_cost_reason)
    {
        DataLog?.VqCoinCost(Text(num), coin_cost_reason);
        Report("coin_cost", ("num", num), ("coin_cost_reason", coin_cost_reason));
    }

    public void DiamondGet(int num, string diamond_get_reason)
    {
        // Takes the reason before the number, unlike the other wallet calls. Both are strings, so
        // a swap would still compile.
        DataLog?.VqDiamondGet(diamond_get_reason, Text(num));
        Report("diamond_get", ("num", num), ("diamond_get_reason", diamond_get_reason));
    }

    public void DiamondCost(int num, string diamond_cost_reason)
    {
        DataLog?.VqDiamondCost(Text(num), diamond_cost_reason);
        Report("diamond_cost", ("num", num), ("diamond_cost_reason", diamond_cost_reason));
    }

    public void EnergyGet(int num, string energy_get_reason)
    {
        DataLog?.VqEnergyGet(Text(num), energy_get_reason);
        Report("energy_get", ("num", num), ("energy_get_reason", energy_get_reason));
    }

    public void EnergyCost(int num, string energy_cost_reason)
    {
        DataLog?.VqEnergyCost(Text(num), energy_cost_reason);
        Report("energy_cost", ("num", num), ("energy_cost_reason", energy_cost_reason));
    }

    public void rv_ad_loading_succ()
    {
        DataLog?.VqRvAdLoadingSucc();
        Report("rv_ad_loading_succ");
    }

    public void rv_ad_loading_fail()
    {
        DataLog?.VqRvAdLoadingFail();
        Report("rv_ad_loading_fail");
    }

    public void rv_ad_play_start()
    {
        DataLog?.VqRvAdPlayStart();
        Report("rv_ad_play_start");
    }

    public void rv_ad_play_fail()
    {
        // The data-log event has a reason field, which this fixed text fills; the usage statistics
        // get no reason.
        DataLog?.VqRvAdPlayFail("play fail");
        Report("rv_ad_play_fail");
    }

    public void rv_ad_play_succ(string reason)
    {
        DataLog?.Vqrv_ad_play_succ(reason);
        Report("rv_ad_play_succ", ("reason", reason));
    }

    public void tap_rv_ad(string reason)
    {
        DataLog?.VqTapRvAd(reason);
        Report("tap_rv_ad", ("reason", reason));
    }

    // Hooks for a further receiver of the advert events; this build has none.
    public void LogRvAdLoadingSucc() { }

    public void LogRvAdLoadingFail() { }

    public void LogRvAdPlayStart() { }

    public void LogRvAdPlayFail() { }

    public void BrunchRewardAdPlaySucceed(int succeedTimes) => Report("brunch_ad_play_succ", ("num", succeedTimes));

    public void insert_ad_loading_succ()
    {
        DataLog?.VqInsertAdLoadingSucc();
        Report("insert_ad_loading_succ");
    }

    public void insert_ad_loading_fail()
    {
        DataLog?.VqInsertAdLoadingFail();
        Report("insert_ad_loading_fail");
    }

    public void insert_ad_play_succ(string reason)
    {
        DataLog?.VqInsertAdPlaySucc(reason);
        Report("insert_ad_play_succ", ("reason", reason));
    }

    public void insert_ad_play_fail()
    {
        DataLog?.VqInsertAdPlayFail();
        Report("insert_ad_play_fail");
    }

    public void iap_start(int lv, float price, string prod_id, int id)
    {
        // Only prepares the data-log event, which waits until VqIapStartWithOrder supplies the
        // order. The usage statistics get theirs at once, without an order.
        DataLog?.VqIapStart(Text(lv), Text(price), Text(id), prod_id);
        // An id of -1 becomes null, and Map drops null values, so the event then has no id at all.
        // The data-log still gets "-1".
        Report("iap_start", ("lv", lv), ("price", price), ("prod_id", prod_id), ("id", id == -1 ? null : id));
    }

    public void iap_finish(int lv, float price, string prod_id, string reason, string room, string order_id)
    {
        // The order id goes to the data-log only.
        DataLog?.VqIapFinish(Text(lv), Text(price), reason, prod_id, room, order_id);
        Report("iap_finish", ("lv", lv), ("price", price), ("prod_id", prod_id), ("reason", reason), ("room", room));
    }

    public void iap_budan(string lv, string price, string room_name, string prod_id, string order_id)
    {
        DataLog?.VqIapBudan(lv, price, room_name, prod_id, order_id);
        // Level and price are already text here and stay so, whereas iap_start and iap_finish send
        // them as numbers.
        Report("iap_budan", ("lv", lv), ("price", price), ("room_name", room_name), ("prod_id", prod_id));
    }

    /// <summary>
    /// The outcome travels under the key reason.
    /// </summary>
    public void BuyNuvraPass(string result, int level, int versionCode) =>
        Report("buy_pass", ("reason", result), ("lv", level), ("version_code", versionCode));
}
