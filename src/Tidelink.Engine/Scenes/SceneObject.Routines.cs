namespace Tidelink.Engine;

public partial class SceneObject
{
    /// <summary>Counts the times this object's routines were stopped; a routine lives while the count stays as it found it.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the steps up to their first wait now, and the rest from the frame loop. A hidden object runs nothing.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public void StopRoutines() => RoutineEpoch++;
}
