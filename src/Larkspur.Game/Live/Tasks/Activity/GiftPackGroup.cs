namespace Larkspur.Live;

/// <summary>The kinds of free gift pack. The names are keys in the save file.</summary>
public enum GiftPackType { RoomReward, DailyActity, WeeklyActity }

/// <summary>The claimed packs of one kind: a bit for each id, modulo 32.</summary>
public sealed class GiftPackGroup
{
    [JSD] public int value;
}
