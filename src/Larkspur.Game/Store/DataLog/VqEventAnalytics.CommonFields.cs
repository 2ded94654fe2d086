/*
 * Completes each data-log event with the fields of player, build and device, then passes it on.
 * CommonFieldEventAnalytics is the way in: while the SDK is not ready it stamps the time and keeps
 * the event as text in waitingForSdk, otherwise it runs AppendPlayer and AppendDevice and calls
 * SendEventToService. Append puts fields at the end, which fixes their order, and Fill sets only
 * what the event lacks.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Larkspur.Store;

// The fields that describe the player, the build and the device in every event.
public sealed partial class VqEventAnalytics
{
    const string TypeField = "event_type";
    const string OpenIdField = "open_id";
    const string UserIdField = "user_id";
    const string TimeField = "event_time";
    const string OwnDeviceField = "is_self";

    /// <summary>The device's advertising id, once the SDK has reported it.</summary>
    public string Google_Aid { get; set; } = "";

    static string OpenId => VqAcountManager.Instance.Vq_OpenId;

    static string UserId => App.Runtime.account.UserId;

    static string EventTime => GameInfo.Instance.ServerSecondTimestamp.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Both ids must be listed, each in its own setting.
    /// </summary>
    bool IsTestDevice => IsListed("test_advertising_ids", Google_Aid) && IsListed("test_android_ids", VqSDK.GetAndroidId());

    /// <summary>Completes an event and sends it.</summary>
    public void CommonFieldEventAnalytics(JsonObject commonField)
    {
        // Only the type is traced: the open id alone would log a player in.
        Log.Info($"Data-log event {commonField[TypeField].AsText()}");
        if (VqAcountManager.Instance is not { Vq_Sdk_Init_Success: true })
        {
            // The time is stamped now because the event may wait long; Fill does not replace a
            // time that is already there.
            waitingForSdk.Add(Append(commonField, (TimeField, EventTime)).ToCompactText());
            return;
        }
        AppendPlayer(commonField);
        AppendDevice(commonField);
        // A debug build already has "true" from AppendPlayer. On a test device this replaces
        // "false" and moves the field behind the device fields.
        if (!ProjectConfig.IsDebug && IsTestDevice)
            Append(commonField, (OwnDeviceField, "true"));
        SendEventToService(commonField);
    }

    static void AppendPlayer(JsonObject record)
    {
        // Replaces an open id that the event brought along, whereas the user id and time below
        // give way to existing ones.
        Append(record, (OpenIdField, OpenId));
        Fill(record, UserIdField, UserId);
        // The charge is the money paid times 100, to seven significant digits: 4.99 becomes "499".
        Append(
            record,
            ("level", App.UserData.GetTotalPassedLevel().ToString(CultureInfo.InvariantCulture)),
            ("total_charge", (App.UserData.AllMoneyFromPay * 100).ToString("G7", CultureInfo.InvariantCulture)),
            (OwnDeviceField, ProjectConfig.IsDebug ? "true" : "false"));
        Fill(record, TimeField, EventTime);
    }

    /// <summary>
    /// Here app_version is the version code and original_app_version is APP_VERSION.
    /// </summary>
    void AppendDevice(JsonObject record) => Append(
        record,
        ("game_id", VqSDK.GetGameId()),
        ("app_id", VqSDK.GetAppId()),
        ("package_name", VqSDK.GetPackageName()),
        ("channel_id", VqSDK.GetChannelId()),
        ("idfv", VqSDK.GetIDFV()),
        ("android_id", VqSDK.GetAndroidId()),
        ("language", VqSDK.GetLanguage()),
        ("carrier", Bridge.Activity.Call<string>("GetCurrentNetWorkState")),
        ("ip", ""),
        ("os_type", VqSDK.GetOsType()),
        ("os_version", VqSDK.GetOsVersion()),
        ("app_version", ProjectConfig.VERSION_CODE.ToString(CultureInfo.InvariantCulture)),
        ("original_app_version", ProjectConfig.APP_VERSION),
        ("device_type", VqSDK.GetDeviceType()),
        ("device_brand", VqSDK.GetDeviceBrand()),
        ("device_model", VqSDK.GetDeviceModel()),
        ("afid", VqSDK.GetAFID()),
        ("google_aid", Google_Aid));

    /// <summary>Sets fields at the end of an event, moving any that it already has. An absent value is written as empty.</summary>
    static JsonObject Append(JsonObject record, params ReadOnlySpan<(string Name, JsonNode? Value)> fields)
    {
        foreach (var (name, value) in fields)
        {
            // Assigning to an existing name would keep its old place, so only the removal moves
            // the field to the end.
            record.Remove(name);
            record[name] = value ?? "";
        }
        return record;
    }

    static void Fill(JsonObject record, string name, string value)
    {
        // An empty text counts as lacking, so it is replaced too.
        if (Lacks(record, name))
            Append(record, (name, value));
    }

    static bool Lacks(JsonObject record, string name) => string.IsNullOrEmpty(record[name].AsText());

    /// <summary>
    /// Entries are compared exactly, without trimming. Empty entries are dropped, so an empty id is
    /// never listed, as with Google_Aid before the SDK reports it.
    /// </summary>
    static bool IsListed(string setting, string? id) =>
        Settings.Get(setting).Split(',', StringSplitOptions.RemoveEmptyEntries).Contains(id);
}
