using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>
/// A path held by its native handle and traced through Skia's own builder, so that tracing it anew makes no managed
/// object, as the managed path's mutators do. The path is let go when it is traced again, released or collected.
/// </summary>
sealed class NativePath
{
    const string Skia = "libSkiaSharp";

    nint builder, path;

    ~NativePath() => Release();

    public bool IsTraced => path != 0;

    /// <summary>One stroke through the points, with y turned down as the canvas has it.</summary>
    public void Trace(IReadOnlyList<Vector2> points)
    {
        if (builder == 0)
            builder = sk_pathbuilder_new();
        sk_pathbuilder_reset(builder);
        for (int i = 0; i < points.Count; i++)
        {
            if (i == 0)
                sk_pathbuilder_move_to(builder, points[i].X, -points[i].Y);
            else
                sk_pathbuilder_line_to(builder, points[i].X, -points[i].Y);
        }
        if (path != 0)
            sk_path_delete(path);
        path = sk_pathbuilder_detach_path(builder);
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (path != 0)
            sk_canvas_draw_path(canvas.Handle, path, paint.Handle);
    }

    public void Release()
    {
        if (path != 0)
            sk_path_delete(path);
        if (builder != 0)
            sk_pathbuilder_delete(builder);
        (path, builder) = (0, 0);
    }

    [DllImport(Skia)]
    static extern nint sk_pathbuilder_new();

    [DllImport(Skia)]
    static extern void sk_pathbuilder_reset(nint builder);

    [DllImport(Skia)]
    static extern void sk_pathbuilder_move_to(nint builder, float x, float y);

    [DllImport(Skia)]
    static extern void sk_pathbuilder_line_to(nint builder, float x, float y);

    [DllImport(Skia)]
    static extern nint sk_pathbuilder_detach_path(nint builder);

    [DllImport(Skia)]
    static extern void sk_pathbuilder_delete(nint builder);

    [DllImport(Skia)]
    static extern void sk_path_delete(nint path);

    [DllImport(Skia)]
    static extern void sk_canvas_draw_path(nint canvas, nint path, nint paint);
}
