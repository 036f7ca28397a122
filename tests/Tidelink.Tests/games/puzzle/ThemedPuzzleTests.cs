/*
 * Checks the hundred level designs as data, and then the themed list and the game that use them.
 * Every theme keeps its own level in arrLevel, and PuzzleStatic turns that number into a design,
 * starting over after level 100. The tests on data ask that each design can be won and that
 * difficulty and rewards rise together. The others open a card from the list or the game itself,
 * often with level 1 replaced by a tiny board whose rewards and clocks are easy to count.
 */
using System.Text.Json;
using Tidelink.Game.Puzzle;

namespace Tidelink.Tests;

public class ThemedPuzzleTests
{
    /// <summary>
    /// Places of two themes in the list, which are also their places in arrLevel.
    /// </summary>
    const int Fruit = 1, Mushrooms = 15;

    [Fact]
    public void EveryDesignIsDifferentAndStaysWinnable()
    {
        using var game = new TestGame();
        PuzzleDataJson[] designs = [.. Enumerable.Range(1, 100).Select(PuzzleStatic.getPuzzleData)];
        Assert.Equal(Enumerable.Range(1, 100), designs.Select(design => design.level));
        // Tiles and clocks have odd codes, walls and empty cells even ones. The remainder
        // therefore compares just the shape of what must be cleared, and two designs that differ
        // only in their clocks count as the same.
        Assert.Equal(100, designs.DistinctBy(design => string.Concat(design.grids.Select(code => code % 2))).Count());
        Assert.Equal([1, 2, 3, 4, 5], designs.Select(design => design.getStars()).Distinct().Order());
        Assert.All(designs, design =>
        {
            // The board holds the walls and nothing else, as if all tiles were cleared. If any two
            // places can still be joined here, the last pair can be joined wherever its tiles lie.
            var walls = new int[PuzzleStatic.rows, PuzzleStatic.columns];
            var cells = walls.AllCells().ToLookup(cell => design.codeAt(cell.x, cell.y));
            foreach (var wall in cells[CellCode.Wall])
                walls.At(wall) = Cells.Wall;
            Point[] tiles = [.. cells[CellCode.Tile], .. cells[CellCode.Clock]];
            Assert.True(tiles.All(a => tiles.All(b => a == b || JoinCheck.Find(walls, a, b) != null)), $"Walls part level {design.level}.");

            float secondsPerTile = design.amountAnimalDifferent switch { 4 => 1.25f, 6 => 1.05f, 8 => 0.85f, _ => 1.5f };
            // More kinds allow less time per tile, and each clock takes 2 seconds off the need.
            // With 6 kinds and 40 tiles, 5 of them clocks, the least is 1.05 * 40 - 10 = 32
            // seconds.
            Assert.True(design.timeSeconds >= secondsPerTile * tiles.Length - 2 * design.count(CellCode.Clock));
        });
    }

