/*
 * Runs the game with its data folder on a small mounted disk that can be filled or made read-only,
 * to check that play goes on, that a lasting failure is logged once, and that the record is saved
 * when the disk allows it. OnASmallDisk mounts the disk before the game starts and hands both to
 * the test, which owns them from then on. A test returns early where no disk can be mounted.
 * SmallDisk does the mounting, breaking and mending through the system's mount and umount
 * commands.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Tidelink.Tests;

public class FailingDiskTests(ITestOutputHelper output)
{
    /// <summary>
    /// Full leaves the folder writable but without room; ReadOnly refuses new files, writes and
    /// deletions alike.
    /// </summary>
    public enum Trouble { Full, ReadOnly }

    /// <summary>
    /// A basic game whose data folder is a small disk of its own, laid out by <paramref name="prepare"/> before the game starts;
    /// none, and the test said not run, where this user cannot mount one.
    /// </summary>
    (TestGame, SmallDisk)? OnASmallDisk(string size = "256k", Action<string, SmallDisk>? prepare = null)
    {
        // Set inside beforeStart, which has run by the time the constructor returns, so the check
        // below can tell whether the mount worked.
        SmallDisk? disk = null;
        var game = new TestGame(options: new() { Scene = "Game" }, beforeStart: host =>
        {
            disk = SmallDisk.TryMount(host.DataFolder, size);
            if (disk != null)
                prepare?.Invoke(host.DataFolder, disk);
        });
        // Both pass to the caller, which must dispose of them.
        if (disk != null)
            return (game, disk);
        game.Dispose();
        output.WriteLine("Not run: this user cannot mount a disk of its own.");
        return null;
    }

    [Theory]
    [InlineData(Trouble.Full)]
    [InlineData(Trouble.ReadOnly)]
    public void TheGamePlaysOnLogsEachFailureOnceAndSavesAgainOnceItCan(Trouble trouble)
    {
        // A null result does not match the pattern, so the test ends here without a disk.
        if (OnASmallDisk() is not (var game, var disk))
            return;
        using var _ = game;
        // Declared after the game and so disposed of first: the disk is unmounted before the game
        // is.
        using var __ = disk;
        game.WaitUntil(() => game.Manager.isClickable);
        // Counts from the start of the game, so the second episode expects two lines in all.
        int Failures() => game.Host.LogLines.Count(line => line.IsError && line.Text.Contains("Data.json"));

        // The second episode shows that a successful save makes the next failure worth logging
        // again: three failed presses add one line each time.
        for (int episode = 1; episode <= 2; episode++)
        {
            disk.Break(trouble);
            for (int press = 0; press < 3; press++)
                game.Press("Refresh");
            Assert.Equal("Game", game.SceneName);
            Assert.Equal(episode, Failures());
            // The count in memory has moved on while the file still holds the last one that could
            // be written.
            Assert.NotEqual(GameStatic.dataSpec.refreshMatrix, game.Saved("refreshMatrix"));

            disk.Mend(trouble);
            game.Press("Refresh");
            Assert.Equal(GameStatic.dataSpec.refreshMatrix, game.Saved("refreshMatrix"));
            // Each recovery is told once too, as a line that is no error.
            Assert.Equal(episode, game.Host.LogLines.Count(line => !line.IsError && line.Text.StartsWith("Wrote") && line.Text.Contains("Data.json")));
        }
        // Drafts of the failed writes must not pile up in the folder.
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*.tmp"));
    }

    [Fact]
    public void RecordsThatAFullDiskKeptFromTheFirstStartAreWrittenOnceItHasRoom()
    {
        // Filled between mounting and starting, so even the first write of the records finds no
        // room.
        if (OnASmallDisk(prepare: (_, disk) => disk.Break(Trouble.Full)) is not (var game, var disk))
            return;
        using var _ = game;
        using var __ = disk;
        game.WaitUntil(() => game.Manager.isClickable);
        // A write that fails must not leave an empty or partial record under the real name.
        Assert.False(File.Exists(game.DataFile("Data.json")));
        Assert.Single(game.Host.LogLines, line => line.IsError && line.Text.Contains("Data.json"));

        game.Press("Refresh");
        // This press fails to save as well, but it belongs to the same failure and adds no line.
        Assert.Single(game.Host.LogLines, line => line.IsError && line.Text.Contains("Data.json"));
        disk.Mend(Trouble.Full);
        game.Press("Refresh");
        Assert.Equal(GameStatic.dataSpec.refreshMatrix, game.Saved("refreshMatrix"));
        Assert.Single(game.Host.LogLines, line => line.Text == $"Wrote {game.DataFile("Data.json")} again");
    }

    /// <summary>
    /// Two ways to keep Data.json from being moved to Data.json.damaged: a folder with a file in it
    /// already has that name, or the disk refuses any change.
    /// </summary>
    public enum InTheWay { CopyIsAFolderWithFiles, FolderIsReadOnly }

    /// <summary>
    /// The first text is cut short and cannot be parsed. The second parses, but its heart is below
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(InTheWay.CopyIsAFolderWithFiles, "{\"level\":12,")]
    [InlineData(InTheWay.CopyIsAFolderWithFiles, "{\"level\":12,\"heart\":-5}")]
    [InlineData(InTheWay.FolderIsReadOnly, "{\"level\":12,")]
    [InlineData(InTheWay.FolderIsReadOnly, "{\"level\":12,\"heart\":-5}")]
    public void ADamagedRecordThatCannotBeSetAsideIsLeftAsItIsAndSavedOnceItCanBe(InTheWay trouble, string text)
    {
        if (OnASmallDisk("1m", (folder, disk) =>
        {
            File.WriteAllText(Path.Combine(folder, "Data.json"), text);
            if (trouble == InTheWay.CopyIsAFolderWithFiles)
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "Data.json.damaged")).FullName, "mine"), "");
            else
                disk.Break(Trouble.ReadOnly);
        }) is not (var game, var disk))
            return;
        using var _ = game;
        using var __ = disk;
        game.WaitUntil(() => game.Manager.isClickable);
        // One line at the start tells of the damage, and the presses that follow must add none.
        var told = Assert.Single(game.Host.LogLines, line => line.Text.Contains("Data.json"));
        Assert.Contains("is left as it is until it can be", told.Text);
        for (int press = 0; press < 3; press++)
            game.Press("Refresh");
        // Saving over the file would lose the only copy of the damaged text, so it must wait until
        // that copy can be set aside.
        Assert.Equal(text, File.ReadAllText(game.DataFile("Data.json")));
        Assert.Single(game.Host.LogLines, line => line.Text.Contains("Data.json"));

        if (trouble == InTheWay.CopyIsAFolderWithFiles)
            Directory.Delete(game.DataFile("Data.json.damaged"), recursive: true);
        else
            disk.Mend(Trouble.ReadOnly);
        game.Press("Refresh");
        Assert.Equal(text, File.ReadAllText(game.DataFile("Data.json.damaged")));
        // The text that ends in a brace could be read, so its level 12 is kept; the cut one gives
        // the level of a fresh record, 1.
        int level = text.EndsWith('}') ? 12 : 1;
        Assert.Equal((GameStatic.dataSpec.refreshMatrix, level), (game.Saved("refreshMatrix"), game.Saved("level")));
        Assert.Single(game.Host.LogLines, line => line.Text == $"Set {game.DataFile("Data.json")} aside as Data.json.damaged and wrote it again");
    }
}

/// <summary>A small disk of its own for a data folder, which a test fills or makes read-only as a failing disk would be.</summary>
sealed class SmallDisk : IDisposable
{
    readonly string folder;

    SmallDisk(string folder) => this.folder = folder;

    /// <summary>
    /// Lies on the disk itself, so deleting it gives the room back.
    /// </summary>
    string Filler => Path.Combine(folder, "filler");

    /// <summary>Null where this user may not mount one.</summary>
    public static SmallDisk? TryMount(string folder, string size = "256k") => Mount($"-t tmpfs -o size={size} tmpfs {folder}") ? new(folder) : null;

    public void Break(FailingDiskTests.Trouble trouble)
    {
        if (trouble == FailingDiskTests.Trouble.ReadOnly)
        {
            // Linux refuses this while a file there is open for writing; the assertion then stops
            // the test rather than let it run on a writable disk.
            Assert.True(Mount($"-o remount,ro {folder}"));
            return;
        }
        using var filler = File.OpenWrite(Filler);
        // Blocks are written until the disk has no room and Write throws, which is the way out of
        // the loop. A 256k disk takes at most 64 blocks of 4096 bytes.
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
    }

    public void Mend(FailingDiskTests.Trouble trouble)
    {
        if (trouble == FailingDiskTests.Trouble.ReadOnly)
            Assert.True(Mount($"-o remount,rw {folder}"));
        else
            File.Delete(Filler);
    }

    /// <summary>Lazily, so that a test that fails with a file still open there leaves no disk behind.</summary>
    public void Dispose() => Run("umount", $"-l {folder}");

    static bool Mount(string arguments) => Run("mount", arguments);

    /// <summary>
    /// True only for exit code 0. A program that cannot be started counts as a failure too, so
    /// TryMount gives null where there is no mount command.
    /// </summary>
    static bool Run(string program, string arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
