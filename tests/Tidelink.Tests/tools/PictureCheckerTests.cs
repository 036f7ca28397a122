/*
 * Drives the picture checker scene through its buttons and text fields, then judges it by the
 * lines it logs, the tiles it shows and the files it leaves. Each test gets its own game, disposed
 * afterwards. Checks run against the real resource folder, while the renamer works on a folder
 * under the game's data.
 */
namespace Tidelink.Tests;

public sealed class PictureCheckerTests : IDisposable
{
    readonly TestGame game = new(options: new() { Scene = "PictureChecker" });

    /// <summary>
    /// Reads the log afresh on each use and puts "! " before errors, so a test also pins which
    /// lines count as errors.
    /// </summary>
    IEnumerable<string> Logged => game.Host.LogLines.Select(line => (line.IsError ? "! " : "") + line.Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePackagedFoldersPassAllThreeChecks()
    {
        game.Press("Check themes");
        game.Press("Check countries");
        game.Press("Check food");
        int themes = GameStatic.themes.Sum(theme => theme.Count) + 50 + 100 + 30, countries = RoadMapStatic.countries.Sum(country => country.Count);
        Assert.Equal([$"Checked classic OK : {themes}", $"Checked road map OK : {countries}", "Checked food OK : 459"], Logged);
    }

    /// <summary>One picture is moved: it is missing where it was, and one too many where it goes.</summary>
    [Theory]
    [InlineData("Check themes", "SpriteClassic/05_Insect/3", "SpriteClassic/02_Animal_HandDrawn/extra", "! Error 2|Not Ok at 3")]
    [InlineData("Check themes", "Background/7", "SpriteOther/Emoticons/extra", "! Error Emoticons|! Not Ok at 7")]
    [InlineData("Check countries", "SpriteRoadMap/27_Greece/1", "SpriteRoadMap/01_Peru/extra", "! Error 01|! Error 27|! Not Ok at 1")]
    [InlineData("Check food", "SpriteOther/Food/Sushi/48", "SpriteOther/Food/Food1/extra", "Not Ok at 48")]
    public void AnExtraPictureIsReportedAndAMissingOneEndsTheCheck(string button, string from, string to, string lines)
    {
        string FileOf(string picture) => Path.Combine(game.Host.ResourceFolder, picture + ".webp");

        File.Move(FileOf(from), FileOf(to));
        // The picture must go back even when the press throws, because the other tests read the
        // same resource folder.
        try
        {
            game.Press(button);
        }
        finally
        {
            File.Move(FileOf(to), FileOf(from));
        }
        // Compares the whole log in order, so an extra line fails as well.
        Assert.Equal(lines.Split('|'), Logged);
    }

    [Fact]
    public void APreviewFillsRowsUpwardsAndCanBeShuffled()
    {
        Vector2[] Places() => [.. game.Shown<Picture>().Where(each => each.Sprite == GameStatic.spriteBackgroundUnit).Select(tile => tile.Position)];

        game.Fill("Number", "18");
        game.Press("Number + 1");
        game.Press("Theme");
        game.Show("PictureChecker");
        var places = Places();
        // Rows hold 15 tiles: index 14 ends the first at x = 9, and index 15 starts the next at x
        // = -5, one unit higher.
        Assert.Equal((GameStatic.LENGTH_CLASSIC_19_Fish, new Vector2(9, -5), new Vector2(-5, -4)), (places.Length, places[14], places[15]));
        game.Press("Shuffle");
        Assert.NotEqual(places, Places());
        // The same set in another order shows that shuffling only swaps places.
        Assert.Equal(places.ToHashSet(), Places().ToHashSet());

        // A negative number previews nothing, and shuffling nothing must still work.
        game.Fill("Number", "-1");
        game.Press("Country");
        game.Press("Shuffle");
        Assert.Empty(Places());
    }

    /// <summary>
    /// Each file contains its old name, which shows where it went. In the second case 0a becomes
    /// 0.png, then 0b stays because 1.png is taken.
    /// </summary>
    [Theory]
    [InlineData("b.jpg 0.png c", "0.png=0.png 1.png=b.jpg 2.png=c", "To number icon successfully")]
    [InlineData("0a 0b 1.png", "0.png=0a 0b=0b 1.png=1.png", "! Could not number the files")]
    public void TheRenamerNumbersItsFolderAndNeverOverwrites(string names, string after, string line)
    {
        var folder = Directory.CreateDirectory(game.DataFile("pictures"));
        foreach (string name in names.Split(' '))
            File.WriteAllText(Path.Combine(folder.FullName, name), name);
        game.Press("Rename files");
        Assert.Contains("--rename-dir", game.LastLog);

        GameStatic.options = new() { RenameDir = folder.FullName };
        game.Press("Rename files");
        Assert.StartsWith(line, Logged.Last());
        // GetFiles promises no order, so the entries are sorted ordinally to match the expected
        // text.
        Assert.Equal(after.Split(' '),
            folder.GetFiles().Select(file => $"{file.Name}={File.ReadAllText(file.FullName)}").Order(StringComparer.Ordinal));
    }
}
