using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Larkspur.Engine;

/// <summary>A font file, shared by every run. Whatever face a label asks for, each character falls back to one that has it.</summary>
public sealed class Typeface
{
    static readonly string[] FallbackOrder = ["main", "arabic", "thai", "sc", "tc"];
    static readonly ConcurrentDictionary<string, Lazy<Typeface>> Packed = new();
    static readonly ConcurrentDictionary<string, Typeface> Installed = new();

    readonly ConcurrentDictionary<int, Typeface?> choices = new();
    readonly Lazy<SKShaper> shaper;
    readonly SKFont unitFont;

    Typeface(SKTypeface face)
    {
        Face = face;
        unitFont = new(face, TextShaper.UnitSize);
        shaper = new(() => new(face));
    }

    public static Typeface Main => Named("main");

    internal SKTypeface Face { get; }

    /// <summary>One of "main", "arabic", "thai", "sc" and "tc". If it was not packed, the system's font stands in.</summary>
    public static Typeface Named(string name) => Packed.GetOrAdd(name, static name => new(() =>
    {
        var file = FileOf(name);
        return new((File.Exists(file) ? SKTypeface.FromFile(file) : null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold));
    })).Value;

    /// <summary>Whether this face or any that it falls back to can draw a character.</summary>
    public bool CanDraw(int character) => For(character) != null;

    /// <summary>Whether a packed face has a character, so that it shows the same on every machine.</summary>
    public static bool IsPacked(int character) => FallbackOrder.Any(name => File.Exists(FileOf(name)) && Named(name).Has(character));

    // The main face goes first, so that digits and Latin letters look the same in every language.
    internal Typeface? For(int character) => choices.GetOrAdd(character, static (character, preferred) =>
        FallbackOrder.Skip(1).Select(Named).Prepend(preferred).Prepend(Main).FirstOrDefault(face => face.Has(character))
        ?? FromSystem(character), this);

    internal SKShaper.Result Shape(HarfBuzzSharp.Buffer buffer)
    {
        lock (unitFont)
            return shaper.Value.Shape(buffer, unitFont);
    }

    static string FileOf(string name) => Path.Combine(ContentFiles.Folder, "fonts", name + ".ttf");

    static Typeface? FromSystem(int character) =>
        SKFontManager.Default.MatchCharacter(character) is { } face ? Installed.GetOrAdd(face.FamilyName, _ => new(face)) : null;

    bool Has(int character)
    {
        lock (unitFont)
            return unitFont.ContainsGlyph(character);
    }
}
