namespace Tidelink.Game.BlockPuzzle;

/// <summary>A piece. It waits small in its slot, all of which picks it up, and grows to the size of the grid in the hand.</summary>
public sealed class BlockPuzzleParentUnit : Draggable
{
    const float timeMove = 0.2f, timeFade = 0.2f, timeGrow = 0.08f, valueFade = 0.3f, scatter = 2;
    const int layerPlus = 9;

    /// <summary>Held cells are a little small, so that the cells they will land on show around them.</summary>
    const float SizeInHand = 0.84f;

    const float LargestSizeInSlot = 0.85f, MarginInSlot = 0.4f, StillInSlot = 0.01f;

    public readonly ArrData[] arrRow;
    public readonly BlockPuzzleUnit[] arrUnit;
    public readonly int indexInit;

    readonly BlockPuzzleManager manager;
    readonly SceneObject body = new();
    readonly Vector2 defaultPosition;
    readonly float sizeInSlot;
    Location? aimedAt;

    public BlockPuzzleParentUnit(BlockPuzzleManager manager, int indexInit, ArrData[] arrRow, SlabColors colors, Sprite animal)
    {
        (this.manager, this.indexInit, this.arrRow) = (manager, indexInit, arrRow);
        Position = defaultPosition = BlockPuzzleScene.positionInit[indexInit];
        Size = new(BlockPuzzleScene.slotSize);

        int height = arrRow.Length, width = arrRow[0].arrCol.Length;
        sizeInSlot = Math.Min(LargestSizeInSlot, (BlockPuzzleScene.slotSize - MarginInSlot) / Math.Max(width, height));
        arrUnit = [.. BlockPuzzleRules.cellsOf(arrRow)
            .Select(cell => new BlockPuzzleUnit(colors, animal, new(cell.y - (width - 1) / 2f, (height - 1) / 2f - cell.x)))];
        Add(body.Scaled(sizeInSlot).With(arrUnit));
        foreach (var unit in arrUnit)
            unit.At(Dice.Range(-scatter, scatter), Dice.Range(-scatter, scatter)).MoveTo(unit.offset, timeMove).Eased(Ease.OutBack);
    }

    /// <summary>A piece that fits nowhere on the grid is dimmed.</summary>
    public void showFit(bool fits) => this.FadeTo(fits ? 1 : valueFade, timeFade);

    public void onSelected()
    {
        // A piece that is caught on its way back stays under the pointer.
        this.KillMoves();
        Order = layerPlus;
        resize(1, SizeInHand, timeGrow);
    }

    public void onDeselected()
    {
        if (arrUnit.All(unit => unit.canDrop))
        {
            manager.onDropInGrid(arrUnit, indexInit);
            Destroy();
            return;
        }
        if (Vector2.Distance(Position, defaultPosition) > StillInSlot)
            manager.playAudioMoveBack();
        moveBack();
    }

    protected override void OnPicked() => onSelected();

    protected override void OnDropped() => onDeselected();

    protected override void OnDragCancelled() => moveBack();

    protected override void OnMoved()
    {
        var first = Location.under(Position + arrUnit[0].offset);
        if (first != aimedAt)
            aimAt(first);
    }

    // Counting from the first cell keeps the shape whole when the centres lie right on the lines of the grid.
    void aimAt(Location first)
    {
        clearTargets();
        aimedAt = first;
        foreach (var unit in arrUnit)
        {
            var place = Location.under(first.position + unit.offset - arrUnit[0].offset);
            if (place.isOnGrid)
                manager.arrCell[place.x, place.y].onEnter(unit);
        }
        if (arrUnit.All(unit => unit.canDrop))
            manager.showPromisedLines(arrUnit);
    }

    void clearTargets()
    {
        aimedAt = null;
        manager.clearLanding();
        foreach (var unit in arrUnit)
            unit.locationDrop = null;
    }

    void moveBack()
    {
        clearTargets();
        this.MoveTo(defaultPosition, timeMove).Then(() => Order = 0);
        resize(sizeInSlot, 1, timeMove);
    }

    void resize(float whole, float eachCell, float seconds)
    {
        body.ScaleTo(whole, seconds);
        foreach (var unit in arrUnit)
            unit.ScaleTo(eachCell, seconds);
    }
}
