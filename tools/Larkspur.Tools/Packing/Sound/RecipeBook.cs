/*
 * Renders effects from recipes whose layers are either notes of a voice or other recipes. The
 * constructor indexes the headings by name. Render then descends through AddRecipe, which sends
 * voices to AddNotes and nested recipes to AddRepeats, and that calls AddRecipe again. A Placing
 * gathers time, gain, pitch shift and depth on the way down, and the notes end up in one Mix,
 * which finishes the wave. Random numbers come from that mix's seeded generator, so the order of
 * layers affects the result.
 */
namespace Larkspur.Tools;

/// <summary>Makes effects from recipes. Each line of a recipe is a layer: a voice with its pitches, or another recipe.</summary>
sealed class RecipeBook
{
    const double EffectLoudness = -17;
    const double RoomSeconds = .8;
    const int DeepestNesting = 8;

    static readonly string[] PlacingOptions = ["at", "gain", "shift", "times", "every", "rise", "fade", "scatter"];
    static readonly string[] VoiceOptions = [.. PlacingOptions, "len", "attack", "focus", "flutter"];

    readonly Dictionary<string, SoundLine> recipes = [];

    public RecipeBook(IEnumerable<SoundLine> headings)
    {
        foreach (var heading in headings)
        {
            if (heading.Kind is not ("sound" or "block"))
                throw heading.Error("a recipe begins with \"sound\" or \"block\", and its layers are indented");
            // Voices and recipes share one set of names, because a layer's first word is looked up
            // in both and a voice would hide a recipe of the same name.
            if (Voice.All.ContainsKey(heading.Name) || !recipes.TryAdd(heading.Name, heading))
                throw heading.Error($"the name \"{heading.Name}\" is taken");
        }
    }

    public Wave Render(SoundLine sound)
    {
        // These options shape the finished wave. When this sound is used as a layer of another,
        // only its body is read, so they have no effect there.
        sound.Allow("level", "reverb", "loop");
        var mix = new Mix(channelCount: 1);
        AddRecipe(mix, sound, new Placing(At: 0, Gain: 1, Shift: 0, Depth: 0));
        var reverb = new Reverb(sound.Number("reverb", .14), RoomSeconds);
        return mix.Finish(EffectLoudness + sound.Number("level"), reverb, sound.Number("loop"));
    }

    void AddRecipe(Mix mix, SoundLine recipe, Placing outer)
    {
        // The outermost recipe has depth 0 and each nesting adds 1, so a recipe at depth 9 throws.
        // This stops recipes that use themselves, directly or through others, before the stack
        // overflows.
        if (outer.Depth > DeepestNesting)
            throw recipe.Error($"\"{recipe.Name}\" uses itself");
        foreach (var layer in recipe.Body)
        {
            if (Voice.All.TryGetValue(layer.Kind, out var voice))
                AddNotes(mix, layer, voice, outer);
            else if (recipes.TryGetValue(layer.Kind, out var inner))
                AddRepeats(mix, layer, inner, outer);
            else
                throw layer.Error($"\"{layer.Kind}\" is neither a voice nor a recipe");
        }
    }

    void AddRepeats(Mix mix, SoundLine layer, SoundLine recipe, Placing outer)
    {
        layer.Allow(PlacingOptions);
        // The count need not be whole: times=2.5 gives three repeats, and times=0 gives none.
        for (var i = 0; i < layer.Number("times", 1); i++)
            AddRecipe(mix, recipe, Place(layer, i, outer, mix.Random));
    }

    static void AddNotes(Mix mix, SoundLine layer, Voice voice, Placing outer)
    {
        layer.Allow(VoiceOptions);
        var pitches = layer.Words[1..];
        if (pitches.Count == 0)
            throw layer.Error($"\"{layer.Kind}\" needs a pitch");
        // The whole row of pitches is repeated while the index runs on: two pitches with times=3
        // make six notes, and every, rise and fade keep building from 0 to 5.
        for (var i = 0; i < layer.Number("times", 1) * pitches.Count; i++)
        {
            var placing = Place(layer, i, outer, mix.Random);
            // "C4>G4" glides from the first pitch to the last. Without ">" both ends are the same
            // part, so the pitch stays level.
            var glide = pitches[i % pitches.Count].Split('>');
            var note = new Note(Pitch.Parse(glide[0], layer) + placing.Shift, layer.Number("len", voice.Ring))
            {
                EndPitch = Pitch.Parse(glide[^1], layer) + placing.Shift,
                Attack = layer.Number("attack", voice.Attack),
                Focus = layer.Number("focus", 1),
                Flutter = layer.Number("flutter"),
            };
            mix.Add(voice, note, placing.At, placing.Gain);
        }
    }

    /// <summary>Where a layer's n-th note or repeat falls.</summary>
    static Placing Place(SoundLine layer, int index, Placing outer, Random random)
    {
        // With every=.1, fade=.5 and rise=2, index 2 falls .2 seconds later, at a quarter of the
        // gain and 4 semitones higher. Scatter moves the pitch by up to that many semitones either
        // way, and the time by up to .4 of a step, except at index 0, which keeps its time.
        var scatter = layer.Number("scatter");
        var step = index + (scatter > 0 && index > 0 ? (random.NextDouble() - .5) * .8 : 0);
        return new(
            outer.At + layer.Number("at") + step * layer.Number("every"),
            outer.Gain * layer.Number("gain", 1) * Math.Pow(layer.Number("fade", 1), index),
            outer.Shift + layer.Number("shift") + index * layer.Number("rise") + scatter * (random.NextDouble() * 2 - 1),
            outer.Depth + 1);
    }

    readonly record struct Placing(double At, double Gain, double Shift, int Depth);
}
