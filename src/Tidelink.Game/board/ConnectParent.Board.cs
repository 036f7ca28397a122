namespace Tidelink.Game;

// The board's three matrices, indexed [row, column], and the ways to read and change them.
public abstract partial class ConnectParent
{
    /// <summary>Holds everything on the board; hiding it hides the board.</summary>
    public SceneObject parentUnits = null!;

    public int rows, columns;
    public int[,] matrixLevel = new int[0, 0];
    public Vector2[,] matrixVector3 = new Vector2[0, 0];
    public SceneObject?[,] matrixObject = new SceneObject?[0, 0];

    /// <summary>The tiles on the board, for the connect flows that count them down.</summary>
    public int countUnits;

    public virtual void createParentUnits() => parentUnits = Stage.Scene.World.Add(new SceneObject().Named("Parent Units"));

    public void setActiveParentUnits(bool isActive) => parentUnits.Visible = isActive;

    protected void initDataMiniGame()
    {
        matrixLevel = new int[rows, columns];
        matrixVector3 = new Vector2[rows, columns];
        matrixObject = new SceneObject?[rows, columns];
    }

    public void initAllData()
    {
        resetClick();
        initDataMiniGame();
        countUnits = 0;
    }

    public int getLevelAtPoint(int x, int y) => matrixLevel[x, y];
    protected void setLevelAtPoint(int x, int y, int level) => matrixLevel[x, y] = level;
    public SceneObject? getObjectAtPoint(int x, int y) => matrixObject[x, y];
    protected void setObjectAtPoint(int x, int y, SceneObject? go) => matrixObject[x, y] = go;
    public void setObjectAndLevelAtPoint(int x, int y, SceneObject? go, int level) => (matrixObject[x, y], matrixLevel[x, y]) = (go, level);
    protected Vector2 getVector3AtPoint(int x, int y) => matrixVector3[x, y];
    public bool isEmptyAt(int x, int y) => matrixLevel[x, y] == Cells.Empty;
    public bool hasValueAt(int x, int y) => matrixLevel[x, y] > 0;
    protected bool hasObjectAt(int x, int y) => matrixObject[x, y] != null;

    /// <summary>The connect tile on a cell; null for no cell, or one that holds something else.</summary>
    public UnitParent? getUnitAt(Point cell) => cell.isEmpty() ? null : matrixObject.At(cell) as UnitParent;

    /// <summary>Takes the object out of a cell and leaves the level.</summary>
    public SceneObject? popObject(int x, int y)
    {
        var go = matrixObject[x, y];
        matrixObject[x, y] = null;
        return go;
    }

    public SceneObject? removeObjectLevelAtPoint(int x, int y)
    {
        matrixLevel[x, y] = Cells.Empty;
        return popObject(x, y);
    }

    protected List<SceneObject> removeAllObjectsAtLevel(int level) =>
        [.. matrixLevel.InnerCells().Where(cell => matrixLevel.At(cell) == level)
            .Select(cell => removeObjectLevelAtPoint(cell.x, cell.y)).OfType<SceneObject>()];

    /// <summary>Moves level and object in the matrices; nothing moves on screen.</summary>
    public void MoveObjectTo(int xFrom, int yFrom, int xTo, int yTo)
    {
        int level = matrixLevel[xFrom, yFrom];
        setObjectAndLevelAtPoint(xTo, yTo, removeObjectLevelAtPoint(xFrom, yFrom), level);
    }

    /// <summary>Slides an object on screen; the matrices stay as they are.</summary>
    protected void moveObject(int x, int y, int xTo, int yTo, float timeMove) => matrixObject[x, y]?.MoveTo(matrixVector3[xTo, yTo], timeMove);

    public void swap2Point(int x1, int y1, int x2, int y2)
    {
        matrixLevel.Swap(new(x1, y1), new(x2, y2));
        matrixObject.Swap(new(x1, y1), new(x2, y2));
    }

    protected void setUnitParentToNewPosition(int x, int y, int xTo, int yTo) => getUnitAt(new(x, y))?.setNewPosition(xTo, yTo);

