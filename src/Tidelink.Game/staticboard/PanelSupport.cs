/*
 * Halts play, taps and music while a dialog of the static board is up. standStill and continueGame
 * mirror each other step by step, so a change to one needs its counterpart in the other.
 */
namespace Tidelink.Game;

/// <summary>Rides on a dialog of the static board, and acts when that opens.</summary>
public abstract class PanelSupport : SceneObject
{
    protected static void standStill()
    {
        GameStatic.defaultSleep();
        GameStatic.isPause = true;
        ConnectStatic.isClickable = false;
        MusicStatic.musicStatic.pauseMusic();
    }
}

public sealed class PanelSupportPause : PanelSupport
{
    public void continueGame()
    {
        GameStatic.neverSleep();
        GameStatic.isPause = false;
        ConnectStatic.isClickable = true;
        MusicStatic.musicStatic.continueMusic();
    }

    protected override void OnShown()
    {
        standStill();
        GameStatic.PlayAudioClick();
    }
}

public sealed class PanelSupportWin(bool hasPlayEffectWin) : PanelSupport
{
    protected override void OnStart()
    {
        if (hasPlayEffectWin)
            Add(new EffectWin());
        standStill();
        AudioStatic.audioStatic.playAudioWin();
        GameStatic.showRating();
    }
}

/// <summary>
/// Does not call standStill itself: the effect it is given must stop the game, as LossEffect does
/// in its own OnStart.
/// </summary>
public sealed class PanelSupportGameOver(Template effectGameOver) : PanelSupport
{
    protected override void OnStart() => Add(effectGameOver());
}
