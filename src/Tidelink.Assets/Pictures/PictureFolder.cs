/*
 * Paints the pictures of a recipe and writes them as WebP files. Jobs pairs each recipe with its
 * source files and with WriteInto, which has the whole folder painted and writes nothing if a
 * fault was found. Within a folder, a picture is either painted straight at the size that the head
 * line sets, or painted on a larger easel, measured by InkBounds and scaled by Fit to a square
 * tile. The words of the head line steer these choices, so the constructor refuses a recipe
 * without one.
 */
using SkiaSharp;

namespace Tidelink.Assets.Pictures;

/// <summary>A resource folder of pictures, as its recipe describes it.</summary>
public sealed class PictureFolder
{
    const int TilePixels = 168;
    const int WebpQuality = 86;

    // A fitted picture is painted with room around its box of 100, so that a hat may stick out before it is fitted.
    const int EaselPixels = 336;
    /// <summary>
    /// Maps the box of 0 to 100 onto pixels 63 to 273 of the 336, which leaves 30 units of room on
    /// each side. The three numbers and EaselPixels must change together.
    /// </summary>
    static readonly SKMatrix Easel = SKMatrix.CreateScaleTranslation(2.1f, 2.1f, 63, 63);

    readonly RecipeFile recipe;
    readonly LayerText head;

    public PictureFolder(string name, RecipeFile recipe)
    {
        Name = name;
        this.recipe = recipe;
        head = recipe.Head ?? throw new Place(recipe.FilePath, 1).Error("a recipe starts with 'tiles COUNT' or 'pictures'");
    }

    public string Name { get; }
    public IReadOnlyList<Drawing> Pictures => recipe.Pictures;
    public bool IsTiles => head.Words[0] == "tiles";
    public bool HasSilhouettes => head.Words.Contains("silhouettes");
    public bool IsWings => head.Words.Contains("wings");

    /// <summary>Faces that share one outline by nature and differ in their features and colours.</summary>
    public bool SharesOneShape => head.Words.Contains("one-shape");

    /// <summary>A real flag is what it is, though another country's may be the same stripes in other colours.</summary>
    public bool IsFlag(int index) => Pictures[index].Layers is [{ Words: [var subject, ..] }]
        && subject[(subject.IndexOf(':') + 1)..].StartsWith("flag-", StringComparison.Ordinal);

    /// <summary>
    /// Lazy: each enumeration lists and parses the recipes again. A recipe at animals/cats.txt
    /// below the recipes folder gets the name "animals/cats", with forward slashes on every
    /// platform.
    /// </summary>
    public static IEnumerable<PictureFolder> All(Func<string, bool> wanted) =>
        from path in Folders.FilesBelow(Folders.Recipes, "*.txt")
        let name = Path.ChangeExtension(Path.GetRelativePath(Folders.Recipes, path), null).Replace('\\', '/')
        where wanted(name)
        select new PictureFolder(name, RecipeFile.Read(path));

    public static IEnumerable<BakeJob> Jobs()
    {
        // The painting code itself counts among the sources of each job, next to the recipe and
        // the libraries it reaches.
        string[] painter = [ArtPackages.LockFile, .. Folders.FilesBelow(Path.Combine(Folders.Project, "Pictures"))];
        return All(_ => true).Select(folder => new BakeJob(folder.Name, [.. painter, .. folder.recipe.Sources()], folder.WriteInto));
    }

    /// <summary>Paints every picture. One that cannot be painted is null, and its fault is in the list.</summary>
    public (SKImage?[] Images, List<string> Faults) Paint()
    {
        // Each parallel turn writes only to its own index, so the arrays need no lock and faults
        // keep the order of the pictures.
        var images = new SKImage?[Pictures.Count];
        var failures = new string?[Pictures.Count];
        Parallel.For(0, Pictures.Count, i =>
        {
            try
            {
                images[i] = Paint(Pictures[i]);
            }
            catch (RecipeException failure)
            {
                failures[i] = failure.Message;
            }
        });

        List<string> faults = [.. failures.OfType<string>().Distinct()];
        // "tiles" without a number leaves count at 0, so any picture at all is a fault; "pictures"
        // without a number is not checked.
        bool counted = int.TryParse(head.Words.ElementAtOrDefault(1), out int count);
        if ((counted || IsTiles) && count != Pictures.Count)
            faults.Add(head.Place.Describe($"{Name} should hold {count} pictures and holds {Pictures.Count}"));
        if (IsTiles)
        {
            faults.AddRange(Likeness.LookAlikes(this, images));
            faults.AddRange(Likeness.Recoloured(this, images));
        }
        return (images, faults);
    }

