/*
 * Checks the way of table data from packed TSV sources to the rows the game reads. Some tests hand
 * JSON straight to a single table, others pack small sources with TablePackStep and load them
 * through TableFile or TableManager, and the last reads the shipped tables. Thai and Arabic texts
 * get special marks while being packed, which is tested here as well.
 */
using System.Text;
using System.Text.Json;

namespace Larkspur.Tests.Data;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// The loaded tables belong to the current run, so a new one for each test starts them empty,
    /// as the version test relies on.
    /// </summary>
    readonly Run run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The column names are parted by spaces, and the rows are pasted in as raw JSON, so a test can
    /// give cells of the wrong type or rows that are too short.
    /// </summary>
    static JsonElement Member(string header, string rows) => JsonElement.Parse(
        $$"""{"header":[{{string.Join(',', header.Split(' ').Select(name => $$"""{"col_name":"{{name}}"}"""))}}],"data":[{{rows}}]}""");

    [Fact]
    public void CellsAreFoundByNameKeyedByTheFirstAndReadLeniently()
    {
        var table = new TablePlane();
        table.LoadTable(Member("count extra memo id", """[7,0,"a\nb",1], [8,0,5,3.0], [4294967305,0,"","3"]"""));

        // Columns are matched by name, and unknown ones are skipped. A text keeps its escape as
        // backslash and n; a number in a text column gives null; 3.0 and "3" give 0 for a whole
        // number; and 4294967305, which is 2^32 + 9, wraps to 9.
        Assert.Equal([(1, @"a\nb", 7), (0, null!, 8), (0, "", 9)], table.entries.Select(row => (row.Id, row.Memo, row.Count)));
        // The key is the first column of the data, here count, and not the column called id.
        Assert.Same(table.entries[0], table.GetEntryByID(7));
        Assert.Null(table.GetEntryByID(1));
        Assert.Equal(2, TablePlane.Header["memo"]);
    }

    /// <summary>
    /// The faults are a repeated key, a row that is too short and a missing column. Rows read
    /// before the fault stay, so the first two cases keep one row; a missing column is found before
    /// any row.
    /// </summary>
    [Theory]
    [InlineData("id memo count", """[1,"",0], [1,"",0]""", 1)]
    [InlineData("id memo count", """[1,"",0], [2,""]""", 1)]
    [InlineData("id memo", """[1,""]""", 0)]
    public void ABrokenTableIsNamedAndKeepsTheRowsBeforeTheFault(string header, string rows, int kept)
    {
        var table = new TablePlane();
        Assert.Contains("plane", Assert.Throws<TableException>(() => table.LoadTable(Member(header, rows))).Message);
        Assert.Equal(kept, table.entries.Count);
    }

    [Fact]
    public void AVersionThatIsNoStringStopsLoadingBeforeAnyTable()
    {
        var file = Encoding.UTF8.GetString(TablePackStep.Pack([new("plane.tsv", "id\n1")], []));
        // Takes the quotes off the version, making it a number. The table in the file is sound, so
        // its being empty below shows that the version is checked first.
        Assert.Throws<TableException>(() => TableFile.Load(Encoding.UTF8.GetBytes(file.Replace("\"version\":\"1\"", "\"version\":1"))));
        Assert.Empty(TableManager.Instance.GetPlane().entries);
    }

    [Fact]
    public void ABundleFillsTheTablesItHasAndASmoothLoadFillsThemAll()
    {
        var tables = TableManager.Instance;
        var plane = Encoding.UTF8.GetBytes(Member("id memo count", """[1,"",5]""").GetRawText());
        // Every asset but one answers null, and those tables are simply passed over.
        tables.LoadTables("t/", asset => asset == "t/plane.txt" ? plane : null);
        Assert.Equal(5, Assert.Single(tables.GetPlane().entries).Count);

        var file = JsonElement.Parse(TablePackStep.Pack([new("feature.tsv", "id\n1")], []));
        // An interval of -1 makes the routine pause after each table, so the frames equal the
        // number of tables. Unlike the bundle, this load also empties tables that the file lacks:
        // plane drops from one row to none.
        var (routine, frames) = (tables.LoadTablesSmooth(() => file, interval: -1), 0);
        while (routine.MoveNext())
            frames++;
        Assert.Equal((tables.Tables.Count, 0, 1), (frames, tables.GetPlane().entries.Count, tables.GetFeature().entries.Count));
    }

    [Fact]
    public void TextsReachTheGameAsWrittenAndArabicAndThaiKeepTheirWordsApart()
    {
        const string header = "id\ten\tchs\tch\tfr\tde\tit\tpt\tth\tar\n";
        // Packing puts a backslash before quotes but leaves the written \n alone. The folder
        // decides the table: text/story goes to the story strings. The second row stops after
        // English, so trailing cells may be left out.
        TableFile.Load(TablePackStep.Pack([], [
            new("text/menu.tsv", header + "TID_A\t<b>It's \"1+1\"\\n\t金币\t\t\t\t\t\tระเบิดหัวใจ\\nบ้านลาร์กสเปอร์\tقوس قزح"),
            new("text/story/opening.tsv", header + "TID_B\tHello"),
        ]));

        var row = TableManager.Instance.GetStringByID("TID_A")!;
        Assert.Equal(("<b>It's \\\"1+1\\\"\\n", "金币"), (row.En, row.Chs));
        Assert.Equal($"قوس{TablePackStep.ArabicSpace}قزح", row.TextAt(TableString.Header["ar"]));
        Assert.Equal("ระเบิด\u200Bหัวใจ\\nบ้าน\u200Bลาร์กสเปอร์", row.Th);
        Assert.Equal("Hello", TableManager.Instance.GetStoryStringByID("TID_B")!.En);
        Assert.Equal(TableString.Header, TableStoryString.Header);
    }

    // "|" stands for a word mark. Our own names and phrases stay whole, and tags, escapes and spaces keep their places.
    [Theory]
    [InlineData("แตะช่องใดก็ได้เพื่อทุบ", "แตะ|ช่อง|ใดก็ได้|เพื่อ|ทุบ")]
    [InlineData("แตะระเบิดสองครั้งเพื่อจุดชนวน!", "แตะ|ระเบิด|สองครั้ง|เพื่อ|จุด|ชนวน!")]
    [InlineData("สลับกับชิ้นพิเศษ แล้วเต็มไปด้วยชิ้นพิเศษ!", "สลับ|กับ|ชิ้นพิเศษ แล้ว|เต็ม|ไป|ด้วย|ชิ้นพิเศษ!")]
    [InlineData("เลือกหนึ่งตามใจ", "เลือก|หนึ่ง|ตามใจ")]
    [InlineData("ไอริสจะมาเหรอ", "ไอริส|จะ|มา|เหรอ")]
    [InlineData("เกมลาร์กสเปอร์เวอร์ชันใหม่", "เกม|ลาร์กสเปอร์|เวอร์ชัน|ใหม่")]
    [InlineData("ได้รับ{0}เหรียญ", "ได้|รับ{0}|เหรียญ")]
    [InlineData("<color=#FF8800>ระเบิด</color>ให้\\n\\\"ใหญ่\\\"ขึ้น", "<color=#FF8800>ระเบิด</color>|ให้\\n\\\"ใหญ่\\\"ขึ้น")]
    [InlineData("ข้าง ๆ เท่านั้น", "ข้าง ๆ เท่านั้น")]
    [InlineData("Tap any tile", "Tap any tile")]
    public void ThaiWordsArePartedByMarksWhereTheDictionaryFindsThem(string cell, string packed) =>
        Assert.Equal(packed.Replace('|', LineBreaker.WordMark), ThaiWords.Mark(cell.Replace("|", "")));

    [Fact]
    public void ExactlyOneCollectionAndOneCupRunOnEveryDayUntil2046()
    {
        ShippedContent.LoadTables();
        var tables = TableManager.Instance;
        Assert.Equal(47, tables.Tables.Count);
        AssertCovers(tables.GetActivityCollection().entries.Select(row => row.Time), daysToNextStart: 1);
        AssertCovers(tables.GetActivityPersonalRanking().entries.Select(row => row.StartAndEndTime), daysToNextStart: 0);

        // Only neighbouring rows are compared, so the rows must be in order of time. A gap of 1
        // means that the end day still belongs to the window, as for collections; 0 means that the
        // next cup starts on the day the last one ends.
        static void AssertCovers(IEnumerable<string> cells, int daysToNextStart)
        {
            var windows = cells.Select(cell => cell.Split(',').Select(date => DateOnly.ParseExact(date, "yyyy-MM-dd")).ToArray()).ToList();
            Assert.True(windows[0][0] <= new DateOnly(2026, 1, 1) && windows[^1][1] > new DateOnly(2046, 12, 31));
            Assert.All(windows.Zip(windows.Skip(1)), pair => Assert.Equal(pair.First[1].AddDays(daysToNextStart), pair.Second[0]));
        }
    }
}
