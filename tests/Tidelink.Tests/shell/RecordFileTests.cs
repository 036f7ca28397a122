/*
 * Puts pipes, links, folders, sockets and odd texts where the game expects its records, and checks
 * what it sets aside, what it reads and what it writes afresh. Kinds makes each obstacle and names
 * what should be left of it, while KindOf asks the system what stands at a path. Place keeps a
 * file outside the data folder that must not change, and SmallDisk limits how much a runaway copy
 * can use. The tests on texts only need Starting, which writes the files before the game reads
 * them.
 */
using System.Diagnostics;

namespace Tidelink.Tests;

/// <summary>Whatever kind of file stands in a record's place, the start goes on in its usual time and nothing outside the folder changes.</summary>
public class RecordFileTests
{
    /// <summary>What the folder holds in a record's place, and what is left of it once the game has started.</summary>
    public enum Kind { Pipe, LinkToZero, LinkToNull, Sparse, Folder, Socket, DanglingLink }

    /// <summary>What the original is moved aside as: its kind, as the link or file it was, never a copy of what it led to.</summary>
    static readonly Dictionary<Kind, (Action<string, string> Make, string Kept)> Kinds = new()
    {
        [Kind.Pipe] = ((path, _) => MakeFifo(path), "named pipe"),
        [Kind.LinkToZero] = ((path, _) => File.CreateSymbolicLink(path, "/dev/zero"), "link"),
        [Kind.LinkToNull] = ((path, _) => File.CreateSymbolicLink(path, "/dev/null"), "link"),
        [Kind.Sparse] = ((path, _) =>
        {
            // 2L << 30 is 2147483648 bytes, one more than an int holds. No data is written, so the
            // file fits even on a disk of 64 MB.
            using var file = File.Create(path);
            file.SetLength(2L << 30);
        }, "file"),
        [Kind.Folder] = ((path, _) => Directory.CreateDirectory(path), "folder"),
        // The runtime's own sockets remove their file when they close, which would be the new record's by then.
        [Kind.Socket] = ((path, _) => Run("python3", $"-c \"import socket; socket.socket(socket.AF_UNIX).bind('{path}')\""), "socket"),
        [Kind.DanglingLink] = ((path, outside) => File.CreateSymbolicLink(path, Path.Combine(outside, "nothing")), "link"),
    };

    /// <summary>
    /// Pairs each record with each kind, so a failing case names both.
    /// </summary>
    public static TheoryData<string, Kind> FilesAndKinds
    {
        get
        {
            var cases = new TheoryData<string, Kind>();
            foreach (string file in Records)
                foreach (var kind in Kinds.Keys)
                    cases.Add(file, kind);
            return cases;
        }
    }

    /// <summary>
    /// TheoryData gives each row as an object array, with the file name as its first item.
    /// </summary>
    static IEnumerable<string> Records => [.. HostileSaveTests.Files.Select((object[] row) => (string)row[0]), "Platform.json"];

    [Theory]
    [MemberData(nameof(FilesAndKinds))]
    public void AFileThatIsNoPlainOneIsSetAsideAtOnceAndTheRecordStartsAfresh(string file, Kind kind)
    {
        // The obstacles and checks rely on Linux paths and tools such as /dev/zero and stat;
        // elsewhere the test passes without checking.
        if (!OperatingSystem.IsLinux())
            return;
        // Declared first and so disposed of last, after the disk is unmounted and the game is
        // gone.
        using var place = new Place();
        // May stay null: unlike the tests of a failing disk, this one then goes on in the ordinary
        // folder.
        SmallDisk? disk = null;
        // Runs from before the game is made, so it covers the whole start and the reading of the
        // record.
        var clock = Stopwatch.StartNew();
        using var game = new TestGame(beforeStart: host =>
        {
            disk = SmallDisk.TryMount(host.DataFolder, "64m");
            place.Fill(host.DataFolder, file, kind);
        });
        using var _ = disk;
        // This record is read when its scene opens, not at the start.
        if (file == "Nonstop.json")
            game.Open("Nonstop");
        // Less than the 15 seconds after which Fill frees a waiting pipe reader, so a start that
        // waited on the pipe fails here.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);

        string path = game.DataFile(file);
        var told = game.Host.LogLines.Where(line => line.Text.Contains(path)).ToList();
        Assert.True(told is [{ IsError: true }], $"Expected one line about {file}, got: {string.Join(" | ", told)}");
        Assert.Contains("is set aside", told[0].Text);
        // The original keeps its own kind under the damaged name, so a link is still a link, and a
        // plain file now has the record's name.
        Assert.Equal((Kinds[kind].Kept, "file"), (KindOf(path + Storage.DamagedSuffix), KindOf(path)));
        // Copying /dev/zero or the 2 GB of the sparse file would go far past this one megabyte.
        Assert.InRange(Place.KilobytesUsed(game.Host.DataFolder), 0, 1024);
        place.AssertOutsideUnchanged();

        int seen = game.Host.LogLines.Count;
        game.Restart();
        if (file == "Nonstop.json")
            game.Open("Nonstop");
        // The fresh record must read as sound the next time.
        Assert.DoesNotContain(game.Host.LogLines.Skip(seen), line => line.IsError);
    }

