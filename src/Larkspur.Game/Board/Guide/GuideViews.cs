namespace Larkspur.Board;

/// <summary>Where the things that a guide points at are. All rectangles are in canvas units, in one and the same space.</summary>
public interface IPuzzleUITransformCollar
{
    bool TryGetBoosterTransByIndex(int index, out Rect rect);

    bool TryGetTargetTransByIndex(int index, out Rect rect);

    /// <summary>The moves counter.</summary>
    bool TryGetLeftTrans(out Rect rect);

    bool TryGetAirCraftTrans(out Rect rect);

    /// <summary>The guide's overlay, which covers the screen.</summary>
    bool TryGetGuideMaskTrans(out Rect rect);
}

/// <summary>Where the board's cells are.</summary>
public interface IWordPosCalculator
{
    /// <summary>A cell's centre, in canvas units from the centre of the guide's overlay.</summary>
    Vector2 CalcSlotCenterPostion(int x, int y);
}

/// <summary>The in-level booster that the current step has the player use.</summary>
public enum GuidingBooster { None, Booster1, Booster2, Booster3, Booster4 }
