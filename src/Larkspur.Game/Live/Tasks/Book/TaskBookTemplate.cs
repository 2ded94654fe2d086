/*
 * Builds the task book's scene and fills the view fields that the controllers later use. Build
 * makes the frame and calls AddWeek, AddList and AddDay for the parts of the page. Chest and Dress
 * are shared: Chest lays out a whole chest, while Dress only chooses its pair of sprites and is
 * also called by DailyTaskController for each copied chest.
 */
using game.GameTaskSystem;
using UISystem.Panel;
using UISystem.Panel.Controller.MemorandumController;
using UISystem.View;
using UISystem.View.ControllerView.MemorandumControllerView;

namespace Larkspur.Live;

/// <summary>The task book's layout: Barnaby and the week's chests on the left, the day's bar and tasks on the right.</summary>
static class TaskBookTemplate
{
    /// <summary>
    /// The highest number used in a chest's sprite name; Dress draws higher ranks with the same
    /// art.
    /// </summary>
    const int FinestChest = 5;
    const float RowWidth = 1080;

    /// <summary>Makes a chest plainer or finer, from rank 1 up.</summary>
    public static GiftItemControllerView Dress(GiftItemControllerView chest, int rank)
    {
        // Rank 2 loads icons/chest_2_closed and icons/chest_2_open, and rank 7 falls back to
        // chest_5. There is no lower limit, so callers must start at 1.
        var family = $"icons/chest_{Math.Min(rank, FinestChest)}";
        (chest.m_LockSprite, chest.m_UnlockSprite) = (Assets.Sprite(family + "_closed"), Assets.Sprite(family + "_open"));
        return chest;
    }

    [Template("Dialogs/MemorandumDialoge")]
    static SceneObject Build() => Kit.Dialog<MemorandumDialoge, MemorandumView>(new(1720, 860), "TID_TASK_BOOK", (view, panel) =>
    {
        view.m_TabGroup = panel.Tabs(height: 76).At(-186, 180);
        var page = view.m_DailyTaskControllerView = panel.Group("Daily").Stretched().Add<DailyTaskControllerView>();
        page.m_CanvasGroup = page.Node.Add<AlphaGroup>();
        // The tab comes from the group made above, so m_TabGroup has to exist first.
        page.m_TabBtn = view.m_TabGroup.Tab("TID_TASK_TODAY", 220);
        page.AddCover(Color.Clear).Stretched(new Edges(40, 210, 40, 40));
        AddWeek(page);
        AddList(page);
        AddDay(page);
        // Scaled to nothing until a chest is clicked; DailyTaskController grows and shrinks this
        // group, and the reward list below it follows.
        page.m_giftContentRect = page.Group("Preview").Scaled(0);
        page.m_GiftContentView = ThirtyDayRewardContentView.AddBelow(page.m_giftContentRect);
        view.m_CloseBtn = panel.CloseButton();
    });

    static void AddWeek(DailyTaskControllerView page)
    {
        var card = page.AddImage("tasks/garden").At(-578, -28);
        var window = card.AddPart<ClipMask>("Window", mask => mask.CornerRadius = 28).Stretched(8);
        window.Picture("story/barnaby_happy", 370, 482).At(0, -170);
        card.Tag("TID_TASK_THIS_WEEK", 260, "tag_brand").At(0, -8).label.Outlined(Tone.Brand.Outline());
        page.m_WeeklyActivityTxt = card.Pill("icons/activity", width: 230).Scaled(0.8f).At(6, 252).label;
        // The left chest comes first and so gets the first weekly pack. Their ranks are 4 and 5,
        // the finest two looks.
        page.m_WeeklyGiftViews = [Chest(card, 150, FinestChest - 1).At(-116, 128), Chest(card, 150, FinestChest).At(116, 128)];
    }

    static void AddDay(DailyTaskControllerView page)
    {
        page.m_ProgressSliderView = page.MarkedBar(690, 44, Tone.Offer).At(392, 238);
        var sun = page.Picture("icons/activity", 116).At(14, 244);
        page.m_DailyActivityTxt = sun.Number("", 44, 120).At(0, -60);
        // Serves only as a pattern: it is copied for each daily pack and then switched off. Its
        // rank does not matter, since each copy is dressed again and redrawn by its controller's
        // first Check.
        page.m_giftTemplate = Chest(page, 116, 1).Node;
    }

    static void AddList(DailyTaskControllerView page)
    {
        var list = page.m_TaskLoopView = page.Well(RowWidth + 48, 510).At(236, -111).List(RowWidth, 480, spacing: 6);
        var row = list.RowTemplate(TaskItemControllerView.TemplateName, RowWidth, 104).Add<TaskItemControllerView>();
        row.face = row.Card(RowWidth, 104, "row");
        // Loads one sprite for each task type by its numeric value, so a type with value 2 needs
        // Texture/task_2.
        row.m_TaskTypeSprites = [.. Enum.GetValues<TaskType>().Select(type => Assets.Sprite($"Texture/task_{(int)type}"))];
        row.m_TastTypeImage = row.Picture(null, 88).At(-472, 3);
        row.m_TaskDescribeText = row.Text("", 34, 540).FlushLeft().At(-408, 23);
        row.bar = row.ProgressBar(400, 30).At(-210, -19);
        row.m_ProgressText = row.Text("", 30, 130).FlushLeft().At(4, -18);
        row.Picture("icons/activity", 68).At(184, 3);
        row.m_TaskActityText = row.Text("", 38, 76).FlushLeft().At(222, 3);
        // The tick and the button share a place at the row's right end; TaskGridController shows
        // one or the other, never both.
        row.m_FinishImage = row.Picture("kit/tick", 72).At(418, 2);
        row.m_Btn = row.SmallButton(Tone.Brand, width: 204, height: 76).At(418, 1);
        row.m_BtnText = row.m_Btn.Caption;
    }

    static GiftItemControllerView Chest(SceneItem parent, float size, int rank)
    {
        var chest = Dress(parent.Group("Chest", size, size).Add<GiftItemControllerView>(), rank);
        // Sizes and offsets scale with the chest: a 150 chest gets a glow of 255 and its picture
        // 18 off centre. The glow stays hidden until Check finds the chest due.
        chest.glow = chest.Glow(size * 1.7f).Hidden();
        chest.m_Btn = chest.AddCover(Color.Clear).AsButton();
        chest.m_GiftImage = chest.m_Btn.Picture(chest.m_LockSprite.Address, size).At(0, size * 0.12f);
        chest.m_GiftImage.Animated(ActivityGiftController.Shaking);
        chest.m_Text = chest.Sliced("kit/timer_pill", 84, 38).At(0, -size * 0.46f).Text("", 27, 68).Tinted(Palette.Cream).At(0, 1);
        return chest;
    }
}
