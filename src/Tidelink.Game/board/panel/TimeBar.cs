namespace Tidelink.Game;

/// <summary>A bar that warms from green to red as it empties.</summary>
public class TimeBar(float width = 0) : ProgressBar(width, Icons.Clock)
{
    protected override void OnUpdate() => Bar.Colors = Bar.Fill > 0.3f ? Palette.Green : Bar.Fill > 0.12f ? Palette.Yellow : Palette.Red;
}
