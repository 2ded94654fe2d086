namespace Larkspur.Puzzle;

// What the board asks of the world outside it.
public sealed partial class MainPuzzleDialog : IBoardScreen
{
    public CountManager Counts => Client.Get<CountManager>();

    public bool IsAllStable { get; private set; }

    public bool IsErasedJam { get; set; }

    public bool isNoResultRetry { get; set; }

    static ElementsCollectionManager Collection => Client.Get<ElementsCollectionManager>();

    /// <summary>The player's highest level as this one began, by whose difficulty the collected pieces count all through it.</summary>
    int highestLevelAtEntry;

    ElementType? IBoardScreen.CollectionTarget => App.UserData.IsActive() ? Collection.GetTargetType() : null;

    void IBoardScreen.AddCollectNum(int num) => CountCollected(num);

    void IBoardScreen.OnUnsolvable()
    {
        RefundEnergy();
        var retryLevel = MathX.Clamp(MainRecord.MaxLevel, 1, Levels.GetMaxLevel(PuzzleType.Main));
        UIManager.Instance.PushDialog<MainRetryDialog>("Main_Retry_Dialog")?.Init(PuzzleType.Main, retryLevel);
        App.Prompt("TID_UNSOLVABLE_LEVEL");
    }

    void IBoardScreen.OnSpecialMade(ElementType special) => TestEvents.OnItemComposeEvt.Create(1, special).Send();

    void IBoardScreen.OnSpecialsMerged(ElementType compound)
    {
        App.PlaySound("m_combine_special_en");
        TestEvents.OnLevelItemFuseEvt.Create(1, compound).Send();
    }

    void IBoardScreen.EnergyNumChange(ElementEntity bomb) => GetElementView(bomb)?.EnergyNumChange();

    void IBoardScreen.ShowHintGlow(Vector2 position, float rotation) => LightHintGlow(position, rotation);

    void IBoardScreen.ShowHatFlight(SlotEntity hat, SlotEntity target) =>
        Effects.HatFlyEffect(View.effectsLayerTrans, hat.positionComp, target.positionComp);

    static void RefundEnergy() => App.Energy.IncreaseEnergy(resetTimer: false, 1, "level_complete");

    void CountForCollectionEvent(ElementType type)
    {
        if (App.UserData.IsActive() && Collection.IsTargetElement(type))
            CountCollected(1);
    }

    // Once the win is booked the level's pieces are certain, and each goes to the record as it counts, so that the next save keeps
    // it whenever the game ends; the win dialog then has nothing left to hand over.
    void CountCollected(int num)
    {
        Collection.AddCollectNum(num, highestLevelAtEntry);
        if (isWinBooked)
            Collection.OnGameOver();
    }
}
