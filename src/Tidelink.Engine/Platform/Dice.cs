namespace Tidelink.Engine;

/// <summary>The game's random draws.</summary>
public static class Dice
{
    // A grid this fine is as even as a float, and has both of its ends on it.
    const int Steps = 1 << 24;

    /// <summary>For sparks and the like, so that how a thing looks never changes what is dealt next.</summary>
    internal static Random Cosmetic { get; set; } = new(0);

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Stage.Host.Random.Next(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, either of them included.</summary>
    public static float Range(float min, float max) => Inclusive(Stage.Host.Random, min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static float Inclusive(Random random, float min, float max) => float.Lerp(min, max, random.Next(Steps + 1) / (float)Steps);
}
