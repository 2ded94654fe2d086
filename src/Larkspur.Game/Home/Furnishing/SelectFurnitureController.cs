using game.GameHouseDecorationSystem;
using GameGuide;
using UISystem.View.ControllerView.MainRoomControllerView;

namespace UISystem.Panel.Controller.MainRoomController;

/// <summary>The furniture picker: three variants to try, and a button that takes the one being tried.</summary>
public sealed class SelectFurnitureController : ControllerBase
{
    public const string OpenClip = "Ani-Slect Root-Open-2";

    public static readonly Vector2 Size = new(880, 280);

    /// <summary>Where the picker's middle may lie.</summary>
    static readonly Rect Range = new(-478, -330, 812, 660);

    readonly FurnitureItemController[] mFurnitureItemControllers;
    readonly Action<int, int> onFurnitureChange;

    public SelectFurnitureController(
        SelectFurnitureControllerView view, Action<int, int> onFurnitureChange, Action<int, int> onFurnitureUnlock)
    {
        (View, this.onFurnitureChange) = (view, onFurnitureChange);
        mFurnitureItemControllers = [.. view.m_Furnitures.Select(item => new FurnitureItemController(item, OnItemChosen))];
        view.m_BuyFurnitureBtn.Clicked.Add(() => onFurnitureUnlock(SlotId, FurnitureId));
        view.m_BuyFurnitureBtn.Node.ScaleTo(1.05f, 0.5f).Looped(yoyo: true);
        view.m_TopImage.Node.MoveYTo(5, 1, Space.Anchored).Looped(yoyo: true);
        view.m_DownImage.Node.MoveYTo(-5, 1, Space.Anchored).Looped(yoyo: true);
    }

    public SelectFurnitureControllerView View { get; }
    public int SlotId { get; private set; } = -1;
    public int FurnitureId { get; private set; } = -1;

    public static Vector2 KeptOnScreen(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);

    /// <summary>The place above, below or beside a piece at which the picker hides least of it.</summary>
    public static Vector2 PlaceBeside(Rect piece)
    {
        var reach = (piece.Size + Size) / 2 + new Vector2(20);
        Vector2[] sides = [new(0, -reach.Y), new(0, reach.Y), new(-reach.X, 0), new(reach.X, 0)];
        return sides.Select(side => KeptOnScreen(piece.Center + side)).MinBy(place =>
        {
            var picker = Rect.Around(place, Size);
            var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(picker.Max, piece.Max) - Vector2.Max(picker.Min, piece.Min));
            return overlap.X * overlap.Y;
        });
    }

    public void Display(int slotId, OrderedDictionary<int, Sprite?> icons, Vector2 pos)
    {
        SlotId = slotId;
        View.Node.Scale = Vector2.Zero;
        GameUtils.PlayAnim(View, OpenClip);
        App.PlaySound("ui_furniture_en");

        var current = Client.Get<RoomManager>().GetCurrentFurnitureIdFromSlot(slotId);
        foreach (var (item, (furnitureId, icon)) in mFurnitureItemControllers.Zip(icons))
            item.Init(slotId, furnitureId, icon, isOn: furnitureId == current);
        foreach (var unused in mFurnitureItemControllers.Skip(icons.Count))
            unused.View.SetActive(false);

        // The toggle of the piece in place reports it only a moment later, and buy must not meanwhile take no piece at all.
        if (icons.ContainsKey(current))
            Choose(current);
        View.Node.AnchoredPosition = pos;

        // The tutorial points at the tick with a big arrow of its own.
        var hints = !GameGuideManager.Instance.IsInGuide;
        View.m_TopImage.SetActive(hints);
        View.m_DownImage.SetActive(hints);
        Show(true);
    }

    public void Hide()
    {
        SlotId = FurnitureId = -1;
        Show(false);

        // A toggle that has yet to report would start a preview with no picker to end it.
        foreach (var item in mFurnitureItemControllers)
            item.View.StopAllRoutines();
    }

    void Show(bool isShown)
    {
        var group = View.m_CanvasGroup;
        (group.Alpha, group.Interactable, group.CatchesPointer) = (isShown ? 1 : 0, isShown, isShown);
    }

    void OnItemChosen(int slotId, int furnitureId)
    {
        Choose(furnitureId);
        onFurnitureChange(slotId, furnitureId);
    }

    void Choose(int furnitureId)
    {
        FurnitureId = furnitureId;
        var mayNeedAdvert = RoomManager.MethodOf(furnitureId) is UnlockMethod.Advert or UnlockMethod.Choice
            && !Client.Get<RoomManager>().CheckFurnituretUnLock(furnitureId);
        View.m_BuyFurnitureBtn.Face!.Sprite = mayNeedAdvert ? View.m_AdsSprite : View.m_NormalSprite;
    }
}
