/*
 * Opens three board games in each language, one window shape per game, and compares pixel
 * rectangles: the board must lie inside the viewport and touch neither the rule card nor the pause
 * button.
 */
namespace Tidelink.Tests;

public class GridLookTests
{
    [Theory]
    [InlineData("Line98", 1280, 720)]
    [InlineData("MergeNumber", 1024, 768)]
    [InlineData("Match3Classic", 2200, 1000)]
    public void TheBoardIsWholeAndClearOfItsRuleWhichIsReadableInEveryLanguage(string scene, int width, int height)
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            using var game = new TestGame(seed: (int)language + 4, width: width, height: height);
            (Localization.Current, GameStatic.indexGameTypeSelected) = (language, 1);
            game.Open(scene);
            game.Wait(1);
            game.Screenshot($"{scene}-{language}");
            game.AssertReadable();

            var area = game.The<FramedBoard>().Area;
            // Shrinking the board by one pixel per side keeps a shared or rounded edge from
            // counting as an overlap.
            var board = Rect.Spanning(game.PixelOf(area.Min), game.PixelOf(area.Max)).Grown(-1);
            Assert.Equal(board, board.Intersection(Stage.Scene.Viewport));
            Assert.False(board.Overlaps(game.The<RuleCard>().WindowBounds) || board.Overlaps(game.Panel.buttonPause.WindowBounds));
        }
    }
}
