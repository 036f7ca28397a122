/*
 * Spends one hint or one refresh on the static board at a click, if the player can use one and the
 * game is not paused.
 */
namespace Tidelink.Game;

public sealed class SuggestionScript() : SupportDataScript(TypeSupport.Hint)
{
    public void clickSuggestion()
    {
        if (!canUseSupport(1) || GameStatic.isPause)
            return;
        // An answer that begins with -1 uses up no hint, though the icon still shakes and the
        // sound still plays.
        if (ConnectStatic.suggestion() is [not -1 and var ax, var ay, var bx, var by])
        {
            usingSupport(1);
            Run(ConnectStatic.deplayResetColor(ax, ay));
            Run(ConnectStatic.deplayResetColor(bx, by));
        }
        shakeIcon(fadeOut: true);
        AudioStatic.audioStatic.playAudioClickSuggestion();
    }

    protected override void OnClick() => clickSuggestion();
}

public sealed class RefreshScript() : SupportDataScript(TypeSupport.Refresh)
{
    public void clickRefresh()
    {
        if (!canUseSupport(1) || GameStatic.isPause)
            return;
        ConnectStatic.refreshMatrix();
        // The flag that a joined pair raises, so a refresh earns the time bonus too.
        ConnectStatic.isConnectSuccessful = true;
        GameStatic.PlayAudioClick();
        usingSupport(1);
        shakeIcon(fadeOut: true);
    }

    protected override void OnClick() => clickRefresh();
}
