namespace Tidelink.Game.Line98;

/// <summary>An inner cell. It takes the taps, also for the ball on it, and previews a coming ball.</summary>
public sealed class Line98_Ground : GroundCell
{
    static readonly Vector2 vt3Scale = new(0.5f);

    readonly Picture spriteRendererAnimal = new(null, 0.8f);
    readonly Box ring = new(Color.White, 1.16f, 1.16f, 0.58f) { Border = 0.09f };

    public Line98_Ground(Point cell, Line98_Manager manager) : base(cell)
    {
        Add(spriteRendererAnimal.With(ring).Scaled(0).Ordered(-4));
        Tapped = () =>
        {
            if (manager.takesTaps)
                manager.clickUnit(x, y);
        };
    }

    public void setSprite(Sprite sprite, Color rim)
    {
        (spriteRendererAnimal.Sprite, ring.Tint) = (sprite, rim);
        spriteRendererAnimal.ScaleTo(vt3Scale, 0.2f).Eased(Ease.OutBack);
    }

    public void emptySprite()
    {
        spriteRendererAnimal.Sprite = null;
        spriteRendererAnimal.ScaleTo(0, 0);
    }
}
