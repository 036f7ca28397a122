namespace Tidelink.Engine;

/// <summary>Plays one clip at a time, and any number of others on top of it.</summary>
public sealed class AudioSource(bool loops = false)
{
    IVoice? voice;

    public AudioClip? Clip { get; private set; }

    /// <summary>Plays from the start, cutting off the clip before.</summary>
    public void Play(AudioClip clip)
    {
        Clip = clip;
        voice = Stage.Host.Play(clip, loops, voice);
    }

    public void PlayOnTop(AudioClip clip) => Stage.Host.PlayOnTop(clip);

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;
}
