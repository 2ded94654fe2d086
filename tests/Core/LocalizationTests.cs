/*
 * Checks the wording the game shows: the choice of language, values filled into texts, plural
 * forms, joined Arabic, and times and names written out. Tests that need the tables open a
 * CoreHost first and start LocalizationManager alone on it, then switch through CurrentLang, which
 * labels set through LocalizeLabel follow. The tests of ArabicShaper and PluralRules call static
 * functions and need neither.
 */
namespace Larkspur.Tests.Core;

public class LocalizationTests
{
    const string Tip = "TID_ENERGY_FULL_TIP";

    [Fact]
    public void A_label_follows_the_language_through_all_nine_and_an_unknown_one_gives_english()
    {
        using var host = new CoreHost();
        var localization = Client.StartAlone<LocalizationManager>();
        var label = SceneObject.Create("tip").Add<Label>();
        LocalizeLabel.SetText(label, Tip);
        var texts = new List<string>();

        // The first nine codes are known and KR is not. The label is read before the host steps,
        // so it must take its new text during the assignment itself.
        foreach (var language in "EN CHS CH AR DE FR IT PT TH KR".Split(' '))
        {
            localization.CurrentLang = language;
            texts.Add(label.Text);
            host.Step();
        }

        // KR repeats the English text, so ten texts leave nine different ones. The filter drops a
        // text that is only its id, so a missing translation lowers the count.
        Assert.Equal(9, texts.Distinct().Count(text => text != Tip));
        Assert.Equal((texts[0], "EN"), (texts[^1], localization.CurrentLang));
        // Index 3 is AR. The range holds the plain Arabic letters, while joined text is made of
        // presentation forms that lie above it.
        Assert.DoesNotContain(texts[3], letter => letter is >= '\u0621' and <= '\u064A');
    }

    [Theory]
    [InlineData("DE", "1,50")]
    [InlineData("CHS", "1.50")]
    [InlineData("AR", "1.50")]
    public void The_stored_language_is_taken_at_the_start_with_its_number_format(string language, string expected)
    {
        using var host = new CoreHost();
        // The preference has to be set before the manager starts, which is when it is read.
        Prefs.SetString("LocalLanguage", language);

        Assert.Equal(language, Client.StartAlone<LocalizationManager>().CurrentLang);
        Assert.Equal(expected, LocalizationManager.FormatDecimal(1.5));
    }

    [Fact]
    public void A_text_that_its_values_do_not_fill_shows_as_written_and_with_one_value_is_only_a_warning()
    {
        const string TwoValues = "TID_BATTLE_PASS_DES";
        using var host = new CoreHost();
        var localization = Client.StartAlone<LocalizationManager>();
        var label = SceneObject.Create("pass").Add<Label>();
        var log = Log.Record();

        // Four ways to the same text, each with too few values. Their order is that of the levels
        // expected below: TranslateFormat comes last and is the one that logs an error.
        string[] texts =
        [
            localization.Translate(TwoValues, 5),
            App.Translate(TwoValues, "5"),
            LocalizeLabel.SetText(label, TwoValues, 5).Find<Label>()!.Text,
            localization.TranslateFormat(TwoValues, 5),
        ];

        Assert.All(texts, text => Assert.Equal(localization.Translate(TwoValues), text));
        Assert.Equal([LogLevel.Warning, LogLevel.Warning, LogLevel.Warning, LogLevel.Error],
            log.Where(entry => entry.Message.StartsWith($"translate tid:{TwoValues}", StringComparison.Ordinal)).Select(entry => entry.Level));
    }

