// TODO: placeholder
namespace Larkspur.Core;

/// <summary>General helpers.</summary>
public static class GameUtils
{
    public static int RandomWithWeight(IReadOnlyList<int> weights)
    {
        var roll = Chance.Shared.Range(0, weights.Sum());
        for (var index = 0; index < weights.Count; index++)
        {
            // With weights 2, 3, 5, a roll of 4 drops to 2, then to -1, giving index 1.
            if ((roll -= weights[index]) < 0)
                return index;
        }
        return -1;
    }
}
