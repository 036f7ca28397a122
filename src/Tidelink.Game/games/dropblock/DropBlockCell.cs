namespace Tidelink.Game.DropBlock;

/// <summary>A cell of the board. Those of the top row are red.</summary>
public sealed class DropBlockCell : BlockCell
{
    static readonly Color colorTopRow = Palette.Alert.WithAlpha(0.75f), colorBeam = Color.White.WithAlpha(0.28f);

    public readonly int col;

    readonly int row;

    public DropBlockCell(Point cell) : base(isTopRow(cell.x) ? colorTopRow : colorEmpty) =>
        (row, col, Position) = (cell.x, cell.y, DropBlockScene.PositionOf(cell));

    /// <summary>Lights up if a held block is over its column: in the block's colour on the row where that would come to rest.</summary>
    public void showLanding(DropBlockUnit unit, int landingRow)
    {
        if (col < unit.moveToCol || col >= unit.moveToCol + unit.lengthUnit || isTopRow(row))
            resetColor();
        else if (row == landingRow)
            lightFor(unit.look);
        else
            Tint = colorBeam;
    }

    static bool isTopRow(int row) => row == DropBlockRules.rows - 1;
}
