namespace Larkspur.Ui;

/// <summary>The banner over a panel.</summary>
public sealed class Ribbon : Component
{
    public Image cloth = null!;
    public Label titleText = null!;
    public bool isWide;

    public Ribbon Wear(RibbonLook look)
    {
        var (suffix, outline) = look switch
        {
            RibbonLook.Hard => ("_hard", Tone.Danger.Outline()),
            RibbonLook.Arduous => ("_arduous", Color.Hex(0x42187F)),
            RibbonLook.Gold => ("_gold", Tone.Offer.Outline()),
            _ => ("", Tone.Brand.Outline()),
        };
        cloth.Sprite = Assets.Sprite($"kit/ribbon{(isWide ? "_wide" : "")}{suffix}");
        titleText.Outlined(outline);
        return this;
    }
}

/// <summary>A ribbon's colour: one for each difficulty, and gold for prizes.</summary>
public enum RibbonLook { Normal, Hard, Arduous, Gold }
