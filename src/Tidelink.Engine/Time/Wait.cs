/*
 * Describes a routine's pause as a value: the event that ends it, with a duration or condition for
 * the kinds that need one.
 */
namespace Tidelink.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(Until kind, float seconds = 0, Func<bool>? condition = null) => (Kind, Duration, Condition) = (kind, seconds, condition);

    internal enum Until
    {
        /// <summary>
        /// Being the zero value, this is also what a default Wait means.
        /// </summary>
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        ConditionFails,
    }

    public static Wait NextFrame => new(Until.NextFrame);
    public static Wait EndOfFrame => new(Until.EndOfFrame);

    internal Until Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>
    /// Zero, negative and NaN seconds become a one-frame wait, so a timed wait has a positive
    /// duration.
    /// </summary>
    public static Wait Seconds(float seconds) => seconds > 0 ? new(Until.GameTime, seconds) : NextFrame;

    public static Wait RealSeconds(float seconds) => seconds > 0 ? new(Until.RealTime, seconds) : NextFrame;

    /// <summary>Costs no time when the condition is already false.</summary>
    public static Wait While(Func<bool> condition) => new(Until.ConditionFails, condition: condition);

    /// <summary>
    /// The lambda reads IsRunning at each check, not when the wait is made.
    /// </summary>
    public static Wait For(Routine routine) => While(() => routine.IsRunning);
}
