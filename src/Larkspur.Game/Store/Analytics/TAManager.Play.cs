/*
 * Reports loading, the story, the home, levels, daily features, passes, mail and social accounts.
 * Methods with a data-log counterpart call it first, with numbers turned into text, and then
 * Report; the others, such as CreatCharacter and ClaimMail, reach the usage statistics alone. Most
 * level events go through ReportLevel, which adds two version properties before it calls Report.
 * EnterLevel breaks the pattern by testing the switch itself, ahead of both receivers.
 */
namespace Larkspur.Store;

// Events of loading, the story, the home, levels and the live features.
public sealed partial class TAManager
{
    public void LoadingStart()
    {
        DataLog?.VqLoadingStart();
        Report("loading_start");
    }

    public void LoadingEnd(float duration)
    {
        // VqLoadingEnd also sends app_start, so this one call makes two data-log events.
        DataLog?.VqLoadingEnd(Text(duration));
        Report("loading_end", ("duration", duration));
    }

    public void CreatCharacter() => Report("creat_character");

    public void BeginStartStory() => Report("begin_story");

    public void BeginSkipStory() => Report("begin_skip");

    public void StartStory(string storyId, int lv)
    {
        DataLog?.VqStartStory(storyId, Text(lv));
        Report("start_story", ("story_id", storyId), ("lv", lv));
    }

    public void SkipStory(string storyId, int lv)
    {
        DataLog?.VqSkipStory(storyId, Text(lv));
        // The level goes to the data-log only.
        Report("skip_story", ("story_id", storyId));
    }

    public void EnterMain(string room_name, int unlock_slot)
    {
        DataLog?.VqEnterMain(room_name, Text(unlock_slot));
        Report("enter_main", ("room_name", room_name), ("unlock_slot", unlock_slot));
    }

    public void ChooseStyle(string slot_name, string style_name, string room_name, int coin_cost_num, int unlock_method, int locked_num)
    {
        // The last argument travels as unlock_slot in the data-log but as locked_slot in the usage
        // statistics.
        DataLog?.VqChooseStyle(slot_name, style_name, room_name, coin_cost_num, unlock_method, Text(locked_num));
        Report(
            "choose_style", ("slot_name", slot_name), ("style_name", style_name), ("room_name", room_name),
            ("coin_cost_num", coin_cost_num), ("unlock_method", unlock_method), ("locked_slot", locked_num));
    }

    public void NewRoom(int lv, string room_name)
    {
        DataLog?.VqNewRoom(Text(lv), room_name);
        Report("new_room", ("lv", lv), ("room_name", room_name));
    }

    /// <summary>Unlike the other events, this one reaches the data-log only while the switch is on.</summary>
    public void EnterLevel(int lv, IReadOnlyList<BoosterType> item_types, int tableVersion)
    {
        if (!TATrackOpen)
            return;
        // Numbers the boosters from 1: a list with the enum values 3 and 5 gives item_type1 = 3
        // and item_type2 = 5, and an empty list adds no property.
        var boosters = item_types.Select((type, i) => ($"item_type{i + 1}", (object?)(int)type));
        ReportLevel("enter_level", tableVersion, [("lv", lv), .. boosters]);
        // The data-log gets the same boosters as one text with a comma after each, so 3 and 5
        // become "3,5,".
        DataLog?.VqEnterLevel(Text(lv), string.Concat(item_types.Select(type => $"{(int)type},")));
    }

    public void PassLevel(string lv, int left_step, float cost_time, int tableVersion)
    {
        DataLog?.VqPassLevel(lv, Text(left_step), Text(cost_time));
        ReportLevel("pass_level", tableVersion, ("lv", lv), ("left_step", left_step), ("cost_time", cost_time));
    }

    /// <summary>
    /// Has no data-log counterpart. Whether the level was passed goes out as a boolean.
    /// </summary>
    public void use_steps(int level, int steps, bool pass, int tableVersion) =>
        ReportLevel("use_steps", tableVersion, ("lv", level), ("steps", steps), ("pass_level", pass));

    public void settlement_page(string coin_num, string diamond_num, string lv)
    {
        DataLog?.VqSettlementPage(coin_num, diamond_num, lv);
        Report("settlement_page", ("coin_num", coin_num), ("diamond_num", diamond_num), ("lv", lv));
    }

    public void UseItem(BoosterType item_type, int lv, int tableVersion)
    {
        // Both receivers get the enum's number, so renumbering BoosterType would change what the
        // reports mean.
        DataLog?.VqUseItem(Text((int)item_type), Text(lv));
        ReportLevel("use_item", tableVersion, ("item_type", (int)item_type), ("lv", lv));
    }

    public void QuitLevel(int level, int left_step)
    {
        DataLog?.VqQuitLevel(Text(left_step), Text(level));
        // Goes through Report, not ReportLevel, so this level event carries no Lvversion or
        // levelcode.
        Report("quit_level", ("lv", level), ("left_step", left_step));
    }

    public void BuyStep(string lv, string reason, int tableVersion)
    {
        // Reason first, then level. Both are strings, so a swap would still compile.
        DataLog?.VqBuyStep(reason, lv);
        ReportLevel("buy_step", tableVersion, ("lv", lv), ("reason", reason));
    }

    public void DailyTask(int task_type, int activity_points)
    {
        DataLog?.VqDailyTask(Text(task_type), Text(activity_points));
        Report("daily_task", ("task_type", task_type), ("activity_points", activity_points));
    }

    public void DailyGift(int need_days, int reward_id)
    {
        DataLog?.VqDailyGift(Text(need_days), Text(reward_id));
        // A count of zero or less becomes null and Map leaves it out: need_days 3 is sent as 3,
        // while 0 sends only reward_id. The data-log gets the number as text either way.
        Report("daily_gift", ("need_days", need_days > 0 ? need_days : null), ("reward_id", reward_id));
    }

    /// <summary>
    /// The type is sent under the key reason, as the result is in BuyNuvraPass.
    /// </summary>
    public void ClaimNuvraPass(string type, int level, int stage) =>
        Report("claim_pass", ("reason", type), ("lv", level), ("stage", stage));

    public void ClaimMail(string mailId, string itemId) => Report("claim_mail", ("mail_id", mailId), ("item_id", itemId));

    public void GetRankReward(int rank, string itemId) => Report("get_rank", ("rank", rank), ("item_id", itemId));

    public void social_login(string social_reason)
    {
        DataLog?.VqSocialLogin(social_reason);
        Report("social_login", ("social_reason", social_reason));
    }

    public void social_logout(string social_reason)
    {
        DataLog?.VqSocialLogout(social_reason);
        Report("social_logout", ("social_reason", social_reason));
    }

    /// <summary>
    /// Puts the build's version code and the caller's table version behind the event's own
    /// properties. Map assigns by key and the last value wins, so a caller's property named
    /// Lvversion or levelcode would be overwritten.
    /// </summary>
    void ReportLevel(string eventName, int tableVersion, params ReadOnlySpan<(string Key, object? Value)> properties) =>
        Report(eventName, [.. properties, ("Lvversion", ProjectConfig.VERSION_CODE), ("levelcode", tableVersion)]);
}
