/*
 * Edits one UnblockSpec, whose array of codes is the only record of the drawing; the cell buttons
 * merely show it. A tap with a code brush calls sendData, which stores the chosen code and counts
 * the whole array afresh, while the sketch brushes are handled in the button and never reach the
 * array. Loading swaps in another spec and rebuilds the grid from it. Saving refuses a few slips
 * first, then copies the form into the spec. The save goes under the number found when the tool
 * opened, even after another level was loaded.
 */
namespace Tidelink.Game.unblock;

/// <summary>Draws an unblock level, or loads a packaged one to make a new one from.</summary>
public sealed class MakeLevel_Unblock : ToolScript
{
    const int rows = UnblockSpec.rows, columns = UnblockSpec.columns;
    const int vertical = 5, horizontal = 8;
    const float IconSize = 28;

    /// <summary>
    /// One table drives the brushes, their count labels and the check for arrow pairs, so a kind
    /// added here appears in all three. The order is that of the brushes.
    /// </summary>
    static readonly (int Code, string Name)[] Counted =
    [
        (UnblockCode.Left, "Left"), (UnblockCode.Right, "Right"), (UnblockCode.Up, "Up"), (UnblockCode.Down, "Down"),
        (UnblockCode.Block, "Unblock"), (UnblockCode.Exit, "End"), (UnblockCode.Wall, "Wall"),
    ];

    readonly ToolField textLevel = new("Level"), textTime = new("Seconds"), textMoves = new("Moves"), textLoadLevel = new("Level to load");
    readonly Dictionary<int, Label> textCounts = Counted.ToDictionary(kind => kind.Code, _ => brushLabel(""));
    readonly Label textMoveMax;
    readonly SceneObject panelGrid = new(), panelGridDot = new SceneObject().Ordered(-1);

    /// <summary>Names the saved file, whatever the level field says.</summary>
    readonly int currentAllLevel = nextLevelIn(UnblockSpec.levelFolder);

    /// <summary>
    /// Replaced as a whole by loadLevel, so read it through this field and keep no reference to its
    /// array.
    /// </summary>
    UnblockSpec unblockSpec = new(new int[rows * columns]);

    public MakeLevel_Unblock()
        : base("Unblock level maker", "Choose a brush and tap cells. A level needs the block, an exit and arrows in pairs.")
    {
        (ConnectStatic.rows, ConnectStatic.columns) = (rows, columns);
        (textLevel.Number, textMoveMax) = (currentAllLevel, addCount("", 190));
        var pathIcon = new Picture(MakeLevel_Unblock_Button.spritePathFake, IconSize) { Tint = MakeLevel_Unblock_Button.colorPath };
        var noMarkIcon = new Picture(Icons.Close, 0.6f * IconSize) { Tint = Palette.Ink };
        // The two sketch brushes share the number space of the cell codes, so their values must
        // differ from the real codes for the button to tell them apart.
        Brush[] all =
        [
            .. Counted.Select(kind => new Brush(kind.Code, new Picture(getSprite(kind.Code), IconSize), textCounts[kind.Code])),
            new(UnblockCode.Empty, emptyIcon(IconSize), brushLabel("Empty")),
            new(MakeLevel_Unblock_Button.pathMark, pathIcon, brushLabel("Sketch")),
            new(MakeLevel_Unblock_Button.noMark, noMarkIcon, brushLabel("Unsketch")),
        ];
        addRows(
            brushes(columns: 2, currentValue, choiceValue, all),
            textLevel, textTime, textMoves, sectionTitle("Start from a game level"), textLoadLevel, buttonRow(("Load", loadLevel)));
        addAction("Save", clickButtonSave);
    }

    /// <summary>The chosen brush.</summary>
    public int currentValue { get; private set; } = UnblockCode.Left;

    /// <summary>
    /// Null stands for a cell without a picture, such as an empty one; the button then shows no
    /// sprite.
    /// </summary>
    public static Sprite? getSprite(int value) =>
        value is UnblockCode.Wall or (>= UnblockCode.Left and <= UnblockCode.Exit) ? UnblockPictures.Of(value) : null;

    public void choiceValue(int value)
    {
        Log.Info($"value {value}");
        currentValue = value;
    }

    /// <summary>
    /// Stores the current brush, so it may be called only while that brush is a real cell code. The
    /// button keeps the sketch marks away from it.
    /// </summary>
    public void sendData(int index)
    {
        unblockSpec.arrData[index] = currentValue;
        recount();
    }

