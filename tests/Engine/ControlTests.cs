/*
 * Tests the interface controls of the engine on a headless host: clicks, scrolling lists, text
 * input, layout, line breaking and drawing without garbage. Each test builds a small scene under
 * host.Stage.Root, sends input or steps the host, and then reads the control's state or its
 * pixels. Buttons made with AddButton write their name to calls, which shows what was clicked and
 * in which order.
 */
namespace Larkspur.Tests.Engine;

[Collection(nameof(Alone))]
public sealed class ControlTests : IDisposable
{
    readonly HeadlessHost host = new(new() { ContentFolder = Workspace.Packed });
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_highest_order_takes_the_click_unless_its_touch_is_off()
    {
        var cover = SceneObject.Create("cover").Stretched();
        cover.Add<Canvas>().SortingOrder = 200;
        cover.AddCover(Color.Clear);
        var raycaster = cover.Add<Raycaster>();
        var button = AddButton(host.Stage.Root, "button");

        // Clicking a covered button throws and names what lies in the way. Once the raycaster is
        // off, the same click passes through the cover.
        Assert.Contains("cover", Assert.Throws<InvalidOperationException>(() => host.Click(button)).Message);
        raycaster.Enabled = false;
        host.Click(button);
        button.Interactable = false;
        // ClickAt aims at a point and not at a control, so hitting a button that is not
        // interactable raises nothing and does not throw.
        host.ClickAt(Screen.Size / 2);

        Assert.Equal(["button"], calls);
    }

    [Fact]
    public void A_list_makes_only_the_rows_in_sight_and_a_drag_clicks_none()
    {
        var list = ScrollView.AddTo<RecyclingList>(host.Stage.Root, Axis.Vertical).Sized(400, 500);
        list.RowTemplates.Add(AddButton(list.Node, "row").Hidden().Node);
        list.Begin(10_000, index =>
        {
            var row = list.NewRow();
            // Set replaces the handlers. Rows are reused for other indexes, so with Add a row
            // would also report the indexes it showed before.
            row.Node.Get<Button>().Clicked.Set(() => calls.Add($"{index}"));
            return row;
        });

        host.Drag(new(960, 400), new(960, 700));
        host.Wait(3);
        // The finger moved 300, so a larger offset shows that the list rolled on after release.
        Assert.True(list.Offset > 300);
        list.ScrollTo(9_999);
        // The list is 500 high around y = 540 and ends at 290. The click at 300 hits the last row
        // and the one at 280 falls below the list.
        host.ClickAt(new(960, 300));
        host.ClickAt(new(960, 280));

        Assert.Equal(["9999"], calls);
        // Five rows of 100 fill the height; the upper bound allows some spare rows but nothing
        // near 10,000.
        Assert.InRange(list.Content.ChildCount, 5, 12);
    }

    [Fact]
    public void A_snapping_list_rests_with_a_row_in_its_middle()
    {
        var list = ScrollView.AddTo<RecyclingList>(host.Stage.Root, Axis.Horizontal).Sized(600, 100);
        list.RowTemplates.Add(AddButton(list.Node, "row").Hidden().Node);
        list.Snaps = true;
        list.Begin(30, _ => list.NewRow());

        host.Drag(new(1100, 540), new(870, 540), steps: 30);
        host.Wait(4);

        Assert.Equal(0, list.DistanceFromCenter(list.ShownAt(list.NearestIndex)!), 0.01f);
        // The list must have moved as well, since resting at its starting place would also satisfy
        // the first check.
        Assert.True(list.NearestIndex > 1);
    }

    [Fact]
    public void A_field_takes_typing_and_paste_up_to_its_limit_and_keeps_the_back_key()
    {
        var box = host.Stage.Root.AddPart<Image>("field").Sized(300, 60);
        var field = box.Node.Add<InputField>(each => (each.Label, each.CharacterLimit) = (box.AddPart<Label>("text").Stretched(), 6));
        field.EditEnded.Add(calls.Add);
        Device.Clipboard = "\nlake";

        host.Click(field);
        // The emoji takes two chars, but one Backspace must remove it whole. Then "abc" leaves
        // room for three of the pasted letters, and the line break in front of them is dropped,
        // which gives "abclak".
        host.Type("ab😀");
        host.Press(Key.Backspace);
        host.Type("c");
        host.Press(Key.Paste);
        host.Press(Key.Back);

        Assert.Equal(["abclak"], calls);
        // Back ended the edit and was used up by it, so the rest of the game must not see the key.
        Assert.False(Input.WasPressed(Key.Back));
    }

