namespace Tidelink.Game;

/// <summary>Plays a hinted pair on a game's manager, even while the board is closed or paused.</summary>
public sealed class TextAutoConnect2 : TestDriver
{
    readonly ConnectParent connectParent;

    public TextAutoConnect2(ConnectParent connectParent)
    {
        this.connectParent = connectParent;
        addButton("Connect", clickConnect);
        addButton("Force refresh", clickForceRefresh);
    }

    public void clickConnect()
    {
        if (connectParent.suggestion() is not [not -1 and var ax, var ay, var bx, var by])
            return;
        // A tile that the player had picked would keep its tint.
        connectParent.resetClick();
        connectParent.clickOne(ax, ay);
        connectParent.clickTwo(bx, by);
        connectParent.getObjectClickedOne()!.KillTweens();
        connectParent.getObjectClickedTwo()!.KillTweens();
        connectParent.connect();
    }

    public void clickForceRefresh() => connectParent.refresh();
}