    [Theory]
    [InlineData("Data.json")]
    [InlineData("Setting.json")]
    public void AStaleDraftThatIsALinkIsNeverWrittenThrough(string file)
    {
        using var place = new Place();
        // The draft name already leads to the outside file, so a save that simply opened it for
        // writing would change that file.
        using var game = new TestGame(options: new() { Scene = "Game" }, beforeStart: host =>
            File.CreateSymbolicLink(Path.Combine(host.DataFolder, file + Storage.DraftSuffix), place.OutsideFile));
        game.WaitUntil(() => game.Manager.isClickable);
        // This press saves Data.json and the next line saves Setting.json, so whichever file the
        // row names is written.
        game.Press("Refresh");
        GameStatic.saveSetting();

        Assert.Equal("file", KindOf(game.DataFile(file)));
        // The link is gone and no draft has taken its place.
        Assert.False(File.Exists(game.DataFile(file + Storage.DraftSuffix)));
        Assert.Equal(GameStatic.dataSpec.refreshMatrix, game.Saved("refreshMatrix"));
        place.AssertOutsideUnchanged();
    }

    /// <summary>
    /// A byte order mark, then comments with a trailing comma, then a key given twice. Each must
    /// read as level 5 and seashell 8910.
    /// </summary>
    public static TheoryData<string> AsEditorsWriteIt =>
    [
        "\uFEFF{\"level\":5,\"seashell\":8910}",
        "{\n  // where I got to\n  \"level\": 5, /* and what I have */ \"seashell\": 8910,\n}",
        "{\"level\":2,\"seashell\":8910,\"level\":5,}",
    ];

    [Theory]
    [MemberData(nameof(AsEditorsWriteIt))]
    public void WhatEditorsWriteReadsAsTheSameRecord(string text)
    {
        using var game = Starting(("Data.json", text));
        Assert.Equal((5, 8910), (GameStatic.dataSpec.level, GameStatic.dataSpec.seashell));
        // These habits are no damage: they raise no error and leave no copy.
        Assert.DoesNotContain(game.Host.LogLines, line => line.IsError);
        Assert.False(File.Exists(game.DataFile("Data.json" + Storage.DamagedSuffix)));
    }

    [Fact]
    public void AKeyGivenTwiceKeepsItsLastValueAndAWrongKindCostsOnlyItsField()
    {
        // The first level is of the wrong kind but the later 5 replaces it, so only heart is
        // reported and falls back to 200.
        const string text = """{"level":"five","seashell":8910,"heart":true,"level":5}""";
        using var game = Starting(("Data.json", text));
        Assert.Equal((5, 8910, 200), (GameStatic.dataSpec.level, GameStatic.dataSpec.seashell, GameStatic.dataSpec.heart));
        var line = Assert.Single(game.Host.LogLines, line => line.IsError);
        Assert.Contains("heart held a value of the wrong kind", line.Text);
        Assert.DoesNotContain("level", line.Text);
        Assert.Equal(text, File.ReadAllText(game.DataFile("Data.json" + Storage.DamagedSuffix)));
    }

    /// <summary>
    /// Names match by exact case, so "HEART" and "Level" count as unknown, just like the fields of
    /// another program.
    /// </summary>
    [Theory]
    [InlineData("""{"HEART":5,"Level":40}""")]
    [InlineData("""{"name":"another program","version":3}""")]
    public void ARecordWithNoneOfItsFieldsIsSetAsideNotTakenForDefaults(string text)
    {
        using var game = Starting(("Data.json", text));
        var line = Assert.Single(game.Host.LogLines, line => line.IsError);
        Assert.Contains("Data.json is damaged and is set aside as Data.json.damaged: it holds none of the record's fields", line.Text);
        Assert.Equal(text, File.ReadAllText(game.DataFile("Data.json" + Storage.DamagedSuffix)));
    }

