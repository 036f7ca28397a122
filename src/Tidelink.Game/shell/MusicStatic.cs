/*
 * Plays looping background music from one AudioSource, picking a random track out of four.
 */
namespace Tidelink.Game;

public sealed class MusicStatic
{
    const int lengthAudio = 4;

    public static MusicStatic musicStatic = new();

    static readonly AudioClip[] arrAudio = [.. Enumerable.Range(0, lengthAudio).Select(track => new AudioClip($"Music/{track}"))];

    readonly AudioSource audioSource = new(loops: true);

    /// <summary>A random track from its start.</summary>
    public void playMusic()
    {
        if (GameStatic.settingSpec.isMusicOn)
            audioSource.Play(Dice.Pick(arrAudio));
    }

    public void continueMusic()
    {
        // No clip means that no track has been started on this source, for example because music
        // was off, so there is nothing to resume.
        if (audioSource.Clip == null)
            playMusic();
        else if (GameStatic.settingSpec.isMusicOn)
            audioSource.Resume();
    }

    public void pauseMusic() => audioSource.Pause();
}
