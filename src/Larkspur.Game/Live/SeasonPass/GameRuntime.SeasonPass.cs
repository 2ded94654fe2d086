namespace Larkspur.Core;

// The season pass's level table, and the developer's way to add experience.
public sealed partial class GameRuntime
{
    public readonly OrderedDictionary<int, TableBattlePass.Entry> seasonLevelInfoDic = [];

    public void LoadSeasonPassLevelInfo()
    {
        foreach (var level in TableManager.Instance.GetBattlePass().entries)
            seasonLevelInfoDic[level.Id] = level;
    }

    // Unlike a real level-up, this knows no top level and pays no gems.
    void SeasonPassExpAdd(GameEvents.OnSeasonPassExpChanged evt)
    {
        userData.CurrentLevelExp += evt.AddExp;
        var needed = SeasonPass.NextRow?.ElementCount ?? SeasonPass.ExpPerBonus;
        while (needed > 0 && userData.CurrentLevelExp >= needed)
        {
            userData.CurrentLevelExp -= needed;
            userData.SeasonPassLevel++;
            needed = SeasonPass.NextRow?.ElementCount ?? needed;
        }
        SeasonPass.Redraw(isOpenAni: false);
    }
}