    [Fact]
    public void AnOlderShorterRecordIsBroughtUpToDateQuietly()
    {
        // The themes are one short of the full length, and the levels are 20 numbers from 2 to 21.
        int[] themes = [.. Enumerable.Range(0, GameStatic.lengthModeGame - 1)];
        int[] levels = [.. Enumerable.Range(2, 20)];
        using var game = Starting(
            ("Setting.json", $$"""{"isSoundOn":false,"arrModeGameChoice":[{{string.Join(',', themes)}}]}"""),
            ("PuzzleLevel.json", $$"""{"arrLevel":[{{string.Join(',', levels)}}],"bestRound":4}"""));

        // Values already there keep their places. The missing theme is filled with notChosen and
        // each missing level with 1.
        Assert.Equal([.. themes, SettingSpec.notChosen], GameStatic.settingSpec.arrModeGameChoice);
        Assert.Equal([.. levels, .. Enumerable.Repeat(1, GameStatic.lengthModeGame - 20)], PuzzleStatic.puzzleLevels.arrLevel);
        Assert.Equal((false, 4), (GameStatic.settingSpec.isSoundOn, PuzzleStatic.puzzleLevels.bestRound));
        Assert.DoesNotContain(game.Host.LogLines, line => line.IsError);
        // Each of the two files is told of once, and as no error.
        Assert.Equal(2, game.Host.LogLines.Count(line => line.Text.Contains("is brought up to date")));
        Assert.Empty(Directory.GetFiles(game.Host.DataFolder, "*" + Storage.DamagedSuffix));

        // Cleared so that only the second start is judged; it finds both lists at full length and
        // has nothing to say.
        game.Host.LogLines.Clear();
        game.Restart();
        Assert.Equal(GameStatic.lengthModeGame, GameStatic.settingSpec.arrModeGameChoice.Length);
        Assert.DoesNotContain(game.Host.LogLines, line => line.Text.Contains(".json"));
    }

    /// <summary>
    /// Writes the given files into the data folder before the game starts, as its first reading
    /// must already find them.
    /// </summary>
    static TestGame Starting(params (string Name, string Text)[] files) =>
        new(beforeStart: host => Array.ForEach(files, file => File.WriteAllText(Path.Combine(host.DataFolder, file.Name), file.Text)));

    /// <summary>The entry itself, as a link is not followed.</summary>
    static string KindOf(string path) => Run("stat", $"-c %F {path}").Trim() switch
    {
        "symbolic link" => "link",
        "directory" => "folder",
        "fifo" => "named pipe",
        "regular file" or "regular empty file" => "file",
        "" => "nothing",
        var other => other,
    };

    static void MakeFifo(string path) => Assert.Equal("", Run("mkfifo", path));

    /// <summary>
    /// Reads the output to its end before waiting, because a program that fills the pipe would
    /// otherwise never exit. Only standard output is returned.
    /// </summary>
    static string Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>
    /// A small disk of its own where the user may mount one, so that a copy without bound fills it rather than the
    /// machine's, with a file beside the data folder that links may lead to and that must stay as it was.
    /// </summary>
    sealed class Place : IDisposable
    {
        const string Sentinel = "kept as it was";

        readonly string root = Directory.CreateTempSubdirectory("tidelink-place-").FullName;
        /// <summary>
        /// Calls off the late pipe writer when the test is over.
        /// </summary>
        readonly CancellationTokenSource done = new();

        public Place()
        {
            Directory.CreateDirectory(Outside);
            File.WriteAllText(OutsideFile, Sentinel);
        }

        public string Outside => Path.Combine(root, "outside");

        public string OutsideFile => Path.Combine(Outside, "somefile");

        /// <summary>Should the start wait on a pipe after all, a writer comes after a while, so that the test fails instead of hanging.</summary>
        public void Fill(string dataFolder, string file, Kind kind)
        {
            string path = Path.Combine(dataFolder, file);
            // Must come before the check for a pipe, as the writer below opens the path made here.
            Kinds[kind].Make(path, Outside);
            if (kind != Kind.Pipe)
                return;
            // Opening a pipe for writing frees a reader that waits on it, and closing it at once
            // gives that reader an empty file. A cancelled delay skips this step.
            _ = Task.Delay(TimeSpan.FromSeconds(15), done.Token).ContinueWith(_ =>
            {
                using (new FileStream(path, FileMode.Open, FileAccess.Write)) { }
            }, TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        /// <summary>What the folder takes on the disk, as allocated, so that a sparse file counts for what it really uses.</summary>
        public static int KilobytesUsed(string folder) => int.Parse(Run("du", $"-sk {folder}").Split('\t')[0]);

        public void AssertOutsideUnchanged()
        {
            // The list must hold that one file alone: writing through the dangling link would have
            // created a second entry, "nothing".
            Assert.Equal([OutsideFile], Directory.GetFileSystemEntries(Outside));
            Assert.Equal(Sentinel, File.ReadAllText(OutsideFile));
        }

        public void Dispose()
        {
            // Cancelled first, so that a test that ends early leaves no writer to wake up later.
            done.Cancel();
            Directory.Delete(root, recursive: true);
        }
    }
}
