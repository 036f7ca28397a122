/*
 * Checks how saved records are read at start-up, mended, written back and protected from loss.
 * Starting puts prepared files into the data folder before the game runs. The outcome is then read
 * from the static specs in memory, the files on disk and the host's log. SavedRecords supplies the
 * text expected of a fresh record, and Restart makes the game read the folder again, which shows
 * what really reached the disk.
 */
namespace Tidelink.Tests;

public class SaveTests
{
    [Fact]
    public void ANewInstallGetsEachRecordReadAtStartWithItsDefaultsWithinItsBounds()
    {
        using var game = new TestGame(options: new() { Scene = "Game" });
        var expected = SavedRecords.Forms.Where(record => SavedRecords.IsReadAtStart(record.Value))
            .ToDictionary(record => record.Key, record => SavedRecords.Fresh(record.Key));
        // Comparing whole dictionaries also fails on a file that is not expected. Latin-1 turns
        // each byte into one character, so a byte order mark, which ReadAllText would drop, shows
        // up as a difference.
        Assert.Equal(expected, Directory.GetFiles(game.Host.DataFolder)
            .ToDictionary(path => Path.GetFileName(path), path => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(path))));
        Assert.All(expected.Keys, file => Assert.Empty(SavedRecords.MendedInFresh(file)));

