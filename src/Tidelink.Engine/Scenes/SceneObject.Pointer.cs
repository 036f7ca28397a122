namespace Tidelink.Engine;

// How an object meets the pointer. Points are window pixels.
public partial class SceneObject
{
    /// <summary>The object takes the presses on it, and so keeps them from whatever lies under it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>While false, the object and all below it still block presses but do not react.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>Called the moment the object is pressed. Setting it makes the object take the pointer.</summary>
    public Action? Tapped
    {
        get;
        set => (field, TakesPointer) = (value, true);
    }

    /// <summary>Whether a point of the object's own space is on it.</summary>
    protected internal virtual bool Contains(Vector2 point) => Rect.Around(default, Size).Contains(point);

    protected internal virtual void OnHover(bool isOver) { }

    protected internal virtual void OnPress(Vector2 pixel) => Tapped?.Invoke();

    protected internal virtual void OnDrag(Vector2 pixel) { }

    protected internal virtual void OnRelease(Vector2 pixel) { }

    /// <summary>The press ended without a release: the object was hidden or disabled, a list took over, or the window lost focus.</summary>
    protected internal virtual void OnPressCancelled() { }
}
