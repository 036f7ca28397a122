namespace Tidelink.Game;

/// <summary>The pictures and small effects that the grid games share.</summary>
public static class GridLook
{
    public static readonly Sprite Cell = Named("cell"), Tile = Named("tile");

    public static readonly Color Selection = Color.Hex("#FFF9C4");

    /// <summary>Swells a little before it shrinks away.</summary>
    public static readonly Easing Vanish = t => 1 - Ease.OutBack(1 - t);

    /// <summary>For a game's great moments.</summary>
    public static readonly ParticleStyle Fireworks =
        Effects.Sparkle with { Count = 34, Size = new(0.3f, 0.6f), Speed = new(4, 10), Life = new(0.7f, 1.1f), Drag = 3 };

    static readonly ParticleStyle Crumbs = new(
        [Effects.Dot, Effects.Star], 8, Size: new(0.2f, 0.4f), Speed: new(2, 4.5f), Life: new(0.4f, 0.7f))
    {
        Gravity = 7,
        Drag = 3,
        EndScale = 0.3f,
    };

    public static Sprite Named(string name) => Icons.Named($"Grid/{name}");

    /// <summary>Switches to the Kawaii theme, and draws so many different pictures of it.</summary>
    public static Sprite[] DrawKawaii(int count)
    {
        GameStatic.modeGame = GameStatic.modeGameKawaii;
        return GameStatic.getSpriteNeed(count);
    }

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
}
