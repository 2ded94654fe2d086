/*
 * Carries a newly bought slot from the progress bars through to the end of a room.
 * AdvanceProgressBars moves both bars, and the pop-up bar's completion calls OnRoomSlotChange,
 * which claims chests that are due, then plays a story, then celebrates if GetSlotsFinish holds.
 * Each stage is passed to the one before it as a callback, so a stage that does not call back
 * stops the chain. BuildProgressBars has to run first, because it creates both bars and fills the
 * chest list.
 */
using System.Collections;
using System.Globalization;
using game.GameHouseDecorationSystem;
using UISystem.Panel.Controller.CommonController;
using UISystem.Panel.Controller.MainRoomController;
using UISystem.View.ControllerView.MemorandumControllerView;

namespace Larkspur.Home;

// What a choice of furniture leads to, in this order: the bars, a chest, a story, and the celebration of a finished room.
public sealed partial class MainRoomDialog
{
    const int LastLevelWithoutPopUpBar = 3;
    const float PauseAfterChest = 0.3f;
    const float PauseAroundCelebration = 0.8f;
    /// <summary>
    /// Shorter than the 0.6 second fade, so about three pieces are fading in at once.
    /// </summary>
    const float RevealInterval = 0.2f;
    const float RevealFadeSeconds = 0.6f;

    /// <summary>The pop-up bar's chests, then the title bar's.</summary>
    readonly List<SlotGiftController> m_SlotGiftControllers = [];

    RenovationProgressController progressSliderController = null!;
    TitleProgressSlider m_TitleProgressSlider = null!;

    void BuildProgressBars()
    {
        var (bought, total) = (Rooms.GetSlotsProgress(mRoomID), Rooms.GetSlotEntries(mRoomID).Count);
        progressSliderController = new(View.m_ProgressSlider, bought, 0, total, AddChests(onClick: null), _ => OnRoomSlotChange());
        m_TitleProgressSlider = new(View.m_TitleProgressSlider, bought, 0, total, AddChests(OnGiftClick), null, null);
    }

    /// <summary>
    /// Runs once for each bar, so a reward has two chests in the list. Making a chest already
    /// claims an overdue reward, and a null onClick leaves its button disabled.
    /// </summary>
    List<ProgressSliderController.SliderPoint> AddChests(Action<GiftPackType, int, SceneObject>? onClick)
    {
        var rewards = TableManager.Instance.GetRoomReward().entries.FindAll(reward => reward.RoomId == mRoomID);
        return rewards.ConvertAll(reward =>
        {
            // The last reward in table order gets the second template. With no rewards this lambda
            // never runs, so the empty list is not indexed.
            var marker = (reward == rewards[^1] ? View.m_Gift2Template : View.m_Gift1Template).CopyTo(Node);
            marker.Active = true;
            m_SlotGiftControllers.Add(new(marker.Get<GiftItemControllerView>(), reward.Id, onClick));
            return new ProgressSliderController.SliderPoint(reward.Id, reward.Progress, marker);
        });
    }

    void OnGiftClick(GiftPackType type, int giftId, SceneObject rect) =>
        PreviewRewards(TableManager.Instance.GetRoomRewardByID(giftId)!.RewardItem, rect);

    void AdvanceProgressBars()
    {
        var bought = Rooms.GetSlotsProgress(mRoomID);
        // The bar fills even when it is not shown, since its completion is what starts
        // OnRoomSlotChange. At level 3 it stays hidden, at level 4 it appears.
        progressSliderController.Display(bought, show: level > LastLevelWithoutPopUpBar);
        m_TitleProgressSlider.Display(bought);
    }

    void OnRoomSlotChange()
    {
        Action? afterStory = Rooms.GetSlotsFinish(mRoomID) ? Celebrate : null;
        if (!m_SlotGiftControllers.Exists(chest => chest.IsDue))
        {
            PlayStory(afterStory);
            return;
        }
        // The filter is lazy and asks IsClaimed as the loop reaches each chest, so a reward
        // already claimed through one bar's chest is passed over at its twin.
        foreach (var chest in m_SlotGiftControllers.Where(chest => !chest.IsClaimed))
            chest.GetGift(() => this.Delay(PauseAfterChest, () => PlayStory(afterStory)));
    }

