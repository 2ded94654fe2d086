using game.GameHouseDecorationSystem;

namespace Larkspur.LevelFlow;

/// <summary>The steps that several of the dialogs round a level take.</summary>
static class LevelJourney
{
    public static LevelDataManager Levels => Client.Get<LevelDataManager>();

    /// <summary>Hands over a level's record, at once if it is at hand. Nothing happens if there is none, or the asker has gone.</summary>
    public static void GetPuzzleData(this Component asker, PuzzleType type, int level, Action<MatchPuzzleData> onGet)
    {
        if (Levels.GetPuzzleDataSync(type, App.UserData.GroupId, level, 0) is { } cached)
            onGet(cached);
        else
            Levels.GetPuzzleDataAsync(type, App.UserData.GroupId, level, 0, HandOver);

        void HandOver(MatchPuzzleData? loaded)
        {
            if (loaded is null)
                Log.Error($"Level {level} could not be loaded.");
            else if (asker.IsAlive())
                onGet(loaded);
        }
    }

    public static void OfferCurrentLevel()
    {
        var level = MathX.Clamp(App.UserData.MainRecord.MaxLevel, 1, Levels.GetMaxLevel(PuzzleType.Main));
        SceneEvents.OpenMainReadyDialog.Create(PuzzleType.Main, level, true).Send();
    }

    public static void GoHome() => Client.Get<RoomManager>().SwitchRoom();

    /// <summary>What was collected in a level that is left without a win does not count.</summary>
    public static void DropCollectedPieces()
    {
        if (App.UserData.IsActive())
            Client.Get<ElementsCollectionManager>().ResetCollectNum();
    }

    public static void AllowHints(bool allow) => UIEvents.AutoOpenOrCloseHitAction.Create(allow).Send();
}
