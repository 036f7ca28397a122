using SkiaSharp;

namespace Tidelink.Assets.Pictures;

/// <summary>The floor under "told apart at a glance": how much two pictures differ when seen as 16 x 16 blots.</summary>
public static class Likeness
{
    public const double Floor = 18;

    /// <summary>Black on cream differs more for the same change of outline, so silhouettes are held to more.</summary>
    const double SilhouetteFloor = 40;

    const int Blots = 16;
    public static readonly SKColor Paper = SKColor.Parse("#FFF6E0");

    public static SKPaint Silhouette() => new() { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) };

    public static IEnumerable<string> LookAlikes(PictureFolder folder, SKImage?[] images)
    {
        var found = LookAlikes(folder, images, null, Floor, "pictures");
        return folder.HasSilhouettes ? found.Concat(LookAlikes(folder, images, Silhouette(), SilhouetteFloor, "silhouettes")) : found;
    }

    static IEnumerable<string> LookAlikes(PictureFolder folder, SKImage?[] images, SKPaint? paint, double floor, string what)
    {
        float[]?[] glances = [.. images.Select(image => image == null ? null : Glance(image, paint))];
        for (int b = 0; b < glances.Length; b++)
        {
            for (int a = 0; a < b; a++)
            {
                if (glances[a] is { } first && glances[b] is { } second && Difference(first, second) is var score && score < floor)
                {
                    yield return folder.Pictures[b].Place.Describe(
                        $"{what} {b} and {a} (line {folder.Pictures[a].Place.Line}) of {folder.Name} look alike: {score:0.0} is under {floor}");
                }
            }
        }
    }

    static double Difference(float[] a, float[] b)
    {
        double sum = 0;
        for (int i = 0; i < a.Length; i++)
            sum += (a[i] - b[i]) * (a[i] - b[i]);
        return Math.Sqrt(sum / a.Length);
    }

    static float[] Glance(SKImage image, SKPaint? paint)
    {
        const int Block = 10, Side = Blots * Block;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        canvas.DrawImage(image, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear), paint);

        var pixels = bitmap.GetPixelSpan();
        var means = new float[Blots * Blots * 3];
        for (int i = 0; i < Side * Side; i++)
        {
            int blot = i / Side / Block * Blots + i % Side / Block;
            for (int channel = 0; channel < 3; channel++)
                means[blot * 3 + channel] += pixels[i * 4 + channel] / (float)(Block * Block);
        }
        return means;
    }
}
