namespace Larkspur.Board;

/// <summary>The layers of a slot, from back to front.</summary>
public enum PuzzleLayer
{
    BackLayer = 0,
    NormalLayer = 1,
    AttachmentLayer = 2,
    FrontLayer = 3,
    BoosterLayer = 4,
    TopLayer = 5,
    MaxLayerCount = 6,
}
