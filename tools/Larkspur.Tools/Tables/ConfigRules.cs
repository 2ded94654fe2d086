/*
 * Checks the settings tables for the rows that must exist and for values within their ranges.
 * Check is the entry point: it first requires the fixed ids, then tests whole tables row by row,
 * and leaves the single row of game_config to CheckSettings. Each condition goes to Expect
 * together with the message that describes the rule.
 */
namespace Larkspur.Tools;

/// <summary>The global settings, and the rows that the code names by id.</summary>
sealed class ConfigRules : TableRules
{
    protected override void Check()
    {
        Require("game_config", 1);
        Require("feature", 1);
        Require("game_hint", Span(1, 5));
        Require("plane", Span(1, 21));
        Require("item", Gems, Coins, 100301, 100401, 100501, 100601);
        Require("buff", 200701, 200801, 200901, 201001);
        Require("element_weight", 10000, 10001);
        foreach (var table in (string[])["loading_instruction", "nickname", "rv_booster"])
            Expect(table, Rows(table).Count > 0, "at least one row is required");
        // Without row 1 there are no columns to test. Its absence is a matter for the Require call
        // above.
        if (Row("game_config", 1) is { } config)
            CheckSettings(config);

        // On an empty table the value is null, and null <= 1 is false, so a missing first row
        // breaks the rule too.
        Expect("coin_reward", Rows("coin_reward").FirstOrDefault()?.Int("base_score_change_level") <= 1,
            "the first row starts at level 1");
        Rising(Rows("coin_reward"), "base_score_change_level");
        foreach (var item in Rows("item"))
            Expect(item, item.Id / 100000 == 1 && item.Int("num") > 0 && item["icon"] != "",
                "an item has an id 1xxxxx, a num and an icon");
        foreach (var buff in Rows("buff"))
            Expect(buff, buff.Id / 100000 == 2 && buff.Int("type") is >= 7 and <= 11, "a buff has an id 2xxxxx and a type from 7 to 11");
        foreach (var weight in Rows("element_weight"))
            Expect(weight, IsWeightKey(weight.Key), $"{weight.Key} is not an element's name");
    }

    /// <summary>
    /// Accepts the two numeric keys, any key beginning with MAGIC_HAT, and otherwise only the exact
    /// name of an ElementType, with upper and lower case as written there.
    /// </summary>
    static bool IsWeightKey(string key) =>
        key is "10000" or "10001" || key.StartsWith("MAGIC_HAT") || Enum.IsDefined(typeof(ElementType), key);

    void CheckSettings(SheetRow config)
    {
        string[] positive = ["plane_full", "lightning_recover_time", "lightning_recoverlimit_count", "level_watch_ads_add_step"];
        foreach (var column in positive)
            Expect(config, config.Int(column) > 0, $"{column} must be above 0");
        Expect(config, config.Ints("battle_pass_difficulty_get_count").Length == 3, "battle_pass_difficulty_get_count has three values");
        // The pattern demands at least one day, since All alone would be true for an empty list.
        Expect(config, config.Ints("activity_winning_streak1") is [_, ..] days && days.All(day => day is >= 0 and <= 6),
            "activity_winning_streak1 lists weekdays from 0 to 6");
        // Both entries must parse as dates and there must be exactly two. Their order is not
        // compared.
        Expect(config, config.List("activity_battle_pass") is [_, _] dates && dates.All(date => DateOnly.TryParse(date, out _)),
            "activity_battle_pass is two dates");
    }
}
