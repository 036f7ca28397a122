using Tidelink.Desktop;

namespace Tidelink.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tidelink-lock-").FullName;
    readonly TextWriter standardError = Console.Error;
    readonly StringWriter console = new();

    public DataFolderLockTests() => Console.SetError(console);

    [Fact]
    public void ASecondCopyOnAFolderInUseSaysSoOnceAndTouchesNothing()
    {
        File.WriteAllText(Path.Combine(folder, "Data.json"), """{"level":5}""");
        File.WriteAllText(Path.Combine(folder, DesktopLogger.FileName), "the first copy's log");
        using var first = DataFolderLock.Take(folder);
        Assert.False(first.IsHeldElsewhere);
        var before = Listing();

        var told = new List<Phrase>();
        using (var logger = new DesktopLogger())
            Assert.Equal(Launcher.Failed, Launcher.Run(["--data-dir", folder], logger, told.Add));

        Assert.Equal(before, Listing());
        string line = Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"tidelink: another copy of the game is running on {folder}, so this one stops.", line);
        Assert.StartsWith("Tidelink is already open.", Assert.Single(told).English);
    }

    [Fact]
    public void TheFolderIsFreeOnceItsCopyHasEnded()
    {
        DataFolderLock.Take(folder).Dispose();
        using var second = DataFolderLock.Take(folder);
        Assert.Equal((false, null), (second.IsHeldElsewhere, second.Trouble));
        Assert.True(DataFolderLock.Take(folder).IsHeldElsewhere);
    }

    [Fact]
    public void ALinkInTheLocksPlaceIsNotFollowed()
    {
        string outside = Directory.CreateTempSubdirectory("tidelink-outside-").FullName;
        try
        {
            File.CreateSymbolicLink(Path.Combine(folder, DataFolderLock.FileName), Path.Combine(outside, "made"));
            using var taken = DataFolderLock.Take(folder);
            Assert.Equal((false, null), (taken.IsHeldElsewhere, taken.Trouble));
            Assert.Empty(Directory.GetFileSystemEntries(outside));
            Assert.Null(new FileInfo(Path.Combine(folder, DataFolderLock.FileName)).LinkTarget);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>Every file of the folder, with its length and when it was last written.</summary>
    string[] Listing() =>
        [.. new DirectoryInfo(folder).EnumerateFileSystemInfos().Select(each => $"{each.Name} {(each as FileInfo)?.Length} {each.LastWriteTimeUtc:O}").Order()];

    public void Dispose()
    {
        Console.SetError(standardError);
        standardError.Write(console);
        Directory.Delete(folder, recursive: true);
    }
}
