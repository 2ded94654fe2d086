/*
 * Brings the level from its opening animation into play. PlayEnterAnim freezes the opening clip
 * and hides the views; Show, run at once or as the objectives dialog's callback, starts the clip
 * and the fades, and a timer then calls OnEnterComplete. That leaves State.Init, in which Update
 * and OnPointerDown do nothing, so until then the board neither ticks nor takes touches. When a
 * guide is pending, the head-start boosters and the streak reward are held back for
 * GiveHeldBackBoosters.
 */
using GameWinningStreakModel;
using SceneEvents;
using UISystem.Panel;

namespace Larkspur.Puzzle;

// The board fades in from the bottom up, and play begins with the boosters that the player has brought.
public sealed partial class MainPuzzleDialog
{
    const float ObjectiveDisplayDelay = 0.5f;
    const float FirstFadeDelay = 0.2f;
    const float FadeDelayPerSlot = 0.01f;
    const float FadeTime = 0.5f;
    const float EntryTime = 1;

    /// <summary>The opening clip is started by hand, since it may have to wait for the objectives to be shown.</summary>
    void PlayEnterAnim()
    {
        var clips = Get<ClipPlayer>();
        clips.Play(MainPuzzleView.OpeningClip);
        clips.Playing!.Speed = 0;

        var views = ViewsInGravityOrder();
        // The list is built before the emitters go off and holds only those that were on, so
        // switching them on later leaves the others off.
        var particles = views.SelectMany(entry => entry.View.FindAllBelow<ParticleEmitter>()).Where(emitter => emitter.Enabled).ToList();
        particles.ForEach(emitter => emitter.Enabled = false);
        foreach (var (_, view) in views)
            view.GetOrAdd<AlphaGroup>().Alpha = 0;

        if (showObjective)
            this.Delay(ObjectiveDisplayDelay, () => OpenObjectiveDisplayDialog.Create(PuzzleData, Show).Send());
        else
            Show();

        void Show()
        {
            // The dialog may have been closed while the objectives were on show.
            if (this.IsAlive())
                PlayShowMapAnim(views, particles);
        }
    }

    void PlayShowMapAnim(List<(int Place, Component View)> views, List<ParticleEmitter> particles)
    {
        App.PlaySound("m_board_show");
        Get<ClipPlayer>().Playing?.Speed = 1;
        // A view at place 30 starts at 0.2 + 30 × 0.01 = 0.5 s and is opaque at 1 s, the moment
        // that EntryTime ends.
        foreach (var (place, view) in views)
            view.Get<AlphaGroup>().FadeTo(1, FadeTime).Delayed(FirstFadeDelay + place * FadeDelayPerSlot);
        this.Delay(EntryTime, () =>
        {
            particles.ForEach(emitter => emitter.Enabled = true);
            OnEnterComplete();
        });
    }

    /// <summary>Every view on the board once, with the place in gravity order of the first slot that it lies on.</summary>
    List<(int Place, Component View)> ViewsInGravityOrder()
    {
        var markersOn = markers.ToLookup(marker => marker.Slot, marker => marker.View);
        return
        [
            .. Map.allSlotsByGravity
                .SelectMany((slot, place) => ElementViewsOn(slot).Concat(markersOn[slot]).Select(view => (place, view)))
                .DistinctBy(entry => entry.view),
        ];
    }

    /// <summary>
    /// A layer or slot with nothing to show yields null here, and OfType drops those nulls.
    /// </summary>
    IEnumerable<Component> ElementViewsOn(SlotEntity slot) =>
        Enum.GetValues<PuzzleLayer>().Select(layer => slot.layersComp[layer]).Append(BigObstacleOn(slot)?.Element)
            .Select(GetElementView).OfType<Component>();

    void OnEnterComplete()
    {
        ResetComboSound();
        state = hasGuidToDo ? State.Guiding : State.Play;
        PlaceBoosters(new()
        {
            inputType = InputType.HeaderBooster,
            boosters = hasGuidToDo ? [] : HeadStartPieces(),
            guidedHeaderBooster = guideModel?.guidedHeaderBooster,
        });
        if (!hasGuidToDo)
            ShowWinningReward();
    }

    List<ElementType> HeadStartPieces() => BoosterPieces.AtStart(headstartBoosters);

    /// <summary>
    /// Calls the board directly instead of through ProcessResultSet, so these pieces add no charge,
    /// combo note or used move. With no frame to play, the hint opens at once.
    /// </summary>
    void PlaceBoosters(InputSet input)
    {
        if (Board.Execute(input).frameData is { } frame)
            Schedule(frame);
        else
            OpenAutoHint();
    }

    void ShowWinningReward()
    {
        if (temgWinningSteak < 1 || !Client.Get<GameWinningSteakManager>().IsOn())
            return;
        var slots = StreakSlots.Choose(Board, PuzzleData.extraMapData, temgWinningSteak);
        UIManager.Instance.PushDialog<ActivityWinningStreakRewardDialoge>("ActivityWinningStreakRewardDialoge")
            ?.Init(temgWinningSteak, slots, PlaceStreakReward);
    }

    /// <summary>
    /// Handed to the streak dialog as its callback. The frame must not be touched after Schedule,
    /// which recycles it.
    /// </summary>
    void PlaceStreakReward(SlotEntity slot, ElementType piece)
    {
        var frame = FrameData.Fetch();
        Board.controlSystem.TryReplace(frame, slot, piece, isHeaderBooster: true, withEffects: true);
        Schedule(frame);
    }
}
