using System.Text.Json;

namespace Larkspur.Home;

/// <summary>Where a slot and its pin lie, on the canvas. A room's layout is a list of these, in buying order.</summary>
public sealed record SlotLayout(string Slot, float Left, float Bottom, float Width, float Height, int Order, float PinX, float PinY)
{
    internal Rect Box => new(Left, Bottom, Width, Height);

    public static string KeyOf(string room) => "rooms/" + room;

    public static SlotLayout[]? Load(string room) =>
        Assets.Find<byte[]>(KeyOf(room)) is { } packed ? JsonSerializer.Deserialize<SlotLayout[]>(packed) : null;
}
