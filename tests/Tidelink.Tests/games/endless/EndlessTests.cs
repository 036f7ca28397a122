/*
 * Plays both endless scenes, where tiles drift along lanes towards a wall between the player's
 * turns. isClickable is true during a turn and false while the tiles drift, so waiting for it to
 * change is how the tests follow the cycle. Open returns at the start of the first turn, and
 * NextTurn lets one drift pass. Scores, payments and turn lengths are then read from the board,
 * the save and the time that WaitUntil returns.
 */
namespace Tidelink.Tests;

public class EndlessTests
{
    [Theory]
    [InlineData("Endless", 1280, 720, 26)]
    [InlineData("Endless", 2200, 1000, 30)]
    [InlineData("Endless2", 1280, 720, 22)]
    [InlineData("Endless2", 2200, 1000, 26)]
    public void AGameIsPlayedInViewUntilATileHitsTheWallAndThenPaysItsItems(string scene, int width, int height, int columns)
    {
        using var game = new TestGame(width: width, height: height);
        // A best score of 20 is beaten by the 34 points played here, while 500 must survive them.
        GameStatic.dataSpec.bestScore = width == 1280 ? 20 : 500;
        var board = Open(game, scene);
        Assert.Equal((10, columns), (board.rows, board.columns));
        while (board.score < 34)
        {
            // The board may have no pair to connect for a while, so this waits for one as well as
            // for the turn.
            game.WaitUntil(() => board.isClickable && board.hasConnectAble());
            game.PlayPair();
        }
        game.Wait(0.1f);
        game.Screenshot($"{scene}-{width}");
        var rule = game.The<RuleCard>().WindowBounds;
        Assert.True(game.PixelOf(board.matrixVector3[board.rows - 1, 0]).Y < rule.Min.Y, "The rule covers lines through the bottom row.");

        do
        {
            // From here no pair is played, so the drifts alone bring a tile close to the wall.
            NextTurn(game);
            game.AssertBoardIsSound();
            // A tile cut by the window's edge would have an intersection smaller than its own
            // bounds.
            Assert.All(game.Shown<UnitParent>(), unit => Assert.Equal(unit.WindowBounds, unit.WindowBounds.Intersection(Stage.Scene.Viewport)));
        }
        while (!board.lanes.Any(lane => lane.IsInDanger(board.matrixLevel)));
        game.Wait(4);
        game.Screenshot($"{scene}-{width}-danger");
        game.WaitUntil(() => !board.isClickable);
        game.Wait(0.7f);
        Assert.True(board.isOver);
        game.Screenshot($"{scene}-{width}-crash");
        game.WaitForEnding();
        game.Screenshot($"{scene}-{width}-over");
        game.Wait(1.1f);
        Assert.False(board.parentUnits.IsShown);

        // The same 34 points pay one hint in Endless and one shuffle in Endless2; the other stocks
        // stay at 200.
        var (hints, shuffles) = scene == "Endless" ? (201, 200) : (200, 201);
        Assert.Equal((width == 1280 ? 34 : 500, 200, hints, shuffles),
            (game.Saved("bestScore"), game.Saved("heart"), game.Saved("suggestion"), game.Saved("refreshMatrix")));
        game.Press("Try again");
        Assert.Equal((scene, 0), (game.SceneName, game.Manager.score));
    }

    /// <summary>
    /// A null landing column means that the drift ends the game. In Endless row 1 a tile goes three
    /// columns, from 17 to 20. Endless2 goes four, to the right in row 1 (13 to 17) and to the left
    /// in row 2 (8 to 4).
    /// </summary>
    [Theory]
    [InlineData("Endless", 1, 17, 20)]
    [InlineData("Endless", 8, 18, null)]
    [InlineData("Endless2", 1, 13, 17)]
    [InlineData("Endless2", 7, 14, null)]
    [InlineData("Endless2", 2, 8, 4)]
    [InlineData("Endless2", 8, 7, null)]
    public void ATileSurvivesADriftOnlyShortOfTheWall(string scene, int row, int column, int? landsOn)
    {
        using var game = new TestGame();
        var board = Open(game, scene);
        // Rows count from 1 because of the border, while lanes count from 0. The lane's own first
        // tile is moved to the tested column, so the row gains no extra tile.
        var from = board.lanes[row - 1].Tiles(board.matrixLevel).First();
        var unit = board.getUnitAt(from)!;
        board.MoveObjectTo(from.x, from.y, row, column);

        game.WaitUntil(() => !board.isClickable);
        Assert.Equal(landsOn == null, board.isOver);
        if (landsOn != null)
            Assert.Same(unit, board.getUnitAt(new(row, landsOn.Value)));
    }

    [Theory]
    [InlineData("Endless", 124, 8)]
    [InlineData("Endless", 200, 7)]
    [InlineData("Endless2", 25, 21)]
    [InlineData("Endless2", 300, 12)]
    public void TurnsShortenWithTheScore(string scene, int score, float seconds)
    {
        using var game = new TestGame();
        var board = Open(game, scene);
        // Points are added one at a time through the call for a successful connection, not by
        // setting the score.
        while (board.score < score)
            board.setDataTextWhenConnectSuccessfully(1);
        // The running turn began at a lower score, so it is left to end, and the next one is timed
        // from its start to its end.
        game.WaitUntil(() => !board.isClickable);
        game.WaitUntil(() => board.isClickable);
        Assert.Equal(seconds, game.WaitUntil(() => !board.isClickable), 0.05f);
    }

    [Fact]
    public void APauseFreezesADriftAndQuittingKeepsTheBestScoreButNoItems()
    {
        using var game = new TestGame();
        var board = Open(game, "Endless2");
        board.score = 29;
        game.PlayPair();
        game.WaitUntil(() => !board.isClickable);
        game.Pause();
        game.Screenshot("Endless2-pause");
        // A hundred seconds would outlast the drift many times over if the pause let it run. After
        // Continue it still needs its full second.
        game.Wait(100, frame: 0.1f);
        game.Press("Continue");
        Assert.Equal(1, game.WaitUntil(() => board.isClickable), 0.1f);
        game.AssertBoardIsSound();

        game.Pause();
        game.Press("Home");
        // The pair raised the score from 29 to 30. Leaving from the pause must also set the clock
        // running at normal speed again.
        Assert.Equal((30, 200, 1f), (game.Saved("bestScore"), game.Saved("refreshMatrix"), Clock.Scale));
    }

    static EndlessParent Open(TestGame game, string scene)
    {
        game.Open(scene);
        game.WaitUntil(() => game.Manager.isClickable);
        return (EndlessParent)game.Manager;
    }

    /// <summary>
    /// The order matters: waiting for a clickable board first would return at once, still in the
    /// present turn.
    /// </summary>
    static void NextTurn(TestGame game)
    {
        game.WaitUntil(() => !game.Manager.isClickable);
        game.WaitUntil(() => game.Manager.isClickable);
    }
}
