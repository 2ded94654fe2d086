namespace Larkspur.Puzzle;

/// <summary>Where an effect's root moves to, and the scale that it reaches, over the effect's duration.</summary>
public sealed record EffectRootAnimPar(Vector2 toPos, Vector2 toScale);

/// <summary>Plays the named effects of <see cref="EffectBook"/> for a set time. Places are local to the parent.</summary>
public sealed partial class EffectsManager : Singleton<EffectsManager>
{
    public const string Folder = "Effects/";

    /// <param name="scale">Only a delayed effect is scaled.</param>
    /// <param name="type">The side that spreading jam comes from.</param>
    public void PlayEffect(
        string effectName, SceneObject? parent, float rotation, Vector2 localPostion, float delay, float duration,
        Action? onPlay = null, float speed = 1, EffectRootAnimPar? animPar = null, float scale = 1, DirectionType type = DirectionType.Top)
    {
        if (delay > 0)
            this.Delay(delay, () => Play()?.Scaled(scale).Destroy(duration));
        else if (Play() is { } effect && effectName != "Fx_Tick")
        {
            StartFigures(effectName, effect, type);
            effect.Destroy(duration);
        }

        SceneObject? Play()
        {
            if (Spawn(effectName, parent, rotation, localPostion, onPlay) is not { } effect)
                return null;
            if (speed != 1)
                effect.FindAllBelow<ParticleEmitter>().ForEach(emitter => emitter.SimulationSpeed = speed);
            if (animPar != null)
            {
                effect.ScaleTo(animPar.toScale, duration).Eased(Ease.OutSine);
                effect.MoveTo(animPar.toPos, duration, Space.Local).Eased(Ease.InSine);
            }
            return effect;
        }
    }

    /// <summary>The manager outlives the level, so a delayed effect may find its parent gone; then nothing happens.</summary>
    static SceneObject? Spawn(string effectName, SceneObject? parent, float rotation, Vector2 position, Action? onPlay = null)
    {
        if (!parent.IsAlive())
            return null;
        onPlay?.Invoke();
        if (Assets.Find<Template>(Folder + effectName) is not { } template)
        {
            Log.Fault($"There is no effect \"{effectName}\".");
            return null;
        }
        var effect = template.Instantiate(parent);
        (effect.LocalPosition, effect.Rotation) = (position, rotation);
        return effect;
    }

    void StartFigures(string effectName, SceneObject effect, DirectionType side)
    {
        if (effectName == "Fx-Jam-Create")
            SpreadJam(effect, side);
        else if (effectName is "Fx-Jam-Remove-1" or "Fx_Surprisebox_Glow3")
            effect.FindBelow<Skeleton>()!.Play("1", loop: false);
    }

    // A drop hops over from +x, so the whole effect is turned and mirrored to the side where the jam already lies.
    void SpreadJam(SceneObject effect, DirectionType side)
    {
        var (jam, ball) = (effect.FindChild("Jam")!.Get<Skeleton>(), effect.FindChild("Ball")!.Get<Skeleton>());
        var upright = side is DirectionType.Top or DirectionType.Bottom;
        effect.Turned(upright ? 90 : 0).Scaled(side is DirectionType.Left or DirectionType.Bottom ? -1 : 1, 1);
        jam.SetActive(false);
        ball.Play(upright ? "Ball2" : "Ball", loop: false, () => ball.SetActive(false));
        this.Delay(0.2f, () =>
        {
            if (!effect.IsAlive())
                return;
            jam.SetActive(true);
            jam.Play("Jam", loop: false, effect.Destroy);
        });
    }
}
