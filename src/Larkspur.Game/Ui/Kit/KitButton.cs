namespace Larkspur.Ui;

/// <summary>A button of the kit. It clicks (once, even if a listener does too), and is grey while it is not interactable.</summary>
public sealed class KitButton : Button
{
    const string ClickSound = "click";

    /// <summary>The family of pictures that its face comes from, if it has tones.</summary>
    public string? family;
    public Tone tone;
    public FittedLine? content;
    public Label? caption;
    public Image? icon;
    public Label? price;

    /// <summary>For a button whose listener decides how it sounds.</summary>
    public bool isSilent;

    public Label Caption => caption!;

    public Image Icon => icon!;

    public Label Price => price!;

    /// <summary>Puts a picture before the lettering.</summary>
    public KitButton WithIcon(string picture)
    {
        icon = content!.Picture(picture, Node.Size.Y * 0.58f).Named("Icon");
        icon.Node.SendToBack();
        return this;
    }

    /// <summary>Lets the button widen up to this for a long lettering, so that it keeps its size; pivot it on its fixed side.</summary>
    public KitButton Widening(float widest)
    {
        content!.widest = widest;
        return this;
    }

    /// <summary>Puts a currency, such as "Texture/gem", and an amount after the lettering.</summary>
    public KitButton WithPrice(string currency, string amount = "")
    {
        icon = content!.Picture(currency, Node.Size.Y * 0.6f).Named("Icon");
        price = content!.Text(amount, Node.Size.Y * 0.43f).Named("Price");
        return Wear(tone);
    }

    public KitButton Wear(Tone newTone)
    {
        tone = newTone;
        ShowTone();
        return this;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        Clicked.Raise();
        if (!isSilent)
            App.PlaySound(ClickSound);
    }

    protected override void ShowState()
    {
        base.ShowState();
        ShowTone();
    }

    void ShowTone()
    {
        var shown = Interactable ? tone : Tone.Grey;
        if (family == null || Face?.Sprite?.Address.StartsWith(family, StringComparison.Ordinal) != true)
            return;
        Face.Sprite = Assets.Sprite(shown.Of(family));
        Letter(caption, shown);
        Letter(price, shown);
    }

    static void Letter(Label? label, Tone shown)
    {
        if (shown == Tone.Cream)
            label?.Tinted(Palette.Ink).Outline = default;
        else
            label?.Tinted(Color.White).Outlined(shown.Outline());
    }
}
