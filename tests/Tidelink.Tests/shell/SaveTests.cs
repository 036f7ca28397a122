namespace Tidelink.Tests;

public class SaveTests
{
    static readonly Dictionary<string, string> NewInstall = new()
    {
        ["Setting.json"] = """{"isSoundOn":true,"isMusicOn":true,"typeOfGame":1,"iColor":0,"arrModeGameChoice":[0,1,2,3,-1,-1,6,-1,-1,9,-1,11,12,-1,14,15,-1,17,18,19,-1,-1,-1,-1,24,-1,26,27],"isGetFreeSeashell":false}""",
        ["Data.json"] = """{"level":1,"heart":200,"suggestion":200,"seashell":0,"refreshMatrix":200,"bestScore":0,"bestScoreZuma":0,"countWin":0,"countLose":0,"unblockLevel":1,"relaxLevel":1,"bestScoreMergeNumber":0,"bestScoreLine98":0,"bestScoreMatch3Classic":0,"bestScoreTileMatch":0,"hexaLevel":1}""",
        ["Avatar.json"] = """{"indexAvatar":0,"nameAvatar":"SpriteClassic/00_Animal/16"}""",
        ["Tutorial.json"] = """{"hadSetLanguageDefault":false,"hadShowZuriShadow":false,"hadShowButterfly":false,"hadShowUnblock":false,"hadTutorialClassic":false,"hadShowMergeNumber":false,"hadShowLine98":false,"hadTutorial_Nonstop":false}""",
        ["MiniGames.json"] = """{"BlockPuzzle_BestScore":0,"DropBlock_BestScore":0}""",
        ["Spring2023.json"] = """{"arrAmount":[0,0,0,0,0,0]}""",
        ["CollectAnimals.json"] = """{"level":1,"swap":20,"bomb":20,"refresh":20}""",
        ["PuzzleLevel.json"] = """{"arrLevel":[1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1],"levelHard":1,"bestRound":1,"currentRound":1}""",
        ["RoadMap.json"] = """{"iJapan":0,"iPeru":0,"iItaly":0,"iGermany":0,"iSouthKorea":0,"iBrazil":0,"iUnitedKingdom":0,"iCanada":0,"iThailand":0,"iMexico":0,"iSpain":0,"iAustralia":0,"iPortugal":0,"iUSA":0,"iSouthAfrica":0,"iBelgium":0,"iRussia":0,"iMorocco":0,"iNetherlands":0,"iJamaica":0,"iFrance":0,"iVietNam":0,"iArgentina":0,"iIndonesia":0,"iColombia":0,"iIndia":0,"iIreland":0,"iGreece":0,"iCroatia":0,"iEcuador":0,"iChina":0,"iFinland":0,"iUruguay":0}""",
    };

    [Fact]
    public void ANewInstallGetsExactlyTheNineFiles()
    {
        using var game = new TestGame(options: new() { Scene = "Game" });
        Assert.Equal(NewInstall, Directory.GetFiles(game.Host.DataFolder)
            .ToDictionary(path => Path.GetFileName(path), path => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(path))));
    }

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
        Assert.Equal(NewInstall["Data.json"], File.ReadAllText(game.DataFile("Data.json")));
    }

    [Fact]
    public void ValuesThatWouldCrashAreRepairedAndTheRestKept()
    {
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
        Assert.Equal(NewInstall["Avatar.json"], File.ReadAllText(game.DataFile("Avatar.json")));
        Assert.Equal((32, 1, 6), (PuzzleStatic.puzzleLevels.getTotal(), PuzzleStatic.puzzleLevels.levelHard, PuzzleStatic.puzzleLevels.bestRound));
        Assert.Equal(new int[6], GameStatic.eventSpec.arrAmount);

        File.WriteAllText(game.DataFile("Setting.json"), """{"arrModeGameChoice":[]}""");
        game.Restart();
        Assert.Equal(16, GameStatic.settingSpec.getChosenThemes().Length);
    }

    [Fact]
    public void AFieldOfTheWrongKindCostsOnlyItself()
    {
        const string text = """{"level":"seven","seashell":8,"heart":{"a":[1]},"bestScore":12}""";
        using var game = Starting(("Data.json", text));
        Assert.Equal((1, 8, 200, 12), (GameStatic.dataSpec.level, GameStatic.dataSpec.seashell, GameStatic.dataSpec.heart, GameStatic.dataSpec.bestScore));
        var line = Assert.Single(game.Host.LogLines, line => line.IsError);
        Assert.Contains("level held a value of the wrong kind", line.Text);
        Assert.Equal(text, File.ReadAllText(game.DataFile("Data.json.damaged")));
        Assert.Equal((8, 12), (game.Saved("seashell"), game.Saved("bestScore")));

        game.Host.LogLines.Clear();
        game.Restart();
        Assert.DoesNotContain(game.Host.LogLines, line => line.IsError);
    }

    [Fact]
    public void AFailedSaveKeepsTheOldRecordAndADeletedFileStaysDeleted()
    {
        using var game = new TestGame();
        GameStatic.dataSpec.heart = 7;
        var obstacle = Directory.CreateDirectory(game.DataFile("Data.json.tmp"));
        GameStatic.saveData();
        Assert.Equal(200, game.Saved("heart"));
        Assert.Contains(game.Host.LogLines, line => line.IsError && line.Text.Contains("Data.json"));

        obstacle.Delete();
        GameStatic.saveData();
        Assert.Equal(7, game.Saved("heart"));

        File.Delete(game.DataFile("Data.json"));
        GameStatic.saveData();
        Assert.False(File.Exists(game.DataFile("Data.json")));
    }

    [Fact]
    public void AFileThatWasLockedAtTheStartIsNotOverwrittenWithDefaults()
    {
        using var game = Starting(("Data.json", """{"level":40}"""));
        using (File.Open(game.DataFile("Data.json"), FileMode.Open, FileAccess.Read, FileShare.None))
            game.Restart();
        GameStatic.saveData();
        game.Restart();
        Assert.Equal(40, GameStatic.dataSpec.level);
    }

    static TestGame Starting(params (string Name, string Text)[] files) =>
        new(beforeStart: host => Array.ForEach(files, file => File.WriteAllText(Path.Combine(host.DataFolder, file.Name), file.Text)));
}
