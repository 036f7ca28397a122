namespace Tidelink.Game.BlockPuzzle;

/// <summary>A cell of the grid.</summary>
public sealed class BlockPuzzleCell : BlockCell
{
    public readonly Location cellLocation;

    readonly BlockPuzzleManager manager;

    public BlockPuzzleCell(BlockPuzzleManager manager, Location cellLocation) : base(colorEmpty) =>
        (this.manager, this.cellLocation, Position) = (manager, cellLocation, cellLocation.position);

    /// <summary>A cell of the held piece has come over this one, which becomes its target if it is empty.</summary>
    public void onEnter(BlockPuzzleUnit unit)
    {
        lightFor(unit);
        if (manager.checkCanDrop(cellLocation.x, cellLocation.y))
            unit.locationDrop = cellLocation;
    }
}
