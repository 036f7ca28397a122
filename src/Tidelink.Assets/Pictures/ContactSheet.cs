/*
 * Paints each chosen picture folder, writes one PNG sheet for it and prints the path, with a
 * likeness report for folders of tiles. Write collects the faults that painting returns and throws
 * them together after the loop, so the sheets can still be looked at. Compose lays one folder out
 * as a grid and relies on the images and folder.Pictures sharing one index.
 */
using SkiaSharp;

namespace Tidelink.Assets.Pictures;

/// <summary>A folder's pictures side by side at tile size, each labelled with its number and its recipe line.</summary>
public static class ContactSheet
{
    const int Width = 1400, Gap = 10, Caption = 12;

    public static void Write(string[] prefixes, DirectoryInfo output, int cell)
    {
        output.Create();
        var allFaults = new List<string>();
        // Without prefixes every folder is taken; otherwise one matching prefix is enough.
        foreach (var folder in PictureFolder.All(name => prefixes.Length == 0 || prefixes.Any(name.StartsWith)))
        {
            var (images, faults) = folder.Paint();
            allFaults.AddRange(faults);
            if (folder.IsTiles)
                Console.WriteLine(Likeness.Report(folder, images, 6));
            // The slash is replaced so that a folder "a/b" becomes "a-b.png" directly in the
            // output and needs no subfolder.
            string path = Path.Combine(output.FullName, folder.Name.Replace('/', '-') + ".png");
            using var sheet = Compose(folder, images, cell);
            using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, data.AsSpan());
            Console.WriteLine(path);
        }
        if (allFaults.Count > 0)
            throw new RecipeException(string.Join('\n', allFaults));
    }

    static SKImage Compose(PictureFolder folder, SKImage?[] images, int cell)
    {
        // The first painted picture sets the proportions of every cell; with none painted the
        // cells are square.
        float aspect = images.FirstOrDefault(image => image != null) is { } first ? first.Width / (float)first.Height : 1;
        var view = new SKSize(cell * aspect, cell);
        // Silhouettes and wings need a second view beside the first. A square cell of 100 then
        // takes a slot of 210 by 122.
        var slot = new SKSize(view.Width * (folder.HasSilhouettes || folder.IsWings ? 2 : 1) + Gap, cell + Gap + Caption);
        // Slots 210 wide give 6 columns, and 13 pictures round up to 3 rows. The minimum of 1
        // avoids dividing by zero when a slot is wider than the sheet.
        int columns = Math.Max(1, (int)(Width / slot.Width)), rows = (images.Length + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(Width + Gap, (int)(rows * slot.Height) + Gap));
        using var font = new SKFont(SKTypeface.FromFile(ArtPackages.FontFile), 10);
        using var paper = new SKPaint { Color = Likeness.Paper, IsAntialias = true };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var silhouette = Likeness.Silhouette();
        var canvas = surface.Canvas;
        canvas.Clear(SKColor.Parse("#4F7F9B"));
        foreach (var (i, image) in images.Index())
        {
            // Translate adds to the current matrix, and a wing leaves it mirrored, so each picture
            // starts from a clean one.
            canvas.ResetMatrix();
            canvas.Translate(Gap + i % columns * slot.Width, Gap + i / columns * slot.Height);
            canvas.DrawRoundRect(SKRect.Create(-3, -3, slot.Width - Gap + 6, cell + 6), 9, 9, paper);
            // Drawn before the null test, so a picture that failed to paint still shows its number
            // and line.
            canvas.DrawText($"{folder.NameOf(i)} :{folder.Pictures[i].Place.Line}", 0, cell + Caption + 2, SKTextAlign.Left, font, ink);
            if (image == null)
                continue;
            canvas.DrawImage(image, SKRect.Create(view), Painter.Smooth);
            if (folder.HasSilhouettes)
                canvas.DrawImage(image, SKRect.Create(new(view.Width, 0), view), Painter.Smooth, silhouette);
            if (!folder.IsWings)
                continue;
            // Mirrors about the picture's right edge: x becomes 2 * view.Width - x, so the second
            // wing fills the right half of the slot.
            canvas.Scale(-1, 1, view.Width, 0);
            canvas.DrawImage(image, SKRect.Create(view), Painter.Smooth);
        }
        return surface.Snapshot();
    }
}
