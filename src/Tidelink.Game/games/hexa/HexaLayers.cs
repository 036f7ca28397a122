namespace Tidelink.Game.Hexa;

/// <summary>A cell of a layer: x is the row from the top and y the column.</summary>
public readonly record struct HexaCell(int matrix, int x, int y);

/// <summary>The four layers of hexagons: their sizes, where their cells lie in canvas units, and which cells overlap.</summary>
public static class HexaLayers
{
    public const int lengthMatrix = 4;
    public const int rowsEven = 7, columnsEven = 9, rowsOdd = 6, columnsOdd = 8;
    public const float alphaColumnX = 75.2f, alphaColumnY = -43.4f, alphaRow = -87;

    /// <summary>The size at which the hexagon pictures fill one cell.</summary>
    public const float pictureSize = 112;

    /// <summary>A white hexagon, to be tinted.</summary>
    public static readonly Sprite plainHexagon = Icons.Named("Hexa/plain");

    static readonly Vector2 originEven = new(-alphaColumnX * (columnsEven - 1) / 2, -alphaRow * (rowsEven - 1) / 2);

    // Each odd hexagon lies over the point where three even ones meet.
    static readonly Vector2 originOdd = originEven + new Vector2(alphaColumnX / 3, alphaRow / 2);

    public static bool isOdd(int matrix) => matrix % 2 == 1;
    public static int rowsOf(int matrix) => isOdd(matrix) ? rowsOdd : rowsEven;
    public static int columnsOf(int matrix) => isOdd(matrix) ? columnsOdd : columnsEven;

    /// <summary>The last row has no even columns, which would hang below the others.</summary>
    public static bool exists(HexaCell cell) =>
        (uint)cell.y < columnsOf(cell.matrix) && cell.x >= 0 && cell.x < rowsOf(cell.matrix) - (cell.y % 2 == 0 ? 1 : 0);

    /// <summary>Row by row.</summary>
    public static IEnumerable<HexaCell> cellsOf(int matrix) =>
        from x in Enumerable.Range(0, rowsOf(matrix))
        from y in Enumerable.Range(0, columnsOf(matrix))
        where exists(new(matrix, x, y))
        select new HexaCell(matrix, x, y);

    /// <summary>From the middle of the board, which is about 702 wide and 609 high.</summary>
    public static Vector2 positionOf(HexaCell cell) =>
        (isOdd(cell.matrix) ? originOdd : originEven)
        + new Vector2(alphaColumnX * cell.y, alphaRow * cell.x + (cell.y % 2 == 0 ? alphaColumnY : 0));

    /// <summary>Whether a point, counted from a hexagon's centre, is on it.</summary>
    public static bool isOnHexagon(Vector2 point)
    {
        var distance = Vector2.Abs(point);
        return distance.Y <= -alphaRow / 2 && distance.X * MathF.Sqrt(3) + distance.Y <= -alphaRow;
    }

    /// <summary>How many hexagons of another layer it takes to hide a cell.</summary>
    public static int fullOverlap(HexaCell cell, int matrix) => isOdd(matrix) == isOdd(cell.matrix) ? 1 : 3;

    /// <summary>The cells of another layer that overlap a cell.</summary>
    public static IEnumerable<HexaCell> overlapping(HexaCell cell, int matrix)
    {
        var (_, x, y) = cell;
        HexaCell[] cells =
            isOdd(matrix) == isOdd(cell.matrix) ? [new(matrix, x, y)]
            : isOdd(cell.matrix) ? [new(matrix, x, y), new(matrix, x + 1, y), new(matrix, y % 2 == 0 ? x + 1 : x, y + 1)]
            : [new(matrix, x, y), new(matrix, x - 1, y), new(matrix, y % 2 == 0 ? x : x - 1, y - 1)];
        return cells.Where(exists);
    }
}
