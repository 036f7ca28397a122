namespace Tidelink.Game;

/// <summary>A bar that warms from green to red as it empties. Its three looks are painted together, before play.</summary>
public class TimeBar : ProgressBar
{
    const float LowFill = 0.3f, CriticalFill = 0.12f;

    public TimeBar(float width = 0) : base(width, Icons.Clock) => Bar.AlsoPainted = [Palette.Green, Palette.Yellow, Palette.Red];

    protected override void OnUpdate() => Bar.Colors = Bar.Fill switch
    {
        > LowFill => Palette.Green,
        > CriticalFill => Palette.Yellow,
        _ => Palette.Red,
    };
}
