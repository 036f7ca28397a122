namespace Tidelink.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Draw() => Dice.Inclusive(Dice.Cosmetic, Min, Max);
}

/// <summary>A burst of sprites. Lengths are in the units of the space it plays in, angles in degrees from the right.</summary>
public sealed record ParticleStyle(Sprite[] Sprites, int Count, Between Size, Between Speed, Between Life)
{
    public Color[] Colors { get; init; } = [Color.White];
    public Between Angle { get; init; } = new(0, 360);
    public Between Spin { get; init; } = new(-180, 180);

    /// <summary>The particles are born one after another over this many seconds.</summary>
    public float Spread { get; init; }

    /// <summary>The size of the area in which they are born.</summary>
    public Vector2 Area { get; init; }
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's last size as a share of its first.</summary>
    public float EndScale { get; init; } = 1;
}

/// <summary>Plays a burst in real time, so that it finishes behind a pause. A one-off plays when shown and then removes itself.</summary>
public class Particles(ParticleStyle style, bool isOneOff = true) : Visual
{
    readonly Particle[] particles = new Particle[style.Count];

    internal override bool StaysInBounds => false;

    internal override int? Appearance => null;

    // Spinning, a particle reaches as far as its diagonal.
    internal override Rect? DrawnArea
    {
        get
        {
            Rect? area = null;
            foreach (ref var particle in particles.AsSpan())
            {
                if (particle.Age < 0 || particle.Age >= particle.Life)
                    continue;
                var around = Rect.Around(particle.Position, new(particle.Size * Math.Max(1, style.EndScale) * 1.5f));
                area = area?.Union(around) ?? around;
            }
            return area ?? default(Rect);
        }
    }

    /// <summary>Starts the burst again from its beginning.</summary>
    public void Play()
    {
        var random = Dice.Cosmetic;
        for (int i = 0; i < particles.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Angle.Draw()));
            particles[i] = new()
            {
                Sprite = style.Sprites[random.Next(style.Sprites.Length)],
                Color = style.Colors[random.Next(style.Colors.Length)],
                Position = style.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
                Velocity = new Vector2(cos, sin) * style.Speed.Draw(),
                Size = style.Size.Draw(),
                Spin = style.Spin.Draw(),
                Life = style.Life.Draw(),
                Age = -style.Spread * i / particles.Length,
            };
        }
    }

    protected internal override void OnStart()
    {
        if (isOneOff)
            Play();
    }

    // What is left of a burst must not play on when its board comes back from a pause.
    protected internal override void OnHidden() => Array.Clear(particles);

    protected internal override void OnUpdate()
    {
        float delta = Clock.RealDelta, slowing = MathF.Exp(-style.Drag * delta);
        bool anyAlive = false;
        foreach (ref var particle in particles.AsSpan())
        {
            particle.Age += delta;
            anyAlive |= particle.Age < particle.Life;
            if (particle.Age < 0 || particle.Age >= particle.Life)
                continue;
            particle.Velocity = particle.Velocity * slowing - Vector2.UnitY * style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }
        if (isOneOff && !anyAlive)
            Destroy();
    }

    internal override void Draw(Renderer renderer)
    {
        const float FadingShare = 0.35f;
        foreach (ref var particle in particles.AsSpan())
        {
            if (particle.Age < 0 || particle.Age >= particle.Life || particle.Sprite.Image is not { } image)
                continue;
            float t = particle.Age / particle.Life;
            renderer.Canvas.Save();
            renderer.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            renderer.Canvas.RotateDegrees(particle.Spin * particle.Age);
            renderer.Draw(image, new(particle.Size * float.Lerp(1, style.EndScale, t)),
                particle.Color.WithAlpha(particle.Color.A * Math.Min(1, (1 - t) / FadingShare)));
            renderer.Canvas.Restore();
        }
    }

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Size, Spin, Life, Age;
    }
}
