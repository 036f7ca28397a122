using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Tidelink.Desktop;

/// <summary>
/// The audio device. Each voice streams its clip into a stream of its own, and SDL mixes them. Voices may start before
/// the device is open; they are heard once it is. A voice is played again rather than made anew, so that a sound makes
/// no garbage: a held voice when its holder hands it back, an effect's voice once it has played out.
/// </summary>
/// <param name="effectsFolder">The resource folder of the effects, which are all read as the device opens.</param>
public sealed unsafe class Speakers(ILogger logger, string effectsFolder) : IDisposable
{
    /// <summary>More effects than play at once in any game, made as the device opens.</summary>
    const int VoicesAhead = 8;

    readonly List<Voice> playing = new(2 * VoicesAhead);
    readonly Stack<Voice> spare = new(VoicesAhead);
    readonly Voice silent = new();

    // Effects are read into memory that is kept, so that playing one looks for no file and reads none. Music, long and
    // looped, streams from its file.
    readonly Dictionary<AudioClip, Samples> effects = [];
    SDL_AudioDeviceID device;
    bool isOpen;

    /// <summary>Opens the device once and reads the effects; that can take a while, so the host does it when nothing waits for it.</summary>
    public void Open()
    {
        if (isOpen)
            return;
        isOpen = true;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            logger.LogInformation("No audio device; the game is silent.");
        foreach (var voice in playing)
            voice.Connect(device);
        Update();
        if (device == 0)
            return;
        while (spare.Count < VoicesAhead)
            spare.Push(new());
        // The first call of each SDL function makes a small object; they are made now, on a voice that plays a moment of
        // silence, so that play makes none.
        const int Silence = 64;
        byte* silence = stackalloc byte[Silence];
        new Span<byte>(silence, Silence).Clear();
        var quiet = spare.Peek();
        quiet.Start(null, new(silence, Silence), loops: false);
        quiet.Connect(device);
        quiet.Feed();
        quiet.IsPaused = true;
        quiet.Stop();
        string folder = Path.Combine(Stage.Host.ResourceFolder, effectsFolder);
        if (Directory.Exists(folder))
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*.wav"))
                Read(new($"{effectsFolder}/{Path.GetFileNameWithoutExtension(file)}"));
        }
    }

    /// <inheritdoc cref="IHost.Play"/>
    public IVoice Play(AudioClip clip, bool loop, IVoice? replacing)
    {
        replacing?.Stop();
        // Without a device every clip plays on one silent voice.
        if (isOpen && device == 0)
            return silent;
        var voice = replacing is Voice held && held != silent ? held : Spare();
        voice.IsHeld = true;
        return Start(voice, loop ? clip.File : null, loop ? default : Read(clip), loop);
    }

    /// <inheritdoc cref="IHost.PlayOnTop"/>
    public void PlayOnTop(AudioClip clip)
    {
        if (isOpen && device == 0)
            return;
        var voice = Spare();
        voice.IsHeld = false;
        Start(voice, null, Read(clip), loops: false);
    }

    public void Update()
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var voice = playing[i];
            if (voice.Feed())
                continue;
            playing[i] = playing[^1];
            playing.RemoveAt(playing.Count - 1);
            voice.IsListed = false;
            if (!voice.IsHeld)
                spare.Push(voice);
        }
    }

    public void Dispose()
    {
        playing.ForEach(voice => voice.Stop());
        playing.Clear();
        if (device != 0)
            SDL_CloseAudioDevice(device);
        foreach (var samples in effects.Values)
            NativeMemory.Free(samples.Start);
        effects.Clear();
    }

    /// <summary>A voice that nobody holds and that plays nothing.</summary>
    Voice Spare() => spare.TryPop(out var voice) ? voice : new();

    Voice Start(Voice voice, string? path, Samples samples, bool loops)
    {
        voice.Start(path, samples, loops);
        if (isOpen)
            voice.Connect(device);
        // A voice that ends at once leaves the list at the next update, as every other does.
        if (!voice.IsListed)
            playing.Add(voice);
        voice.IsListed = true;
        voice.Feed();
        return voice;
    }

    /// <summary>The samples of an effect after its header; none for a clip that is not packaged.</summary>
    /// <remarks>Every packaged effect has been read as the device opened, unless it was played before that.</remarks>
    Samples Read(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var samples) || clip.File is not { } file)
            return samples;
        byte* start = null;
        int filled = 0;
        try
        {
            using var handle = File.OpenHandle(file);
            int length = (int)Math.Max(0, RandomAccess.GetLength(handle) - AudioClip.HeaderBytes);
            start = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, length));
            for (int read = 1; filled < length && read > 0; filled += read)
                read = RandomAccess.Read(handle, new Span<byte>(start + filled, length - filled), AudioClip.HeaderBytes + filled);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An effect that can't be read stays silent, as many of its samples as were read; the game plays on.
            logger.LogWarning("Could not read the effect {File}: {Reason}", file, exception.Message);
        }
        return effects[clip] = new(start, filled);
    }

    /// <summary>Sixteen-bit samples in memory that the speakers own.</summary>
    readonly struct Samples(byte* start, int length)
    {
        public byte* Start { get; } = start;
        public int Length { get; } = length;
    }

    sealed class Voice : IVoice
    {
        /// <summary>Half a second, which outlasts the longest stall between two frames.</summary>
        const int BytesAhead = AudioClip.SampleRate * AudioClip.Channels * sizeof(short) / 2;
        const int Chunk = 8192;

        FileStream? file;
        Samples samples;
        bool loops;
        int position;
        SDL_AudioDeviceID device;
        SDL_AudioStream* stream;
        bool isReadToEnd, isPaused;

        /// <summary>Whether somebody keeps the voice to pause or stop it, so that it is not played again for another.</summary>
        public bool IsHeld { get; set; }

        /// <summary>Whether it is in the speakers' list of voices to feed.</summary>
        public bool IsListed { get; set; }

        /// <summary>Plays a file as it reads it, or samples in memory, from the start; with neither, the voice is silent.</summary>
        public void Start(string? path, Samples samples, bool loops)
        {
            Stop();
            (this.samples, this.loops, position, isReadToEnd, isPaused) = (samples, loops, 0, false, false);
            if (path == null && samples.Start == null)
                return;
            if (path != null)
            {
                file = File.OpenRead(path);
                file.Position = AudioClip.HeaderBytes;
            }
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
            stream = SDL_CreateAudioStream(&format, &format);
        }

        /// <summary>To the device once it is open; without one the voice is over.</summary>
        public void Connect(SDL_AudioDeviceID device)
        {
            this.device = device;
            if (device == 0)
                Stop();
            else
                IsPaused = isPaused;
        }

        public bool IsPaused
        {
            set
            {
                isPaused = value;
                if (stream == null || device == 0)
                    return;
                SDL_UnbindAudioStream(stream);
                if (!value)
                    SDL_BindAudioStream(device, stream);
            }
        }

        /// <summary>Tops the stream up; false once the voice has ended.</summary>
        public bool Feed()
        {
            byte* buffer = stackalloc byte[Chunk];
            while (stream != null && !isReadToEnd && SDL_GetAudioStreamQueued(stream) is >= 0 and < BytesAhead)
            {
                // From memory the samples go straight to SDL, which copies them.
                byte* from = file == null ? samples.Start + position : buffer;
                int count = file?.Read(new Span<byte>(buffer, Chunk)) ?? Math.Min(Chunk, samples.Length - position);
                position += file == null ? count : 0;
                if (count > 0)
                {
                    isReadToEnd = !SDL_PutAudioStreamData(stream, (nint)from, count);
                }
                else if (loops && file?.Length > AudioClip.HeaderBytes)
                {
                    file.Position = AudioClip.HeaderBytes;
                }
                else
                {
                    isReadToEnd = true;
                    SDL_FlushAudioStream(stream);
                }
            }
            if (stream == null || isReadToEnd && SDL_GetAudioStreamAvailable(stream) <= 0)
                Stop();
            return stream != null;
        }

        public void Stop()
        {
            if (stream != null)
                SDL_DestroyAudioStream(stream);
            stream = null;
            file?.Dispose();
            file = null;
        }
    }
}
