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
        Effects.Burst(parent, position, Effects.Sparkle);
        CrumbsOf(color).Take(parent).At(position).Ordered(30).Play();
        Rings.Take(parent).spread(position, color);
    }

    /// <summary>Makes the pops of these colours ahead, so that the first lines of a board make no garbage.</summary>
    public static void ReservePops(int count, params ReadOnlySpan<Color> colors)
    {
        Rings.Reserve(count);
        foreach (var color in colors)
            CrumbsOf(color).Reserve(count);
        foreach (var sprite in Crumbs.Sprites)
            sprite.Decode();
    }

    // Lines pop every few moves, in the few colours of a game's pieces, so crumbs and rings are used again.
    static readonly Dictionary<Color, Pool<Particles>> CrumbsByColor = [];
    static readonly Pool<Ring> Rings = new(() => new Ring());

    static Pool<Particles> CrumbsOf(Color color) =>
        CrumbsByColor.TryGetValue(color, out var pool) ? pool : CrumbsByColor[color] = CrumbsPool(color);

    // Apart, as the colour that its maker keeps would otherwise be kept for every pop.
    static Pool<Particles> CrumbsPool(Color color) => new(() => new Particles(Crumbs with { Colors = [color] }));

    sealed class Ring : Box
    {
        const float Seconds = 0.35f;

        readonly Action destroy;

        public Ring() : base(default, 0.8f, 0.8f, 0.4f) => (Border, destroy) = (0.07f, Destroy);

        public void spread(Vector2 position, Color color)
        {
            (Tint, Alpha, Scale) = (color, 1, Vector2.One);
            this.At(position).Ordered(20);
            this.ScaleTo(1.9f, Seconds).InRealTime();
            this.FadeTo(0, Seconds).Eased(Ease.In).InRealTime().Then(destroy);
        }
    }

    /// <summary>Marks the way that a piece takes from where it stands, for a moment.</summary>
    public static void Trail(SceneObject parent, Vector2 start, IReadOnlyList<Vector2> way, Color color) =>
        Trails.Take(parent).show(start, way, color);

    /// <summary>Makes trails ahead, so that the first moves of a board make no garbage.</summary>
    public static void ReserveTrails(int count) => Trails.Reserve(count);

    // A trail follows every move, so they are used again.
    static readonly Pool<TrailLine> Trails = new(() => new TrailLine());

    sealed class TrailLine : Polyline
    {
        readonly List<Vector2> way = new(32);
        readonly Action destroy;

        public TrailLine() : base(default, 0.26f) => (destroy, Order) = (Destroy, -2);

        public void show(Vector2 start, IReadOnlyList<Vector2> cells, Color color)
        {
            way.Clear();
            way.Add(start);
            for (int i = 0; i < cells.Count; i++)
                way.Add(cells[i]);
            (Points, Tint, Alpha) = (way, color.WithAlpha(0.75f), 1);
            this.FadeTo(0, 0.45f).Eased(Ease.In).InRealTime().Then(destroy);
        }
    }
}
