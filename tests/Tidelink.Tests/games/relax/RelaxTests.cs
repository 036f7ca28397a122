/*
 * Checks the untimed relax mode, both in normal play and with hand-made boards. The first test
 * plays each variant through a long wait to a win and looks at what was saved. The other two call
 * ReplaceFirstLevel before opening the scene, since the design has to be in place when the board
 * is dealt: one forces shuffles that could leave no move, the other expects a board with walled-in
 * tiles to be refused.
 */
using System.Text.Json;

namespace Tidelink.Tests;

public class RelaxTests
{
    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 2200, 1000)]
    public void EveryVariantWaitsForEverAndAWinRaisesOnlyTheRelaxLevel(int variant, int width, int height)
    {
        using var game = new TestGame(width: width, height: height);
        (GameStatic.indexGameTypeSelected, GameStatic.dataSpec.relaxLevel) = (variant, 42);
        game.Open("RelaxGame");
        string place = variant == 2 ? RoadMapStatic.getNameRequires(RoadMapStatic.indexGameSelected) + " - " : "";
        Assert.Contains(place + "Relax 42", game.Texts);
        game.PlayPair();
        // Ten minutes pass in coarse steps of 0.1 seconds, enough to show that no hidden clock
        // ends the game.
        game.Wait(600, frame: 0.1f);
        game.Screenshot($"RelaxGame{variant}");
        Assert.False(game.Manager.isOver);
        Assert.Empty(game.Shown<TimeBar>());

        game.ClearBoard();
        game.Screenshot($"RelaxGame{variant}-win");
        // Only relaxLevel moves from 42 to 43 and the win is counted; the ordinary level stays at
        // 1 and the hearts at 200.
        Assert.Equal((43, 1, 1, 200), (game.Saved("relaxLevel"), game.Saved("countWin"), game.Saved("level"), game.Saved("heart")));
        game.Press("Relax 43");
        Assert.Equal(("RelaxGame", variant), (game.SceneName, GameStatic.indexGameTypeSelected));
    }

    [Fact]
    public void TheLastShuffleNeverLeavesTheBoardWithoutAMove()
    {
        using var game = new TestGame();
        // Two pairs in a square: a shuffle that lays them crosswise leaves no move.
        ReplaceFirstLevel(game, "aa............../aa..............");
        game.Open("RelaxGame");
        var board = game.Manager;
        // So few tiles are all dealt as one kind.
        (board.matrixLevel[1, 1], board.matrixLevel[1, 2]) = (2, 2);
        // One shuffle is granted before each press, so each press spends the last one. The loop
        // ends when the notice appears, and the limit of 100 turns an endless run into a failure.
        for (int tries = 0; !game.Shown<RefreshNotice>().Any(); tries++)
        {
            Assert.True(tries < 100 && board.hasConnectAble());
            GameStatic.dataSpec.refreshMatrix = 1;
            game.Panel.clickButtonRefresh();
        }
        game.Wait(1.2f);
        // Clearing the board to the end proves that the notice left it playable.
        game.ClearBoard();
        Assert.Equal(2, game.Saved("relaxLevel"));
    }

    [Fact]
    public void APuzzleWhoseWallsShutTilesInIsRefusedBeforeItIsDealt()
    {
        using var game = new TestGame();
        // Two tiles are walled in; the clocks, ordinary tiles here, would be the only pair that could ever be joined.
        ReplaceFirstLevel(game, ".#.#............/#a#a#..b.b....../.#.#............");
        (GameStatic.indexGameTypeSelected, GameStatic.dataSpec.relaxLevel) = (7, 101);
        game.Open("RelaxGame");
        game.Wait(0.3f);
        Assert.NotEqual("RelaxGame", game.SceneName);
        // The message counts from one: in "#a#a#" the tiles are the second and fourth characters
        // of the second row. Both must be named, not just the first one found.
        Assert.Contains(game.Host.LogLines, line => line.IsError && line.Text.EndsWith(
            "walls shut off tiles that can never all be joined: the tile at row 2 column 2 meets no other; the tile at row 2 column 4 meets no other"));
    }

    /// <summary>The top rows of a design, with an a for a tile and a b for a clock.</summary>
    static void ReplaceFirstLevel(TestGame game, string topRows)
    {
        int[] grids = new int[PuzzleStatic.rows * PuzzleStatic.columns];
        // Cast reads the parsed board row by row, and its numbers are turned into design codes:
        // walls become 2, b becomes 3, a stays 1. Rows that were not given keep the zeros of the
        // new array.
        Boards.Parse(topRows).Cast<int>().Select(level => level switch { Cells.Wall => 2, 2 => 3, _ => level }).ToArray().CopyTo(grids, 0);
        // The tile count is taken from the finished codes, so it fits any design; walls and clocks
        // are left out.
        var design = new PuzzleDataJson(1, 0, 0, 0, 60, 2, true, true, 5, grids.Count(code => code == 1), grids);
        game.ReplaceLevel($"{PuzzleStatic.levelFolder}/1", JsonSerializer.Serialize(design, LevelJson.Default.PuzzleDataJson));
    }
}
