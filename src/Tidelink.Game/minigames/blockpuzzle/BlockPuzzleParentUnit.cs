namespace Tidelink.Game.BlockPuzzle;

/// <summary>One cell of a piece, and then a tile of the grid.</summary>
public sealed class BlockPuzzleUnit(SlabColors colors, Sprite animal, Vector2 offset) : AnimalBlock(colors, animal)
{
    /// <summary>Its place from the middle of its piece.</summary>
    public Vector2 offset { get; } = offset;
}

/// <summary>A piece. It waits small in its slot, all of which picks it up, and grows to the size of the grid in the hand.</summary>
public sealed class BlockPuzzleParentUnit : Draggable
{
    const float timeMove = 0.2f, timeFade = 0.2f, timeGrow = 0.08f, valueFade = 0.3f, scatter = 2;
    const int layerPlus = 9;

    /// <summary>Held cells are a little small, so that the cells they will land on show around them.</summary>
    const float SizeInHand = 0.84f;

    public readonly ArrData[] arrRow;
    public readonly BlockPuzzleUnit[] arrUnit;
    public readonly int indexInit;

    readonly BlockPuzzleManager manager;
    readonly SceneObject body = new();
    readonly Vector2 defaultPosition;
    readonly float sizeInSlot;

    public BlockPuzzleParentUnit(BlockPuzzleManager manager, int indexInit, ArrData[] arrRow, SlabColors colors, Sprite animal)
    {
        (this.manager, this.indexInit, this.arrRow) = (manager, indexInit, arrRow);
        Position = defaultPosition = BlockPuzzleScene.positionInit[indexInit];
        Size = new(BlockPuzzleScene.slotSize);

        int height = arrRow.Length, width = arrRow[0].arrCol.Length;
        sizeInSlot = Math.Min(0.7f, (BlockPuzzleScene.slotSize - 0.4f) / Math.Max(width, height));
        arrUnit = [.. BlockPuzzleRules.cellsOf(arrRow)
            .Select(cell => new BlockPuzzleUnit(colors, animal, new(cell.y - (width - 1) / 2f, (height - 1) / 2f - cell.x)))];
        Add(body.Scaled(sizeInSlot).With(arrUnit));
        foreach (var unit in arrUnit)
            unit.At(Dice.Range(-scatter, scatter), Dice.Range(-scatter, scatter)).MoveTo(unit.offset, timeMove).Eased(Ease.OutBack);
    }

    /// <summary>It fits somewhere on the grid; a piece that does not is dimmed.</summary>
    public bool canDropSomewhere
    {
        get;
        set
        {
            field = value;
            this.FadeTo(value ? 1 : valueFade, timeFade);
        }
    }

    /// <summary>The grid cell under the centre of a cell of this piece; it may lie off the grid.</summary>
    public Point locationDrop(BlockPuzzleUnit unit) => BlockPuzzleManager.cellAt(Position + arrUnit[0].offset) + stepTo(unit);

    protected override void OnPicked()
    {
        this.CompleteTweens();
        Order = layerPlus;
        resize(1, SizeInHand, timeGrow);
    }

    protected override void OnMoved() => manager.showLanding(this);

    protected override void OnDropped()
    {
        if (manager.canLand(this))
        {
            manager.onDropInGrid(this);
            return;
        }
        if (Vector2.Distance(Position, defaultPosition) > 0.01f)
            manager.playAudioMoveBack();
        OnDragCancelled();
    }

    protected override void OnDragCancelled()
    {
        manager.clearLanding();
        this.MoveTo(defaultPosition, timeMove).Then(() => Order = 0);
        resize(sizeInSlot, 1, timeMove);
    }

    // Counting from the first cell keeps the shape whole when the centres lie right on the lines of the grid.
    Point stepTo(BlockPuzzleUnit unit) => new((int)(arrUnit[0].offset.Y - unit.offset.Y), (int)(unit.offset.X - arrUnit[0].offset.X));

    void resize(float whole, float eachCell, float seconds)
    {
        body.ScaleTo(whole, seconds);
        foreach (var unit in arrUnit)
            unit.ScaleTo(eachCell, seconds);
    }
}
