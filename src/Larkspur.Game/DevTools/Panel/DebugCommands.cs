/*
 * Carries out debug commands on the player's record, App.UserData, and on the screens that show
 * it. A command changes the record first, then makes the change visible by sending an event or by
 * having RoomManager build a new home screen. The level commands move Progress.MaxLevel and then
 * load a level block or announce the change, with Playable keeping level numbers inside the main
 * table's range.
 */
using game.GameHouseDecorationSystem;
using UIEvents;

namespace Larkspur.DevTools;

/// <summary>What the debug commands do to the game. This file: the wallet, the levels and the home.</summary>
static partial class DebugCommands
{
    public const string Reason = "debug";
    const int GemItem = 100001;
    const int CoinItem = 100002;

    /// <summary>
    /// Picked by numeric enum value with both ends included, so a booster declared between the two
    /// joins the list by itself.
    /// </summary>
    static readonly BoosterType[] Boosters =
        [.. Enum.GetValues<BoosterType>().Where(type => type is >= BoosterType.Hammer and <= BoosterType.HeadstartBooster_ColorErase)];

    public static UserData Player => App.UserData;

    public static PuzzleRecord Progress => Player.MainRecord;

    static RoomManager Rooms => Client.Get<RoomManager>();

    public static void MarkChanged() => Player.MarkDirty();

    /// <summary>
    /// DeleteAll precedes SetInt, or it would wipe the key just written. The level block is chosen
    /// from Progress and SwitchRoom reads the saved room, so both must follow ResetGameData.
    /// </summary>
    public static void StartOver()
    {
        Prefs.DeleteAll();
        Prefs.SetInt(GameRuntime.FirstEnterKey, 1);
        Player.ResetGameData();
        LoadBlockOfCurrentLevel();
        UIManager.Instance.ClearAllDialogs();
        Rooms.SwitchRoom();
        UpdateUIImmediately.Create().Send();
    }

    public static void JoinNextGroup() => DEBUG.INFO("GroupId", $"{Player.IncreaseGroupId()}", true);

    public static void ClearCoins()
    {
        Player.ClearCoin();
        UpdateCoinUI.Create(0, UpdateCoinUI.UpdateType.Immediately, isLast: false).Send();
    }

    public static void AddCoins(int count)
    {
        // Read before AddCoin, because the coin animation is given the old total as well as the
        // new one.
        var before = Player.Coin;
        Player.AddCoin(count, Reason);
        App.Runtime.FlyCoinCommon(before, Player.Coin, 1, Vector2.Zero);
    }

    public static void ShowGems() => UpdateGemUI.Create(Player.Gem, UpdateGemUI.UpdateType.Immediately, isLast: false).Send();

    public static void AddBoosters(int count)
    {
        foreach (var type in Boosters)
            Player.AddBooster(type, count);
        // A second loop, so that no refresh goes out while some types still lack their new count.
        foreach (var type in Boosters)
            RefreshBoosterView.Create(type, -1).Send();
    }

    public static void OpenRewardBox() => SceneEvents.OpenCommonBoxRewardDialog.Create(
        [new(ItemType.Booster, GemItem, 1), new(ItemType.Booster, CoinItem, 1)],
        showButtons: false, Reason, onClose: null, isDirectDisplay: false).Send();

    public static void ShowLevelButtons(bool show) => UIManager.Instance.GetDialog<MainPuzzleDialog>()?.ShowDebugButtons(show);

    /// <summary>
    /// The current state arrives through a callback carried by the event, which then sends the
    /// opposite command; if nothing answers, nothing is toggled.
    /// </summary>
    public static void ToggleAutoPlay() => AIEvents.CurrentAutoPlayState.Create(isOn =>
    {
        if (isOn)
            AIEvents.StopAutoPlay.Create().Send();
        else
            AIEvents.StartAutoPlay.Create().Send();
    }).Send();

    public static void JumpToLevel(int level)
    {
        Progress.MaxLevel = level;
        LoadBlockOfCurrentLevel();
        Rooms.SwitchRoom();
    }

    public static void StepLevelBack()
    {
        Progress.MaxLevel = Playable(Progress.MaxLevel - 1);
        LoadBlockOfCurrentLevel();
    }

    public static void StepLevelOn()
    {
        // Keeps MaxClearLevel one below MaxLevel: from level 12 the pair becomes (12, 13). On the
        // last level the clamp holds MaxLevel where it is.
        var level = Playable(Progress.MaxLevel + 1);
        (Progress.MaxClearLevel, Progress.MaxLevel) = (level - 1, level);
        UserDataEvents.OnLevelChangeEvt.Create(Progress.MaxClearLevel).Send();
    }

    public static void EmptyRoom()
    {
        // Only the purchase of the slots is undone; owned pieces stay in FurnitureData.
        foreach (var slot in Rooms.GetSlotEntries(Rooms.CurUnlockRoomID))
            Player.SlotData.Remove(slot.Id);
    }

    public static void PlayStory(string id) => PlotEvents.StartPlot.Create(id, 0, null).Send();

    static int Playable(int level) => MathX.Clamp(level, 1, LevelJourney.Levels.GetMaxLevel(PuzzleType.Main));

    // The home screen starts the first levels with no ready dialog, which is what would fetch their block.
    static void LoadBlockOfCurrentLevel() =>
        LevelJourney.Levels.GetOriginalLevelDataBlockModelAsync(LevelDataBlockModel.GetBlockIdByLevelId(Playable(Progress.MaxLevel)), null);
}
