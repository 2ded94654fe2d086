namespace Larkspur.Live;

/// <summary>The gem box at the end of the track.</summary>
public sealed class SafeDepositBox : Component
{
    public SceneObject UnlockPage = null!;
    public SceneObject LockPage = null!;
    public SceneObject SafeDepositIcon = null!;
    public Label DiamondsText = null!;
    public Label GetDiamondsTips = null!;

    int shownGems;

    public void Init()
    {
        LocalizeLabel.SetText(GetDiamondsTips, "TID_BATTLE_PASS_DES", SeasonPass.ExpPerBonus, TableUtil.GameConfig.BattlePassBonusCount);
        (UnlockPage.Active, LockPage.Active) = (SeasonPass.FillsGemBox, !SeasonPass.FillsGemBox);
        Show(App.UserData.CurrentDiamonds);
    }

    /// <summary>Shows one more bonus. The level-up has already put it in the record.</summary>
    public void RefreahDiamondsNum()
    {
        (UnlockPage.Active, LockPage.Active) = (true, false);
        Show(shownGems + TableUtil.GameConfig.BattlePassBonusCount);
    }

    void Show(int gems) => DiamondsText.Text = $"{shownGems = gems}";
}
