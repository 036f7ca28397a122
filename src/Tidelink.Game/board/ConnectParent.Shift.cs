namespace Tidelink.Game;

// Rearranging the whole board at once.
public abstract partial class ConnectParent
{
    /// <summary>The board has moved after a pair at least once.</summary>
    public bool hasShifted { get; private set; }

    /// <summary>Marks round the dealt board for the way it moves, and its picture on the pause panel (see <see cref="BoardMarks"/>).</summary>
    protected void showMoves(IEnumerable<CellMove> moves)
    {
        CellMove[] all = [.. moves];
        showMarks(RuleMarks.Of(all, rows, columns), (levels, _, _) => permute(levels, all));
    }

    /// <summary>As <see cref="showMoves"/>, for the packing rule of this game.</summary>
    protected void showPacking()
    {
        var rule = (PackingRule)indexTypeMove;
        showMarks(RuleMarks.Of(Packing.Directions(rule, rows, columns), rows, columns),
            (levels, a, b) => Packing.Apply(levels, rule, a, b, (from, to) => (levels.At(to), levels.At(from)) = (levels.At(from), Cells.Empty)));
    }

    void showMarks(List<RuleMarks.Mark> marks, Action<int[,], Point, Point> shift)
    {
        // A designed layout may leave rows or columns of the grid out of its plate; their marks would stand nowhere.
        marks = [.. marks.Where(mark => mark.Kind == RuleMarks.Kind.Returns || mark.Lines.All(line => isOnThePlate(mark.Side, line)))];
        parentUnits.Add(new BoardMarks(this, panel, marks, shift));
        // The board gives up a little of its size to the margin that the marks stand in.
        var (first, last) = (matrixVector3[1, 1], matrixVector3[rows - 2, columns - 2]);
        Stage.Camera.Frame(Rect.Spanning(first, last).Grown(RuleMarks.Room), panel.freeArea);
    }

    bool isOnThePlate(RuleMarks.Side side, int line)
    {
        var cell = side is RuleMarks.Side.Left or RuleMarks.Side.Right ? new Point(line, columns / 2) : new Point(rows / 2, line);
        return plateArea.Contains(matrixVector3.At(cell)) || plateArea == default;
    }

    static void permute(int[,] levels, CellMove[] moves)
    {
        var before = (int[,])levels.Clone();
        foreach (var (from, to, _) in moves)
            levels.At(to) = before.At(from);
    }

    /// <summary>Makes all the moves together, in the matrices at once and sliding on screen. They must permute their cells.</summary>
    protected void shiftCells(IEnumerable<CellMove> moves, float seconds = GameStatic.timeUnitMove) => shiftCells([.. moves], seconds);

    /// <inheritdoc cref="shiftCells(IEnumerable{CellMove}, float)"/>
    protected void shiftCells(ReadOnlySpan<CellMove> moves, float seconds = GameStatic.timeUnitMove)
    {
        prepareShift();
        Array.Copy(matrixLevel, levelsBefore, matrixLevel.Length);
        Array.Copy(matrixObject, objectsBefore, matrixObject.Length);
        var (levels, objects) = (levelsBefore, objectsBefore);
        int objectsAfter = objectsAfterTiles(), sliding = 0;
        foreach (var (from, to, entry) in moves)
        {
            setObjectAndLevelAtPoint(to.x, to.y, objects.At(from), levels.At(from));
            if (getUnitAt(to) is not { } unit)
                continue;
            unit.setNewPosition(to.x, to.y);
            if (entry is { } cell)
                unit.Position = matrixVector3.At(cell);
            // This replaces any slide that is still running, so the tile ends on the cell that holds it.
            unit.slideTo(matrixVector3.At(to), seconds, orderWhileSliding(entry ?? from, to));
            // A tile that slides as its whole across one at rest passes over it, which leaves the resting one in the still picture.
            unit.PutLast();
            sliding++;
        }
        // What followed the tiles, as the marks round the board and the pair's line, stays over them.
        var children = parentUnits.Children;
        for (int i = 0; i < objectsAfter; i++)
            children[children.Count - sliding - objectsAfter].PutLast();
        Array.Clear(objectsBefore);
    }

    /// <summary>How many of the board's objects follow its last tile.</summary>
    int objectsAfterTiles()
    {
        var children = parentUnits.Children;
        int after = 0;
        while (after < children.Count && children[^(after + 1)] is not UnitParent)
            after++;
        return after;
    }

    // The board as it stood, kept between shifts so that a shift makes no garbage.
    void prepareShift()
    {
        if (levelsBefore.Length != matrixLevel.Length)
        {
            var (height, width) = (matrixLevel.GetLength(0), matrixLevel.GetLength(1));
            (levelsBefore, objectsBefore) = (new int[height, width], new SceneObject?[height, width]);
        }
    }

    int[,] levelsBefore = new int[0, 0];
    SceneObject?[,] objectsBefore = new SceneObject?[0, 0];

    // Tiles of one order are drawn layer by layer, which would mix their pictures as they cross. So each direction has its own depth.
    static int orderWhileSliding(Point from, Point to)
    {
        const int LayersOfATile = 3;
        return -LayersOfATile * (to.x > from.x ? 1 : to.x < from.x ? 2 : to.y > from.y ? 3 : 4);
    }
}
