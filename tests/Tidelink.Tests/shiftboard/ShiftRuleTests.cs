/*
 * Checks the shift rules that move tiles after a pair is taken, first as tables of moves and then
 * on a running board. A move has a From cell, a To cell and, for a tile that wraps round the edge,
 * an Entry cell from which it slides in. The first test pins sample rows of single rules, and the
 * second proves for each board width that a rule loses or doubles no tile and that related rules
 * mirror or undo one another. The third plays a pair under each rule and compares the board's
 * objects with the table.
 */
using Tidelink.Game.Puzzle;

namespace Tidelink.Tests;

public class ShiftRuleTests
{
    // A row after a rule, as the cells that its contents came from: a column of the same row, or row:column.
    // After @ stands the cell at which a wrapping tile comes in.
    [Theory]
    [InlineData(1, 16, 4, "3 2 5 4 7 6 9 8 11 10 13 12 1@15 14")]
    [InlineData(5, 16, 2, "3 2 5 4 7 6 1@8 14@7 9 8 11 10 13 12")]
    [InlineData(5, 18, 8, "3 2 5 4 7 6 1@9 8 9 16@8 11 10 13 12 15 14")]
    [InlineData(3, 16, 7, "1:1@9:1 1:2@9:2 1:3@9:3")]
    [InlineData(4, 16, 2, "8:1@0:1 8:2@0:2 8:3@0:3")]
    [InlineData(6, 16, 4, "2 3 4 5 6 7 8 9 10 11 12 13 14 1@15")]
    [InlineData(6, 16, 5, "14@0 1 2 3")]
    [InlineData(7, 16, 1, "2:1 2:2 2:3 2:4 2:5 2:6 2:7 8:8@0:8")]
    [InlineData(8, 16, 2, "14@0 1 2 3")]
    [InlineData(8, 16, 7, "2 3 4")]
    [InlineData(9, 16, 8, "1:1@9:1 7:2 1:3@9:3")]
    [InlineData(32, 16, 1, "8:1@0:1 2:2 8:3@0:3")]
    [InlineData(10, 16, 6, "4:1 4:2")]
    [InlineData(11, 20, 1, "1 5 6 7 2 3 4 11 12 13 8 9 10 14 15 16 17 18")]
    [InlineData(12, 16, 1, "8 9 10 11 12 13 14 5:8 5:9")]
    [InlineData(13, 16, 3, "1 4 5 6 7 8 9 10 11 12 13 5:12 5:13 14")]
    [InlineData(14, 16, 2, "12@0 13@0 14@0 1 2 3 7 8 5:9 5:10 5:11 9 10 11")]
    [InlineData(14, 16, 7, "1 2 3 4:4 4:5 4:6 4 5 6 7 8 12 13 14")]
    [InlineData(29, 16, 2, "4 5 6 5:4 5:5 5:6 7 8 12 13 14 1@15 2@15 3@15")]
    [InlineData(15, 16, 1, "4:1 4:2 4:3 4:4 1 2 3 4 5 6 7 8 9 10")]
    [InlineData(15, 16, 8, "11 12 13 14 5 6 7 8 9 10 5:11 5:12 5:13 5:14")]
    [InlineData(16, 16, 1, "1 2 3 4 5 5:6 5:7 5:8 5:9 6 7 8 9 10")]
    [InlineData(16, 16, 5, "1:11@0 1:12@0 1:13@0 1:14@0 1 2 3 4 5 10 11")]
    [InlineData(31, 16, 1, "1 2 3 4 5 10 11 12 13 14 5:1@15 5:2@15 5:3@15 5:4@15")]
    [InlineData(18, 16, 1, "3:1 3:2 3:3 3:4 3:5 3:6 3:7 8")]
    [InlineData(19, 16, 1, "1 10 11 12 13 5:6 5:7 5:8 5:9 2 3 4 5 14")]
    [InlineData(20, 16, 1, "1 2 3 8 9 10 11 5:8 5:9 5:10 5:11 12 13 14")]
    [InlineData(21, 16, 3, "1 2 8 9 5 11 12 3 4 10 6 7 13 14")]
    [InlineData(22, 16, 6, "5:1 5:2")]
    [InlineData(23, 16, 5, "1:8 1:9 1:10 1:11 1:12 1:13 1:14 8")]
    [InlineData(24, 16, 5, "2 3 4 5 6 7 8 9 10 11 12 13 14 1:14")]
    [InlineData(25, 16, 1, "5:14@5:0 2 5:2 4 5:4")]
    [InlineData(39, 16, 5, "1 1:3 3 1:5 5 1:7 7 1:9 9 1:11 11 1:13 13 1:1@1:15")]
    [InlineData(26, 16, 8, "2:1 2:2")]
    [InlineData(36, 16, 3, "1 2 11 12 5 8 9 6 7 10 3 4 13 14")]
    public void ARowIsMadeOfTheExpectedCells(int rule, int columns, int row, string start)
    {
        // Moves are looked up by their target, and ToDictionary throws if two arrive on one cell.
        // A cell without an arrival keeps its own column number. For rule 1 in row 4, column 1
        // reads 3 because column 3's tile moves there, column 2 stays 2, and column 13 reads 1@15
        // because column 1's tile wraps round and enters from column 15.
        var arrivals = new ShiftRules(columns)[rule].ToDictionary(move => move.To);
        string Name(Point cell) => cell.x == row ? $"{cell.y}" : $"{cell.x}:{cell.y}";
        string Source(int column) => arrivals.TryGetValue(new(row, column), out var move)
            ? Name(move.From) + (move.Entry is { } entry ? "@" + Name(entry) : "")
            : $"{column}";
        // The space after the expected text makes its last entry match in full, so 1 cannot pass
        // for 14 or 1@15. Columns beyond the given ones are not compared.
        Assert.StartsWith(start + " ", string.Concat(Enumerable.Range(1, columns - 2).Select(column => Source(column) + " ")));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(18)]
    [InlineData(20)]
    public void EveryRulePermutesInnerCellsAndKeepsItsRelations(int columns)
    {
        var rules = new ShiftRules(columns);
        var inner = new int[10, columns].InnerCells().ToHashSet();
        // Entry is left out here, so the relations below cover where tiles go and not how they
        // slide in.
        HashSet<(Point From, Point To)> Steps(int rule) => [.. rules[rule].Select(move => (move.From, move.To))];
        // For a pair (a, b), each step of rule a is turned by the relation, and the result must be
        // exactly the steps of rule b. A pair of a rule with itself says that the relation leaves
        // that rule unchanged.
        void AssertRelated(Func<Point, Point, (Point, Point)> relation, params (int, int)[] pairs) =>
            Assert.All(pairs, pair => Assert.True(Steps(pair.Item2).SetEquals(Steps(pair.Item1).Select(step => relation(step.From, step.To)))));
        // With 16 columns, Across swaps column 1 with 14, and Over swaps row 1 with 8, so inner
        // cells stay inner.
        Point Across(Point cell) => new(cell.x, columns - 1 - cell.y);
        Point Over(Point cell) => new(9 - cell.x, cell.y);

        Assert.All(Enumerable.Range(1, 39), rule =>
        {
            var sources = rules[rule].Select(move => move.From).ToHashSet();
            // As many distinct sources as moves means that no cell is emptied twice. With the
            // targets forming the same set, each moved cell is filled exactly once.
            Assert.True(sources.Count > 0 && sources.Count == rules[rule].Length && sources.IsSubsetOf(inner));
            Assert.True(sources.SetEquals(rules[rule].Select(move => move.To)));
        });
        Assert.Empty(rules[40]);
        // These rules undo each other. Rule 9 takes row 1's tile in column 1 down to row 8, and
        // rule 32 takes it from row 8 back to row 1. A rule paired with itself restores the board
        // when applied twice.
        AssertRelated((from, to) => (to, from),
        [
            (9, 32), (17, 32), (12, 27), (13, 28), (14, 29), (15, 30), (16, 31), (20, 35), (24, 38), (25, 39),
            .. new[] { 10, 11, 18, 19, 21, 22, 23, 26, 33, 34, 36, 37 }.Select(rule => (rule, rule)),
        ]);
        AssertRelated((from, to) => (Across(from), Across(to)),
            (1, 2), (9, 32), (12, 27), (13, 28), (14, 29), (15, 30), (18, 33), (20, 35), (23, 37), (24, 38));
        AssertRelated((from, to) => (Over(from), Over(to)),
            (3, 4), (9, 32), (12, 27), (13, 28), (18, 33), (19, 34), (20, 35), (23, 37), (24, 38));
    }

