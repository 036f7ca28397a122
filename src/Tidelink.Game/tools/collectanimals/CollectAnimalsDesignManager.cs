/*
 * Lets a user paint a grid of tool values and writes it as two JSON files, a level and its target,
 * under one number. OnStart draws the first grid through initGrid; a tapped tile reads toolDesign
 * and reports back through clickTile, so arrValueMatrix holds what will be saved. The typed size
 * can differ from the drawn matrix until initGrid runs again, and readLevel checks for that.
 * saveData stores the pair first and only then reports whether the game could play it.
 */
namespace Tidelink.Game.CollectAnimals;

/// <summary>Paints a collect-animals board, and saves it together with its target.</summary>
public sealed class CollectAnimalsDesignManager : ToolScript
{
    const int rowsMin = 7, rowsMax = 9, columnsMin = 12, columnsMax = 15;
    const string levelFolder = "CollectAnimalsLevels/Level", targetFolder = "CollectAnimalsLevels/Target";
    const float IconSize = 28;

    readonly ToolField textLevel = new("Level");
    readonly ToolField inputFieldRow = new("Rows", $"{rowsMin}"), inputFieldCol = new("Columns", $"{columnsMin}");
    readonly ToolField textAmountMoveOrTimes = new("Limit", "30"), textDifferentAnimals = new("Kinds", "4");
    readonly ToolField textAmountTargets = new("Targets", "8,8,8,8");
    readonly Toggle toggleMove = option("Moves", isOn: true);
    readonly Toggle toggleArrAnimals = option("Animals", isOn: true, parts: 3), toggleSnow = option("Snow", parts: 3);
    readonly Toggle toggleCollectable = option("Items", parts: 3);
    /// <summary>
    /// Counted once, when the tool is built: with 20 packaged levels it is 21, and saving again
    /// replaces the pair numbered 21.
    /// </summary>
    readonly int currentLevel = nextLevelIn(levelFolder);

    SceneObject? gridParent;
    int rows, columns;
    ToolDesign[,] arrValueMatrix = new ToolDesign[0, 0];

    public CollectAnimalsDesignManager()
        : base("Collect-animals level designer", "Set the size, draw the grid and paint it. Animal targets are one for each kind: 5,10,15.")
    {
        textLevel.Number = currentLevel;
        inputFieldRow.Input.Edited += () => handleInputRowColumn(isRow: true);
        inputFieldCol.Input.Edited += () => handleInputRowColumn(isRow: false);
        addRows(
            textLevel, inputFieldRow, inputFieldCol, buttonRow(("Draw a new grid", initGrid)),
            sectionTitle("Played against"), Flow.Row(Gap, Toggle.Group([toggleMove, option("Seconds")])),
            textAmountMoveOrTimes, textDifferentAnimals,
            sectionTitle("To collect"), Flow.Row(Gap, Toggle.Group([toggleArrAnimals, toggleSnow, toggleCollectable])), textAmountTargets);
        addAction("Save", saveData);

        var palette = Add(brushes(columns: 1, (int)toolDesign, selectTool, Enum.GetValues<ToolDesign>().Select(brushOf)));
        palette.At(boardArea.Max.X - BrushWidth / 2, boardArea.Center.Y);
    }

    public ToolDesign toolDesign { get; private set; }

    /// <summary>
    /// The base constructor reads this through folderLine before the body of this class's
    /// constructor runs, so it must not rely on anything set there.
    /// </summary>
    public override string outputFolder => Storage.InDataFolder("/Projects/CollectAnimals/Resources");

    public void selectTool(int index) => toolDesign = (ToolDesign)index;

    public void clickTile(int row, int col, ToolDesign value) => arrValueMatrix[row, col] = value;

    public void handleInputRowColumn(bool isRow)
    {
        if (isRow)
            rows = keepWithin(inputFieldRow, rowsMin, rowsMax);
        else
            columns = keepWithin(inputFieldCol, columnsMin, columnsMax);
    }