    [Fact]
    public void A_stack_centres_its_active_children_and_a_fitter_wraps_them()
    {
        var row = SceneObject.Create("row");
        row.Add<StackLayout>().Spacing = 20;
        row.Add<SizeFitter>().FitsWidth = true;
        SceneObject[] items = [row.AddChild().Sized(100, 50), row.AddChild().Sized(999, 50).Hidden(), row.AddChild().Sized(60, 30)];
        host.Step();
        // The hidden 999 counts for nothing: 100 + 20 + 60 is 180. The left edge is then at -90,
        // so the centres lie at -90 + 50 = -40 and -90 + 120 + 30 = 60.
        Assert.Equal((180, new Vector2(-40, 0), new Vector2(60, 0)), (row.Size.X, items[0].LocalPosition, items[2].LocalPosition));
    }

    [Theory]
    [InlineData("A little paint, a little love")]
    [InlineData("一点油漆，一点爱，老房子就会重新发光")]
    [InlineData("ทาสีนิดหน่อยแล้วบ้านเก่าหลังนี้จะกลับมาสวยอีกครั้ง")]
    public void Text_wraps_in_every_script_and_tags_take_no_room(string text)
    {
        var label = host.Stage.Root.AddPart<Label>("label").Sized(300, 400);
        label.Text = text;
        // Measured on one line and without the tag, to be compared with the wrapped and tagged
        // text. The width must stay the same, and the height must grow to between two and four
        // lines.
        var (width, oneLine) = (label.PreferredWidth, label.PreferredHeight);
        (label.Text, label.Wraps) = ($"<color=#00000000>{text}</color>", true);
        host.Step();
        Assert.Equal(width, label.PreferredWidth, 0.5f);
        Assert.InRange(label.PreferredHeight / oneLine, 1.9f, 4.1f);
    }

    // Each text is given only the room of its second column, and breaks where the third shows.
    [Theory]
    [InlineData("Viens jouer !", "Viens jouer", "Viens|jouer !")]
    [InlineData("Gagne 10\u00A0gemmes", "Gagne 10 gem", "Gagne|10\u00A0gemmes")]
    [InlineData("Il est écrit « Iris »", "Il est écrit «", "Il est écrit|« Iris »")]
    [InlineData("« Pour Iris » ici", "« Pour Iris", "« Pour|Iris » ici")]
    [InlineData("قالت\u2005لها\u2005«\u2005نعم\u2005»", "قالت\u2005لها\u2005«", "قالت\u2005لها|«\u2005نعم\u2005»")]
    public void A_line_breaks_at_a_space_but_keeps_marks_and_numbers_with_their_words(string text, string room, string lines)
    {
        // Arabic reaches the line breaker joined and reversed, as the tables give it.
        string Drawn(string what) => Label.IsRightToLeft(what) ? ArabicShaper.Shape(what) : what;
        // Adds up the advances of the glyphs in the room text. The extra 1 given to the breaker
        // keeps rounding from pushing out a glyph that just fits.
        var width = TextShaper.Shape(Drawn(room), Typeface.Main, readMarkup: false)[0].Sum(glyph => glyph.Advance);
        var broken = LineBreaker.Break(TextShaper.Shape(Drawn(text), Typeface.Main, readMarkup: false), width + 1, out _);

        // The space at which a line breaks belongs to neither line. Each expected piece is shaped
        // by itself, as Arabic letters change form with their neighbours.
        Assert.Equal(
            lines.Split('|').Select(Drawn),
            broken.Select(line => string.Concat(line.Glyphs.Select(glyph => glyph.Character))));
    }

    [Fact]
    public void A_word_mark_takes_no_room_and_keeps_a_Chinese_word_whole()
    {
        var label = host.Stage.Root.AddPart<Label>("label");
        label.Text = "赛季\u200B通行证";
        Assert.Equal(label.WidthOf("赛季通行证"), label.PreferredWidth, 0.5f);

        // The label is made narrower than the three-character word. Without the mark the text may
        // break inside it and keeps its full size; with the mark the word stays whole, so the text
        // must shrink to 0.8 of its size or less.
        label.Sized(label.WidthOf("通行证") * 0.8f, 400);
        (label.Wraps, label.MinSize) = (true, 9);
        label.Text = "赛季通行证";
        Assert.Equal(label.FontSize, label.ShownSize);
        label.Text = "赛季\u200B通行证";
        Assert.InRange(label.ShownSize, 9, label.FontSize * 0.8f);
    }

