namespace Tidelink.Game;

/// <summary>Shuffles the static board, for free, when it reports that no pair is left.</summary>
public sealed class WaitRefresh(RefreshNotice refreshObject, Button buttonPause, SceneObject parentUnits) : SceneObject
{
    protected override void OnStart() => GameStatic.isRefresh = false;

    // The refresh ends by clearing the pause flag, so it must not begin behind the pause panel.
    protected override void OnUpdate()
    {
        if (!GameStatic.isRefresh || GameStatic.isPause)
            return;
        GameStatic.isRefresh = false;
        Run(refresh());
    }

    IEnumerable<Wait> refresh()
    {
        setRefreshing(true);
        ConnectStatic.ensureConnectAble();
        yield return ConnectStatic.wait1s;
        ConnectStatic.isConnectSuccessful = true;
        setRefreshing(false);
    }

    void setRefreshing(bool isRefreshing)
    {
        GameStatic.isPause = refreshObject.Visible = isRefreshing;
        buttonPause.Interactable = parentUnits.Visible = !isRefreshing;
    }
}
