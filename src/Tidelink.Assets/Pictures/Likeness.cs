using SkiaSharp;

namespace Tidelink.Assets.Pictures;

/// <summary>The floor under "told apart at a glance": how much two pictures differ when seen as 16 x 16 blots.</summary>
public static class Likeness
{
    public const double Floor = 18;

    /// <summary>
    /// From which sameness two pictures are one drawing. It is set between the known copies and the known distinct
    /// pairs of the likeness fixture, which the tests hold to a margin on either side.
    /// </summary>
    public const double SameDrawing = 0.75;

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
    /// Pairs that are one drawing whatever their colours: a hue change alone makes a copy, not a new picture.
    /// The floor cannot see these, since a new colouring moves every blot.
    /// </summary>
    public static IEnumerable<string> Recoloured(PictureFolder folder, SKImage?[] images)
    {
        if (folder.SharesOneShape)
            yield break;
        Structure?[] traced = [.. images.Select(image => image == null ? null : Structure.Of(image))];
        var verdicts = new double[traced.Length];
        var nearest = new int[traced.Length];
        Parallel.For(1, traced.Length, b =>
        {
            (verdicts[b], nearest[b]) = (double.MinValue, -1);
            for (int a = 0; a < b; a++)
            {
                if (traced[a] is { } first && traced[b] is { } second && !(folder.IsFlag(a) && folder.IsFlag(b))
                    && first.Sameness(second) is var sameness && sameness > verdicts[b])
                    (verdicts[b], nearest[b]) = (sameness, a);
            }
        });
        for (int b = 1; b < traced.Length; b++)
        {
            if (verdicts[b] >= SameDrawing)
            {
                yield return folder.Pictures[b].Place.Describe(
                    $"pictures {b} and {nearest[b]} (line {folder.Pictures[nearest[b]].Place.Line}) of {folder.Name} are one drawing "
                    + $"in other colours: {verdicts[b]:0.00} alike, the limit is {SameDrawing}");
            }
        }
    }

    /// <summary>The pairs nearest to being one drawing, and to looking alike, nearest first: what a sheet reports.</summary>
    public static string Report(PictureFolder folder, SKImage?[] images, int count)
    {
        Structure?[] traced = [.. images.Select(image => image == null ? null : Structure.Of(image))];
        float[]?[] glances = [.. images.Select(image => image == null ? null : Glance(image, null))];
        var pairs = Enumerable.Range(0, images.Length).SelectMany(b => Enumerable.Range(0, b).Select(a => (a, b)))
            .Where(pair => traced[pair.a] != null && traced[pair.b] != null).ToList();
        var same = pairs.AsParallel().Select(pair => (pair.a, pair.b, Score: traced[pair.a]!.Sameness(traced[pair.b]!)))
            .OrderByDescending(pair => pair.Score).Take(count);
        var blots = pairs.Select(pair => (pair.a, pair.b, Score: Difference(glances[pair.a]!, glances[pair.b]!)))
            .OrderBy(pair => pair.Score).Take(count);
        return $"{folder.Name}: {images.Length} pictures\n  nearest drawings (one from {SameDrawing}): "
            + string.Join(", ", same.Select(pair => $"{pair.b}~{pair.a} {pair.Score:0.00}"))
            + $"\n  nearest blots (alike under {Floor}): " + string.Join(", ", blots.Select(pair => $"{pair.b}~{pair.a} {pair.Score:0.0}"));
    }

    /// <summary>How nearly two pictures are one drawing, from 0 to 1, whatever their colours and either way round.</summary>
    public static double Sameness(SKImage first, SKImage second) => Structure.Of(first).Sameness(Structure.Of(second));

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

/// <summary>
/// A picture reduced to its outline and the lines inside it where the colour changes sharply, so that hue plays no part.
/// Two are compared as they stand, mirrored and shifted by a few pixels, since a prop that moves the picture's bounds
/// moves the whole drawing when it is fitted to the tile.
/// </summary>
sealed class Structure
{
    const int Side = 64;

    /// <summary>How far a pixel of one picture may lie from the other's line and still be on it.</summary>
    const int Reach = 1;

    /// <summary>How far one picture is shifted over the other, each way, to find where they lie best.</summary>
    const int Slack = 2;

    /// <summary>
    /// Line pixels that one picture is granted free, so that a few specks of noise against none do not make two
    /// plain shapes distinct, nor a speck of shared line make them one.
    /// </summary>
    const int Allowance = 12;

    /// <summary>Across, down and the two diagonals.</summary>
    const int Ways = 4;

    /// <summary>The colour distance (0 to 441) that counts as a line; soft shading stays below it.</summary>
    const float Contrast = 60;

    readonly Trace straight, mirrored;

    Structure(Trace straight, Trace mirrored) => (this.straight, this.mirrored) = (straight, mirrored);

    /// <summary>
    /// The outline's pixels and the inner lines' pixels, each line with the way it runs in steps of 45 degrees, and
    /// for each way, where lies within reach of a faint line running that way or next to it.
    /// </summary>
    sealed record Trace(int[] Outline, bool[] NearOutline, (int Pixel, int Way)[] Lines, bool[][] NearLines, double[] Chance)
    {
        public static Trace Of(bool[] shape, bool[] outline, int[] strong, int[] faint)
        {
            var lines = Enumerable.Range(0, strong.Length).Where(i => strong[i] >= 0).Select(i => (i, strong[i])).ToArray();
            var nearLines = new bool[Ways][];
            var chance = new double[Ways];
            int area = Math.Max(1, shape.Count(inside => inside));
            for (int way = 0; way < Ways; way++)
            {
                nearLines[way] = Near([.. Enumerable.Range(0, faint.Length).Select(i => faint[i] >= 0 && Math.Abs((faint[i] - way + Ways + 1) % Ways - 1) <= 1)]);
                chance[way] = Enumerable.Range(0, shape.Length).Count(i => shape[i] && nearLines[way][i]) / (double)area;
            }
            return new(Pixels(outline), Near(outline), lines, nearLines, chance);
        }

