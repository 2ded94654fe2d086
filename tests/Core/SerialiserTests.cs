/*
 * Checks how records are written to JSON and read back, and how files are saved. JSDUtils turns
 * the members marked JSD into JSON and back, and counts in UnreadValues what it could not read.
 * FileUtilEx puts the JSON on disk, scrambled if asked. Each test opens a Run before it touches
 * files or records.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Tests.Core;

public class SerialiserTests
{
    [Fact]
    public void A_record_survives_a_scrambled_file()
    {
        using var run = new Run();
        var path = DataFolder.PathOf("sample.dat");
        var written = new Sample
        {
            text = "a \"quote\", a \\, 花 and 🌸",
            date = new DateTime(1970, 1, 1, 0, 0, 10, 900, DateTimeKind.Local),
            byKind = { [GiftPackType.WeeklyActity] = 7 },
            kinds = [GiftPackType.DailyActity],
        };

        FileUtilEx.WriteJSON(path, JSDUtils.SerializeToJSON(written), scramble: true);
        var read = new Sample();
        JSDUtils.ParseFromJSON(FileUtilEx.ReadJSON(path, scramble: true), read);

        // The byte order mark of UTF-8 stays readable in front of the scrambled text.
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(path)[..3]);
        Assert.DoesNotContain("quote", File.ReadAllText(path));
        Assert.Equal((written.text, 7, GiftPackType.DailyActity), (read.text, read.byKind[GiftPackType.WeeklyActity], read.kinds.Single()));
        // 10.9 seconds come back as 10, and the local kind as UTC.
        Assert.Equal((DateTime.UnixEpoch.AddSeconds(10), DateTimeKind.Utc), (read.date, read.date.Kind));
    }

    /// <summary>A value is lost when it cannot be read: a number brought within its ends, or read from text, has kept its value.</summary>
    [Theory]
    [InlineData("number", "\"text\"", "0", 1)]
    [InlineData("number", "null", "0", 1)]
    [InlineData("number", "2.9", "2", 0)]
    [InlineData("number", "3000000000", "2147483647", 0)]
    [InlineData("number", "-1e400", "-2147483648", 0)]
    [InlineData("number", "\"-12.5\"", "-12", 0)]
    [InlineData("number", "\"0x10\"", "0", 1)]
    [InlineData("text", "5", "\"\"", 1)]
    [InlineData("date", "999999999999999", "-62135596800", 1)]
    [InlineData("kind", "9", "1", 1)]
    [InlineData("byId", "5", """{"1":1}""", 1)]
    [InlineData("byId", """{"x":1,"2":2,"3":3000000000,"9999999999":4}""", """{"2":2,"3":2147483647}""", 2)]
    [InlineData("byKind", """{"Nonsense":1,"77":2,"RoomReward":3}""", """{"RoomReward":3}""", 2)]
    public void A_value_of_the_wrong_kind_resets_a_member_one_beyond_its_ends_stops_there_and_one_that_does_not_fit_is_skipped(
        string key, string saved, string expected, int lost)
    {
        using var run = new Run();
        var record = new Sample();

        // The member last follows the tested value, so it is set only if reading goes on after a
        // loss.
        JSDUtils.ParseFromJSON(JsonNode.Parse($$"""{"{{key}}":{{saved}},"last":true}"""), record);

        // Compared after writing the record out again. A bad number gives 0 and not the 3 of
        // Sample, and a bad date gives DateTime.MinValue, which is -62135596800 in Unix seconds,
        // but byId keeps its first content when the saved value is no dictionary at all.
        Assert.Equal(expected, JSDUtils.SerializeToJSON(record)[key]!.ToJsonString());
        Assert.True(record.last);
        Assert.Equal(lost, JSDUtils.UnreadValues);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_a_fault_once_until_a_write_goes_through()
    {
        using var run = new Run();
        var log = Log.Record();
        var path = DataFolder.PathOf("sample.dat");
        FileUtilEx.WriteJSON(path, 1, scramble: false);
        // A folder in the place of the temporary file makes the write fail before the old file is
        // touched.
        Directory.CreateDirectory(path + ".tmp");

        FileUtilEx.WriteJSON(path, 2, scramble: false);
        Assert.False(FileUtilEx.TryWriteJSON(path, 3, scramble: false));

        Assert.Equal(1, FileUtilEx.ReadJSON(path, scramble: false).AsInt());
        Assert.Equal((LogLevel.Fault, true), (log.Single().Level, log.Single().Message.StartsWith("Failed to save file")));

        Directory.Delete(path + ".tmp");
        // This success lets the next failure be logged again, which makes two entries in all.
        Assert.True(FileUtilEx.TryWriteJSON(path, 4, scramble: false));
        Directory.CreateDirectory(path + ".tmp");
        FileUtilEx.WriteJSON(path, 5, scramble: false);
        Assert.Equal((4, 2), (FileUtilEx.ReadJSON(path, scramble: false).AsInt(), log.Count));
    }

    /// <summary>
    /// The members number and text start with values other than 0 and empty, so that a reset can be
    /// told from a member left alone.
    /// </summary>
    sealed class Sample
    {
        [JSD] public int number = 3;
        [JSD] public string text = "before";
        [JSD] public DateTime date;
        [JSD] public GiftPackType kind = GiftPackType.DailyActity;
        [JSD] public Dictionary<int, int> byId = new() { [1] = 1 };
        [JSD] public Dictionary<GiftPackType, int> byKind = [];
        [JSD] public List<GiftPackType> kinds = [];
        [JSD] public bool last = false;
    }
}
