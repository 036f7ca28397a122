/*
 * Keeps two matrices of chosen cells, one for each layer, and saves them as lists of cell codes.
 * buildLayer makes a HexaDesignUnit for each cell; a clicked unit flips its own colour and calls
 * sendData, which flips the matching value here. Both sides start as false and must change
 * together, or the colours no longer show what saveData will write.
 */
namespace Tidelink.Game.Hexa;

/// <summary>Chooses the cells of a hexagon level's two layers.</summary>
public sealed class HexaDesignManager : ToolScript
{
    const int lower = 0, upper = 1;
    const float FrameUnit = 64;

    static readonly Vector2 LayersSize = new(730, 630);

    readonly bool[,] arrValueMatrixEven = new bool[HexaLayers.rowsEven, HexaLayers.columnsEven];
    readonly bool[,] arrValueMatrixOdd = new bool[HexaLayers.rowsOdd, HexaLayers.columnsOdd];
    readonly int levelCurrent = nextLevelIn(HexaSpec.folder);
    readonly Label textLength = Skin.Text("0", 64, FormWidth);
    readonly SceneObject matrixOdd;
    /// <summary>
    /// The number of true values in both matrices together. sendData must stay their only writer,
    /// or the count drifts.
    /// </summary>
    int lengthUnit;

    public HexaDesignManager() : base("Hexagon level designer", "Tap the hexagons that hold a tile. The small ones are the upper layer.")
    {
        addCount(GameStatic.levelText(levelCurrent), 140);
        addRows(
            sectionTitle("Tiles"), textLength,
            Skin.Paragraph($"A level holds an even number, from {HexaSpec.lengthUnitMin} to {HexaSpec.lengthUnitMax}.", FormWidth, 64, 19),
            buttonRow(("Show or hide upper layer", showHideMatrix1)));
        addAction("Save", saveData);

        matrixOdd = buildLayer(upper);
        var frame = new FramedBoard(Rect.Around(default, LayersSize), tileSize: FrameUnit);
        var board = new SceneObject().With(frame, buildLayer(lower), matrixOdd);
        // Scaled by height alone: the layers and their frame need 630 + 2 x 0.32 x 64 = 670.96
        // units, which become the height of the board area.
        Add(board.At(boardArea.Center).Scaled(boardArea.Size.Y / (LayersSize.Y + 2 * FrameRoom * FrameUnit)));
    }

    public void sendData(int matrix, int x, int y)
    {
        ref bool isSelected = ref valuesOf(matrix)[x, y];
        isSelected = !isSelected;
        lengthUnit += isSelected ? 1 : -1;
        textLength.Text = $"{lengthUnit}";
    }

    /// <summary>
    /// Changes the view only: chosen cells of a hidden layer still count and are saved.
    /// </summary>
    public void showHideMatrix1() => matrixOdd.Visible = !matrixOdd.Visible;

    public void saveData()
    {
        var record = new HexaSpec { lengthUnit = lengthUnit, arrMatrixEven = codesOf(lower), arrMatrixOdd = codesOf(upper) };
        // The check comes before the write, so a refused level leaves the disk as it was.
        if (record.findFault() is { } fault)
            refuse("Error %2 || <= 40 || > 70", $"The game would refuse this level: {fault}.");
        else
            saveLevel(levelCurrent, record, HexaJson.Default.HexaSpec, $"Saved level {levelCurrent}");
    }

    bool[,] valuesOf(int matrix) => matrix == lower ? arrValueMatrixEven : arrValueMatrixOdd;

    int[] codesOf(int matrix) => [.. HexaLayers.cellsOf(matrix).Where(cell => valuesOf(matrix)[cell.x, cell.y]).Select(HexaSpec.codeOf)];

    SceneObject buildLayer(int matrix)
    {
        var layer = new SceneObject();
        foreach (var cell in HexaLayers.cellsOf(matrix))
            layer.Add(new HexaDesignUnit()).setData(matrix, cell.x, cell.y, this);
        return layer;
    }
}
