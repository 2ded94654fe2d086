using System.Globalization;
using System.Text.Json.Nodes;

namespace Larkspur.Online;

/// <summary>A mail with only a title is claimed from the list; a normal one has a text, and is opened first.</summary>
public enum MailType { Title, Normal }

/// <summary>One system mail, in the player's language, or in English where the server has nothing in it.</summary>
public sealed class MailInfo
{
    /// <summary>The server's names of the languages that it writes in.</summary>
    static readonly IReadOnlyDictionary<string, string> LanguageKeys =
        new Dictionary<string, string>
        {
            ["CHS"] = "CH", ["CH"] = "CHT", ["EN"] = "EN", ["AR"] = "AR", ["FR"] = "FR", ["DE"] = "DE", ["IT"] = "IT", ["PT"] = "PT", ["TH"] = "TH",
        };

    const string English = "EN";

    public MailInfo(JsonNode? json)
    {
        var languages = json.Field("language");
        var words = LanguageKeys.TryGetValue(App.Localization.CurrentLang, out var key) ? languages.Field(key) : null;
        if (TitleOf(words) == "" && ContentOf(words) == "")
            words = languages.Field(English);
        Title = TitleOf(words);
        Content = ContentOf(words);
        Type = Content == "" ? MailType.Title : MailType.Normal;
        CommonRewardItems = [.. (json.Field("reward") as JsonObject ?? []).Select(ReadReward).OfType<CommonRewardItem>()];
        Time = App.FormatDate(App.Now);
        MailId = json.Field("mail_id").AsText() ?? "";
    }

    public MailType Type { get; set; }
    public string Title { get; set; }
    public string Content { get; set; }

    /// <summary>When it was fetched.</summary>
    public string Time { get; set; }
    public string MailId { get; set; }
    public IReadOnlyList<CommonRewardItem> CommonRewardItems { get; }

    static string TitleOf(JsonNode? words) => words.Field("title").AsText() ?? "";

    static string ContentOf(JsonNode? words) => words is JsonObject { Count: > 1 } ? words.Field("notice").AsText() ?? "" : "";

    public static string TARewardsToString(IEnumerable<CommonRewardItem> commonRewards) =>
        string.Join(",", commonRewards.Select(reward => $"{reward.Id}_{reward.Count}"));

    static CommonRewardItem? ReadReward(KeyValuePair<string, JsonNode?> member)
    {
        if (int.TryParse(member.Key, CultureInfo.InvariantCulture, out var id) && member.Value.AsInt() is { } count
            && (TableManager.Instance.GetItemByID(id) != null || TableManager.Instance.GetBuffByID(id) != null))
            return new(GameBagManager.KindOf(id), id, count);
        Log.Error($"A mail's reward \"{member.Key}\" is not known.");
        return null;
    }
}
