namespace Larkspur.Ui;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x5A3420);
    public static readonly Color SoftInk = Color.Hex(0x9A5B2A);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Sand = Color.Hex(0xF3DFB8);
    public static readonly Color Bark = Color.Hex(0x7A4218);
    public static readonly Color Green = Color.Hex(0x3F9E22);
    public static readonly Color Gold = Color.Hex(0xFFC533);
    public static readonly Color Red = Color.Hex(0xD9433C);
    public static readonly Color Blue = Color.Hex(0x4650B8);
    public static readonly Color Night = Color.Hex(0x141A45);

    /// <summary>The rim of white lettering on a surface of that tone.</summary>
    public static Color Outline(this Tone tone) => tone switch
    {
        Tone.Go => Color.Hex(0x2C7A18),
        Tone.Offer => Color.Hex(0xA85A08),
        Tone.Danger => Color.Hex(0x8E2226),
        Tone.Brand => Color.Hex(0x303890),
        Tone.Grey => Color.Hex(0x6E6788),
        _ => Bark,
    };

    /// <summary>The picture of this tone in a family such as "kit/button".</summary>
    public static string Of(this Tone tone, string family) => $"{family}_{tone.ToString().ToLowerInvariant()}";
}

/// <summary>What a colour says: green goes on, gold offers, red warns, blue is neutral, grey is off and cream stays quiet.</summary>
public enum Tone { Go, Offer, Danger, Brand, Grey, Cream }
