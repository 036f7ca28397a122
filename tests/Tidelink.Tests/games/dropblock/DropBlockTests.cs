/*
 * Checks the rules of the sliding block game on plain arrays, then plays the scene with real
 * drags. A matrix cell holds the length of the block that covers it, or 0, and row 0 is the
 * bottom. After a drag is released the blocks settle and isClickable stays false until the next
 * move may start, so the tests wait on it between moves. Moves lists what can be dragged, and Hold
 * drags one of these without releasing it.
 */
using Tidelink.Game.DropBlock;

namespace Tidelink.Tests;

public class DropBlockTests
{
    [Fact]
    public void ANewRowHasAGapAndWholeBlocks()
    {
        using var game = new TestGame();
        int[][] lines = [.. Enumerable.Range(0, 2000).Select(_ => DropBlockRules.createLineData())];
        Assert.Equal([0, 1, 2, 3, 4], lines.SelectMany(line => line).Distinct().Order());
        Assert.All(lines, line =>
        {
            Assert.InRange(line.Count(0), 1, 3);
            // Each block is known by its first cell: a 3 there must be followed by two more 3s. A
            // block running past the end of the row would make the range throw.
            Assert.All(DropBlockRules.blocksOf(line), first => Assert.Equal(line[first], line[first..(first + line[first])].Count(line[first])));
        });
    }

    [Fact]
    public void BlocksFallOneByOneUntilAnyOfTheirCellsRests()
    {
        // The left 2 drops to row 0, but the right one stays in row 1 because the 1 in the last
        // column holds one of its cells. The 1 then falls to row 1 and rests on the left 2, and
        // the 3 stops in row 2 above it. Lower blocks have to go first, as they make room for the
        // ones above.
        int[,] levels = { { 0, 0, 0, 1 }, { 2, 2, 2, 2 }, { 1, 0, 0, 0 }, { 3, 3, 3, 0 } };
        DropBlockRules.fall(levels);
        Assert.Equal(new[,] { { 2, 2, 0, 1 }, { 1, 0, 2, 2 }, { 3, 3, 3, 0 }, { 0, 0, 0, 0 } }, levels);
    }

    /// <summary>
    /// One row gives 8, so two cleared apart would give 16 and four 32; cleared together they give
    /// 19 and 37.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 19)]
    [InlineData(4, 37)]
    public void RowsClearedTogetherScoreMore(int rows, int points) => Assert.Equal(points, DropBlockRules.scoreFor(rows));