    [Theory]
    [InlineData(1280, 16)]
    [InlineData(1380, 18)]
    [InlineData(1580, 20)]
    public void AfterAnyRuleEveryTileStandsOnTheCellThatHoldsIt(int width, int columns)
    {
        using var game = new TestGame(width: width);
        for (int rule = 1; rule <= 39; rule++)
        {
            // Level 39 + rule opens a board whose indexMove is that rule: 40 gives 1 and 78 gives
            // 39.
            PuzzleStatic.puzzleLevels.levelHard = 39 + rule;
            game.Open("PuzzleHard");
            var board = game.The<PuzzleHard>();
            Assert.Equal((rule, 10, columns), (board.indexMove, board.rows, board.columns));
            // The clone copies the array but not the tiles, so it still tells which object stood
            // where once the board has rearranged its own array.
            var before = (SceneObject?[,])board.matrixObject.Clone();

            game.PlayPair();
            // Only targets that hold a tile after the move are checked, since the cells to which
            // the taken pair would have gone are empty.
            foreach (var (from, to, entry) in new ShiftRules(columns)[rule].Where(move => board.hasValueAt(move.To.x, move.To.y)))
            {
                Assert.Same(before.At(from), board.matrixObject.At(to));
                // The slide has only just begun, so a tile must still be near its starting point:
                // its old cell or, if it wraps, the entry cell beyond the edge.
                Assert.True(Vector2.Distance(before.At(from)!.Position, board.matrixVector3.At(entry ?? from)) < 1);
            }
            game.Wait(0.5f, frame: 0.1f);
            game.AssertBoardIsSound();
            // The number in couples counts dealt tiles, not pairs, and does not fall during play,
            // so one pair less leaves couples - 2.
            Assert.Equal(board.couples - 2, board.matrixLevel.TileCells().Count());
        }
    }
}
