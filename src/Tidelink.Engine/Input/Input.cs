/*
 * Turns pointer and key events into calls on scene objects. A press looks for the object under the
 * pixel and holds it, or the nearest list around it when it does not react; later moves and the
 * release go to what is held. While nothing is held, moves drive hovering instead. A drag may hand
 * the press over to a list, and a held object that stops reacting has its press cancelled. Typed
 * text and keys other than Back go to TextField, whatever the pointer does.
 */
namespace Tidelink.Engine;

public enum Key
{
    Back,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Tab,
    BackTab,
    Enter,
}

/// <summary>Routes the host's events to the scene. There is one pointer, and its points are window pixels.</summary>
public static class Input
{
    /// <summary>A press in a list that travels this many canvas units is a drag of the list.</summary>
    const float DragThreshold = 12;

    static readonly DisplayList List = new();
    static SceneObject? pressed, hovered;
    static Vector2 pressedAt;

    public static void PointerDown(Vector2 pixel)
    {
        CancelPress();
        if (Stage.IsLeaving)
            return;
        var target = ObjectAt(pixel);
        if (target is not TextField)
            TextField.Focused = null;
        (pressed, pressedAt) = (Reacts(target) ? target : ListAround(target), pixel);
        pressed?.OnPress(pixel);
    }

    public static void PointerMove(Vector2 pixel)
    {
        // May cancel the press, in which case this move goes on as a hover.
        Update();
        if (pressed == null)
        {
            Hover(ObjectAt(pixel));
            return;
        }
        // Pixels are compared, so the threshold is scaled by the canvas: at 2 pixels a unit, the
        // travel must pass 24 pixels.
        if (pressed is not ScrollView && ListAround(pressed) is { CanScroll: true } list
            && Vector2.Distance(pixel, pressedAt) > DragThreshold * Stage.Scene.Canvas.ToWindow.M11)
        {
            // Cancelling clears the held object, so the list is set after it. It is pressed where
            // the pointer first went down, so that its drag counts the whole travel.
            CancelPress();
            (pressed = list).OnPress(pressedAt);
        }
        pressed.OnDrag(pixel);
    }

    public static void PointerUp(Vector2 pixel)
    {
        // The last stretch counts as a move first, and may still hand the press to a list or
        // cancel it.
        PointerMove(pixel);
        var released = pressed;
        pressed = null;
        if (!Stage.IsLeaving)
            released?.OnRelease(pixel);
    }

    /// <summary>Also for the host, when the window loses focus.</summary>
    public static void CancelPress()
    {
        // Cleared before the callbacks run, so that a cancel made from within them finds no press.
        var cancelled = pressed;
        pressed = null;
        Hover(null);
        if (cancelled is { IsDestroyed: false })
            cancelled.OnPressCancelled();
    }

    /// <param name="notches">Positive scrolls towards the start.</param>
    public static void Wheel(Vector2 pixel, float notches) => ListAround(ObjectAt(pixel))?.Roll(notches);

    public static void Press(Key key)
    {
        if (key == Key.Back)
            Stage.ForEachShown(static each => each.OnBackKey());
        else
            TextField.Press(key);
    }

    public static void Type(string text) => TextField.Focused?.Insert(text);

    /// <summary>The object that would take a press at a pixel.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel) => ObjectAt(pixel, Stage.Scene.Canvas) ?? ObjectAt(pixel, Stage.Scene.World);

    internal static void Update()
    {
        if (pressed != null && !Reacts(pressed))
            CancelPress();
        if (TextField.Focused is { IsShown: false })
            TextField.Focused = null;
    }

    internal static void Prepare(int objectsToCome) => List.Prepare(Stage.Scene.Spaces, objectsToCome);

    internal static void Reset()
    {
        // Unlike CancelPress, tells the objects nothing.
        pressed = hovered = null;
        TextField.Focused = null;
    }

    static bool Reacts(SceneObject? target) => target is { IsShown: true, IsInteractable: true };

    static ScrollView? ListAround(SceneObject? inner) =>
        inner == null ? null : inner is ScrollView list && Reacts(list) ? list : ListAround(inner.Parent);

    static void Hover(SceneObject? target)
    {
        if (hovered == target)
            return;
        hovered?.OnHover(false);
        hovered = target;
        hovered?.OnHover(true);
    }

    static SceneObject? ObjectAt(Vector2 pixel, Space space)
    {
        List.Collect(space);
        // Goes from the end, so the latest entry that contains the pixel wins, even one that is
        // not interactable.
        for (int i = List.Count - 1; i >= 0; i--)
        {
            ref readonly var placed = ref List[i];
            if (placed.Object.TakesPointer && placed.Clip.Contains(pixel)
                && placed.Object.Contains(SceneObject.Untransform(pixel, placed.ToWindow)))
            {
                return placed.Object;
            }
        }
        return null;
    }
}
