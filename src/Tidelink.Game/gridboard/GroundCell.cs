namespace Tidelink.Game;

/// <summary>A square of a chequered board, one unit wide. One that takes taps lights up under the pointer.</summary>
public class GroundCell : SceneObject
{
    const float Dark = 0.11f, Light = 0.18f, Hovered = 0.42f;

    static readonly Color Ice = Color.Hex("#B8E4FF");

    public readonly int x, y;

    readonly Picture square;

    public GroundCell(Point cell)
    {
        (x, y, Size, Name) = (cell.x, cell.y, Vector2.One, $"{cell.x}_{cell.y}");
        square = Add(new Picture(GridLook.Cell, 1) { Tint = restingTint }.Ordered(-10));
    }

    Color restingTint => Ice.WithAlpha((x + y) % 2 == 0 ? Light : Dark);

    public void flash(Color color)
    {
        square.Tint = color.WithAlpha(0.85f);
        square.TintTo(restingTint, 0.5f).Eased(Ease.In).InRealTime();
    }

    protected override void OnHover(bool isOver) => square.TintTo(isOver ? Ice.WithAlpha(Hovered) : restingTint, 0.1f).InRealTime();
}
