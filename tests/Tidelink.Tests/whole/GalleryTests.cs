using Tidelink.Game.Puzzle;

namespace Tidelink.Tests;

/// <summary>Every scene with its panels, at three window sizes. With TIDELINK_SHOTS set, this writes the gallery.</summary>
public class GalleryTests
{
    /// <summary>Past every opening, and before any game is lost by waiting.</summary>
    const float OpeningSeconds = 6;

    /// <summary>Each size in a language of its own, and the two common ones in the languages that break lines by their own
    /// rules too; or every size in the one language whose two-letter code TIDELINK_LANGUAGE holds.</summary>
    public static TheoryData<int, int, Language> Windows
    {
        get
        {
            var chosen = Localization.FromCode(Environment.GetEnvironmentVariable("TIDELINK_LANGUAGE"));
            (int Width, int Height, Language Language)[] windows = chosen is { } only
                ? [(1280, 720, only), (2200, 1000, only), (1024, 768, only)]
                : [(1280, 720, Language.English), (2200, 1000, Language.Vietnamese), (1024, 768, Language.Japanese),
                   (1280, 720, Language.Japanese), (1280, 720, Language.Vietnamese), (1024, 768, Language.Vietnamese)];
            var data = new TheoryData<int, int, Language>();
            foreach (var (width, height, language) in windows)
                data.Add(width, height, language);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void EverySceneIsReadableAndItsBoardIsInTheClear(int width, int height, Language language)
    {
        using var game = new TestGame(seed: width, width, height);
        Localization.Current = language;
        GameStatic.tutorialSpec.hadTutorialClassic = GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
        Assert.All(Catalogue.Scenes.Keys, scene =>
        {
            void Show(string suffix)
            {
                game.Screenshot($"{width}x{height}-{language}-{scene}{suffix}");
                game.AssertReadable();
            }

            Begin(game, scene);
            Show("");
            if (PanelParent.panelParentStatic is not { } panel)
                return;
            if (game.Shown<CountryCard>().Any())
                StartTravelRound(game);
            AssertBoardIsInTheClear(game);

            game.Pause();
            Show("-pause");
            game.Press("Continue");

            bool keepsScore = panel.has(Hud.Score);
            if (!keepsScore)
            {
                game.Manager.endGame(game.Manager.win);
                game.WaitForEnding();
                Show("-win");
                Begin(game, scene);
            }
            game.Panel.gameOver();
            game.WaitForEnding();
            Show("-over");
        });
    }

    static void Begin(TestGame game, string scene)
    {
        game.Open(scene);
        game.Wait(OpeningSeconds, frame: 0.05f);
    }

    static void StartTravelRound(TestGame game)
    {
        game.Press(game.Shown<CountryCard>().First().Descendants().OfType<Button>().First());
        game.Wait(OpeningSeconds, frame: 0.05f);
    }

    /// <summary>Every cell that a line can pass is on screen, and none lies under the heads-up panel.</summary>
    static void AssertBoardIsInTheClear(TestGame game)
    {
        var board = game.Manager;
        Rect[] bar = [.. game.Panel.Descendants().Where(part => part is Button or Counter or ProgressBar && part.IsShown).Select(part => part.WindowBounds)];
        Point[] tiles = [.. board.matrixLevel.AllCells().Where(cell => board.getUnitAt(cell) != null)];
        if (tiles.Length == 0)
            return;

        // A line never needs to go more than one cell beyond the outermost tiles.
        foreach (var cell in board.matrixLevel.AllCells().Where(cell => tiles.Any(tile => Math.Abs(tile.x - cell.x) + Math.Abs(tile.y - cell.y) <= 1)))
        {
            var pixel = game.PixelOf(board.matrixVector3.At(cell));
            Assert.True(Stage.Scene.Viewport.Contains(pixel), $"{cell} of {game.SceneName} is off screen.");
            Assert.False(bar.Any(part => part.Contains(pixel)), $"{cell} of {game.SceneName} lies under the panel.");
        }
    }
}
