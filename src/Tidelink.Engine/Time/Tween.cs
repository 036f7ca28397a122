namespace Tidelink.Engine;

/// <summary>What a tween changes. A new tween replaces a running one that shares a channel on the same object.</summary>
[Flags]
enum Channel
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Rotation = 8,
    Turn = 16,
    Alpha = 32,
    Tint = 64,
    Fill = 128,
    Text = 256,
    PositionShake = 512,
    RotationShake = 1024,
    ScaleShake = 2048,
    Shakes = PositionShake | RotationShake | ScaleShake,
}

/// <summary>A change over time, started by one of the methods of <see cref="Tweening"/>. It ends with its target.</summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    static readonly List<Tween> Running = [];

    // Ended tweens are used again, so that starting one makes no garbage once the game has warmed up.
    // No one keeps a tween past its end.
    static readonly Stack<Tween> Ended = [];

    SceneObject target = null!;
    Channel channel;
    float duration;
    Func<Action<float>>? begin;
    Action<float>? apply;

    // A blend of one of the object's own values needs no delegates: it reads where it starts when its delay is over.
    Vector4 from, to;
    bool hasBegun;

    // A shake's swings, kept with the tween so that the next shake reuses them; a short shake fits those made ahead.
    Vector2[] swings = new Vector2[SwingsAhead];
    int swingCount;
    // A second and a half's shake at the usual ten swings a second, as a lost board's tiles tumble.
    const int SwingsAhead = 15;
    Action? completed;
    Easing easing = Ease.Out;
    double start;
    float delay;
    int loops;
    bool isRealTime, isLasting, isDone, isKilled, destroysTarget;

    Tween()
    {
    }

    /// <param name="begin">Called when the delay is over; it reads the starting value and returns what applies the progress.</param>
    internal static Tween Start(SceneObject target, Channel channel, float duration, Func<Action<float>> begin) =>
        Start(target, channel, duration, begin, default);

    /// <summary>Applies the progress through the caller's own delegate, which it may keep from one tween to the next.</summary>
    internal static Tween Start(SceneObject target, float duration, Action<float> apply) =>
        Start(target, Channel.None, duration, null, default, apply: apply);

    /// <summary>Blends one of the values of <see cref="Read"/> to <paramref name="to"/>.</summary>
    internal static Tween Start(SceneObject target, Channel channel, float duration, Vector4 to) =>
        Start(target, channel, duration, null, to);

    static Tween Start(SceneObject target, Channel channel, float duration, Func<Action<float>>? begin, Vector4 to,
        bool destroysTarget = false, Action<float>? apply = null)
    {
        foreach (var other in Running)
        {
            if (other.target == target && (other.channel & channel) != 0)
                other.Kill();
        }
        var tween = Ended.TryPop(out var ended) ? ended : new Tween();
        (tween.target, tween.channel, tween.duration, tween.begin, tween.to) = (target, channel, duration, begin, to);
        (tween.apply, tween.from, tween.hasBegun, tween.completed, tween.easing) = (apply, default, false, null, Ease.Out);
        (tween.start, tween.delay, tween.loops) = (Clock.Now, 0, 1);
        (tween.isRealTime, tween.isLasting, tween.isDone, tween.isKilled) = (false, destroysTarget, false, false);
        tween.destroysTarget = destroysTarget;
        if (duration > 0)
            Running.Add(tween);
        else
            tween.Complete();
        return tween;
    }

    /// <summary>Swings the object about where it stands, by <paramref name="amount"/> at most, and back to rest at the end.</summary>
    internal static Tween StartShake(SceneObject target, Channel channel, float duration, int swings, float randomness, float amount, bool fadeOut)
    {
        var tween = Start(target, channel, duration, null, new Vector4(amount, fadeOut ? 1 : 0, 0, 0)).Eased(Ease.Linear);
        if (tween.swings.Length < swings)
            tween.swings = new Vector2[Math.Max(swings, 2 * tween.swings.Length)];
        tween.swingCount = swings;
        Tweening.SwingDirections(tween.swings.AsSpan(0, swings), randomness, Dice.Cosmetic);
        return tween;
    }

    public bool IsRunning => !isDone && !target.IsDestroyed;

    /// <summary>Stops the game's tweens where they are. The interface's own, which run in real time, go on.</summary>
    public static void KillAll() => ForEach(null, Visit.Kill);

    /// <summary>Makes room ahead of time, so that a board full of sliding tiles does not grow the list.</summary>
    public static void Reserve(int capacity) => Running.EnsureCapacity(capacity);

    /// <summary>Has this many ended tweens ready, so that the first moves of a scene make no garbage.</summary>
    public static void Prepare(int count)
    {
        Running.EnsureCapacity(count);
        Ended.EnsureCapacity(count + Running.Capacity);
        while (Ended.Count < count)
            Ended.Push(new Tween { isDone = true });
    }

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int times = Forever)
    {
        loops = times;
        return this;
    }

    /// <summary>For the interface and for scenery: ignores the time scale and outlasts <see cref="KillAll"/>.</summary>
    public Tween InRealTime()
    {
        (isRealTime, start) = (true, Clock.RealNow);
        return this;
    }

    /// <summary>Runs when the tween reaches its end; not when it is killed or replaced.</summary>
    public Tween Then(Action action)
    {
        if (!isDone)
            completed += action;
        else if (!isKilled)
            action();
        return this;
    }

    public void Kill()
    {
        if (isDone)
            return;
        isDone = isKilled = true;
        if ((channel & Channel.Shakes) != 0)
            Shake(1);
    }

    internal void KillMove()
    {
        if ((channel & Channel.Position) != 0)
            Kill();
    }

    public void Complete()
    {
        if (!IsRunning)
            return;
        isDone = true;
        Apply(easing(1));
        completed?.Invoke();
        if (destroysTarget)
            target.Destroy();
    }

    /// <summary>Destroys its target when it ends; only the target's end stops it.</summary>
    internal static void DestroyAfter(SceneObject target, float seconds)
    {
        if (seconds > 0)
            Start(target, Channel.None, seconds, null, Vector4.Zero, destroysTarget: true);
        else
            target.Destroy();
    }

    /// <summary>Only its target's end stops this tween.</summary>
    internal Tween Lasting()
    {
        isLasting = true;
        return this;
    }

    internal enum Visit
    {
        Kill,
        KillMove,
        Complete,
    }

    /// <summary>Visits the tweens of one object, or with null the game's tweens on every object.</summary>
    // A choice and not a delegate, so that even the first visit makes no garbage.
    internal static void ForEach(SceneObject? target, Visit visit)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is not { isLasting: false } tween || (target == null ? tween.isRealTime : tween.target != target))
                continue;
            switch (visit)
            {
                case Visit.Kill:
                    tween.Kill();
                    break;
                case Visit.KillMove:
                    tween.KillMove();
                    break;
                case Visit.Complete:
                    tween.Complete();
                    break;
            }
        }
    }

    /// <summary>Ends every tween on the object, lasting ones too, without finishing them.</summary>
    internal static void EndAllOn(SceneObject target)
    {
        foreach (var tween in Running)
        {
            if (tween.target == target)
                tween.isDone = tween.isKilled = true;
        }
    }

    internal static void UpdateAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Update();
        int kept = 0;
        for (int i = 0; i < Running.Count; i++)
        {
            var tween = Running[i];
            if (tween.IsRunning)
            {
                Running[kept++] = tween;
                continue;
            }
            // Let go of what it held, so that an ended tween keeps nothing alive.
            (tween.target, tween.begin, tween.apply, tween.completed, tween.isDone) = (null!, null, null, null, true);
            Ended.Push(tween);
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }

    internal static void Clear() => Running.Clear();

    void Update()
    {
        double elapsed = (isRealTime ? Clock.RealNow : Clock.Now) - start - delay;
        if (!IsRunning || elapsed < 0)
            return;
        if (elapsed + Clock.Tolerance >= (double)duration * loops)
            Complete();
        else
            Apply(easing((float)(elapsed / duration % 1)));
    }

    void Apply(float t)
    {
        if (begin != null || apply != null)
        {
            (apply ??= begin!())(t);
            return;
        }
        if (!hasBegun)
            (from, hasBegun) = (Read(), true);
        Write(t);
    }

    Vector4 Read() => channel switch
    {
        Channel.None => default,
        Channel.Position or Channel.X or Channel.Y => new(target.Position, 0, 0),
        Channel.Scale => new(target.Scale, 0, 0),
        Channel.Rotation => new(target.Rotation),
        Channel.Alpha => new(target.Alpha),
        Channel.Tint when target is Visual visual => new(visual.Tint.R, visual.Tint.G, visual.Tint.B, visual.Tint.A),
        Channel.Fill when target is Slab slab => new(slab.Fill),
        Channel.PositionShake or Channel.RotationShake or Channel.ScaleShake => default,
        _ => throw new InvalidOperationException($"A tween of {channel} cannot blend."),
    };

    void Write(float t)
    {
        switch (channel)
        {
            case Channel.Position:
                target.Position = Vector2.Lerp(new(from.X, from.Y), new(to.X, to.Y), t);
                break;
            case Channel.X:
                target.Position = target.Position with { X = float.Lerp(from.X, to.X, t) };
                break;
            case Channel.Y:
                target.Position = target.Position with { Y = float.Lerp(from.Y, to.Y, t) };
                break;
            case Channel.Scale:
                target.Scale = Vector2.Lerp(new(from.X, from.Y), new(to.X, to.Y), t);
                break;
            case Channel.Rotation:
                target.Rotation = float.Lerp(from.X, to.X, t);
                break;
            case Channel.Alpha:
                target.Alpha = float.Lerp(from.X, to.X, t);
                break;
            case Channel.Tint:
                ((Visual)target).Tint = Color.Lerp(new(from.X, from.Y, from.Z, from.W), new(to.X, to.Y, to.Z, to.W), t);
                break;
            case Channel.Fill:
                ((Slab)target).Fill = float.Lerp(from.X, to.X, t);
                break;
            case Channel.PositionShake or Channel.RotationShake or Channel.ScaleShake:
                Shake(t);
                break;
        }
    }

    // A turn and a swell have one axis: they take the part of each swing that falls along x.
    void Shake(float t)
    {
        var offset = Vector2.Zero;
        if (t < 1 && swingCount > 0)
        {
            float along = swingCount * t;
            offset = swings[(int)along] * MathF.Abs(MathF.Sin(MathF.PI * along)) * (to.Y > 0 ? 1 - t : 1) * to.X;
        }
        switch (channel)
        {
            case Channel.PositionShake:
                target.PositionShake = offset;
                break;
            case Channel.RotationShake:
                target.RotationShake = offset.X;
                break;
            case Channel.ScaleShake:
                target.ScaleShake = offset.X;
                break;
        }
    }
}
