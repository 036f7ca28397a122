namespace Tidelink.Game;

/// <summary>Stands in front of a mode and explains it, until it has been seen once.</summary>
public abstract class FirstPlayPanel(Mode mode, Action openMode) : HomePanel(mode.Name, mode.Picture)
{
    protected abstract ref bool hasBeenSeen { get; }

    /// <param name="menu">What the panel replaces while it shows.</param>
    public void ExplainOrPlay(SceneObject menu)
    {
        if (hasBeenSeen)
            play();
        else
            OpenInPlaceOf(menu);
    }

    protected SlabButton playButton() => Skin.MainButton(Texts.Play).Does(GameStatic.PlayAudioClick, play);

    protected override void OnStart()
    {
        if (hasBeenSeen)
            return;
        hasBeenSeen = true;
        GameStatic.saveDataTutorial();
    }

    void play()
    {
        MusicStatic.musicStatic.pauseMusic();
        openMode();
    }
}
