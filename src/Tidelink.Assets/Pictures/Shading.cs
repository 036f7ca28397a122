/*
 * Computes the colours, shadows and highlights that give flat shapes depth. Contact darkens what
 * lies beneath a shape, so it belongs before the shape is drawn; Model works on the filled shape,
 * so it belongs after. Both use SrcATop, which colours only where the canvas already has paint.
 * Their distances are fractions of the thickness that the caller passes in, a measure that
 * Thickness can supply.
 */
using SkiaSharp;

namespace Tidelink.Assets.Pictures;

/// <summary>The soft light from the upper right that makes painted shapes sit beside the house style.</summary>
public static class Shading
{
    public static SKColor Lighter(SKColor color, float amount) => Mix(color, new(255, 253, 240), amount);

    /// <summary>Shade deepens a colour and leans to violet; plain black would muddy it.</summary>
    public static SKColor Darker(SKColor color, float amount) =>
        Mix(color, new(Deepened(color.Red, 640), Deepened(color.Green, 900), (byte)(24 + Deepened(color.Blue, 640))), amount * 1.3f);

    /// <summary>The shadow that a shape casts on whatever is already painted.</summary>
    public static void Contact(SKCanvas canvas, SKPath shape, float thickness)
    {
        // A thickness of 40 gives a reach of 2, so the shadow moves 0.8 left and 2 down, away from
        // the light.
        float reach = Math.Clamp(thickness * 0.05f, 0.6f, 3);
        using var paint = new SKPaint { Color = new(70, 25, 70, 64), BlendMode = SKBlendMode.SrcATop, MaskFilter = Blur(reach) };
        using var shadow = Shapes.Moved(shape, SKMatrix.CreateTranslation(-reach * 0.4f, reach));
        canvas.DrawPath(shadow, paint);
    }

    /// <summary>Rounds a filled shape with a shaded lower edge and a lit upper one.</summary>
    public static void Model(SKCanvas canvas, SKPath shape, SKColor color, float thickness, bool gloss)
    {
        // Each rim shows on the side that its shift moves away from: right and up leaves shade at
        // the lower left, left and down leaves light at the upper right. The last has no shift and
        // draws a thin dark edge all round.
        Rim(canvas, shape, Darker(color, 0.5f).WithAlpha(150), new(thickness * 0.06f, -thickness * 0.11f), thickness * 0.1f);
        Rim(canvas, shape, Lighter(color, 0.8f).WithAlpha(135), new(-thickness * 0.05f, thickness * 0.07f), thickness * 0.06f);
        Rim(canvas, shape, Darker(color, 0.35f).WithAlpha(110), default, Math.Min(1.6f, thickness * 0.04f));
        if (!gloss)
            return;
        var bounds = shape.TightBounds;
        using var shine = new SKPaint { Color = new(255, 255, 255, 190), BlendMode = SKBlendMode.SrcATop, MaskFilter = Blur(thickness * 0.035f) };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(bounds.MidX + bounds.Width * 0.18f, bounds.MidY - bounds.Height * 0.26f);
        canvas.RotateDegrees(32);
        canvas.DrawOval(0, 0, thickness * 0.14f, thickness * 0.07f, shine);
    }

    /// <summary>How thick a shape is: a disc's diameter, about twice a line's width.</summary>
    public static float Thickness(SKPath shape)
    {
        const int Samples = 48;
        // Adds up signed areas, so a hole wound the other way is subtracted.
        float area = 0, perimeter = 0;
        using var measure = new SKPathMeasure(shape, forceClosed: true);
        do
        {
            var previous = measure.GetPosition(0);
            for (int i = 1; i <= Samples; i++)
            {
                var next = measure.GetPosition(measure.Length * i / Samples);
                area += (previous.X * next.Y - next.X * previous.Y) / 2;
                previous = next;
            }
            perimeter += measure.Length;
        } while (measure.NextContour());
        var bounds = shape.TightBounds;
        // A disc of diameter d gives 4(πd²/4)/(πd) = d. A bar of 10 by 100 gives 4000/220, about
        // 18, which its bounds cap at 10 if it lies level.
        return Math.Max(2, Math.Min(Math.Min(bounds.Width, bounds.Height), 4 * Math.Abs(area) / Math.Max(1, perimeter)));
    }

    /// <summary>Gives a subject another colour and keeps its light and shade.</summary>
    public static SKColorFilter Tint(SKColor color)
    {
        // The weights add up to 1, so a grey of 165 turns into exactly the given colour; lighter
        // greys go beyond it and darker ones fall below.
        static float[] Row(byte channel) => [0.3f * channel / 165, 0.59f * channel / 165, 0.11f * channel / 165, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. Row(color.Red), .. Row(color.Green), .. Row(color.Blue), 0, 0, 0, 1, 0]);
    }

    /// <summary>
    /// Floods a layer with colour and rubs out the shifted, blurred shape. The colour left over
    /// also covers other paint outside the shape, so the shape must be alone on its layer or
    /// clipped.
    /// </summary>
    static void Rim(SKCanvas canvas, SKPath shape, SKColor color, SKPoint shift, float softness)
    {
        using var onShape = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, MaskFilter = Blur(softness) };
        canvas.SaveLayer(onShape);
        canvas.DrawColor(color);
        canvas.Translate(shift);
        canvas.DrawPath(shape, eraser);
        canvas.Restore();
    }

    /// <summary>
    /// A channel of 200 becomes 62 by 640 and 44 by 900. Divisors of 255 or more keep the result
    /// within a byte.
    /// </summary>
    static byte Deepened(byte channel, int by) => (byte)(channel * channel / by);

    static SKMaskFilter Blur(float sigma) => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.3f, sigma));

    static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        // The cap matters because Darker passes 1.3 times its amount, which can exceed 1.
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, Math.Min(1, amount));
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }
}
