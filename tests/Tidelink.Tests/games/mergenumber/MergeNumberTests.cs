/*
 * Plays the number-merging board through its taps, its Next button and its timer. BestMerge looks
 * for a pair that the board itself says can merge, and each test taps the two cells in that order,
 * so the second one keeps the raised tile. What a merge should do to the score and the tile count
 * is worked out from the board beforehand, because the merge changes both, along with the list of
 * cells to be filled next.
 */
using Tidelink.Game.MergeNumber;

namespace Tidelink.Tests;

public class MergeNumberTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2200, 1000)]
    public void MergesScoreAndSpawnUntilATenRestartsTheTimer(int width, int height)
    {
        using var game = new TestGame(width: width, height: height);
        var board = Open(game);
        Assert.InRange(board.matrixLevel.TileCells().Count(), 16, 20);
        game.Screenshot($"MergeNumber-start-{width}");
        // The loop has no step of its own: each merge sets the number made, and making a ten ends
        // it. Where nothing can merge, Next adds tiles and the search starts again.
        for (int made = 0; made < 10;)
        {
            game.WaitUntil(() => board.isClickable);
            if (BestMerge(board) is not var (from, to))
            {
                game.Press("Next");
                continue;
            }
            made = board.matrixLevel.At(to) + 1;
            // A merge turns two tiles into one and fills the announced cells, so with two
            // announced the count rises by 2 - 1 = 1. A ten leaves no tile and fills nothing,
            // hence -2.
            int tiles = board.matrixLevel.TileCells().Count() + (made < 10 ? board.arrNextPoint.Count - 1 : -2);
            // A merge scores the number it makes. Setting 690 just before the ten makes the final
            // score exactly 700.
            int score = board.score = made < 10 ? board.score : 690;
            game.Tap(from);
            if (made == 10)
                game.Screenshot($"MergeNumber-{width}");
            game.Tap(to);
            game.Wait(0.3f);
            Assert.Equal((score + made, tiles), (board.score, board.matrixLevel.TileCells().Count()));
        }
        game.Screenshot($"MergeNumber-ten-{width}");
        Assert.InRange(game.WaitUntil(() => board.isOver, atMost: 40), 29.7f, 30);
        game.WaitForEnding();
        game.Screenshot($"MergeNumber-over-{width}");
        Assert.Equal((700, 201), (game.Saved("bestScoreMergeNumber"), game.Saved("heart")));
        game.Press("Try again");
        Assert.Equal("MergeNumber", game.SceneName);
    }

    [Fact]
    public void APauseInTheMiddleOfAMergeLosesNothingAndQuittingKeepsNoScore()
    {
        using var game = new TestGame();
        var board = Open(game);
        var (from, to) = BestMerge(board)!.Value;
        int level = board.matrixLevel.At(to);
        game.Tap(from);
        game.Tap(to);
        game.Wait(0.3f);
        // The pause cuts into the merge animation; the tile must still end at full size, unturned
        // and one level higher.
        game.Pause();
        game.Screenshot("MergeNumber-pause");
        game.Press("Continue");
        Assert.False(board.isClickable);
        game.Wait(1);
        var tile = (MergeNumber_Unit)board.matrixObject.At(to)!;
        Assert.Equal((level + 1, Vector2.One, 0), (tile.currentLevel, tile.Scale, tile.Turn));
        game.Tap(to);
        Assert.True(tile.grow.IsShown);
        game.Tap(to);
        Assert.False(tile.grow.IsShown || board.isOneClicked());

        game.Pause();
        game.Press("Home");
        Assert.Equal(0, GameStatic.dataSpec.bestScoreMergeNumber);
    }

    [Fact]
    public void TheNextButtonFollowsTheCycleUpToAFullBoardOnWhichOnlyNeighboursMerge()
    {
        using var game = new TestGame();
        var board = Open(game);
        List<int> counts = [];
        while (board.arrNextPoint.Count > 0)
        {
            counts.Add(board.arrNextPoint.Count);
            game.Press("Next");
            // Unlocks the board at once, so that the presses need not wait for the new tiles to
            // settle.
            board.isClickable = true;
        }
        game.Wait(0.6f);
        game.Screenshot("MergeNumber-full");
        // The announced counts repeat 1, 2, 1, 1, 1, 2, and the first twelve hold that cycle
        // twice.
        Assert.Equal([1, 2, 1, 1, 1, 2, 1, 2, 1, 1, 1, 2], counts[..12]);
        Assert.False(board.hasPositionEmpty() || board.isOver);

        var (from, to) = BestMerge(board)!.Value;
        // An equal tile more than one step away cannot be reached on a full board, so tapping from
        // afterwards must only move the selection.
        var far = board.matrixLevel.TileCells().First(cell =>
            board.isLevelEqual(cell.x, cell.y, from.x, from.y) && Math.Abs(cell.x - from.x) + Math.Abs(cell.y - from.y) > 1);
        game.Tap(far);
        game.Tap(from);
        Assert.Equal((from, "tap"), (board.firstPick, game.Sounds.Last()));
        game.Tap(to);
        game.Wait(1);
        // The merge frees just the cell it started from, so that is the one place left to fill.
        Assert.Equal([from], board.arrNextPoint);
    }

    static MergeNumberManager Open(TestGame game)
    {
        game.Open("MergeNumber");
        game.WaitUntil(() => game.Manager.isClickable);
        return (MergeNumberManager)game.Manager;
    }

    /// <summary>
    /// Tries the highest numbers first, which brings the ten sooner. The cast to a nullable pair
    /// makes an empty result null; without it FirstOrDefault would give a pair of default points
    /// that looks like a merge.
    /// </summary>
    static (Point From, Point To)? BestMerge(MergeNumberManager board) =>
        (from a in board.matrixLevel.TileCells().OrderByDescending(cell => board.matrixLevel.At(cell))
         from b in board.matrixLevel.TileCells()
         where board.isLevelEqual(a.x, a.y, b.x, b.y) && board.getPathPointMerge(a.x, a.y, b.x, b.y).Count > 0
         select ((Point, Point)?)(a, b)).FirstOrDefault();
}
