using System.Runtime.InteropServices;

namespace Tidelink.Engine;

/// <summary>A node of the scene tree: its place in the tree and its life. Subclasses add looks and behaviour.</summary>
public partial class SceneObject
{
    readonly List<SceneObject> children = [];
    bool hasStarted;
    bool knowsItIsShown;
    internal Pool? pool;

    public string Name { get; set; } = "";
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>A hidden object and all below it are not drawn, updated or pressed, and their routines end for good.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NotifyShownOrHidden();
        }
    } = true;

    /// <summary>In a scene, and visible all the way up.</summary>
    public bool IsShown => Visible && !IsDestroyed && (Parent?.IsShown ?? this is Space);

    /// <summary>Adds a child, or takes it over from its parent. It starts before the frame is drawn.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        Append(children, child);
        if (IsShown || child.knowsItIsShown)
            Append(Stage.Arrivals, child);
        return child;
    }

    /// <summary>Moves the object after its siblings, so that it is drawn over those of its order.</summary>
    public void PutLast()
    {
        if (Parent is not { } parent)
            return;
        parent.children.Remove(this);
        parent.children.Add(this);
    }

    /// <summary>Makes room for this many children ahead, for a parent that play fills and empties.</summary>
    public void ReserveChildren(int count) => children.EnsureCapacity(count);

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        if (pool != null && Parent is { IsDestroyed: false })
        {
            // Handed back whole: its pixels stay, and what it left running ends here.
            Parent.children.Remove(this);
            Parent = null;
            Tween.EndAllOn(this);
            (PositionShake, RotationShake, ScaleShake) = (default, 0, 0);
            NotifyShownOrHidden();
            pool.Return(this);
            return;
        }
        IsDestroyed = true;
        NotifyShownOrHidden();
        DestroyChildren();
        ReleasePixels();
        Parent?.children.Remove(this);
    }

    /// <summary>Destroys the object after some game time, whether or not it is still shown.</summary>
    public void Destroy(float delay) => Tween.DestroyAfter(this, delay);

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            var last = children[^1];
            children.RemoveAt(children.Count - 1);
            last.Destroy();
        }
    }

    /// <summary>This object and all below it, in tree order.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants()).Prepend(this);

    public override string ToString() => $"{GetType().Name} {Name}";

    /// <summary>Once, when the object is first shown.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Each time the object is shown, the first time right after its start.</summary>
    protected internal virtual void OnShown() { }

    protected internal virtual void OnHidden() { }

    /// <summary>Every frame while the object is shown.</summary>
    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnBackKey() { }

    /// <summary>The application is about to end.</summary>
    protected internal virtual void OnQuit() { }

    internal virtual void ReleasePixels() { }

    internal void NotifyShownOrHidden()
    {
        bool shown = IsShown;
        if (!shown)
            StopRoutines();
        if (shown != knowsItIsShown)
        {
            knowsItIsShown = shown;
            if (shown && !hasStarted)
            {
                hasStarted = true;
                OnStart();
            }
            if (!shown)
                OnHidden();
            else if (knowsItIsShown)
                OnShown();
        }
        if (children.Count == 0)
            return;
        // A child that is told may add or remove others, so each level tells a copy, stacked above its parent's.
        int first = Telling.Count, count = children.Count;
        Telling.AddRange(CollectionsMarshal.AsSpan(children));
        try
        {
            for (int i = first; i < first + count; i++)
                Telling[i].NotifyShownOrHidden();
        }
        finally
        {
            Telling.RemoveRange(first, count);
        }
    }

    // Kept rather than rented from the shared array pool, which lets its arrays go at a collection and then makes new
    // ones: hiding a board of a hundred tiles for a shuffle did so in play.
    static readonly List<SceneObject> Telling = [];

    /// <summary>Makes room to tell this many objects at once, so that showing or hiding them never grows the list.</summary>
    internal static void ReserveTelling(int objects) => Telling.EnsureCapacity(objects);

    internal void CollectShown(List<SceneObject> into)
    {
        if (!Visible)
            return;
        Append(into, this);
        foreach (var child in children)
            child.CollectShown(into);
    }

    /// <summary>Adds to a list of objects of many kinds without the check that each kind fits the list.</summary>
    /// <remarks>
    /// The runtime looks that check up in a table of casts that the whole process shares; a kind that the table lacks,
    /// or that another pair has pushed out of its place, is written in, and a full place makes the table grow anew
    /// (24 KB at once), in whatever frame the store falls. Written through a span, the store checks nothing.
    /// </remarks>
    internal static void Append(List<SceneObject> list, SceneObject item)
    {
        int count = list.Count;
        CollectionsMarshal.SetCount(list, count + 1);
        CollectionsMarshal.AsSpan(list)[count] = item;
    }
}
