namespace Tidelink.Game.BlockPuzzle;

/// <summary>One cell of a piece, and then a tile of the grid.</summary>
public sealed class BlockPuzzleUnit(SlabColors colors, Sprite animal, Vector2 offset) : AnimalBlock(colors, animal)
{
    /// <summary>Its place from the middle of its piece.</summary>
    public readonly Vector2 offset = offset;

    /// <summary>The empty grid cell under its centre, while it is held over one.</summary>
    public Location? locationDrop;

    public bool canDrop => locationDrop != null;
}
