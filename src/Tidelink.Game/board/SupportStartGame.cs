namespace Tidelink.Game;

/// <summary>What every game scene does as it starts, after its manager has set up.</summary>
public sealed class SupportStartGame : SceneObject
{
    public bool isPlayMusicOnStart = true;

    /// <summary>Opens the board at the end of the first frame. A game with an opening of its own leaves this off.</summary>
    public bool isSetPauseAndClickable;
    public bool isSetTargetFrame;
    public bool isSetTimeScale = true;

    protected override void OnStart()
    {
        if (isSetTimeScale)
            Clock.Scale = 1;
        if (isSetTargetFrame)
            GameStatic.setTargetFrame();
        if (isPlayMusicOnStart)
            MusicStatic.musicStatic.playMusic();
        GameStatic.neverSleep();
        GameStatic.isLose = GameStatic.isWin = false;
        if (isSetPauseAndClickable)
            After(GameStatic.waitEndFrame, openBoard);
    }

    static void openBoard()
    {
        GameStatic.isPause = false;
        ConnectStatic.isClickable = true;
        PanelParent.panelParentStatic?.setClickableConnectParent(true);
    }
}