    /// <summary>Moves a tile in every sense: in the matrices, in its own mind, and sliding on screen.</summary>
    protected void MoveUnitTo(Point from, Point to, float seconds = GameStatic.timeUnitMove)
    {
        moveObject(from.x, from.y, to.x, to.y, seconds);
        setUnitParentToNewPosition(from.x, from.y, to.x, to.y);
        MoveObjectTo(from.x, from.y, to.x, to.y);
    }

    public bool checkWin()
    {
        foreach (int level in matrixLevel)
        {
            if (level > 0)
                return false;
        }
        return true;
    }

    public bool hasPositionEmpty()
    {
        foreach (int level in matrixLevel)
        {
            if (level == Cells.Empty)
                return true;
        }
        return false;
    }

    readonly List<Point> emptyCells = [], randomEmptyCells = [];
    int[] emptyOrder = [];

    /// <summary>So many empty cells drawn at random, or all there are if fewer; the list is kept, and holds until the next draw.</summary>
    protected List<Point> getListPositionEmptyRandom(int numberIndexNeed)
    {
        emptyCells.Clear();
        randomEmptyCells.Clear();
        for (int x = 0; x < matrixLevel.GetLength(0); x++)
        {
            for (int y = 0; y < matrixLevel.GetLength(1); y++)
            {
                if (isEmptyAt(x, y))
                    emptyCells.Add(new(x, y));
            }
        }
        if (emptyOrder.Length < emptyCells.Count)
            emptyOrder = new int[matrixLevel.Length];
        var order = emptyOrder.AsSpan(0, emptyCells.Count);
        for (int i = 0; i < order.Length; i++)
            order[i] = i;
        GameStatic.sortRandomInt(order);
        for (int i = 0; i < Math.Min(numberIndexNeed, order.Length); i++)
            randomEmptyCells.Add(emptyCells[order[i]]);
        return randomEmptyCells;
    }

    /// <summary>A random inner cell, whatever it holds.</summary>
    protected Point getRandomAPointHasUnit() => new(Dice.Range(1, rows - 1), Dice.Range(1, columns - 1));

    public int getAmountEmpty_Left(int row, int col) => matrixLevel.Run(new(row, col), Cells.Left, Cells.Empty).Count();
    public int getAmountEmpty_Right(int row, int col) => matrixLevel.Run(new(row, col), Cells.Right, Cells.Empty).Count();
    protected bool isRowFull(int row) => Enumerable.Range(0, columns).All(column => !isEmptyAt(row, column));
    public bool isRowHasUnit(int row) => Enumerable.Range(0, columns).Any(column => hasValueAt(row, column));

    protected List<Point> checkHorizontal_ListPoint(int xCenter, int yCenter) => matrixLevel.LineThrough(new(xCenter, yCenter), Cells.Left);
    protected List<Point> checkVertical_ListPoint(int xCenter, int yCenter) => matrixLevel.LineThrough(new(xCenter, yCenter), Cells.Up);
    protected List<Point> checkLeftDiagonal_ListPoint(int xCenter, int yCenter) => matrixLevel.LineThrough(new(xCenter, yCenter), new(-1, -1));
    protected List<Point> checkRightDiagonal_ListPoint(int xCenter, int yCenter) => matrixLevel.LineThrough(new(xCenter, yCenter), new(-1, 1));

    readonly Pathfinding pathfinding = new();

    /// <summary>A way through empty cells that may end on an occupied one.</summary>
    public List<Point> getPathPointMerge(int xFrom, int yFrom, int xTo, int yTo) =>
        [.. pathfinding.Find(matrixLevel, new(xFrom, yFrom), new(xTo, yTo), mayEndOnTile: true)];

    public List<Point> getPathPointMoveTo(int xFrom, int yFrom, int xTo, int yTo) => [.. findWay(new(xFrom, yFrom), new(xTo, yTo))];

    /// <summary>A way through empty cells, in a list that the board keeps and fills again at the next search.</summary>
    protected List<Point> findWay(Point from, Point to) => pathfinding.Find(matrixLevel, from, to);

    /// <summary>Readies the search for ways on this board.</summary>
    protected void prepareWays() => pathfinding.Prepare(matrixLevel);
}
