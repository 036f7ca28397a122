namespace Tidelink.Game.CollectAnimals;

public enum TypeTarget
{
    CollectAnimal,
    CollectSnow,
    Collectable,
}

/// <summary>The goal of a designed level. The order of the fields is the order of the file's keys.</summary>
public sealed class CollectAnimnalsTargetSpec
{
    /// <summary>A <see cref="TypeTarget"/> value.</summary>
    public int indexTarget;

    /// <summary>One amount for each kind of animal when animals are collected; otherwise a single amount.</summary>
    public int[] arrAmountTargets = [];
}
