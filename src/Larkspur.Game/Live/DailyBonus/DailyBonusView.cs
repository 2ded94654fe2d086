/*
 * Builds the daily bonus panel: the week's seven cells, the upright thirty-day bar with its four
 * chests, the receive button, the preview bubble and the lights of the entrance. The layout is
 * fixed here, while DailyBonusDialog supplies the texts and gifts and decides when each light
 * shows. It addresses cells and chests by index, so both arrays must stay in order of day.
 */
namespace Larkspur.Live;

/// <summary>The daily bonus's panel.</summary>
public sealed class DailyBonusView : DialogViewBase
{
    /// <summary>
    /// Given to the chests as well, so that their heights match the bar's scale.
    /// </summary>
    const float BarLength = 520;
    const float PreviewSeconds = 2.4f;

    public SevenDayView[] sevenDayViews = [];
    public Label dayProgressText = null!;

    /// <summary>Turned to stand upright, so it fills along its own x.</summary>
    public Image dayProgressBar = null!;
    public ThirtyDayRewardView[] thirtyDayRewardViews = [];
    public Button receiveButton = null!;
    public ThirtyDayRewardContentView thirtyDayRewardContentView = null!;
    public ClipPlayer preview = null!;
    public SceneObject rewardTargetEffect = null!;
    public SceneObject flyEffectA = null!;
    public SceneObject flyEffectB = null!;
    public SceneObject flyEffectC = null!;

    [Template("Dialogs/Daily_Bonus_Dialog")]
    static SceneObject Build() => Kit.Dialog<DailyBonusDialog, DailyBonusView>(new(1420, 830), "TID_DAILY_LOGIN", (view, panel) =>
    {
        var week = panel.Well(960, 490).At(-170, 48);
        // Six cells fill two rows of three, and the seventh stands tall beside them. Day index 4
        // falls in column 1 of row 1, at x = -356 + 224 = -132 and y = 116 - 234 = -118.
        view.sevenDayViews =
        [
            .. Enumerable.Range(0, 6).Select(day => SevenDayView.AddTo(week, "card", 210, 220)
                .At(-356 + day % 3 * 224, 116 - day / 3 * 234)),
            SevenDayView.AddTo(week, "card_gold", 236, 454).At(340, 0),
        ];
        // Stays disabled until the entrance has brought the light to the bar.
        view.receiveButton = panel.Button(Tone.Go, "TID_DAILY_TASK_BUTTON_RECEIVE").AtFoot(-170)
            .With(button => button.Interactable = false);

        var month = panel.Group("Month").At(490, 0);
        view.dayProgressBar = month.FillBar(BarLength, 44, Tone.Offer);
        view.dayProgressBar.Track().At(-80, 0).Turned(90);
        view.dayProgressText = month.Text("", 34, 290).At(0, -312);
        // The four chests use pictures 2 to 5, and their order must match the rows of the
        // accumulation table.
        view.thirtyDayRewardViews =
            [.. Enumerable.Range(0, 4).Select(index => ThirtyDayRewardView.AddTo(month, grade: index + 2, BarLength))];

        AddLights(view, panel);
        // Starts at scale 0 and so cannot be seen until the clip plays.
        var bubble = panel.Group("Preview").Scaled(0).Raised(12);
        view.thirtyDayRewardContentView = ThirtyDayRewardContentView.AddBelow(bubble).At(0, -112);
        // Grows to full size in 0.25 seconds, holds until 2.2 and is back at 0 by 2.4, so the
        // bubble needs no separate call to hide it.
        var popUp = new Clip("preview", PreviewSeconds).Scale("", (0, 0), (0.25f, 1, Ease.OutBack), (2.2f, 1), (PreviewSeconds, 0));
        view.preview = bubble.Animated(popUp).Get<ClipPlayer>();
    });

