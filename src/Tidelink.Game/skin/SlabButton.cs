namespace Tidelink.Game;

/// <summary>The game's button: it lifts under the pointer, sinks when pressed and greys when disabled.</summary>
public class SlabButton : Button
{
    const float Lift = 3, Sink = -3, Quickness = 24;

    readonly Slab slab;

    public SlabButton(SlabColors colors, float width, float height)
    {
        float shorter = Math.Min(width, height), lip = shorter > 100 ? 7 : 5;
        (Colors, Size) = (colors, new(width, height));
        slab = Add(new Slab(colors, width, height, radius: Math.Min(26, shorter * 0.3f), lip, shadow: 6));
        Face = slab.Add(new SceneObject().Sized(width, height - lip).At(0, lip / 2));
    }

    public SlabColors Colors { get; set; }

    /// <summary>Holds what is shown on the button, and moves with it.</summary>
    public SceneObject Face { get; }

    /// <summary>Paints its grey look with its own, for a button that play disables.</summary>
    public SlabButton GreyedAhead()
    {
        slab.AlsoPainted = [Palette.Grey];
        return this;
    }

    public SlabButton Showing(params IEnumerable<SceneObject?> content)
    {
        Face.With(content);
        return this;
    }

    protected override void OnRelease(Vector2 pixel)
    {
        if (IsHeld && !DoubleClick.Admits(this, pixel))
            OnPressCancelled();
        base.OnRelease(pixel);
    }

    protected override void OnUpdate()
    {
        float height = !IsInteractable ? 0 : IsHeld ? Sink : IsHovered ? Lift : 0;
        slab.Position = new(0, float.Lerp(slab.Position.Y, height, Math.Min(1, Quickness * Clock.RealDelta)));
    }

    protected override void Arrange()
    {
        slab.Colors = Interactable ? Colors : Palette.Grey;
        slab.Tint = IsHeld ? new(0.92f, 0.92f, 0.92f) : Color.White;
        Face.Alpha = Interactable ? 1 : 0.6f;
    }
}
