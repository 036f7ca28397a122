namespace Tidelink.Engine;

/// <summary>Clicks when it is pressed and released on itself. How it looks is up to its children or a subclass.</summary>
public class Button : SceneObject
{
    public Button() => TakesPointer = true;

    public event Action? Clicked;

    public bool IsHovered { get; private set; }
    public bool IsHeld { get; private set; }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected internal override void OnHover(bool isOver) => IsHovered = isOver;

    protected internal override void OnPress(Vector2 pixel) => IsHeld = true;

    protected internal override void OnDrag(Vector2 pixel) => IsHeld = Contains(FromWindow(pixel));

    protected internal override void OnPressCancelled() => IsHeld = false;

    protected internal override void OnHidden() => IsHovered = IsHeld = false;

    protected internal override void OnRelease(Vector2 pixel)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        OnClick();
    }
}

public static class ButtonBinding
{
    /// <summary>Binds actions that run in order on a click.</summary>
    public static T Does<T>(this T button, params ReadOnlySpan<Action> actions) where T : Button
    {
        foreach (var action in actions)
            button.Clicked += action;
        return button;
    }
}
