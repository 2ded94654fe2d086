/*
 * Shows one bubble for the cells of the track, holding either a list of rewards or a hint. A
 * cell's tap arrives in OnRewardClick, which places, opens and fills the bubble, and a later press
 * anywhere closes it from Update. Both go by isDoAnim and the bubble's scale: taps are ignored
 * while it is scaling, and a press closes it only at full size.
 */
namespace Larkspur.Live;

// The bubble over a tapped cell: what a box holds, or why a reward is locked.
public sealed partial class SeasonPassDialog
{
    const float TooltipSeconds = 0.33f;
    const float TooltipMargin = 30;

    readonly List<Plate> RewardsList = [];
    bool isDoAnim;

    protected override void Update()
    {
        if (Input.WasPointerPressed && !isDoAnim && View.m_GiftContentRect.Scale == Vector2.One)
            ScaleTooltip(0);
    }

    void OnRewardClick(string rewards, SceneObject rect, string? tips)
    {
        if (isDoAnim)
            return;
        View.m_GiftContentRect.Position = rect.Position;
        if (View.m_GiftContentRect.Scale == Vector2.Zero)
            ScaleTooltip(1);
        (View.TextBG.Active, View.rewardBG.Active) = (tips != null, tips == null);
        if (tips == null)
            ShowContents(rewards);
        else
            LocalizeLabel.SetText(View.TipsText, tips);
        KeepOnScreen(tips == null ? View.rewardBG : View.TextBG);
    }

    void ShowContents(string rewards)
    {
        RewardsList.ForEach(entry => entry.Node.DestroyNow());
        RewardsList.Clear();
        foreach (var item in CommonRewardItem.ParseList(rewards))
        {
            var entry = View.GiftItem.CopyTo(View.GiftItem.Node.Parent);
            entry.Show(item.Icon, SeasonPassItem.CountOf(item));
            entry.SetActive(true);
            RewardsList.Add(entry);
        }
        // Three rewards make 3 * 140 + 2 * 30 = 480.
        View.rewardBG.Size = View.rewardBG.Size with { X = RewardsList.Count * SeasonPassTemplate.TooltipPitch + 2 * TooltipMargin };
    }

    void KeepOnScreen(SceneObject bubble)
    {
        // On a screen 1920 wide with the tooltip at x = 700, 230 is left on the right. A bubble
        // 480 wide needs 240, so it moves 10 to the left; one that fits stays at 0.
        var room = Screen.Width / 2f - TooltipMargin - View.m_GiftContentRect.AnchoredPosition.X;
        bubble.SetAnchoredPositionX(MathF.Min(0, room - bubble.Size.X / 2));
    }

    void ScaleTooltip(float scale)
    {
        isDoAnim = true;
        View.m_GiftContentRect.ScaleTo(scale, TooltipSeconds).OnComplete(() => isDoAnim = false);
    }
}
