/*
 * Plays the streak's reward scene over the board for three seconds. Init picks the table row for
 * the streak, starts the clip that the view built for it, and gives the reward's entries a slot
 * and one of the view's pictures each. The clip and the delays in Init run side by side from the
 * same moment, and shared constants keep them in step: the basket empties in the clip just as
 * Throw sends the pictures off. The caller learns through onFlyFinish which piece landed on which
 * slot; the dialog itself puts nothing on the board.
 */
using GameWinningStreakModel;

namespace UISystem.Panel;

/// <summary>The scene at the start of a level in which the streak's basket throws its specials onto the board.</summary>
public sealed class ActivityWinningStreakRewardDialoge : GameViewDialogBase<ActivityWinningStreakRewardView>
{
    public const float ThrowDelay = 1.65f;
    /// <summary>
    /// Also the length of the clip. The pictures land at 1.65 + 0.8 = 2.45 seconds, so a time
    /// shorter than that would close the dialog during the flight.
    /// </summary>
    public const float ShownSeconds = 3;

    const float ShowDelay = 0.2f;
    const float FlightSeconds = 0.8f;

    public override float BlackMaskOpacity => 0;

    /// <param name="slots">Where the specials land; the reward's last entry takes the first.</param>
    public void Init(int winningSteakCount, List<SlotEntity> slots, Action<SlotEntity, ElementType>? onFlyFinish)
    {
        // RowFor raises 0 to 1, so without this exit a player with no streak would get the first
        // row's specials.
        if (winningSteakCount == 0)
        {
            CloseDialog();
            return;
        }
        App.PlaySound("ui_winningstreak_anm");
        var row = StreakKit.RowFor(winningSteakCount);
        View.m_SkeletonAnimation.Play(ActivityWinningStreakRewardView.ClipFor(row.Id), loop: false);
        // Zip stops at the shorter side: with a reward of A,B,C and two slots, C takes the first,
        // B the second, and A is not thrown. An entry without a piece is skipped below but still
        // uses up its slot.
        foreach (var (entry, slot) in Enumerable.Reverse(row.Reward.Split(',')).Zip(slots))
        {
            var item = GameBagManager.Instance.Parse(entry);
            if (PieceFor(BoosterFactory.GetBoosterTypeById(item.id)) is not var (image, piece))
                continue;
            image.Sprite = GameBagManager.Instance.GetItemIcon(item.id, item.itemType);
            this.Delay(ThrowDelay, () => Throw(image, slot, () => onFlyFinish?.Invoke(slot, piece)));
        }
        // Hidden until the gift's first key in the clip, which is also at 0.2 seconds.
        Node.Scale = Vector2.Zero;
        this.Delay(ShowDelay, () => (Node.Scale, View.m_Tail.Active) = (Vector2.One, true));
        this.Delay(ShownSeconds, CloseDialog);
    }

    static void Throw(Image image, SlotEntity slot, Action land)
    {
        image.Turned(0).Enabled = true;
        // Counts in slot sizes and goes one up: a position of (3, 2) sizes becomes (3, 3).
        var to = slot.positionComp / SlotEntity.Size + Vector2.UnitY;
        UIEvents.PlayFlyObjectAnim.Create(image.Node, image.Node.Position, to, 1, 1.2f, 1, 0, FlightSeconds, true, Ease.InQuad, () =>
        {
            land();
            image.Node.Destroy();
        }).Send();
    }

    (Image Image, ElementType Piece)? PieceFor(BoosterType type) => type switch
    {
        BoosterType.HeadstartBooster_ColorErase => (View.m_ColorImage, ElementType.COLOR_ERASE),
        BoosterType.EnterGameOneViewBomb => (View.m_BombImage, ElementType.BOMB),
        BoosterType.EnterGameOneViewLineBombV => (View.m_BombVImage, ElementType.LINE_BOMB_V),
        BoosterType.EnterGameOneViewLineBombH => (View.m_BombHImage, ElementType.LINE_BOMB_H),
        BoosterType.EnterGameOneViewRocket => (View.m_RocketImage, ElementType.SQUARE_ERASE),
        _ => null,
    };
}

/// <summary>The pieces of the <see cref="ActivityWinningStreakRewardDialoge"/>.</summary>
public sealed class ActivityWinningStreakRewardView : DialogViewBase
{
    const float BasketY = 130;

    public SceneObject m_Tail = null!;
    public Image m_RocketImage = null!;
    public Image m_BombHImage = null!;
    public Image m_BombVImage = null!;
    public Image m_BombImage = null!;
    public Image m_ColorImage = null!;
    public Skeleton m_SkeletonAnimation = null!;

    /// <summary>
    /// Streaks 1 to 5 give animation8 to animation12. Build and Init both take the name from here,
    /// so Play finds the clip.
    /// </summary>
    public static string ClipFor(int streak) => $"animation{streak + 7}";

    [Template("Dialogs/ActivityWinningStreakRewardDialoge")]
    static SceneObject Build() => Kit.FullScreen<ActivityWinningStreakRewardDialoge, ActivityWinningStreakRewardView>((view, screen) =>
    {
        view.m_SkeletonAnimation = screen.AddPart<Skeleton>("Scene").At(0, BasketY);
        var gift = view.m_SkeletonAnimation.Group("Gift");
        gift.Picture("kit/circle", 560).Tinted(Palette.Night with { A = 0.8f }).At(0, -20);
        view.m_Tail = gift.Glow(600).At(0, -20).Hidden().With(tail => tail.Sparkles(420, 360, rate: 12));
        gift.Picture(null, 380).Named("Basket");
        gift.Ribbon("TID_STREAK_TITLE").Wear(RibbonLook.Gold).At(0, -250).Scaled(0.8f);
        gift.StarBurst(320, playsAtOnce: false).At(0, 60);
        for (var streak = 1; streak <= GameWinningSteakManager.LongestStreak; streak++)
            view.m_SkeletonAnimation.Add(Delivery(streak));
        // These hang on the screen and not in the gift, so they don't slide off with it.
        Image Special(float x, float y) => screen.Picture(null, 130).At(x, BasketY + y).With(image => image.Enabled = false);
        (view.m_ColorImage, view.m_BombImage, view.m_BombVImage) = (Special(0, 130), Special(70, 90), Special(-70, 90));
        (view.m_BombHImage, view.m_RocketImage) = (Special(100, 40), Special(-100, 40));
    });

    static Clip Delivery(int streak)
    {
        const float throwAt = ActivityWinningStreakRewardDialoge.ThrowDelay;
        // The basket's two keys at 1.65 make a jump from full to empty, with nothing between.
        return new Clip(ClipFor(streak), ActivityWinningStreakRewardDialoge.ShownSeconds)
            .X("Gift", (0.2f, -1400), (0.75f, 0, Ease.OutBack), (1.95f, 0), (2.4f, 1400, Ease.InBack))
            .Drive("Gift/Basket", StreakKit.FillBasket, (throwAt, streak), (throwAt, 0))
            .Shake("Gift/Basket", at: 0.85f, length: 0.6f)
            .Squash("Gift/Basket", at: throwAt - 0.2f)
            .Emit("Gift/StarBurst", at: throwAt);
    }
}
