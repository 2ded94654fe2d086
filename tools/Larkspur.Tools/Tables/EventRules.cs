/*
 * Checks the tables behind the season pass, the timed events and the daily rewards. Check runs the
 * three larger groups first and then handles the collection, winning streak and charge station
 * tables itself. Rewards reads a reward column and returns its entries, so many rules call it once
 * and test the result further. Some limits span rows, such as the number of rivals or the points
 * that a day's tasks can give.
 */
namespace Larkspur.Tools;

/// <summary>The season pass, the timed events and the daily rewards.</summary>
sealed class EventRules : TableRules
{
    const int MostPassLevels = 48;
    const int MostRivals = 98;

    protected override void Check()
    {
        CheckPass();
        CheckCup();
        CheckDailies();
        foreach (var row in Rows("activity_collection"))
        {
            Rewards(row, "rewards");
            Expect(row, row.Int("target") is 1 or 2, "the target is 1 or 2");
            // Reward groups are separated by semicolons, so three milestones need three groups
            // with two semicolons between them.
            Expect(row, row.List("rewards", ';').Length == row.Ints("milestone").Length, "each milestone has one reward group");
        }

        Require("activity_winning_streak1", Span(1, 5));
        foreach (var row in Rows("activity_winning_streak1"))
        {
            var boosters = Rewards(row, "reward");
            Expect(row, boosters.All(booster => IsItemOfType(booster, 9, 11, 12, 13, 14)), "a streak places only types 9 and 11 to 14");
            // The row is part of the key, so a type may come back in another row but not twice
            // within one.
            Distinct(boosters.Select(booster => (row, booster.Int("type"))), "the booster type");
        }

        Expect("charge_station", Rows("charge_station").Count >= 4, "four rows are required");
        Rows("charge_station").ForEach(row => Expect(row, Rewards(row, "reward").Count == 1, "a stage has one reward"));
    }

    void CheckPass()
    {
        CountFrom("battle_pass", 0);
        Expect("battle_pass", Rows("battle_pass").Count is > 1 and <= MostPassLevels, $"the pass has 2 to {MostPassLevels} rows");
        foreach (var row in Rows("battle_pass"))
        {
            Rewards(row, "free_reward");
            Rewards(row, "pass_reward");
            // Row 0 is exempt, so only the rows after it need an element_count of at least 1.
            Expect(row, row.Id == 0 || row.Int("element_count") >= 1, "element_count is at least 1");
            // The two columns are compared as text. A row with no free reward passes whatever the
            // paid one is.
            Expect(row, row["free_reward"] == "" || row["free_reward"] != row["pass_reward"], "the free and paid rewards must differ");
        }
    }

    void CheckCup()
    {
        Rows("activity_personal_ranking").ForEach(row => Rewards(row, "rewards", most: 8));
        CountFrom("activity_ranking_ai", 1);
        // Adds up num over the rows, not the rows themselves. Two rows of 50 make 100 rivals,
        // which is over the limit of 98.
        Expect("activity_ranking_ai", Rows("activity_ranking_ai").Sum(row => row.Int("num")) <= MostRivals,
            $"at most {MostRivals} rivals fit");
        foreach (var row in Rows("activity_ranking_ai"))
        {
            // Exactly two numbers joined by an underscore, and equal ends are allowed: 100_100
            // passes, 200_100 does not.
            Expect(row, row.Ints("original_score", '_') is [var low, var high] && low <= high, "original_score is a range, low_high");
            // A list that begins with -1 passes at once. Otherwise there must be exactly two
            // numbers of at least 1, so 30_60 passes and 0_60 fails.
            foreach (var column in (string[])["growth1", "growth2"])
                Expect(row, row.Ints(column, '_') is [-1, ..] or [>= 1, >= 1], $"{column} is -1, or a range of at least one minute");
        }
    }

    void CheckDailies()
    {
        Require("daily_gift", Span(1, 7));
        foreach (var row in Rows("daily_gift"))
        {
            // The pattern allows exactly one reward in the row. Day 7 is then compared by id with
            // Gems, the other days by the item's type.
            var fits = Rewards(row, "reward_id") is [var gift] && (row.Id == 7 ? gift.Id == Gems : IsItemOfType(gift, [.. Span(3, 9)]));
            Expect(row, fits, "days 1 to 6 give one kind of booster, and day 7 gems");
        }

        Require("daily_accumulation_gift", Span(1, 4));
        Rising(Rows("daily_accumulation_gift"), "need_days");
        foreach (var row in Rows("daily_accumulation_gift"))
        {
            Rewards(row, "reward_1", most: 5);
            Expect(row, row.Int("need_days") <= 30, "the track ends at 30 days");
        }

        Rows("daily_task").ForEach(row => Expect(row, row.Int("type") is >= 1 and <= 6, "task types run from 1 to 6"));
        // The most points one day can bring, with every task in the table done.
        var pointsPerDay = Rows("daily_task").Sum(row => row.Int("activity"));
        foreach (var (table, days) in ((string, int)[])[("daily_reward", 1), ("weekly_reward", 7)])
        {
            Chests(table, "reward");
            // A chest must be reachable within its period. If the tasks give 100 points a day, a
            // daily chest may ask for up to 100 and a weekly one for up to 700.
            Rows(table).ForEach(row => Expect(row, row.Int("need_num") <= pointsPerDay * days, "the tasks do not give this many points"));
        }
    }
}