    [Fact]
    public void A_scene_at_rest_allocates_nothing()
    {
        var panel = host.Stage.Root.AddImage("kit/panel").Sized(800, 600);
        panel.Node.Add<ClipMask>();
        panel.AddPart<Label>("label").Text = "Larkspur";
        panel.AddImage("Texture/coin").With(coin => coin.Color = Color.Hex(0xFF8080)).Node.TurnBy(360, 1).Looped();
        panel.AddPart<ParticleEmitter>("sparks", sparks =>
            (sparks.Style, sparks.Rate) = (new() { Pictures = ["Texture/gem"], Loops = true }, 10));
        // Needed only as a surface of the right size, on which the following frames are drawn.
        using var bitmap = host.Screenshot(0.1f);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);

        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 120; i++)
            {
                host.Step();
                host.Stage.Draw(canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first run may allocate, because glyphs, pictures and particles are set up then. Only
        // the second is held to zero.
        Play();
        Assert.Equal(0, Play());
    }

    [Fact]
    public void A_ticking_countdown_changes_and_draws_without_garbage()
    {
        var label = host.Stage.Root.AddPart<Label>("countdown").Sized(240, 60);
        (label.Ticks, label.MinSize, label.Outline) = (true, 20, new(Color.Black, 2, 3));
        var text = new char[8];
        using var bitmap = host.Screenshot(0.1f);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);

        long CountDown(int from, int seconds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Each shown second is drawn for 60 frames, so both the change of text and the frames
            // between changes are measured.
            for (var left = from; left > from - seconds; left--)
            {
                // Formats into the reused buffer, since building a string would itself allocate
                // and spoil the count. The eight chars fit exactly "47:59:58".
                text.AsSpan().TryWrite($"{left / 3600:00}:{left / 60 % 60:00}:{left % 60:00}", out var written);
                label.SetText(text.AsSpan(..written));
                for (var frame = 0; frame < 60; frame++)
                {
                    host.Step();
                    host.Stage.Draw(canvas);
                }
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Ten seconds show every digit once, and once is all that a digit costs.
        CountDown(from: 10, seconds: 10);
        Assert.Equal(0, CountDown(from: 47 * 3600 + 59 * 60 + 58, seconds: 5));
        // Five seconds from 58 show 58, 57, 56, 55 and 54.
        Assert.Equal("47:59:54", label.Text);
    }

    /// <summary>
    /// The same label is pictured without and then with Ticks, at full size and at half size, where
    /// MinSize allows it to shrink. "Full" is set through Text and not SetText, so a ticking label
    /// has to draw ordinary words correctly too.
    /// </summary>
    [Theory]
    [InlineData("47:59:58", 0f, true)]
    [InlineData("1d 23h", 4f, true)]
    [InlineData("\u0663 \u062F", 4f, true)]
    [InlineData("Full", 0f, false)]
    public void A_ticking_label_looks_as_it_would_if_it_did_not_tick(string text, float outline, bool counts)
    {
        var label = host.Stage.Root.AddPart<Label>("countdown").Sized(600, 120);
        (label.Text, label.FontSize, label.MinSize, label.Outline) = (text, 80, 40, new(Color.Hex(0x808080), outline, outline * 2));
        var (usual, width) = (Picture(), label.PreferredWidth);
        label.Node.Size /= 2;
        var shrunk = Picture();

        label.Ticks = true;
        // Emptied first, so that the text has to be laid out again with Ticks on instead of being
        // kept from before.
        label.SetText("");
        if (counts)
            label.SetText(text);
        else
            label.Text = text;
        AssertLooksAlike(shrunk, Picture());
        // Undoes the halving, so that the second comparison also covers a ticking label that grows
        // back.
        label.Node.Size *= 2;

        AssertLooksAlike(usual, Picture());
        Assert.Equal(width, label.PreferredWidth);
    }

    SkiaSharp.SKColor[] Picture()
    {
        using var bitmap = host.Screenshot(0.5f);
        return bitmap.Pixels;
    }

    // Scaled glyphs are smoothed a shade differently at their edges, but a glyph out of place by a pixel differs by far more.
    static void AssertLooksAlike(SkiaSharp.SKColor[] expected, SkiaSharp.SKColor[] actual) =>
        Assert.DoesNotContain(expected.Zip(actual), pair => Math.Abs(pair.First.Red - pair.Second.Red) > 48);

    /// <summary>
    /// The handler is part of the button from the start, so a test that wants different behaviour
    /// must replace it with Set.
    /// </summary>
    Button AddButton(SceneObject parent, string name)
    {
        var button = parent.AddPart<Image>(name).Sized(200, 100).Node.Add<Button>();
        button.Clicked.Add(() => calls.Add(name));
        return button;
    }
}
