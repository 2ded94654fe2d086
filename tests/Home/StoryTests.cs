/*
 * Plays stories line by line in the story layer and checks their text, speakers, scenery, taps,
 * skipping and completion. A tap on the continue button has two meanings: it completes a line that
 * is still being typed, and it moves on from one that stands complete. Tests therefore control the
 * time between PlayStory and the tap with Wait, WaitUntil or Step. Some edit a story row in the
 * loaded tables first, and others hold back story assets through Assets.Trouble.
 */
namespace Larkspur.Tests.Home;

public sealed class StoryTests : IDisposable
{
    const int Opening = 1000;
    const int PhoneCall = 1002;
    const int KitchenScene = 2100;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each gets its own game, which
    /// Dispose ends.
    /// </summary>
    readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    CommonPlotLayer Layer => game.Story;

    [Fact]
    public void A_new_game_plays_the_opening_to_its_end_and_never_again()
    {
        game.WaitUntil(() => game.Sees("a guest in ten years."));
        var speakers = new List<string>();
        while (!Layer.IsPlayingOver)
        {
            game.Wait(7);
            // A narration line has no speaker figure; the null then joins as empty text, which
            // gives the two "" entries at the start of the expected list.
            speakers.Add(game.Find<DialogPerformance>()?.roleName.Text + (Layer.telGo.IsLive ? " calling" : ""));
            game.Click(Layer.continueButton);
        }
        Assert.Equal(["", "", "Grandma Iris calling", "Wren", "Barnaby", "Wren"], speakers);

        using var again = game.Restart();
        // Leaves the restarted game time in which a repeated opening would have started.
        again.Wait(15);
        Assert.True(again.Story.IsPlayingOver);
    }

    [Fact]
    public void One_tap_a_line_moves_on_as_soon_as_the_line_stands_typed()
    {
        game.PlayStory(Opening);
        // Follows the rows by NextTxtId from the opening line until "0", which marks the end of a
        // story.
        for (var line = $"{Opening}"; line != "0";)
        {
            var row = TableManager.Instance.GetStoryByID(line)!;
            var text = new PlotData(row).DisplayText;
            var label = row.Type == (int)PlotType.Aside ? Layer.asideContentText : Layer.speakingContentText;
            // The text alone is not enough: the typing effect must have finished too, or the tap
            // would complete the line instead of leaving it.
            game.WaitUntil(() => label.Text == text && !label.Get<OpTextEffect>().isTexting(), limitSeconds: 4);
            game.Click(Layer.continueButton);
            line = row.NextTxtId;
            // No step runs between the tap and this check, so the change must be immediate. The
            // last line has no successor to show and is covered by the check after the loop.
            if (line != "0")
                Assert.NotEqual(text, label.Text);
        }
        Assert.True(Layer.IsPlayingOver);
    }

    [Theory]
    [InlineData(ProtagonistPos.None, false, false, true)]
    [InlineData(ProtagonistPos.Left, true, false, true)]
    [InlineData(ProtagonistPos.Right, false, true, false)]
    public void A_narration_line_sets_the_boxes_by_its_speaker_position_until_it_is_completed(
        ProtagonistPos position, bool leftBox, bool rightBox, bool rightMarker)
    {
        game.PlayStory(Opening);
        var line = TableManager.Instance.GetStoryByID($"{Opening}")!;
        // Changes the row in the loaded table through reflection. The story has to be played again
        // afterwards for the new position to be seen.
        typeof(TableStory.Entry).GetProperty(nameof(line.Protagonist))!.SetValue(line, (int)position);
        game.PlayStory(Opening);
        game.WaitUntil(() => Layer.asideContentText.Text != "");

        // Just one of the two continue markers is on, so the left one is expected as the opposite
        // of the right. For Right this means the right box together with the left marker.
        Assert.Equal((leftBox, rightBox, !rightMarker, rightMarker),
            (Layer.leftDialogBox.Node.Active, Layer.rightDialogBox.Node.Active, Layer.continueLeftGo.Active, Layer.continueRightGo.Active));
        // This tap comes while the line is being typed: it completes the text and puts both boxes
        // away.
        game.Click(Layer.continueButton);
        Assert.Equal((false, false, App.Translate($"TID_STORY_{Opening}")),
            (Layer.leftDialogBox.Node.Active, Layer.rightDialogBox.Node.Active, Layer.asideContentText.Text));
    }

    [Fact]
    public void An_early_tap_shows_the_whole_line_with_its_speaker_frame_and_scene()
    {
        game.PlayStory(PhoneCall);
        game.Click(Layer.continueButton);
        // The text needs no waiting, but the figure and the scene are loaded and get two frames to
        // appear.
        game.Step(2);

        Assert.Equal(App.Translate($"TID_STORY_{PhoneCall}"), Layer.speakingContentText.Text);
        Assert.True(Layer.rightDialogBox.Shows("Story/Roles/iris_calm"));
        Assert.True(Layer.rightDialogBox.Node.IsLive && Layer.telGo.IsLive && Layer.bgView.speakingTop.Node.IsLive);
        Assert.Equal(1, Layer.bgView.scenesBg.ChildCount);

        game.Click(Layer.continueButton);
        // The first of these taps leaves the completed phone line, and the second completes the
        // line after it, where the call is over.
        game.Click(Layer.continueButton);
        Assert.Equal("Wren", game.Find<DialogPerformance>()!.roleName.Text);
        Assert.False(Layer.telGo.IsLive);
    }

