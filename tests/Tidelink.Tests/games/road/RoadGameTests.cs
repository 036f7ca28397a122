/*
 * Checks the road mode, where waves of tiles advance along a numbered road and the game is lost
 * when one lands on its end. Some tests examine the road data and RoadRules directly; the rest
 * play in a TestGame, timing turns with the game's Clock. ReplaceRoads puts a special road in
 * place before the scene is opened, and JoinForemostFirst plays a turn until no pair is left.
 * Places on the road are indexes into board.road, counted from the start at 0, while the codes in
 * the level data count from 1.
 */
using System.Text.Json;
using Tidelink.Game.Zuma;

namespace Tidelink.Tests;

public class RoadGameTests
{
    static readonly int[] Levels = [.. Enumerable.Range(1, ZumaManagerScript.amountLevelZumaDesign)];

    [Fact]
    public void TheRoadsAreAllDifferentLongAndUnbrokenInsideTheRing()
    {
        using var game = new TestGame();
        var roads = Levels.Select(level => ZumaDataJson.readPlayable(level).getRoad()).ToList();
        // The cells are sorted before they are compared, so a road that runs over the same cells
        // in another order, such as backwards, counts as a repeat.
        Assert.Equal(Levels.Length, roads.DistinctBy(road => string.Concat(road.ToHashSet().Select(cell => $"{cell}").Order())).Count());
        Assert.All(roads, road =>
        {
            Assert.True(road.Length >= 60);
            Assert.Empty(road.Except(new int[ZumaDataJson.rows, ZumaDataJson.columns].InnerCells()));
            // The two ends are skipped, since they have a neighbour on one side only. A gap
            // anywhere else would leave a cell with fewer than two connectors.
            Assert.All(Enumerable.Range(1, road.Length - 2), index => Assert.Equal(2, RoadRules.Connectors(road, index).Count()));
        });
    }

