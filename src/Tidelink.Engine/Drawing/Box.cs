using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>A rounded rectangle or a disc in one colour, its tint: filled, or only its border.</summary>
public class Box : Visual
{
    public Box(Color color, float width, float height, float radius = 0)
    {
        Tint = color;
        Size = new(width, height);
        Radius = radius;
    }

    public float Radius { get; set; }

    /// <summary>The width of the border; 0 fills the box.</summary>
    public float Border { get; set; }

    public static Box Disc(Color color, float diameter) => new(color, diameter, diameter, diameter / 2);

    internal override int? Appearance => HashCode.Combine(Tint, Size, Radius, Border);

    internal override void Draw(Renderer renderer)
    {
        var half = (Size - new Vector2(Border)) / 2;
        float radius = Math.Min(Radius, Math.Min(half.X, half.Y));
        renderer.Canvas.DrawRoundRect(new SKRect(-half.X, -half.Y, half.X, half.Y), radius, radius, renderer.Pen(Tint, Border));
    }
}
