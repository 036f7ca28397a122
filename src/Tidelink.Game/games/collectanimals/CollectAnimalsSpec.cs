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

    /// <summary>Why this level with this target could not be played, or null. No game reads them yet, so this is what a player would meet.</summary>
    public string? findFault(CollectAnimnalsTargetSpec target)
    {
        string limit = typeGame == 0 ? "moves" : "seconds";
        if (moveOrTime <= 0)
            return $"the {limit} must be above 0, and are {moveOrTime}";
        if (amountDifferentAnimals <= 0)
            return $"the kinds of animal must be above 0, and are {amountDifferentAnimals}";
        if (target.indexTarget == (int)TypeTarget.CollectAnimal && target.arrAmountTargets.Length != amountDifferentAnimals)
            return $"there must be one animal target for each of the {amountDifferentAnimals} kinds, and there are {target.arrAmountTargets.Length}";
        return target.arrAmountTargets.Any(amount => amount <= 0) ? "every target must be above 0" : null;
    }
}
