namespace Tidelink.Engine;

/// <summary>Maps a tween's time to its progress, both from 0 to 1.</summary>
public delegate float Easing(float t);

public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing In = t => t * t;
    public static readonly Easing Out = t => t * (2 - t);
    public static readonly Easing InOut = t => (1 - MathF.Cos(MathF.PI * t)) / 2;
    public static readonly Easing OutBack = t => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);

    /// <summary>There and back again, for a loop that should not jump.</summary>
    public static readonly Easing Pulse = t => InOut(2 * t);
}
