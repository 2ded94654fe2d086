/*
 * Compares each room's table rows with the SlotLayout that its bundle_name leads to, and with the
 * sprites in Assets. CheckRoom loads the layout and pairs slots with places by position; CheckSlot
 * then checks the furniture and picture sizes of one such pair. The order of rows in room_slot
 * therefore matters, not only their content.
 */
namespace Larkspur.Tools;

/// <summary>A room's rows, its layout and its pictures agree, and the first slot leaves the tutorial undisturbed.</summary>
sealed class RoomLayoutRules : TableRules
{
    /// <summary>With fewer, the next room is offered before the blueprint has closed.</summary>
    const int FewestSlots = 5;

    const int MostRewards = 5;

    protected override void Check()
    {
        Rows("house").ForEach(house => Picture(house, house["house_icon"]));
        Rows("room").ForEach(CheckRoom);
        foreach (var chest in Rows("room_reward"))
        {
            Expect(chest, chest.List("reward_item").Length <= MostRewards, $"a chest shows {MostRewards} rewards at most");
            // Only room 1 is affected: a chest there at progress 1 is reported, while one at
            // progress 2, or at progress 1 in room 2, passes.
            Expect(chest, (chest.Int("room_id"), chest.Int("progress")) is not (1, <= 1), "the tutorial would cover this chest");
        }
        // The three numbers are matched by place: "1;1;1" is reported, "1;1;2" and "1;2;1" pass,
        // and so does an empty cell.
        foreach (var story in Rows("story_condition"))
            Expect(story, story.Ints("conditions", ';') is not [_, 1, <= 1], "the tutorial would cover this story");
    }

    void CheckRoom(SheetRow room)
    {
        // Taking the prefix away and putting it back gives the same text only if it stood once, at
        // the start. Any other bundle_name leaves the layout null, and no load is tried.
        var name = room["bundle_name"].Replace(RoomBuilder.AddressPrefix, "", StringComparison.Ordinal);
        var layout = room["bundle_name"] == RoomBuilder.AddressPrefix + name ? SlotLayout.Load(name) : null;
        Expect(room, layout != null, $"bundle_name is \"{RoomBuilder.AddressPrefix}\" and the name of a layout in content/rooms");
        // A house without a row gives null, which is not true, so that is reported here as well.
        Expect(room, Row("house", room.Int("house_id"))?.Ints("room_ids").Contains(room.Id) == true, "its house must list the room");
        if (layout == null)
            return;
        foreach (var picture in (string[])["shell", "shell_front", "blueprint", "painted"])
            Picture(room, $"rooms/{name}/{picture}");
        Picture(room, room["room_icon"]);

        var slots = Rows("room_slot").FindAll(slot => slot.Int("room_id") == room.Id);
        Expect(room, slots.Count >= FewestSlots, $"a room has at least {FewestSlots} slots");
        // The Zip below pairs by position and stops at the shorter list, so a slot out of order
        // would be measured against another slot's place.
        Expect(room, slots.Select(slot => slot["resource_name"]).SequenceEqual(layout.Select(place => place.Slot)),
            "the room's slots must be those of its layout, in the same order");
        Distinct(slots.Select(slot => (slot, slot["name"])), "the name");
        foreach (var (slot, place) in slots.Zip(layout))
            CheckSlot(slot, place, $"rooms/{name}/");
    }

    void CheckSlot(SheetRow slot, SlotLayout place, string folder)
    {
        Expect(slot, slot.Int("spine") is >= 1 and <= 3, "spine is 1, 2 or 3");
        Piece(slot, place.Slot + "_0");
        // Ids without a furniture row are dropped here; HomeRules reports them.
        foreach (var variant in slot.Ints("furniture_ids").Select(id => Row("furniture", id)).OfType<SheetRow>())
        {
            Expect(variant, variant.Int("room_slot_id") == slot.Id && variant["room_id"] == slot["room_id"],
                $"slot {slot.Id} lists this piece, so it belongs to that slot and its room");
            Expect(variant, variant.Int("unlock_method") is not (1 or 3) || variant.Int("price") > 0, "a piece sold for gems has a price");
            Piece(variant, variant["resource_name"]);
            Picture(variant, $"{folder}{variant["resource_name"]}_icon");
        }

        // A missing picture has been reported by Picture already, so null passes and only a sprite
        // that exists is measured.
        void Piece(SheetRow row, string picture) => Expect(
            row, Picture(row, folder + picture) is not { } sprite || sprite.Size == new Vector2(place.Width, place.Height),
            $"{folder}{picture} is not the size that the layout gives");
    }

    Sprite? Picture(SheetRow row, string address)
    {
        var sprite = Assets.Find<Sprite>(address);
        Expect(row, sprite != null, $"there is no picture {address}");
        return sprite;
    }
}
