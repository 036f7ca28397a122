/*
 * Checks that relax games have no clock and count their own level, and that a board with no
 * joinable pair left is dealt again. Both tests set the variant and level in GameStatic before
 * opening the scene, then play through the game's own pairs.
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
        // Variant 2 alone shows a place name before the level.
        string place = variant == 2 ? RoadMapStatic.getNameRequires(RoadMapStatic.indexGameSelected) + " - " : "";
        Assert.Contains(place + "Relax 42", game.Texts);
        game.PlayPair();
        // Ten minutes of game time in steps of 0.1 seconds, long enough for a hidden time limit to
        // end the game.
        game.Wait(600, frame: 0.1f);
        game.Screenshot($"RelaxGame{variant}");
        Assert.False(game.Manager.isOver);
        Assert.Empty(game.Shown<TimeBar>());

        game.ClearBoard();
        game.Screenshot($"RelaxGame{variant}-win");
        // The win moves relaxLevel from 42 to 43 and countWin from 0 to 1, while the basic level
        // stays at 1.
        Assert.Equal((43, 1, 1, 200), (game.Saved("relaxLevel"), game.Saved("countWin"), game.Saved("level"), game.Saved("heart")));
        game.Press("Relax 43");
        Assert.Equal(("RelaxGame", variant), (game.SceneName, GameStatic.indexGameTypeSelected));
    }

    [Fact]
    public void APuzzleThatItsWallsHaveStoppedIsDealtAgain()
    {
        using var game = new TestGame();
        // Two tiles are walled in; the clocks are the only pair that can be joined, as ordinary tiles.
        var walledIn = Boards.Parse(".#.#............/#a#a#..b.b....../.#.#............" + string.Concat(Enumerable.Repeat("/................", 5)));
        // Parsed cells are turned into the numbers of a level file. A wall becomes 2, so what was
        // parsed as 2 must move to 3; other cells keep their value.
        int[] grids = [.. walledIn.Cast<int>().Select(level => level switch { Cells.Wall => 2, 2 => 3, _ => level })];
        game.ReplaceLevel($"{PuzzleStatic.levelFolder}/1",
            JsonSerializer.Serialize(new(1, 0, 0, 0, 60, 2, true, true, 5, 2, grids), ShellJson.Default.PuzzleDataJson));
        (GameStatic.indexGameTypeSelected, GameStatic.dataSpec.relaxLevel) = (7, 101);
        game.Open("RelaxGame");
        game.PlayPair();
        game.Wait(1.5f);
        game.Screenshot("RelaxGame-stuck");
        // The drawing holds four tiles and one pair has been played, so four tiles, on the board
        // and on screen, mean the whole puzzle was dealt again.
        Assert.Equal((4, 4), (game.Manager.matrixLevel.TileCells().Count(), game.Shown<UnitParent>().Count()));
        game.PlayPair();
        Assert.False(game.Manager.isOver);
    }
}
