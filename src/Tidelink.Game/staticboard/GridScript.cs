namespace Tidelink.Game;

/// <summary>Deals the classic board on the static engine.</summary>
public sealed class GridScript(SceneObject parentUnits) : SceneObject
{
    protected override void OnStart()
    {
        var plan = BoardPlan.Classic();
        GameStatic.couples = plan.Count(CellCode.Tile);
        ConnectStatic.deal(parentUnits, plan, GameStatic.settingSpec.getCopies());
    }
}
