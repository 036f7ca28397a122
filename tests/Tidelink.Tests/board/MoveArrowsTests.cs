/*
 * Checks that the arrows drawn for a shift or packing rule agree with how that rule moves tiles.
 * AllRules pairs each rule's steps, by cell, with its arrows; one test compares the two in both
 * directions, and the other checks a few rules against their plain meaning. Cells hold row then
 * column while arrows hold across then down, so the coordinates swap between them.
 */
using Tidelink.Game.Puzzle;

namespace Tidelink.Tests;

public class MoveArrowsTests
{
    static Point StepOf(CellMove move) => new(move.To.x - move.From.x, move.To.y - move.From.y);

    /// <summary>Every shift rule on every board width, and every packing rule, with the arrows drawn for it.</summary>
    static IEnumerable<(string Rule, Dictionary<Point, Point> Steps, List<MoveArrows.Arrow> Arrows)> AllRules()
    {
        foreach (int columns in new[] { 16, 18, 20 })
        {
            for (int rule = 1; rule <= ShiftRules.Count; rule++)
            {
                var moves = new ShiftRules(columns)[rule];
                // Moves with an Entry wrap round the board, so the difference between their cells
                // is not the way the tile is seen to go, and they are left out.
                yield return ($"shift {rule} on {columns}", moves.Where(move => move.Entry == null).ToDictionary(move => move.From, StepOf),
                    MoveArrows.Of(moves));
            }
        }
        foreach (var rule in Enum.GetValues<PackingRule>())
        {
            var towards = Packing.Directions(rule, 10, 18).ToList();
            yield return (rule.ToString(), towards.ToDictionary(pair => pair.Cell, pair => pair.Towards), MoveArrows.Of(towards));
        }
    }

    static Vector2 Way(Vector2 vector) => Vector2.Normalize(vector);
    static Vector2 Way(Point step) => Way(new Vector2(step.y, step.x));
    /// <summary>
    /// Whole thousandths let directions be compared exactly and kept in sets despite float error:
    /// 0.7071 becomes 707.
    /// </summary>
    static (int, int) Rounded(Vector2 way) => ((int)MathF.Round(way.X * 1000), (int)MathF.Round(way.Y * 1000));

    [Fact]
    public void EveryArrowStandsOnCellsThatGoItsWayAndEveryWayHasOne()
    {
        foreach (var (rule, steps, arrows) in AllRules())
        {
            foreach (var arrow in arrows)
            {
                var middle = (arrow.Tail + arrow.Head) / 2;
                var cell = new Point((int)MathF.Round(middle.Y), (int)MathF.Round(middle.X));
                Assert.True(steps.TryGetValue(cell, out var step), $"{rule}: an arrow stands on {cell}, which does not move.");
                Assert.Equal(Rounded(Way(step)), Rounded(Way(arrow.Head - arrow.Tail)));
            }
            Assert.True(steps.Values.Select(step => Rounded(Way(step))).ToHashSet().SetEquals(arrows.Select(arrow => Rounded(Way(arrow.Head - arrow.Tail)))),
                $"{rule} moves some way that no arrow shows.");
        }
    }

    [Fact]
    public void ArrowsReadAsTheRuleDoes()
    {
        var left = MoveArrows.Of(Packing.Directions(PackingRule.move0_toLeft, 10, 18));
        Assert.All(left, arrow => Assert.True(arrow.Head.X < arrow.Tail.X && arrow.Head.Y == arrow.Tail.Y));

        const float Middle = 8.5f;
        var inwards = MoveArrows.Of(Packing.Directions(PackingRule.move10_LeftRight_ToCenter, 10, 18));
        Assert.Equal(2, inwards.Select(arrow => arrow.Tail.X < Middle).Distinct().Count());
        // Negative when an arrow points back towards the middle: from 3 to 6 across gives 3 ×
        // -5.5.
        Assert.All(inwards, arrow => Assert.True((arrow.Head.X - arrow.Tail.X) * (arrow.Tail.X - Middle) < 0));

        // The wheel's four blocks go round anticlockwise: down on the left, right along the bottom, and so on.
        var wheel = MoveArrows.Of(new ShiftRules(18)[12]);
        var centre = new Vector2(Middle, 4.5f);
        Assert.Equal(4, wheel.Select(arrow => Rounded(Way(arrow.Head - arrow.Tail))).Distinct().Count());
        Assert.All(wheel, arrow =>
        {
            Vector2 from = arrow.Tail - centre, way = arrow.Head - arrow.Tail;
            // With Y growing downwards, a negative cross product means anticlockwise: five left of
            // the centre and heading down gives -5 × 1 - 0 = -5.
            Assert.True(from.X * way.Y - from.Y * way.X < 0);
        });
    }
}
