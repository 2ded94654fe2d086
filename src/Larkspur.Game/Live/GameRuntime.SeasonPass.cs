// TODO: placeholder
namespace Larkspur.Core;

public sealed partial class GameRuntime
{
    /// <summary>
    /// Keyed by level id, and enumerated in the order the ids were first added.
    /// </summary>
    public readonly OrderedDictionary<int, TableBattlePass.Entry> seasonLevelInfoDic = [];

    public void LoadSeasonPassLevelInfo()
    {
        // The indexer replaces a row whose id is already there, so loading twice does not throw.
        foreach (var level in TableManager.Instance.GetBattlePass().entries)
            seasonLevelInfoDic[level.Id] = level;
    }

    void SeasonPassExpAdd(GameEvents.OnSeasonPassExpChanged evt) { }
}
