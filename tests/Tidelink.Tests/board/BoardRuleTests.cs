/*
 * Checks two board rules on small boards written as text: how tiles slide together after a pair is
 * removed, and which path a grid search returns. Boards.Parse turns the text into levels with
 * cells counted from (1, 1), and results are compared as text, so one wrong cell fails the case.
 */
namespace Tidelink.Tests;

public class BoardRuleTests
{
    /// <summary>
    /// Two tiles and two gaps in each row and column, with (1, 1) and (2, 4) already empty. Rule 1,
    /// for instance, changes only rows 1 and 2, pushing ".a.b" to "..ab" and "c.d." to "..cd".
    /// </summary>
    const string Scattered = ".a.b/c.d./.e.f/g.h.";

    // The removed pair stood on (1, 1) and (2, 4): an odd and an even line each way, and a column in each half.
    [Theory]
    [InlineData(0, "a.#.b/.c...", "ab#../c....")]
    [InlineData(1, Scattered, "..ab/..cd/.e.f/g.h.")]
    [InlineData(2, Scattered, "ca.b/g.df/.e../..h.")]
    [InlineData(3, Scattered, ".a../..d./ce.b/g.hf")]
    [InlineData(4, Scattered, "ca.b/..d./.e../g.hf")]
    [InlineData(5, Scattered, "a..b/c..d/.e.f/g.h.")]
    [InlineData(6, Scattered, "a..b/c.df/.e../g.h.")]
    [InlineData(7, Scattered, "ca.b/g..d/.e.f/..h.")]
    [InlineData(8, Scattered, ".a.b/...d/ce.f/g.h.")]
    [InlineData(9, Scattered, "a.../c.d./.e.b/g.hf")]
    [InlineData(10, Scattered, ".ab./.cd./.e.f/g.h.")]
    [InlineData(11, Scattered, ".a../c.db/ge.f/..h.")]
    [InlineData(12, Scattered, ".a.b/..df/ce../g.h.")]
    [InlineData(13, Scattered, "ca../g.d./.e.b/..hf")]
    [InlineData(14, Scattered, "..ab/cd../.e.f/g.h.")]
    [InlineData(15, Scattered, "ab../..cd/.e.f/g.h.")]
    [InlineData(16, Scattered, Scattered)]
    public void PackingClosesTheGaps(int rule, string before, string after)
    {
        var levels = Boards.Parse(before);
        Packing.Apply(levels, (PackingRule)rule, new(1, 1), new(2, 4), levels.Swap);
        Assert.Equal(after, Boards.Print(levels));
    }

    /// <summary>
    /// A path leaves out its start and includes its goal, so the empty string stands both for a
    /// goal that is the start and for one out of reach.
    /// </summary>
    [Theory]
    [InlineData("a../.../...", 3, 3, false, "(2,1)(2,2)(3,2)(3,3)")]
    [InlineData("a../.../...", 1, 1, false, "")]
    [InlineData("a.b", 1, 3, false, "")]
    [InlineData("a.b", 1, 3, true, "(1,2)(1,3)")]
    [InlineData("a#.", 1, 3, false, "(0,1)(0,2)(0,3)(1,3)")]
    [InlineData("a#./#.#/.#.", 2, 2, false, "")]
    public void TheGridSearchFindsTheShortestWayAndBreaksTiesInOrder(string board, int x, int y, bool mayEndOnTile, string path)
    {
        var search = new Pathfinding();
        // Twice with the same search, which keeps its tables from one search to the next.
        for (int time = 0; time < 2; time++)
            Assert.Equal(path, string.Concat(search.Find(Boards.Parse(board), new(1, 1), new(x, y), mayEndOnTile)));
    }
}
