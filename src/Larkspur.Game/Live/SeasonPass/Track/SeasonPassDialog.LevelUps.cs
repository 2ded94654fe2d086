using System.Collections;

namespace Larkspur.Live;

// Turning experience into levels. The record changes at the start of each step, so the dialog may close at any moment.
public sealed partial class SeasonPassDialog
{
    const float FullBarSeconds = 2;
    const float LightSeconds = 1.5f;
    const float LightArch = 10;
    const float TrailSeconds = 0.5f;
    const float UnlockSeconds = 0.25f;
    const float RestSeconds = 4;
    const float GemBoxRestSeconds = 2.4f;

    /// <summary>A point on a straight line that is raised by an arch an eighth of the height high.</summary>
    static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Vector2.Lerp(start, end, t) + new Vector2(0, height * t * (1 - t) / 2);

    // The dialog's base runs its opening and closing as routines of this object too, and they must run to their end.
    readonly List<Routine> ownRoutines = [];

    void Run(IEnumerator steps)
    {
        ownRoutines.RemoveAll(static routine => routine.IsDone);
        ownRoutines.Add(StartRoutine(steps));
    }

    void Later(float seconds, Action then)
    {
        ownRoutines.RemoveAll(static routine => routine.IsDone);
        ownRoutines.Add(this.Delay(seconds, then));
    }

    void StopLevelUps()
    {
        ownRoutines.ForEach(static routine => routine.Stop());
        ownRoutines.Clear();
        View.ProgressBar.KillTweens();
        View.Scroll.KillTweens();
        View.flights.DestroyChildren();
        View.LevelUpIcon.SetActive(false);
    }

    IEnumerator PlayLevelUps()
    {
        var bar = View.ProgressBar;
        for (var isFirst = true; SeasonPass.IsLevelUpDue; isFirst = false)
        {
            var (filled, isOverfull) = (SeasonPass.Requirement, isFirst && shownExp > SeasonPass.Requirement);
            SeasonPass.LevelUp();
            if (bar.FillAmount >= 1 && !isOverfull)
                bar.FillAmount = 0;
            var seconds = (1 - bar.FillAmount) * FullBarSeconds;
            Later(seconds * 0.8f, () => View.ProgressText.Text = $"{filled}/{filled}");
            ShowGoal();
            yield return Grow(1, seconds);

            PlaySound("ui_battle_pass_progress_bot_attack");
            PlayAnimation(SeasonPassTemplate.BarFull.Name);
            View.ProgressEffect.Play();
            Run(ProgressChangeOver(Player.SeasonPassLevel));
        }
        yield return Wait.Seconds(SeasonPass.FillsGemBox ? GemBoxRestSeconds : RestSeconds);

        ProgressChange(Player.CurrentLevelExp);
        if (SeasonPass.Requirement > 0)
        {
            var share = bar.FillAmount;
            bar.FillAmount = 0;
            Grow(share, seconds: share);
        }
        SeasonPass.RedrawButton();
    }

    Tween Grow(float share, float seconds) =>
        View.ProgressBar.FillTo(share, seconds).OnStart(() => PlaySound("ui_battle_pass_progress_growth"));

    /// <summary>Flies a light from the header to a level, or past the last row to the gem box, and opens what is there.</summary>
    IEnumerator ProgressChangeOver(int level)
    {
        var icon = levelIconList.ElementAtOrDefault(level);
        View.LevelUpIcon.SetActive(icon != null);
        yield return FlyLight(icon?.LevelIcon.Node ?? View.baoxianxiang.SafeDepositIcon);
        if (icon == null)
        {
            View.LevelUpIcon.SetActive(false);
            View.baoxianxiang.RefreahDiamondsNum();
            yield break;
        }

        yield return levelIconList[level - 1].LevelProgressChange();
        PlaySound("ui_battle_pass_receive_appear");
        icon.UnlockReward();
        yield return Wait.Seconds(UnlockSeconds);
        yield return ItemList.FindAll(cell => cell.Reward.Level == level && cell.Reward.IsClaimable)
            .ConvertAll(cell => cell.OnLevelUp()).FirstOrDefault();

        PlaySound("ui_7days_en");
        View.levelUpParticle.Play();
        yield return Wait.Seconds(PlayAnimation(SeasonPassTemplate.Celebration.Name) / 2);
        View.LevelUpIcon.SetActive(false);
        ShowLevel();
    }

    Tween FlyLight(SceneObject target)
    {
        var (light, start) = (View.Fly.CopyTo(View.flights), View.LevelBadge.Node.Position);
        light.Position = start;
        var trail = light.FindBelow<TargetFollower>()!;
        trail.StartFollow(light);
        PlaySound("ui_battle_pass_light_fly");
        light.Destroy(LightSeconds + TrailSeconds);
        trail.Node.Destroy(LightSeconds + TrailSeconds);

        // The target is read anew, as the player may scroll meanwhile.
        return Tween.Between(0, 1, LightSeconds, t => light.Position = Parabola(start, target.Position, LightArch, t), light)
            .Eased(Ease.Linear);
    }
}
