namespace LayoutFixture.Tools;

/// <summary>The tools may open any game's pieces.</summary>
public static class Maker
{
    public static int Make() => new Ball.Ball().Bounces + new TileMatch.Unit().Level;
}
