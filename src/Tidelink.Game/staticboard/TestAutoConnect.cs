namespace Tidelink.Game;

/// <summary>Plays a hinted pair on the static board, even while it is closed or paused.</summary>
public sealed class TestAutoConnect : TestDriver
{
    public TestAutoConnect() => addButton("Connect", clickConnect);

    public void clickConnect() => connectClassic();

    static void connectClassic()
    {
        if (ConnectStatic.suggestion() is not [not -1 and var ax, var ay, var bx, var by])
            return;
        ConnectStatic.getObjectAtPoint(ax, ay)!.KillTweens();
        ConnectStatic.getObjectAtPoint(bx, by)!.KillTweens();
        ConnectStatic.connect(ax, ay, bx, by);
    }
}
