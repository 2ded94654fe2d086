namespace Larkspur.Engine;

/// <summary>The chainable settings of a tween. Set them before adding it to a sequence; a callback replaces an earlier one.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Eased(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = MathF.Max(0, seconds);
            return tween;
        }

        /// <param name="cycles">How often it plays, or <see cref="Tween.Forever"/>.</param>
        /// <param name="yoyo">Play every second cycle backwards.</param>
        public T Looped(int cycles = Tween.Forever, bool yoyo = false)
        {
            (tween.Cycles, tween.IsYoyo) = (cycles == 0 ? 1 : cycles, yoyo);
            return tween;
        }

        /// <summary>Names the target by which the tween can be killed, and with which it dies.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>Called when the tween ends, by completing or by being killed.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
