/*
 * Checks the map of countries, where stars won in one country open the next. The tests set star
 * counts in RoadMapStatic.roadMapData, enter the list through OpenHome and then press countries by
 * name, so locks, prices and saved values are seen as a player would meet them. TextsOf reads the
 * labels under a single country's button, which keeps a message on one country from being taken
 * for another's.
 */
namespace Tidelink.Tests;

public class RoadMapTests
{
    [Fact]
    public void TheFifteenthStarOpensTheNextCountry()
    {
        using var game = new TestGame();
        RoadMapStatic.roadMapData.iJapan = 14;
        OpenHome(game);
        game.Screenshot("RoadMapHome");
        Assert.Contains("Win <b><color=\"green\">15</color></b> stars in <b><color=\"blue\">Japan</color></b>", TextsOf(game, "Peru"));
        Assert.Contains("Open the previous country first", TextsOf(game, "Italy"));
        game.Press("Peru");
        // A press on a locked country must leave the player on the map.
        Assert.Equal("RoadMapHome", game.SceneName);

        game.Press("Japan");
        Assert.Contains("Japan\n14 Stars", game.Texts);
        game.ClearBoard();
        game.Screenshot("RoadMapGame-win");
        Assert.Equal((15, 1, 200, 1), (game.Saved("iJapan", "RoadMap.json"), game.Saved("countWin"), game.Saved("heart"), game.Saved("level")));

        game.Press("Home");
        game.Press("Peru");
        game.ClearBoard();
        // The first star in Peru pays five hearts, from 200 to 205, whereas the fifteenth in Japan
        // above paid none.
        Assert.Equal((1, 205), (game.Saved("iPeru", "RoadMap.json"), game.Saved("heart")));
        game.Press("Next star - Peru");
        Assert.Contains("Peru\n1 Stars", game.Texts);
    }

    [Theory]
    [InlineData(0, 3, 380, true)]
    [InlineData(41, 2, 180, false)]
    public void TimeShrinksWithTheStarsAndMoreIsSoldForThreeHearts(int stars, int hearts, int time, bool isOffered)
    {
        using var game = new TestGame();
        (RoadMapStatic.roadMapData.iJapan, GameStatic.dataSpec.heart, GameStatic.dataSpec.level) = (stars, hearts, 5);
        OpenHome(game);
        game.Press("Japan");
        var clock = game.Panel.processTimeScript;
        Assert.Equal(time, clock.timeMax);
        // Stops just below 29 seconds, so adding 60 must leave the clock between 88 and 89.
        game.WaitUntil(() => clock.timeLeft < 29, atMost: 400, frame: 0.1f);
        Assert.Equal(isOffered, game.Texts.Contains("+60s"));
        if (isOffered)
        {
            game.Screenshot("RoadMapGame-offer");
            game.Press("AddTime");
            Assert.InRange(clock.timeLeft, 88, 89);
        }

        game.WaitForEnding();
        game.Screenshot("RoadMapGame-over");
        // A loss takes one heart: 2 becomes 1. In the offered case the extra time has already used
        // all 3, and the count stays at 0 instead of going below it.
        Assert.Equal((isOffered ? 0 : 1, 5, 1), (game.Saved("heart"), game.Saved("level"), game.Saved("countLose")));
        Assert.Equal(stars, RoadMapStatic.roadMapData.iJapan);
    }

    [Theory]
    [InlineData(1280, 720, Language.Vietnamese)]
    [InlineData(2200, 1000, Language.Japanese)]
    public void TheListKeepsThePlaceWhereACountryWasChosenUntilARestart(int width, int height, Language language)
    {
        using var game = new TestGame(width: width, height: height);
        Localization.Current = language;
        (RoadMapStatic.roadMapData.iMorocco, RoadMapStatic.roadMapData.iNetherlands) = (21, 4);
        OpenHome(game);
        game.Press("The Netherlands");
        for (int pair = 0; pair < 5; pair++)
            game.PlayPair();
        game.Wait(0.6f);
        game.Screenshot($"RoadMapGame-{width}");
        game.Pause();
        game.Press("Home");
        game.Screenshot($"RoadMapHome-{width}");
        float chosenAt = game.The<ScrollView>().Offset;
        // On return the chosen country stands in the middle of the window, at 640 or 1100
        // depending on the width.
        Assert.Equal(width / 2, game.Button("The Netherlands").WindowBounds.Center.X, tolerance: 1f);

        // Moves the list away from the remembered place, so that finding the old offset again
        // below can't be mere chance.
        game.Drag(new(300, 400), new(700, 400));
        // A random choice must pick an open country but must not replace the remembered place.
        game.Press("Random");
        Assert.True(game.SceneName == "RoadMapGame" && RoadMapStatic.isOpen(RoadMapStatic.indexGameSelected));
        OpenHome(game);
        Assert.Equal(chosenAt, game.The<ScrollView>().Offset);

        game.Restart();
        OpenHome(game);
        // The place lives only as long as the running game; after a restart the list begins at its
        // left end.
        Assert.Equal(0, game.The<ScrollView>().Offset);
        game.Press("Uruguay");
        game.Screenshot($"RoadMapHome-end-{width}");
    }

    static void OpenHome(TestGame game)
    {
        game.The<SceneScript>().OpenRoadMapHome();
        game.Wait(0.1f);
    }

    static IEnumerable<string> TextsOf(TestGame game, string country) =>
        game.Button(country).Descendants().OfType<Label>().Select(label => label.Text.English);
}
