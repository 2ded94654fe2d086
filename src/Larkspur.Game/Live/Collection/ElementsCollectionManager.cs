using System.Collections;
using System.Globalization;

namespace Larkspur.Live;

/// <summary>One milestone of a collection. Each reward is written "id*count".</summary>
public sealed record ElementsCollectionInfo(int level, int targetNum, string[] rewards)
{
    public List<CommonRewardItem> Items => CommonRewardItem.ParseList(string.Join(',', rewards));
}

/// <summary>The timed event in which one kind of piece is collected across levels, milestone by milestone.</summary>
public sealed class ElementsCollectionManager : Module
{
    const int LongestTimeLeft = TimeTexts.Longest;

    readonly List<ElementsCollectionInfo> infoList = [];

    /// <summary>What the level being played has gathered.</summary>
    int CollectNum;

    /// <summary>What the home screen last showed, which lags the record until the bar has climbed.</summary>
    int CurrentNum;

    int CurrentID;
    DateTime StartTime = DateTime.UnixEpoch;
    DateTime EndTime = DateTime.UnixEpoch;
    ElementType targetElementType;

    /// <summary>The milestone being worked on; none once all are paid.</summary>
    public ElementsCollectionInfo? Milestone => GetInfo(Player.CurrentRewardsLevel);

    public Sprite? TargetPicture => Assets.Find<Sprite>("board/" + targetElementType.ToString().ToLowerInvariant());

    static UserData Player => App.UserData;

    /// <summary>Keeps a label counting down, and ends when the time has passed.</summary>
    public static IEnumerator CountDown(Label label, DateTime endTime)
    {
        var text = new char[LongestTimeLeft];
        for (var pause = new Pause(); endTime - App.Now is { Ticks: >= 0 } left;)
        {
            label.SetText(text.AsSpan(..WriteTimeLeft(left, text)));
            yield return pause.For(1);
        }
    }

    static int WriteTimeLeft(TimeSpan left, Span<char> text)
    {
        int written;
        if (left.Days < 1)
            text.TryWrite($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}", out written);
        else
            written = TimeTexts.WriteDaysAndHours(text, left);
        return written;
    }

    public override void OnAwake()
    {
        Init();
        OnAwakeComplete();
    }

    /// <summary>Finds the event that is running. Counts left from another window start afresh.</summary>
    public void Init()
    {
        Forget();
        var now = App.Now;
        var events = TableManager.Instance.GetActivityCollection().entries;
        if (events.Find(row => WindowOf(row) is var (from, to) && from <= now && now <= to) is not { } running)
            return;

        var (start, end) = WindowOf(running);
        var isNewWindow = Player.CollectionWindowStart == default
            ? Clock.ToLocal(Player.lastLoginTime) < start
            : Player.CollectionWindowStart != start;
        if (isNewWindow)
            Reset();
        (Player.CollectionWindowStart, Player.IsOpenActivity) = (start, true);
        (CurrentNum, CurrentID, StartTime, EndTime) = (Player.CurrentCollectElementsNum, running.Id, start, end);
        targetElementType = running.Target switch { 1 => ElementType.NORMAL5, 2 => ElementType.SQUARE_ERASE, _ => ElementType.None };
        infoList.AddRange(running.Milestone.Split(',').Zip(running.Rewards.Split(';')).Index()
            .Select(each => new ElementsCollectionInfo(each.Index + 1, int.Parse(each.Item.First), each.Item.Second.Split(','))));
    }

    public void Reset()
    {
        Forget();
        Player.CurrentCollectElementsNum = Player.CurrentRewardsLevel = 0;
    }

    public bool IsTargetElement(ElementType type) => type != ElementType.None && type == targetElementType;

    /// <summary>Counts pieces, weighted by the difficulty of the player's highest level.</summary>
    /// <param name="highestLevel">The highest level as the level in play began; its win moves it on before the last pieces count.</param>
    public void AddCollectNum(int num, int highestLevel)
    {
        var levels = Client.Get<LevelDataManager>();
        var level = MathX.Clamp(highestLevel, 1, levels.GetMaxLevel(PuzzleType.Main));
        CollectNum += num * levels.GetDifficultyLevel(PuzzleType.Main, Player.GroupId, level) switch
        {
            DifficultyLevel.Arduous => 5,
            DifficultyLevel.Hard => 3,
            _ => 1,
        };
    }

    public void ResetCollectNum() => CollectNum = 0;

    /// <summary>Adds a won level's count to the event's total.</summary>
    public void OnGameOver()
    {
        Player.CurrentCollectElementsNum += CollectNum;
        ResetCollectNum();
    }

    public void RefreshCurrentNum() => CurrentNum = Player.CurrentCollectElementsNum;

    public ElementsCollectionInfo? GetInfo(int level) => infoList.ElementAtOrDefault(level);

    public ElementType GetTargetType() => targetElementType;

    public int GetCurrentNum() => CurrentNum;

    public int GetCurrentID() => CurrentID;

    public DateTime GetStartTime() => StartTime;

    public DateTime GetEndTime() => EndTime;

    // From the first day's midnight through the last day's last second.
    static (DateTime Start, DateTime End) WindowOf(TableActivityCollection.Entry row)
    {
        var days = Array.ConvertAll(row.Time.Split(','), day => DateTime.Parse(day, CultureInfo.InvariantCulture));
        return (days[0], days[1].AddDays(1).AddSeconds(-1));
    }

    void Forget()
    {
        infoList.Clear();
        (CollectNum, CurrentNum, CurrentID, targetElementType) = (0, 0, 0, ElementType.None);
        StartTime = EndTime = DateTime.UnixEpoch;
        Player.IsOpenActivity = false;
    }
}
