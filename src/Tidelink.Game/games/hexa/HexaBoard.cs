namespace Tidelink.Game.Hexa;

/// <summary>The kinds on the four layers, and the rules that read them.</summary>
public sealed class HexaBoard
{
    /// <summary>Tiles of one kind.</summary>
    public const int amountAnimalDifferent = 4;

    readonly int[][,] listValueAllMatrix = [.. Enumerable.Range(0, HexaLayers.lengthMatrix).Select(createMatrix)];

    public static IEnumerable<int> layersFromTop => Enumerable.Range(0, HexaLayers.lengthMatrix).Reverse();

    /// <summary>From the top layer down, row by row.</summary>
    public IEnumerable<HexaCell> occupied => layersFromTop.SelectMany(HexaLayers.cellsOf).Where(hasUnit);

    public ref int this[HexaCell cell] => ref listValueAllMatrix[cell.matrix][cell.x, cell.y];

    /// <summary>Pairs of kinds 1, 1, 2, 2 and so on, starting over when the kinds run out.</summary>
    public static int[] pairsFor(int amountUnit) =>
        [.. Enumerable.Range(0, amountUnit).Select(index => index / 2 % (amountUnit / amountAnimalDifferent) + 1)];

    public bool hasUnitAbove(HexaCell cell) => layersOver(cell).Any(matrix => HexaLayers.overlapping(cell, matrix).Any(hasUnit));

    /// <summary>Whether a higher layer hides all of a cell.</summary>
    public bool isBuried(HexaCell cell) =>
        layersOver(cell).Any(matrix => HexaLayers.overlapping(cell, matrix).Count(hasUnit) == HexaLayers.fullOverlap(cell, matrix));

    /// <summary>The tiles that a cell lies on, in all lower layers.</summary>
    public IEnumerable<HexaCell> unitsBelow(HexaCell cell) =>
        Enumerable.Range(0, cell.matrix).SelectMany(matrix => HexaLayers.overlapping(cell, matrix)).Where(hasUnit);

    public void shuffle()
    {
        HexaCell[] cells = [.. occupied];
        int[] others = GameStatic.createArrIntRandom(cells.Length);
        for (int i = 0; i < cells.Length; i++)
            (this[cells[i]], this[cells[others[i]]]) = (this[cells[others[i]]], this[cells[i]]);
    }

    static int[,] createMatrix(int matrix) => new int[HexaLayers.rowsOf(matrix), HexaLayers.columnsOf(matrix)];

    static IEnumerable<int> layersOver(HexaCell cell) => layersFromTop.Where(matrix => matrix > cell.matrix);

    bool hasUnit(HexaCell cell) => this[cell] != Cells.Empty;
}