    [Theory]
    [InlineData(Opening, 0.01)]
    [InlineData(Opening + 1, 1.7)]
    [InlineData(KitchenScene, 0.3)]
    public void Skipping_completes_once_and_leaves_nothing_on_the_screen(int line, double after)
    {
        // Counts the calls instead of setting a flag, so a second completion would be noticed.
        var completions = 0;
        game.PlayStory(line, () => completions++);
        game.Wait(after);
        game.SkipStory();
        // Gives anything still loading or animating time to turn up before the layer is searched
        // for leftovers.
        game.Wait(4);

        Assert.Equal(1, completions);
        Assert.Empty(Layer.FindAllBelow<Graphic>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slow_figure_still_comes_after_an_early_tap_and_a_preloaded_one_is_there_at_once(bool isPreloaded)
    {
        // Preloading has to finish before the hold below, which would otherwise catch those assets
        // as well.
        if (isPreloaded)
            Layer.StartRoutine(Layer.Preload());
        game.Wait(isPreloaded ? 1 : 0);
        Assets.Trouble = address => address.StartsWith("Story/", StringComparison.Ordinal) ? LoadTrouble.Held : LoadTrouble.None;
        game.PlayStory(PhoneCall);
        game.Click(Layer.continueButton);
        game.Wait(2);
        // Without preloading, the early tap has passed and neither figure nor scene is there; with
        // it, both are already in place.
        Assert.Equal((isPreloaded, isPreloaded), Staged());

        Assets.Trouble = null;
        // Once the hold ends, the figure and scene must still arrive, although the line was
        // completed without them.
        game.Step(2);
        Assert.Equal((true, true), Staged());

        (bool Figure, bool Scene) Staged() => (Layer.rightDialogBox.roleRoot.ChildCount == 1, Layer.bgView.scenesBg.ChildCount == 1);
    }

    [Fact]
    public void A_tap_during_an_extra_animation_does_nothing()
    {
        game.PlayStory(Opening + 1);
        game.WaitUntil(() => Layer.animRoot.Active);
        game.Click(Layer.continueButton);
        // The tap must not complete the line early, so its text is still empty. The same tap
        // counts once the animation has ended.
        Assert.Equal("", Layer.asideContentText.Text);
        game.WaitUntil(() => !Layer.animRoot.Active, limitSeconds: 1);
        game.Click(Layer.continueButton);
        Assert.Equal(App.Translate($"TID_STORY_{Opening + 1}"), Layer.asideContentText.Text);
    }

    [Fact]
    public void A_line_whose_role_has_no_row_shows_without_a_speaker()
    {
        game.SkipStory();
        var line = TableManager.Instance.GetStoryByID($"{KitchenScene}")!;
        // No role has the id 999. The line must still show its text, only without a figure or a
        // name plate.
        typeof(TableStory.Entry).GetProperty(nameof(line.RightSlot))!.SetValue(line, 999);
        game.PlayStory(KitchenScene);
        game.Wait(5);
        Assert.Equal(App.Translate($"TID_STORY_{KitchenScene}"), Layer.speakingContentText.Text);
        Assert.Equal((0, false), (Layer.rightDialogBox.roleRoot.ChildCount, Layer.rightDialogBox.nameRoot.Active));
    }

    [Fact]
    public void A_story_that_does_not_exist_closes_normally()
    {
        var completed = false;
        game.PlayStory(987654, () => completed = true);
        // Checked without a single frame in between: completion has to be reported during
        // PlayStory itself. The touch block must be off as well, or the screen would stay
        // unusable.
        Assert.True(completed && Layer.IsPlayingOver);
        Assert.False(Layer.touchBlock.Active);
    }

    [Fact]
    public void The_typewriter_keeps_room_for_the_word_and_turns_pages()
    {
        // The bar separates pages and is not shown.
        var label = SceneObject.Create("text").Add<Label>(each => each.Text = "Page one|Two");
        var writer = label.Node.Add<OpTextEffect>();
        var finished = 0;
        writer.StartEffect(0, () => finished++);
        game.Step();
        // The rest of the current word is already laid out in a fully transparent colour, so a
        // word does not jump to the next line while it is being typed.
        Assert.Equal("P<color=#00000000>age</color>", label.Text);

        // Completes only the current page. It still stands after 0.9 seconds, and by 1.4 the
        // second page is fully typed and the callback has run once.
        writer.OnSkip();
        game.Wait(0.9);
        Assert.Equal("Page one", label.Text);
        game.Wait(0.5);
        Assert.Equal(("Two", 1), (label.Text, finished));
    }
}
