/*
 * Runs the offer of a level from opening to play or close. Init hands the level to Offer, and Fill
 * takes the puzzle data once there is some. A tap on Play before that is remembered in
 * playsOnceLoaded, and Fill then repeats it. With data and energy at hand, Play takes the head
 * starts, asks for the level behind the curtains and shrinks the panel away; UndoPlay brings the
 * panel back. Apart from this, a routine changes the icon on the second play button.
 */
using System.Collections;

namespace Larkspur.LevelFlow;

/// <summary>The dialog in front of a level. Play takes the head starts at once, and opens the level behind the curtains.</summary>
public sealed class MainReadyDialog : LevelOfferDialog<MainReadyView>
{
    /// <summary>
    /// Counted from the tap on Play: the panel starts to shrink at 0.6 s and is gone 0.35 s later,
    /// at 0.95 s.
    /// </summary>
    const float ShrinkDelay = 0.6f;
    const float ShrinkSeconds = 0.35f;
    const int DebugClicks = 20;

    bool canClose;
    bool playsOnceLoaded;
    int clickTimes;
    Routine? iconCycle;

    /// <summary>The day's extra booster, once it has been drawn.</summary>
    public TableRvBooster.Entry? CurrentExtraReward { get; private set; }

    /// <param name="canClose">Whether closing returns to what lies under the dialog, rather than to the home screen.</param>
    public void Init(PuzzleType puzzleType, int level, bool canClose)
    {
        this.canClose = canClose;
        Offer(puzzleType, level);
    }

    public override void OnPlayButton1Click()
    {
        if (puzzleData is null)
            playsOnceLoaded = true;
        else if (App.Energy.IsLackOfEnergy())
            SceneEvents.OpenRewardedAdToEnergyDialog.Create(GameEnergyView.AdvertSource, null, null).Send();
        else
        {
            // Taken before the curtains are asked for, so the callback carries a list that is
            // already settled.
            var headStarts = TakeHeadStarts();
            BehindCurtains(() => SwitchToLevel(headStarts, isRetry: false));
            this.Delay(ShrinkDelay, ShrinkAway);
        }
    }

    public override void OnPlayButton2Click() =>
        SwitchToLevel([.. View.Selectors.Where(selector => selector.selected).Select(selector => selector.boosterType)], isRetry: false);

    public override void OnCloseButtonClick()
    {
        App.PlaySound("close");
        if (canClose)
        {
            CommonTopLayer.PopState(dialogName);
            CloseDialog();
            turntables.ForEach(turntable => turntable.Hide());
        }
        else
            LevelJourney.GoHome();
        View.curtains.Play("Curtain_06");
    }

    /// <summary>
    /// Normal alone has its own anchor; the other difficulties share transHard.
    /// </summary>
    protected override void PlaceTitle(DifficultyLevel difficulty) =>
        View.titleText.Node.AnchoredPosition = (difficulty == DifficultyLevel.Normal ? View.transNormal : View.transHard).AnchoredPosition;

    public void OnCallDebugDialogClick()
    {
        // The count is not reset, so taps 20, 40 and so on open the dialog.
        if (++clickTimes % DebugClicks == 0)
            SceneEvents.OpenReleaseDebugDialog.Create().Send();
    }

    /// <summary>On a new day, shows the second play button and draws its extra booster.</summary>
    public void ShowRandomElementIconContent()
    {
        View.playButton2.SetActive(App.UserData.IsNewDay(App.Now));
        if (!View.playButton2.Node.Active)
            return;
        var rows = TableManager.Instance.GetRvBooster().entries;
        // An index outside the table, as when it has no rows, gives the default instead of
        // throwing.
        CurrentExtraReward = rows.ElementAtOrDefault(GameUtils.RandomWithWeight(rows.ConvertAll(row => row.Weight)));
        StartShowRandomElement();
    }

    public void StartShowRandomElement()
    {
        // Ends the earlier cycle first, or two routines would both be changing the icon.
        CloseShowRandomElement();
        iconCycle = StartRoutine(CycleIcons());
    }

    public void CloseShowRandomElement() => this.SafeKillRoutine(ref iconCycle);

    protected override void Fill(MatchPuzzleData data)
    {
        base.Fill(data);
        View.releaseDebugButton.Clicked.Add(OnCallDebugDialogClick);
        // Must follow the loading of puzzleData: were it still null, the click would only set the
        // flag again and nothing would play.
        if (playsOnceLoaded)
            OnPlayButton1Click();
    }

    protected override void UndoPlay()
    {
        base.UndoPlay();
        if (!this.IsAlive())
            return;
        View.root.Scaled(1).Active = true;
        View.root.Get<AlphaGroup>().Alpha = 1;
    }

    /// <summary>
    /// Alpha follows the scale, 0.5 at half size, and the clamp keeps it within 0 to 1 if the scale
    /// overshoots.
    /// </summary>
    void ShrinkAway() => View.root.ScaleTo(0, ShrinkSeconds)
        .OnUpdate(() => View.root.Get<AlphaGroup>().Alpha = MathX.Clamp01(View.root.Scale.X))
        .OnComplete(() => View.root.Active = false);

    IEnumerator CycleIcons()
    {
        for (var index = 0; ; index = (index + 1) % (View.randomElementIconArray.Length - 1))
        {
            View.elementIcon.Sprite = View.randomElementIconArray[index];
            yield return Wait.Seconds(1);
        }
    }
}