    /// <summary>
    /// The cells (0, 17) and (1, 0) follow each other on the road but do not touch on the board, so
    /// the middle cell may link only to (0, 16) on its left.
    /// </summary>
    [Fact]
    public void NoConnectorReachesAcrossTheEndOfARow() =>
        Assert.Equal([Cells.Left], RoadRules.Connectors([new(0, 16), new(0, 17), new(1, 0)], 1));

    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(4, 2200, 1000)]
    public void TurnsShortenWhileThePlayerKeepsUpAndTheEndPaysWhatWasEarned(int seed, int width, int height)
    {
        using var game = new TestGame(seed, width, height);
        game.Open("ZumaGame");
        var board = game.The<ZumaManagerScript>();
        int wave = board.maxAnimalPerTurn;
        game.Wait(0.8f);
        game.Screenshot($"ZumaGame-{width}-road");
        game.WaitUntil(() => board.isClickable);
        game.Screenshot($"ZumaGame-{width}-start");
        // Occupied lists the foremost tile first. With a wave of 10 the indexes run from 20 down
        // to 1, and the start at 0 is empty.
        Assert.Equal(Enumerable.Range(1, 2 * wave).Reverse(), RoadRules.Occupied(board.matrixLevel, board.road));

        for (int turn = 0; turn < 10; turn++)
        {
            game.WaitUntil(() => board.isClickable);
            game.AssertBoardIsSound();
            double opened = Clock.Now;
            if (turn == 2)
                game.Screenshot($"ZumaGame-{width}");
            JoinForemostFirst(game, board);
            // Bad luck must not end the game before the turns are at their shortest.
            foreach (var cell in board.road.Where((_, index) => RoadRules.IsLastStretch(board.road, index, wave)))
                board.removeObjectLevelAtPoint(cell.x, cell.y)?.Destroy();
            game.WaitUntil(() => !board.isClickable);
            // Each turn is half a second shorter than the one before, down to four seconds less
            // than the first. With a wave of 12, turn 3 lasts 10.5 seconds and turns 8 and 9 both
            // last 8, so ten turns also test the limit.
            Assert.Equal(Math.Max(wave - 0.5 * turn, wave - 4), Clock.Now - opened, tolerance: 0.05);
        }

        game.WaitUntil(() => board.isOver, atMost: 200);
        game.Wait(0.5f);
        game.Screenshot($"ZumaGame-{width}-run");
        // During the final run tiles must follow the road and not cut corners: each stays within
        // half a cell of some road cell, with a little room for rounding.
        Assert.All(game.Shown<UnitParent>(), unit =>
            Assert.Contains(board.road, cell => Vector2.Distance(unit.Position, board.matrixVector3.At(cell)) <= 0.501f));
        game.WaitForEnding();
        game.Screenshot($"ZumaGame-{width}-over");
        Assert.True(board.score >= 30);
        // Whole thirties of score pay one suggestion each, so 64 points pay 2. The check for at
        // least 30 above makes sure that something is paid at all.
        Assert.Equal((board.score, 0, 200 + board.score / 30), (game.Saved("bestScoreZuma"), game.Saved("bestScore"), game.Saved("suggestion")));
        game.Press("Try again");
        Assert.Equal(("ZumaGame", 0), (game.SceneName, game.Manager.score));
    }

    // Two waves stand on the cells after the start, so the foremost tile is on cell number 2 x wave + 1.
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ATileThatLandsOnTheEndLosesAndOneShortOfItDoesNot(int cellsBeyondTwoWaves, bool loses)
    {
        int wave;
        // The wave size is read from a first game, which is disposed before the second one is
        // created.
        using (var probe = new TestGame())
        {
            probe.Open("ZumaGame");
            wave = probe.The<ZumaManagerScript>().maxAnimalPerTurn;
        }
        using var game = new TestGame();
        int length = 2 * wave + cellsBeyondTwoWaves;
        // Cutting the codes above the new length makes that cell the end. With a wave of 10 and
        // one cell beyond, the road has 21 cells and the foremost tile lands on number 21, which
        // loses.
        int[] codes = [.. ZumaDataJson.readPlayable(1).arrValue.Select(code => code > length ? 0 : code)];
        ReplaceRoads(game, new(codes, length));
        game.Open("ZumaGame");
        game.Wait(6);
        Assert.Equal((loses, !loses), (game.Panel.panelGameOver.IsShown, game.Manager.isClickable));
    }

    [Fact]
    public void APauseFreezesTheOpeningAndQuittingKeepsTheBestScore()
    {
        using var game = new TestGame();
        game.Open("ZumaGame");
        game.Pause();
        game.Screenshot("ZumaGame-pause");
        game.Wait(30);
        Assert.Empty(game.Shown<ZumaRoadScript>());
        game.Press("Continue");
        // The opening still needs its full four seconds, so none of the thirty paused seconds
        // counted towards it.
        Assert.InRange(game.WaitUntil(() => game.Manager.isClickable), 3.9f, 4.1f);
        Assert.All(game.Shown<ZumaRoadScript>(), piece => Assert.True(piece.Rotation == 0 && piece.Children.All(part => part.Scale == Vector2.One)));

        game.PlayPair();
        game.Pause();
        game.Press("Home");
        Assert.Equal(("Home", 1, 1f), (game.SceneName, game.Saved("bestScoreZuma"), Clock.Scale));
    }

    [Fact]
    public void ARoadWithANumberMissingLeadsHome()
    {
        using var game = new TestGame();
        var data = ZumaDataJson.readPlayable(1);
        // Removes one number from the middle of the sequence, so the road can't be followed from 4
        // to 6.
        data.arrValue[Array.IndexOf(data.arrValue, 5)] = 0;
        ReplaceRoads(game, data);
        game.Open("ZumaGame");
        Assert.Equal("Home", game.SceneName);
    }

    static void ReplaceRoads(TestGame game, ZumaDataJson data)
    {
        // Each level gets the same road, so the test doesn't depend on which one the game picks.
        foreach (int level in Levels)
            game.ReplaceLevel($"{ZumaDataJson.levelFolder}/{level}", JsonSerializer.Serialize(data, ZumaJson.Default.ZumaDataJson));
    }

    static void JoinForemostFirst(TestGame game, ZumaManagerScript board)
    {
        while (true)
        {
            // Rebuilt on each pass, because a join empties two cells and may open a way for
            // others. The order of Occupied puts the foremost tiles first, and the lazy query
            // stops at the first pair found.
            Point[] tiles = [.. RoadRules.Occupied(board.matrixLevel, board.road).Select(index => board.road[index])];
            var pairs = tiles.SelectMany(a => tiles
                .Where(b => a != b && board.isLevelEqual(a.x, a.y, b.x, b.y) && JoinCheck.Find(board.matrixLevel, a, b) != null)
                .Select(b => (a, b)));
            if (pairs.Take(1).ToList() is not [var (first, second)])
                return;
            int score = board.score;
            game.Tap(first);
            game.Tap(second);
            Assert.Equal(score + 1, board.score);
        }
    }
}
