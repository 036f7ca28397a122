/*
 * Checks the layered tile game: the geometry of covering, the stored layouts, and whole games won
 * and lost. A tile can be picked only when nothing lies on it, and a picked one goes to the tray,
 * where it waits for its match. The players below choose by comparing the tray's values with those
 * of the free tiles, which is how one clears the board and the other fills the tray on purpose.
 */
using Tidelink.Game.Hexa;
using Tidelink.Game.Home;

namespace Tidelink.Tests;

public class HexaTests
{
    [Fact]
    public void ATileIsCoveredExactlyWhenAHigherOneLiesOnIt()
    {
        HexaCell[] cells = [.. HexaBoard.layersFromTop.SelectMany(HexaLayers.cellsOf)];
        foreach (var upper in cells)
        {
            // With a single tile on the board, the cells reported as covered are that tile's doing
            // alone. They must be exactly the cells of lower layers whose positions are closer
            // than 51, so both a missed and a wrong cover fail. Both lists filter the same array,
            // which keeps their order equal.
            var board = new HexaBoard { [upper] = 1 };
            HexaCell[] under = [.. cells.Where(cell =>
                cell.matrix < upper.matrix && Vector2.Distance(HexaLayers.positionOf(cell), HexaLayers.positionOf(upper)) < 51)];
            Assert.Equal(under, cells.Where(board.hasUnitAbove));
        }
    }

    [Fact]
    public void TheLayoutsAreSoundAndDifferentAndABadOneLeadsHome()
    {
        using var game = new TestGame();
        int[] levels = [.. Enumerable.Range(1, HexaManager.lengthLevelDesigned)];
        Assert.Distinct(levels.Select(level => string.Join(',', HexaSpec.load(level).arrMatrixEven)));
        // Every designed layout is replaced, so it doesn't matter which one the scene would load.
        foreach (int level in levels)
            game.ReplaceLevel($"{HexaSpec.folder}/{level}", """{"lengthUnit":2,"arrMatrixEven":[60,99],"arrMatrixOdd":[]}""");
        game.Open("Hexa");
        Assert.Equal("Home", game.SceneName);
    }

    /// <summary>
    /// Winning level 4 pays five of each item, 200 to 205, while level 3 pays nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 205, 1280, 720)]
    [InlineData(3, 200, 2200, 1000)]
    public void ClearingTheBoardRaisesTheLevelAndEveryFourthPays(int level, int items, int width, int height)
    {
        using var game = new TestGame(seed: level, width, height);
        GameStatic.dataSpec.hexaLevel = level;
        Stage.Scene.Canvas.Add(new PanelFood(game.The<SceneScript>())).Open();
        game.Wait(0.4f);
        game.Screenshot($"PanelFood-{width}");
        game.Press("Fast food");
        var manager = game.The<HexaManager>();
        Assert.All(game.Shown<HexaUnit>(), unit => Assert.StartsWith(HexaManager.fastFood.Folder, unit.imageAnimal.Sprite!.Path));

        // This press is left out of the hints counted below, so the final check expects it to cost
        // nothing. The Refresh does cost one, hence items - 1.
        game.Press("Hint");
        game.Press("Refresh");
        game.Wait(0.4f);
        game.Screenshot($"Hexa-start-{width}");
        int hints = 0;
        for (int move = 0; !manager.isOver; move++)
        {
            var free = FreeTiles(game);
            // A tile whose value already waits in the tray goes first. A new value is taken only
            // while the tray holds fewer than five, and otherwise a hint has to help, so that the
            // tray never fills up.
            if (free.FirstOrDefault(unit => manager.tray.arrQueueValue.Contains(manager.board[unit.cell])) is { } partner)
            {
                game.Press(partner);
            }
            else if (manager.tray.count < 5 && free.Length > 0)
            {
                game.Press(free[0]);
            }
            else
            {
                game.Press("Hint");
                hints++;
            }
            game.Wait(0.32f);
            // Holds after each move: a tile that can be pressed has nothing on it, and a hidden
            // one is buried.
            Assert.All(FreeTiles(game), unit => Assert.False(manager.board.hasUnitAbove(unit.cell)));
            Assert.All(Stage.Scene.All<HexaUnit>().Where(unit => !unit.Visible), unit => Assert.True(manager.board.isBuried(unit.cell)));
            if (move == 24)
                game.Screenshot($"Hexa-{width}");
        }
        game.WaitForEnding();
        game.Screenshot($"Hexa-win-{width}");
        Assert.Equal((level + 1, items, items - hints, items - 1),
            (game.Saved("hexaLevel"), game.Saved("heart"), game.Saved("suggestion"), game.Saved("refreshMatrix")));
    }

    [Fact]
    public void CoveredTilesIgnoreTapsAndAFullTrayLosesAtNoCost()
    {
        using var game = new TestGame();
        game.Open("Hexa");
        var manager = game.The<HexaManager>();
        // Aims left of each tile's middle, where a covered tile may stick out from under the upper
        // one, and takes the first spot where the topmost object is a tile that can't be pressed.
        // The click thus reaches a covered tile and not its cover.
        game.Click(game.Shown<HexaUnit>().Select(unit => game.PixelOf(unit.Position - new Vector2(0.4f, 0)))
            .First(pixel => Input.ObjectAt(pixel) is HexaUnit { Interactable: false }));
        Assert.Equal(0, manager.tray.count);
        game.Pause();
        game.Screenshot("Hexa-pause");
        game.Press("Continue");

        // Picks only values that the tray doesn't hold yet, so nothing matches and the tray fills
        // up.
        while (!manager.isOver)
            game.Press(FreeTiles(game).First(unit => !manager.tray.arrQueueValue.Contains(manager.board[unit.cell])));
        game.WaitForEnding();
        game.Screenshot("Hexa-over");
        // The level stays at 1 and the hearts at 200, and the ending must not show a lost heart
        // either.
        Assert.Equal((1, 200), (game.Saved("hexaLevel"), GameStatic.dataSpec.heart));
        Assert.DoesNotContain("-1", game.Texts);
        game.Press("Try again");
        Assert.Equal(0, game.The<HexaManager>().tray.count);
    }

    static HexaUnit[] FreeTiles(TestGame game) => [.. game.Shown<HexaUnit>().Where(unit => unit.Interactable)];
}
