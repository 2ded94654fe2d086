namespace Larkspur.Live;

/// <summary>One reward on the track: locked, waiting to be claimed, or claimed.</summary>
public sealed class SeasonPassItem : Component
{
    const int SeasonLongBuff = 201101;
    const float PopSeconds = 0.5f;

    public Image PropIcon = null!;
    public Label PropNum = null!;
    public Label PropTimeText = null!;
    public Image LockIcon = null!;
    public SceneObject Check = null!;
    public Button GetButton = null!;
    public Button MultiplePropsButton = null!;

    /// <summary>The boxes for several rewards: free; paid with up to 3, with 4, and with more; paid at level 0.</summary>
    public Sprite[] BoxIconList = [];

    Action? OnAllRewardsGet;

    /// <summary>Told of a tap on a cell, with the text id of a hint, or with none to have the contents shown.</summary>
    public delegate void TapHandler(string rewards, SceneObject rect, string? tips);

    public PassReward Reward { get; private set; }

    /// <summary>A buff's time, or an item's count.</summary>
    public static string AmountOf(CommonRewardItem item) => item.Type == ItemType.Buff ? TimeOf(item) : $"x{item.Count}";

    /// <summary>What the tooltip of a box writes under one of its rewards: a buff's time, or an item's count alone.</summary>
    public static string CountOf(CommonRewardItem item) => item.Type == ItemType.Buff ? TimeOf(item) : $"{item.Count}";

    static string TimeOf(CommonRewardItem buff) => buff.Id == SeasonLongBuff ? "" : buff.Caption();

    public void Init(PassReward reward, TapHandler onClick, Action onAllRewardsGet)
    {
        (Reward, OnAllRewardsGet) = (reward, onAllRewardsGet);
        GetButton.Clicked.Add(OnButtonClick);
        var rewardsList = CommonRewardItem.ParseList(reward.Items);
        if (rewardsList is [var only])
            ShowSingle(only);
        else
            ShowBox(rewardsList.Count);
        MultiplePropsButton.Clicked.Add(() =>
        {
            if (rewardsList.Count > 1)
                onClick(reward.Items, PropIcon.Node, null);
            else if (!reward.IsOwned || !reward.IsReached)
                onClick(reward.Items, PropIcon.Node, reward.IsOwned ? "TID_BATTLE_PASS_LEVEL_TIPS" : "TID_BATTLE_PASS_ACTIVATE_TIPS");
        });

        var isOpen = reward.IsOwned && reward.IsReached;
        LockIcon.SetActive(!reward.IsFree && !isOpen);
        GetButton.SetActive(reward.IsClaimable);
        Check.Active = isOpen && reward.IsClaimed;
    }

    /// <summary>Pops the claim button in.</summary>
    public Tween OnLevelUp()
    {
        LockIcon.SetActive(false);
        GetButton.Scaled(0).SetActive(true);
        return GetButton.Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Opens a reached reward for claiming, without the cell being rebuilt.</summary>
    public void OnBuyNuvraPass()
    {
        if (!Reward.IsOwned || !Reward.IsReached)
            return;
        LockIcon.SetActive(false);
        GetButton.SetActive(Reward.IsClaimable);
    }

    void OnButtonClick()
    {
        if (!Reward.IsClaimable)
            return;
        Reward.Claim(() =>
        {
            if (SeasonPass.UnclaimedCount == 0)
                OnAllRewardsGet?.Invoke();
        });
        GetButton.SetActive(false);
        Check.Active = true;
    }

    void ShowSingle(CommonRewardItem item)
    {
        PropIcon.Sprite = item.Icon;
        (item.Type == ItemType.Buff ? PropTimeText : PropNum).With(label => label.Text = AmountOf(item)).SetActive(true);
    }

    void ShowBox(int count)
    {
        var (box, lift) = (Reward, count) switch
        {
            ({ IsFree: true }, _) => (0, 0),
            ({ Level: 0 }, _) => (4, 7),
            (_, <= 3) => (1, 0),
            (_, 4) => (2, 12),
            _ => (3, 0),
        };
        var room = PropIcon.Node.Parent!.Size;
        GameBagManager.Instance.SetImageSpriteByNativeAspect(PropIcon.At(0, lift), BoxIconList[box], room.X, room.Y, 0.8f);
    }
}
