/*
 * Checks that a data folder serves one running copy of the game at a time, through DataFolderLock
 * itself and through Launcher.Run. The base class gives each test a fresh Folder and catches
 * standard error in Told. The tests turn on which locks are still undisposed when the next Take or
 * Run comes.
 */
using Tidelink.Desktop;

namespace Tidelink.Tests;

public sealed class DataFolderLockTests() : DesktopFolderTests("lock")
{
    [Fact]
    public void ASecondCopyOnAFolderInUseSaysSoOnceAndTouchesNothing()
    {
        File.WriteAllText(Path.Combine(Folder, "Data.json"), """{"level":5}""");
        File.WriteAllText(Path.Combine(Folder, DesktopLogger.FileName), "the first copy's log");
        using var first = DataFolderLock.Take(Folder);
        Assert.False(first.IsHeldElsewhere);
        // Listed once the first lock is taken, so that whatever taking it writes is already
        // counted and any later difference is the second copy's doing.
        var before = Listing();

        var told = new List<Phrase>();
        using (var logger = new DesktopLogger())
            Assert.Equal(Launcher.Failed, Launcher.Run(["--data-dir", Folder], logger, told.Add));

        Assert.Equal(before, Listing());
        string line = Assert.Single(Told.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"tidelink: another copy of the game is running on {Folder}, so this one stops.", line);
        Assert.StartsWith("Tidelink is already open.", Assert.Single(told).English);
    }

    [Fact]
    public void TheFolderIsFreeOnceItsCopyHasEnded()
    {
        DataFolderLock.Take(Folder).Dispose();
        using var second = DataFolderLock.Take(Folder);
        Assert.Equal((false, null), (second.IsHeldElsewhere, second.Trouble));
        // The second lock is still held here, so even a Take from the same process must find the
        // folder in use.
        Assert.True(DataFolderLock.Take(Folder).IsHeldElsewhere);
    }

    [Fact]
    public void ALinkInTheLocksPlaceIsNotFollowed()
    {
        string outside = Directory.CreateTempSubdirectory("tidelink-outside-").FullName;
        try
        {
            // The link's target does not exist, so creating a file through it would leave one in
            // the outside folder.
            File.CreateSymbolicLink(Path.Combine(Folder, DataFolderLock.FileName), Path.Combine(outside, "made"));
            using var taken = DataFolderLock.Take(Folder);
            Assert.Equal((false, null), (taken.IsHeldElsewhere, taken.Trouble));
            Assert.Empty(Directory.GetFileSystemEntries(outside));
            Assert.Null(new FileInfo(Path.Combine(Folder, DataFolderLock.FileName)).LinkTarget);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>Every file of the Folder, with its length and when it was last written.</summary>
    string[] Listing() =>
        [.. new DirectoryInfo(Folder).EnumerateFileSystemInfos().Select(each => $"{each.Name} {(each as FileInfo)?.Length} {each.LastWriteTimeUtc:O}").Order()];
}
