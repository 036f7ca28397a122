/*
 * Opening adds a new box ball's size, 0, to the shared unit.
 */
namespace LayoutFixture.Home;

public static class Menu
{
    public static float Open() => new Box.Ball().Size + Skin.GameStatic.Unit;
}
