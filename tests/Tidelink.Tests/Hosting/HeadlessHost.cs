/*
 * Answers the game in place of a window system: a folder, seeded dice and a clock go in, and
 * sounds, log lines, links and the quit flag come out for tests to read. TestGame makes one host
 * and hands the same instance to GameApp.Start at every restart, clearing only the voices and the
 * quit flag, so log lines, complaints and the clock carry over. EdgeRandom can take the place of
 * the dice to reach both ends of a draw's range.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

// The game's stores are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tidelink.Tests;

/// <summary>A host without window or speakers, which records what the game asks of it.</summary>
public sealed class HeadlessHost(string dataFolder, int seed) : IHost, ILogger
{
    public string DataFolder => dataFolder;
    public string ResourceFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Resources");
    public Language SystemLanguage { get; set; }
    public TimeProvider Time { get; private set; } = new FakeTimeProvider(new(2026, 6, 15, 12, 0, 0, default));
    public Random Random { get; set; } = new(seed);
    public ILogger Logger => this;
    public int FramesPerSecond { get; set; }
    public bool KeepsScreenAwake { get; set; }
    public bool TakesTextInput { get; set; }

    public List<RecordedVoice> Voices { get; } = [];
    public List<LogLine> LogLines { get; } = [];

    /// <summary>The lines at warning level or above.</summary>
    public List<string> Complaints { get; } = [];
    public List<string> Links { get; } = [];
    public string? Clipboard { get; private set; }
    public bool HasQuit { get; set; }

    /// <summary>
    /// Swaps the provider instead of advancing it, so the date can also go back, which a
    /// FakeTimeProvider refuses. Whoever still holds the old provider stays on the old date.
    /// </summary>
    public void SetDate(int year, int month, int day) => Time = new FakeTimeProvider(new(year, month, day, 12, 0, 0, default));

    /// <summary>Off, the host plays every clip on one silent voice and keeps no list, so that a test can count what the game allocates.</summary>
    public bool RecordsVoices { get; set; } = true;

    readonly RecordedVoice unrecorded = new("");

    public IVoice Play(AudioClip clip, bool loop, IVoice? replacing)
    {
        // Without this a replaced track would still count as playing, since
        // TestGame.IsMusicPlaying looks for a music voice neither paused nor stopped.
        replacing?.Stop();
        return Record(clip);
    }

    public void PlayOnTop(AudioClip clip) => Record(clip);

    RecordedVoice Record(AudioClip clip)
    {
        if (!RecordsVoices)
            return unrecorded;
        Assert.True(clip.File != null, $"{clip.Path} is not packaged.");
        Voices.Add(new(clip.Path));
        // The caller gets the very object in the list, so a later pause or stop shows up in
        // Voices.
        return Voices[^1];
    }

    public void OpenLink(string address) => Links.Add(address);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Quit() => HasQuit = true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // A warning is a line with a false error flag and a complaint; an error has a true flag
        // and is a complaint too.
        LogLines.Add(new(logLevel >= LogLevel.Error, formatter(state, exception)));
        if (logLevel >= LogLevel.Warning)
            Complaints.Add(LogLines[^1].Text);
    }
}

/// <summary>Gives the highest or the lowest value that each draw can give.</summary>
public sealed class EdgeRandom(bool highest) : Random
{
    public override int Next() => highest ? int.MaxValue - 1 : 0;
    public override int Next(int maxValue) => highest ? maxValue - 1 : 0;
    /// <summary>
    /// The upper bound is exclusive as in Random: Next(3, 7) gives 6 or 3.
    /// </summary>
    public override int Next(int minValue, int maxValue) => highest ? maxValue - 1 : minValue;
    public override long NextInt64(long minValue, long maxValue) => highest ? maxValue - 1 : minValue;
    /// <summary>
    /// The largest float below 1, as floats just under 1 lie 2^-24 apart; Sample does the same for
    /// double with 2^-53.
    /// </summary>
    public override float NextSingle() => highest ? 1 - 1f / (1 << 24) : 0;
    public override double NextDouble() => Sample();
    protected override double Sample() => highest ? 1 - 1.0 / (1L << 53) : 0;
}

public sealed class RecordedVoice(string path) : IVoice
{
    public string Path => path;
    public bool IsPaused { get; set; }
    public bool IsStopped { get; private set; }

    public void Stop() => IsStopped = true;
}
