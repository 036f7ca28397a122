/*
 * Checks the route finder that decides whether two tiles can be joined by at most three straight
 * segments. Random boards compare its answers with Reaches, a plain recursive search that shares
 * none of its order of shapes. Fixed boards then pin which shape wins when several fit, and which
 * tiles walls part into odd groups.
 */
namespace Tidelink.Tests;

public class JoinCheckTests
{
    static readonly Point[] Steps = [Cells.Up, Cells.Down, Cells.Left, Cells.Right];

    [Fact]
    public void AgreesWithAnIndependentSearchOnRandomBoards()
    {
        var random = new Random(7);
        for (int board = 0; board < 300; board++)
        {
            var levels = new int[random.Next(3, 9), random.Next(4, 11)];
            double density = random.NextDouble();
            // The density is the share of cells that are filled, and about one in five of those is
            // a wall. It is drawn anew for each board, so both sparse and crowded boards occur.
            foreach (var cell in levels.InnerCells())
                levels.At(cell) = random.NextDouble() > density ? 0 : random.Next(5) == 0 ? Cells.Wall : 1;

            foreach (var (a, b) in levels.TileCells().SelectMany(a => levels.TileCells().Where(b => b != a).Select(b => (a, b))))
            {
                var route = JoinCheck.Find(levels, a, b);
                Assert.True(Reaches(levels, a, b, segments: 3) == route.HasValue, $"{a} to {b} on {Boards.Print(levels)}");
                if (route is { } found)
                    Assert.All(Enumerable.Range(0, 3).SelectMany(segment => CellsOf(found, segment)).Except([a, b]), cell => Assert.Equal(0, levels.At(cell)));
            }
        }
    }

    // Each board also allows the shapes that come later in the order, where that is possible.
    [Theory]
    [InlineData("a.a", "(1,1)(1,3)")]
    [InlineData("a/./a", "(1,1)(3,1)")]
    [InlineData("a../..a", "(1,1)(2,1)(2,3)")]
    [InlineData("a../#.a", "(1,1)(1,3)(2,3)")]
    [InlineData("#.a/.../.../a.#", "(4,1)(3,1)(3,3)(1,3)")]
    [InlineData("a..#/#..a", "(1,1)(1,2)(2,2)(2,4)")]
    [InlineData("a#a", "(1,1)(0,1)(0,3)(1,3)")]
    [InlineData("#../a#a", "(2,1)(3,1)(3,3)(2,3)")]
    [InlineData("a/#/a", "(3,1)(3,2)(1,2)(1,1)")]
    [InlineData("a#/##/a#", "(3,1)(3,0)(1,0)(1,1)")]
    [InlineData("a#/#a", "")]
    public void TakesTheFirstShapeInOrder(string board, string corners)
    {
        var levels = Boards.Parse(board);
        Point[] ends = [.. levels.TileCells()];
        // The later tile is passed first, yet "a.a" expects a route that starts on (1,1): a route
        // need not begin at the first argument.
        var route = JoinCheck.Find(levels, ends[1], ends[0]);
        // Straight and one-corner routes repeat a point among their four, and Distinct drops the
        // repeats. A null route doesn't match the pattern and gives the empty text.
        Assert.Equal(corners, route is var (start, first, second, end) ? string.Concat(new[] { start, first, second, end }.Distinct()) : "");
    }

    // Any tile may be gone by the time two meet, but no wall is: "aa#aa" pairs off round the ring, a sealed room of three never does.
    [Theory]
    [InlineData("a#/#a", "(1,1) | (2,2)")]
    [InlineData("aa#aa", "")]
    [InlineData("ab.c", "(1,1)(1,2)(1,4)")]
    [InlineData(".###./.#a#./.#aa#/..###", "(2,3)(3,3)(3,4)")]
    [InlineData("a#a/###/a#a", "")]
    public void TilesThatWallsPartInOddGroupsAreFoundWhateverLiesBetween(string board, string groups) =>
        Assert.Equal(groups, string.Join(" | ", JoinCheck.OddGroups(Boards.Parse(board)).Select(group => string.Concat(group))));

    static List<Point> CellsOf(Route route, int segment)
    {
        var cells = new List<Point>();
        route.Segment(segment, cells);
        return cells;
    }

    /// <summary>
    /// Goes straight over empty cells, then either meets the target just past the run or turns on
    /// any cell of it with one segment fewer. LastOrDefault(from) covers an empty run, so
    /// neighbours meet at once.
    /// </summary>
    static bool Reaches(int[,] levels, Point from, Point to, int segments) =>
        segments > 0 && Steps.Any(step =>
        {
            List<Point> run = [.. levels.Run(from, step, Cells.Empty)];
            return run.LastOrDefault(from) + step == to || run.Any(cell => Reaches(levels, cell, to, segments - 1));
        });
}
