/*
 * Makes a room's assets when an address with the prefix is requested. Make loads the layout by
 * name, and Build finds the room's row by its bundle name, then its slots and furniture by the
 * room's id. Pieces and the bare room are templates around callbacks, so their scene objects are
 * built by Piece and BareRoom only when a template is used. Piece names matter, since RoomAssets
 * indexes the pieces by them.
 */
using game.GameHouseDecorationSystem;
using UISystem.Panel.Controller.MainRoomController;

namespace Larkspur.Home;

/// <summary>Makes a room's <see cref="RoomAssets"/> from its layout, its pictures and its rows in the tables.</summary>
public sealed class RoomBuilder(string room, SlotLayout[] layout)
{
    /// <summary>A room's address is this and the name of its layout.</summary>
    public const string AddressPrefix = "cozy_";

    /// <summary>Shadows and glows are clearer than this, and so let a press through to what lies behind.</summary>
    const float SolidAlpha = 0.7f;

    /// <summary>
    /// The piece drops 46 units in 0.16 seconds, is squashed to 1.06 by 0.91 at 0.25, springs back
    /// a little past its size and rests at 1.
    /// </summary>
    static readonly Clip Bounce = new Clip(RoomSlot.BounceClip, 0.55f)
        .ShiftY("", (0, 46), (0.16f, 0, Ease.InQuad))
        .ScaleX("", (0, 0.96f), (0.16f, 0.98f), (0.25f, 1.06f, Ease.OutQuad), (0.4f, 0.985f), (0.55f, 1))
        .ScaleY("", (0, 1.04f), (0.16f, 1.03f), (0.25f, 0.91f, Ease.OutQuad), (0.4f, 1.025f), (0.55f, 1));

    /// <summary>
    /// A name without a layout gives null instead of an empty room.
    /// </summary>
    [AssetFamily(AddressPrefix)]
    static object? Make(string room) => SlotLayout.Load(room) is { } layout ? new RoomBuilder(room, layout).Build() : null;

    RoomAssets Build()
    {
        var tables = TableManager.Instance;
        // Null if no row has this bundle name. It then matches no slot and no furniture, and the
        // room comes out without pieces.
        var roomId = tables.GetRoom().entries.Find(row => row.BundleName == AddressPrefix + room)?.Id;
        var slots = tables.GetRoomSlot().entries.FindAll(row => row.RoomId == roomId);
        var variants = tables.GetFurniture().entries.Where(row => row.RoomId == roomId).Select(row => row.ResourceName).ToList();
        return new()
        {
            bareBone = new(room, () => BareRoom(isFirst: roomId == 1)),
            pieceTemplates = [.. variants.Select(name => Piece(name, name)), .. slots.SelectMany(WornPieces)],
            FurnitureTextures = [.. variants.Select(name => Picture(name + "_icon").Renamed(name))],
            roomBlueSprite = Picture("blueprint"),
            roomColorSprite = Picture("painted"),
        };
    }

    string AddressOf(string picture) => $"rooms/{room}/{picture}";

    Sprite Picture(string picture) => Assets.Sprite(AddressOf(picture));

    // A slot asks for its worn piece by its text id until it is bought, and by its resource name afterwards.
    IEnumerable<Template> WornPieces(TableRoomSlot.Entry slot) =>
        new[] { slot.Name, slot.ResourceName }.Select(name => Piece(RoomManager.BareForm(name), slot.ResourceName + "_0"));

    /// <summary>
    /// The name is the key a piece is found by and may differ from its picture: both worn pieces of
    /// a slot draw the same picture, the one ending in _0.
    /// </summary>
    Template Piece(string name, string picture) => new(name, () =>
    {
        var piece = new SceneObject();
        var image = piece.AddImage(AddressOf(picture)).Named(RoomSlot.PictureName);
        (image.CatchesPointer, image.HitAlphaThreshold) = (true, SolidAlpha);
        return piece;
    });

    SceneObject BareRoom(bool isFirst)
    {
        var root = new SceneObject();
        root.AddImage(AddressOf("shell"));
        // Order decides which slot is drawn over which, and all of them lie between the two shell
        // pictures. Keying by place lets the tutorial find the slot of layout[0], which need not
        // be the first one drawn.
        var slots = layout.OrderBy(place => place.Order).ToDictionary(place => place, place => AddSlot(root, place));
        root.AddImage(AddressOf("shell_front"));
        // A second pass, after the front of the shell, so that the pins lie above every piece and
        // are not covered.
        foreach (var (place, slot) in slots)
            SlotPins.AddTo(root, slot, new(place.PinX, place.PinY));
        root.Add<RoomSlots>().slots = [.. slots.Values];
        if (isFirst)
            root.Teaches(HomeStep.Slot, slots[layout[0]].iconButton.icon_paint);
        return root;
    }

    static RoomSlot AddSlot(SceneObject root, SlotLayout place)
    {
        var box = place.Box;
        var slot = root.Group(place.Slot, box.Width, box.Height).At(box.Center.X, box.Center.Y).Add<RoomSlot>();
        slot.slotButton = slot.Node.Add<PressButton>();
        // The pivot is at the bottom edge, so the bounce squashes the piece against its base.
        // Moving it down by half the height keeps it inside the box: at height 200 it spans -100
        // to 100.
        slot.slotTrans = slot.Group("Piece", box.Width, box.Height).Pivoted(0.5f, 0).At(0, -box.Height / 2).Animated(Bounce);
        slot.selectPanelAnchor = slot.Group("PickerAnchor");
        // Subtracting the centre turns a position in the room into one relative to the slot: (500,
        // 80) with a centre of (300, 50) becomes (200, 30).
        slot.selectPanelAnchor.AnchoredPosition = SelectFurnitureController.PlaceBeside(box) - box.Center;
        return slot;
    }
}
