/*
 * Lays out the interface kit on one screen and takes a single picture, using a bare HeadlessHost
 * with the packed content instead of a game session. One panel imitates a real dialog, the other
 * shows controls in rows, including disabled ones. Everything is built before the host runs for a
 * second, so the layout is complete when the picture is taken.
 */
namespace Larkspur.Tools;

/// <summary>The pieces of the kit, side by side.</summary>
static class KitShots
{
    [Shot("kit")]
    static void Pieces(Album album)
    {
        using var host = new HeadlessHost(new() { ContentFolder = Workspace.Packed });
        var screen = SceneObject.Create("Kit").Stretched();
        screen.Backdrop("backdrop/level");
        AddSampleDialog(screen.Panel(PanelSize.Medium, "Level 12").At(-500, -87));
        AddControls(screen.Panel(new(940, 900), "Every piece").At(450, -52));
        screen.Pill("Texture/coin", "2450").At(-500, 478);
        host.Wait(1);
        album.Take(host);
    }

    static void AddSampleDialog(DialogPanel panel)
    {
        panel.CloseButton();
        var goals = panel.Well(690, 210).At(0, 165);
        goals.Tag("Goals");
        var row = goals.Row(70).At(0, -8);
        // The names are completed to Texture/coin and so on, and each must exist in the packed
        // art.
        foreach (var prize in (string[])["coin", "gem", "booster_hammer"])
            row.Reward("Texture/" + prize, "30");
        panel.Heading("Choose a head start").At(0, 14);
        var tiles = panel.Row(44).At(0, -102);
        tiles.TileButton(Tone.Go, "Texture/start_line").Picture("kit/tick", 64).At(62, -56);
        tiles.TileButton(Tone.Brand, "Texture/start_bomb").Badge("3").At(62, -56);
        // With changes the tile and hands it back, so the disabled state can be set in the middle
        // of the chain.
        tiles.TileButton(Tone.Brand, "Texture/start_colour").With(tile => tile.Interactable = false).Picture("kit/lock", 76).At(60, -52);
        panel.Button(Tone.Go, "Play").WithPrice("Texture/energy", "1").AtFoot();
    }

    static void AddControls(DialogPanel panel)
    {
        // The ribbon is taken as present, which holds for a panel made with a title like this one.
        panel.ribbon!.Wear(RibbonLook.Arduous);
        var rows = panel.Column(18).At(0, -42);
        // Each call adds a new row 800 wide beneath the earlier ones, so the order of calls is the
        // order on the panel. The variable row below is pointed at each new row in turn.
        SceneObject Row(float height) => rows.Row(24).Sized(800, height);
        var tabs = rows.Tabs();
        tabs.Tab("Daily").isOn = true;
        tabs.Tab("Milestones");

        var row = Row(88);
        row.SmallButton(Tone.Offer, "Watch").WithIcon("icons/advert");
        row.SmallButton(Tone.Cream, "A very long caption");
        // A disabled button beside two live ones lets the looks be compared.
        row.SmallButton(Tone.Danger, "Off").Interactable = false;
        row = Row(130);
        row.RoundButton(Tone.Brand, "icons/settings");
        row.RingButton("icons/shop");
        row.Switch(isOn: true);
        row.CheckBox(isOn: true);
        row.Flag(Tone.Danger, "Popular");
        row = Row(76);
        row.Input("Your name", width: 400);
        row.TimerPill("12:34");
        // The fill of 0.6 matches the caption 3/5; the two are set separately and must be changed
        // together.
        rows.ProgressBar(700).With(bar => bar.Value = 0.6f).Number("3/5", 32);
        row = Row(150);
        row.Bubble(360, 140).Body("What a lovely old house!", 290, 90, 32).At(0, 5);
        var list = row.Well(400, 150).Scroll(380, 130, Axis.Horizontal);
        // Five cards of 110 need at least 550 units in a view 380 wide, so the list is long enough
        // to scroll.
        for (var i = 1; i <= 5; i++)
            list.Content.Card(110, 110).Picture($"icons/chest_{i}_closed", 84).At(0, 5);
        row.Sparkles(300, 100);
    }
}
