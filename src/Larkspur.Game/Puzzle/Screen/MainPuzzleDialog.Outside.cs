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

    void IBoardScreen.AddCollectNum(int num) => Collection.AddCollectNum(num, highestLevelAtEntry);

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
            Collection.AddCollectNum(1, highestLevelAtEntry);
    }
}
