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

        foreach (var language in "EN CHS CH AR DE FR IT PT TH KR".Split(' '))
        {
            localization.CurrentLang = language;
            texts.Add(label.Text);
            host.Step();
        }

        Assert.Equal(9, texts.Distinct().Count(text => text != Tip));
        Assert.Equal((texts[0], "EN"), (texts[^1], localization.CurrentLang));
        Assert.DoesNotContain(texts[3], letter => letter is >= '\u0621' and <= '\u064A');
    }

    [Theory]
    [InlineData("DE", "1,50")]
    [InlineData("CHS", "1.50")]
    [InlineData("AR", "1.50")]
    public void The_stored_language_is_taken_at_the_start_with_its_number_format(string language, string expected)
    {
        using var host = new CoreHost();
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
}