        // The defaults that the player sees first.
        Assert.Equal((1, 200, 200, 200, 0), (game.Saved("level"), game.Saved("heart"), game.Saved("suggestion"), game.Saved("refreshMatrix"), game.Saved("seashell")));
        Assert.Equal([0, 1, 2, 3, 6, 9, 11, 12, 14, 15, 17, 18, 19, 24, 26, 27], GameStatic.settingSpec.getChosenThemes());
        Assert.Equal("""{"indexAvatar":0,"nameAvatar":"SpriteClassic/00_Animal/16"}""", File.ReadAllText(game.DataFile("Avatar.json")));
    }

    /// <summary>
    /// These are an empty file, a cut-off one, a JSON null, an array in place of an object, and a
    /// well-formed record padded with spaces beyond Storage.MostBytes. The last would give level 7
    /// if it were read, so level 1 shows that its size alone refuses it.
    /// </summary>
    public static TheoryData<string> Unreadable =>
        ["", "{\"level\":7,", "null", "[7]", "{\"level\":7}" + new string(' ', Storage.MostBytes)];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableFileGivesDefaultsAndLosesNothingElse(string text)
    {
        using var game = Starting(("Data.json", text), ("MiniGames.json", """{"DropBlock_BestScore":9}"""));
        Assert.Equal((1, 9), (GameStatic.dataSpec.level, GameStatic.miniGamesSpec.DropBlock_BestScore));
        Assert.Single(game.Host.LogLines, line => line.IsError && line.Text.Contains("Data.json"));
        Assert.Equal(text, File.ReadAllText(game.DataFile("Data.json.damaged")));
        Assert.Equal(SavedRecords.Fresh("Data.json"), File.ReadAllText(game.DataFile("Data.json")));
    }

    [Fact]
    public void ValuesThatWouldCrashAreRepairedAndTheRestKept()
    {
        // Each file mixes values out of bounds with good ones. Level -4 becomes 1 while seashell 8
        // stays, and heart, which is absent, takes its default of 200.
        using var game = Starting(
            ("Data.json", """{"level":-4,"seashell":8,"unknown":1}"""),
            ("Setting.json", """{"isSoundOn":false,"iColor":99,"arrModeGameChoice":[-1,77]}"""),
            ("Avatar.json", """{"indexAvatar":500,"nameAvatar":"../Resources/Icons/heart"}"""),
            ("PuzzleLevel.json", """{"arrLevel":[5,0],"levelHard":0,"bestRound":6}"""),
            ("Spring2023.json", """{"arrAmount":null}"""));
        Assert.Equal((1, 8, 200), (GameStatic.dataSpec.level, GameStatic.dataSpec.seashell, GameStatic.dataSpec.heart));
        Assert.Equal((false, 0), (GameStatic.settingSpec.isSoundOn, GameStatic.settingSpec.iColor));
        Assert.Equal([1], GameStatic.settingSpec.getChosenThemes());
        Assert.Equal("SpriteClassic/00_Animal/16", GameStatic.loadAvatarProfile().Path);
        Assert.Equal(SavedRecords.Fresh("Avatar.json"), File.ReadAllText(game.DataFile("Avatar.json")));
        Assert.Equal((32, 1, 6), (PuzzleStatic.puzzleLevels.getTotal(), PuzzleStatic.puzzleLevels.levelHard, PuzzleStatic.puzzleLevels.bestRound));
        Assert.Equal(new int[6], GameStatic.eventSpec.arrAmount);

        File.WriteAllText(game.DataFile("Setting.json"), """{"arrModeGameChoice":[]}""");
        game.Restart();
        Assert.Equal(16, GameStatic.settingSpec.getChosenThemes().Length);
    }

    [Fact]
    public void AFieldOfTheWrongKindCostsOnlyItself()
    {
        // The object under heart has to be skipped whole, or bestScore, which comes after it,
        // would be lost as well.
        const string text = """{"level":"seven","seashell":8,"heart":{"a":[1]},"bestScore":12}""";
        using var game = Starting(("Data.json", text));
        Assert.Equal((1, 8, 200, 12), (GameStatic.dataSpec.level, GameStatic.dataSpec.seashell, GameStatic.dataSpec.heart, GameStatic.dataSpec.bestScore));
        var line = Assert.Single(game.Host.LogLines, line => line.IsError);
        Assert.Contains("level held a value of the wrong kind", line.Text);
        Assert.Equal(text, File.ReadAllText(game.DataFile("Data.json.damaged")));
        Assert.Equal((8, 12), (game.Saved("seashell"), game.Saved("bestScore")));

        // A second start without errors shows that the mended record was written back, so the same
        // damage is not reported again.
        game.Host.LogLines.Clear();
        game.Restart();
        Assert.DoesNotContain(game.Host.LogLines, line => line.IsError);
    }

    [Fact]
    public void AFailedSaveKeepsTheOldRecordAndADeletedFileStaysDeleted()
    {
        using var game = new TestGame();
        GameStatic.dataSpec.heart = 7;
        // A save goes through Data.json.tmp. A directory of that name keeps the file from being
        // written, so the save fails while Data.json still holds heart 200.
        var obstacle = Directory.CreateDirectory(game.DataFile("Data.json.tmp"));
        GameStatic.saveData();
        Assert.Equal(200, game.Saved("heart"));
        Assert.Contains(game.Host.LogLines, line => line.IsError && line.Text.Contains("Data.json"));

        obstacle.Delete();
        GameStatic.saveData();
        Assert.Equal(7, game.Saved("heart"));

        // The record was there at the start and is removed while the game runs; a later save must
        // not bring it back.
        File.Delete(game.DataFile("Data.json"));
        GameStatic.saveData();
        Assert.False(File.Exists(game.DataFile("Data.json")));
    }

    [Fact]
    public void AFileThatWasLockedAtTheStartIsNotOverwrittenWithDefaults()
    {
        using var game = Starting(("Data.json", """{"level":40}"""));
        // FileShare.None makes the read at start-up fail although the content is sound. The lock
        // ends before saveData, so only the game's own restraint keeps level 40 from being
        // replaced by defaults.
        using (File.Open(game.DataFile("Data.json"), FileMode.Open, FileAccess.Read, FileShare.None))
            game.Restart();
        GameStatic.saveData();
        game.Restart();
        Assert.Equal(40, GameStatic.dataSpec.level);
    }

    static TestGame Starting(params (string Name, string Text)[] files) =>
        new(beforeStart: host => Array.ForEach(files, file => File.WriteAllText(Path.Combine(host.DataFolder, file.Name), file.Text)));
}