    /// <summary>Plays the first story that the room has earned and the player has not seen; without one it calls back at once.</summary>
    void PlayStory(Action? callback)
    {
        var record = App.UserData;
        if (TableManager.Instance.GetStoryCondition().entries.Find(IsDue) is not { StoryId: var storyId })
        {
            callback?.Invoke();
            return;
        }
        PlotEvents.StartPlot.Create($"{storyId}", 0, callback).Send();
        // Marked as seen when the story starts, not when it ends, so the next call looks for
        // another one.
        record.PlotDatas[storyId] = new();
        record.MarkDirty();

        // Conditions must have three parts, of which the first is ignored: "1;2;5" is due in room
        // 2 once five slots are bought. Any other number of parts never matches, while a room that
        // is not a number throws.
        bool IsDue(TableStoryCondition.Entry story) =>
            story.Conditions.Split(';', StringSplitOptions.RemoveEmptyEntries) is [_, var room, var count]
            && int.Parse(room, CultureInfo.InvariantCulture) == mRoomID
            && int.Parse(count, CultureInfo.InvariantCulture) <= Rooms.GetSlotsProgress(mRoomID)
            && !record.PlotDatas.ContainsKey(story.StoryId);
    }

    void Celebrate()
    {
        // A story or chest may call back after the dialog has gone.
        if (IsDestroyed)
            return;
        SetTouchEnabled(false);
        this.Delay(PauseAroundCelebration, () =>
        {
            SetTouchEnabled(true);
            // The worn pieces go in before the blueprint opens. This changes only what is
            // displayed, and FinishAnim reads the saved choices again.
            foreach (var slotId in slotsMap.Keys)
                SwitchFurniture(slotId, WornPiece(slotId), isSelect: false);
            var blueprint = UIManager.Instance.PushDialog<BluePrintRoomDialoge>(nameof(BluePrintRoomDialoge))!;
            CloseUI();
            App.Audio.StopBGM();
            blueprint.FinishDisPlay(OnBlueprintGone, mRoomID);
        });

        void OnBlueprintGone()
        {
            App.Audio.PlayBGM("m_after_room_complete", loop: false);
            StartRoutine(FinishAnim());
        }
    }

    static string WornPiece(int slotId) => RoomManager.BareForm(SlotRow(slotId).ResourceName);

    /// <summary>Turns the worn room into the player's own, piece by piece, and offers the next.</summary>
    IEnumerator FinishAnim()
    {
        SetTouchEnabled(false);
        CommonTopLayer.SwitchState(dialogName, TopFlags.NONE, immediately: true);
        SetUI(false);
        foreach (var slotId in slotsMap.Keys)
        {
            ShowSavedPiece(slotId);
            BringIn(slotId, WornPiece(slotId), RevealFadeSeconds);
            App.PlaySound("ui_beauty_en");
            yield return Wait.Seconds(RevealInterval);
        }
        // The last piece began 0.2 seconds ago, so with this 0.8 its 0.6 second fade is over
        // before the dialog opens.
        yield return Wait.Seconds(PauseAroundCelebration);
        var next = Rooms.MaxUnlockRoomId;
        UIManager.Instance.PushDialog<RoomClearDialoge>(nameof(RoomClearDialoge))!.Init(next, RoomManager.NameOf(next), OnCelebrationOver);
        SetTouchEnabled(true);
    }

    void OnCelebrationOver()
    {
        // Starts silent, so that the next call can raise the volume over one second.
        App.Audio.PlayBGM(Room.RoomBgm, volume: 0);
        App.Audio.ActionBGMVolume(duration: 1, toVolume: 1);
        // FinishAnim hid this layer, which does not belong to the view, so it has to return even
        // if the view is dead.
        CommonTopLayer.instance?.SetActive(true);
        if (!View.IsAlive())
            return;
        View.uiRootGo.Active = true;
        PlayOnHub(HubClips.Appear);
    }
}
