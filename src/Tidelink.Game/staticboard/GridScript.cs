namespace Tidelink.Game;

/// <summary>Deals the classic board on the static engine.</summary>
public sealed class GridScript(SceneObject parentUnits) : SceneObject
{
    /// <summary>The copies of each picture: the builder's own, whatever the player chose for the other boards.</summary>
    public int divide = 8;

    protected override void OnStart()
    {
        var plan = BoardPlan.Classic();
        GameStatic.couples = plan.Count(CellCode.Tile);
        ConnectStatic.deal(parentUnits, plan, divide);
    }
}
