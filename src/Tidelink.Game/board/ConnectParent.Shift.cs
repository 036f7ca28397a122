namespace Tidelink.Game;

// Rearranging the whole board at once.
public abstract partial class ConnectParent
{
    /// <summary>The board has moved after a pair at least once.</summary>
    public bool hasShifted { get; private set; }

    /// <summary>Arrows over the dealt board for the way it moves (see <see cref="BoardArrows"/>).</summary>
    protected void showMoves(IEnumerable<CellMove> moves) => Stage.Scene.World.Add(new BoardArrows(this, panel, MoveArrows.Of(moves)));

    /// <summary>As <see cref="showMoves"/>, for the packing rule of this game.</summary>
    protected void showPacking() =>
        Stage.Scene.World.Add(new BoardArrows(this, panel, MoveArrows.Of(Packing.Directions((PackingRule)indexTypeMove, rows, columns))));

    /// <summary>Makes all the moves together, in the matrices at once and sliding on screen. They must permute their cells.</summary>
    protected void shiftCells(IEnumerable<CellMove> moves, float seconds = GameStatic.timeUnitMove) => shiftCells([.. moves], seconds);

    /// <inheritdoc cref="shiftCells(IEnumerable{CellMove}, float)"/>
    protected void shiftCells(ReadOnlySpan<CellMove> moves, float seconds = GameStatic.timeUnitMove)
    {
        prepareShift();
        Array.Copy(matrixLevel, levelsBefore, matrixLevel.Length);
        Array.Copy(matrixObject, objectsBefore, matrixObject.Length);
        var (levels, objects) = (levelsBefore, objectsBefore);
        foreach (var (from, to, entry) in moves)
        {
            setObjectAndLevelAtPoint(to.x, to.y, objects.At(from), levels.At(from));
            if (getUnitAt(to) is not { } unit)
                continue;
            unit.setNewPosition(to.x, to.y);
            if (entry is { } cell)
                unit.Position = matrixVector3.At(cell);
            unit.Order = orderWhileSliding(entry ?? from, to);
            // This replaces any slide that is still running, so the tile ends on the cell that holds it.
            unit.MoveTo(matrixVector3.At(to), seconds).Then(unit.sortAmongTiles);
        }
        Array.Clear(objectsBefore);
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
