namespace Larkspur.Board;

/// <summary>What the player or the level screen asks of the board.</summary>
public enum InputType
{
    Gravity = 0,
    Swap = 1,
    Trigger = 2,
    Hammer = 3,
    Firewark = 4,
    Bomb = 5,
    Windmill = 6,
    Airplane = 7,
    Settlement = 8,
    Shuffle = 9,
    HeaderBooster = 10,
    LineBombH = 11,
    LineBombV = 12,
    MagicHatCreate = 13,
}

/// <summary>One input to the board.</summary>
public sealed class InputSet(InputType inputType = InputType.Gravity, SlotEntity? slot1 = null, SlotEntity? slot2 = null)
{
    public InputType inputType = inputType;

    /// <summary>The slot that was touched, dragged from or aimed at.</summary>
    public SlotEntity? slot1 = slot1;

    /// <summary>The other slot of a swap.</summary>
    public SlotEntity? slot2 = slot2;

    /// <summary>Specials to put on the board.</summary>
    public List<ElementType>? boosters;

    /// <summary>Those of the specials that the tutorial hands out; they are placed first.</summary>
    public List<ElementType>? guidedHeaderBooster;

    /// <summary>The moves left, for the settlement.</summary>
    public int steps;
}
