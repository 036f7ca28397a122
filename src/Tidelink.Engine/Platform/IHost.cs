using Microsoft.Extensions.Logging;

namespace Tidelink.Engine;

/// <summary>All that the engine asks of the world outside. A host also drives <see cref="Stage"/> and feeds <see cref="Input"/>.</summary>
public interface IHost
{
    string DataFolder { get; }
    string ResourceFolder { get; }
    Language SystemLanguage { get; }
    TimeProvider Time { get; }
    Random Random { get; }
    ILogger Logger { get; }
    int FramesPerSecond { set; }
    bool KeepsScreenAwake { set; }
    bool TakesTextInput { set; }

    /// <summary>Plays a clip on a voice that the caller keeps, to pause or stop.</summary>
    /// <param name="replacing">The caller's voice before, if any, which this stops and takes back; the clip may play on it.</param>
    IVoice Play(AudioClip clip, bool loop, IVoice? replacing);

    /// <summary>Plays an effect that nobody will pause or stop, on top of whatever plays.</summary>
    void PlayOnTop(AudioClip clip);

    void OpenLink(string address);
    void CopyToClipboard(string text);
    void Quit();
}

/// <summary>A clip that is being played.</summary>
public interface IVoice
{
    bool IsPaused { set; }

    void Stop();
}
