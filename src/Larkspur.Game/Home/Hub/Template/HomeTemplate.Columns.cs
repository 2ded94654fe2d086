/*
 * Builds the two side columns of the hub, with the timed events on the left and the social, gift
 * and charge buttons on the right. EventButton supplies the ring button with its countdown, which
 * the cup and the gift both use.
 */
namespace Larkspur.Home;

// The two sides, where the buttons of whatever is going on stack downwards. A hidden one leaves no gap.
static partial class HomeTemplate
{
    const float EntrySize = 128;

    /// <summary>Adds a ring button to a column, with a countdown under it.</summary>
    public static KitButton EventButton(this SceneObject column, string icon, out Label countdown)
    {
        var button = column.RingButton(icon, EntrySize);
        // The pill hangs on the button, so hiding the button hides its countdown too.
        var pill = button.Sliced("kit/timer_pill", 140, 40).Named("Countdown").AnchoredTo(0.5f, 0).At(0, -2);
        countdown = pill.Text("", 24, 120).Tinted(Palette.Cream).At(0, 1).With(label => label.Ticks = true);
        return button;
    }

    static void AddColumns(MainRoomView view, SceneObject hub)
    {
        // The order of the calls is the order down the screen: cup, season pass, collection.
        var left = SideColumn(hub, "LeftColumn", side: 0, x: 92);
        AddCup(view, left);
        AddSeasonPass(view, left);
        AddCollection(view, left);

        var right = SideColumn(hub, "RightColumn", side: 1, x: -80);
        view.FBFriendRankBtn = right.RoundButton(Tone.Brand, "icons/friends", 100).Named("Friends");
        view.WorldChatBtn = right.RoundButton(Tone.Brand, "icons/chat", 100).Named("Chat");
        view.GiftBtn = right.EventButton("icons/gift", out view.T_GiftTime).Named("Gift").Hidden();
        view.T_GiftTime.Node.Add<GiftTimer>().timeText = view.T_GiftTime;
        view.chargeRewardWidget = ChargeAdRewardWidget.AddTo(right);
    }

    static SceneObject SideColumn(SceneObject hub, string name, float side, float x)
    {
        // Anchor and pivot are both at the top, so the column hangs 150 below the upper edge. With
        // a width of 128, an x of 92 covers 28 to 156 from the left edge.
        var column = hub.Column(spacing: 42).Named(name).Sized(EntrySize, 700).AnchoredTo(side, 1).Pivoted(0.5f, 1).At(x, -150);
        column.Get<StackLayout>().Align = Align.Top;
        return column;
    }
}
