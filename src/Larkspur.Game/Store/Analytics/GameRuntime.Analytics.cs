/*
 * Builds the property maps that go with the usage statistics. getBaseEventProperties makes the map
 * of one event and takes a number from the caller's counter, while GetBaseProps and GetAssetProps
 * describe the player and GetAllUserProps joins the two. The event map and the player maps name
 * similar facts differently, such as current_coin and coin, and room is an id in the first but a
 * translated name in the second.
 */
using System.Globalization;

namespace Larkspur.Core;

// What the usage statistics are told about the build, the device and the player.
public sealed partial class GameRuntime
{
    /// <summary>The translated name of the room that the player is in.</summary>
    public string CurrentRoomName => App.Translate(CurrentRoomRow?.Name ?? "");

    static string ScreenSize => $"{Screen.Width}x{Screen.Height}";

    /// <summary>
    /// May be null, which both readers allow for: the room name is then translated from an empty
    /// text, and the locked count is 0.
    /// </summary>
    TableRoom.Entry? CurrentRoomRow => TableManager.Instance.GetRoomByID(userData.CurrentRoomID);

    /// <summary>
    /// Returns the number from before the increase: with seq at 5 the event gets 5 and the counter
    /// moves to 6.
    /// </summary>
    public static int IncreaseSequence(ref int seq) => seq++;

    /// <summary>What every event carries; the player's holdings only with <paramref name="all"/>.</summary>
    public OrderedDictionary<string, object> getBaseEventProperties(bool all, ref int seq)
    {
        var properties = new OrderedDictionary<string, object>
        {
            ["current_sequence"] = IncreaseSequence(ref seq),
            ["current_version"] = ProjectConfig.APP_VERSION,
            ["current_version_code"] = ProjectConfig.VERSION_CODE,
            ["current_device"] = Platform.GetDeviceName(),
            ["current_platform"] = Platform.GetPlatform(),
            ["current_platform_version"] = Platform.GetPlatformVersion(),
            ["current_system_language"] = Platform.GetSystemLanguage(),
            ["current_country_code"] = Platform.GetCountryCode(),
            ["current_timezone"] = GameUtils.GetTimeZone(),
            ["current_screen_size"] = ScreenSize,
            ["current_udid"] = Platform.GetUDID(),
            ["qudao"] = ProjectConfig.QUDAO,
        };
        if (!all)
            return properties;
        properties["current_coin"] = userData.Coin;
        properties["current_max_level"] = userData.MainRecord.MaxLevel;
        properties["diamond"] = userData.Gem;
        properties["energy"] = userData.Energy;
        properties["room"] = userData.CurrentRoomID;
        return properties;
    }

    /// <summary>
    /// The two maps must have no key in common, since this constructor throws on a duplicate.
    /// </summary>
    public OrderedDictionary<string, object> GetAllUserProps() => new(GetBaseProps().Concat(GetAssetProps()));

    public OrderedDictionary<string, object> GetBaseProps() => new()
    {
        ["init_version_code"] = userData.FirstInstallVersion,
        ["version_code"] = ProjectConfig.VERSION_CODE,
        ["device"] = Platform.GetDeviceName(),
        ["screen_size"] = ScreenSize,
        ["platform"] = Platform.GetPlatform(),
        ["platform_version"] = Platform.GetPlatformVersion(),
        ["system_language"] = Platform.GetSystemLanguage(),
        ["country_code"] = Platform.GetCountryCode(),
        ["timezone"] = GameUtils.GetTimeZone(),
        ["udid"] = Platform.GetUDID(),
        ["ab_group"] = userData.GroupId,
        ["created_time_stamp"] = userData.CreatedTimestamp,
        ["refresh_time_stamp"] = GetServerTimeUTC(),
    };

    /// <summary>
    /// Energy is asked of App.Energy here, but read from userData in the event map, so the two are
    /// separate sources.
    /// </summary>
    public OrderedDictionary<string, object> GetAssetProps() => new()
    {
        ["coin"] = userData.Coin,
        ["max_level"] = userData.MainRecord.MaxLevel,
        ["diamond"] = userData.Gem,
        ["energy"] = App.Energy.GetEnergy(),
        ["room"] = CurrentRoomName,
        ["locked_num"] = CurrentRoomRow?.SlotIds.Split(',').Count(IsSlotLocked) ?? 0,
    };

    /// <summary>
    /// A slot is locked when SlotData holds nothing for its id. Room slots "3,4,5" with data for 4
    /// alone give a locked_num of 2. The id must be a whole number, or the parse throws.
    /// </summary>
    bool IsSlotLocked(string slotId) => userData.SlotData.GetValueOrDefault(int.Parse(slotId, CultureInfo.InvariantCulture)) is null;
}
