/*
 * Plays the timed level game from start to end through real button presses and taps. Each test
 * makes its own TestGame, which resets the game's statics, then changes the stores before opening
 * the scene, so that the board and the time are built from them. PlayPair and ClearBoard drive the
 * board, and results are read from the panels, the live stores or the save file.
 */
namespace Tidelink.Tests;

public class BasicGameTests
{
    [Fact]
    public void WinningAnAwardLevelPaysOnceAndIsKeptOverARestart()
    {
        using var game = new TestGame();
        GameStatic.dataSpec.level = 3;
        game.Open("Game");
        Assert.Equal(491, game.Panel.processTimeScript.timeMax);
        for (int pair = 0; pair < 6; pair++)
            game.PlayPair();
        game.Wait(1);
        game.Press("Hint");
        game.Wait(0.6f);
        game.PlayPair();
        game.Screenshot("Game");

        game.ClearBoard();
        game.Screenshot("Game-win");
        // One "+5" each for hearts, hints and shuffles.
        Assert.Equal(3, game.Texts.Count(text => text == "+5"));
        Assert.False(game.IsMusicPlaying || game.Host.KeepsScreenAwake);
        // Longer than the 491 seconds of the level, so a clock that ran on after the win would
        // bring up the game-over panel.
        game.Wait(600, frame: 0.1f);
        Assert.False(game.Panel.panelGameOver.IsShown);

        game.Press("Level 4");
        game.ClearBoard();
        game.Screenshot("Game-win-plain");
        game.Restart();
        var data = GameStatic.dataSpec;
        // The restart resets the statics, so these values come from the save file. Two wins lead
        // from level 3 to 5, but only the first paid; suggestion is one below the others for the
        // hint used.
        Assert.Equal((5, 2, 205, 204, 205), (data.level, data.countWin, data.heart, data.suggestion, data.refreshMatrix));
    }

    /// <summary>
    /// With a heart left, the heart goes and the level stays; without one, the level drops, but not
    /// below 1. The next time is the level's own plus 45: 300 + 45 for level 70, 488 + 45 for level
    /// 4, 497 + 45 for level 1.
    /// </summary>
    [Theory]
    [InlineData(2, 70, 1, 70, 345)]
    [InlineData(0, 5, 0, 4, 533)]
    [InlineData(0, 1, 0, 1, 542)]
    public void RunningOutOfTimeCostsAHeartOrALevelAndLengthensTheNextGameOnce(int hearts, int level, int heartsAfter, int levelAfter, int nextTime)
    {
        using var game = new TestGame();
        (GameStatic.dataSpec.heart, GameStatic.dataSpec.level) = (hearts, level);
        game.Open("Game");
        game.WaitForEnding();
        game.Screenshot($"Game-over-{hearts}");
        // Read from the file before any button is pressed, so the loss must already be saved when
        // the panel shows.
        Assert.Equal((heartsAfter, levelAfter, 1), (game.Saved("heart"), game.Saved("level"), game.Saved("countLose")));

        game.Press("Try again");
        Assert.Equal(nextTime, game.Panel.processTimeScript.timeMax);
        // Opening again without another loss must give the plain time, here 345 - 45 = 300 in the
        // first case.
        game.Open("Game");
        Assert.Equal(nextTime - 45, game.Panel.processTimeScript.timeMax);
    }

    /// <summary>Clicks where pairs had been, from just before the time runs out to after its panel has come.</summary>
    [Theory]
    [InlineData(-0.5f, 1)]
    [InlineData(0, 4)]
    [InlineData(0.15f, 1)]
    [InlineData(0.4f, 12)]
    public void ClickingWhereTheBoardWasAsTheTimeRunsOutLeavesAWayOn(float fromTheEnd, int framesApart)
    {
        using var game = new TestGame();
        game.Open("Game");
        var board = game.Manager;
        // Positions are taken while the tiles still lie there, for use once the panel may cover
        // them.
        Vector2[] pixels = [.. board.matrixLevel.TileCells().Take(12).Select(cell => game.PixelOf(board.matrixVector3.At(cell)))];
        // For -0.5 this stops with about half a second left; for the others it stops within a
        // frame of the end, and the next line waits out the rest.
        game.WaitUntil(() => game.Panel.processTimeScript.timeLeft <= Math.Max(0, -fromTheEnd) + TestGame.Frame, atMost: 900, frame: 0.05f);
        game.Wait(Math.Max(0, fromTheEnd));
        foreach (var pixel in pixels)
        {
            // Click, unlike Press, does not check what lies under the pixel, so it hits whatever
            // is on top. Each round takes framesApart + 1 frames: 12 rounds at 4 make 60 frames,
            // one second.
            game.Click(pixel);
            game.Wait(framesApart * TestGame.Frame);
        }
        Assert.Contains(game.Shown<Button>(), button => button.IsInteractable && game.IsUnderPointer(button));
        game.WaitForEnding();
        Assert.Contains(game.Shown<Button>(), button => button.IsInteractable && game.IsUnderPointer(button) && button.Descendants().OfType<Label>().Any(label => label.Text.English == "Try again"));
    }

    [Theory]
    [InlineData(1280, 720, 0, 16, 14)]
    [InlineData(1024, 768, 1, 16, 18)]
    [InlineData(2200, 1000, 1, 22, 26)]
    [InlineData(3000, 1000, 2, 22, 40)]
    public void TheBoardFitsTheWindowAndTheCopiesSetting(int width, int height, int typeOfGame, int columns, int kinds)
    {
        using var game = new TestGame(width: width, height: height);
        GameStatic.settingSpec.typeOfGame = typeOfGame;
        game.Open("Game");
        game.Screenshot($"Game-{width}x{height}");
        var board = game.Manager;
        Assert.Equal((10, columns, kinds), (board.rows, board.columns, board.spriteAnimalNeed.Distinct().Count()));
        // Tiles leave in pairs, so a kind with an odd count could never be cleared.
        Assert.All(board.matrixLevel.TileCells().CountBy(cell => board.matrixLevel.At(cell)), kind => Assert.Equal(0, kind.Value % 2));
        Assert.All(board.matrixVector3.Cast<Vector2>(), position => Assert.True(Stage.Scene.Viewport.Contains(game.PixelOf(position))));

        // The board was dealt for the old shape; the taps land only if the camera shows it
        // properly in the square window.
        game.Resize(900, 900);
        game.PlayPair();
        // couples holds the number of tiles dealt, not of pairs, so one joined pair takes 2 off.
        Assert.Equal(board.couples - 2, board.matrixLevel.TileCells().Count());
    }

    [Fact]
    public void APauseStopsTheClockAndHidesTheBoard()
    {
        using var game = new TestGame();
        game.Open("Game");
        game.Pause();
        game.Screenshot("Game-pause");
        float left = game.Panel.processTimeScript.timeLeft;
        game.Wait(20);
        Assert.Equal(left, game.Panel.processTimeScript.timeLeft);
        Assert.False(game.Manager.parentUnits.IsShown || game.IsMusicPlaying);

        game.Press("Continue");
        Assert.True(game.Manager.isClickable && game.IsMusicPlaying && game.Host.KeepsScreenAwake);
        game.Pause();
        game.Press("Home");
        // Leaving from the pause is not counted as a loss.
        Assert.Equal(("Home", 0), (game.SceneName, game.Saved("countLose")));
    }
}
