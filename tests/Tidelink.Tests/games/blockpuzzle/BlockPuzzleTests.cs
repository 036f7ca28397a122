/*
 * Checks the block puzzle twice over: its rules on small grids drawn as text, and the running
 * scene through dragged pieces. Hold drags a piece without letting go and returns the pointer's
 * target, so a test can look, interrupt or release there. Points hold the row in x and the column
 * in y. Grid cells are 0 when empty and 1 when filled, which lets a sum of the matrix count the
 * filled cells.
 */
using Tidelink.Game.BlockPuzzle;

namespace Tidelink.Tests;

public class BlockPuzzleTests
{
    /// <summary>
    /// The empty cells of the first grid are (0,1), (1,0) and (1,1), which is just the shape .#/##
    /// and so it fits; ##/.# would need the filled (0,0). The last shape fails on an empty grid
    /// because four cells don't go into three columns.
    /// </summary>
    [Theory]
    [InlineData("#.#/..#/###", ".#/##", true)]
    [InlineData("#.#/..#/###", "##/.#", false)]
    [InlineData("###/###/...", "###", true)]
    [InlineData(".../.../...", "####", false)]
    public void APieceFitsWhereAllItsCellsAreEmpty(string grid, string shape, bool fits) =>
        Assert.Equal(fits, BlockPuzzleRules.checkCanDropIntoGrid(Grid(grid), BlockPuzzleRules.parse(shape)));

    [Fact]
    public void ARowAndAColumnClearTogetherAndQuittingKeepsTheBest()
    {
        using var game = new TestGame();
        game.Open("BlockPuzzle");
        var manager = game.The<BlockPuzzleManager>();
        var piece = manager.arrParentUnit[0];
        var cells = BlockPuzzleRules.cellsOf(piece.arrRow);
        // Fills the row and the column of the piece's first cell, except where the piece itself
        // will lie, so that this one drop completes both lines.
        foreach (var cell in manager.matrixLevel.AllCells().Where(cell => cell.x == cells[0].x || cell.y == cells[0].y).Except(cells))
        {
            var tile = manager.parentUnits.Add(new AnimalBlock(Palette.Blue, Icons.Zuri).At(manager.matrixVector3.At(cell)));
            manager.setObjectAndLevelAtPoint(cell.x, cell.y, tile, 1);
        }

        var target = Hold(game, piece, cells[0]);
        game.Wait(0.2f);
        game.Screenshot("BlockPuzzle-promise");
        game.Release(target);
        game.Wait(0.15f);
        game.Screenshot("BlockPuzzle-clear");
        // Only the piece's cells outside the cleared row and column may remain. Each counts 1, so
        // the sum must equal their number.
        Assert.Equal(cells.Count(cell => cell.x != cells[0].x && cell.y != cells[0].y), manager.matrixLevel.Cast<int>().Sum());
        Assert.Contains("clearLine1", game.Sounds);
        game.Pause();
        game.Screenshot("BlockPuzzle-pause");
        game.Press("Home");
        // Home is pressed in the middle of a game, so the best score has to be saved without an
        // ending.
        Assert.Equal(2, game.Saved("BlockPuzzle_BestScore", "MiniGames.json"));
    }

    [Fact]
    public void ARefusedOrInterruptedDragPutsThePieceBack()
    {
        using var game = new TestGame();
        game.Open("BlockPuzzle");
        var manager = game.The<BlockPuzzleManager>();
        var piece = manager.arrParentUnit[1];
        var slot = piece.Position;
        // Both interrupts come while the pointer is still down, and the later release over a free
        // part of the grid must not drop the piece. The second one leaves the game paused, hence
        // the Continue after the loop.
        foreach (var interrupt in new[] { Input.CancelPress, game.Panel.pauseGame })
        {
            var target = Hold(game, piece, new(3, 3));
            interrupt();
            game.Release(target);
            game.Wait(0.3f);
            Assert.Equal(slot, piece.Position);
        }
        game.Press("Continue");
        // Column -1 lies left of the grid, so this drop is refused although nothing was
        // interrupted.
        game.Release(Hold(game, piece, new(3, -1)));
        game.Wait(0.3f);
        Assert.Equal((slot, 0), (piece.Position, manager.matrixLevel.Cast<int>().Sum()));
        // Three drags went back but the sound is expected once, so interrupted drags return
        // silently and just the refused one is heard.
        Assert.Single(game.Sounds, "moveBack");
        // The tint shown under a held piece must be gone from the grid after the drags.
        Assert.All(manager.arrCell.Cast<Box>(), cell => Assert.Equal(BlockCell.colorEmpty, cell.Tint));
    }

