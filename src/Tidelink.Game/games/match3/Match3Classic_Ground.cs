namespace Tidelink.Game.Match3Classic;

/// <summary>A cell. It takes the taps for the tile on it, and glows while it is selected.</summary>
public sealed class Match3Classic_Ground : GroundCell
{
    public readonly Picture grow = new(GridLook.Named("frame"), 1.16f) { Tint = GridLook.Selection };

    readonly Match3Classic_Manager manager;

    public Match3Classic_Ground(Point cell, Match3Classic_Manager manager) : base(cell)
    {
        this.manager = manager;
        Add(grow.Ordered(1).Hidden());
        Tapped = () =>
        {
            if (manager.isClickable)
                manager.clickUnit(x, y);
        };
    }

    public void moveNoMatch(int x, int y) => Match3Classic_Unit.gather(this, manager.getPositionAtPoint(x, y));
}
