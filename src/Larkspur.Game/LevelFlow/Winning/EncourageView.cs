/*
 * Builds a hidden word for each praise entry, in list order, and plays the one at a given index:
 * its clip runs, then the word fades out and is switched off.
 */
namespace Larkspur.LevelFlow;

/// <summary>Pops up one of a few words of praise, and fades it again.</summary>
public sealed class EncourageView : Component
{
    const string ClipName = "Ani-Encourage-open";
    const float FadeSeconds = 0.5f;

    static readonly (string Text, Tone Tone)[] Praise =
        [("TID_PRAISE_GOOD", Tone.Go), ("TID_PRAISE_GREAT", Tone.Brand), ("TID_PRAISE_SUPERB", Tone.Offer)];

    public List<SceneObject> EncourageList = [];

    public static EncourageView Build(SceneItem parent) => parent.AddPart<EncourageView>("Encourage").With(view =>
    {
        foreach (var (text, tone) in Praise)
        {
            var word = view.Group("Praise").Animated(new Clip(ClipName, 0.7f).PopIn("")).Hidden();
            word.Picture("kit/glow", 520);
            word.Lettering(text, tone, 130, 900);
            view.EncourageList.Add(word);
        }
    });

    public void PlayEncourageAnimation(int index)
    {
        if (EncourageList.ElementAtOrDefault(index) is not { } word)
            return;
        StopAllRoutines();
        EncourageList.ForEach(other => other.Active = other == word);
        var fade = word.GetOrAdd<AlphaGroup>();
        // A fade from an earlier call may still be running on this word, and would pull the alpha
        // down again after it is set to 1.
        fade.KillTweens();
        fade.Alpha = 1;
        var length = GameUtils.PlayAnim(word, ClipName);
        fade.FadeTo(0, FadeSeconds).Delayed(length).Eased(Ease.InOutCirc);
        // For a length of 0.7 the fade starts at 0.7 seconds and ends at 1.2, when the word goes.
        this.Delay(length + FadeSeconds, () => word.Active = false);
    }
}