    [Fact]
    public void APieceCaughtOnItsWayBackStaysUnderThePointer()
    {
        using var game = new TestGame();
        game.Open("BlockPuzzle");
        var piece = game.The<BlockPuzzleManager>().arrParentUnit[1];
        var refused = Hold(game, piece, new(3, -1));
        game.Release(refused);
        // Read straight after the release, before any time passes, so the piece is still away from
        // its slot. The press has to end the way back: 0.3 seconds is what the other test allows
        // for a full return.
        var caughtAt = piece.Position;
        Input.PointerDown(piece.WindowBounds.Center);
        game.Wait(0.3f);
        Assert.Equal(caughtAt, piece.Position);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2200, 1000)]
    public void TheGameEndsWhenNoPieceFitsAndSavesTheScore(int width, int height)
    {
        // The width doubles as the seed, so the two window sizes also play different games.
        using var game = new TestGame(seed: width, width, height);
        game.Open("BlockPuzzle");
        var manager = game.The<BlockPuzzleManager>();
        for (int move = 0; !manager.isOver; move++)
        {
            // Takes the first legal drop by trying each grid cell as the shape's corner. A corner
            // near the edge puts some cells outside the grid, and isFree has to refuse those.
            // First throws when nothing fits, so the loop also fails if the game goes on after the
            // last possible move. The corner is shifted by cells[0] because Hold aims with the
            // first cell.
            var (piece, first) = (from each in manager.arrParentUnit
                                  let cells = BlockPuzzleRules.cellsOf(each.arrRow)
                                  from corner in manager.matrixLevel.AllCells()
                                  where cells.All(cell => BlockPuzzleRules.isFree(manager.matrixLevel, corner + cell))
                                  select (each, corner + cells[0])).First();
            var target = Hold(game, piece, first);
            game.Wait(0.2f);
            if (move == 9)
                game.Screenshot($"BlockPuzzle-{width}");
            game.Release(target);
            // No time passes between the release and this line: an accepted piece is used up at
            // once.
            Assert.True(piece.IsDestroyed);
        }
        game.Wait(1);
        game.Screenshot($"BlockPuzzle-stuck-{width}");
        // The end must not come early either: none of the pieces left may still fit somewhere.
        Assert.DoesNotContain(manager.arrParentUnit, piece => BlockPuzzleRules.checkCanDropIntoGrid(manager.matrixLevel, piece.arrRow));
        game.WaitForEnding();
        game.Screenshot($"BlockPuzzle-over-{width}");
        Assert.True(manager.score > 0);
        Assert.Equal(manager.score, game.Saved("BlockPuzzle_BestScore", "MiniGames.json"));
    }

    /// <summary>Drags a piece until its first cell is over a grid cell, well off that cell's middle.</summary>
    static Vector2 Hold(TestGame game, BlockPuzzleParentUnit piece, Point first)
    {
        // Rows grow downwards while Y grows upwards, so the row is subtracted. For (3, 3) the
        // first cell ends 3.35 right of and 3.3 below the middle of cell [0, 0], less than half a
        // cell off, so it still has to snap to (3, 3). Taking off the unit's offset turns the
        // cell's place into that of the whole piece.
        var target = game.PixelOf(game.Manager.matrixVector3[0, 0] + new Vector2(first.y + 0.35f, -first.x - 0.3f) - piece.arrUnit[0].offset);
        game.Drag(piece.WindowBounds.Center, target, release: false);
        return target;
    }

    /// <summary>
    /// Reads the picture with the piece parser, so '#' is a filled cell and '.' an empty one. The
    /// array is fixed at 3 by 3, and a larger picture would run out of its bounds.
    /// </summary>
    static int[,] Grid(string picture)
    {
        int[,] levels = new int[3, 3];
        foreach (var cell in BlockPuzzleRules.cellsOf(BlockPuzzleRules.parse(picture)))
            levels.At(cell) = 1;
        return levels;
    }
}
