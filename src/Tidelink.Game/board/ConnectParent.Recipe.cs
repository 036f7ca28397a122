namespace Tidelink.Game;

// The board recipe: lay a plan out, deal pairs, spawn the cells, and make sure of a first move.
public abstract partial class ConnectParent
{
    /// <summary>The tiles that were dealt.</summary>
    public int couples;

    /// <summary>The pictures of this game: kind k shows entry k - 1.</summary>
    public Sprite[] spriteAnimalNeed = [];

    protected virtual Template tileTemplate => GameStatic.Unit2;

    /// <summary>The cells that the plate lies under, in the world.</summary>
    Rect plateArea;

    /// <param name="divide">The copies of each picture.</param>
    /// <param name="pictures">Draws that many different pictures.</param>
    protected void dealBoard(BoardPlan plan, int divide, Func<int, Sprite[]> pictures)
    {
        layOutBoard(plan);
        fillBoard(plan, divide, pictures);
    }

    /// <summary>An empty board on its plate, with the camera on it.</summary>
    protected void layOutBoard(BoardPlan plan)
    {
        layOutCells(plan);
        showBoard(Rect.Spanning(matrixVector3[1, 1], matrixVector3[rows - 2, columns - 2]).Grown(0.5f),
            Rect.Spanning(matrixVector3[0, 0], matrixVector3[rows - 1, columns - 1]).Grown(JoinLine.Thickness));
    }

    /// <summary>The board object, the matrices and the cell positions, with nothing to see yet.</summary>
    protected void layOutCells(BoardPlan plan)
    {
        createParentUnits();
        (rows, columns, couples) = (plan.Rows, plan.Columns, plan.Count(CellCode.Tile));
        initAllData();
        foreach (var cell in matrixLevel.AllCells())
            matrixVector3.At(cell) = plan.PositionOf(cell);
    }

    /// <summary>Puts the plate under the cells, and brings all that must be seen into the area that the panel leaves free.</summary>
    /// <returns>The plate.</returns>
    protected Box showBoard(Rect cells, Rect mustBeSeen)
    {
        Stage.Camera.Frame(mustBeSeen, PanelParent.panelParentStatic?.freeArea ?? PanelParent.areaUnderTopBar);
        plateArea = cells;
        return parentUnits.Add(Skin.Plate(cells));
    }

    protected void fillBoard(BoardPlan plan, int divide, Func<int, Sprite[]> pictures)
    {
        spriteAnimalNeed = pictures(couples / divide);
        spawnCells(plan, BoardPlan.DealPairs(couples, spriteAnimalNeed.Length));
        // A board that no shuffle could open is met as one that dies in play, not left to run out its time.
        if (!ensureConnectAble())
            refresh();
    }

    /// <param name="arrRandom">The kinds, from 0, that the plan's tile cells get in reading order.</param>
    protected void spawnCells(BoardPlan plan, int[] arrRandom)
    {
        int k = 0;
        foreach (var cell in matrixLevel.AllCells())
        {
            var code = plan.CodeOf(cell);
            if (code == CellCode.Tile)
                spawnTile(cell, arrRandom[k++] + 1);
            else if (code == CellCode.Clock)
                spawnTile(cell, Cells.Clock);
            else if (code == CellCode.Wall)
                place(cell, GameStatic.Wall(), Cells.Wall);
            else
                place(cell, new SceneObject(), Cells.Empty);
        }
    }

    /// <summary>Puts a new tile of a kind on a cell, and counts it.</summary>
    protected UnitParent spawnTile(Point cell, int level, Template? template = null) =>
        settle(cell, level, (UnitParent)(template ?? tileTemplate)());

    /// <summary>Puts a tile from a pool on a cell, standing as a new one would, and counts it.</summary>
    protected UnitParent spawnTile(Point cell, int level, Pool<UnitParent> pool)
    {
        var unit = pool.Take(parentUnits);
        unit.renew();
        return settle(cell, level, unit);
    }

    UnitParent settle(Point cell, int level, UnitParent tile)
    {
        var unit = place(cell, tile, level);
        unit.setData(cell.x, cell.y, this, level == Cells.Clock ? Icons.Clock : spriteAnimalNeed[level - 1]);
        countUnits++;
        return unit;
    }

    /// <summary>Puts any object on a cell.</summary>
    protected T place<T>(Point cell, T go, int level) where T : SceneObject
    {
        setObjectAndLevelAtPoint(cell.x, cell.y, go, level);
        return parentUnits.Add(go.Named(nameOf(cell)).At(matrixVector3.At(cell)));
    }

    string[,] cellNames = new string[0, 0];

    // Written once a board, so that pieces placed in play make no strings.
    string nameOf(Point cell)
    {
        if (!cellNames.Contains(cell))
        {
            cellNames = new string[matrixLevel.GetLength(0), matrixLevel.GetLength(1)];
            foreach (var each in cellNames.AllCells())
                cellNames.At(each) = $"{each.x}_{each.y}";
        }
        return cellNames.At(cell);
    }
}