    /// <summary>
    /// All the lights start hidden. The glow is moved into today's cell by the dialog, and the
    /// others are placed from world positions at run time.
    /// </summary>
    static void AddLights(DailyBonusView view, DialogPanel panel)
    {
        view.rewardTargetEffect = panel.Group("Today").Hidden();
        view.rewardTargetEffect.Sliced("kit/selection_glow", 254, 264).Pulsing(1.03f);
        view.rewardTargetEffect.Sparkles(180, 180);
        view.flyEffectA = panel.StarBurst(160).Hidden().Node;
        view.flyEffectB = panel.Group("Light").Hidden().Raised(10);
        view.flyEffectB.Picture("kit/glow", 170).Tinted(Palette.Gold);
        view.flyEffectB.Picture("icons/star", 70).Spinning(1);
        view.flyEffectC = panel.StarBurst(120).Hidden().Node;
    }
}

/// <summary>One day of the week's track.</summary>
public sealed class SevenDayView : Component
{
    public Label dayText = null!;
    public Label countText = null!;
    public Image icon = null!;
    public SceneObject gotGo = null!;

    public static SevenDayView AddTo(SceneItem parent, string look, float width, float height)
    {
        var cell = parent.Card(width, height, look).Node.Add<SevenDayView>();
        // The shape alone marks the grand cell: 454 exceeds 1.5 * 236 = 354, while 220 stays below
        // 1.5 * 210 = 315.
        var isGrand = height > 1.5f * width;
        if (isGrand)
            cell.Glow(300);
        cell.icon = cell.Picture(null, isGrand ? 180 : 128).At(0, 10);
        cell.countText = cell.Number("", isGrand ? 56 : 42, 150).At(0, isGrand ? -120 : -68);
        cell.dayText = cell.Badge(tone: Tone.Brand).AnchoredTo(0, 1).At(30, -30).label;
        // A pale veil with a tick over the whole cell, switched on for days already taken.
        cell.gotGo = cell.Card(width, height).Tinted(Color.White with { A = 0.6f }).With(veil => veil.Picture("kit/tick", 100)).Node;
        return cell;
    }
}

/// <summary>A chest beside the thirty-day bar, level with the day that opens it.</summary>
public sealed class ThirtyDayRewardView : Component
{
    public Button button = null!;
    public Image icon = null!;
    /// <summary>
    /// Fetched when the chest is built, so that Show can swap the picture without knowing the
    /// grade.
    /// </summary>
    public Sprite OpenSprite = null!;
    public Label dayText = null!;
    public SceneObject gotGo = null!;
    public float barLength;

    public static ThirtyDayRewardView AddTo(SceneItem parent, int grade, float barLength)
    {
        var chest = parent.AddPart<ThirtyDayRewardView>("Chest").At(40, 0);
        (chest.barLength, chest.OpenSprite) = (barLength, Assets.Sprite($"icons/chest_{grade}_open"));
        chest.icon = chest.Picture($"icons/chest_{grade}_closed", 128);
        chest.button = chest.icon.AsButton();
        // The day number and the tick share one spot, and Show leaves one of them visible.
        chest.dayText = chest.Badge(tone: Tone.Brand, size: 62).At(-120, 0).label;
        chest.gotGo = chest.Picture("kit/tick", 64).At(-120, 0).Node;
        return chest;
    }

    public void Show(int days, bool isOpen)
    {
        // Heights run from the bar's centre: on a length of 520, day 15 lies at 0 and day 30 at
        // 260. The cast keeps the division from dropping the fraction, which would put every day
        // before the thirtieth at the foot.
        Node.SetAnchoredPositionY(((float)days / DailyBonusDialog.CycleDays - 0.5f) * barLength);
        (dayText.Text, dayText.Node.Active, gotGo.Active) = ($"{days}", !isOpen, isOpen);
        // There is no way back to the closed picture: a chest shown as not open keeps the one it
        // has.
        if (isOpen)
            icon.Sprite = OpenSprite;
    }
}
