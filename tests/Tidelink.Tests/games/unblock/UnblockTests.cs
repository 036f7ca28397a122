/*
 * Checks the slide rule, the levels and the running unblock scene. Boards are drawn as rows of
 * text: the slide test turns one into a small grid, while OpenLevel puts one in the place of level
 * 1 and opens the scene, and Join then taps two of its arrows. The game's own levels are measured
 * with UnblockSolver, whose shortest wins are also replayed by taps, so solver and scene must
 * agree on the rules.
 */
using System.Text.Json;
using Tidelink.Game.unblock;

namespace Tidelink.Tests;

public class UnblockTests
{
    /// <summary>
    /// A cell's code is the position of its character less one: '#' is -1, '.' is 0, '&lt;' is 1
    /// and 'E' is 6. Changing the order changes the meaning of the rows below.
    /// </summary>
    const string Codes = "#.<>^vBE";

    /// <summary>
    /// A slide ends at the edge (0), beside a wall (3 next to the wall at 2) or beside an arrow (4
    /// next to 3). It stops on an exit rather than passing over it, as in the sixth row, and a
    /// blocked block stays at 5.
    /// </summary>
    [Theory]
    [InlineData(".....B..", UnblockCode.Left, 0)]
    [InlineData("..#..B..", UnblockCode.Left, 3)]
    [InlineData(".E...B..", UnblockCode.Left, 1)]
    [InlineData(".E.v.B..", UnblockCode.Left, 4)]
    [InlineData(".....B#E", UnblockCode.Right, 5)]
    [InlineData(".....BE.", UnblockCode.Right, 6)]
    [InlineData(".....B..", UnblockCode.Up, 5)]
    public void TheBlockSlidesOntoTheExitOrUpToAnObstacle(string row, int arrow, int column)
    {
        var levels = new int[1, row.Length];
        foreach (var cell in levels.AllCells())
            levels.At(cell) = Codes.IndexOf(row[cell.y]) - 1;
        Assert.Equal(new Point(0, column), UnblockRules.Slide(levels, new(0, 5), arrow));
    }

    /// <summary>
    /// Solve searches breadth first, so the length it returns is the fewest moves possible, and the
    /// spare moves are measured from that.
    /// </summary>
    [Fact]
    public void EveryLevelIsAPuzzleThatCanBeSolvedWithAtMostTwoMovesToSpare()
    {
        using var game = new TestGame();
        var lengths = new List<int>();
        for (int level = 1; level <= GameStatic.lengthLevel_Unblock; level++)
        {
            var spec = UnblockSpec.readPlayable(level);
            var start = UnblockSolver.Start(spec);
            lengths.Add(UnblockSolver.Solve(start, spec.moves)?.Length ?? throw new InvalidOperationException($"Level {level} has no solution."));
            Assert.Equal(level, spec.level);
            Assert.InRange(spec.moves - lengths[^1], 0, 2);
            // The first five levels may be straightforward; the two demands below begin with level
            // 6.
            if (level < 6)
                continue;
            var openings = UnblockSolver.Next(start).ToList();
            var freeAtStart = openings.Select(opening => opening.Played[0]).ToHashSet();
            // The limit includes the opening pair, because Solve compares it with the length of
            // Played. A null means that this opening can no longer be won in time.
            Assert.True(openings.Any(opening => UnblockSolver.Solve(opening, spec.moves) == null), $"No pair of level {level} misleads.");
            // Only pairs that could be joined on the untouched board are allowed here, so a null
            // proves that a win in time needs a pair that opens up later. Both sides come from
            // Next, which orders the two cells alike, so equal pairs compare equal.
            Assert.True(UnblockSolver.Solve(start, spec.moves, freeAtStart.Contains) == null, $"No pair of level {level} must be freed.");
        }
        // Shortest wins may repeat from one level to the next but may not get shorter.
        Assert.Equal(lengths.Order(), lengths);
        Assert.True(lengths[0] <= 2 && lengths[^1] >= 8);
    }

    /// <summary>
    /// Replaying level 14 with 16 already open changes neither the highest level nor the wins, yet
    /// still offers level 15. After level 27 the button leads to the level select, with 28 as the
    /// selected level.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 1, "Level 2", "UnblockGame")]
    [InlineData(14, 16, 16, 0, "Level 15", "UnblockGame")]
    [InlineData(27, 27, 28, 1, "All levels", "UnblockHome")]
    public void AWinOpensTheNextLevelAndCountsOnlyOnTheHighest(int level, int highest, int highestAfter, int wins, string button, string scene)
    {
        using var game = level == 14 ? new TestGame(width: 2200, height: 1000) : new TestGame();
        GameStatic.dataSpec.unblockLevel = highest;
        GameStatic.saveData();
        game.Open("UnblockHome");
        game.Screenshot($"UnblockHome-{level}");
        game.Press($"{level}");
        game.Wait(5.5f);

        var spec = UnblockSpec.readPlayable(level);
        foreach (var (move, (first, second)) in UnblockSolver.Solve(UnblockSolver.Start(spec), spec.moves)!.Index())
        {
            game.WaitUntil(() => game.Manager.isClickable);
            // The counter is read before the pair is joined, so the first pair still sees the full
            // number of moves.
            Assert.Contains($"Moves : {spec.moves - move}", game.Texts);
            game.Tap(first);
            game.Wait(0.3f);
            if (move == 0)
                game.Screenshot($"UnblockGame-{level}");
            game.Tap(second);
            game.Wait(0.15f);
            if (move == 0)
                game.Screenshot($"UnblockGame-{level}-pair");
        }
        game.WaitForEnding();
        game.Screenshot($"UnblockGame-{level}-win");
        Assert.Equal((highestAfter, wins, 0), (game.Saved("unblockLevel"), game.Saved("countWin"), game.Saved("countLose")));
        game.Press(button);
        Assert.Equal((scene, level + 1), (game.SceneName, GameStatic.currentLevelSelected));
    }

