using Tidelink.Game.Puzzle;
using Kind = Tidelink.Game.RuleMarks.Kind;
using Side = Tidelink.Game.RuleMarks.Side;

namespace Tidelink.Tests;

public class RuleMarksTests
{
    const int Rows = 10;

    /// <summary>Every shift rule on every board width, and every packing rule, with the marks drawn for it.</summary>
    static IEnumerable<(string Rule, int Columns, CellMove[] Moves, List<RuleMarks.Mark> Marks)> AllRules()
    {
        foreach (int columns in new[] { 16, 18, 20 })
        {
            for (int rule = 1; rule <= ShiftRules.Count; rule++)
            {
                var moves = new ShiftRules(columns)[rule];
                yield return ($"shift {rule} on {columns}", columns, moves, RuleMarks.Of(moves, Rows, columns));
            }
            foreach (var rule in Enum.GetValues<PackingRule>())
            {
                var towards = Packing.Directions(rule, Rows, columns).ToList();
                yield return ($"{rule} on {columns}", columns, [.. towards.Select(step => new CellMove(step.Cell, step.Cell + step.Towards))],
                    RuleMarks.Of(towards, Rows, columns));
            }
        }
    }

    static bool IsAcross(Side side) => side is Side.Left or Side.Right;

    [Fact]
    public void EveryMovingLineHasItsMarkEveryWrapItsReturnAndNoMarkCoversATile()
    {
        foreach (var (rule, columns, moves, marks) in AllRules())
        {
            var tiles = new int[Rows, columns].InnerCells().Select(cell => Rect.Around(new(cell.y, cell.x), Vector2.One)).ToList();
            foreach (var mark in marks)
                Assert.All(mark.Boxes, box => Assert.False(tiles.Any(tile => tile.Overlaps(box)), $"{rule}: a {mark.Kind} mark covers a tile."));

            // A tile that moves is in a row or a column that a mark stands in line with.
            bool Marked(int row, int column) => marks.Any(mark => mark.Lines.Contains(IsAcross(mark.Side) ? row : column));
            foreach (var move in moves.Where(move => move.From != move.To))
                Assert.True(Marked(move.From.x, move.From.y), $"{rule}: nothing marks the line of {move.From}.");

            foreach (var move in moves.Where(move => move.Entry != null))
            {
                Assert.True(marks.Any(mark => mark.Kind == Kind.Returns && mark.Lines.Contains(IsAcross(mark.Side) ? move.From.x : move.From.y)),
                    $"{rule}: the wrap from {move.From} has no return mark.");
            }
        }
    }

    [Fact]
    public void SlidingIntoGapsAndRotatingReadApart()
    {
        foreach (var (rule, _, moves, marks) in AllRules())
        {
            bool packs = rule.StartsWith("move");
            Assert.True(!packs || marks.All(mark => mark.Kind == Kind.Packs), $"{rule} slides into gaps and should show only bars.");
            Assert.True(packs || moves.All(move => move.Entry == null) || marks.Any(mark => mark.Kind == Kind.Returns), $"{rule} wraps unseen.");
            Assert.True(packs || marks.All(mark => mark.Kind != Kind.Packs), $"{rule} does not slide into gaps.");
        }
    }

    static Vector2 Way(RuleMarks.Mark mark) => Vector2.Normalize(mark.Strokes[0][1] - mark.Strokes[0][0]);

    [Fact]
    public void MarksReadAsTheRuleDoes()
    {
        // Rule 1: every row of the odd columns turns left, and what leaves at the left comes back in at the right.
        var turnsLeft = RuleMarks.Of(new ShiftRules(16)[1], Rows, 16);
        var arrows = turnsLeft.Where(mark => mark.Kind == Kind.Moves).ToList();
        Assert.Equal(Enumerable.Range(1, 8), arrows.SelectMany(mark => mark.Lines).Order());
        Assert.All(arrows, mark => Assert.Equal((Side.Left, -Vector2.UnitX), (mark.Side, Way(mark))));
        var back = Assert.Single(turnsLeft, mark => mark.Kind == Kind.Returns);
        Assert.True(back.Strokes.Count(stroke => stroke.Length == 3 && stroke[1].X > 14) == 8, "Each row comes back in at the right.");

        // Rule 7: the left half's columns turn up and the right half's down, even with no gap.
        var halves = RuleMarks.Of(new ShiftRules(18)[7], Rows, 18).Where(mark => mark.Kind == Kind.Moves).ToList();
        Assert.All(halves, mark => Assert.Equal(mark.Lines[0] < 9 ? (Side.Top, -Vector2.UnitY) : (Side.Bottom, Vector2.UnitY), (mark.Side, Way(mark))));
        Assert.Equal(16, halves.Count);

        // Rule 24 is a loop of four pairs of rows, each turning the corner at the sides, not one ring.
        var conveyor = RuleMarks.Of(new ShiftRules(16)[24], Rows, 16);
        var corners = conveyor.Where(mark => mark.Kind == Kind.Returns).ToList();
        Assert.Equal([Side.Left, Side.Right], corners.Select(mark => mark.Side).Order());
        Assert.All(corners, mark => Assert.Equal(Enumerable.Range(1, 8), mark.Lines.Order()));
        Assert.DoesNotContain(conveyor, mark => !IsAcross(mark.Side));

        // Rule 26 swaps the top two rows with the bottom two: one exchange a column, not the halves going apart.
        var swaps = RuleMarks.Of(new ShiftRules(20)[26], Rows, 20);
        Assert.Equal(Enumerable.Range(1, 18), swaps.SelectMany(mark => mark.Lines).Order());
        Assert.All(swaps, mark => Assert.Equal(Kind.Exchanges, mark.Kind));

        // Packing both halves towards the middle: the arrows point inwards from either side.
        var inwards = RuleMarks.Of(Packing.Directions(PackingRule.move10_LeftRight_ToCenter, Rows, 18), Rows, 18);
        Assert.All(inwards, mark => Assert.Equal(mark.Side == Side.Left ? Vector2.UnitX : -Vector2.UnitX, Way(mark)));
        Assert.Equal(16, inwards.Count);
    }
}
