/*
 * Reads a level of the hexagon game and checks its layout. load hands findFault to the file
 * reader, and cellsOn then turns the codes into cells for whichever layer the manager asks for.
 * One file can serve layers 0 and 1 or layers 2 and 3, since only the parity of the layer picks
 * the list.
 */
using System.Text.Json.Serialization;

namespace Tidelink.Game.Hexa;

/// <summary>A level file: the occupied cells of one even and one odd layer, each coded as row * 10 + column.</summary>
public sealed class HexaSpec
{
    public const string folder = "LevelDesign/Hexa";
    public const int lengthUnitMin = 40, lengthUnitMax = 70;

    const int rowCode = 10;

    /// <summary>
    /// The serializer skips public fields by default; IncludeFields on HexaJson is what lets it
    /// fill these.
    /// </summary>
    public int lengthUnit;
    public int[] arrMatrixEven = [];
    public int[] arrMatrixOdd = [];

    public static HexaSpec load(int level) => LevelFile.Read($"{folder}/{level}", HexaJson.Default.HexaSpec, spec => spec.findFault());

    /// <summary>
    /// The inverse of the decoding in cellsOn: row 3, column 7 gives 37. It needs a column from 0
    /// to 9, or the column would spill into the row.
    /// </summary>
    public static int codeOf(HexaCell cell) => cell.x * rowCode + cell.y;

    /// <summary>
    /// Both bounds count: 40 and 70 pass, while 55 fails for being odd and would leave a tile
    /// without a partner.
    /// </summary>
    public static bool isPlayableLength(int lengthUnit) => lengthUnit is >= lengthUnitMin and <= lengthUnitMax && lengthUnit % 2 == 0;

    /// <summary>The cells that this level fills when it is laid on a layer.</summary>
    public IEnumerable<HexaCell> cellsOn(int matrix) =>
        (HexaLayers.isOdd(matrix) ? arrMatrixOdd : arrMatrixEven).Select(code => new HexaCell(matrix, code / rowCode, code % rowCode));

    public string? findFault()
    {
        // An explicit null in the file replaces the empty default, and cellsOn would throw on it.
        // A list that is merely absent stays empty and is left to the count test.
        if (arrMatrixEven == null || arrMatrixOdd == null)
            return "a layer is missing";
        // Layers 0 and 1 stand for the two parities, which covers both lists.
        HexaCell[] cells = [.. cellsOn(0), .. cellsOn(1)];
        return cells.Length != lengthUnit ? "its count is not that of its cells"
            : !isPlayableLength(lengthUnit) ? $"it holds {lengthUnit} tiles, and needs an even number from {lengthUnitMin} to {lengthUnitMax}"
            : !cells.All(HexaLayers.exists) ? "a cell lies outside its layer"
            : cells.Distinct().Count() != cells.Length ? "a cell is named twice"
            : null;
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(HexaSpec))]
public sealed partial class HexaJson : JsonSerializerContext;
