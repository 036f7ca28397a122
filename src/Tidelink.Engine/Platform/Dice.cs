namespace Tidelink.Engine;

/// <summary>The game's random draws.</summary>
public static class Dice
{
    /// <summary>For sparks and the like, so that how a thing looks never changes what is dealt next.</summary>
    internal static Random Cosmetic { get; set; } = new(0);

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Stage.Host.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Stage.Host.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
