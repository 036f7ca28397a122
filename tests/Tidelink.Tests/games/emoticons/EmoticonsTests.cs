/*
 * Plays pairs on the emoticon board and checks how the remaining tiles shift after each. One case
 * covers each of the four directions, told by the row and column step it should give. Tiles are
 * followed by their unit objects, whose cells before and after a pair are compared.
 */
namespace Tidelink.Tests;

public class EmoticonsTests
{
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(1, 0, 1)]
    [InlineData(2, -1, 0)]
    [InlineData(3, 1, 0)]
    public void EachPairRollsTheBoardUntilTwelveTilesAreLeft(int direction, int down, int right)
    {
        using var game = new TestGame(seed: direction, width: direction == 3 ? 2200 : 1280, height: direction == 3 ? 1000 : 720);
        // The direction differs between openings, so the scene is opened again until the wanted
        // one comes up.
        do
            game.Open("Emoticons");
        while (game.Manager.indexTypeMove != direction);
        var board = game.Manager;
        var plate = board.parentUnits.Children.OfType<Box>().Single().WindowBounds;
        Assert.Equal(board.countUnits * 1.8f, game.Panel.processTimeScript.timeMax);
        Assert.DoesNotContain(board.matrixLevel.Cast<int>(), level => level is Cells.Wall or Cells.Clock);
        game.Screenshot($"Emoticons{direction}");

        while (board.countUnits > 10)
        {
            var before = board.matrixLevel.TileCells().ToDictionary(cell => board.getUnitAt(cell)!);
            game.PlayPair();
            game.Wait(0.6f);
            game.AssertBoardIsSound();
            Assert.All(board.matrixLevel.TileCells(), cell => Assert.True(plate.Contains(game.PixelOf(board.matrixVector3.At(cell)))));
            // The playing field is rows 1 to 8 and columns 1 to 16, and tiles wrap round: row 8
            // moved down gives (8 + 1 + 7) % 8 + 1 = 1. The board still rolls with 14 tiles left,
            // but stays put from 12 on.
            Point Rolled(Point cell) => board.countUnits < 14 ? cell : new((cell.x + down + 7) % 8 + 1, (cell.y + right + 15) % 16 + 1);
            Assert.All(board.matrixLevel.TileCells(), cell => Assert.Equal(cell, Rolled(before[board.getUnitAt(cell)!])));
        }
    }
}
