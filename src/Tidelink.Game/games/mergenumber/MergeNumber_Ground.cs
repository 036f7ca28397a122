/*
 * Shows a coming number as a small MergeNumber_Unit that never gets setData, so it has no merge
 * action, and destroys the old preview before adding another.
 */
namespace Tidelink.Game.MergeNumber;

/// <summary>An inner cell, which previews a coming tile.</summary>
public sealed class MergeNumber_Ground(Point cell) : GroundCell(cell)
{
    const float timeScale = 0.5f;

    static readonly Vector2 vt3Scale = new(0.5f);

    MergeNumber_Unit? imageNumber;

    public void setSpriteLevel(int level)
    {
        setEmpty();
        imageNumber = Add(new MergeNumber_Unit(level).Scaled(0).Ordered(-4));
        imageNumber.ScaleTo(vt3Scale, timeScale).Eased(Ease.OutBack);
    }

    public void setEmpty() => imageNumber?.Destroy();
}
