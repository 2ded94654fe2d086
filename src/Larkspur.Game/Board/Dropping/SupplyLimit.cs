/*
 * Weighs what a goal still needs against the matching items on the board and, once they cover it,
 * replaces those items in the weighted generators. Each instance serves one goal and an inclusive
 * range of element codes. Count latches its finding in seenEnough, and its next call passes that
 * on to isEnough, which lets WithdrawIfEnough act a single time.
 */
namespace Larkspur.Board;

/// <summary>Takes a goal item out of the weighted generators, for good, once the board holds enough of it.</summary>
sealed class SupplyLimit(ObjectiveType objective, ElementType first, ElementType last, string logPrefix)
{
    bool seenEnough;
    bool isEnough;
    bool isWithdrawn;

    public static SupplyLimit[] ForAllItems() =>
    [
        new(ObjectiveType.OBJ_CAN, ElementType.CAN, ElementType.CAN, "移除果汁："),
        new(ObjectiveType.OBJ_SPOON, ElementType.SPOON, ElementType.SPOON, "移除鸭子："),
        new(ObjectiveType.OBJ_DIAMOND, ElementType.DIAMOND1, ElementType.DIAMOND3, "移除宝石："),
        new(ObjectiveType.OBJ_ROADBLOCK, ElementType.ROADBLOCK1, ElementType.ROADBLOCK3, "移除路障："),
    ];

    public void Count(MapData mapData)
    {
        // A count takes effect in the tick after it was made.
        isEnough = seenEnough;
        if (seenEnough || mapData.ObjectiveLeft(objective) is not { } missing)
            return;
        foreach (var slot in mapData.allSlotsByGravity)
            missing -= IsItem(slot.GetNormalElement().Code()) ? 1 : 0;
        // With 3 still needed and 3 on the board, missing ends at 0 and the flag is set; with 2 on
        // the board it ends at 1 and counting goes on.
        seenEnough = missing < 1;
    }

    public void WithdrawIfEnough(MapData mapData)
    {
        if (!isEnough || isWithdrawn)
            return;
        isWithdrawn = true;
        foreach (var generator in mapData.generatorComps)
        {
            if (generator.type == GeneratorComp.RANDOM)
                Withdraw(generator.normalElements);
        }
    }

    void Withdraw(List<GeneratorElementData> entries)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (!IsItem(entries[i].middleType))
                continue;
            Log.Error($"{logPrefix}{entries[i].middleType}");
            // The replacement has weight 1 whatever the old weight was, so the list still has
            // something to draw, and GeneratorComp resolves it to a random element. An entry the
            // generator has already peeked at still comes out.
            entries[i] = new(ElementType.RANDOM, w: 1);
        }
    }

    bool IsItem(ElementType type) => type >= first && type <= last;
}
