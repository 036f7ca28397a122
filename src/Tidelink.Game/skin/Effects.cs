namespace Tidelink.Game;

/// <summary>The particle effects that several games share.</summary>
public static class Effects
{
    public static readonly Sprite Spark = Particle("spark"), Dot = Particle("dot"), Star = Particle("star");
    public static readonly Sprite Confetti = Particle("confetti"), Bubble = Particle("bubble"), Petal = Particle("petal");

    public static readonly Color[] Rainbow = [.. Palette.Hues.Select(hue => hue.Top)];
    public static readonly Color[] Golden = [Palette.Gold, Color.White, Color.Hex("#FFE9A0")];

    /// <summary>Where a piece vanishes, in world units.</summary>
    public static readonly ParticleStyle Sparkle = new([Spark, Star], 9, Size: new(0.18f, 0.36f), Speed: new(2.5f, 5), Life: new(0.35f, 0.55f))
    {
        Colors = Golden,
        Drag = 5,
        EndScale = 0.4f,
    };

    static readonly ParticleStyle Fountain = new([Confetti], 70, Size: new(16, 28), Speed: new(700, 1350), Life: new(1.8f, 2.8f))
    {
        Colors = Rainbow,
        Angle = new(68, 112),
        Spin = new(-500, 500),
        Spread = 0.7f,
        Gravity = 620,
        Drag = 1.7f,
    };

    static readonly ParticleStyle Firework = new([Spark, Star], 26, Size: new(18, 34), Speed: new(260, 420), Life: new(0.9f, 1.3f))
    {
        Gravity = 140,
        Drag = 2.6f,
        EndScale = 0.4f,
    };

    static readonly ParticleStyle Bubbles = new([Bubble], 30, Size: new(26, 72), Speed: new(190, 380), Life: new(1.6f, 2.6f))
    {
        Angle = new(80, 100),
        Spin = 0,
        Spread = 1.6f,
        Area = new(300, 60),
    };

    static readonly ParticleStyle Petals = Bubbles with
    {
        Sprites = [Petal],
        Count = 44,
        Size = new(22, 38),
        Colors = [Palette.Pink.Top, Palette.Red.Top, Color.White],
        Angle = new(250, 290),
        Spin = new(-200, 200),
    };

    public static readonly ParticleStyle Swirl =
        Firework with { Sprites = [Spark, Bubble], Count = 40, Speed = new(380, 800), Colors = Golden, Gravity = 0 };

    public static Sprite Particle(string name) => Resources.LoadSprite($"Efx/Particle/{name}");

    /// <summary>Plays a burst once at a point of a parent's space, over the tiles.</summary>
    /// <remarks>Sparkles, and a style that has been reserved, are played by bursts used again; any other makes its burst anew.</remarks>
    public static void Burst(SceneObject parent, Vector2 position, ParticleStyle style)
    {
        if (!Pools.TryGetValue(style, out var pool))
        {
            parent.Add(new Particles(style).At(position).Ordered(30));
            return;
        }
        // Placed without the building shorthands, which the runtime readies for each kind at its first call, checking the
        // kind in its shared table of casts: for a sparkle that first call would fall in the first join of play.
        var burst = pool.Take(parent);
        (burst.Position, burst.Order) = (position, 30);
        burst.Play();
    }

    // By the style itself, not its values: a style made anew for each burst is never pooled. Every pair that leaves a
    // board sparkles, so sparkles are used again on any board.
    static readonly Dictionary<ParticleStyle, Pool<Particles>> Pools = new(ReferenceEqualityComparer.Instance)
    {
        [Sparkle] = new(() => new Particles(Sparkle)),
    };

    /// <summary>
    /// Makes bursts of a style that is kept, such as <see cref="Sparkle"/> where every pair leaves a board, ahead when a board
    /// opens, so that playing them makes nothing.
    /// </summary>
    public static void Reserve(ParticleStyle style, int count)
    {
        if (!Pools.TryGetValue(style, out var pool))
            Pools.Add(style, pool = new(() => new Particles(style)));
        pool.Reserve(count);
        foreach (var sprite in style.Sprites)
            sprite.Decode();
    }

    public static void Register()
    {
        Resources.Register("Efx/effectRefresh", () => new AutoDestroyObject().With(new Particles(Swirl)));
        Resources.Register("Efx/win/confetti", () => new Particles(Fountain).At(0, -340));
        Resources.Register("Efx/win/stars", () => new Particles(Fountain with { Sprites = [Star, Spark], Colors = Golden }).At(0, -340));
        Resources.Register("Efx/win/bubbles", () => new Particles(Bubbles).At(0, -340));
        Resources.Register("Efx/win/petals", () => new Particles(Petals).At(0, 360));
        Resources.Register("Efx/win/fireworks", Fireworks);
    }

    static SceneObject Fireworks()
    {
        Vector2[] places = [new(-40, 170), new(70, -20), new(-60, -150), new(40, 210)];
        var sky = new SceneObject();
        foreach (var (index, place) in places.Index())
        {
            sky.Delay(0.01f + 0.35f * index).InRealTime()
                .Then(() => sky.Add(new Particles(Firework with { Colors = [Rainbow[index], Color.White] }).At(place)));
        }
        return sky;
    }
}
