namespace Tidelink.Game;

/// <summary>A game that is won and lost on the level counter that the level modes share.</summary>
public abstract class SharedLevelManager : ConnectParent
{
    public override void win()
    {
        winSharedLevel();
        base.win();
    }

    public override void gameOver()
    {
        loseSharedLevel();
        base.gameOver();
    }
}
