namespace Tidelink.Assets.Sound;

/// <summary>A xorshift generator of our own, so that a bake does not change with the runtime's version.</summary>
public sealed class Noise(uint seed)
{
    uint state = seed * 2654435761 | 1;

    /// <summary>The next value between -1 and 1.</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (double)int.MaxValue;
    }
}
