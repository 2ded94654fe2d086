/*
 * Handles the events around a level. RouteLevels, called from OnAwake, registers the listeners;
 * most only push a dialog and call its Init, while EnterLevel and SettleLevel also change the
 * player's records. Entry runs from EnterLevel to PushLevel, directly for a server level and
 * through EnterMainLevel, which can spend energy, for the others.
 */
using SceneEvents;

namespace Larkspur.Ui;

// The screens before, in and after a level.
public sealed partial class SceneLogic
{
    const string ReadyTemplate = "Main_Ready_Dialog";

    void RouteLevels()
    {
        On<SwitchToPuzzleDialog>(EnterLevel);
        On<SwitchToSettlementDialog>(e => SettleLevel(e.puzzleType, e.level, e.firstPass));
        Route<OpenMainReadyDialog, MainReadyDialog>(ReadyTemplate, (dialog, e) => dialog.Init(e.puzzleType, e.level, e.canClose));
        // Init comes first because the click acts on the dialog that it sets up, and the dialog is
        // closed only after the click has been handled.
        Route<SwitchToMainReadyDialog, MainReadyDialog>(ReadyTemplate, (dialog, e) =>
        {
            dialog.Init(e.puzzleType, e.level, e.canClose);
            dialog.OnPlayButton1Click();
            dialog.OnClose();
        });
        Route<OpenObjectiveDisplayDialog, ObjectiveDisplayDialog>("Objective_Display_Dialog",
            (dialog, e) => dialog.Init(e.puzzleData, e.onClosed));
        Route<OpenBuyOutBoosterDialog, MainBuyOutBoosterDialog>("Main_BuyOutBooster_Dialog",
            (dialog, e) => dialog.Init(e.boosterType, e.OnBuyComplete));
        Route<OpenBuyInerBoosterDialog, MainBuyInerBoosterDialog>("Main_BuyInerBooster_Dialog",
            (dialog, e) => dialog.Init(e.boosterType, e.OnComplete, e.isIner));
        Route<OpenGiveUpDialog, GiveUpDialog>("Give_Up_Dialog",
            (dialog, e) => dialog.Init(e.puzzleData, e.leftObjectivesNum, e.step, e.usedSteps, e.level, e.winningSteakCount));
        Route<OpenPuzzleCompleteDialog, PuzzleCompleteDialog>("Puzzle_Complete_Dialog", (dialog, e) => dialog.Init(e.duration));
        Route<OpenPuzzleWinDialog, MainPuzzleWinDialog>("Main_Puzzle_Win_Dialog",
            (dialog, e) => dialog.Init(e.puzzleType, e.level, e.firstPass, e.puzzledata, e.headstartBoosters, e.rewardCoin, e.rewardGen));
        Route<OpenPuzzleFailDialog, MainPuzzleFailDialog>("Main_Puzzle_Fail_Dialog",
            (dialog, e) => dialog.Init(e.puzzleType, e.usedSteps, e.level, e.matchPuzzleModle, e.onAddSteps, e.winningSteakCount));
        Route<OpenMainRetryDialog, MainRetryDialog>("Main_Retry_Dialog", (dialog, e) => dialog.Init(e.puzzleType, e.level));
    }

    static void EnterLevel(SwitchToPuzzleDialog e)
    {
        // Written before the energy check, so a player who is turned away still has this level as
        // current and last played. A type without a record skips this.
        if (App.UserData.GetPuzzleRecord(e.puzzleType) is { } record)
            record.Level = record.LastPlayLevel = e.level;
        // Server levels neither check nor spend energy, take no boosters and always ask for the
        // goals to be shown.
        if (e.puzzleType == PuzzleType.Server)
        {
            Stack.ClearAllDialogs();
            PushLevel(e, boosters: null, showObjective: true);
        }
        else if (App.Energy.IsLackOfEnergy())
            OpenRewardedAdToEnergyDialog.Create(GameEnergyView.AdvertSource, null, null).Send();
        else
            EnterMainLevel(e);
        // Runs after whichever branch was taken, so the music is also requested when only the
        // advert offer was opened.
        Assets.UnloadUnused();
        App.Audio.PlayBGM("room_BGM1");
    }

    static void EnterMainLevel(SwitchToPuzzleDialog e)
    {
        // The stack is cleared before the push, or the level's own dialog would go too. Energy can
        // be spent without another check, since EnterLevel has just made one.
        Stack.ClearAllDialogs();
        if (e.costEnergy)
            App.Energy.ConsumeEnergy(e.isRetry ? "try_again" : "enter_game");
        PushLevel(e, e.headstartBoosters, e.showObjective);
        TestEvents.OnChallengeLeveleEvt.Create(1).Send();
    }

    /// <summary>
    /// Boosters and showObjective are parameters, not read from the event, because a server level
    /// overrides both. If the push yields null, Init is skipped.
    /// </summary>
    static void PushLevel(SwitchToPuzzleDialog e, List<BoosterType>? boosters, bool showObjective) =>
        Stack.PushDialog<MainPuzzleDialog>("Main_Puzzle_Dialog")
            ?.Init(e.puzzleType, e.level, e.puzzleData as MatchPuzzleData, e.guideModel, boosters, showObjective);

    static void SettleLevel(PuzzleType puzzleType, int level, bool firstPass)
    {
        // Keeps the next level between 1 and the type's last one: with a maximum of 50, level 7
        // gives 8, and level 50 stays at 50.
        var next = MathX.Clamp(level + 1, 1, Client.Get<LevelDataManager>().GetMaxLevel(puzzleType));
        App.UserData.GetPuzzleRecord(puzzleType)?.UnlockTill(next, 0);
        // Other types only unlock their next level; tracking and the settlement dialog are for the
        // main levels.
        if (puzzleType != PuzzleType.Main)
            return;
        // The level is part of the flag, so level 7 gives fresh_stack_pass_level7 and both
        // trackers get a separate flag for each level.
        var flag = $"fresh_stack_pass_level{level}";
        NewcomerTracker.TrackEventOnce("fresh_pass_level", new() { ["lv"] = level }, true, flag);
        NewcomerTracker.TrackEventOnceByTA("fresh_pass_level", new() { ["lv"] = level }, true, flag);
        Stack.PushDialog<MainSettlementDialog>("Main_Settlement_Dialog")?.Init(puzzleType, level, firstPass);
    }
}
