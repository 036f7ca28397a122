/*
 * Plays the boards whose tiles shift after a pair: the advanced puzzles, the legends and several
 * other scenes. Each test sets the level and the variant in the shared static state before it
 * opens the scene, because the scene reads them as it opens. A shift locks the board for a while,
 * and much of the checking is about what meets it there: a pause, a bought hint or the end of the
 * time. Wins and losses are then read back from the saved progress.
 */
using Tidelink.Game.Puzzle;

namespace Tidelink.Tests;

public class ShiftingGameTests
{
    /// <summary>
    /// The advanced level is saved in a file of its own, apart from the hearts and the counts of
    /// wins and losses.
    /// </summary>
    const string Progress = "PuzzleLevel.json";

    [Theory]
    [InlineData(3, 205, 1280, 720)]
    [InlineData(8, 200, 2200, 1000)]
    public void AnAdvancedWinIsSavedAndBringsTheNextRule(int level, int hearts, int width, int height)
    {
        using var game = new TestGame(width: width, height: height);
        PuzzleStatic.puzzleLevels.levelHard = level;
        game.Open("PuzzleHard");
        Assert.Contains($"Advanced Puzzles\nLevel {level}", game.Texts);
        Assert.InRange(game.Panel.processTimeScript.timeMax, 150, 190);
        for (int pair = 0; pair < 5; pair++)
            game.PlayPair();
        game.Wait(0.2f);
        game.Screenshot($"PuzzleHard-{width}");

        // The pause comes shortly after a pair. The board must be locked during it and hold
        // together once play goes on.
        game.Pause();
        game.Wait(3);
        game.Screenshot($"PuzzleHard-pause-{width}");
        Assert.False(game.Manager.isClickable);
        game.Press("Continue");
        game.AssertBoardIsSound();

        game.ClearBoard();
        game.Screenshot($"PuzzleHard-win-{width}");
        Assert.Equal((level + 1, 1, hearts), (game.Saved("levelHard", Progress), game.Saved("countWin"), game.Saved("heart")));
        game.Press($"Level {level + 1}");
        // On these levels the number of the level also picks the rule by which the tiles move.
        Assert.Equal(level + 1, game.The<PuzzleHard>().indexMove);
    }

    /// <summary>The moving boards that a new player tried, with what sets each up.</summary>
    public static TheoryData<string, string, int, int> MovingBoards => new()
    {
        { "Advanced-1", "PuzzleHard", 0, 1 }, { "Advanced-2", "PuzzleHard", 0, 2 }, { "Advanced-7", "PuzzleHard", 0, 7 },
        { "Travel", "PuzzleTravel", 0, 1 }, { "SuperLegend-1", "Legend", 1, 1 }, { "SuperLegend-2", "Legend", 1, 2 },
        { "Master", "Legend", 2, 1 }, { "RoadMap", "RoadMapGame", 0, 1 }, { "Relax", "RelaxGame", 1, 1 },
        { "BigTiles", "BigTile", 0, 1 }, { "Emoticons", "Emoticons", 0, 1 },
    };

    [Theory]
    [MemberData(nameof(MovingBoards))]
    public void MarksRoundTheBoardShowHowItMovesForTheWholeGameAndThePauseShowsOneShift(string name, string scene, int variant, int level)
    {
        using var game = new TestGame(seed: level);
        // Scenes read their level from one of two places, so both are set below and no row needs
        // to say which.
        GameStatic.indexGameTypeSelected = variant;
        (PuzzleStatic.puzzleLevels.levelHard, GameStatic.dataSpec.level) = (level, level);
        game.Open(scene);
        // Some scenes open on a choice of countries, and the board appears only after a card is
        // chosen.
        if (game.Shown<CountryCard>().Any())
            game.Press(game.Shown<CountryCard>().First().Descendants().OfType<Button>().First());
        game.Wait(3, frame: 0.05f);
        var marks = game.The<BoardMarks>();
        game.Screenshot($"{name}-start");

        // Each straight piece of a mark, and each tile's square, where they stand in the world.
        void AssertMarksInTheClear()
        {
            var board = game.Manager;
            // The distance between two neighbouring cells serves as the side of each tile's
            // square, so the squares cover the whole grid without gaps.
            float step = Vector2.Distance(board.matrixVector3[1, 1], board.matrixVector3[1, 2]);
            var tiles = board.matrixLevel.TileCells().Select(cell => Rect.Around(board.getUnitAt(cell)!.Position, new(step))).ToList();
            // Only strokes of two points are straight pieces. A level stroke spans a rectangle
            // without height, so it is grown by half its width on every side to cover what is
            // painted.
            var pieces = marks.Descendants().OfType<Polyline>().Where(stroke => stroke.Points.Count == 2)
                .Select(stroke => Rect.Spanning(stroke.Points[0], stroke.Points[1]).Grown(stroke.Width / 2)).ToList();
            // Assert.All passes on an empty list, so missing marks have to be caught first.
            Assert.True(pieces.Count > 0 && marks.IsShown, $"{name} shows no marks.");
            Assert.All(pieces, piece => Assert.DoesNotContain(tiles, tile => tile.Overlaps(piece)));
        }

        AssertMarksInTheClear();
        game.PlayPair();
        game.Wait(1);
        game.Screenshot($"{name}-after-a-pair");
        AssertMarksInTheClear();

        // The smallest window that the picture must be read in.
        game.Resize(1024, 768);
        game.Pause();
        game.Screenshot($"{name}-pause");
        var card = game.Panel.panelPause.Body.Children.OfType<RuleCard>().Single();
        var picture = card.Descendants().Single(each => each.Name == "Shift picture");
        // The smallest borderless square in the picture is one cell, and its size in window pixels
        // decides whether the picture can be read.
        var cell = picture.Descendants().OfType<Box>().Where(box => box.Size.X == box.Size.Y && box.Border == 0).MinBy(box => box.Size.X)!;
        Assert.True(card.IsShown && new Rect(default, Stage.WindowSize).Contains(card.WindowBounds.Min) && new Rect(default, Stage.WindowSize).Contains(card.WindowBounds.Max));
        Assert.InRange(cell.WindowBounds.Size.X, 22, 32);
        game.Press("Continue");
        game.PlayPair();
        game.Wait(1);
        AssertMarksInTheClear();
    }

