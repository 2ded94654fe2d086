/*
 * Draws each named effect as a strip of six frames and packs the strips into numbered pages. All
 * effects share one bench: DrawStrip plays an effect once through Measure to learn its length and
 * size, then plays it again and draws it at chosen steps. Both runs destroy their effect before
 * the next begins, since the whole stage is drawn into each frame.
 */
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>A filmstrip of every effect, on the board's ground between two pieces for scale.</summary>
static class EffectShots
{
    const int FrameSize = 158, StripsAcross = 2, StripsDown = 12;
    const int FramesPerStrip = 6;
    /// <summary>
    /// Six frames and a gap of 8 make 956 pixels, so a page of two strips by twelve is 1912 by
    /// 1896.
    /// </summary>
    const int StripWidth = FramesPerStrip * FrameSize + 8;
    const float LongestLook = 3;

    [Shot("effects")]
    static void Filmstrips(Album album)
    {
        using var bench = new ViewBench();
        bench.Tile<BackgroundLayerRenderer>(11, 11, (_, _) => true);
        bench.Put(ElementType.NORMAL4, new(-SlotEntity.Size, 0));
        bench.Put(ElementType.NORMAL5, new(0, -SlotEntity.Size));

        foreach (var (page, names) in EffectBook.Names.Chunk(StripsAcross * StripsDown).Index())
        {
            using var surface = SKSurface.Create(new SKImageInfo(StripsAcross * StripWidth, StripsDown * FrameSize));
            foreach (var (i, name) in names.Index())
                DrawStrip(bench, surface.Canvas, name, new(i % StripsAcross * StripWidth, i / StripsAcross * FrameSize));
            using var image = surface.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes(album.FileFor($"{page + 1}"), png.AsSpan());
            Console.WriteLine(album.FileFor($"{page + 1}"));
        }
    }

    static void DrawStrip(ViewBench bench, SKCanvas canvas, string name, SKPoint corner)
    {
        var (steps, reach) = Measure(bench, name);
        var effect = Play(bench, name);
        // Emitters that stay behind leave a trail only when the effect moves, so such an effect is
        // sent across the frame.
        var flies = effect.FindAllBelow<ParticleEmitter>().Exists(emitter => emitter.Style.StaysBehind);
        if (flies)
            effect.MoveTo(new(150, 0), 0.5f, Space.Local).From(new(-450, 0)).Eased(Ease.Linear);

        for (int frame = 0, done = 0; frame < FramesPerStrip; frame++)
        {
            // Most happens early, so the frames crowd together there.
            var due = flies ? 15 + frame * 3 : 3 + (int)(steps * 0.85f * MathF.Pow(frame / (FramesPerStrip - 1f), 1.4f));
            // The due step counts from the start, so only the difference is stepped. An effect of
            // 100 steps is drawn at 3, 11, 26, 44, 65 and 88; a flying one at 15, 18, 21, 24, 27
            // and 30, within its half second of flight.
            bench.Step(due - done);
            done = due;
            canvas.Save();
            canvas.Translate(corner.X + (frame + 0.5f) * FrameSize, corner.Y + FrameSize / 2f);
            // The clip is set before scaling and so is in sheet pixels; one pixel less than the
            // frame leaves a line between frames.
            canvas.ClipRect(SKRect.Create(-FrameSize / 2f, -FrameSize / 2f, FrameSize - 1, FrameSize - 1));
            canvas.Scale(FrameSize / (flies ? 480 : reach));
            // Runs after the scale, in screen units, and brings the middle of the screen to the
            // middle of the frame.
            canvas.Translate(-Screen.Width / 2f, -Screen.Height / 2f);
            bench.Stage.Draw(canvas);
            canvas.Restore();
        }
        effect.DestroyNow();

        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.DrawText(name, corner.X + 4, corner.Y + 15, SKTextAlign.Left, font, ink);
    }

    /// <summary>How many steps an effect lasts, and how much of the board to show round it.</summary>
    static (int Steps, float Reach) Measure(ViewBench bench, string name)
    {
        var effect = Play(bench, name);
        var emitters = effect.FindAllBelow<ParticleEmitter>();
        var steps = 0;
        // An effect that does not end by itself is cut off at 3 * 60 = 180 steps.
        for (; steps < LongestLook * 60 && ViewBench.IsPlaying(effect); steps++)
            bench.Step();
        effect.DestroyNow();
        // The largest particle plus a tenth sets the view, so 500 gives 550. With no emitters the
        // maximum is 0 and the lower limit of 340 applies.
        return (steps, Math.Clamp(emitters.Select(emitter => emitter.Style.Size.Max).DefaultIfEmpty().Max() * 1.1f, 340, 1200));
    }

    static SceneObject Play(ViewBench bench, string name)
    {
        EffectsManager.Instance.PlayEffect(name, bench.EffectsLayer, 0, default, 0, 2 * LongestLook);
        // PlayEffect's result is not used; the new effect is taken to be the last child of the
        // layer.
        return bench.EffectsLayer.Children[^1];
    }
}
