namespace Tidelink.Game;

/// <summary>The level text of the bar. It takes only the room it needs, so its neighbours stand as close in every mode.</summary>
public sealed class LevelLabel : Label
{
    const float Height = 64, Padding = 10;

    readonly float leastWidth, mostWidth;

    public LevelLabel(float leastWidth, float mostWidth) : base("", 32, leastWidth, Height)
    {
        (this.leastWidth, this.mostWidth) = (leastWidth, mostWidth);
        (Outline, Wraps) = (Palette.Ink, true);
    }

    public void show(string text)
    {
        (Text, Size) = (text, new(mostWidth, Height));
        Size = new(Math.Clamp(TextSize.X + 2 * Padding, leastWidth, mostWidth), Height);
    }
}
