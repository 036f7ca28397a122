namespace Tidelink.Engine;

/// <summary>A packaged sound. Every clip is 16-bit stereo at one rate, behind a plain WAV header.</summary>
public sealed record AudioClip(string Path)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;
    public const int HeaderBytes = 44;

    /// <summary>Null for a clip that is not packaged.</summary>
    public string? File => Resources.Locate(Path, ".wav");
}
