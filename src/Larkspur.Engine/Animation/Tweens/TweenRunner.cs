/*
 * Holds the running tweens of a stage and moves them once per Advance. Tweens add themselves when
 * made, restarted or revived, and leave in the sweep that ends each pass. IsListed keeps one that
 * is restarted before that sweep from being listed twice.
 */
namespace Larkspur.Engine;

/// <summary>Advances a run's tweens, oldest first.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void Advance()
    {
        // The count is taken first, so tweens made by callbacks wait for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                // A tween that throws is ended, so it can't throw again each pass.
                tween.Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsActive && !tween.IsNested));
    }

    public void KillAll(object? target, bool complete)
    {
        // A null target matches nothing, not the tweens without a target.
        for (int i = 0, count = target == null ? 0 : tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested && Equals(tweens[i].Target, target))
                tweens[i].Kill(complete);
        }
    }
}
