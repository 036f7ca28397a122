namespace Tidelink.Game;

/// <summary>The level text of the bar. It takes only the room it needs, so its neighbours stand as close in every mode.</summary>
public sealed class LevelLabel : Label
{
    const float Height = 64, Padding = 10, Step = 4;

    readonly float leastWidth, mostWidth;

    public LevelLabel(float leastWidth, float mostWidth) : base("", 32, leastWidth, Height)
    {
        (this.leastWidth, this.mostWidth) = (leastWidth, mostWidth);
        (Outline, Wraps) = (Palette.Ink, true);
    }

    public void show(string text)
    {
        Text = text;
        float largest = fontSizeAt(mostWidth), width = mostWidth;
        while (width > leastWidth && fontSizeAt(width - Step) == largest)
            width -= Step;
        Size = new(Math.Min(width + 2 * Padding, mostWidth), Height);
    }

    float fontSizeAt(float width)
    {
        Size = new(width, Height);
        return FittedFontSize;
    }
}
