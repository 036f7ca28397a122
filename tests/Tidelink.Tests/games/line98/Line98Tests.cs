/*
 * Checks the ball game in which five alike in a line are removed. A move is two taps, on a ball
 * and on its goal; if it makes no line, the previewed balls of arrNextPoint and arrNextLevel
 * appear on the board. To get known positions, SweepForRow empties the board and finds a free row,
 * and Put places balls in it. Move then taps and waits, and the time given decides whether the
 * checks see the middle or the end of a move.
 */
using Tidelink.Game.Line98;

namespace Tidelink.Tests;

public class Line98Tests
{
    /// <summary>
    /// Rows and columns count from 1. Two lines of five through the same ball remove 5 + 5 - 1 = 9,
    /// as they share it, while a column of three beside a full row stays. The last case starts from
    /// an empty cell: five empty ones in a row are no line.
    /// </summary>
    [Theory]
    [InlineData("aaaaa", 1, 3, 5)]
    [InlineData("aaaa.a", 1, 3, 0)]
    [InlineData("aaa#aa", 1, 3, 0)]
    [InlineData("aaabaa", 1, 3, 0)]
    [InlineData("aaaaa/a..../a....", 1, 1, 5)]
    [InlineData("aaaaa/.a.../..a../...a./....a", 1, 1, 9)]
    [InlineData("a...a/a..a./a.a../aa.../a....", 5, 1, 9)]
    [InlineData(".....", 1, 3, 0)]
    public void OnlyRunsOfFiveThroughTheBallAreRemoved(string board, int row, int column, int removed) =>
        Assert.Equal(removed, new Line98_Manager { matrixLevel = Boards.Parse(board) }.getListMatch(row, column).Count);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2200, 1000)]
    public void ALineScoresWithoutASpawnAndAFilledBoardEndsTheGame(int width, int height)
    {
        using var game = new TestGame(width: width, height: height);
        var board = Open(game);
        Assert.Equal((10, 3, 48 + 2), (board.matrixLevel.TileCells().Count(), board.arrNextPoint.Count, game.Shown<WallScript>().Count()));
        for (int move = 0; move < 7; move++)
            MoveAnyBall(game, board);
        game.Tap(board.matrixLevel.TileCells().ElementAt(12));
        game.Wait(0.2f);
        game.Screenshot($"Line98-{width}");

        board.score = 80;
        var line = SweepForRow(board);
        // Kind 1 lies on cells 0 to 3 and 5, so moving the ball from 5 to 4 completes the five.
        // The ball of kind 2 on cell 6 is no part of the line.
        Put(board, 1, [.. line[..4], line[5]]);
        Put(board, 2, line[6]);
        Point[] preview = [.. board.arrNextPoint];
        Move(game, line[5], line[4], seconds: 0.3f);
        game.Screenshot($"Line98-line-{width}");
        Assert.All(line[..6], cell => Assert.True(board.isEmptyAt(cell.x, cell.y)));
        // An unchanged preview shows that a move which makes a line brings no new balls. The five
        // removed balls give one point each, from 80 to 85.
        Assert.Equal(preview, board.arrNextPoint);
        Assert.Equal((85, "collect"), (board.score, game.Sounds.Last()));

        while (!board.isOver && board.hasPositionEmpty())
            MoveAnyBall(game, board);
        game.WaitForEnding();
        game.Screenshot($"Line98-over-{width}");
        Assert.Equal((board.score, 201), (game.Saved("bestScoreLine98"), game.Saved("suggestion")));
        game.Press("Try again");
        Assert.Equal(("Line98", 0), (game.SceneName, game.Manager.score));
    }

    [Fact]
    public void ABlockedMoveKeepsTheSelectionAndAMoveOntoThePreviewLosesThatBall()
    {
        using var game = new TestGame();
        var board = Open(game);
        var line = SweepForRow(board);
        Point trapped = line[1], door = line[2], previewed = line[4];
        // The three previewed balls are put on cells 4 to 6, so the goal of both moves below is a
        // previewed cell.
        board.arrNextPoint = [.. line[4..]];
        // Closes the trapped ball in on its four sides, with the door as its neighbour to the
        // right. Balls move only through free neighbours, so there is no way out until the door
        // ball leaves.
        Put(board, 1, line[0], trapped, door, trapped + Cells.Up, trapped + Cells.Down);
        int balls = board.matrixLevel.TileCells().Count();
        Move(game, trapped, previewed, seconds: 0.1f);
        game.Screenshot("Line98-blocked");
        Assert.Equal(("blockMove", trapped), (game.Sounds.Last(), board.firstPick));

        // Tapping another ball replaces the selection kept from the blocked move.
        Move(game, door, previewed, seconds: 0.1f);
        game.Screenshot("Line98-move");
        game.Pause();
        game.Screenshot("Line98-pause");
        game.Press("Continue");
        Assert.False(board.isClickable);
        game.Wait(1);
        // Three balls were due, but the moved one took the place of the first, so just two are
        // added. The move itself was held by the pause and finishes in this second.
        Assert.Equal(balls + 2, board.matrixLevel.TileCells().Count());
        Assert.Equal(board.matrixVector3.At(previewed), board.matrixObject.At(previewed)!.Position);
    }

    [Fact]
    public void NewBallsThatCompleteALineScoreOnceDropTheSelectionAndRestartTheTimer()
    {
        using var game = new TestGame();
        var board = Open(game);
        // Uses up part of the time limit, so that a timer which didn't restart would end the game
        // 30 seconds too early below.
        game.Wait(30, frame: 0.1f);
        var line = SweepForRow(board);
        // Cells 0 to 2 hold kind 1, and the preview will add the same kind on 3 and 4. The move
        // from 5 to 6 makes no line, so both appear and complete the five. Each new ball is part
        // of that line, yet it may score only 5 and not 10.
        Put(board, 1, line[..3]);
        Put(board, 2, line[5]);
        (board.arrNextPoint, board.arrNextLevel) = ([line[3], line[4]], [1, 1]);
        Move(game, line[5], line[6], seconds: 0.3f);
        // Selects a ball of the coming line; its removal has to drop the selection too.
        game.Tap(line[0]);
        game.Wait(0.5f);
        Assert.Equal((5, false), (board.score, board.isOneClicked()));

        game.Pause();
        game.Wait(60, frame: 0.1f);
        game.Press("Continue");
        Move(game, line[6], line[5], seconds: 1);
        // The 60 paused seconds don't count either, or the game would end long before this range.
        Assert.InRange(game.WaitUntil(() => board.isOver, atMost: 50), 43.5f, 44);
    }

    static Line98_Manager Open(TestGame game)
    {
        game.Open("Line98");
        game.WaitUntil(() => game.Manager.isClickable);
        return (Line98_Manager)game.Manager;
    }

    /// <summary>Takes every ball off the board, and finds seven free cells in a row.</summary>
    static Point[] SweepForRow(Line98_Manager board)
    {
        foreach (var cell in board.matrixLevel.TileCells())
            board.removeObjectLevelAtPoint(cell.x, cell.y)!.Destroy();
        // Looks from each cell to the right for seven empty cells, and skips runs with a previewed
        // cell, where a new ball could upset the positions a test sets up.
        return board.matrixLevel.InnerCells().Select(cell => board.matrixLevel.Run(cell, Cells.Right, Cells.Empty).Take(7).ToArray())
            .First(run => run.Length == 7 && !run.Intersect(board.arrNextPoint).Any());
    }

    static void Put(Line98_Manager board, int kind, params Point[] cells)
    {
        // Cells that are taken, or are no free part of the board, are skipped, so callers may pass
        // neighbours at the edge. Kinds count from 1 and the sprites from 0. The ball goes into
        // the matrix as well as on the screen, since the rules read the matrix.
        foreach (var cell in cells.Where(cell => board.isEmptyAt(cell.x, cell.y)))
        {
            var ball = board.parentUnits.Add(new Line98_Unit().setKind(kind, board.arrSpriteAnimal[kind - 1]).At(board.matrixVector3.At(cell)));
            board.setObjectAndLevelAtPoint(cell.x, cell.y, ball, kind);
        }
    }

    static void Move(TestGame game, Point from, Point to, float seconds)
    {
        game.Tap(from);
        game.Tap(to);
        game.Wait(seconds);
    }

    static void MoveAnyBall(TestGame game, Line98_Manager board)
    {
        // Takes the first ball with an empty cell next to it. A single step can't be blocked, so
        // the move needs no search for a path. The wait leaves time for the new balls to appear.
        var (from, to) = board.matrixLevel.TileCells()
            .SelectMany(ball => new[] { Cells.Down, Cells.Up, Cells.Left, Cells.Right }.Select(step => (From: ball, To: ball + step)))
            .First(move => board.isEmptyAt(move.To.x, move.To.y));
        Move(game, from, to, seconds: 0.75f);
    }
}
