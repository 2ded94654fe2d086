namespace Larkspur.Tests.Data;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case gets its own run, which
    /// Dispose ends.
    /// </summary>
    readonly Run run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("board/. ./.", 3, "this row has 1 cells")]
    [InlineData("board/. sandy", 2, "not in the legend")]
    [InlineData("board/ice4", 2, "stages 1 to 3")]
    [InlineData("board/r+can", 2, "share a layer")]
    [InlineData("board/cake cake/cake .", 3, "two by two")]
    [InlineData("board/in:a", 2, "exactly one out:a")]
    [InlineData("goals ice 3/board/.", 1, "not a goal")]
    public void AMalformedLevelNamesItsLine(string source, int line, string message)
    {
        // The constructor itself throws, so a malformed level never becomes an object that other
        // code could use.
        var problem = Assert.Throws<ContentException>(() => new LevelSource(source.Replace('/', '\n'))).Problem;
        Assert.Equal(line, problem.Line);
        Assert.Contains(message, problem.Message);
    }

    [Theory]
    [InlineData("goals purple 9/board/.", 1, "makes no more")]
    [InlineData("goals can 2/board/can", 1, "makes no more")]
    [InlineData("goals bow 2/board/bow bow", 1, "counts itself")]
    [InlineData("goals doll 1/board/doll", 1, "collector")]
    [InlineData("goals red 1/board/hat", 1, "pink goal")]
    [InlineData("goals red 1/board/./-/.", 5, "no generator")]
    [InlineData("goals red 1/board/out:a+gen/in:a", 4, "its own entrance")]
    [InlineData("goals red 1/board/bow:1 . bow:1", 3, "do not all touch")]
    [InlineData("goals red 1/board/starts1", 3, "go together")]
    [InlineData("goals flowerbed all/board/F F sand/F F ./F = flowerbed", 3, "bloom")]
    [InlineData("goals flowerbed all/board/F F . jam/F F . ./F = flowerbed", 3, "could spread")]
    [InlineData("goals red 1/board/./~/~", 5, "stranded")]
    [InlineData("goals red 1/feed top random .+ice 1/board/.", 2, "loses its cover")]
    [InlineData("goals red 1/board/r r g b/guide TID_A swap c1 d1", 4, "no match")]
    [InlineData("goals red 1/board/./guide TID_A tap a1", 4, "only a booster")]
    [InlineData("goals red 1/board/./guide TID_A booster hammer/guide TID_A tap a1", 4, "locked until")]
    [InlineData("goals red 1/board/./guide TID_A look goal2", 4, "no goal2")]
    [InlineData("goals wood all/board/wood wood wood wood wood wood wood wood wood wood wood/wood wood wood wood wood wood wood wood wood wood wood/wood wood wood wood wood wood wood wood wood wood wood/wood wood wood wood wood wood wood wood wood wood wood/wood wood wood wood wood wood wood wood wood wood wood/wood wood wood wood wood wood wood wood wood wood wood/wood wood wood wood wood wood wood wood wood wood wood/wood wood wood wood wood wood wood wood wood wood wood/wood wood wood wood wood wood wood wood wood wood wood/guide TID_A look e5", 12, "no place")]
    public void ALevelThatWouldTrapThePlayerIsReported(string source, int line, string message)
    {
        ShippedContent.LoadTables();
        // Exactly one problem is allowed, so each source has to be sound in every other respect. A
        // new rule may therefore need changes to these sources.
        var problem = Assert.Single(LevelCheck.ProblemsOf(new(source.Replace('/', '\n'))));
        Assert.Equal(line, problem.Line);
        Assert.Contains(message, problem.Message);
    }

    /// <summary>
    /// Each case puts one bad value into the first row of a packed table and leaves the rest as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData("game_config", "plane_full", "0", "above 0")]
    [InlineData("daily_gift", "reward_id", "100002*5", "one kind of booster")]
    [InlineData("daily_reward", "reward", "100399*1", "not an item")]
    [InlineData("weekly_reward", "reward", "100302*1", "is a pack")]
    [InlineData("iap_store", "product_identifier_android", "larkspur.season_pass", "used twice")]
    [InlineData("activity_limited_gift", "item_id", "100002*500", "paid as gems")]
    [InlineData("activity_ranking_ai", "growth1", "0_5", "at least one minute")]
    [InlineData("item", "icon", "gme", "no picture")]
    [InlineData("room_slot", "pre_id", "999999", "locked for good")]
    [InlineData("room", "bundle_name", "cozy_cellar", "name of a layout")]
    [InlineData("furniture", "resource_name", "bed_1", "no picture")]
    [InlineData("room_reward", "progress", "1", "tutorial would cover")]
    [InlineData("story", "next_txt_id", "nowhere", "row below")]
    public void ATableEditThatWouldBreakTheGameIsReported(string table, string column, string value, string message)
    {
        ContentFiles.Folder = Workspace.Packed;
        var sheets = Sheet.LoadAll("tables");
        var sheet = sheets.Single(sheet => sheet.Name == table);
        // The cells are rebuilt in header order with only the named column changed. The row is
        // copied with its other properties, so a problem can still point to its line.
        sheet.Rows[0] = sheet.Rows[0] with { Cells = [.. sheet.Header.Select(name => name == column ? value : sheet.Rows[0][name])] };

        // Each set of rules gets all the sheets, since a value such as an item id can only be
        // judged against another table.
        var problems = Discover.All<TableRules>().SelectMany(rules => rules.Problems(sheets));

        // One bad cell may break several rules, so the expected problem only has to be among those
        // found.
        Assert.Contains(problems, problem => problem.File == sheet.File && problem.Line > 0 && problem.Message.Contains(message));
    }

    [Fact]
    public void TextsAreWholeUniqueAndThereForEveryIdInUse()
    {
        var sheet = new Sheet("menu.tsv", """
            id en chs ch fr de it pt th ar
            TID_A {0} {0} {0} {0} {0} {0} {0} {0} {0}
            TID_B {0} {0} {0} lost {0} {0} {0} {0} {0}
            TID_C a a a a a a a a
            TID_A a a a a a a a a a
            """.Replace(' ', '\t'));

        // TID_MONTH_ is joined to a number in the code, so it is no whole id and is not reported.
        // TID_GONE on the second line is in no sheet.
        var problems = TextCheck.Problems([sheet], [("Menu.cs", "Say(\"TID_A\", \"TID_MONTH_\" + n);\nSay(\"TID_GONE\");")]);

        Assert.Equal([("menu.tsv", 3), ("menu.tsv", 4), ("menu.tsv", 5), ("Menu.cs", 2)], problems.Select(p => (p.File, p.Line)));
    }

    [Fact]
    public void A_counted_text_has_each_form_that_its_languages_need_and_no_other()
    {
        // Pipes are used here because empty cells must stay visible: they mean that a language has
        // no such form.
        var sheet = new Sheet("menu.tsv", """
            id|en|chs|ch|fr|de|it|pt|th|ar
            TID_A|{0}|{0}|{0}|{0}|{0}|{0}|{0}|{0}|{0}
            TID_A@one|1|1||{0}|1|1|1||1
            TID_A@two|||||||||2
            TID_B|{0}|{0}|{0}|{0}|{0}|{0}|{0}|{0}|{0}
            TID_C@one|1|||1|1|1|1||1
            """.Replace('|', '\t'));

        var problems = TextCheck.Problems([sheet], [("Menu.cs", "\nApp.TranslateCount(\"TID_B\", n);")]).ToList();

        Assert.Equal([2, 2, 2, 3, 6], problems.Where(problem => problem.File == "menu.tsv").Select(problem => problem.Line));
        Assert.Contains("ar text lacks the few form", problems[1].Message);
        Assert.Contains("chs has no one form", problems[3].Message);
        var inCode = problems.Where(problem => problem.File == "Menu.cs").ToList();
        // TID_B has no forms at all. English, French, German, Italian and Portuguese each lack one
        // and Arabic lacks five, which makes ten. The two Chinese columns and Thai need none.
        Assert.Equal(10, inCode.Count);
        Assert.All(inCode, problem => Assert.Equal((2, true), (problem.Line, problem.Message.StartsWith("TID_B is counted"))));
    }

    [Fact]
    public void A_character_that_no_packed_typeface_has_is_named()
    {
        using var run = new Run();
        ContentFiles.Folder = Workspace.Packed;
        // Without a packed typeface every character would count as missing, so the test is
        // skipped.
        Assert.SkipUnless(Typeface.IsPacked('A'), "No typeface is packed.");
        // The rune stands in the pt column. The other texts bring accents, Chinese, Thai and
        // Arabic, which must all be found.
        var sheet = new Sheet("menu.tsv", "id en chs ch fr de it pt th ar\nTID_A a 关 關 é ß à \u16A0 ด่าน المرحلة".Replace(' ', '\t'));

        Assert.Contains("U+16A0, in the pt text", Assert.Single(GlyphCheck.Problems([sheet])).ToString());
    }

    [Fact]
    public void Every_Thai_text_breaks_only_between_words_at_any_width()
    {
        ContentFiles.Folder = Workspace.Packed;
        Assert.SkipUnless(Typeface.IsPacked('ก'), "No Thai typeface is packed.");

        Assert.Empty(new ThaiBreakCheck().Problems());
    }

    [Fact]
    public void A_Thai_text_that_could_break_inside_a_word_is_named()
    {
        ContentFiles.Folder = Workspace.Packed;
        Assert.SkipUnless(Typeface.IsPacked('ก'), "No Thai typeface is packed.");
        var sheet = new Sheet("menu.tsv", "id\tth\nTID_A\tx\nTID_B\tx\nTID_C\tx");
        // U+200B marks where a line may break. The first two texts have a mark inside the word
        // ระเบิด, and the second also has a real line break. The third marks only word ends and
        // must pass.
        string[] packed = ["หัวใจ\u200Bระ\u200Bเบิด", "หัวใจ\nระ\u200Bเบิด", "หัวใจ\u200Bระเบิด ทะเลสาบ"];

        // Texts are paired with rows by position. The rows give the line and the id, and their own
        // x is not what is checked.
        var problems = ThaiBreakCheck.Problems(sheet.Rows.Zip(packed));

        Assert.Equal([2, 3], problems.Select(problem => problem.Line));
        // The bar in the message shows where the break would fall.
        Assert.Contains("\"หัวใจระ|เบิด\"", problems.First().Message);
    }

    [Fact]
    public void A_Thai_phrase_that_a_word_mark_or_a_written_line_break_parts_is_named()
    {
        ContentFiles.Folder = Workspace.Packed;
        Assert.SkipUnless(Typeface.IsPacked('ก'), "No Thai typeface is packed.");
        var sheet = new Sheet("guides.tsv", "id\tth\nTID_A\tx\nTID_B\tx\nTID_C\tx");
        // The doubled backslash leaves a backslash and an n in the text, which is how a line break
        // is written in a sheet. The second text has it inside the phrase ใดก็ได้, and the third
        // has it before the phrase, which is allowed.
        string[] packed = ["แตะ\u200Bระเบิด\u200Bสอง\u200Bครั้ง\u200Bเพื่อ\u200Bจุด\u200Bชนวน!", "แตะ\u200Bช่อง\u200Bใด\\nก็ได้", "แตะ\u200Bช่อง\\nใดก็ได้"];

        var problems = ThaiBreakCheck.Problems(sheet.Rows.Zip(packed)).ToList();

        Assert.Equal([2, 3], problems.Select(problem => problem.Line));
        // The quoted piece holds eight characters on each side of the break, so it may begin or
        // end inside a word.
        Assert.Contains("can break inside the phrase \"สองครั้ง\": \"ะเบิดสอง|ครั้งเพื\"", problems[0].Message);
        Assert.Contains("line break written inside the phrase \"ใดก็ได้\": \"ใด|ก็ได้\"", problems[1].Message);
    }
}
