/*
 * Draws a frame by working inwards from the stage's last screen effect to the bare scene, then
 * drawing the visible graphics in list order. Neighbours under the same clipping share one saved
 * canvas state. Without effects, the settled back of the list comes from the still layer, and only
 * the entries after it are drawn afresh. The list, painter and outline are reused between frames.
 */
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Puts a stage's graphics on a canvas.</summary>
sealed class SceneDrawer
{
    const double IdleTextureSeconds = 60;

    /// <summary>
    /// Puts the world's origin at the middle of the screen and turns y over, as it points up in the
    /// world and down on the canvas.
    /// </summary>
    static readonly Matrix3x2 WorldToScreen =
        new(Screen.UnitsPerWorldUnit, 0, 0, -Screen.UnitsPerWorldUnit, Screen.Width / 2f, Screen.Height / 2f);

    readonly DrawList list = new();
    readonly StillLayer still = Run.Current.Own(new StillLayer());
    readonly Painter painter = Run.Current.Own(new Painter());
    readonly SKRoundRect roundRect = Run.Current.Own(new SKRoundRect());
    readonly Outline outline = Run.Current.Own(new Outline());

    public void Draw(Stage stage, SKCanvas canvas)
    {
        DrawThrough(stage.ScreenEffects.Count, stage, canvas);
        TextureCache.Current.DropIdle(IdleTextureSeconds);
    }

    void DrawScene(Stage stage, SKCanvas canvas, bool mayCache)
    {
        var device = canvas.TotalMatrix;
        painter.WorldToDevice =
            WorldToScreen * new Matrix3x2(device.ScaleX, device.SkewY, device.SkewX, device.ScaleY, device.TransX, device.TransY);
        list.Collect(stage.Root, visibleOnly: true);

        var first = 0;
        // The layer takes only the entries it still lacks and must be copied before the rest,
        // which lie in front. With nothing settled, all entries go straight to the canvas.
        if (mayCache && still.Watch(list, canvas) is { } layer)
        {
            DrawRange(layer.Canvas, layer.From, layer.Until);
            still.CopyTo(canvas);
            first = layer.Until;
        }
        DrawRange(canvas, first, list.Count);
    }

    void DrawRange(SKCanvas canvas, int from, int until)
    {
        painter.Canvas = canvas;
        var clipping = -1;
        var untouched = canvas.Save();
        for (var i = from; i < until; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Clipping != clipping)
            {
                // A canvas can only narrow its clip, so a change of clipping goes back to the
                // unclipped state first. Index -1 stands for no clipping.
                canvas.RestoreToCount(untouched);
                canvas.Save();
                ApplyClipping(clipping = item.Clipping);
            }
            painter.Matrix = item.Matrix;
            item.Graphic.Draw(painter, item.Color);
        }
        canvas.RestoreToCount(untouched);
    }

    void ApplyClipping(int index)
    {
        // Each clip cuts into the one before, so walking from the innermost outwards leaves what
        // all of them share.
        for (; index >= 0; index = list.Clippings[index].Outer)
        {
            var clipping = list.Clippings[index];
            painter.Matrix = clipping.Matrix;
            if (clipping.Areas is { } rects)
            {
                painter.Canvas.ClipPath(OutlineOf(rects), antialias: false);
                continue;
            }
            roundRect.SetRect(Painter.Flip(clipping.Rect), clipping.CornerRadius, clipping.CornerRadius);
            painter.Canvas.ClipRoundRect(roundRect, antialias: clipping.CornerRadius > 0);
        }
    }

    SKPath OutlineOf(IReadOnlyList<Rect> rects)
    {
        // Compares the list itself, not its contents: areas that change must come as a new list.
        if (outline.Areas != rects || outline.Path is null)
        {
            outline.Path?.Dispose();
            for (var i = 0; i < rects.Count; i++)
                outline.Builder.AddRect(Painter.Flip(rects[i]));
            (outline.Areas, outline.Path) = (rects, outline.Builder.Detach());
        }
        return outline.Path;
    }

    /// <summary>The outline of the last union of areas cut to. A board keeps its cells for the whole level.</summary>
    sealed class Outline : IDisposable
    {
        public readonly SKPathBuilder Builder = new();
        public IReadOnlyList<Rect>? Areas;
        public SKPath? Path;

        public void Dispose()
        {
            Path?.Dispose();
            Builder.Dispose();
        }
    }

    /// <summary>
    /// With two effects, the second draws a recording of the first, which draws a recording of the
    /// scene.
    /// </summary>
    void DrawThrough(int effectCount, Stage stage, SKCanvas canvas)
    {
        if (effectCount == 0)
        {
            // The count passed down also reaches zero inside a recording, so the stage's own count
            // decides whether the still layer may be used.
            DrawScene(stage, canvas, mayCache: stage.ScreenEffects.Count == 0);
            return;
        }
        var effect = stage.ScreenEffects[effectCount - 1];
        var screen = SKRect.Create(Screen.Width, Screen.Height);
        using var recorder = new SKPictureRecorder();
        DrawThrough(effectCount - 1, stage, recorder.BeginRecording(screen));
        using var picture = recorder.EndRecording();
        using var scene = picture.ToShader();
        using var shader = effect.Build(scene, screen, Rect.Around(default, Screen.Size));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(screen, paint);
    }
}
