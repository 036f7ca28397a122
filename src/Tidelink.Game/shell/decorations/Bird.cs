namespace Tidelink.Game.Background;

/// <summary>Crosses the sky, rests out of sight, and comes by again.</summary>
sealed class Bird : SceneObject
{
    const float Span = 64;
    const float CrossingSeconds = 16, RoundSeconds = 38, FirstWait = 3;
    const float BeatsPerSecond = 2.2f, LiftPerBeat = 2;
    const float Altitude = 225, SwoopHeight = 28, SwoopRadians = 7;

    readonly Picture wing;
    readonly float heading;
    float age = -FirstWait;

    public Bird(int index)
    {
        var (body, wings) = (Resources.LoadSprite($"Efx/Bird/{index}"), Resources.LoadSprite($"Efx/BirdWing/{index}"));
        // It comes by only later, and its first frame on screen should not have to decode it.
        body.Decode();
        wings.Decode();
        Add(new Picture(body, Span));
        wing = Add(new Picture(wings, Span));
        heading = index % 2 == 0 ? 1 : -1;
        Scale = new(heading, 1);
        Alpha = 0;
    }

    protected override void OnUpdate()
    {
        age += Clock.RealDelta;
        float progress = age % RoundSeconds / CrossingSeconds, beat = MathF.Sin(MathF.Tau * BeatsPerSecond * age);
        Alpha = progress is > 0 and < 1 ? 1 : 0;
        Position = new(
            heading * (progress - 0.5f) * (Parent!.Size.X + 2 * Span),
            Altitude + SwoopHeight * MathF.Sin(SwoopRadians * progress) - LiftPerBeat * beat);
        wing.Scale = new(1, 0.2f + 0.8f * beat);
    }
}
