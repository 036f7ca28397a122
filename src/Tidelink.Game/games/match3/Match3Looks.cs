namespace Tidelink.Game.Match3Classic;

/// <summary>The picture sets, the particles, and the figures that the tiles fly.</summary>
static class Match3Looks
{
    const int PathPoints = 60;

    // In the order of the kinds' colours.
    static readonly Sprite[] spritesGems = load("Gems", [0, 1, 2, 3, 4, 5, 6]);
    static readonly Sprite[] spritesFrozenGems = load("FrozenGems", [1, 6, 2, 3, 4, 5, 0]);

    /// <summary>
    /// The pictures of each variant of the game. Gems are told apart by their own colours;
    /// pictures drawn at random are not, so they lie on tiles in the colours of their kinds.
    /// </summary>
    public static readonly (Func<Sprite[]> Draw, bool AreOnTiles)[] Pictures =
    [
        (() => spritesGems, false),
        (() => GridLook.DrawKawaii(Match3Rules.lengthAnimal), true),
        (() => spritesFrozenGems, false),
    ];

    /// <summary>For a board without a move: where the tile of a cell gathers, given the last row or column.</summary>
    public static readonly Func<Point, int, Point>[] Gatherings =
    [
        (cell, last) => new(last, cell.y),
        (cell, _) => new(cell.x, 0),
        (cell, last) => new(cell.x, last),
        (cell, _) => new(0, cell.y),
        (cell, _) => new(cell.y, cell.y),
        (cell, _) => new(cell.x, cell.x),
    ];

    // Around the board's middle: a ring, a heart, a figure of eight and a five-petalled flower.
    static readonly Vector2[] path0 = curve(a => 3.8f * new Vector2(MathF.Sin(a), MathF.Cos(a)));
    static readonly Vector2[] path1 = curve(heart);
    static readonly Vector2[] path2 = curve(a => new(4 * MathF.Sin(a), 3 * MathF.Sin(2 * a)));
    static readonly Vector2[] path3 = curve(a => (3.2f + 0.8f * MathF.Cos(5 * a)) * new Vector2(MathF.Sin(a), MathF.Cos(a)));

    /// <summary>The level-up flights. In one that circles, each tile goes round from its own point; in the others all start over.</summary>
    public static readonly (Vector2[] Path, bool Circles)[] Flights =
        [(path0, false), (path0, true), (path1, true), (path2, false), (path3, false), (path3, true)];

    public static readonly ParticleStyle particleMatch = Effects.Sparkle with { Count = 22, Spread = 0.4f, Size = new(0.25f, 0.5f) };
    public static readonly ParticleStyle particleLevelUp = GridLook.Fireworks with { Area = new(2) };

    public static readonly ParticleStyle particleRefresh = particleLevelUp with
    {
        Sprites = [Effects.Confetti, Effects.Star],
        Colors = Effects.Rainbow,
        Count = 90,
        Speed = new(5, 17),
        Gravity = 4,
        Spread = 0.4f,
    };

    /// <summary>Light enough for any picture to stand out on it.</summary>
    public static Color paleOf(Color color) => Color.Lerp(color, Color.White, 0.68f);

    static Sprite[] load(string set, int[] pictures) =>
        [.. pictures.Select(index => Resources.LoadSprite($"SpriteOther/{set}/{index}"))];

    static Vector2 heart(float a)
    {
        float x = 16 * MathF.Pow(MathF.Sin(a), 3);
        float y = 2.5f + 13 * MathF.Cos(a) - 5 * MathF.Cos(2 * a) - 2 * MathF.Cos(3 * a) - MathF.Cos(4 * a);
        return new Vector2(x, y) / 4;
    }

    static Vector2[] curve(Func<float, Vector2> pointAtAngle) =>
        [.. Enumerable.Range(0, PathPoints).Select(index => pointAtAngle(MathF.Tau * index / PathPoints))];
}
