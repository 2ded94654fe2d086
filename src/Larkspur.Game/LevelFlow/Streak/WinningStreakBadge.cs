/*
 * Drops the sign into view and plays two clips on it in turn. Build has to add the clips first,
 * since Show picks them by name: the arrival from a constant, the filling from the streak's table
 * row.
 */
using GameWinningStreakModel;

namespace Larkspur.LevelFlow;

/// <summary>The sign beside the win dialog, whose basket fills up to the new streak.</summary>
public sealed class WinningStreakBadge : Component
{
    const string ArrivalClip = "animation7";
    const float ShownY = -152.5f;
    const float DropSeconds = 1;
    const float FillDelay = 0.3f;

    public Skeleton m_WinningSteakSkeleton = null!;
    public ParticleEmitter m_WinningSteakFX = null!;

    public static WinningStreakBadge Build(SceneItem screen)
    {
        var badge = screen.HangingSign().Node.Add<WinningStreakBadge>();
        badge.Badge("", Tone.Go, 76).Named("Count").At(98, 76).Scaled(0);
        badge.m_WinningSteakFX = badge.StarBurst(200, playsAtOnce: false);
        badge.m_WinningSteakSkeleton = badge.Node.Add<Skeleton>();
        badge.m_WinningSteakSkeleton.Add(new Clip(ArrivalClip, FillDelay).Shake("Basket", length: FillDelay));
        for (var streak = 1; streak <= GameWinningSteakManager.LongestStreak; streak++)
            badge.m_WinningSteakSkeleton.Add(Filling(streak));
        return badge;
    }

    public void Show(int streak)
    {
        Node.MoveYTo(ShownY, DropSeconds, Space.Anchored).Eased(Ease.OutBounce);
        m_WinningSteakSkeleton.Play(ArrivalClip, loop: false);
        this.Delay(FillDelay, () =>
        {
            App.PlaySound("ui_winningstreak_symbol_2");
            // The row's name has to be one that Filling gives, animation1 to animation5.
            m_WinningSteakSkeleton.Play(StreakKit.RowFor(streak).WinningAnimation, loop: false);
        });
        // The filling starts at 0.3 and swaps the basket 0.7 later, so the burst meets the swap at
        // 1 second.
        this.Delay(DropSeconds, () => m_WinningSteakFX.Play());
    }

    /// <summary>
    /// For a streak of 3, basket_2 jumps to basket_3 at 0.7, during the pop. The number is written
    /// at 0.6, before its plate pops in.
    /// </summary>
    static Clip Filling(int streak) => new Clip($"animation{streak}", 1.2f)
        .Drive("Basket", StreakKit.FillBasket, (0.7f, streak - 1), (0.7f, streak))
        .Turn("Basket", (0, 0))
        .Pop("Basket", at: 0.6f, length: 0.45f, peak: 1.35f)
        .Cue(0.6f, "Count", count => count.Get<Plate>().label.Text = $"{streak}")
        .PopIn("Count", at: 0.7f);
}
