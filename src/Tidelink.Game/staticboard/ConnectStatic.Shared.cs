/*
 * Gives the static board's scripts the shared timings, waits and colours under one class, beside
 * the tap switch and the board size. initAllData writes the size; standStill clears isClickable
 * and continueGame sets it again, which turns the tiles' taps off and on.
 */
namespace Tidelink.Game;

// The values of the static board that other parts of the game use too.
public static partial class ConnectStatic
{
    public const float timeDestroy = GameStatic.timeDestroy;
    public const float timeEffectDestroy = GameStatic.timeEffectDestroy;
    public const string Tag_Line = "Line";
    public const int lengthMoveStart = ConnectParent.lengthMoveStart;

    public static readonly Wait wait01s = GameStatic.wait01s, wait015s = GameStatic.wait015s, wait05s = GameStatic.wait05s;
    public static readonly Wait wait1s = GameStatic.wait1s, waitSupport = GameStatic.wait4s;
    public static readonly Color colorClick = GameStatic.colorClick, colorHint = GameStatic.colorHint, colorWhite = GameStatic.colorWhite;

    public static bool isClickable;
    public static int rows, columns;
}
