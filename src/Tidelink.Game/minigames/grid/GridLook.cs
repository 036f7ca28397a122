namespace Tidelink.Game;

/// <summary>The pictures and small effects that the grid games share.</summary>
public static class GridLook
{
    public static readonly Sprite Cell = Named("cell");

    /// <summary>Darker than the usual plate: these boards are mostly empty, and their small previews must show on any scenery.</summary>
    public static readonly Color Plate = Color.Hex("#0F3A6B").WithAlpha(0.9f);

    /// <summary>Swells a little before it shrinks away.</summary>
    public static readonly Easing Vanish = t => 1 - Ease.OutBack(1 - t);

    /// <summary>For a game's great moments.</summary>
    public static readonly ParticleStyle Fireworks =
        Effects.Sparkle with { Count = 34, Size = new(0.3f, 0.6f), Speed = new(4, 10), Life = new(0.7f, 1.1f), Drag = 3 };

    static readonly ParticleStyle Crumbs = new([Effects.Dot, Effects.Star], 8, Size: new(0.2f, 0.4f), Speed: new(2, 4.5f), Life: new(0.4f, 0.7f))
    {
        Gravity = 7,
        Drag = 3,
        EndScale = 0.3f,
    };

    public static Sprite Named(string name) => Icons.Named($"Grid/{name}");

    /// <summary>Where a piece vanishes: sparks, crumbs of its colour and a ring that spreads.</summary>
    public static void Pop(SceneObject parent, Vector2 position, Color color)
    {
        const float Seconds = 0.35f;
        Effects.Burst(parent, position, Effects.Sparkle);
        Effects.Burst(parent, position, Crumbs with { Colors = [color] });
        var ring = parent.Add(new Box(color, 0.8f, 0.8f, 0.4f) { Border = 0.07f }.At(position).Ordered(20));
        ring.ScaleTo(1.9f, Seconds).InRealTime();
        ring.FadeTo(0, Seconds).Eased(Ease.In).InRealTime().Then(ring.Destroy);
    }

    /// <summary>Marks the way that a piece takes, for a moment.</summary>
    public static void Trail(SceneObject parent, Vector2[] way, Color color)
    {
        var trail = parent.Add(new Polyline(color.WithAlpha(0.75f), 0.26f, way).Ordered(-2));
        trail.FadeTo(0, 0.45f).Eased(Ease.In).InRealTime().Then(trail.Destroy);
    }

    /// <summary>Lets the points that a move has won rise from the place where it won them.</summary>
    public static void ShowPoints(SceneObject place, int points)
    {
        const float Seconds = 0.7f, Rise = 44;
        var canvas = Stage.Scene.Canvas;
        var label = canvas.Add(Skin.Heading($"+{points}", 38, 160).At(canvas.PositionOf(place) + new Vector2(0, 14)));
        label.Scaled(0.4f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
        label.MoveYTo(Math.Min(label.Position.Y + Rise, Scene.CanvasHeight / 2 - 24), Seconds).InRealTime();
        label.FadeTo(0, Seconds / 3).Delayed(Seconds * 2 / 3).InRealTime().Then(label.Destroy);
    }
}
