namespace Tidelink.Game;

/// <summary>A bar that warms from green to red as it empties.</summary>
public class TimeBar(float width = 0) : ProgressBar(width, Icons.Clock)
{
    const float LowFill = 0.3f, CriticalFill = 0.12f;

    protected override void OnUpdate() => Bar.Colors = Bar.Fill switch
    {
        > LowFill => Palette.Green,
        > CriticalFill => Palette.Yellow,
        _ => Palette.Red,
    };
}
