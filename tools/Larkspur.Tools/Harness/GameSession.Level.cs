using System.Text.Json.Nodes;
using SceneEvents;
using static Larkspur.Puzzle.MainPuzzleDialog;

namespace Larkspur.Tools;

// Playing a level, by real pointer input. Cells are named as in a level source: "a1" is the top left one.
sealed partial class GameSession
{
    /// <summary>Every booster and the airplane are unlocked by then.</summary>
    public const int LateLevel = 40;

    const double LongestTurn = 90;

    /// <summary>The level screen that is showing.</summary>
    public MainPuzzleDialog Level
    {
        get
        {
            Run.Enter();
            return UIManager.Instance.GetDialog<MainPuzzleDialog>() ?? throw new InvalidOperationException("No level is being played.");
        }
    }

    public MapModel LevelBoard => Level.PuzzleModel.mapModel;

    public int MovesLeft => LevelBoard.mapData.limitData.num;

    /// <summary>A new game, at rest in a level drawn as a level source, with its guide if it has one.</summary>
    public static GameSession InLevel(string source, int level = LateLevel, GameOptions? options = null)
    {
        var game = AtHome(level, options);
        game.StartLevel(source, level);
        game.WaitForRest();
        return game;
    }

    /// <summary>Enters a shipped level for free. Follow it with <see cref="WaitForRest"/>.</summary>
    public MainPuzzleDialog StartLevel(int level, bool guided = false, List<BoosterType>? boosters = null)
    {
        Run.Enter();
        var levels = Client.Get<LevelDataManager>();
        var data = levels.GetPuzzleDataSync(PuzzleType.Main, App.UserData.GroupId, level, 0)
            ?? throw new ArgumentException($"There is no level {level}.");
        return Enter(level, data, guided ? levels.GetGuideData(PuzzleType.Main, data.group, level) : null, boosters);
    }

    public MainPuzzleDialog StartLevel(string source, int level = LateLevel, List<BoosterType>? boosters = null)
    {
        Run.Enter();
        GuideData? guide = null;
        if (new LevelSource(source).GuideJson is { } json)
            (guide = new()).InitData(JsonNode.Parse(json.ToJsonString()));
        return Enter(level, LevelSource.Read(source, level), guide, boosters);
    }

    public SlotEntity Cell(string name) =>
        LevelBoard.mapData.GetSlotEntity(name[0] - 'a', LevelBoard.mapData.height - (name[1] - '0'))
        ?? throw new ArgumentException($"There is no cell {name}.");

    /// <summary>The screen point in the middle of a cell.</summary>
    public Vector2 PointOf(SlotEntity slot) => Screen.FromWorld(Level.View.touchLayerTrans.ToWorld(slot.positionComp));

    public void Tap(SlotEntity slot) => ClickAt(PointOf(slot));

    public void Tap(string cell) => Tap(Cell(cell));

    /// <summary>Drags one piece onto its neighbour.</summary>
    public void Swap(SlotEntity from, SlotEntity to) => Drag(PointOf(from), PointOf(to), steps: 2);

    public void Swap(string from, string to) => Swap(Cell(from), Cell(to));

    /// <summary>Taps a special until it goes off: twice, or once if it is selected already.</summary>
    public void Fire(SlotEntity slot)
    {
        var moves = Level.usedSteps;
        Tap(slot);
        if (Level.usedSteps == moves)
            Tap(slot);
    }

    /// <summary>Waits until the player has the turn again, or the level is won or lost. Throws if the board never settles.</summary>
    public void WaitForRest()
    {
        var level = Level;
        // A pause between two waves must not pass for rest; the longest is a magic hat's.
        var hasHats = level.ElementViews.Keys.Any(element => element.type == ElementType.MAGIC_HAT);
        var (quietSteps, enough) = (0, hasHats ? 35 : 3);
        for (var steps = 0; (quietSteps < enough || !level.IsQuiet) && level.state < State.Fail; steps++)
        {
            if (steps >= LongestTurn * 60)
                throw new TimeoutException($"The board never came to rest in state {level.state}. Playing: [{Unfinished(level)}]");
            Step();
            // A bow goal is recounted five times a second, which is no unrest.
            var isQuiet = level.IsQuiet || (level.IsDeskStable() && level.UnfinishedActions.All(action => action is BowCollectAction));
            quietSteps = isQuiet && level.IsOperable() && UIManager.Instance.GetTop() == level ? quietSteps + 1 : 0;
        }
    }