    /// <summary>Refuses the slips that the maker has always refused; a level that the game would refuse for another reason is saved, with the reason under it.</summary>
    public void clickButtonSave()
    {
        // The pattern matches only when there is a refusal; null falls through to reading the
        // form.
        if (findRefusal() is var (refusal, mend))
        {
            refuse(refusal, mend);
        }
        else if (ToolField.ReadAll(textLevel, textTime, textMoves) is [var level, var time, var moves])
        {
            (unblockSpec.level, unblockSpec.time, unblockSpec.moves) = (level, time, moves);
            // The typed level is kept inside the spec, while currentAllLevel names the save. The
            // fault is passed along as a remark and does not stop it.
            saveLevel(currentAllLevel, unblockSpec, UnblockJson.Default.UnblockSpec, $"Save level {currentAllLevel} completed", unblockSpec.findFault());
        }
    }

    /// <summary>The drawing stays until there is a level to put in its place.</summary>
    public void loadLevel()
    {
        if (textLoadLevel.Read() is not { } level)
            return;
        // Refuses both a missing level and one whose array does not fit this grid, since the
        // drawing indexes rows * columns entries.
        if (UnblockSpec.loadDataUnblockSpec(level) is not { arrData.Length: rows * columns } loaded)
        {
            Log.Error($"Could not load level {level}: {UnblockSpec.levelFolder}/{level} is missing or holds no level");
            return;
        }
        // Must come before drawGrid, which reads the codes from this field.
        unblockSpec = loaded;
        (textLevel.Number, textTime.Number, textMoves.Number) = (loaded.level, loaded.time, loaded.moves);
        drawGrid();
        Log.Info($"Load level {level}");
    }

    protected override void OnStart()
    {
        var board = new int[rows, columns];
        // The cells outside the inner area start as walls, set before the grid is drawn so that
        // the buttons show them.
        foreach (var cell in board.AllCells().Except(board.InnerCells()))
            unblockSpec.arrData[indexOf(cell)] = UnblockCode.Wall;
        drawGrid();
        showGrid(panelGrid);
        Stage.Scene.World.Add(panelGridDot);
    }

    /// <summary>
    /// Here x is the row and y the column, so cell (2, 3) lies at 2 * columns + 3.
    /// </summary>
    static int indexOf(Point cell) => cell.x * columns + cell.y;

    (string Refusal, string Mend)? findRefusal()
    {
        const string Refusal = "Save Errorrrrrrrr";
        // The first slip found is the one reported, so a drawing with odd arrows and no exit hears
        // about the arrows only.
        string[] oddArrows = [.. Counted.Where(kind => UnblockCode.IsArrow(kind.Code) && unblockSpec.count(kind.Code) % 2 != 0)
            .Select(kind => $"{kind.Name.ToLowerInvariant()} {unblockSpec.count(kind.Code)}")];
        if (oddArrows.Length > 0)
            return (Refusal, $"The arrows of each direction come in pairs: {string.Join(", ", oddArrows)}.");
        if (unblockSpec.count(UnblockCode.Block) == 0)
            return (Refusal, "There is no block: paint one with the Unblock brush.");
        if (unblockSpec.count(UnblockCode.Exit) == 0)
            return (Refusal, "There is no exit: paint one with the End brush.");
        // Empty fields are caught here to get a message of their own before the form is read.
        if (textTime.Text == "")
            return ("Time - Save Errorrrrrrrr", "Seconds is empty: give the level its time.");
        return textMoves.Text == "" ? ("Moves - Save Errorrrrrrrr", "Moves is empty: give the level its number of moves.") : null;
    }

    void drawGrid()
    {
        // Without clearing both parents, a loaded level would be drawn on top of the old cells and
        // dots.
        panelGrid.DestroyChildren();
        panelGridDot.DestroyChildren();
        foreach (var cell in new int[rows, columns].AllCells())
        {
            // Rows run downwards and columns to the right, one unit apart: cell (0, 0) lies at
            // (-7.5, 2.7) and cell (1, 2) at (-5.5, 1.7).
            var position = new Vector2(cell.y - horizontal + 0.5f, vertical - cell.x - 2.3f);
            panelGrid.Add(new MakeLevel_Unblock_Button(indexOf(cell), unblockSpec.codeAt(cell)).Named($"{cell.x}_{cell.y}").At(position));
            panelGridDot.Add(Box.Disc(Color.White.WithAlpha(0.6f), 0.14f).At(position));
        }
        recount();
    }

    void recount()
    {
        // Counting from the array keeps the numbers right when a cell is painted over or painted
        // twice with the same brush.
        foreach (var (code, name) in Counted)
            textCounts[code].Text = $"{name} {unblockSpec.count(code)}";
        // Two arrows make one move, and an unpaired one is dropped: 7 arrows give 3.
        textMoveMax.Text = $"Move max : {unblockSpec.arrData.Count(UnblockCode.IsArrow) / 2}";
    }
}
