/*
 * Checks the sound recipes, the packed wave files and the checker that looks for missing or badly
 * levelled sounds. Render turns recipe text into a wave in memory, while Packed reads a finished
 * file from the workspace, so tests that use it need the sounds to be packed first. Strength
 * measures how much of one pitch a wave holds.
 */
namespace Larkspur.Tests.Tools;

public class SoundTests
{
    [Fact]
    public void A_recipe_packs_to_the_same_bytes_each_time_and_starts_and_ends_in_silence()
    {
        // The recipe uses noise and scatter on purpose: equal bytes from two renderings require
        // that their randomness repeats.
        const string recipe = "sound crash\n  noise 2000 times=4 every=.05 scatter=5\n  bell C5";
        var bytes = Render(recipe).Encode();
        var samples = Wave.Decode(bytes).Channels[0];
        Assert.Equal(bytes, Render(recipe).Encode());
        Assert.Equal((0f, 0f), (samples[0], samples[^1]));
    }

    [Fact]
    public void Each_combo_sound_is_the_next_note_up()
    {
        double[] scale = [72, 74, 76, 79, 81, 84, 86];
        // For each file the strongest of the seven scale notes is taken, and the list of winners
        // must equal the scale in order.
        var heard = Enumerable.Range(1, 7).Select(n => Packed($"m_combo_{n}_en")).Select(wave => scale.MaxBy(p => Strength(wave, p)));
        Assert.Equal(scale, heard);
    }

    [Theory]
    [InlineData("home_theme", 45)]
    [InlineData("room_BGM1", 45)]
    [InlineData("m_main", 45)]
    [InlineData("m_story_animation_ceremony", 45)]
    [InlineData("m_dart_fly", 1)]
    [InlineData("m_wood_crusher_en", 1)]
    public void A_loop_comes_round_without_a_click_or_a_gap(string name, int leastSeconds)
    {
        foreach (var samples in Packed(name).Channels)
        {
            var ending = samples[^400..];
            // The largest step between neighbouring samples near the end is the measure for the
            // seam. If it is .02, the jump from the last sample back to the first may be up to
            // .03.
            var usualStep = ending.Zip(ending.Skip(1), (a, b) => Math.Abs(a - b)).Max();
            Assert.True(samples.Length >= Wave.Frames(leastSeconds));
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, usualStep * 1.5);
            // A silent ending would have a smooth seam too, but would be heard as a gap.
            Assert.True(ending.Max() > .001);
        }
    }

    [Theory]
    [InlineData("  kazoo C5", 2)]
    [InlineData("  bell H5", 2)]
    [InlineData("  bell C5\n  bell C5 gian=2", 3)]
    [InlineData("  broken", 1)]
    public void A_broken_recipe_names_its_line(string layers, int line) =>
        Assert.Equal(line, Assert.Throws<ContentException>(() => Render("sound broken\n" + layers)).Problem.Line);

    [Fact]
    public void The_check_finds_missing_sounds_but_leaves_other_literals_alone()
    {
        string[] code =
        [
            """PlaySound("click"); PlaySound("clack");""",
            """[Wood] = "m_gone_en",""",
            """Find("m_CloseBtn"); PlaySound("m_vault" + stage); PlaySound($"m_combo_{n}_en"); Picture("ui/panel");""",
        ];
        // Only "click" is known, so "clack" and "m_gone_en" are missing. The third line must pass:
        // its literals are a node name, pieces of composed names and a picture path.
        Assert.Equal([1, 2], SoundCheck.Missing("code", code, new HashSet<string> { "click" }).Select(problem => problem.Line));
    }

    [Theory]
    [InlineData(0, "silent")]
    [InlineData(3, "louder")]
    [InlineData(20, "clipped")]
    public void The_check_finds_a_sound_at_the_wrong_level(double gain, string complaint)
    {
        const string recipe = "sound tone\n  flute C5";
        var sounds = "abc".Select(name => new SoundCheck.Sound($"{name}", Render(recipe), text => new("", 0, text))).ToList();
        // Only the first of three equal sounds is changed, so the others show the usual level.
        // Single demands one complaint, even where a gain of 20 is both louder and clipped.
        sounds[0].Wave.Scale(gain);
        Assert.Contains(complaint, Assert.Single(SoundCheck.Flaws(sounds)).Message);
    }

    static Wave Render(string source)
    {
        var recipes = SoundLine.Parse("test.sounds", source);
        // Renders the first recipe only; further ones in the source are there for it to refer to.
        return new RecipeBook(recipes).Render(recipes[0]);
    }

    static Wave Packed(string name) => Wave.Decode(File.ReadAllBytes(Path.Combine(Workspace.Packed, "sound", name + ".wav")));

    static double Strength(Wave wave, double pitch)
    {
        var step = Math.Tau * Pitch.Hertz(pitch) / Wave.Rate;
        // Sums the samples turned by the pitch's angle, as in one term of a Fourier transform. The
        // sum grows with length and loudness, so compare results only within one wave.
        return wave.Channels[0].Select((sample, i) => Complex.FromPolarCoordinates(sample, step * i)).Aggregate(Complex.Add).Magnitude;
    }
}
