/*
 * Builds the browser's scene in code and fills the fields that the dialog reads. AddList makes a
 * well with a heading, a list and the template for its rows; the project and module lists get a
 * second template from AddCreateRow. AddInfo and AddPaging build the item's card and the page
 * controls, which start hidden until the dialog has something to show in them. No click is wired
 * here: the dialog and the rows do that.
 */
namespace Larkspur.DevTools;

/// <summary>The level browser's five lists, side by side, and the card of the chosen item.</summary>
public sealed class SelectServerLevelView : DialogViewBase
{
    const float ListHeight = 580;
    const float RowHeight = 64;

    public Button backButton = null!;
    public RecyclingList projectListView = null!;
    public RecyclingList moduleListView = null!;
    public RecyclingList userListView = null!;
    public RecyclingList levelListView = null!;
    public RecyclingList groupListView = null!;
    public SceneObject itemInfoGo = null!;
    public Label projectLabel = null!;
    public Label moduleLabel = null!;
    public Label createrLabel = null!;
    public Label levelLabel = null!;
    public Label groupLabel = null!;
    public SceneObject pageRoot = null!;
    public InputField pageInputField = null!;
    public Button prevButton = null!;
    public Button nextButton = null!;
    public Button playButton = null!;
    public Button applyButton = null!;

    [Template("Dialogs/Select_Server_Level_Dialog")]
    static SceneObject Build() => Kit.Dialog<SelectServerLevelDialog, SelectServerLevelView>(new(1800, 860), "服务器关卡", (view, panel) =>
    {
        // The x values leave equal gaps. Wells 240 wide stand 255 apart, which leaves 15; the last
        // is 180 wide and stands 225 from its neighbour, and 225 - 120 - 90 is 15 again.
        view.projectListView = AddList<ProjectItem>(panel, "项目", x: -715);
        view.moduleListView = AddList<ModuleItem>(panel, "模块", x: -460);
        view.userListView = AddList<UserItem>(panel, "创建者", x: -205);
        view.levelListView = AddList<LevelItem>(panel, "关卡", x: 50);
        view.groupListView = AddList<GroupItem>(panel, "分组", x: 275, width: 180);
        // Just these two lists get a create row, to match the extra place that their refresh
        // methods count.
        AddCreateRow<NewProjectItem, IProjectCreateListener>(view.projectListView);
        AddCreateRow<NewModuleItem, IModuleCreateListener>(view.moduleListView);
        view.AddInfo(panel.Card(440, 500).At(610, -30));
        view.AddPaging(panel.Group("Paging").At(610, -330));
        view.backButton = panel.CloseButton();
    });

    static RecyclingList AddList<TRow>(DialogPanel panel, string heading, float x, float width = 240) where TRow : BrowserRow, new()
    {
        var well = panel.Well(width, ListHeight + 20).At(x, -75);
        // Follows the list's height: 580 / 2 + 36 puts the heading 326 above the well's middle,
        // just past its edge at 300.
        well.Text(heading, 30, width).Tinted(Palette.SoftInk).At(0, ListHeight / 2 + 36);
        var list = well.List(width - 20, ListHeight, spacing: 4);
        // RowIn asks for a row without a name and expects this template; create rows are asked for
        // by name.
        var row = list.RowTemplate(typeof(TRow).Name, width - 20, RowHeight).Add<TRow>();
        var face = row.Card(width - 20, RowHeight, "row");
        row.button = face.AsButton();
        // BrowserRow.Init switches this card on for the chosen entry, and Show does the same with
        // the lock below when permission is missing.
        row.selectedGo = face.Card(width - 20, RowHeight, "row_gold").Node;
        row.nameText = face.Text("", 28, width - 50).At(0, 2).With(name => name.IsPlayerText = true);
        row.lockGo = face.Picture("kit/lock", 36).AnchoredTo(1, 0.5f).At(-26, 2).Node;
        return list;
    }

    static void AddCreateRow<TRow, TListener>(RecyclingList list) where TRow : CreateRow<TListener>, new() where TListener : class
    {
        // Takes its width from the list, so it follows the width given to AddList.
        var row = list.RowTemplate(typeof(TRow).Name, list.Node.Size.X, RowHeight).Add<TRow>();
        row.button = row.SmallButton(Tone.Cream, "+", list.Node.Size.X, RowHeight);
    }

    void AddInfo(Image card)
    {
        Label Line(int index) => card.Text("", 32, 370).FlushLeft().At(-185, 190 - index * 60).With(line => line.IsPlayerText = true);
        (projectLabel, moduleLabel, createrLabel, levelLabel, groupLabel) = (Line(0), Line(1), Line(2), Line(3), Line(4));
        applyButton = card.SmallButton(Tone.Brand, "Apply", 185).At(-98, -165);
        playButton = card.SmallButton(Tone.Go, "Play", 185).At(98, -165);
        // The field keeps the card's node, so ShowItemInfo and HideItemInfo switch the lines and
        // both buttons together.
        itemInfoGo = card.Hidden().Node;
    }

    void AddPaging(SceneObject row)
    {
        prevButton = row.RoundButton(Tone.Brand, "icons/left", 80).At(-140, 0);
        // Six characters allow at most 999999, which fits an int.
        pageInputField = row.Input(width: 170, characterLimit: 6);
        nextButton = row.RoundButton(Tone.Brand, "icons/right", 80).At(140, 0);
        pageRoot = row.Hidden();
    }
}