    public void initGrid()
    {
        handleInputRowColumn(isRow: true);
        handleInputRowColumn(isRow: false);
        // Drops whatever was painted. setData shows each tile as an animal without writing to the
        // matrix, whose cells start at zero, so picture and value agree only while
        // ToolDesign.Animal is zero.
        arrValueMatrix = new ToolDesign[rows, columns];

        gridParent?.Destroy();
        var room = boardArea with { Max = boardArea.Max - new Vector2(BrushWidth + Gap, 0) };
        // The largest whole size that fits both ways with the frame's 0.32 of a cell on each side:
        // 12 columns need 12.64 tiles of width, 7 rows need 7.64 of height.
        float tileSize = MathF.Floor(Math.Min(room.Size.X / (columns + 2 * FrameRoom), room.Size.Y / (rows + 2 * FrameRoom)));
        var frame = new FramedBoard(Rect.Around(default, tileSize * new Vector2(columns, rows)), tileSize: tileSize);
        gridParent = Add(new Flow(columns, 0).At(room.Center).With(frame.Anchored(Anchor.Center)));
        foreach (var cell in arrValueMatrix.AllCells())
            gridParent.Add(new CollectAnimalsDesignTile(tileSize)).setData(this, cell.x, cell.y, ToolDesign.Animal);
    }

    public void saveData()
    {
        // Both are read before either is tested, so a mistake in the level does not hide one in
        // the target.
        var (level, target) = (readLevel(), readTarget());
        if (level != null && target != null && writeBoth(level, target))
        {
            Log.Info($"Saved level {currentLevel}");
            if (level.findFault(target) is { } fault)
                Log.Error($"This level could not be played: {fault}");
        }
    }

    protected override void OnStart() => initGrid();

    static Brush brushOf(ToolDesign tool)
    {
        SceneObject icon = CollectAnimalsDesignTile.spriteOf(tool) is { } sprite ? new Picture(sprite, IconSize) : emptyIcon(IconSize);
        return new((int)tool, icon, brushLabel($"{tool}"));
    }

    /// <summary>
    /// A size out of range falls back to the least, not to the nearest limit: 12 typed for rows
    /// becomes 7, as does text that is no number. Writing it back makes the field show the size in
    /// use.
    /// </summary>
    static int keepWithin(ToolField input, int least, int most)
    {
        int size = input.Number is { } typed && typed >= least && typed <= most ? typed : least;
        input.Number = size;
        return size;
    }

    CollectAnimalsSpec? readLevel()
    {
        // If the last cell lies inside the matrix, so do the rest. A larger drawn grid passes and
        // is cropped: with 9 x 15 drawn and 7 x 12 typed, rows 0 to 6 and columns 0 to 11 are
        // saved.
        if (!arrValueMatrix.Contains(new(rows - 1, columns - 1)))
        {
            Log.Error($"The grid is smaller than {rows} x {columns}: draw a new one, or set the size back");
            return null;
        }
        if (ToolField.ReadAll(textAmountMoveOrTimes, textDifferentAnimals) is not [var moveOrTime, var kinds])
            return null;
        return new()
        {
            level = currentLevel,
            rows = rows,
            columns = columns,
            typeGame = toggleMove.IsOn ? 0 : 1,
            moveOrTime = moveOrTime,
            amountDifferentAnimals = kinds,
            arrValue = [.. new int[rows, columns].AllCells().Select(cell => (int)arrValueMatrix.At(cell))],
        };
    }

    CollectAnimnalsTargetSpec? readTarget()
    {
        var type = toggleArrAnimals.IsOn ? TypeTarget.CollectAnimal : toggleSnow.IsOn ? TypeTarget.CollectSnow : TypeTarget.Collectable;
        // Only animals take a list. For snow or items the text must be one number, so 8,8,8,8 is
        // logged as an error and the null stops the save.
        int[]? amounts = type == TypeTarget.CollectAnimal ? textAmountTargets.ReadList() : ToolField.ReadAll(textAmountTargets);
        return amounts == null ? null : new() { indexTarget = (int)type, arrAmountTargets = amounts };
    }

    // The target goes first, so that no level is ever without one, and is taken back if its level cannot follow.
    bool writeBoth(CollectAnimalsSpec level, CollectAnimnalsTargetSpec target)
    {
        string fileIn(string folder) => levelFile(Path.Combine(outputFolder, folder), currentLevel);

        string targetFile = fileIn(targetFolder);
        // Stays null when no target file exists, which later decides between deleting and
        // restoring. An earlier file that cannot be read stops the save here, since it could not
        // be put back.
        string? earlier = null;
        if (File.Exists(targetFile) && !Storage.Attempt($"read {targetFile}", () => earlier = File.ReadAllText(targetFile)))
            return false;
        if (!Storage.Write(targetFile, target, CollectAnimalsJson.Default.CollectAnimnalsTargetSpec))
            return false;
        if (Storage.Write(fileIn(levelFolder), level, CollectAnimalsJson.Default.CollectAnimalsSpec))
            return true;

        if (earlier == null)
            Storage.Attempt($"remove {targetFile}", () => File.Delete(targetFile));
        else
            Storage.Write(targetFile, earlier);
        return false;
    }
}
