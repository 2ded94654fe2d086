/*
 * Runs one chest: its picture, its glow, its shaking and its click. The constructor hooks the
 * button and calls Check, which draws the chest from what GameGiftManager says. The chest keeps no
 * claimed flag, so its owner must call Check again whenever the points change. The two subclasses
 * only fix the kind of pack.
 */
using game.GameGiftSystem;
using UISystem.View.ControllerView.MemorandumControllerView;

namespace UISystem.Panel.Controller.MemorandumController;

/// <summary>A chest of the task book. It shakes while it is due; a click opens it, or else shows what it holds.</summary>
public abstract class ActivityGiftController : ControllerBase
{
    /// <summary>
    /// TaskBookTemplate attaches this clip to the chest's image and Check plays it by name, so both
    /// must go on using this one field.
    /// </summary>
    public static readonly Clip Shaking = new Clip("Ani-Treasure box-Hit", 1.3f, loops: true).Shake("", length: 0.6f, degrees: 12);

    readonly GiftPackType type;

    protected ActivityGiftController(
        GiftPackType type, GiftItemControllerView view, int id, int condition, Action<GiftPackType, int, SceneObject> onGiftClick)
    {
        (this.type, View, this.id) = (type, view, id);
        view.m_Btn.Clicked.Add(() =>
        {
            // UnlockGift returns false both for a claimed chest and for one that is not due yet,
            // so either shows its contents instead.
            if (Gifts.UnlockGift(type, id, null))
                Check();
            else
                onGiftClick(type, id, view.Node);
        });
        view.m_Text?.Text = $"{condition}";
        Check();
    }

    public GiftItemControllerView View { get; }

    public int id { get; }

    static GameGiftManager Gifts => Client.Get<GameGiftManager>();

    public void Check()
    {
        var isClaimed = Gifts.CheckGift(type, id);
        var isDue = !isClaimed && Gifts.CanUnlockGift(type, id);
        View.m_GiftImage.Sprite = isClaimed ? View.m_UnlockSprite : View.m_LockSprite;
        View.glow?.Active = isDue;
        var motion = View.m_GiftImage.Get<ClipPlayer>();
        motion.Stop();
        // A chest stopped in the middle of a shake would otherwise stay tilted.
        View.m_GiftImage.Turned(0);
        if (isDue)
            motion.Play(Shaking.Name);
    }
}

/// <summary>A chest for the day's points.</summary>
public sealed class DailyGiftController(
    GiftItemControllerView view, int id, int condition, Action<GiftPackType, int, SceneObject> onGiftClick)
    : ActivityGiftController(GiftPackType.DailyActity, view, id, condition, onGiftClick);

/// <summary>A chest for the week's points.</summary>
public sealed class WeeklyGiftController(
    GiftItemControllerView view, int id, int condition, Action<GiftPackType, int, SceneObject> onGiftClick)
    : ActivityGiftController(GiftPackType.WeeklyActity, view, id, condition, onGiftClick);
