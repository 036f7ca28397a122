/*
 * A tap moves one cell on to its next code, writes that code into the maker's shared array at the
 * cell's index, and tells the maker how the tile, wall and clock counts changed.
 */
namespace Tidelink.Game;

/// <summary>A cell of the puzzle maker. Taps take it from empty to tile, wall, clock and back.</summary>
public sealed class MakeLevelButton : DesignCell
{
    readonly int index;
    CellCode countClick;

    public MakeLevelButton(int index)
    {
        (this.index, Name) = (index, $"{index}");
        paint();
    }

    protected override void onTapped()
    {
        var before = countClick;
        // Gives 1 for the code just entered, -1 for the one just left and 0 otherwise, so tile to
        // wall sends -1, 1, 0.
        int change(CellCode code) => (countClick == code ? 1 : 0) - (before == code ? 1 : 0);

        countClick = before == CellCode.Clock ? CellCode.Empty : before + 1;
        MakeLevelScript.arrValue[index] = (int)countClick;
        paint();
        GameStatic.getGameController<MakeLevelScript>().sendData(change(CellCode.Tile), change(CellCode.Wall), change(CellCode.Clock));
    }

    void paint() => show(
        countClick == CellCode.Wall ? spriteWall : spriteDefault,
        countClick switch { CellCode.Tile => spriteAnimal, CellCode.Clock => Icons.Clock, _ => null },
        countClick == CellCode.Empty ? EmptyAlpha : 1);
}
