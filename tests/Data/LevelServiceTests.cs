/*
 * Runs LevelDataManager and LoadTableManager on a headless host against small content folders, to
 * see what they answer when content is updated, cut, malformed or missing. The constructor packs
 * sixty tiny levels into a temporary content folder, and Start then boots a host on it, with or
 * without a sandbox server. A test may call Start again to restart the game: the host is replaced,
 * but the save folder stays, so whatever the last run stored is found by the next. Fetch wraps the
 * asynchronous level request.
 */
using System.Text;
using CsCheck;
using Larkspur.Sandbox;

namespace Larkspur.Tests.Data;

public sealed class LevelServiceTests : IDisposable
{
    /// <summary>
    /// Level 51 lies outside the first block, so sixty levels are enough to have a later block that
    /// is loaded apart from the first.
    /// </summary>
    const int LastLevel = 60;
    const int ShippedMoves = 20;

    readonly TemporaryFolder content = new();
    readonly TemporaryFolder saves = new();
    /// <summary>
    /// Each test must set this, through Start or by itself, since Dispose uses it without a null
    /// check.
    /// </summary>
    HeadlessHost host = null!;
    LevelDataManager levels = null!;

    public LevelServiceTests()
    {
        // WriteAllBytes creates no folders, so this one must exist first; the start-up test also
        // puts its table file here.
        Directory.CreateDirectory(Path.Combine(content.Path, "data", "0"));
        var sources = Enumerable.Range(1, LastLevel).Select(number => Source(ShippedMoves, number)).ToList();
        foreach (var (key, bytes) in LevelPackStep.Assets(sources))
            File.WriteAllBytes(Path.Combine(content.Path, "data", $"{key}.bytes"), bytes);
    }

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
        saves.Dispose();
    }

    /// <summary>
    /// The first argument is the number of moves, not the level: Source(1) is a level with one
    /// move. Tests tell a published level from a shipped one by this number.
    /// </summary>
    static LevelSource Source(int moves, int number = 1) =>
        new($"moves {moves}\ndifficulty hard\nboard\n. . .\nguide TID_A look moves", $"{number}.level");

    /// <summary>
    /// Leaving out the server makes the device offline. Otherwise the callback prepares the server,
    /// and it must run, like the setting of the player's level, before the manager starts and makes
    /// its first requests.
    /// </summary>
    void Start(int playersLevel = 1, Action<LevelUpdateService>? server = null)
    {
        host?.Dispose();
        host = new(new() { ContentFolder = content.Path, DataFolder = saves.Path });
        Device.Host.IsReachable = server != null;
        server?.Invoke(SandboxHost.Start().Server.Service<LevelUpdateService>());
        GameRuntime.Instance.GetUserData().MainRecord.MaxLevel = playersLevel;
        levels = Client.StartAlone<LevelDataManager>();
        host.WaitUntil(() => levels.isDone);
        host.Wait(0.2);
    }

    MatchPuzzleData? Fetch(int level, int group = 1)
    {
        // Null is a valid answer, so the wait looks at the number of answers, and Single also
        // fails if the callback has come twice.
        List<MatchPuzzleData?> answers = [];
        levels.GetPuzzleDataAsync(PuzzleType.Main, group, level, 0, answers.Add);
        host.WaitUntil(() => answers.Count > 0);
        return answers.Single();
    }

    [Fact]
    public void EveryGroupGetsTheShippedLevelAndItsGuideOfflineAndLaterBlocksAreFetched()
    {
        Start();

        var first = levels.GetPuzzleDataSync(PuzzleType.Main, 1, 1, 0)!;
        Assert.Single(levels.GetGuideData(PuzzleType.Main, first.group, first.id)!.datas);
        Assert.Equal(DifficultyLevel.Hard, levels.GetDifficultyLevel(PuzzleType.Main, 1, 1));
        Assert.Equal(LastLevel, levels.GetMaxLevel(PuzzleType.Main));
        // At level 1 only the first block is in memory, so the synchronous call has no level 51,
        // while the fetch below brings it in.
        Assert.Null(levels.GetPuzzleDataSync(PuzzleType.Main, 1, 51, 0));
        Assert.Equal(51, Fetch(51)!.id);
    }

    [Fact]
    public void AnUpdatedLevelSurvivesAnOfflineRestartAndACutFileFallsBackToTheShippedOne()
    {
        Start(52, server => server.Publish(52, 0, Source(33).Json.ToJsonString()));
        Assert.Equal((33, ShippedMoves), (Fetch(52)!.limitData.num, Fetch(53)!.limitData.num));

        // The server is gone now, so the 33 moves can only come from the file that the first run
        // stored in the save folder.
        Start(52);
        Assert.Equal(33, Fetch(52)!.limitData.num);

        var file = Path.Combine(saves.Path, "RemoteLevel", "2.bytes");
        // Losing its last ten bytes makes the stored block unreadable; level 52 must then show its
        // shipped 20 moves, with a single log entry naming the file.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^10]);
        Start(52);
        Assert.Equal(ShippedMoves, Fetch(52)!.limitData.num);
        Assert.Single(host.Entries, entry => entry.Message.Contains("2.bytes"));
    }

    [Fact]
    public void AReplyWithNoUpdatesEndsTheRequestsOfThatRun()
    {
        List<string> asked = [];
        // The callback ignores the service and publishes nothing; being there at all puts the
        // device online, and it starts listening before the manager's first request. The later
        // fetch must add no second one.
        Start(51, _ => Http.Sent += call => asked.Add(call.Url));
        Fetch(1);
        Assert.EndsWith("/64/0/50/1", Assert.Single(asked, url => url.Contains("loadMatchLevel")));
    }

    /// <summary>
    /// "too wide" is no JSON but a mark: the test then publishes a sound level whose width says 4
    /// while its rows hold three cells. Level 2 is also shipped, yet the answer is null, so a
    /// malformed update does not fall back to the shipped level.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"w":1,"h":1,"map":[[1]]}""")]
    [InlineData("too wide")]
    public void AMalformedLevelIsLoggedAndAnswersNone(string json)
    {
        Start(1,
            server => server.Publish(2, 0, json.StartsWith('{') ? json : Source(1).Json.ToJsonString().Replace("\"w\":3", "\"w\":4")));
        Assert.Null(Fetch(2));
        Assert.Contains(host.Entries, entry => entry.Message.StartsWith("Level 2 "));
    }

    /// <summary>
    /// The shipped level 2 is hard, so Normal can only come from the published 7.
    /// </summary>
    [Fact]
    public void AnUnknownDifficultyCountsAsNormal()
    {
        var json = Source(1).Json;
        json["difficultyLevel"] = 7;
        Start(1, server => server.Publish(2, 0, json.ToJsonString()));

        Assert.Equal(DifficultyLevel.Normal, Fetch(2)!.difficultyLevel);
        Assert.Equal(DifficultyLevel.Normal, levels.GetDifficultyLevel(PuzzleType.Main, 0, 2));
    }

    /// <summary>
    /// The resume call must name the level that was saved: 7 is found and 8 gives null. An
    /// unreadable file reports -1 as its level.
    /// </summary>
    [Fact]
    public void ASnapshotFileResumesOnlyItsOwnLevelAndADamagedOneIsNone()
    {
        const PuzzleType main = PuzzleType.Main;
        Start();
        levels.SaveSnapshot(main, Fetch(7)!);

        Assert.Equal(7, levels.TryGetSnapshotLevelId(main));
        Assert.Equal(ShippedMoves, levels.TryResumeSnapshot<MatchPuzzleData>(main, 7, 0)!.limitData.num);
        Assert.Null(levels.TryResumeSnapshot<MatchPuzzleData>(main, 8, 0));

        File.WriteAllText(Path.Combine(saves.Path, "main_puzzle64.snapshot"), "damaged");
        Assert.Equal(-1, levels.TryGetSnapshotLevelId(main));
    }

    /// <summary>
    /// The player's 500 lies far beyond the 60 levels. The last level must be there without a
    /// fetch, and the player's own record must stay at 500.
    /// </summary>
    [Fact]
    public void APlayerBeyondTheShippedBlocksCanPlayTheLastLevel()
    {
        Start(playersLevel: 500);
        Assert.Equal(LastLevel, levels.GetPuzzleDataSync(PuzzleType.Main, 0, levels.MaxLevel, 0)!.id);
        Assert.Equal(500, GameRuntime.Instance.GetUserData().MainRecord.MaxLevel);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"version":"1"}""")]
    public void StartUpStopsWithAMessageWithoutUsableTables(string? file)
    {
        if (file != null)
            File.WriteAllText(Path.Combine(content.Path, "data", "0", "table.bytes"), file);
        // The content folder holds only levels, so the fonts are linked in for the message that
        // the test looks for on the screen.
        Directory.CreateSymbolicLink(Path.Combine(content.Path, "fonts"), Path.Combine(Workspace.Packed, "fonts"));
        host = new(new() { ContentFolder = content.Path }) { ToleratesFaults = true };

        var tables = Client.StartAlone<LoadTableManager>();
        // Loading is expected never to finish here, so the test waits a fixed time instead of
        // waiting for isDone.
        host.Wait(1);

        Assert.False(tables.isDone);
        Assert.True(host.Sees("missing or damaged"));
        Assert.Contains(host.Entries, entry => entry.Message.Contains("0/table"));
    }

    [Fact]
    public void AReloadWithNoAssetKeepsTheRowsAndCompletes()
    {
        host = new(new() { ContentFolder = Workspace.Packed }) { ToleratesFaults = true };
        var tables = Client.StartAlone<LoadTableManager>();
        host.WaitUntil(() => tables.isDone);
        var (config, completed) = (TableUtil.GameConfig, false);

        // Set only after the first load is done, so that just the reload fails. The callback must
        // still come, and the rows must be the very same object as before.
        Assets.Trouble = _ => LoadTrouble.Fails;
        tables.LoadTableFile(() => completed = true);
        host.WaitUntil(() => completed);

        Assert.Same(config, TableUtil.GameConfig);
        Assert.Equal(TablePackStep.Version, tables.TableVersion);
    }

    [Fact]
    public void NoMutationOfABlockReplyOrTableFileEscapesItsReader()
    {
        Start();
        var level = new LevelSource(LevelRecordTests.Everything);
        var block = LevelPackStep.Assets([level]).First().Bytes;
        var tables = TablePackStep.Pack([new("plane.tsv", "id\tmemo\tcount\n1\ta\t2")], []);
        var reply = Encoding.UTF8.GetBytes("""
            {"result":{"table_version":2,"maxLevel":9,"levels":[1],"data":{"level_config":{"1":{"0":"a"}},"level_data":{"a":{"w":1}}}}}
            """);
        var file = LevelDataManager.StoredBlockPath(1);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Three in four new bytes are characters that matter to JSON or numbers, which reach
        // deeper into the readers than random bytes would.
        var newByte = Gen.Frequency((1, Gen.Byte), (3, Gen.Char["09-.e\"[]{},:\\"].Select(letter => (byte)letter)));

        // Each sample makes one to three edits, placed as fractions of the length, so the same
        // edits fit inputs of different sizes. It needs a single thread: all samples write the
        // same block file, and the allocation count covers only the current thread.
        Gen.Select(Gen.Select(Gen.Double[0, 0.999], newByte).Array[1, 3], Gen.Double[0, 6]).Sample((edits, kept) =>
        {
            host.Run.Enter();
            var before = GC.GetAllocatedBytesForCurrentThread();
            File.WriteAllBytes(file, Mutated(block));
            var fresh = new LevelDataManager();
            // No level at all is fine, and so is a whole one; only a level with an incomplete
            // board fails.
            Assert.NotEqual(false, fresh.GetPuzzleDataSync(PuzzleType.Main, 0, 1, 0)?.HasWholeBoard);
            fresh.GetDifficultyLevel(PuzzleType.Main, 0, 1);
            fresh.ReadReply(Encoding.UTF8.GetString(Mutated(reply)), 1);
            Assert.True(Record.Exception(() => TableFile.Load(Mutated(tables))) is null or TableException);
            // The limit catches a damaged length or size that makes a reader allocate far more
            // than its small input calls for.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000_000);

            byte[] Mutated(byte[] original)
            {
                byte[] bytes = [.. original];
                foreach (var (place, value) in edits)
                    bytes[(int)(place * bytes.Length)] = value;
                // Only a value below 1 cuts the input: 0.5 keeps 100 of 200 bytes, while 3 keeps
                // all 200.
                return bytes[..(int)(Math.Min(1, kept) * bytes.Length)];
            }
        }, iter: 1500, threads: 1);
    }
}
