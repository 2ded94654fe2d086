namespace Larkspur.Board;

/// <summary>What a gift box may hold: booster codes, each with a weight.</summary>
public sealed class GiftBoxComp(IEnumerable<KeyValuePair<int, int>> boosters)
{
    public OrderedDictionary<int, int> Boosters { get; } = new(boosters);

    /// <summary>Draws the gift; <see cref="ElementType.None"/> when the box is empty or nothing in it has any weight.</summary>
    public ElementType GenerateGift(Chance chance)
    {
        var index = GameUtils.NextByWeight(chance, [.. Boosters.Values]);
        return index < 0 ? ElementType.None : (ElementType)Boosters.GetAt(index).Key;
    }
}
