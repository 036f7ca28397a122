using Tidelink.Game.Puzzle;

namespace Tidelink.Tests;

public class SlidingTileTests
{
    /// <summary>
    /// A shift slides each tile that looks as it does at rest as its one whole picture, over the resting tiles and under
    /// the marks; a tile lit on the way shows its layers again, and once the tiles have come to rest every one stands in
    /// its layers.
    /// </summary>
    [Fact]
    public void TilesSlideAsOnePictureAndComeToRestInTheirLayers()
    {
        using var game = new TestGame();
        // Its rule swaps the top two rows with the bottom two, which slide across the rows between.
        PuzzleStatic.puzzleLevels.levelHard = 26;
        game.Open("PuzzleHard");
        game.WaitUntil(() => game.Manager.isClickable);
        game.Screenshot("sliding-0-before");
        var board = (PuzzleMovement)game.Manager;
        var before = game.Shown<UnitParent>().ToDictionary(tile => tile, tile => tile.Position);

        board.move();
        game.Wait(0.2f);
        game.Screenshot("sliding-1-on-the-way");
        var sliding = before.Keys.Where(tile => tile.Position != before[tile] && tile.Position != board.matrixVector3.At(new(tile.x, tile.y))).ToList();
        Assert.NotEmpty(sliding);
        Assert.All(sliding, tile => Assert.True(tile.spriteRendererWhole.IsShown && !tile.spriteRendererChild_1.IsShown && tile.spriteRendererWhole.Sprite != null));
        // A sliding tile passes over the resting ones, and under the marks round the board.
        var children = board.parentUnits.Children.ToList();
        int lastResting = children.FindLastIndex(child => child is UnitParent tile && !sliding.Contains(tile));
        Assert.All(sliding, tile => Assert.True(children.IndexOf(tile) > lastResting, "A sliding tile lies under a resting one."));
        Assert.True(children.FindIndex(child => child is BoardMarks) > sliding.Max(children.IndexOf), "The marks lie under a sliding tile.");

        var lit = sliding[0];
        lit.spriteRendererSelf.Tint = GameStatic.colorHint;
        game.Wait(TestGame.Frame);
        Assert.True(!lit.spriteRendererWhole.IsShown && lit.spriteRendererSelf.IsShown && lit.spriteRendererChild_1.IsShown, "A lit tile slid as its whole.");

        game.Wait(1);
        game.Screenshot("sliding-2-at-rest");
        Assert.All(game.Shown<UnitParent>(), tile => Assert.True(!tile.spriteRendererWhole.IsShown && tile.spriteRendererChild_0.IsShown
            && tile.spriteRendererSelf.IsShown && tile.spriteRendererChild_1.IsShown && tile.Order == 0));
    }
}
