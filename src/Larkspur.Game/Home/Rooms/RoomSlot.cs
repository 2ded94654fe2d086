namespace Larkspur.Home;

/// <summary>One place in a room that holds a piece of furniture.</summary>
public sealed class RoomSlot : Component
{
    /// <summary>The child of a piece that shows its picture.</summary>
    public const string PictureName = "Image";

    public const string BounceClip = "Ani-furniture-select";

    /// <summary>The parent of the piece, and of nothing else.</summary>
    public SceneObject slotTrans = null!;

    public PressButton slotButton = null!;
    public IconButton iconButton = null!;
    public Button blankButton = null!;
    public Image? furnitureImage;
    public SceneObject? furnitureRoot;
    public SceneObject selectPanelAnchor = null!;

    public static Image PictureOf(SceneObject piece) => piece.FindChild(PictureName)!.Get<Image>();

    public void Place(Template piece)
    {
        slotTrans.DestroyChildren();
        furnitureRoot = piece.Instantiate(slotTrans);
        furnitureImage = PictureOf(furnitureRoot);
    }

    public void Bounce() => GameUtils.PlayAnim(slotTrans, BounceClip);
}
