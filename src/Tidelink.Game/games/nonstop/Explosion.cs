namespace Tidelink.Game.Nonstop;

/// <summary>A flash, a shock wave, smoke and sparks, in world units.</summary>
sealed class Explosion : SceneObject
{
    const float Seconds = 0.9f;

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

    protected override void OnStart()
    {
        Order = 40;
        var wave = Add(new Box(Color.White, 2, 2, 1) { Border = 0.12f });
        wave.ScaleTo(7, Seconds / 2);
        wave.FadeTo(0, Seconds / 2);
        Add(new Particles(Smoke));
        var flash = Add(new Picture(Icons.Named("Nonstop/blast"), 4.5f).Scaled(0.3f));
        flash.ScaleTo(1, Seconds / 4).Eased(Ease.OutBack);
        flash.FadeTo(0, Seconds / 2).Delayed(Seconds / 2);
        Add(new Particles(Sparks));
    }
}
