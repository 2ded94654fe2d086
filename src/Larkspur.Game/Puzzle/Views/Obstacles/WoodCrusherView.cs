/*
 * Shortens a beam by one cell for each hit, over many frames, and frees board slots as they come
 * clear. A hit only adds to eraseLength and stores the component; LateUpdate then moves the beam
 * and calls RemoveWoodCrusherComp when its length is a whole number of cells. SetRunning keeps the
 * shared count of running crushers, the sound, the wheels and the chips in step with isRunning.
 */
using static Larkspur.Data.WoodCrusherData;

namespace Larkspur.Puzzle;

/// <summary>Grinds one cell of its beam for each hit, and frees the slots that the beam uncovers.</summary>
public sealed class WoodCrusherView : ElementView
{
    const float Cell = SlotEntity.Size;

    // Units a step, not a second: the beam must stop on whole cells exactly.
    const float Speed = 2;

    static readonly float[] ChipRates = [50, 100, 30];

    /// <summary>The beam, which runs to -x from the head.</summary>
    public SpriteRenderer mWood = null!;

    public SceneObject beamEnd = null!;
    public ClipPlayer[] mShankAnimation = [];

    /// <summary>The chips of a level crusher, and those of an upright one.</summary>
    public SceneObject[] mParticle = [];

    public BoardSound audioSource = null!;

    float eraseLength;
    int maxHp;
    bool isUpright;
    bool isRunning;
    WoodCrusherComp? crusherComp;
    ObjectiveDetectResult? objectiveDetectResult;

    public float BeamLength
    {
        get;
        private set
        {
            field = value;
            mWood.TiledSize = new(value, mWood.Sprite!.Size.Y);
            // The beam starts at the head's edge, half a cell out: when two cells long, its centre
            // is at -1.5 cells and it spans -0.5 to -2.5.
            mWood.At(-(Cell + value) / 2, 0);
            beamEnd.At(-Cell / 2 - value + 2, 0);
        }
    }

    /// <summary>
    /// A fraction means that the beam ends inside a cell, where no slot is clear yet: 2 passes, 2.5
    /// doesn't.
    /// </summary>
    public static bool CanClearComp(float realHp) => float.IsInteger(realHp) && realHp is (>= 0 and <= 9) or 11;

    public override void init(int hp, WoodCruhserType type)
    {
        (eraseLength, maxHp, BeamLength) = (0, hp, hp * Cell);
        isUpright = type is WoodCruhserType.up or WoodCruhserType.down;
        Node.Rotation = !isUpright ? 0 : type == WoodCruhserType.up ? -90 : 90;
        Node.Scale = new(type == WoodCruhserType.right ? -1 : 1, 1);
    }

    public override void Reset()
    {
        // Goes through SetRunning so that a crusher reset while grinding also leaves the shared
        // count.
        SetRunning(false);
        (eraseLength, crusherComp) = (0, null);
    }

    /// <summary>Frees the slot that lies <paramref name="hp"/> cells from the head; the head's own is the crusher's end.</summary>
    public void RemoveWoodCrusherComp(WoodCrusherComp woodCrusher, int hp)
    {
        woodCrusher.slots.ElementAtOrDefault(hp)?.RomeveWoodCrusherComp();
        if (hp != 0)
            return;
        woodCrusher.woodCusherEntity = null;
        woodCrusher.slots.Clear();
        objectiveDetectResult?.Collect();
        App.PlaySound("m_wood_crusher_destroy_en");
        PlayEffectHere("Fx-WoodCrusher-Broken");
        Recycle();
    }

    protected override void DoEraseAction(EraseAction eraseAction, ObjectiveDetectResult? objective, ITiledOperator? tiledOperator)
    {
        eraseAction.Complete();
        Log.Info("碎木机消除");
        // Adds instead of setting, so a hit during the grinding queues another cell.
        eraseLength += Cell;
        (crusherComp, objectiveDetectResult) = (eraseAction.masterslot?.woodCrusherComp, objective);
    }

    protected override void LateUpdate()
    {
        if (crusherComp is not { } crusher || (eraseLength <= 0 && !isRunning))
            return;
        // Measured before this frame's step, so a whole cell is noticed one frame after the beam
        // reaches it. For that, the test above lets one more pass through while isRunning is still
        // true, after eraseLength has come to 0.
        var realHp = BeamLength / Cell;
        SetRunning(eraseLength > 0);
        if (isRunning)
        {
            BeamLength -= Speed;
            eraseLength -= Speed;
        }
        if (!CanClearComp(realHp) || realHp >= maxHp)
            return;
        // The head is slot 0, so the cell just ground is one past what is left: going from 3 cells
        // to 2 frees slot 3. With none left, slot 1 goes and then the head, which ends the
        // crusher.
        RemoveWoodCrusherComp(crusher, (int)realHp + 1);
        if (realHp == 0)
            RemoveWoodCrusherComp(crusher, 0);
    }

    void SetRunning(bool running)
    {
        // LateUpdate calls this frame after frame; without the test, the shared count would change
        // each time and not just on a start or stop.
        if (isRunning == running)
            return;
        isRunning = running;
        Client.Get<CountManager>().RunningWoodCrusher += running ? 1 : -1;
        Log.Info(running ? "碎木机运行数量+1" : "碎木机运行数量-1");

        foreach (var shank in mShankAnimation)
        {
            if (running)
                shank.Play();
            else
                shank.Stop();
        }
        if (running)
            audioSource.PlaySound("m_wood_crusher_en", loop: true, speed: 1);
        else
            audioSource.Stop();

        var chips = mParticle[isUpright ? 1 : 0];
        foreach (var group in mParticle)
            group.Active = group == chips;
        for (var i = 0; i < ChipRates.Length; i++)
            chips.ChildAt(i).Get<ParticleEmitter>().Rate = running ? ChipRates[i] : 0;
    }
}
