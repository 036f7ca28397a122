namespace Tidelink.Game.Match3Classic;

/// <summary>A cell. It takes the taps for the tile on it, and glows while it is selected.</summary>
public sealed class Match3Classic_Ground : GroundCell
{
    public readonly Picture grow = new(GridLook.Named("frame"), 1.04f) { Tint = Color.Hex("#FFE66B") };

    public Match3Classic_Ground(Point cell, Match3Classic_Manager manager) : base(cell)
    {
        Add(grow.Ordered(-5).Hidden());
        Tapped = () =>
        {
            if (manager.isClickable)
                manager.clickUnit(x, y);
        };
    }

    public void moveNoMatch(Vector2 place) => Match3Classic_Unit.gather(this, place);
}
