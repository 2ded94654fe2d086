/*
 * Keeps the text and a caret index, and lets one field at a time hold the focus through
 * Input.Focused. Typing, editing keys and the Text setter go through Change, which stores both
 * values, redraws through Show and then raises Changed if the text differs. Show fits a stretch of
 * the text around the caret into the label, so Label must be set before the field is enabled or
 * given text. Blur, reached by Enter, Back, disabling or another field's Focus, ends the edit.
 */
using System.Globalization;

namespace Larkspur.Engine;

/// <summary>A single line of text that the player edits.</summary>
public class InputField : Control, IClickHandler
{
    const float CaretWidth = 3;
    const float BlinkSeconds = 1;

    [Copied] string text = "";
    /// <summary>
    /// A UTF-16 index into the text, from 0 to its length, where typed text goes in.
    /// </summary>
    int caretIndex;
    Image? caret;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised on Enter, and when the field loses the focus.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Shows the text. Give it <see cref="Align.Left"/>.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => Input.Focused == this;

    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    public void Focus()
    {
        if (Input.Focused != this)
            Input.Focused?.Blur();
        Input.Focused = this;
        caretIndex = text.Length;
        Show();
    }

    public void Blur()
    {
        // Disabling calls this with or without the focus, and only a focused field may raise
        // EditEnded.
        if (!IsFocused)
            return;
        Input.Focused = null;
        Show();
        EditEnded.Raise(text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable)
            Focus();
    }

    /// <summary>Keeps the click from a button that the field lies on.</summary>
    public void OnPointerClick(PointerEvent pointer) { }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Blur();

    protected override void LateUpdate()
    {
        caret?.Enabled = IsFocused && Time.Real % BlinkSeconds < BlinkSeconds * 0.6f;
    }

    internal void Insert(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        // Drops whole text elements from the end, so that no surrogate pair is split: with a limit
        // of 5 and 3 letters present, "abcd" becomes "ab".
        while (CharacterLimit > 0 && typed.Length > 0 && text.Length + typed.Length > CharacterLimit)
            typed = typed[..StartOfLastCharacter(typed)];
        Change(text.Insert(caretIndex, typed), caretIndex + typed.Length);
    }

    internal void Press(Key key)
    {
        // At either end the step is zero, so Backspace at the start and Delete at the end change
        // nothing.
        var previous = StartOfLastCharacter(text[..caretIndex]);
        var next = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        switch (key)
        {
            case Key.Enter or Key.Back: Blur(); break;
            case Key.Paste: Insert(Device.Clipboard); break;
            case Key.Backspace: Change(text[..previous] + text[caretIndex..], previous); break;
            case Key.Delete: Change(text[..caretIndex] + text[next..], caretIndex); break;
            case Key.Left: Change(text, previous); break;
            case Key.Right: Change(text, next); break;
            case Key.Home: Change(text, 0); break;
            case Key.End: Change(text, text.Length); break;
        }
    }

    static int StartOfLastCharacter(string text) => StringInfo.ParseCombiningCharacters(text) is [.., var last] ? last : 0;

    void Change(string newText, int newCaretIndex)
    {
        // Compared before the old text is overwritten; a mere caret move redraws but raises
        // nothing.
        var changed = newText != text;
        (text, caretIndex) = (newText, newCaretIndex);
        Show();
        if (changed)
            Changed.Raise(text);
    }

    // A text too long for the field is shown from wherever keeps the caret in view.
    void Show()
    {
        (Label.IsPlayerText, Label.Wraps, Label.MinSize) = (true, false, 0);
        Placeholder?.Enabled = text == "";
        var (first, end, room) = (0, text.Length, Label.Node.Size.X - CaretWidth);
        var caretAt = IsFocused ? caretIndex : 0;
        // Drops text elements from the front until the caret fits; the next loop trims the end,
        // but not past the caret.
        while (first < caretAt && Label.WidthOf(text[first..caretAt]) > room)
            first += StringInfo.GetNextTextElementLength(text, first);
        while (end > caretAt && Label.WidthOf(text[first..end]) > room)
            end = StartOfLastCharacter(text[..end]);
        Label.Text = text[first..end];
        if (!IsFocused)
            return;
        caret ??= Label.AddPart<Image>("Caret").AnchoredTo(0, 0.5f).Sized(CaretWidth, Label.FontSize * 1.1f);
        caret.At(Label.WidthOf(text[first..caretAt]) + CaretWidth / 2, 0).Color = Label.Color;
    }
}
