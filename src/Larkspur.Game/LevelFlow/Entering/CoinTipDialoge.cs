/*
 * Grows into view, then either shrinks away or leads on to the current level. Awake hooks up the
 * buttons and sets the scale to zero, and OnPush starts the growth from there. The close button
 * waits for the shrinking to end, whereas the play button closes at once.
 */
namespace UISystem.Panel;

/// <summary>Tells a player who is short of coins that levels earn them, and leads to the current one.</summary>
public sealed class CoinTipDialoge : GameViewDialogBase<CoinTipView>
{
    const float ScaleSeconds = 0.3f;

    public override void OnPush()
    {
        base.OnPush();
        Node.ScaleTo(1, ScaleSeconds).Eased(Ease.OutBack);
    }

    public override void OnClose()
    {
        // Touch goes off first, so a second tap during the shrinking can't start it again.
        SetTouchEnabled(false);
        Node.ScaleTo(0, ScaleSeconds).Eased(Ease.InBack).OnComplete(CloseDialog);
    }

    public void OnBtnClick()
    {
        // Closes without the animation, before the level's own offer comes up.
        CloseDialog();
        LevelJourney.OfferCurrentLevel();
    }

    protected override void Awake()
    {
        base.Awake();
        View.m_CloseBtn.Clicked.Add(OnClose);
        View.m_Btn.Clicked.Add(OnBtnClick);
        Node.Scale = Vector2.Zero;
        CommonTopLayer.SwitchState(dialogName, TopFlags.NONE);
    }
}

/// <summary>The pieces of the <see cref="CoinTipDialoge"/>.</summary>
public sealed class CoinTipView : DialogViewBase
{
    public Button m_CloseBtn = null!;
    public Button m_Btn = null!;

    /// <summary>
    /// Built with DialogMotion.None, because this class animates the scale itself.
    /// </summary>
    [Template("Dialogs/CoinTipDialoge")]
    static SceneObject Build() => Kit.Dialog<CoinTipDialoge, CoinTipView>(new(840, 700), "TID_COIN_TIP_TITLE", (view, panel) =>
    {
        panel.Glow(400).At(0, 110);
        foreach (var side in (int[])[-1, 1])
            panel.Picture("Texture/coin", 140).At(side * 104, 86).Turned(side * -14);
        panel.Picture("Texture/coin", 190).At(0, 112).Bobbing(8);
        panel.Body("TID_COIN_TIP_TEXT", 680, 110).At(0, -74);
        view.m_Btn = panel.Button(Tone.Go, "TID_LEVEL_PLAY").AtFoot();
        view.m_CloseBtn = panel.CloseButton();
    }, DialogMotion.None);
}
