/*
 * Passes taps on a cell to the manager and shows a small preview of the ball due there. The
 * manager calls setSprite to show the preview and emptySprite to clear it.
 */
namespace Tidelink.Game.Line98;

/// <summary>An inner cell. It takes the taps, also for the ball on it, and previews a coming ball.</summary>
public sealed class Line98_Ground : GroundCell
{
    const float timeScale = 0.2f;

    /// <summary>
    /// Previews rest at half size, so the 0.84 picture shows at 0.42.
    /// </summary>
    static readonly Vector2 vt3Scale = new(0.5f);

    readonly Picture spriteRendererAnimal = new(null, 0.84f), face = new(Line98_Unit.Face, 1.2f);

    public Line98_Ground(Point cell, Line98_Manager manager) : base(cell)
    {
        Add(spriteRendererAnimal.With(face.Ordered(-1)).Scaled(0).Ordered(-3));
        Tapped = () =>
        {
            // Asked at each tap, since the manager's state changes during play.
            if (manager.takesTaps)
                manager.clickUnit(x, y);
        };
    }

    public void setSprite(Sprite sprite, Color kindColor)
    {
        (spriteRendererAnimal.Sprite, face.Tint) = (sprite, kindColor);
        spriteRendererAnimal.ScaleTo(vt3Scale, timeScale).Eased(Ease.OutBack);
    }

    public void emptySprite()
    {
        spriteRendererAnimal.Sprite = null;
        // Clearing the sprite alone would leave the coloured face visible; it is a child of the
        // picture, so scaling to zero hides both.
        spriteRendererAnimal.ScaleTo(0, 0);
    }
}
