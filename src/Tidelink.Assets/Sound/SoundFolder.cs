/*
 * Renders the effects and the music, either to wave files through the bake jobs or to a table of
 * measurements on the console. Both ways go through Render, which starts a folder's clips together
 * on the thread pool and hands them back in their listed order.
 */
namespace Tidelink.Assets.Sound;

/// <summary>A resource folder of clips, each with the way to render it.</summary>
public sealed record SoundFolder(string Name, (string Name, Func<Clip> Render)[] Clips)
{
    /// <summary>
    /// Built anew at each read; a piece is named by its index, counted from 0.
    /// </summary>
    static SoundFolder[] All =>
    [
        new("Sound", [.. Effects.All.Select(effect => (effect.Name, (Func<Clip>)effect.Render))]),
        new("Music", [.. Pieces.All.Select((piece, number) => ($"{number}", (Func<Clip>)piece.Render))]),
    ];

    public static IEnumerable<BakeJob> Jobs()
    {
        var sources = Folders.FilesBelow(Path.Combine(Folders.Project, "Sound"));
        return All.Select(folder => new BakeJob(folder.Name, sources, folder.WriteInto));
    }

    public static void PrintMeasurements()
    {
        Console.WriteLine($"{"clip",-24}{"seconds",8}{"peak",8}{"loudest",8}{"average",8}{"first",8}{"last",8}{"seam",8}");
        foreach (var folder in All)
        {
            foreach (var (name, clip) in folder.Render())
            {
                // First and last are the left channel's end samples as 16-bit values, while the
                // seam takes the worse of both channels.
                Console.WriteLine($"{folder.Name + "/" + name,-24}{clip.Length / (double)Clip.Rate,8:0.00}"
                    + $"{Meter.Decibels(Meter.Peak(clip)),8:0.0}{Meter.Loudest(clip),8:0.0}{Meter.Average(clip),8:0.0}"
                    + $"{WaveFile.Quantise(clip.Left[0]),8}{WaveFile.Quantise(clip.Left[^1]),8}{Meter.Seam(clip),8:0.00}");
            }
        }
    }

    void WriteInto(string directory)
    {
        // Clips are written as they are handed over, so a fault in the third leaves the first two
        // on disk.
        foreach (var (name, clip) in Render())
            WaveFile.Write(Path.Combine(directory, name + ".wav"), clip);
    }

    // Awaited one by one, so that a recipe's fault comes out as itself and not inside an AggregateException.
    IEnumerable<(string Name, Clip Clip)> Render() =>
        Array.ConvertAll(Clips, each => Task.Run(() => (each.Name, each.Render()))).Select(task => task.GetAwaiter().GetResult());
}
