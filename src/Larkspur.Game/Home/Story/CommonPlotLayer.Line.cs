namespace Larkspur.Home;

// One line of a story: its timed steps, and completing it at a tap.
public sealed partial class CommonPlotLayer
{
    const float FrameSwitchTime = 0.45f;
    const float ExtraAnimTime = 1.45f;
    const float ActorTime = 0.4f;
    const float TypingDelay = 0.1f;
    const float ReadingMargin = 0.5f;

    SoundSource? audioSource;
    bool speakerIsSet;
    bool textIsStarted;
    Routine? readingTime;

    void DoPlot(PlotData line)
    {
        (state, speakerIsSet, textIsStarted) = (DialogState.PlayingAnim, false, false);
        if (line.soundRes != "")
            audioSource = App.Audio.GetMediaAndPlay(line.soundRes);
        ClearTexts();
        skipButton.SetActive(true);

        var time = DoScenesChangeAnimation(line);
        var hasExtra = line.animationRes != "";
        if (bgView.HasBgAnimation(line.plotType, hasExtra))
        {
            this.Delay(time, () => bgView.DoShowAnim(line.plotType, hasExtra));
            time += FrameSwitchTime;
        }
        if (hasExtra)
        {
            this.Delay(time, () => DoExternAnimationFromRes(line));
            time += ExtraAnimTime;
        }
        if (TextFor(line) != null)
        {
            this.Delay(time, () => SetSpeaker(line));
            time += line.plotType == PlotType.Aside ? 0 : ActorTime;
            this.Delay(time, () => DoStoryContentAnimation(line, useAnim: true));
            time += OpTextEffect.CalculateStoryTapTime(line.DisplayText, ReadingMargin);
        }
        readingTime = this.Delay(time, () => state = DialogState.Idle);
    }

    /// <summary>The reading time is only an estimate of the typing: once the whole text stands, the line is read.</summary>
    bool IsTypedOut(PlotData line) => textIsStarted && TextFor(line)?.Get<OpTextEffect>().isTexting() == false;

    void EndReadingTime()
    {
        this.SafeKillRoutine(ref readingTime);
        state = DialogState.Idle;
    }

    // Whatever the line had yet to set up is set up now, so that an early tap never leaves the last line's speaker standing.
    void DoPlot_NoAnim(PlotData line)
    {
        DropPendingSteps();
        state = DialogState.Idle;
        if (TextFor(line) == null)
            return;
        bgView.StopAnim(line.plotType);
        if (!speakerIsSet)
            SetSpeaker(line);
        DoStoryContentAnimation(line, useAnim: false);
        if (line.plotType == PlotType.Aside)
            HideSpeakerBoxes();
    }

    void DropPendingSteps()
    {
        StopAllRoutines();
        audioSource?.Stop();
        audioSource = null;
        extraAnimLoad.Cancel();
    }

    Label? TextFor(PlotData line) => line.plotType switch
    {
        PlotType.Aside => asideContentText,
        PlotType.Normal or PlotType.Tel => speakingContentText,
        _ => null,
    };

    void SetSpeaker(PlotData line)
    {
        speakerIsSet = true;
        SetChatBoxState(line.posistion);
        telGo.Active = line.plotType == PlotType.Tel;
        if (line.plotType != PlotType.Aside)
            DoActorAppearAnimation(line);
    }

    void SetChatBoxState(ProtagonistPos position)
    {
        if (!Enum.IsDefined(position))
            return;
        leftDialogBox.SetActive(position == ProtagonistPos.Left);
        rightDialogBox.SetActive(position == ProtagonistPos.Right);
        continueLeftGo.Active = position == ProtagonistPos.Right;
        continueRightGo.Active = position != ProtagonistPos.Right;
    }

    void HideBoxes()
    {
        HideSpeakerBoxes();
        continueLeftGo.Active = continueRightGo.Active = false;
    }

    void HideSpeakerBoxes() => leftDialogBox.Node.Active = rightDialogBox.Node.Active = false;

    void DoStoryContentAnimation(PlotData line, bool useAnim)
    {
        var label = TextFor(line)!;
        textIsStarted = true;
        asideContentText.SetActive(label == asideContentText);
        speakingContentText.SetActive(label == speakingContentText);
        var writer = label.Get<OpTextEffect>();
        label.Text = line.DisplayText;
        writer.StartEffect(TypingDelay, null);
        if (!useAnim)
            writer.OnFinish();
    }

    void ClearTexts()
    {
        speakingContentText.Get<OpTextEffect>().Clear();
        asideContentText.Get<OpTextEffect>().Clear();
    }
}
