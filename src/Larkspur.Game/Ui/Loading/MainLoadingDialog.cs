/*
 * Draws a bar that trails the reported progress. SetLoadingProgress only stores a target, and
 * Update moves the shown share towards it and reveals the tip and title on the way. OnLoadComplete
 * does not finish by itself: Finish waits until the target and the shown share are both full.
 */
namespace Larkspur.Ui;

/// <summary>The first screen: a bar that eases after the start-up's progress, and hands over to the runtime when it is full.</summary>
public sealed class MainLoadingDialog : GameDialogBase
{
    const float SharePerFrame = 0.1f;
    const float TipMark = 0.4f;
    const float TitleMark = 0.7f;
    const float SnapMark = 0.95f;

    float progress;
    float targetProgress;
    State state;
    double loadStartTime;

    enum State { Loading, WaitAnim, Finish }

    LoadingView View => (LoadingView)view;

    public void SetLoadingProgress(float p, string info) => targetProgress = p;

    public void OnLoadComplete() => state = State.WaitAnim;

    protected override void Start()
    {
        View.title.Active = false;
        ShowProgress(0);
        loadStartTime = Time.Real;
        TAManager.Instance.LoadingStart();
        View.textVersion.Text = ProjectConfig.APP_VERSION;
    }

    protected override void Update()
    {
        // A target below the shown share is passed over, so the bar stands still rather than
        // running back.
        if (progress <= targetProgress)
        {
            // Easing alone only nears 1, hence the snap. From 0 with a target of 1 it gives 0.1,
            // 0.19 and so on, passes 0.95 on the 29th update and jumps to 1.
            var eased = float.Lerp(progress, targetProgress, SharePerFrame);
            ShowProgress(eased > SnapMark && IsFull(targetProgress) ? 1 : MathX.Clamp01(eased));
        }
        if (progress > TipMark && !View.loadingTipText.Node.Active)
        {
            View.loadingTipText.SetActive(true);
            LocalizeLabel.SetText(View.loadingTipText, "TID_LOADING_TEXT");
        }
        if (progress > TitleMark)
            View.title.Active = true;
        if (state == State.WaitAnim && IsFull(targetProgress) && IsFull(progress))
            Finish();
    }

    static bool IsFull(float share) => MathF.Abs(share - 1) <= 0.01f;

    void ShowProgress(float share)
    {
        progress = share;
        View.progressBar?.FillAmount = share;
        // The cast cuts decimals off, so 0.996 reads 99%.
        View.progressText.Text = $"{(int)(share * 100)}%";
    }

    void Finish()
    {
        TAManager.Instance.LoadingEnd((float)(Time.Real - loadStartTime));
        state = State.Finish;
        this.Delay(0, App.Runtime.OnLoadingFinished);
        InsertPopTask.Create(PopType.MandatoryUpdate).Send();
    }
}
