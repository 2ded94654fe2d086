/*
 * Exercises single widgets on a headless host, without a whole game session. xUnit makes a new
 * instance of the class for each test, so no test sees another's host or screen, and Dispose ends
 * the host afterwards. The tests that click or drag step the host once before the first pointer
 * input.
 */
using UISystem.Panel.Controller.CommonController;

namespace Larkspur.Tests.Ui;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the host is up before the screen is created.
    /// </summary>
    readonly HeadlessHost host = new(new() { ContentFolder = Workspace.Packed });
    readonly SceneObject screen = SceneObject.Create("Screen");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_vetoed_tab_stays_off_and_raises_nothing()
    {
        var group = screen.Tabs();
        TabButton[] tabs = [group.Tab("a"), group.Tab("b"), group.Tab("c")];
        var raised = new List<string>();
        tabs[0].onSelectValueEnd = () => false;
        group.ResetTabs();
        // Added after ResetTabs, so the list holds only what the two clicks below raise. It is
        // compared after the second one, and a "0 True" from the vetoed tab would show up there.
        foreach (var (index, tab) in tabs.Index())
            tab.OnSelectValueChange.Add(on => raised.Add($"{index} {on}"));
        host.Step();

        host.Click(tabs[0]);
        Assert.Equal([false, true, false], tabs.Select(tab => tab.isOn));
        host.Click(tabs[2]);
        Assert.Equal(["0 False", "1 False", "2 True"], raised);
    }

    [Fact]
    public void A_button_dips_from_its_own_scale_and_recovers_even_if_its_click_hides_it()
    {
        var button = screen.Button(Tone.Go, "Go").Scaled(0.5f);
        button.Clicked.Add(() => button.SetActive(false));
        host.Step();

        // Taken before the press, as the button shrinks under the pointer and is hidden by its own
        // click.
        var point = host.PointOn(button)!.Value;
        Input.PointerDown(point);
        host.Wait(0.2);
        // The range is 90 to 96 % of the button's own 0.5; a dip reckoned from a scale of 1 would
        // fall outside it.
        Assert.InRange(button.Node.Scale.X, 0.45f, 0.48f);
        Input.PointerUp(point);
        host.Step();

        Assert.Equal((false, 0.5f), (button.Node.Active, button.Node.Scale.X));
    }

    [Fact]
    public void A_marked_bar_reports_the_markers_behind_it_and_then_each_that_it_reaches()
    {
        var (view, reached, isDone) = (screen.MarkedBar(600), new List<int>(), false);
        var points = ((int[])[29, 30, 90]).Select(value => new ProgressSliderController.SliderPoint(value, value, new())).ToList();
        // The bar starts at 30 of 120, so the marker at 30 is anchored at 30 / 120 = 0.25. Only
        // markers strictly below the start are reported at once, hence 29 alone. Moving to 60
        // reports 29 again and then 30, but not 90.
        var bar = new ProgressSliderController(view, 30, 0, 120, points, (id, _) => reached.Add(id), () => isDone = true);
        Assert.Equal([29], reached);
        Assert.Equal(0.25f, points[1].PointGo.AnchorMin.X);

        reached.Clear();
        bar.Display(60);
        host.Wait(0.5);

        Assert.Equal([29, 30], reached);
        Assert.True(isDone);
    }

    [Fact]
    public void One_swipe_turns_one_page_and_the_arrows_stop_at_the_ends()
    {
        var pages = screen.Pages(3, 800, 400);
        host.Step();
        Assert.False(pages.leftBtn.Node.Active);

        // The swipe covers 700 of the page's 800 units, and the content must still come to rest on
        // exactly one page, at -800.
        host.Drag(new(1300, 540), new(600, 540), steps: 60);
        Assert.Equal((1, -800f), (pages.CurIndex, pages.content.LocalPosition.X));
        host.Click(pages.rightBtn);
        // Follows the other click with no wait between them, and the page must stay at 2.
        host.Click(pages.leftBtn);

        Assert.Equal((2, false), (pages.CurIndex, pages.rightBtn.Node.Active));
    }

    [Fact]
    public void Curved_text_follows_its_arc()
    {
        // The numbers fit an arc of radius 100: 50 along it is 0.5 radians, or 28.65 degrees, so x
        // = 100 sin 0.5 = 47.94 and y = 100 (cos 0.5 - 1) = -12.24.
        var pose = new CurvedText2().Move(new(new(50, 0), 0));

        Assert.Equal((47.94, -12.24, -28.65), (Math.Round(pose.Center.X, 2), Math.Round(pose.Center.Y, 2), Math.Round(pose.Rotation, 2)));
    }

    [Fact]
    public void Shaped_areas_catch_the_pointer_only_inside_their_outline()
    {
        var triangle = screen.AddPart<UIPolygonEdge>("Triangle", area => area.points = [new(0, 0), new(100, 0), new(0, 100)]);
        var disc = screen.AddPart<SpriteRenderer>("Disc", art => art.Sprite = Assets.Sprite("kit/circle")).At(-300, 0).Node;
        disc.Add<UISpriteClickArea>();

        // Offsets from the middle of the screen. The triangle's slanted edge is x + y = 100, so
        // (30, 30) is inside and (70, 70) outside. The last point is 55 from the disc's position
        // on each axis, but about 78 in a straight line.
        Vector2[] points = [new(30, 30), new(70, 70), new(-300, 50), new(-245, 55)];

        Assert.Equal([triangle.Node, null, disc, null], points.Select(point => Input.HitTest(Screen.Size / 2 + point)));
    }
}
