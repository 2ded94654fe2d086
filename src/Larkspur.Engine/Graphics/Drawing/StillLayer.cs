using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>
/// Keeps the back of the scene, as far forward as nothing has changed for a while, as one finished picture. A room of a dozen
/// screen-sized layers then costs a single copy a frame.
/// </summary>
sealed class StillLayer : IDisposable
{
    const int FramesToSettle = 10;

    readonly List<(int Look, long Since)> seen = [];
    readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };
    SKSurface? surface;
    (SKMatrix Matrix, SKRectI Bounds, GRRecordingContext? Gpu) madeFor;
    long frame;
    int kept;

    /// <summary>Compares a frame with the last. If part of it can be kept, gives the entries that the picture still lacks.</summary>
    public (SKCanvas Canvas, int From, int Until)? Watch(DrawList list, SKCanvas target)
    {
        frame++;
        if (madeFor != (target.TotalMatrix, target.DeviceClipBounds, target.Context))
            StartOver(target);
        var unchanged = Remember(list);
        var settled = 0;
        while (settled < unchanged && frame - seen[settled].Since >= FramesToSettle)
            settled++;

        var from = unchanged < kept ? 0 : kept;
        kept = settled;
        if (settled == 0 || (surface ??= NewSurface()) is not { Canvas: var canvas })
            return null;
        if (from == 0)
            canvas.Clear(SKColors.Black);
        return (canvas, from, settled);
    }

    public void CopyTo(SKCanvas target)
    {
        target.Save();
        target.ResetMatrix();
        target.DrawSurface(surface, 0, 0, copyPaint);
        target.Restore();
    }

    public void Dispose()
    {
        surface?.Dispose();
        copyPaint.Dispose();
    }

    static int LookOf(DrawList list, in DrawList.Entry entry)
    {
        var look = new HashCode();
        look.Add((entry.Graphic, entry.Matrix, entry.Color, entry.Graphic.Additive));
        for (var index = entry.Clipping; index >= 0; index = list.Clippings[index].Outer)
            look.Add(list.Clippings[index]);
        entry.Graphic.Describe(ref look);
        return look.ToHashCode();
    }

    /// <summary>
    /// Gives how many entries, from the back, look as they did. Of the rest only the first is noted, as it holds up the others.
    /// </summary>
    int Remember(DrawList list)
    {
        var unchanged = 0;
        while (unchanged < Math.Min(list.Count, seen.Count) && seen[unchanged].Look == LookOf(list, list[unchanged]))
            unchanged++;
        var isExtended = unchanged == seen.Count;
        CollectionsMarshal.SetCount(seen, unchanged);
        for (var i = unchanged; i < list.Count && (isExtended || i == unchanged); i++)
            seen.Add((LookOf(list, list[i]), frame));
        return unchanged;
    }

    void StartOver(SKCanvas target)
    {
        surface?.Dispose();
        (surface, kept, madeFor) = (null, 0, (target.TotalMatrix, target.DeviceClipBounds, target.Context));
        seen.Clear();
    }

    SKSurface? NewSurface()
    {
        var info = new SKImageInfo(madeFor.Bounds.Right, madeFor.Bounds.Bottom);
        return madeFor.Gpu is { } gpu
            ? SKSurface.Create(gpu, budgeted: true, info with { ColorType = SKColorType.Rgba8888 })
            : SKSurface.Create(info);
    }
}
