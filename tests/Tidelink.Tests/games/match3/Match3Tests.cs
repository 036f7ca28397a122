/*
 * Drives the match-three board through a simulated game, and checks the rules that find lines
 * directly on small lettered boards. Open brings a test to the first moment the board takes taps,
 * and PlayMove then makes one checked swap at a time. PlayMove reads the board's own matrices to
 * choose the swap and to foretell the score, so it has to do both before its taps change them. The
 * tests overwrite the board's counters and cells where play alone would take too long to reach a
 * case.
 */
using Tidelink.Game.Match3Classic;

namespace Tidelink.Tests;

public class Match3Tests
{
    /// <summary>
    /// Each board swaps the first two cells of its top row. "abaa" becomes "baaa", a line of 3;
    /// with two more a's under the second cell a column joins it, and the shared corner counts
    /// once, 3 + 3 - 1 = 5. In the third board the moved b also completes a column, so 3 + 3 = 6.
    /// Swapping two equal kinds changes nothing, and a diagonal is no line.
    /// </summary>
    [Theory]
    [InlineData("abaa/c.../c...", 3)]
    [InlineData("abaa/.a../.a..", 5)]
    [InlineData("abaa/b.../b...", 6)]
    [InlineData("aaba/..../....", 0)]
    [InlineData("abc./..a./...a", 0)]
    public void ASwapRemovesTheStraightLinesThroughBothCells(string board, int removed) =>
        Assert.Equal(removed, Match3Rules.getListMatchOfSwap(Boards.Parse(board), new(1, 1), new(1, 2)).Count);

    [Theory]
    [InlineData(0, "SpriteOther/Gems/", 1280, 720)]
    [InlineData(1, "SpriteClassic/06_Kawaii/", 1280, 720)]
    [InlineData(2, "SpriteOther/FrozenGems/", 2200, 1000)]
    [InlineData(3, "SpriteOther/Gems/", 1024, 768)]
    public void LevelsFollowEachOtherOnSoundBoardsUntilTheTimeRunsOut(int variant, string folder, int width, int height)
    {
        using var game = new TestGame(seed: variant, width: width, height: height);
        GameStatic.indexGameTypeSelected = variant;
        var board = Open(game);
        Assert.All(board.arrSprite, sprite => Assert.StartsWith(folder, sprite.Path));
        for (int level = 1; level <= 4; level++)
        {
            // Read before the moves, because reaching the target replaces it, and the new kind
            // must differ from this one.
            int kind = board.currentLevelTarget;
            Assert.Contains($"0/{level}", game.Texts);
            while (board.currentTarget < level)
                PlayMove(game, board, picture: level == 4 ? $"Match3Classic{variant}" : null);
            Assert.False(game.Panel.buttonPause.Interactable);
            game.Wait(1.5f);
            game.Screenshot($"Match3Classic{variant}-levelUp");
            Assert.Contains("Level Up", game.Texts);
            game.WaitUntil(() => board.isClickable);
            Assert.NotEqual(kind, board.currentLevelTarget);
        }
        Assert.InRange(game.WaitUntil(() => board.isOver, atMost: 110, frame: 0.1f), 100, 100.5f);
        game.Wait(0.5f);
        game.Screenshot($"Match3Classic{variant}-over");
        Assert.Equal(81, game.Shown<Match3Classic_Unit>().Count());
        game.Wait(0.5f);
        Assert.Empty(game.Shown<Match3Classic_Unit>());
        Assert.Equal(board.score, game.Saved("bestScoreMatch3Classic"));
        game.Press("Try again");
        Assert.StartsWith(folder, ((Match3Classic_Manager)game.Manager).arrSprite[0].Path);
    }

