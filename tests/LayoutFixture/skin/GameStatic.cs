/*
 * Holds one writable static unit, 1 until set, which several scenes read.
 */
namespace LayoutFixture.Skin;

public static class GameStatic
{
    public static float Unit { get; set; } = 1;
}