    /// <summary>
    /// The second case drops the vowel mark and joins lam and alef into one sign. The space in the
    /// fourth is lost while U+2005 in the fifth stays, which is why Drawn swaps spaces first.
    /// Placeholders stay whole. In the last case the coloured runs change places within their line,
    /// and a tag that spans the line break is closed and opened again.
    /// </summary>
    [Theory]
    [InlineData("بيت", "\uFE96\uFEF4\uFE91")]
    [InlineData("سَلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("ماء", "\uFE80\uFE8E\uFEE3")]
    [InlineData("وردة على", "\uFEF0\uFEE0\uFECB\uFE93\uFEA9\uFEAD\uFEED")]
    [InlineData("و\u2005({0}/١٢)", "({0}/12)\u2005\uFEED")]
    [InlineData("<color=#111111>و</color>د<color=#222222>ر\nز</color>",
        "<color=#222222>\uFEAD</color>\uFEA9<color=#111111>\uFEED</color>\n<color=#222222>\uFEAF</color>")]
    public void Arabic_is_joined_and_reversed_around_its_numbers_and_colours(string text, string shaped) =>
        Assert.Equal(shaped, ArabicShaper.ArabicWithColor(text));

    /// <summary>
    /// In Arabic the last two digits decide for larger counts: 103 is few like 3 and 111 is many
    /// like 11, but 100, 101 and 102 are other, although 0, 1 and 2 have forms of their own. French
    /// and Portuguese count 0 as one.
    /// </summary>
    [Theory]
    [InlineData("AR", "0 1 2 3 10 11 99 100 101 102 103 111 1000", "zero one two few few many many other other other few many other")]
    [InlineData("FR", "0 1 2 100", "one one other other")]
    [InlineData("PT", "0 1 2", "one one other")]
    [InlineData("EN", "0 1 2", "other one other")]
    [InlineData("DE", "0 1 21", "other one other")]
    [InlineData("IT", "1 2", "one other")]
    [InlineData("CHS", "0 1 2", "other other other")]
    [InlineData("CH", "1", "other")]
    [InlineData("TH", "1 2", "other other")]
    public void A_count_asks_for_the_plural_form_of_its_language(string language, string counts, string forms) =>
        Assert.Equal(forms.Split(' '), counts.Split(' ').Select(count => PluralRules.NameOf(PluralRules.Of(language, long.Parse(count)))));

    [Theory]
    [InlineData("FR", 0, "Il y a 0 minute")]
    [InlineData("FR", 2, "Il y a 2 minutes")]
    [InlineData("EN", 0, "0 minutes ago")]
    [InlineData("PT", 1, "Há 1 minuto")]
    [InlineData("TH", 1, "1 นาทีที่แล้ว")]
    [InlineData("AR", 0, "قبل 0 دقيقة")]
    [InlineData("AR", 1, "قبل دقيقة")]
    [InlineData("AR", 2, "قبل دقيقتين")]
    [InlineData("AR", 3, "قبل 3 دقائق")]
    [InlineData("AR", 10, "قبل 10 دقائق")]
    [InlineData("AR", 11, "قبل 11 دقيقة")]
    [InlineData("AR", 101, "قبل 101 دقيقة")]
    public void A_counted_text_takes_the_form_that_its_count_asks_for(string language, long count, string text)
    {
        using var host = new CoreHost();
        var localization = Client.StartAlone<LocalizationManager>();
        localization.CurrentLang = language;

        // Thai texts carry the word marks of packing, which are never drawn.
        Assert.Equal(Drawn(language, text), localization.TranslateCount("TID_CHAT_TIME_MINUTES", count).Replace("\u200B", ""));
    }

    [Fact]
    public void A_counted_label_keeps_its_form_through_a_change_of_language()
    {
        using var host = new CoreHost();
        var localization = Client.StartAlone<LocalizationManager>();
        var label = SceneObject.Create("gift").Add<Label>();
        LocalizeLabel.SetCount(label, "TID_ACCOUNT_MAINPAGE_TIP2", 1);
        // Read before the language changes, as the label is rewritten in place. It has to remember
        // the count as well as the id to find the Arabic form for 1.
        var english = label.Text;
        localization.CurrentLang = "AR";

        Assert.Equal(("Sign in now and get 1 gem as a welcome gift!", Drawn("AR", "سجل الدخول الآن واحصل على جوهرة واحدة هدية ترحيب!")),
            (english, label.Text));
    }

    [Theory]
    [InlineData("AR")]
    [InlineData("TH")]
    [InlineData("CHS")]
    [InlineData("CH")]
    public void Times_left_badges_and_the_default_name_are_written_in_the_languages_own_letters(string language)
    {
        using var host = new CoreHost();
        Client.StartAlone<LocalizationManager>().CurrentLang = language;
        var left = new TimeSpan(2, 5, 30, 10);

        // The units differ by call: TimeLeftText takes seconds, DescribeTimeLeft milliseconds and
        // GetTimeString minutes.
        string[] texts =
        [
            PersonalRankManager.TimeLeftText(90_000), PersonalRankManager.TimeLeftText(3_000), PersonalRankManager.TimeLeftText(300),
            MailBoxItem.DescribeTimeLeft((long)left.TotalMilliseconds), MailBoxItem.DescribeTimeLeft(600_000),
            TimeTexts.DaysAndHours(left), TimeTexts.HoursAndMinutes(left),
            GameUtils.GetTimeString(30), GameUtils.GetTimeString(120), GameUtils.GetTimeString(90),
            .. CalculateManager.Instance.SellStr_two("6", "10"), CalculateManager.Instance.SellStr("6", "10"),
            App.Translate("TID_SALE_PERCENT_OFF", 16), Nicknames.Shown(ProjectConfig.DEFAULT_NICKNAME),
        ];

        // A Latin letter would betray an English unit or a bare id. The text doubles as the
        // message of a failure.
        Assert.All(texts, text => Assert.True(text != "" && !text.Any(char.IsAsciiLetter), text));
    }

    [Fact]
    public void German_counts_its_time_and_discounts_in_its_own_units()
    {
        using var host = new CoreHost();
        Client.StartAlone<LocalizationManager>().CurrentLang = "DE";

        // 90,000 seconds are 25 hours, so one day and one hour, while the 90 are minutes.
        Assert.Equal(["1 T. 1 Std.", "1 Std. 30 Min.", "-16\u00a0%", "Spieler"],
            [PersonalRankManager.TimeLeftText(90_000), GameUtils.GetTimeString(90), App.Translate("TID_SALE_PERCENT_OFF", 16),
             Nicknames.Shown(ProjectConfig.DEFAULT_NICKNAME)]);
    }

    // Arabic comes out of the tables joined and reversed, its spaces kept as narrow ones.
    static string Drawn(string language, string text) => language == "AR" ? ArabicShaper.ArabicWithColor(text.Replace(' ', ArabicShaper.WordSpace)) : text;
}
