namespace Tidelink.Engine;

/// <summary>Game time runs at <see cref="Scale"/>; real time is the same clock without the scale.</summary>
public static class Clock
{
    /// <summary>A stalled window counts as one slow frame, so that it cannot eat the time bar.</summary>
    const float LongestFrame = 0.1f;

    /// <summary>Rounding must not cost a wait an extra frame.</summary>
    public const double Tolerance = 1e-5;

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static DateOnly Today => DateOnly.FromDateTime(Stage.Host.Time.GetLocalNow().DateTime);

    internal static long Frame { get; private set; }

    /// <summary>Whether a time kept in game time has come, with the leeway that a wait allows; never for NaN.</summary>
    public static bool HasCome(double due) => Now + Tolerance >= due;

    /// <summary>Whether a time kept in real time has come, with the leeway that a wait allows; never for NaN.</summary>
    public static bool HasComeInRealTime(double due) => RealNow + Tolerance >= due;

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, Now, RealNow, Frame) = (1, 0, 0, 0, 0, 0);
}
