namespace Tidelink.Game.CollectAnimals;

/// <summary>What a cell of a design holds.</summary>
public enum ToolDesign
{
    Animal,
    Wall,
    Ice,
    Snow,

    /// <summary>A hole: no cell is shown there.</summary>
    Empty,
}

/// <summary>A designed level, as the designer writes it. The order of the fields is the order of the file's keys.</summary>
public sealed class CollectAnimalsSpec
{
    public int level;
    public int rows;
    public int columns;

    /// <summary>What <see cref="moveOrTime"/> counts: 0 moves, 1 seconds.</summary>
    public int typeGame;
    public int moveOrTime;
    public int amountDifferentAnimals;

    /// <summary>The <see cref="ToolDesign"/> value of each cell, row by row.</summary>
    public int[] arrValue = [];
}