    [Fact]
    public void TheLevelsRiseInWavesThatNoBlockOfTenRepeats()
    {
        using var game = new TestGame();
        PuzzleDataJson[] designs = [.. Enumerable.Range(1, 100).Select(PuzzleStatic.getPuzzleData)];
        int[] stars = [.. designs.Select(design => design.getStars())];
        var blocks = designs.Chunk(10).ToArray();
        Assert.Equal(10, blocks.DistinctBy(block => string.Join(' ', block.Select(design => design.amountAnimalDifferent))).Count());
        Assert.Equal(10, blocks.DistinctBy(block => string.Join(' ', block.Select(design => design.getStars()))).Count());

        double[] sizes = [.. blocks.Select(block => block.Average(design => design.count(CellCode.Tile) + design.count(CellCode.Clock)))];
        // Each block of ten must have more to clear on average than the one before it.
        Assert.True(sizes.Zip(sizes.Skip(1)).All(pair => pair.First < pair.Second), string.Join(' ', sizes));
        Assert.True(stars[..10].Average() + 2 < stars[^10..].Average());

        // A wave climbs to a peak and rests after it; its length and the peak's place in the block both vary.
        int[] peaks = [.. Enumerable.Range(1, 98).Where(i => stars[i] >= stars[i - 1] && stars[i] > stars[i + 1])];
        Assert.True(peaks.Zip(peaks.Skip(1), (a, b) => b - a).Distinct().Count() >= 4);
        Assert.True(peaks.Select(i => i % 10).Distinct().Count() >= 7);

        // A harder level pays more, and never less than an easier one of its block.
        static int Paid(PuzzleDataJson design) => design.rewardHeart + design.rewardSearch + design.rewardRefresh;
        Assert.All(designs, design => Assert.True(Paid(design) >= design.getStars(), $"Level {design.level} pays too little."));
        // Only levels with fewer stars are compared, so two equally hard levels of a block may pay
        // differently.
        Assert.All(blocks, block => Assert.All(block, harder => Assert.All(block.Where(easier => easier.getStars() < harder.getStars()),
            easier => Assert.True(Paid(easier) <= Paid(harder), $"Level {easier.level} pays more than level {harder.level}."))));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2200, 1000)]
    public void AThemeIsChosenWonAndFoundAgainWhereTheListWasLeft(int width, int height)
    {
        using var game = new TestGame(width: width, height: height);
        // Spreads the themes over levels 1 to 100, so the list shows many different designs: theme
        // 6 gets 114 % 100 + 1 = 15.
        PuzzleStatic.puzzleLevels.arrLevel = [.. Enumerable.Range(0, 28).Select(theme => theme == Mushrooms ? 21 : 1 + theme * 19 % 100)];
        game.Open("PuzzleHome");
        game.Screenshot($"PuzzleHome-{width}");
        Assert.Equal(28, game.Shown<Puzzle_Home_Cell>().Count());
        // Kept so that its offset can be compared with that of the list built after the game.
        var list = game.The<ScrollView>();
        game.Press(Cell(game, Mushrooms));
        Assert.Contains("<b>Mushrooms & Berries - Puzzle</b>\nLevel 21", game.Texts);
        Assert.All(game.Manager.spriteAnimalNeed, picture => Assert.StartsWith(GameStatic.themes[Mushrooms].Folder, picture.Path));

        // The design decides which help buttons are shown and how long the timer runs, so the
        // panel is compared with it and not with fixed values.
        var design = PuzzleStatic.levelData;
        Assert.Equal((design.isAllowSearch, design.isAllowRefresh, design.timeSeconds),
            (game.Panel.objectButtonSuggestion.IsShown, game.Panel.objectButtonRefresh.IsShown, game.Panel.processTimeScript.timeMax));
        game.PlayPair();
        game.Screenshot($"PuzzleGame-{width}");
        game.ClearBoard();
        game.Screenshot($"PuzzleGame-win-{width}");
        Assert.Equal((200 + design.rewardHeart, 200 + design.rewardSearch, 200 + design.rewardRefresh),
            (game.Saved("heart"), game.Saved("suggestion"), game.Saved("refreshMatrix")));

        game.Press("Home");
        game.Screenshot($"PuzzleHome-back-{width}");
        // The offset must be above zero, or a list that simply starts at the top again would pass.
        Assert.True(list.Offset > 0 && game.IsMusicPlaying);
        Assert.Equal(list.Offset, game.The<ScrollView>().Offset);
        game.Restart();
        Assert.Equal(22, PuzzleStatic.getLevel(Mushrooms));
    }

    [Fact]
    public void TheListNamesEveryThemeAsThePicturePickerDoesInTheChosenLanguage()
    {
        using var game = new TestGame();
        // Set before the scene opens, so that the cards are built in this language.
        Localization.Current = Language.Japanese;
        game.Open("PuzzleHome");
        static IEnumerable<string> Words(SceneObject part) => part.Descendants().OfType<Label>().Select(label => label.Text.ToString());
        Assert.All(game.Shown<Puzzle_Home_Cell>(), cell => Assert.Contains(Words(new ThemeButton(cell.modeGame, 106)).Single(), Words(cell)));
        Assert.Contains("きのことベリー", Words(Cell(game, Mushrooms)));
    }

    /// <summary>
    /// Levels 1, 101 and 201 all use the first design. The first time it pays its own 2 hints, 200
    /// + 2; the second time nothing; the third time 5 of each reward.
    /// </summary>
    [Theory]
    [InlineData(1, "x2", 202)]
    [InlineData(101, "", 200)]
    [InlineData(201, "x5 x5 x5", 205)]
    public void ADesignPaysItsOwnRewardsOnlyTheFirstTimeRound(int level, string badges, int hints)
    {
        using var game = new TestGame();
        ReplaceFirstLevel(game);
        PuzzleStatic.puzzleLevels.arrLevel[Fruit] = level;
        game.Open("PuzzleHome");
        // Trim removes the space that is left at the end when there are no badges.
        Assert.Equal($"Fruit Next : Level {level} Time : 180s {badges}".Trim(), TextOf(Cell(game, Fruit)));
        game.Screenshot($"PuzzleHome-level{level}");

        game.Press(Cell(game, Fruit));
        game.ClearBoard();
        Assert.Equal((1, hints), (game.Saved("countWin"), game.Saved("suggestion")));
        game.Press($"Level {level + 1}");
        // In all three rounds the next level leads to the second design: 2, 102 and 202.
        Assert.Equal(("PuzzleGame", 2), (game.SceneName, PuzzleStatic.levelData.level));
    }

    [Fact]
    public void ClocksGiveTimeAndMustBeClearedToo()
    {
        using var game = new TestGame();
        ReplaceFirstLevel(game);
        game.Open("PuzzleGame");
        var time = game.Panel.processTimeScript;
        // Of the 180 seconds 80 are left. The first pair brings them to 82 and the second adds 7,
        // making 89.
        game.Wait(100, frame: 0.1f);
        game.PlayPair();
        Assert.Equal(82, time.timeLeft, 0.2);
        game.PlayPair();
        Assert.Equal(89, time.timeLeft, 0.2);
        // The board holds six pieces to clear, so after two pairs one pair of clocks or tiles
        // still stands and the game must go on.
        Assert.False(game.Manager.isOver);
        game.PlayPair();
        Assert.True(game.Manager.isOver);
    }

    /// <summary>
    /// Unlike the advanced puzzles, a theme keeps its level even when there is no heart left to
    /// take.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 100)]
    [InlineData(0, 0, 2)]
    public void ALossCostsAHeartButNeverALevel(int hearts, int heartsAfter, int level)
    {
        using var game = new TestGame();
        (GameStatic.dataSpec.heart, PuzzleStatic.puzzleLevels.arrLevel[0]) = (hearts, level);
        game.Open("PuzzleGame");
        game.Screenshot($"PuzzleGame-level{level}");
        game.WaitForEnding();
        game.Screenshot($"PuzzleGame-over-{hearts}");
        Assert.Equal((heartsAfter, 1, level), (game.Saved("heart"), game.Saved("countLose"), PuzzleStatic.getLevel(0)));
    }

    [Fact]
    public void ABadLevelFileLeavesTheListStanding()
    {
        using var game = new TestGame();
        game.ReplaceLevel($"{PuzzleStatic.levelFolder}/7", "{");
        // Every theme now points at the unreadable level, yet a single error may be logged for all
        // the cards and the press together.
        Array.Fill(PuzzleStatic.puzzleLevels.arrLevel, 7);
        game.Open("PuzzleHome");
        // The card falls back to the bare level, without time or rewards.
        Assert.Equal("Fruit Next : Level 7", TextOf(Cell(game, Fruit)));
        game.Press(Cell(game, Fruit));
        game.Wait(0.3f);
        game.Screenshot("PuzzleHome-bad");
        Assert.Equal("PuzzleHome", game.SceneName);
        Assert.Single(game.Host.LogLines, line => line.IsError);
        // A theme on a sound level must still open from the same list after the failed press.
        PuzzleStatic.puzzleLevels.arrLevel[0] = 1;
        game.Press(Cell(game, 0));
        game.PlayPair();
    }

    /// <summary>
    /// Single fails when a theme is missing or listed twice.
    /// </summary>
    static Puzzle_Home_Cell Cell(TestGame game, int theme) => game.Shown<Puzzle_Home_Cell>().Single(cell => cell.modeGame == theme);

    /// <summary>
    /// Joins the labels in the order they stand on the card, so one string checks both the texts
    /// and their order.
    /// </summary>
    static string TextOf(SceneObject card) => string.Join(' ', card.Descendants().OfType<Label>().Select(label => label.Text));

    /// <summary>One row of two tiles, a wall and four clocks, worth two hints.</summary>
    static void ReplaceFirstLevel(TestGame game)
    {
        int[] grids = new int[PuzzleStatic.rows * PuzzleStatic.columns];
        // The grid is stored row by row, so index columns + 1 is row 1, column 1, just inside the
        // empty border.
        new[] { 1, 1, 2, 3, 3, 3, 3 }.CopyTo(grids, PuzzleStatic.columns + 1);
        // Must run before a scene that shows or plays level 1 is opened, or the built-in design
        // would be read.
        game.ReplaceLevel($"{PuzzleStatic.levelFolder}/1",
            JsonSerializer.Serialize(new PuzzleDataJson(1, 0, 2, 0, 180, 2, true, true, 5, 2, grids), LevelJson.Default.PuzzleDataJson));
    }
}
