namespace Tidelink.Engine;

/// <summary>
/// Objects that are used again once their work is done, so that an effect played over and over makes no garbage.
/// Destroying a pooled object hands it back; it is truly destroyed only with its parent, as at the scene's end.
/// </summary>
public sealed class Pool<T>(Func<T> make) : Pool where T : SceneObject
{
    readonly Stack<T> free = [];
    int made;

    /// <summary>A free object, or a new one, added to the parent. It starts again before the frame is drawn.</summary>
    public T Take(SceneObject parent)
    {
        T? item = null;
        while (item == null && free.TryPop(out var candidate))
            item = candidate.IsDestroyed ? null : candidate;
        if (item == null)
        {
            (item = make()).pool = this;
            made++;
        }
        // Added as a scene object: a call made for each kind of object would have the runtime check the kind against
        // the method's constraint, in its shared table of casts, at the first take of each kind, which falls in play.
        parent.Add<SceneObject>(item);
        return item;
    }

    /// <summary>Makes objects ahead until this many are free, so that the first uses make no garbage either.</summary>
    public void Reserve(int count)
    {
        while (free.Count < count)
        {
            var item = make();
            item.pool = this;
            free.Push(item);
            made++;
        }
        // Every object made may come back at once, and handing one back should make nothing.
        free.EnsureCapacity(made);
    }

    internal override void Return(SceneObject item) => free.Push((T)item);
}

public abstract class Pool
{
    internal abstract void Return(SceneObject item);
}
