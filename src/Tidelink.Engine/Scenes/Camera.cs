namespace Tidelink.Engine;

public sealed class Camera(float aspect)
{
    public float Aspect => aspect;
    public float HalfHeight { get; set; } = 5.5f;
    public float HalfWidth => HalfHeight * Aspect;
    public Vector2 Position { get; set; }

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Position, 2 * new Vector2(HalfWidth, HalfHeight));

    /// <summary>Centres a part of the world in an area of the canvas, drawing back only if it would not fit there.</summary>
    public void Frame(Rect world, Rect canvasArea)
    {
        var needed = world.Size / canvasArea.Size * (Scene.CanvasHeight / 2);
        HalfHeight = Math.Max(HalfHeight, Math.Max(needed.X, needed.Y));
        Position = world.Center - canvasArea.Center * (2 * HalfHeight / Scene.CanvasHeight);
    }
}
