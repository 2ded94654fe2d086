/*
 * Turns each kind of event into a JSON object with its own fields and hands it to
 * CommonFieldEventAnalytics, which adds the shared ones. Ordinary events go through Send, which
 * puts event_type last, and account events through SendAccountEvent, which puts it first. A
 * purchase start takes two calls: VqIapStart keeps the object in IapStartJson, and
 * VqIapStartWithOrder adds the order and sends it. TestAppEnd and AnotherAppEnd send no event but
 * call the management host.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Larkspur.Store;

// The catalogue of events. The receiver relies on the names and the order of their fields.
public sealed partial class VqEventAnalytics
{
    /// <summary>
    /// Holds one purchase at a time: a second VqIapStart before the order arrives replaces the
    /// first.
    /// </summary>
    JsonObject? IapStartJson;

    /// <summary>
    /// OpenId is read from VqAcountManager.Instance, which must exist by now. The given user id is
    /// kept later on, because Fill replaces only an empty one.
    /// </summary>
    public void VqAcc_Create(string userId) => SendAccountEvent("acc_create", ("user_id", userId), ("open_id", OpenId));

    public void VqAcc_Login(string type, string userId) => SendAccountEvent("acc_login", ("login_type", type), ("user_id", userId));

    /// <summary>
    /// Brings no user id, so the current account's is filled in when the event is completed.
    /// </summary>
    public void VqAcc_Bind(string bindType, string positioin) =>
        SendAccountEvent("acc_bind", ("bind_type", bindType), ("bind_position", positioin));

    public void VqLoadingEnd(string duration)
    {
        Send("loading_end", ("duration", duration));
        // The end of loading also counts as a start of the app, so app_start follows with the
        // reason true.
        VqTaAppStart(true);
    }

    public void VqLoadingStart() => Send("loading_start");

    /// <summary>
    /// The reason goes out as a JSON boolean, not as text.
    /// </summary>
    public void VqTaAppStart(bool reason) => Send("app_start", ("reason", reason));

    /// <summary>
    /// The story's id is named txt_id here but story_id in start_story; the receiver relies on the
    /// names, so they must not be unified on this side alone.
    /// </summary>
    public void VqSkipStory(string txtId, string lv) => Send("skip_story", ("txt_id", txtId), ("lv", lv));

    public void VqStartStory(string txtId, string lv) => Send("start_story", ("story_id", txtId), ("lv", lv));

    public void VqEnterMain(string roomName, string slot) => Send("enter_main", ("room_name", roomName), ("unlock_slot", slot));

    /// <summary>
    /// Cost and method are sent as JSON numbers, while the slot count arrives as text and stays so.
    /// </summary>
    public void VqChooseStyle(
        string slot_name, string style_name, string room_name, int coin_cost_num, int unlock_method, string unlock_slot) =>
        Send(
            "choose_style", ("slot_name", slot_name), ("style_name", style_name), ("room_name", room_name),
            ("coin_cost_num", coin_cost_num), ("unlock_method", unlock_method), ("unlock_slot", unlock_slot));

    public void VqNewRoom(string lv, string room_name) => Send("new_room", ("lv", lv), ("room_name", room_name));

    /// <summary>
    /// TAManager passes the boosters as one text, such as "3,5,", so a single field holds them all.
    /// </summary>
    public void VqEnterLevel(string lv, string item_type) => Send("enter_level", ("lv", lv), ("item_type", item_type));

    public void VqPassLevel(string lv, string left_step, string cost_time) =>
        Send("pass_level", ("lv", lv), ("left_step", left_step), ("cost_time", cost_time));

    /// <summary>
    /// The level is the last parameter but the first field. The order in the Send call is what
    /// counts for the receiver, and the order of the parameters has no effect on it.
    /// </summary>
    public void VqSettlementPage(string coin_num, string diamond_num, string lv) =>
        Send("settlement_page", ("lv", lv), ("coin_num", coin_num), ("diamond_num", diamond_num));

    public void VqUseItem(string item_type, string lv) => Send("use_item", ("lv", lv), ("item_type", item_type));

    public void VqQuitLevel(string left_step, string lv) => Send("quit_level", ("lv", lv), ("left_step", left_step));

    public void VqBuyStep(string reason, string lv) => Send("buy_step", ("lv", lv), ("reason", reason));

    public void VqDailyTask(string task_type, string activity_points) =>
        Send("daily_task", ("task_type", task_type), ("activity_points", activity_points));

    public void VqDailyGift(string need_days, string reward_id) =>
        Send("daily_gift", ("need_days", need_days), ("reward_id", reward_id));

    public void VqStreakVictory(string num, string lv) => Send("streak_victory", ("num", num), ("lv", lv));

    public void VqFailVictory(string num, string lv) => Send("fail_victory", ("num", num), ("lv", lv));

    public void VqCoinCost(string num, string coin_cost_reason) =>
        Send("coin_cost", ("num", num), ("coin_cost_reason", coin_cost_reason));

    public void VqCoinGet(string num, string coin_get_reason) => Send("coin_get", ("num", num), ("coin_get_reason", coin_get_reason));

    /// <summary>
    /// The reason is the first parameter but the second field, so the fields keep the same order as
    /// in diamond_cost.
    /// </summary>
    public void VqDiamondGet(string diamond_get_reason, string num) =>
        Send("diamond_get", ("num", num), ("diamond_get_reason", diamond_get_reason));

    public void VqDiamondCost(string num, string diamond_cost_reason) =>
        Send("diamond_cost", ("num", num), ("diamond_cost_reason", diamond_cost_reason));

    public void VqEnergyCost(string num, string energy_cost_reason) =>
        Send("energy_cost", ("num", num), ("energy_cost_reason", energy_cost_reason));

    public void VqEnergyGet(string num, string energy_get_reason) =>
        Send("energy_get", ("num", num), ("energy_get_reason", energy_get_reason));

    public void VqRvAdLoadingSucc() => Send("rv_ad_loading_succ");

    public void VqRvAdLoadingFail() => Send("rv_ad_loading_fail");

    public void VqRvAdPlayStart() => Send("rv_ad_play_start");

    public void VqRvAdPlayFail(string reason) => Send("rv_ad_play_fail", ("reason", reason));

    public void Vqrv_ad_play_succ(string reason) => Send("rv_ad_play_succ", ("reason", reason));

    public void VqTapRvAd(string reason) => Send("tap_rv_ad", ("reason", reason));

    public void VqInsertAdLoadingSucc() => Send("insert_ad_loading_succ");

    public void VqInsertAdLoadingFail() => Send("insert_ad_loading_fail");

    public void VqInsertAdPlaySucc(string reason) => Send("insert_ad_play_succ", ("reason", reason));

    public void VqInsertAdPlayFail() => Send("insert_ad_play_fail");

    public void VqSocialLogin(string social_reason) => Send("social_login", ("social_reason", social_reason));

    public void VqSocialLogout(string social_reason) => Send("social_logout", ("social_reason", social_reason));

    public void VqIapBudan(string lv, string price, string room_name, string prod_id, string order_id) =>
        Send("iap_budan", ("lv", lv), ("price", price), ("room_name", room_name), ("prod_id", prod_id), ("order_id", order_id));

    /// <summary>
    /// The room is sent as room_name, as in iap_budan, though TAManager calls it room in the usage
    /// statistics.
    /// </summary>
    public void VqIapFinish(string lv, string price, string reason, string prod_id, string room, string order_id) =>
        Send(
            "iap_finish", ("lv", lv), ("price", price), ("reason", reason),
            ("prod_id", prod_id), ("room_name", room), ("order_id", order_id));

    public void VqTaAppEnd(string lv, string duration) => Send("app_end", ("lv", lv), ("duration", duration));

    public void VqTaAppInstall() => Send("app_install");

    public void VqTaAppCrash(string app_crashed_reason) => Send("app_crash", ("app_crashed_reason", app_crashed_reason));

    /// <summary>Begins the event of a purchase. It goes out when <see cref="VqIapStartWithOrder"/> gives it its order.</summary>
    public void VqIapStart(string lv, string price, string id, string prod_id) =>
        IapStartJson = Append([], ("lv", lv), ("price", price), ("id", id), ("prod_id", prod_id));

    public void VqIapStartWithOrder(string order_id)
    {
        // Without an earlier VqIapStart there is nothing to complete, and the order is ignored.
        // Otherwise the order and then the type go behind lv, price, id and prod_id, which keeps
        // event_type last as in Send.
        if (IapStartJson is not null)
            CommonFieldEventAnalytics(Append(IapStartJson, ("order_id", order_id), (TypeField, "iap_start")));
    }

    /// <summary>
    /// Does not use its argument: the level is the highest one cleared and the duration is
    /// InAppAllTime, both written independently of the device's language.
    /// </summary>
    public void AppEnd(string ignored) => VqTaAppEnd(
        App.UserData.MainRecord.MaxClearLevel.ToString(CultureInfo.InvariantCulture),
        App.Runtime.InAppAllTime.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Sends no app_end despite its name; it only makes a request to the management host, and the
    /// argument is not used.
    /// </summary>
    public void TestAppEnd(string ignored) => PingManagement("system/getTime");

    public void AnotherAppEnd(string ignored) => PingManagement("system/testTime");

    /// <summary>
    /// Puts the type behind the event's own fields: coin_get becomes num, coin_get_reason,
    /// event_type, and the common fields follow after that.
    /// </summary>
    void Send(string type, params ReadOnlySpan<(string Name, JsonNode? Value)> fields) =>
        CommonFieldEventAnalytics(Append([], [.. fields, (TypeField, type)]));

    /// <summary>
    /// Puts the type in front instead: acc_login becomes event_type, login_type, user_id. Merging
    /// this with Send would change the order that the receiver relies on.
    /// </summary>
    void SendAccountEvent(string type, params ReadOnlySpan<(string Name, JsonNode? Value)> fields) =>
        CommonFieldEventAnalytics(Append([], [(TypeField, type), .. fields]));

    static void PingManagement(string path)
    {
        // The game host is handed over as the fallback for the management host. Slashes at the end
        // are cut because the address below adds its own.
        var host = Settings.Get("management_host", Settings.Get("game_host")).TrimEnd('/');
        var url = $"{host}/{ProjectConfig.API_VERSION}{ProjectConfig.API_PROJECT}{path}";
        // Both callbacks are empty, so the caller learns nothing of the outcome.
        VqAcountManager.Instance.VqNetWorkRequest(url, "", encrypt: false, _ => { }, () => { });
    }
}
