/*
 * Bakes resource folders from their inputs and copies the results to where they are used. Bake
 * compares a hash of each job's inputs with the stamp left by its last successful run, clears
 * folders that no job owns any more, and runs the outdated jobs in parallel. Install then mirrors
 * the baked and committed files into a directory, so it needs a finished Bake before it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Tidelink.Assets.Pictures;
using Tidelink.Assets.Sound;

namespace Tidelink.Assets;

/// <summary>Fills one resource folder. It is run again only when one of its input files has changed.</summary>
public sealed record BakeJob(string Folder, IEnumerable<string> Inputs, Action<string> WriteInto);

public static class Bakery
{
    public static IEnumerable<BakeJob> AllJobs() => [.. PictureFolder.Jobs(), .. ArtPackages.Jobs(), .. SoundFolder.Jobs()];

    public static void Bake(IEnumerable<BakeJob> all)
    {
        // The hashes are taken before any job writes, so an input edited during the bake no longer
        // matches its stamp and is baked next time.
        var jobs = all.Select(job => (Job: job, Stamp: Fingerprint(job))).ToList();
        // Needs the full list, so it runs before the jobs that are up to date are dropped;
        // otherwise their folders would be emptied as orphans.
        RemoveOrphans(jobs.Select(each => each.Job.Folder));
        jobs.RemoveAll(each => File.Exists(StampPath(each.Job.Folder))
            && Directory.Exists(Path.Combine(Folders.Baked, each.Job.Folder))
            && File.ReadAllText(StampPath(each.Job.Folder)) == each.Stamp);
        if (jobs.Count == 0)
            return;

        Announce($"Baking {jobs.Count} resource folders of pictures and sounds...");
        var watch = Stopwatch.StartNew();
        var faults = new ConcurrentBag<string>();
        // Without buffering a worker takes one job at a time, so short jobs don't queue behind a
        // long one.
        var oneByOne = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, each =>
        {
            try
            {
                each.Job.WriteInto(Empty(each.Job.Folder));
                // Written last, and Empty deleted the old one first, so a job that fails or is cut
                // short has no stamp and runs again.
                File.WriteAllText(StampPath(each.Job.Folder), each.Stamp);
            }
            catch (RecipeException fault)
            {
                // Kept so that the other jobs still finish and all recipe faults are reported
                // together.
                faults.Add(fault.Message);
            }
        });
        if (!faults.IsEmpty)
            throw new RecipeException(string.Join('\n', faults.Order()));
        Console.WriteLine($"Baked in {watch.Elapsed.TotalSeconds:0.0} s.");
    }

    /// <summary>Makes a directory hold exactly the baked and the committed resources.</summary>
    public static void Install(string directory)
    {
        // Starts with all files present and loses each that has a source; the rest are deleted.
        // The directory must be a full path, because entries are matched by FullName.
        var stale = Folders.FilesBelow(directory).ToHashSet();
        // Committed comes second, so its file replaces a differing baked one at the same relative
        // path.
        foreach (string root in new[] { Folders.Baked, Folders.Committed })
        {
            foreach (var source in Folders.FilesBelow(root).Select(path => new FileInfo(path)))
            {
                var copy = new FileInfo(Path.Combine(directory, Path.GetRelativePath(root, source.FullName)));
                stale.Remove(copy.FullName);
                if (copy.Exists && copy.Length == source.Length && copy.LastWriteTimeUtc == source.LastWriteTimeUtc)
                    continue;
                copy.Directory!.Create();
                // The copy gets the source's write time, which the check above relies on to skip
                // it next time.
                source.CopyTo(copy.FullName, overwrite: true).LastWriteTimeUtc = source.LastWriteTimeUtc;
            }
        }
        foreach (string path in stale)
            File.Delete(path);
    }

    // 'dotnet run' swallows a build's output, so this goes past it to the terminal, with room for the build's own status lines.
    static void Announce(string text)
    {
        try
        {
            File.WriteAllText(OperatingSystem.IsWindows() ? "CONOUT$" : "/dev/tty", $"\r{text}\n\n\n");
        }
        catch (Exception noTerminal) when (noTerminal is IOException or UnauthorizedAccessException)
        {
            Console.WriteLine(text);
        }
    }

    // Only the folder's own files go: a folder below it belongs to another job.
    static string Empty(string folder)
    {
        // File.Delete accepts a missing file but throws if its directory is missing.
        Directory.CreateDirectory(Folders.Stamps);
        File.Delete(StampPath(folder));
        var directory = Directory.CreateDirectory(Path.Combine(Folders.Baked, folder));
        foreach (var file in directory.GetFiles())
            file.Delete();
        return directory.FullName;
    }

    /// <summary>
    /// Turns a stamp's name back into its folder: "a+b" stands for "a/b". A job's folder must
    /// therefore not contain a plus sign itself.
    /// </summary>
    static void RemoveOrphans(IEnumerable<string> folders)
    {
        foreach (string stamp in Folders.FilesBelow(Folders.Stamps).Except(folders.Select(StampPath)))
            Empty(Path.GetFileName(stamp).Replace('+', '/'));
    }

    static string StampPath(string folder) => Path.Combine(Folders.Stamps, folder.Replace('/', '+'));

    /// <summary>
    /// Hashes each input's file name and bytes in the order given, so a new write time alone bakes
    /// nothing, while a rename or another order does.
    /// </summary>
    static string Fingerprint(BakeJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string input in job.Inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(input)));
            hash.AppendData(File.ReadAllBytes(input));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
