using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>Puts a stage's graphics on a canvas.</summary>
sealed class SceneDrawer
{
    const double IdleTextureSeconds = 60;
    const float Invisible = 0.002f;

    static readonly Matrix3x2 WorldToScreen = new(Screen.UnitsPerWorldUnit, 0, 0, -Screen.UnitsPerWorldUnit, Screen.Width / 2f, Screen.Height / 2f);

    readonly DrawList list = new();
    readonly Painter painter = Run.Current.Own(new Painter());
    readonly SKRoundRect roundRect = Run.Current.Own(new SKRoundRect());

    public void Draw(Stage stage, SKCanvas canvas)
    {
        DrawThrough(stage.ScreenEffects.Count, stage, canvas);
        TextureCache.Current.DropIdle(IdleTextureSeconds);
    }

    void DrawScene(Stage stage, SKCanvas canvas)
    {
        var device = canvas.TotalMatrix;
        painter.Canvas = canvas;
        painter.WorldToDevice = WorldToScreen * new Matrix3x2(device.ScaleX, device.SkewY, device.SkewX, device.ScaleY, device.TransX, device.TransY);
        list.Collect(stage.Root);

        var clipping = -1;
        var untouched = canvas.Save();
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            var color = item.Graphic.Color * item.Graphic.StateTint;
            if (color.A * item.Alpha < Invisible)
                continue;
            if (item.Clipping != clipping)
            {
                canvas.RestoreToCount(untouched);
                canvas.Save();
                ApplyClipping(clipping = item.Clipping);
            }
            painter.Matrix = item.Matrix;
            item.Graphic.Draw(painter, color with { A = color.A * item.Alpha });
        }
        canvas.RestoreToCount(untouched);
    }

    void ApplyClipping(int index)
    {
        for (; index >= 0; index = list.Clippings[index].Outer)
        {
            var clipping = list.Clippings[index];
            painter.Matrix = clipping.Matrix;
            roundRect.SetRect(Painter.Flip(clipping.Rect), clipping.CornerRadius, clipping.CornerRadius);
            painter.Canvas.ClipRoundRect(roundRect, antialias: clipping.CornerRadius > 0);
        }
    }

    void DrawThrough(int effectCount, Stage stage, SKCanvas canvas)
    {
        if (effectCount == 0)
        {
            DrawScene(stage, canvas);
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