    [Fact]
    public void AnInterruptedDragGoesBackAndAPauseHoldsTheSettling()
    {
        using var game = new TestGame();
        var manager = Open(game);
        var (unit, column) = Moves(game).First();
        var home = unit.Position;
        var target = Hold(game, unit, column);
        Input.CancelPress();
        // The cancelled press has already ended the drag, so this release must not count as a
        // move. The click that follows doesn't move the block either, and one error sound is
        // expected for the whole sequence.
        game.Release(target);
        game.Wait(0.2f);
        game.Click(game.PixelOf(home));
        Assert.Equal((home, true), (unit.Position, manager.isClickable));
        Assert.Single(game.Sounds, "moveError");

        game.Release(Hold(game, unit, column));
        game.Pause();
        // A copy is needed, since the live queue changes once settling goes on. It must be the
        // same after three paused seconds, and different when the board takes input again.
        var queue = manager.arrObjectQueue.ToArray();
        game.Wait(3);
        game.Screenshot("DropBlock-pause");
        game.Press("Continue");
        Assert.Equal(queue, manager.arrObjectQueue);
        Assert.False(manager.isClickable);
        game.WaitUntil(() => manager.isClickable);
        Assert.NotEqual(queue, manager.arrObjectQueue);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2200, 1000)]
    public void TheStackRisesUntilItReachesTheTopAndTheScoreIsSaved(int width, int height)
    {
        using var game = new TestGame(seed: width, width, height);
        var manager = Open(game);
        for (int move = 0; !manager.isOver; move++)
        {
            // The player always gets a stack of at least four rows, as row 3 is the fourth from
            // the bottom.
            Assert.True(manager.isRowHasUnit(3));
            AssertBlocksStandOnTheirCells(game);
            // The landing row minus the present row is zero or negative, so the smallest value is
            // the move that falls furthest. That keeps the stack low enough for the game to last
            // and clear rows.
            var (unit, column) = Moves(game).MinBy(each =>
                DropBlockRules.landingRow(manager.matrixLevel, new(each.Unit.row, each.Column), each.Unit.lengthUnit) - each.Unit.row);
            var target = Hold(game, unit, column);
            if (move == 5)
                game.Screenshot($"DropBlock-{width}");
            int score = manager.score;
            game.Release(target);
            // Stops as soon as the score rises, while the board is still settling, so that the
            // picture below can catch the clearing.
            game.WaitUntil(() => manager.isClickable || manager.isOver || manager.score > score);
            game.Wait(0.2f);
            if (move < 6 && manager.score > score)
                game.Screenshot($"DropBlock-clear-{width}");
            game.WaitUntil(() => manager.isClickable || manager.isOver);
        }
        game.Wait(0.5f);
        game.Screenshot($"DropBlock-top-{width}");
        game.WaitForEnding();
        game.Screenshot($"DropBlock-over-{width}");
        Assert.True(manager.isRowHasUnit(10) && manager.score > 0);
        Assert.Equal(manager.score, game.Saved("DropBlock_BestScore", "MiniGames.json"));
    }

    static DropBlockManager Open(TestGame game)
    {
        game.Open("DropBlock");
        // The scene takes no input at first, and a drag made before this would be lost.
        game.WaitUntil(() => game.Manager.isClickable);
        return game.The<DropBlockManager>();
    }

    /// <summary>
    /// Filters on the type, which also drops the cells without a block.
    /// </summary>
    static IEnumerable<DropBlockUnit> Blocks(TestGame game) => game.Manager.matrixObject.OfType<DropBlockUnit>();

    /// <summary>Each block as far as it goes, each way.</summary>
    static IEnumerable<(DropBlockUnit Unit, int Column)> Moves(TestGame game) =>
        from unit in Blocks(game)
        let left = game.Manager.getAmountEmpty_Left(unit.row, unit.currentCol)
        from step in new[] { -left, game.Manager.getAmountEmpty_Right(unit.row, unit.currentCol + unit.lengthUnit - 1) }
        where step != 0
        select (unit, unit.currentCol + step);

    /// <summary>Drags past the column and off the row; the block must stop at its bound.</summary>
    static Vector2 Hold(TestGame game, DropBlockUnit unit, int column)
    {
        // Overshoots by one and a half cells in the direction of the move and by 0.8 of a cell
        // upwards. From column 3 to 5 the pointer goes 3.5 cells right, yet the block must stand
        // exactly at column 5 of its own row.
        var target = game.PixelOf(unit.Position + new Vector2(column - unit.currentCol + 1.5f * Math.Sign(column - unit.currentCol), 0.8f));
        game.Drag(game.PixelOf(unit.Position), target, release: false);
        Assert.Equal(game.Manager.matrixVector3[unit.row, column], unit.Position);
        return target;
    }

    static void AssertBlocksStandOnTheirCells(TestGame game)
    {
        // Rebuilds the matrix from the blocks alone, each writing its length over its cells. A
        // number left behind by a moved block, or a block missing from the matrix, makes the two
        // differ.
        int[,] levels = new int[DropBlockRules.rows, DropBlockRules.columns];
        foreach (var unit in Blocks(game))
        {
            DropBlockRules.fill(levels, new(unit.row, unit.currentCol), unit.lengthUnit, unit.lengthUnit);
            Assert.Equal(game.Manager.matrixVector3[unit.row, unit.currentCol], unit.Position);
        }
        Assert.Equal(levels, game.Manager.matrixLevel);
    }
}
