/*
 * Steps an iterator forward, one wait at a time, for as long as its owner allows. Start runs the
 * steps at once up to the first wait that is not yet due, and lists the routine only if it is
 * still running then. ResumeAll moves on those whose wait is over and drops the ended ones;
 * end-of-frame waits move on only through ResumeAtEndOfFrame.
 */
namespace Tidelink.Engine;

/// <summary>A sequence of steps and waits that belongs to a scene object. See <see cref="SceneObject.Run"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> Waiting = [];

    readonly SceneObject owner;
    /// <summary>
    /// Copied at the start, so a change of the owner's RoutineEpoch ends its earlier routines
    /// without a search of the list.
    /// </summary>
    readonly int epoch;
    readonly IEnumerator<Wait> steps;
    bool isDone;
    Wait wait;
    double due;
    long frame;

    Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        (this.owner, epoch, this.steps) = (owner, owner.RoutineEpoch, steps.GetEnumerator());
        // With a hidden owner not even the first step runs.
        isDone = !owner.IsShown;
    }

    public bool IsRunning => !isDone && epoch == owner.RoutineEpoch;

    bool IsDue => wait.Kind switch
    {
        Wait.Until.NextFrame => Clock.Frame > frame,
        Wait.Until.GameTime => Clock.HasCome(due),
        Wait.Until.RealTime => Clock.HasComeInRealTime(due),
        Wait.Until.ConditionFails => !wait.Condition!(),
        _ => false,
    };

    public void Stop() => isDone = true;

    internal static Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        if (routine.IsRunning)
            Waiting.Add(routine);
        return routine;
    }

    internal static void ResumeAll()
    {
        // Resumed steps may start routines, which grows the list; the count taken beforehand
        // leaves those for the next pass.
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].IsRunning && Waiting[i].IsDue)
                Waiting[i].Resume();
        }
        Waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].wait.Kind == Wait.Until.EndOfFrame)
                Waiting[i].Resume();
        }
    }

    internal static void Clear() => Waiting.Clear();

    void Resume()
    {
        while (IsRunning)
        {
            // Read before the new wait replaces it. With due at 1.00, Now at 1.016 and Delta
            // 0.016, a wait of 0.01 falls due at 1.01, not 1.026, so the loop goes straight on.
            bool wasTimed = wait.Kind == Wait.Until.GameTime;
            if (!steps.MoveNext())
            {
                isDone = true;
                return;
            }
            (wait, frame) = (steps.Current, Clock.Frame);
            // Waits shorter than a frame add up from where the last one ended, so a run of them keeps its pace.
            due = wait.Duration + (wait.Kind == Wait.Until.RealTime ? Clock.RealNow
                : wasTimed && wait.Duration < Clock.Delta ? due : Clock.Now);
            if (!IsDue)
                return;
        }
    }
}
