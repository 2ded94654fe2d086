namespace Larkspur.Ui;

/// <summary>A screen on the stack of the <see cref="UIManager"/>. Whoever pushes it calls its own <c>Init</c> right after.</summary>
public abstract class GameDialogBase : SortedScreen
{
    /// <summary>The name of the template that it was pushed by.</summary>
    public string dialogName = "";

    /// <summary>The longest that opening holds off the pointer, in seconds.</summary>
    protected float maxTouchBlockDuration = 0.5f;

    protected DialogViewBase view = null!;
    protected bool isQuit;

    public string DialogName => dialogName;

    public bool IsOpening { get; set; }

    public bool IsClosing { get; set; }

    public string OpenAnimationName => view.openAnimName;

    public string CloseAnimationName => view.closeAnimName;

    /// <summary>Whether the black mask passes this dialog by and lies under an earlier one.</summary>
    public virtual bool IsIgnoreBlackBG => false;

    public virtual bool IsFullScreen => false;

    /// <summary>Whether a click beside the dialog counts as the back key.</summary>
    public virtual bool CloseByMask => false;

    public virtual float BlackMaskOpacity => UIManager.ORIGIN_MASK_OPACITY;

    public virtual void Initialize(params object[] args) { }

    public bool IsTouchEnabled() => Get<Raycaster>().Enabled;

    public virtual void SetTouchEnabled(bool en)
    {
        if (IsClosing && en)
            return;
        Get<Raycaster>().Enabled = en;
        foreach (var other in view.otherRaycasters)
            other.Enabled = en;
        OnTouchEnabled(en);
    }

    public virtual void OnTouchEnabled(bool enabled) { }

    public virtual void OnPush() => PlayPushSound();

    /// <summary>The dialog leaves the stack, by a pop or because the stack is cleared.</summary>
    public virtual void OnPop() => PlayPopSound();

    public virtual void OnLoseTop() { }

    public virtual void OnBecomeTop() { }

    public virtual void PlayPushSound() => PlaySound(view.openSound);

    public virtual void PlayPopSound() => PlaySound(view.closeSound);

    public virtual void OnBackKey() { }

    public virtual void OnAppearFinished() { }

    public virtual void OnDisappearFinished() { }

    /// <summary>Plays the open clip and gives its length. The callback does not wait for more than the start of a long one.</summary>
    public virtual float ShowWithAnimation(Action? callback)
    {
        SetActive(true);
        if (view.openAnimLength > 0)
            PlayAnimation(view.openAnimName);
        After(MathF.Min(maxTouchBlockDuration, view.openAnimLength), OnAppearFinished + callback);
        return view.openAnimLength;
    }

    /// <summary>Plays the close clip, gives its length, and destroys the dialog when it is over.</summary>
    public virtual float HideWithAnimation(Action? callback)
    {
        Node.Destroy(MathF.Max(Time.Step, MathF.Max(PlayAnimation(view.closeAnimName), view.closeAnimLength)));
        After(view.closeAnimLength, OnDisappearFinished + callback);
        return view.closeAnimLength;
    }

    public virtual void OnClose() => CloseDialog();

    /// <summary>A command from the developer's auto-player.</summary>
    public virtual void DoAIStep(string? cmd) { }

    public virtual void OnDialogDestroy() { }

    public void CloseDialog() => UIManager.Instance.PopDialog(this);

    public static void PlaySound(string name)
    {
        if (name != "")
            App.PlaySound(name);
    }

    protected override void Awake()
    {
        base.Awake();
        view = GetOrAdd<DialogViewBase>();
        if (this is not IViewController controller)
            return;
        controller.SetView(view);
        view.InitAnimation();
    }

    protected override void OnQuit() => isQuit = true;

    protected override void OnDestroy()
    {
        if (!isQuit)
            OnDialogDestroy();
    }

    void After(float seconds, Action finish)
    {
        if (seconds > 0 && Node.IsLive)
            this.Delay(seconds, finish);
        else
            finish();
    }
}
