/*
 * Builds and fills one entry of the reward box. AddTo makes the pieces of a pattern, which the
 * dialog copies for each reward; Show then fills the copy and reports whether the reward may be
 * paid. On closing, the dialog hides the decoration and sends off either the prize group or the
 * icon.
 */
namespace Larkspur.Ui;

/// <summary>One entry of the reward box.</summary>
public sealed class CommonRewardItemView : Component
{
    const int SeasonPassBuff = 201101;

    /// <summary>
    /// For these buffs the stopwatch badge stays hidden; the season pass buff hides its time as
    /// well.
    /// </summary>
    static readonly int[] BuffsWithoutBadge = [201001, 201002, 201003, SeasonPassBuff];

    /// <summary>The icon together with its count.</summary>
    public SceneObject prize = null!;
    public SceneObject decoration = null!;
    public Image icon = null!;
    public Label countText = null!;
    public Image m_BuffIconImage = null!;

    public static CommonRewardItemView AddTo(SceneItem parent)
    {
        var entry = parent.Picture("kit/glow", 230).Named("Entry").Playing(new Clip("entry", 0.35f).PopIn("", length: 0.35f));
        var view = entry.Node.Add<CommonRewardItemView>();
        view.prize = entry.Group("Prize");
        view.icon = view.prize.Picture("icons/gift", 180).At(0, 14);
        view.decoration = view.prize.Sparkles(190, 190, rate: 4).Node;
        view.countText = view.prize.Number(size: 54, width: 220).At(0, -96);
        view.m_BuffIconImage = view.prize.Picture("icons/stopwatch", 70).At(-74, 80).Hidden();
        return view;
    }

    /// <summary>Shows a reward; false when the tables do not know it, so that it cannot be paid.</summary>
    public bool Show(CommonRewardItem reward)
    {
        countText.Text = $"{reward.Count}";
        // The count is already written when a reward is turned down, so its entry shows the number
        // beside the pattern's gift icon.
        if (reward.Type is not (ItemType.Booster or ItemType.Buff) || reward.Icon is not { } picture)
            return false;
        icon.Sprite = picture;
        decoration.Active = reward.Id is CommonRewardItem.GemId or CommonRewardItem.CoinId;
        if (reward.Type == ItemType.Buff)
        {
            // Replaces the plain count with the total time: a Count of 3 and a Duration of 600 are
            // shown as one span of 1800.
            countText.Text = GameUtils.GetTimeString(reward.Count * TableManager.Instance.GetBuffByID(reward.Id)!.Duration);
            countText.SetActive(reward.Id != SeasonPassBuff);
            m_BuffIconImage.SetActive(!BuffsWithoutBadge.Contains(reward.Id));
        }
        return true;
    }
}
