namespace Tidelink.Engine;

/// <summary>An object that follows the pointer while it is held, within optional limits.</summary>
public class Draggable : SceneObject
{
    Vector2 grip;

    public Draggable() => TakesPointer = true;

    /// <summary>The positions it may take; a rectangle of no height keeps it on one line.</summary>
    public Rect? Limits { get; set; }

    public bool IsHeld { get; private set; }

    protected virtual void OnPicked() { }

    protected virtual void OnMoved() { }

    protected virtual void OnDropped() { }

    /// <summary>The drag was cut short, and the object should go back.</summary>
    protected virtual void OnDragCancelled() { }

    protected internal sealed override void OnPress(Vector2 pixel)
    {
        IsHeld = true;
        OnPicked();
        grip = Position - Parent!.FromWindow(pixel);
    }

    protected internal sealed override void OnDrag(Vector2 pixel)
    {
        var wanted = Parent!.FromWindow(pixel) + grip;
        Position = Limits is { } limits ? Vector2.Clamp(wanted, limits.Min, limits.Max) : wanted;
        OnMoved();
    }

    protected internal sealed override void OnRelease(Vector2 pixel)
    {
        IsHeld = false;
        OnDropped();
    }

    protected internal sealed override void OnPressCancelled()
    {
        IsHeld = false;
        OnDragCancelled();
    }
}