    /// <summary>
    /// Cells 5 and 6 hold '&lt;' and '&gt;', which do not match, so the single move is kept. Cells
    /// 4 and 5 match, but the block already stands at the left edge: the move is spent and the
    /// level is lost.
    /// </summary>
    [Fact]
    public void AFailedPairIsFreeButOneThatMovesNothingCostsTheLastMoveAndNoHeart()
    {
        using var game = new TestGame();
        OpenLevel(game, "B.E.<<>>", moves: 1);
        Join(game, 5, 6);
        Assert.Equal(("fail", 1), (game.Sounds.Last(), game.Manager.moves));

        Join(game, 4, 5);
        game.Pause();
        game.Screenshot("UnblockGame-pause");
        // The loss is already due, but it must not arrive while the game is paused.
        game.Wait(3);
        Assert.False(game.Manager.isOver);
        game.Press("Continue");
        game.WaitForEnding();
        game.Screenshot("UnblockGame-over");
        Assert.Equal((1, 200, 1), (game.Saved("countLose"), game.Saved("heart"), game.Saved("unblockLevel")));
        game.Press("Try again");
        Assert.Equal(("UnblockGame", 1), (game.SceneName, game.Manager.moves));
    }

    /// <summary>
    /// Joining 1 and 2 sends the block over the emptied cells to the exit at 4. The clock is then
    /// cut to 0.1 seconds so that it runs out during the win, which must still stand.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheClockEndsOnlyALevelThatIsNotYetWon(bool wins)
    {
        using var game = new TestGame();
        OpenLevel(game, "B>>.E", moves: 1, time: 1);
        if (wins)
        {
            Join(game, 1, 2);
            game.Manager.setProcessTimeLeft(0.1f);
        }
        game.WaitForEnding();
        Assert.Equal((wins, !wins, wins ? 0 : 1), (game.Panel.panelWin.IsShown, game.Panel.panelGameOver.IsShown, game.Saved("countLose")));
    }

    /// <summary>
    /// The block slides from 2 to 5, where the arrow at 6 stops it. Reset brings back both moves
    /// and column 2 without counting a loss.
    /// </summary>
    [Fact]
    public void TheResetButtonComesAfterFiveSecondsAndStartsAgainAtNoCost()
    {
        using var game = new TestGame();
        OpenLevel(game, "E.B>>.<<", moves: 2);
        Join(game, 3, 4);
        Assert.InRange(game.WaitUntil(() => game.The<Unblock_Game_Manager>().buttonReset.IsShown), 4.8f, 5);
        Assert.Equal((1, 5), (game.Manager.moves, game.Manager.ytarget));
        game.Wait(0.4f);
        game.Press("Reset");
        Assert.Equal((2, 2, 0), (game.Manager.moves, game.Manager.ytarget, game.Saved("countLose")));
    }

    /// <summary>
    /// The first row has no block; the second has three arrows of one direction, so one would be
    /// left without a partner.
    /// </summary>
    [Theory]
    [InlineData("..E.>>")]
    [InlineData("B.E.>>>")]
    public void AnUnplayableLevelLeadsBackToTheLevelSelect(string row)
    {
        using var game = new TestGame();
        OpenLevel(game, row, moves: 1);
        Assert.Equal("UnblockHome", game.SceneName);
    }

    [Fact]
    public void TheLevelSelectOpensOnTheHighestLevelAndKeepsLaterOnesLocked()
    {
        using var game = new TestGame();
        GameStatic.dataSpec.unblockLevel = 13;
        game.Open("UnblockHome");
        Assert.Contains("3/5", game.Texts);
        game.Click(game.Shown<Unblock_Home_Cell_Script>().Single(cell => cell.Name == "14").WindowBounds.Center);
        Assert.Equal("UnblockHome", game.SceneName);
        game.Press("Left");
        game.Press("Left");
        // Level 13 is on page 3, so two presses reach the first page, where there is nothing
        // further left.
        Assert.DoesNotContain(game.Shown<Button>(), button => button.Name == "Left");

        GameStatic.dataSpec.unblockLevel = 28;
        game.Open("UnblockHome");
        game.Wait(0.4f);
        Assert.DoesNotContain(game.Shown<Button>(), button => button.Name == "Right");
        for (int page = 5; page > 1; page--)
        {
            Assert.Contains($"{page}/5", game.Texts);
            game.Press("Left");
            game.Wait(0.3f);
            game.Screenshot($"UnblockHome-page{page - 1}");
        }
    }

    /// <summary>Plays a level that has nothing but the start of its top row.</summary>
    static void OpenLevel(TestGame game, string row, int moves, int time = 120)
    {
        // Padding with '.' fills the rest of the grid with empty cells, so a row's character
        // positions are its columns in Join.
        int[] codes = [.. row.PadRight(UnblockSpec.rows * UnblockSpec.columns, '.').Select(code => Codes.IndexOf(code) - 1)];
        var spec = new UnblockSpec(codes) { level = 1, moves = moves, time = time };
        // The level must be replaced before the scene opens and reads it. No level is selected
        // here, so the tests count on a fresh game opening level 1.
        game.ReplaceLevel($"{UnblockSpec.levelFolder}/1", JsonSerializer.Serialize(spec, UnblockJson.Default.UnblockSpec));
        game.Open("UnblockGame");
    }

    static void Join(TestGame game, int first, int second)
    {
        game.Tap(new(0, first));
        game.Tap(new(0, second));
    }
}