    /// <summary>
    /// A loss takes a heart if there is one: 3 becomes 2 and the level stays. Without hearts it
    /// takes a level, 7 to 6, but level 1 is the lowest.
    /// </summary>
    [Theory]
    [InlineData(3, 7, 2, 7)]
    [InlineData(0, 7, 0, 6)]
    [InlineData(0, 1, 0, 1)]
    public void TimeRunningOutDuringAShiftCostsAHeartOrALevel(int hearts, int level, int heartsAfter, int levelAfter)
    {
        using var game = new TestGame();
        (GameStatic.dataSpec.heart, PuzzleStatic.puzzleLevels.levelHard) = (hearts, level);
        // The level was set only in memory; saving it makes the file start from the same value.
        PuzzleStatic.saveLevel();
        game.Open("PuzzleHard");
        game.PlayPair();
        // The pair has just started a shift, and 0.2 seconds is too short for it to end first.
        game.Manager.setProcessTimeLeft(0.2f);
        game.WaitForEnding();
        game.Screenshot($"PuzzleHard-over-{hearts}");
        Assert.False(game.Manager.isClickable || game.Manager.parentUnits.IsShown);
        Assert.Equal((heartsAfter, levelAfter, 1), (game.Saved("heart"), game.Saved("levelHard", Progress), game.Saved("countLose")));
    }

    [Fact]
    public void AHintBoughtDuringAShiftOutlastsIt()
    {
        using var game = new TestGame();
        PuzzleStatic.puzzleLevels.levelHard = 6;
        game.Open("PuzzleHard");
        // Hinted tiles are told by their tint, so a shift that redrew them plainly would lower
        // this count.
        int Hinted() => game.Shown<UnitParent>().Count(tile => tile.spriteRendererSelf.Tint == GameStatic.colorHint);
        for (int pair = 0; pair < 20; pair++)
        {
            game.PlayPair();
            // Bought straight after the pair, while the tiles may still be moving; one second
            // later the same number must be marked.
            game.Press("Hint");
            int hinted = Hinted();
            game.Wait(1);
            Assert.Equal(hinted, Hinted());
            game.Wait(3.2f, frame: 0.1f);
        }
    }

    /// <summary>
    /// Variant 7 must behave like variant 0. The last number is how many tiles were left at the
    /// last shift, and null means that the board never shifts. Master may name any of three
    /// countries, so titles are matched by pattern.
    /// </summary>
    [Theory]
    [InlineData(0, "^Legend\nLevel 12$", 22, null)]
    [InlineData(1, "^Super Legend\nLevel 12$", 20, 14)]
    [InlineData(2, "^(Japan|Morocco|Finland) - Master\nLevel 12$", 22, 20)]
    [InlineData(7, "^Legend\nLevel 12$", 22, null)]
    public void EachLegendHasItsBoardAndItsShiftAndCountsOnTheSharedLevel(int variant, string title, int columns, int? lastShiftAt)
    {
        using var game = new TestGame(width: 2200, height: 1000);
        GameStatic.dataSpec.level = 12;
        game.The<SceneScript>().OpenGameLegendWithMode(variant);
        // The scene changes with the next frame, so the manager can be read only after it.
        game.Wait(TestGame.Frame);
        var board = game.Manager;
        Assert.Contains(game.Texts, text => System.Text.RegularExpressions.Regex.IsMatch(text, title));
        Assert.Equal((columns, board.couples / 4, 100), (board.columns, board.spriteAnimalNeed.Length, game.Panel.processTimeScript.timeMax));
        Assert.Empty(game.Shown<SupportDataScript>());

        int? shiftedAt = null;
        for (int pairs = 1; !board.isOver; pairs++)
        {
            game.PlayPair();
            // A locked board after a pair means a shift, unless the game has ended, which locks it
            // too. Later shifts overwrite earlier ones, so the last one remains.
            if (!board.isClickable && !board.isOver)
                shiftedAt = board.countUnits;
            if (pairs == 12)
                game.Screenshot($"Legend-{variant}");
        }
        game.WaitForEnding();
        game.Screenshot($"Legend-win-{variant}");
        Assert.Equal((lastShiftAt, 13, 205), (shiftedAt, game.Saved("level"), game.Saved("heart")));

        // With no heart to lose, the loss takes the level back from 13 to 12, the same level that
        // every legend shares.
        GameStatic.dataSpec.heart = 0;
        game.Press("Level 13");
        Assert.Equal(columns, game.The<LegendManager>().columns);
        game.WaitForEnding();
        game.Screenshot($"Legend-over-{variant}");
        Assert.Equal((12, 1, 1), (game.Saved("level"), game.Saved("countWin"), game.Saved("countLose")));
    }
}