    [Fact]
    public void AFarTapMovesTheSelectionAndAUselessSwapIsUndoneEvenAcrossAPause()
    {
        using var game = new TestGame();
        var board = Open(game);
        // A copy is needed: the game works on the array itself, so a plain reference would compare
        // the board with itself.
        var before = (int[,])board.matrixLevel.Clone();
        var cell = before.InnerCells().First(each => Match3Rules.getListMatchOfSwap(before, each, each + Cells.Right).Count == 0);
        // The first tap lands diagonally from the cell, so the second cannot be a swap and has to
        // move the selection instead.
        game.Tap(cell + new Point(1, 1));
        game.Tap(cell);
        Assert.Equal(cell, board.firstPick);
        game.Tap(cell + Cells.Right);
        // The pause falls while the useless swap is still under way; afterwards the board must
        // stay locked until the tiles are back.
        game.Pause();
        game.Screenshot("Match3Classic-pause");
        game.Press("Continue");
        Assert.False(board.isClickable);
        game.Wait(1);
        Assert.Equal(before, board.matrixLevel);

        PlayMove(game, board);
        game.Wait(4);
        game.Pause();
        game.Press("Home");
        Assert.Equal(board.score, game.Saved("bestScoreMatch3Classic"));
    }

    [Fact]
    public void ABoardWithoutAMoveRegroupsAndALastMomentLevelCounts()
    {
        using var game = new TestGame();
        var board = Open(game);
        // A high target keeps the move below from completing a level, whose message would replace
        // the one awaited here.
        board.amountTarget = 20;
        PlayMove(game, board);
        // Neighbours differ by 1 down a column and by 2 along a row, modulo 7: the cells from
        // (1,1) along the row hold 4, 6, 1. Equal kinds therefore never lie within two cells of
        // each other in a line, which a swap would need to complete three.
        foreach (var cell in board.matrixLevel.AllCells())
            board.matrixLevel.At(cell) = (cell.x + 2 * cell.y) % 7 + 1;
        game.Wait(0.6f);
        game.Screenshot("Match3Classic-noMatch");
        Assert.Contains("No Match", game.Texts);
        game.Pause();
        game.Press("Continue");

        game.WaitUntil(() => game.Panel.getImageProcessTime().Fill < 0.006f, atMost: 110);
        // With 19 of 20 collected and the target set to a kind that this swap removes, the coming
        // move must complete the level just before the time is up.
        var (from, to) = Match3Rules.Moves(board.matrixLevel).First();
        (board.currentTarget, board.currentLevelTarget) = (19, KindsRemoved(board, from, to)[0]);
        PlayMove(game, board);
        game.Wait(10);
        Assert.False(board.isOver);
        Assert.Contains("0/20", game.Texts);
    }

    static Match3Classic_Manager Open(TestGame game)
    {
        game.Open("Match3Classic");
        game.WaitUntil(() => game.Manager.isClickable);
        return (Match3Classic_Manager)game.Manager;
    }

    /// <summary>
    /// The board has not been swapped yet, so the two swapped cells are read crosswise: each gives
    /// the kind that the swap would bring to it.
    /// </summary>
    static int[] KindsRemoved(Match3Classic_Manager board, Point from, Point to) =>
        [.. Match3Rules.getListMatchOfSwap(board.matrixLevel, from, to)
            .Select(cell => board.matrixLevel.At(cell == from ? to : cell == to ? from : cell))];

    /// <summary>Checks the board that the player is offered, and makes the swap that is best for the target.</summary>
    static void PlayMove(TestGame game, Match3Classic_Manager board, string? picture = null)
    {
        game.WaitUntil(() => board.isClickable);
        Assert.All(board.matrixLevel.AllCells(), cell =>
        {
            var tile = (Match3Classic_Unit)board.matrixObject.At(cell)!;
            Assert.Empty(Match3Rules.getListMatch(board.matrixLevel, cell));
            Assert.Equal(board.arrSprite[board.matrixLevel.At(cell) - 1], tile.spriteRendererAnimal.Sprite);
            Assert.True(Vector2.Distance(board.matrixVector3.At(cell), tile.Position) < 0.001f, $"The tile of {cell} is astray.");
        });
        var (from, to) = Match3Rules.Moves(board.matrixLevel).MaxBy(move => KindsRemoved(board, move.From, move.To).Count(board.currentLevelTarget));
        // Worked out before the taps, at 10 points for each cell that the swap itself removes. The
        // short wait after the second tap must not reach the points of any later removal.
        int score = board.score + 10 * KindsRemoved(board, from, to).Length;
        game.Tap(from);
        if (picture != null)
            game.Screenshot(picture);
        game.Tap(to);
        game.Wait(0.42f);
        if (picture != null)
            game.Screenshot($"{picture}-match");
        Assert.Equal(score, board.score);
    }
}
