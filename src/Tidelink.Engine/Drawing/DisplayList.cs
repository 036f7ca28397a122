using System.Runtime.InteropServices;

namespace Tidelink.Engine;

/// <summary>A shown object as it stands in the window.</summary>
readonly record struct Placed(SceneObject Object, Matrix3x2 ToWindow, Rect Clip, float Alpha, int Order);

/// <summary>The shown objects of one space from back to front. Drawing and picking share it, so what is on top takes the press.</summary>
sealed class DisplayList
{
    readonly List<Placed> items = [];
    readonly List<long> sorted = [];

    public int Count => sorted.Count;

    public ref readonly Placed this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)sorted[index]];

    /// <summary>Collects every space, and makes room for this many more objects than the largest holds.</summary>
    public void Prepare(Space[] spaces, int objectsToCome)
    {
        // The room only grows, so it ends as the largest asks.
        foreach (var space in spaces)
            Prepare(space, objectsToCome);
    }

    /// <summary>Collects a space, and makes room for this many more objects than it holds.</summary>
    /// <returns>The objects collected.</returns>
    public int Prepare(Space space, int objectsToCome)
    {
        Collect(space);
        items.EnsureCapacity(Count + objectsToCome);
        sorted.EnsureCapacity(Count + objectsToCome);
        return Count;
    }

    public void Collect(Space space)
    {
        items.Clear();
        sorted.Clear();
        space.ArrangeAll();
        Collect(space, new(space, space.ToWindow, space.Clip, 1, 0));
        sorted.Sort();
    }

    /// <summary>Collects what lies under an object, placed against the object itself.</summary>
    public void CollectWithin(SceneObject group)
    {
        items.Clear();
        sorted.Clear();
        var placed = new Placed(group, Matrix3x2.Identity, default, 1, 0);
        for (int i = 0; i < group.Children.Count; i++)
            Collect(group.Children[i], placed);
        sorted.Sort();
    }

    void Collect(SceneObject item, in Placed parent)
    {
        if (!item.Visible)
            return;
        var placed = new Placed(item, item.DrawnMatrix * parent.ToWindow, parent.Clip,
            item.Alpha * (item.IgnoresParentAlpha ? 1 : parent.Alpha), parent.Order + item.Order);
        if (item is Visual || item.TakesPointer)
        {
            // The order above and the place in the tree below make one key, which keeps the sort stable.
            sorted.Add((long)placed.Order << 32 | (uint)items.Count);
            items.Add(placed);
        }
        // What is baked is drawn, and pressed, only through the baked picture.
        if (item is Baked)
            return;
        if (item.ClipsChildren)
            placed = placed with { Clip = placed.Clip.Intersection(Rect.Around(default, item.Size).Transformed(placed.ToWindow)) };
        for (int i = 0; i < item.Children.Count; i++)
            Collect(item.Children[i], placed);
    }
}
