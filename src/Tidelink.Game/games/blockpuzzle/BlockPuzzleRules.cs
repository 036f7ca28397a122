/*
 * Holds the shapes of the pieces and the test of whether one fits, without touching the scene.
 * Shapes are written as text, turned as text so that equal turns can be dropped, and only then
 * parsed into rows.
 */
namespace Tidelink.Game.BlockPuzzle;

/// <summary>One row of a piece's shape.</summary>
public sealed record ArrData(bool[] arrCol);

public static class BlockPuzzleRules
{
    /// <summary>Every piece in each of its different turns, as rows from top to bottom.</summary>
    public static readonly IReadOnlyList<ArrData[]> shapes =
    [
        .. new[]
        {
            "#", "##", "###", "####", "#####", "##/##", "###/###/###",
            "##/#.", "###/#../#..", "###/.#.", ".##/##.", "##./.##", "###/#..", "###/..#",
        }.SelectMany(turnsOf).Distinct().Select(parse),
    ];

    public static ArrData[] parse(string shape) => [.. shape.Split('/').Select(row => new ArrData([.. row.Select(mark => mark == '#')]))];

    public static Point[] cellsOf(ArrData[] arrRow) =>
    [
        .. from x in Enumerable.Range(0, arrRow.Length)
           from y in Enumerable.Range(0, arrRow[x].arrCol.Length)
           where arrRow[x].arrCol[y]
           select new Point(x, y),
    ];

    public static bool isFree(int[,] levels, Point cell) => levels.Contains(cell) && levels.At(cell) == Cells.Empty;

    public static bool checkCanDropIntoGrid(int[,] levels, ArrData[] arrRow)
    {
        var cells = cellsOf(arrRow);
        // Offsets in a shape start at 0, so trying its top left corner on each grid cell covers
        // every placement.
        return levels.AllCells().Any(corner => cells.All(cell => isFree(levels, corner + cell)));
    }

    /// <summary>
    /// Yields four quarter turns clockwise, repeats included: "##/#." is followed by "##/.#", while
    /// "##" gives only two different turns, which Distinct in shapes sorts out.
    /// </summary>
    static IEnumerable<string> turnsOf(string shape)
    {
        for (int turn = 0; turn < 4; turn++)
        {
            yield return shape;
            string[] rows = shape.Split('/');
            string ReadUpwards(int column) => string.Concat(rows.Reverse().Select(row => row[column]));
            shape = string.Join('/', Enumerable.Range(0, rows[0].Length).Select(ReadUpwards));
        }
    }
}
