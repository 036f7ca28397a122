namespace Tidelink.Game.Hexa;

/// <summary>The kinds on the four layers, and the rules that read them.</summary>
public sealed class HexaBoard
{
    /// <summary>Tiles of one kind.</summary>
    public const int amountAnimalDifferent = 4;

    readonly int[][,] listValueAllMatrix =
        [.. Enumerable.Range(0, HexaLayers.lengthMatrix).Select(matrix => new int[HexaLayers.rowsOf(matrix), HexaLayers.columnsOf(matrix)])];

    public static IEnumerable<int> layersFromTop => Enumerable.Range(0, HexaLayers.lengthMatrix).Reverse();

    /// <summary>From the top layer down, row by row.</summary>
    public IEnumerable<HexaCell> occupied => layersFromTop.SelectMany(HexaLayers.cellsOf).Where(hasUnit);

    public ref int this[HexaCell cell] => ref listValueAllMatrix[cell.matrix][cell.x, cell.y];

    /// <summary>Pairs of kinds 1, 1, 2, 2 and so on, starting over when the kinds run out.</summary>
    public static int[] pairsFor(int amountUnit) =>
        [.. Enumerable.Range(0, amountUnit).Select(index => index / 2 % (amountUnit / amountAnimalDifferent) + 1)];

    public bool hasUnitAbove(HexaCell cell) =>
        layersFromTop.Where(matrix => matrix > cell.matrix).SelectMany(matrix => HexaLayers.overlapping(cell, matrix)).Any(hasUnit);

    /// <summary>Empties a cell, and returns the tiles that are free because of it.</summary>
    public HexaCell[] take(HexaCell cell)
    {
        this[cell] = Cells.Empty;
        return [.. Enumerable.Range(0, cell.matrix).SelectMany(matrix => HexaLayers.overlapping(cell, matrix))
            .Where(below => hasUnit(below) && !hasUnitAbove(below))];
    }

    public void shuffle()
    {
        HexaCell[] cells = [.. occupied];
        foreach (var (cell, other) in cells.Zip(GameStatic.createArrIntRandom(cells.Length), (cell, index) => (cell, cells[index])))
            (this[cell], this[other]) = (this[other], this[cell]);
    }

    bool hasUnit(HexaCell cell) => this[cell] != Cells.Empty;
}
