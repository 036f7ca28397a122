namespace Tidelink.Game.Nonstop;

/// <summary>A flash, a shock wave, smoke and sparks, in world units. Made hidden as the board opens; it plays when shown.</summary>
sealed class Explosion : SceneObject
{
    const float Seconds = 0.9f;

    static readonly Sprite Blast = Icons.Named("Nonstop/blast");

    static readonly ParticleStyle Smoke = new([Effects.Dot], 22, Size: new(1.2f, 2.2f), Speed: new(2, 8), Life: new(0.7f, 1))
    {
        Colors = [Palette.Grey.Lip, Palette.Grey.Top, Palette.Orange.Bottom, Palette.Orange.Top],
        Drag = 3,
        EndScale = 1.5f,
    };

    static readonly ParticleStyle Sparks = Effects.Sparkle with
    {
        Count = 40,
        Size = new(0.3f, 0.7f),
        Speed = new(8, 20),
        Life = new(0.6f, Seconds),
        Drag = 3,
    };

    /// <summary>The tints that its smoke and sparks show.</summary>
    public static IEnumerable<Color> Tints => Smoke.Colors.Concat(Sparks.Colors);

    readonly Box wave = new(Color.White, 2, 2, 1) { Border = 0.12f };
    readonly Picture flash = new(Blast, 4.5f);

    public Explosion()
    {
        Order = 40;
        // The bursts play once they are first shown, as one-offs do.
        this.With(wave, new Particles(Smoke), flash, new Particles(Sparks)).Hidden();
    }

    /// <summary>Decodes the pictures, so that the frame in which a bomb goes off decodes none.</summary>
    public static void Decode()
    {
        Blast.Decode();
        foreach (var sprite in Smoke.Sprites.Concat(Sparks.Sprites))
            sprite.Decode();
    }

    protected override void OnStart()
    {
        wave.ScaleTo(7, Seconds / 2);
        wave.FadeTo(0, Seconds / 2);
        flash.Scaled(0.3f).ScaleTo(1, Seconds / 4).Eased(Ease.OutBack);
        flash.FadeTo(0, Seconds / 2).Delayed(Seconds / 2);
    }
}