    public string NameOf(int index) => Pictures[index].Name ?? $"{index}";

    void WriteInto(string directory)
    {
        var (images, faults) = Paint();
        if (faults.Count > 0)
            throw new RecipeException(string.Join('\n', faults));
        // Reached only without faults, and each null image has left one, so no image is null here.
        Parallel.For(0, images.Length, i =>
        {
            using var image = images[i]!;
            // Skia takes quality 100 for WebP as a request for lossless encoding.
            using var data = image.Encode(SKEncodedImageFormat.Webp, head.Words.Contains("lossless") ? 100 : WebpQuality);
            File.WriteAllBytes(Path.Combine(directory, NameOf(i) + ".webp"), data.AsSpan());
        });
    }

    string? Setting(string key) => head.Words.FirstOrDefault(word => word.StartsWith(key + "="))?[(key.Length + 1)..];

    SKImage Paint(Drawing picture)
    {
        int[]? size = Setting("size")?.Split('x').Select(int.Parse).ToArray();
        using var surface = SKSurface.Create(size == null ? new SKImageInfo(EaselPixels, EaselPixels) : new(size[0], size[1]));
        // The height alone sets the scale: size=300x150 gives 1.5 pixels to a unit, so the canvas
        // shows 200 units across and 100 down.
        var toPixels = size == null ? Easel : SKMatrix.CreateScale(size[1] / 100f, size[1] / 100f);
        new Painter(surface.Canvas, Setting("style") ?? "3d").Paint(picture, toPixels);
        if (size != null)
            return surface.Snapshot();
        using var painted = surface.Snapshot();
        return Fit(painted, InkBounds(painted) ?? throw picture.Place.Error("the picture is empty"));
    }

    /// <summary>Scales what was painted to fill the square, with a faint shadow that shows pale subjects on pale tiles.</summary>
    SKImage Fit(SKImage painted, SKRect ink)
    {
        const float Margin = 6;
        // The longer side of the ink fills 168 - 12 = 156 pixels. Ink of 210 by 105 becomes 156 by
        // 78, placed at 6 from the left and 45 from the top; for wings it starts at 13 instead, so
        // that it runs one pixel past the right edge.
        float scale = (TilePixels - 2 * Margin) / Math.Max(ink.Width, ink.Height);
        float left = IsWings ? TilePixels - ink.Width * scale + 1 : (TilePixels - ink.Width * scale) / 2;
        var target = SKRect.Create(left, (TilePixels - ink.Height * scale) / 2, ink.Width * scale, ink.Height * scale);

        using var surface = SKSurface.Create(new SKImageInfo(TilePixels, TilePixels));
        using var finish = new SKPaint
        {
            ImageFilter = Setting("outline") is { } outline
                ? Painter.Edge(SKColor.Parse(outline), 4)
                : SKImageFilter.CreateDropShadow(0, 1.5f, 1.8f, 1.8f, new SKColor(80, 45, 40, 90)),
        };
        // The filter works on the finished layer when Restore is called, so Restore has to come
        // before the snapshot.
        surface.Canvas.SaveLayer(finish);
        surface.Canvas.DrawImage(painted, ink, target, Painter.Smooth);
        surface.Canvas.Restore();
        return surface.Snapshot();
    }

    static SKRect? InkBounds(SKImage image)
    {
        const int FaintestInk = 24;
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan();
        int left = image.Width, top = image.Height, right = -1, bottom = -1;
        // Alpha is the fourth byte of a pixel, and the offset runs on from row to row. That holds
        // only for an image exactly EaselPixels wide with four bytes a pixel and no padding
        // between rows.
        for (int y = 0, alpha = 3; y < image.Height; y++)
        {
            for (int x = 0; x < EaselPixels; x++, alpha += 4)
            {
                if (pixels[alpha] >= FaintestInk)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), y);
            }
        }
        // The far edges are exclusive: a single inked pixel at (10, 20) gives a rectangle one
        // pixel wide and high, never an empty one.
        return right < 0 ? null : new SKRect(left, top, right + 1, bottom + 1);
    }
}
