namespace LayoutFixture;

/// <summary>The table of games, which may name every game. The lost game has no row.</summary>
public static class Table
{
    public static readonly IReadOnlyList<Action> Rows = [Ball.BallScene.Build, Box.BoxScene.Build, TileMatch.TileMatchScene.Build];
}
