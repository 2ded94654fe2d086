/*
 * Holds no copy of any switch: each read goes to the preferences, where a switch is stored as 1 or
 * 0. The announced setters pass through one helper that stores, saves and sends an event. On
 * waking, it also registers with EventManager a way to build each of those events.
 */
namespace Larkspur.Core;

/// <summary>The player's switches, kept in the preferences. The first four are saved at once and announced.</summary>
public sealed class GameSettings : Module
{
    public bool SoundEnabled
    {
        get => IsOn("settings.sound");
        set => Announce("settings.sound", value, PropertyEvents.SoundEnabled.Create(value));
    }

    public bool MusicEnabled
    {
        get => IsOn("settings.music");
        set => Announce("settings.music", value, PropertyEvents.MusicEnabled.Create(value));
    }

    public bool NotificationEnabled
    {
        get => IsOn("settings.notification");
        set => Announce("settings.notification", value, PropertyEvents.NotificationEnabled.Create(value));
    }

    public bool RemindRewardedAdEnabled
    {
        get => IsOn("settings.remindRewardedAd");
        set => Announce("settings.remindRewardedAd", value, PropertyEvents.RemindRewaredAdEnabled.Create(value));
    }

    public bool IsMaleVoice
    {
        get => IsOn("settings.isMaleVoice");
        set => Prefs.SetInt("settings.isMaleVoice", Bool2Int(value));
    }

    /// <summary>
    /// Off until the player turns it on, unlike the other switches: a missing key reads as 0 here.
    /// </summary>
    public bool VoiceEnabled
    {
        get => IsOn("settings.voiceEnabled", byDefault: false);
        set => Prefs.SetInt("settings.voiceEnabled", Bool2Int(value));
    }

    public static int Bool2Int(bool b) => b ? 1 : 0;

    public static bool Int2Bool(int i) => i != 0;

    public override void OnAwake()
    {
        base.OnAwake();
        var events = EventManager.Instance;
        // The lambda reads the switch when it is run, so the event carries the value of that
        // moment, not the one at waking.
        events.ObserveListen(() => PropertyEvents.SoundEnabled.Create(SoundEnabled));
        events.ObserveListen(() => PropertyEvents.MusicEnabled.Create(MusicEnabled));
        events.ObserveListen(() => PropertyEvents.NotificationEnabled.Create(NotificationEnabled));
        events.ObserveListen(() => PropertyEvents.RemindRewaredAdEnabled.Create(RemindRewardedAdEnabled));
        OnAwakeComplete();
    }

    static bool IsOn(string key, bool byDefault = true) => Int2Bool(Prefs.GetInt(key, Bool2Int(byDefault)));

    /// <summary>
    /// Sending comes last, so a listener that reads the switch back finds the new value. The event
    /// goes out even when the value has not changed.
    /// </summary>
    static void Announce(string key, bool value, GameEvent change)
    {
        Prefs.SetInt(key, Bool2Int(value));
        Prefs.Save();
        change.Send();
    }
}
