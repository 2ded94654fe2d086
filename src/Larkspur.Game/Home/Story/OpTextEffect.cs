namespace Larkspur.Home;

/// <summary>Types out the label on its object, a character at a time. A vertical bar in the text starts a new page.</summary>
public sealed class OpTextEffect : Component
{
    const char PageBreak = '|';
    const float CharacterWait = 0.015f;
    const float PageWait = 2;
    const float SkippedPageWait = 1;

    string words = "";
    float wait;
    float timer;
    int currentPos;
    bool isActive;
    bool isSkiping;
    Action? onComplete;

    Label myText => field ??= Get<Label>();

    /// <summary>About how long a text takes to type.</summary>
    public static float CalculateStoryTapTime(string? text, float startDelay) => string.IsNullOrEmpty(text)
        ? 0
        : startDelay + text.Sum(character => character switch { PageBreak => PageWait, ' ' => 0.1f, _ => 0.02f });

    public bool isTexting() => isActive;

    /// <summary>Starts typing the text that the label holds now.</summary>
    public void StartEffect(float waitDuration, Action? onComplete)
    {
        (words, myText.Text) = (myText.Text, "");
        (timer, wait, currentPos, isActive, this.onComplete) = (0, waitDuration, 0, true, onComplete);
    }

    /// <summary>Completes the page; called again in the pause after it, turns to the next.</summary>
    public void OnSkip()
    {
        (timer, wait, isSkiping) = (0, isSkiping ? 0 : SkippedPageWait, true);
        currentPos = words.IndexOf(PageBreak, currentPos);
        if (currentPos < 0)
            OnFinish();
        else
            myText.Text = LastPage(words[..currentPos]);
    }

    public void OnFinish()
    {
        (timer, isActive, currentPos) = (0, false, 0);
        myText.Text = LastPage(words);
        onComplete?.Invoke();
    }

    /// <summary>Stops typing and empties the label.</summary>
    public void Clear() => (isActive, currentPos, words, myText.Text) = (false, 0, "", "");

    protected override void Update()
    {
        if (!isActive || !Time.HasReached(timer += Time.Delta, wait))
            return;
        timer = 0;
        if (++currentPos >= words.Length)
        {
            OnFinish();
            return;
        }
        myText.Text = TypedSoFar();
        (wait, isSkiping) = (words[currentPos] == PageBreak ? PageWait : CharacterWait, false);
    }

    static string LastPage(string text) => text[(text.LastIndexOf(PageBreak) + 1)..];

    static string Unseen(string text) => text == "" ? "" : $"<color=#00000000>{text}</color>";

    // The rest of the word is already there, unseen, so that it does not jump to the next line half typed.
    string TypedSoFar()
    {
        if (Label.IsRightToLeft(words) && !words.Contains(PageBreak))
            return Unseen(words[..^currentPos]) + words[^currentPos..];
        var wordEnd = words.IndexOfAny([' ', PageBreak], currentPos);
        return LastPage(words[..currentPos]) + Unseen(words[currentPos..(wordEnd < 0 ? words.Length : wordEnd)]);
    }
}
