/*
 * Fills one list in stages: the level's preferred cells if it has any, then replaceable slots,
 * then null slots. Each stage only tops up what the earlier ones left short, so their order is the
 * priority.
 */
using static GameWinningStreakModel.GameWinningSteakManager;

namespace Larkspur.Puzzle;

/// <summary>Chooses where the boosters of a winning streak land.</summary>
static class StreakSlots
{
    public static List<SlotEntity> Choose(MapModel board, ExtraMapData? extras, int streak)
    {
        var (map, rules) = (board.mapData, board.controlSystem);
        var candidates = map.allSlotsByGravity.Where(slot => rules.CanReplaceBoosters(slot, true));
        List<SlotEntity> chosen = [];
        if (extras is not null && extras.initBoosterArea1Coord.Count + extras.initBoosterArea2Coord.Count > 0)
        {
            var preferred = (extras.GetBoostCoordList(100, 50) ?? []).Select(cell => map.GetSlotEntity((int)cell.X, (int)cell.Y));
            // OfType drops the cells for which the map returns no slot.
            FillUpTo(streak, preferred.OfType<SlotEntity>().Where(slot => !slot.GetNormalElement().Code().IsSpecial()));
            FillUpTo(LongestStreak, candidates);
        }
        else
            FillUpTo(streak, candidates);
        FillUpTo(LongestStreak, map.allSlotsByGravity.Where(rules.IsNullSlot));
        return chosen;

        // The count is a total: with 2 slots chosen, a count of 5 asks for 3 more. Except keeps a
        // slot from being chosen twice.
        void FillUpTo(int count, IEnumerable<SlotEntity> slots)
        {
            if (chosen.Count < count)
                chosen.AddRange(GameUtils.Random(slots.Except(chosen).ToList(), count - chosen.Count));
        }
    }
}
