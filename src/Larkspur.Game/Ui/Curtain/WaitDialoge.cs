using UISystem.View;

namespace UISystem.Panel;

/// <summary>The curtain that hides the change between the home screen and a level, and shows a tip while it is shut.</summary>
public sealed class WaitDialoge : GameViewDialogBase<WaitView>
{
    const float ShutSeconds = 1.7f;
    const float OpenSeconds = 1;
    const float TipDelay = 1;
    const float TipInSeconds = 0.7f;
    const float TipOutSeconds = 0.3f;

    /// <summary>Puts the curtain over everything, still open.</summary>
    public static WaitDialoge Push() => UIManager.Instance.PushOverlayDialog<WaitDialoge>(nameof(WaitDialoge))!;

    /// <summary>Shuts the curtain. The first callback runs at once, the second when the screen is covered.</summary>
    public void Close(Action? onClose, Action? onCloseComplete, MatchPuzzleData? puzzleData) =>
        Shut("Curtain_02", onClose, onCloseComplete, puzzleData);

    /// <summary>Like <see cref="Close"/>, with a brisker start.</summary>
    public void DirectClose(Action? onClose, Action? onCloseComplete, MatchPuzzleData? puzzleData) =>
        Shut("Curtain_05", onClose, onCloseComplete, puzzleData);

    /// <summary>Opens the curtain, which then pops itself.</summary>
    public void Open(Action? onOpen, Action? onOpenComplete = null)
    {
        View.curtains.Play("Curtain_03");
        View.m_TipGroup.FadeTo(0, TipOutSeconds).Delayed(0.1f);
        View.m_LoadingImage.FadeTo(0, TipOutSeconds).Eased(Ease.InBack);
        this.Delay(OpenSeconds, onOpenComplete + CloseDialog);
        onOpen?.Invoke();
    }

    protected override void Awake()
    {
        base.Awake();
        var tips = TableManager.Instance.GetLoadingInstruction().entries;
        var tip = tips[Chance.Shared.Range(0, tips.Count)];
        View.m_TipTxt.Text = App.Translate(tip.Text);
        View.m_LoadingImage.Show(Assets.Find<Sprite>(tip.Picture) ?? Assets.Sprite("kit/blank"));
    }

    void Shut(string movement, Action? onClose, Action? onCloseComplete, MatchPuzzleData? puzzleData)
    {
        View.curtains.Wear(puzzleData?.difficultyLevel ?? DifficultyLevel.Normal);
        PlaySound("ui_loading_curtains");
        View.curtains.Enter(movement);
        View.m_TipGroup.FadeTo(1, TipInSeconds).Delayed(TipDelay);
        View.m_LoadingImage.FadeTo(1, TipInSeconds).Delayed(TipDelay);
        this.Delay(ShutSeconds, onCloseComplete);
        onClose?.Invoke();
    }
}
