/*
 * Turns taps into two picked cells, held as row and column, with -1 for no pick. The first tap
 * stores and tints a cell; a tap on that same cell clears it again. A tap on another cell stores
 * the second pick and runs connect, which works on both.
 */
namespace Tidelink.Game;

// The two picks, and the road from a tap to them.
public abstract partial class ConnectParent
{
    public int x1 = -1, y1 = -1, x2 = -1, y2 = -1;

    public Point firstPick => new(x1, y1);
    protected Point secondPick => new(x2, y2);

    public void tapCell(int x, int y)
    {
        if (!isOneClicked())
        {
            clickOne(x, y);
        }
        else if (isOneClickIt(x, y))
        {
            resetClick();
        }
        else
        {
            clickTwo(x, y);
            connect();
        }
    }

    public void clickOne(int x, int y)
    {
        justSetClickOne(x, y);
        setColor(firstPick, GameStatic.colorClick);
        getObjectClickedOne()?.ShakeScale(0.2f, 0.25f);
    }

    public void clickTwo(int x, int y)
    {
        justSetClickTwo(x, y);
        setColor(secondPick, GameStatic.colorClick);
    }

    public void resetClick()
    {
        // Must come before the picks go back to -1, since the cells to whiten are read from them.
        resetColorClick(x1, y1, x2, y2);
        clearPaths();
        justResetClickOne();
        justResetClickTwo();
    }

    public void resetColorClick(int ax1, int ay1, int bx2, int by2)
    {
        setColor(new(ax1, ay1), GameStatic.colorWhite);
        setColor(new(bx2, by2), GameStatic.colorWhite);
    }

    public bool isOneClicked() => !firstPick.isEmpty();
    public bool isOneClickIt(int x, int y) => x == x1 && y == y1;
    protected bool isClickOne_Empty() => !isOneClicked();
    /// <summary>
    /// Needs a first pick, because indexing the array at -1 throws.
    /// </summary>
    public SceneObject? getObjectClickedOne() => matrixObject[x1, y1];
    public SceneObject? getObjectClickedTwo() => matrixObject[x2, y2];

    protected void justSetClickOne(int x, int y) => (x1, y1) = (x, y);
    protected void justSetClickTwo(int x, int y) => (x2, y2) = (x, y);
    protected void justResetClickOne() => justSetClickOne(-1, -1);
    void justResetClickTwo() => justSetClickTwo(-1, -1);

    /// <summary>
    /// Where getUnitAt gives null the assignment is skipped, so a cell without a tile is no error.
    /// </summary>
    void setColor(Point cell, Color tint) => getUnitAt(cell)?.spriteRendererSelf.Tint = tint;
}