        static int[] Pixels(bool[] grid) => [.. Enumerable.Range(0, grid.Length).Where(i => grid[i])];

        static bool[] Near(bool[] grid)
        {
            var near = new bool[grid.Length];
            foreach (int i in Pixels(grid))
            {
                for (int y = Math.Max(0, i / Side - Reach); y <= Math.Min(Side - 1, i / Side + Reach); y++)
                {
                    for (int x = Math.Max(0, i % Side - Reach); x <= Math.Min(Side - 1, i % Side + Reach); x++)
                        near[y * Side + x] = true;
                }
            }
            return near;
        }
    }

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

        bool Inside(int x, int y) => x is >= 0 and < Side && y is >= 0 and < Side && shape[y * Side + x];

        // The way a line runs is across the step of colour that is sharpest: across, down or either diagonal.
        // A line is kept one pixel thin, where its step is sharpest, so that its reach is the same in every picture.
        int[] steps = [1, Side + 1, Side, Side - 1];
        var outline = new bool[Side * Side];
        var sharpness = new float[Side * Side];
        var ways = new int[Side * Side];
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                int i = y * Side + x;
                if (!shape[i])
                    continue;
                if (!Inside(x - 1, y) || !Inside(x + 1, y) || !Inside(x, y - 1) || !Inside(x, y + 1))
                    outline[i] = true;
                else
                    (sharpness[i], ways[i]) = steps.Select((step, way) => (Distance(i - step, i + step), way)).Max();
            }
        }
        var strong = new int[Side * Side];
        var faint = new int[Side * Side];
        for (int i = 0; i < strong.Length; i++)
        {
            int step = steps[ways[i]];
            bool ridge = sharpness[i] > 0 && sharpness[i] >= sharpness[i - step] && sharpness[i] >= sharpness[i + step];
            faint[i] = ridge && sharpness[i] >= Contrast / 2 ? ways[i] : -1;
            strong[i] = ridge && sharpness[i] >= Contrast ? ways[i] : -1;
        }
        return new(Trace.Of(shape, outline, strong, faint), Trace.Of(Flip(shape), Flip(outline), Mirror(strong), Mirror(faint)));
    }

    /// <summary>
    /// The least of four shares, at the shift and mirroring where they are greatest: of each picture's outline that lies
    /// on the other's, and of each picture's inner lines that lie on the other's.
    /// </summary>
    public double Sameness(Structure other)
    {
        double best = 0;
        foreach (var theirs in new[] { other.straight, other.mirrored })
        {
            for (int dy = -Slack; dy <= Slack; dy++)
            {
                for (int dx = -Slack; dx <= Slack; dx++)
                {
                    double outline = Math.Min(Share(straight.Outline, theirs.NearOutline, dx, dy), Share(theirs.Outline, straight.NearOutline, -dx, -dy));
                    if (outline <= best)
                        continue;
                    double lines = Math.Min(Share(straight.Lines, theirs, dx, dy), Share(theirs.Lines, straight, -dx, -dy));
                    best = Math.Max(best, Math.Min(outline, lines));
                }
            }
        }
        return best;
    }

    /// <summary>The share of the outline's pixels that land within reach of the other's outline when moved by dx, dy.</summary>
    static double Share(int[] pixels, bool[] near, int dx, int dy)
    {
        int hits = 0;
        foreach (int i in pixels)
            hits += Lands(i, dx, dy) is int at && near[at] ? 1 : 0;
        return hits / (double)Math.Max(1, pixels.Length);
    }

    /// <summary>
    /// The share of the lines that land on a line of the other that runs their way, beyond what lines strewn at random
    /// over the other picture would: a dense pattern lies near every line of another dense pattern.
    /// </summary>
    static double Share((int Pixel, int Way)[] lines, Trace other, int dx, int dy)
    {
        double hits = Allowance, chance = 0;
        foreach (var (i, way) in lines)
        {
            hits += Lands(i, dx, dy) is int at && other.NearLines[way][at] ? 1 : 0;
            chance += other.Chance[way];
        }
        double total = lines.Length + Allowance;
        return Math.Max(0, (hits - chance) / (total - chance));
    }

    static int? Lands(int i, int dx, int dy) =>
        i % Side + dx is var x and >= 0 and < Side && i / Side + dy is var y and >= 0 and < Side ? y * Side + x : null;

    /// <summary>A picture's ways flipped left to right: a diagonal turns into the other diagonal.</summary>
    static int[] Mirror(int[] ways)
    {
        var flipped = new int[ways.Length];
        for (int i = 0; i < ways.Length; i++)
            flipped[i] = ways[i / Side * Side + Side - 1 - i % Side] is var way and >= 0 ? (Ways - way) % Ways : -1;
        return flipped;
    }

    static bool[] Flip(bool[] grid)
    {
        var flipped = new bool[grid.Length];
        for (int i = 0; i < grid.Length; i++)
            flipped[i] = grid[i / Side * Side + Side - 1 - i % Side];
        return flipped;
    }
}
