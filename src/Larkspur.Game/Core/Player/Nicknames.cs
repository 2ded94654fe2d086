namespace Larkspur.Core;

/// <summary>How a player's name reads on screen.</summary>
public static class Nicknames
{
    /// <summary>
    /// A chosen name as it is, and the name of a player who has chosen none in the reader's language. The save and the servers
    /// keep the default as it is, so that every reader sees it in their own. Not yet shaped: show it through <c>Readable()</c>.
    /// </summary>
    public static string Shown(string nickName) =>
        nickName == ProjectConfig.DEFAULT_NICKNAME && Client.GetModule<LocalizationManager>() is { } localization
            ? localization.TranslateUnshaped("TID_DEFAULT_NICKNAME")
            : nickName;
}
