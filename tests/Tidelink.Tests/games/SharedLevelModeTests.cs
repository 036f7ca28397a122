/*
 * Plays the scenes that share one saved level through a win and a loss, and checks the board that
 * each window size gives. Each case builds its own TestGame and sets the static GameStatic values
 * before game.Open, so that the scene starts from them. The rest goes through the screen as a
 * player would, and the results are read from the save, the scene name or the manager.
 */
namespace Tidelink.Tests;

public class SharedLevelModeTests
{
    [Theory]
    [InlineData("BigTile", 0, "Level 3", "BigTile")]
    [InlineData("Shadow", 0, "Zuri and Shadow\nLevel 3", "Shadow")]
    [InlineData("Shadow", 1, "Butterfly\nLevel 3", "Shadow")]
    [InlineData("Emoticons", 0, "Level 3", "Emoticons")]
    [InlineData("CollectAnimalsGame", 0, "Level 3", "Game")]
    public void AWinPaysAndRaisesTheLevelAndALossWithoutHeartsLowersIt(string scene, int variant, string title, string replay)
    {
        using var game = new TestGame();
        (GameStatic.dataSpec.level, GameStatic.indexGameTypeSelected) = (3, variant);
        game.Open(scene);
        Assert.Contains(title, game.Texts);
        game.Pause();
        game.Screenshot($"{scene}{variant}-pause");
        game.Press("Continue");
        game.ClearBoard();
        game.Screenshot($"{scene}{variant}-win");
        Assert.Equal((4, 1, 205), (game.Saved("level"), game.Saved("countWin"), game.Saved("heart")));
        game.Press("Level 4");
        Assert.Equal((replay, variant), (game.SceneName, GameStatic.indexGameTypeSelected));

        // The win left the level at 4, so the saved 3 shows that a loss with no heart left takes
        // one level off.
        GameStatic.dataSpec.heart = 0;
        game.Open(scene);
        game.WaitForEnding();
        game.Screenshot($"{scene}{variant}-over");
        Assert.Equal((3, 1), (game.Saved("level"), game.Saved("countLose")));
    }

    [Theory]
    [InlineData("BigTile", 1280, 720, 72, 18, 216)]
    [InlineData("BigTile", 2200, 1000, 84, 21, 252)]
    [InlineData("Shadow", 1280, 720, 112, 11, 497)]
    [InlineData("Shadow", 2200, 1000, 160, 16, 497)]
    [InlineData("CollectAnimalsGame", 2200, 1000, 160, 26, 542)]
    public void TheBoardFollowsTheWindowAndOnlyCollectAnimalsTakesTheRetryTime(string scene, int width, int height, int tiles, int kinds, int time)
    {
        using var game = new TestGame(width: width, height: height);
        GameStatic.isPreviousFail = true;
        game.Open(scene);
        var board = game.Manager;
        // BigTile's time grows with its board, three per tile: 72 tiles give 216 and 84 give 252.
        // Shadow keeps 497 for both 112 and 160 tiles, even though isPreviousFail is set.
        Assert.Equal((tiles, kinds, time), (board.countUnits, board.spriteAnimalNeed.Distinct().Count(), game.Panel.processTimeScript.timeMax));
        Assert.All(board.matrixVector3.Cast<Vector2>(), position => Assert.True(Stage.Scene.Viewport.Contains(game.PixelOf(position))));
        for (int pair = 0; pair < 5; pair++)
            game.PlayPair();
        game.Wait(0.6f);
        game.AssertBoardIsSound();
        game.Screenshot($"{scene}-{width}");
    }
}
