/*
 * Checks houses, rooms, slots and stories against one another when TableRules calls Check. A room
 * and its slots are tied both ways, by slot_ids in the room and room_id in the slot, and the two
 * must agree. Breaches are gathered as problems, so one does not hide the next, but a cell that
 * should be a number and is not throws and ends the run.
 */
namespace Larkspur.Tools;

/// <summary>Houses, rooms, furniture and stories: every reference leads somewhere, and every slot can be reached.</summary>
sealed class HomeRules : TableRules
{
    const int StartingCoins = 400;

    protected override void Check()
    {
        Require("house", 1);
        Expect("room", Rows("room").FirstOrDefault()?.Id == 1, "room 1 comes first");
        foreach (var house in Rows("house"))
        {
            Expect(house, house.Ints("room_ids") is not [], "a house lists a room");
            Refer(house, "room", house.Ints("room_ids"));
        }
        Rows("room").ForEach(CheckRoom);
        Rows("room_slot").ForEach(CheckSlot);
        CheckUnlockOrder();
        Chests("room_reward", "reward_item");
        CheckStories();
    }

    List<SheetRow> In(SheetRow room, string table) => Rows(table).FindAll(row => row.Int("room_id") == room.Id);

    void CheckRoom(SheetRow room)
    {
        var slots = In(room, "room_slot");
        // Empty parts are kept here, so an empty slot_ids cell or a trailing comma makes Number
        // throw.
        var listed = room["slot_ids"].Split(',').Select(room.Number);
        Refer(room, "house", room.Int("house_id"));
        Expect(room, room["name"] != "", "a room has a name");
        // Both sides are sorted, so the order in the cell is free but a repeat is not: "3,1,2"
        // fits slots 1, 2 and 3, and "1,1,2" does not.
        Expect(room, listed.Order().SequenceEqual(slots.Select(slot => slot.Id).Order()),
            "slot_ids must list the room's rows of room_slot");
        Rising(In(room, "room_reward"), "progress");
        foreach (var chest in In(room, "room_reward"))
            Expect(chest, chest.Int("progress") <= slots.Count, "the room has too few slots for this chest");
        if (room.Id == 1 && slots is [var first, ..])
            Expect(first, first.Int("price") <= StartingCoins, $"a new player has {StartingCoins} coins for the first slot");
    }

    void CheckSlot(SheetRow slot)
    {
        var variants = slot.Ints("furniture_ids");
        Refer(slot, "room", slot.Int("room_id"));
        Refer(slot, "furniture", variants);
        Expect(slot, variants.Length == 3, "a slot has three variants");
        foreach (var (index, variant) in variants.Select(id => Row("furniture", id)).OfType<SheetRow>().Index())
        {
            var method = variant.Int("unlock_method");
            Expect(variant, index == 0 ? method == 0 : method is >= 0 and <= 3,
                "unlock methods run from 0 to 3, and the first variant's is 0");
        }
    }

    void CheckUnlockOrder()
    {
        // Id 0 counts as open from the start, so a slot whose pre_id is 0 or empty is ready at
        // once.
        HashSet<int> open = [0];
        // Rows gives the sheet's own list; the copy keeps Remove from emptying it for later
        // checks.
        var locked = Rows("room_slot").ToList();
        // Opens one ready slot per turn until none is left. If slot 1 needs 0, 2 needs 1, and 3
        // and 4 need each other, then 1 and 2 open while 3 and 4 stay locked and are reported.
        while (locked.Find(slot => slot.Ints("pre_id").All(open.Contains)) is { } ready)
        {
            open.Add(ready.Id);
            locked.Remove(ready);
        }
        locked.ForEach(slot => Expect(slot, false, "pre_id keeps this slot locked for good"));
    }

    void CheckStories()
    {
        Require("story_condition", 1);
        foreach (var condition in Rows("story_condition"))
        {
            Refer(condition, "story", condition.Int("story_id"));
            Expect(condition, condition.Ints("conditions", ';') is [] or [_, _, _], "a condition is empty, or 1;room;slots");
        }

        var lines = Rows("story");
        foreach (var (index, line) in lines.Index())
        {
            var next = line["next_txt_id"];
            // Past the last row the key is null, so only "0" passes there.
            Expect(line, next == "0" || next == lines.ElementAtOrDefault(index + 1)?.Key, "next_txt_id is the row below, or 0");
            var expression = line.Int("protagonist") switch { 1 => line.Int("left_slot"), 2 => line.Int("right_slot"), _ => 0 };
            if (expression == 0)
                continue;
            Refer(line, "roles_emotion", expression);
            // Whole division drops the last two digits: expression 305 belongs to role 3.
            Refer(line, "role_name", expression / 100);
        }
    }
}
