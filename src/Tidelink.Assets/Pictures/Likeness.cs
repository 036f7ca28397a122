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

    /// <summary>
    /// Pairs whose outline and inner lines match, whatever their colours: a drawing painted twice in other colours.
    /// The floor cannot see these, since a new colouring moves every blot.
    /// </summary>
    public static IEnumerable<string> Recoloured(PictureFolder folder, SKImage?[] images)
    {
        if (folder.SharesOneShape)
            yield break;
        Structure?[] traced = [.. images.Select(image => image == null ? null : Structure.Of(image))];
        for (int b = 0; b < traced.Length; b++)
        {
            for (int a = 0; a < b; a++)
            {
                if (traced[a] is { } first && traced[b] is { } second && !(folder.IsFlag(a) && folder.IsFlag(b))
                    && first.Match(second) is var (outline, lines)
                    && outline >= Structure.SameOutline && lines >= Structure.SameLines)
                {
                    yield return folder.Pictures[b].Place.Describe(
                        $"pictures {b} and {a} (line {folder.Pictures[a].Place.Line}) of {folder.Name} are one drawing in other colours: "
                        + $"outlines {outline:0.00} and inner lines {lines:0.00} alike");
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

/// <summary>A picture reduced to where it is opaque and where its colour changes sharply, so that hue plays no part.</summary>
sealed class Structure
{
    /// <summary>
    /// Overlap of the outlines, and the share of inner lines that the other picture has within a pixel, both 0 to 1.
    /// One drawing in two colourings scores near 1 on both, and the lines fall to about 0.75 where one colouring hides
    /// a marking (white cheeks on white fur). Different subjects of one frame, two fruits cut open, stay below.
    /// </summary>
    public const double SameOutline = 0.97, SameLines = 0.7;

    const int Side = 64;

    /// <summary>The colour distance (0 to 441) that counts as a line; soft shading stays below it.</summary>
    const float Contrast = 60;

    readonly bool[] shape, lines;

    Structure(bool[] shape, bool[] lines) => (this.shape, this.lines) = (shape, lines);

    public static Structure Of(SKImage image)
    {
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var cut = new SKBitmap(info);
        using var laid = new SKBitmap(info);
        using (var canvas = new SKCanvas(cut))
            canvas.DrawImage(image, SKRect.Create(Side, Side), Painter.Smooth);
        using (var canvas = new SKCanvas(laid))
        {
            canvas.Clear(Likeness.Paper);
            canvas.DrawImage(image, SKRect.Create(Side, Side), Painter.Smooth);
        }

        var alpha = cut.GetPixelSpan();
        byte[] colour = laid.GetPixelSpan().ToArray();
        var shape = new bool[Side * Side];
        for (int i = 0; i < shape.Length; i++)
            shape[i] = alpha[i * 4 + 3] >= 128;

        float Distance(int i, int j)
        {
            float sum = 0;
            for (int channel = 0; channel < 3; channel++)
                sum += (colour[i * 4 + channel] - colour[j * 4 + channel]) * (colour[i * 4 + channel] - colour[j * 4 + channel]);
            return MathF.Sqrt(sum);
        }

        // Inner lines only: the outline is compared as a shape, and its edge against the paper would count twice.
        var lines = new bool[Side * Side];
        for (int y = 1; y < Side - 1; y++)
        {
            for (int x = 1; x < Side - 1; x++)
            {
                int i = y * Side + x;
                if (shape[i] && shape[i - 1] && shape[i + 1] && shape[i - Side] && shape[i + Side])
                    lines[i] = new[] { i - 1, i + 1, i - Side, i + Side }.Any(next => Distance(i, next) >= Contrast);
            }
        }
        return new(shape, lines);
    }

    /// <summary>How alike the two are, as they stand or with one flipped, whichever is nearer.</summary>
    public (double Outline, double Lines) Match(Structure other)
    {
        var straight = Compare(other.shape, other.lines);
        var flipped = Compare(Flip(other.shape), Flip(other.lines));
        return straight.Outline + straight.Lines >= flipped.Outline + flipped.Lines ? straight : flipped;
    }

    (double Outline, double Lines) Compare(bool[] otherShape, bool[] otherLines)
    {
        int both = 0, either = 0;
        for (int i = 0; i < shape.Length; i++)
            (both, either) = (both + (shape[i] && otherShape[i] ? 1 : 0), either + (shape[i] || otherShape[i] ? 1 : 0));
        double outline = either == 0 ? 1 : both / (double)either;
        return (outline, Math.Min(Covered(lines, otherLines), Covered(otherLines, lines)));
    }

    /// <summary>The share of one set of lines that has a line of the other within a pixel.</summary>
    static double Covered(bool[] from, bool[] within)
    {
        int total = 0, near = 0;
        for (int i = 0; i < from.Length; i++)
        {
            if (!from[i])
                continue;
            total++;
            int x = i % Side, y = i / Side;
            bool hit = false;
            for (int dy = -1; dy <= 1 && !hit; dy++)
            {
                for (int dx = -1; dx <= 1 && !hit; dx++)
                    hit = x + dx is >= 0 and < Side && y + dy is >= 0 and < Side && within[(y + dy) * Side + x + dx];
            }
            near += hit ? 1 : 0;
        }
        return total == 0 ? 1 : near / (double)total;
    }

    static bool[] Flip(bool[] grid)
    {
        var flipped = new bool[grid.Length];
        for (int i = 0; i < grid.Length; i++)
            flipped[i] = grid[i / Side * Side + Side - 1 - i % Side];
        return flipped;
    }
}
