/*
 * Shows one level of the track as reached or not: Init sets it from the record, and during a
 * level-up the dialog fills the line of the level before through LevelProgressChange and then
 * lights the new level through UnlockReward.
 */
namespace Larkspur.Live;

/// <summary>A level's number on the track, with the line that leads on to the next.</summary>
public sealed class LevelIconItem : Component
{
    const float FillSeconds = 0.5f;

    public Image LevelIcon = null!;
    public Image ZeroIcon = null!;
    public Label LevelText = null!;
    public Sprite UnlockLevelIcon = null!;
    public Image levelProgress = null!;

    public void Init(int level)
    {
        ZeroIcon.SetActive(level == 0);
        LevelText.Text = $"{level}";
        // The last level has no line: with 31 rows, level 30 hides it, as 31 < 31 fails.
        levelProgress.Track().Active = level + 1 < SeasonPass.Rows.Count;
        levelProgress.FillAmount = level < App.UserData.SeasonPassLevel ? 1 : 0;
        if (level <= App.UserData.SeasonPassLevel)
            UnlockReward();
    }

    public Tween LevelProgressChange() => levelProgress.FillTo(1, FillSeconds);

    public void UnlockReward()
    {
        LevelIcon.Sprite = UnlockLevelIcon;
        LevelText.Outlined(Tone.Offer.Outline());
    }
}
