using System.Globalization;
using DebugEvents;

namespace Larkspur.DevTools;

/// <summary>The information lines and the frame rate, as both debug screens show them.</summary>
sealed class DebugReadout(Label logLabel, Label fpsLabel)
{
    readonly OrderedDictionary<string, string> logDict = [];
    int shownRate = -1;

    public static string LocalTime => App.Now.ToString(CultureInfo.InvariantCulture);

    public static string TableVersion => $"{Client.Get<LoadTableManager>().TableVersion}";

    /// <summary>Follows <see cref="DEBUG"/> for as long as a screen lives.</summary>
    public void ListenThrough(BehaviourBase screen)
    {
        screen.Listen<DebugSetValue>(e =>
        {
            if (e.printToConsole)
                Log.Info($"DEBUG INFO: {e.key} {e.value}");
            Set(e.key, e.value);
        });
        screen.Listen<DebugClearValue>(e => Remove(e.key));
    }

    /// <summary>Starts again with the lines that both screens have, followed by a screen's own.</summary>
    public void Reset(params (string Key, string Value)[] ownLines)
    {
        var (account, player) = (App.Runtime.account, App.UserData);
        logDict.Clear();
        logDict["BuildMode"] = $"{ProjectConfig.BUILD_MODE}";
        logDict["Version"] = ProjectConfig.APP_VERSION;
        logDict["UDID"] = Platform.GetUDID();
        logDict["IsLogin"] = $"{account.IsLogin}";
        logDict["UserID"] = account.UserId;
        logDict["UserDataVersion"] = $"{player.Version}";
        logDict["GroupId"] = $"{player.GroupId}";
        logDict["Server"] = ProjectConfig.BASE_SERVER_URL;
        foreach (var (key, value) in ownLines)
            logDict[key] = value;
        Render();
    }

    public void Set(string key, string value)
    {
        logDict[key] = value;
        Render();
    }

    public void Render() => logLabel.Text = string.Concat(logDict.Select(line => $"{line.Key}: {line.Value}\n"));

    /// <summary>Counts in game time, so the speed steps change the figure.</summary>
    public void UpdateFPS()
    {
        var rate = (int)MathF.Round(1 / Time.Delta);
        if (rate != shownRate)
            (shownRate, fpsLabel.Text) = (rate, $"FPS: {rate}");
    }

    void Remove(string partOfKey)
    {
        foreach (var key in logDict.Keys.Where(key => key.Contains(partOfKey, StringComparison.Ordinal)).ToList())
            logDict.Remove(key);
        Render();
    }
}