    /// <summary>Makes a move that the board has found: a swap, or firing a special.</summary>
    public void Play(MatchSolution move)
    {
        if (move.toSlot is { } to && to != move.fromSlot)
            Swap(move.fromSlot, to);
        else
            Fire(move.fromSlot);
    }

    /// <summary>Makes one of the moves that the hint would show, and waits for rest.</summary>
    public void PlayHintedMove()
    {
        if (LevelBoard.FindBestSolution(out var moves))
            Play(GameUtils.RandomOne(moves));
        WaitForRest();
    }

    /// <summary>Plays until the level is won (true) or lost; a win is left at the start of its settlement.</summary>
    /// <param name="afterMove">Called at each rest on the way.</param>
    public bool PlayToEnd(Action? afterMove = null)
    {
        var level = Level;
        for (var turns = MovesLeft * 3 + 10; level.state < State.Fail; turns--)
        {
            if (turns == 0)
                throw new TimeoutException($"The moves are not being used up, in state {level.state}.");
            PlayHintedMove();
            afterMove?.Invoke();
        }
        return level.state != State.Fail;
    }

    /// <summary>Where the picture and the board disagree. At rest there should be nothing.</summary>
    public List<string> StaleViews()
    {
        var level = Level;
        var homes = new Dictionary<ElementEntity, SlotEntity?>();
        foreach (var slot in LevelBoard.mapData.allSlotsByGravity)
        {
            foreach (var element in Enum.GetValues<PuzzleLayer>().Select(layer => slot.layersComp[layer]).OfType<ElementEntity>())
                homes[element] = slot;
            foreach (var element in BigObstacleParts(slot).OfType<ElementEntity>())
                homes[element] = null;
        }

        List<string> faults = [];
        foreach (var (element, slot) in homes)
        {
            if (level.GetElementView(element) is not { IsPooled: false, Node.IsLive: true } view || view.Data != element)
                faults.Add($"{element.type} at {slot} is not shown");
            else if (slot != null && Vector2.Distance(Screen.FromWorld(view.Node.Position), PointOf(slot)) > SlotEntity.Size / 3)
                faults.Add($"{element.type} of {slot} is shown at {level.View.touchLayerTrans.ToLocal(view.Node.Position)}");
            else if (view.FindAllBelow<SpriteRenderer>() is { Count: > 0 } sprites && sprites.TrueForAll(sprite => sprite.Alpha < 0.5f))
                faults.Add($"{element.type} at {slot} is transparent");
        }
        faults.AddRange(level.FindAllBelow<ElementView>()
            .Where(view => view.FindAbove<GeneratorView>() == null && view.FindAbove<ObjectiveView>() == null)
            .Where(view => view.Data == null || !homes.ContainsKey(view.Data) || level.GetElementView(view.Data) != view)
            .Select(view => $"{view.Node.Path} at {view.Node.LocalPosition} shows what has left the board"));
        return faults;
    }

    static IEnumerable<ElementEntity?> BigObstacleParts(SlotEntity slot) =>
    [
        slot.cakeDishComp?.dishEntity, slot.towelRackComp?.rackEntity, slot.cofferComp?.cofferEntity, slot.flowerbedComp?.flowerbedEntity,
        slot.woodCrusherComp?.woodCusherEntity, slot.iceMachineComp?.machineEntity, slot.bubbleMachineComp?.machineEntity,
        .. (slot.Breakable as HolderComp)?.elements ?? [],
    ];

    static string Unfinished(MainPuzzleDialog level) =>
        string.Join(", ", level.UnfinishedActions.Select(action => $"{action.type} of {action.targetElement?.type}"));

    MainPuzzleDialog Enter(int level, MatchPuzzleData data, GuideData? guide, List<BoosterType>? boosters)
    {
        MatchGuideModel? guideModel = null;
        if (guide != null)
        {
            (guideModel = new()).Init(guide);
            // The ready dialog would have been through these.
            while (guideModel.GetCurrentGuideStep() is { frontGuideType: not BeforeLevelGuideType.None })
                guideModel.TurnToNextGuide();
        }
        SwitchToPuzzleDialog.Create(PuzzleType.Main, level, data, guideModel, boosters, false, false, false).Send();
        return Level;
    }
}
