using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Tidelink.Desktop;

/// <summary>
/// The audio device. Each voice streams its clip into a stream of its own, and SDL mixes them. Voices may start before
/// the device is open; they are heard once it is.
/// </summary>
sealed unsafe class Speakers(ILogger logger) : IDisposable
{
    readonly List<Voice> voices = [];
    readonly Voice silent = new(null, default, loops: false);

    // An effect is read once into memory that is kept, so that playing it again looks for no file and reads none.
    // Music, long and looped, streams from its file.
    readonly Dictionary<AudioClip, Samples> effects = [];
    SDL_AudioDeviceID device;
    bool isOpen;

    /// <summary>Opens the device once; that can take a while, so the host does it when nothing waits for it.</summary>
    public void Open()
    {
        if (isOpen)
            return;
        isOpen = true;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            logger.LogInformation("No audio device; the game is silent.");
        foreach (var voice in voices)
            voice.Connect(device);
        Update();
    }

    public IVoice Play(AudioClip clip, bool loop)
    {
        // Without a device every clip plays on one silent voice, so that a sound makes no garbage.
        if (isOpen && device == 0)
            return silent;
        var voice = loop ? new Voice(clip.File, default, loop) : new Voice(null, Read(clip), loops: false);
        if (isOpen)
            voice.Connect(device);
        if (voice.Feed())
            voices.Add(voice);
        return voice;
    }

    public void Update() => voices.RemoveAll(static voice => !voice.Feed());

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        voices.Clear();
        if (device != 0)
            SDL_CloseAudioDevice(device);
        foreach (var samples in effects.Values)
            NativeMemory.Free(samples.Start);
        effects.Clear();
    }

    /// <summary>The samples of an effect after its header; none for a clip that is not packaged.</summary>
    Samples Read(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var samples) || clip.File is not { } file)
            return samples;
        using var handle = File.OpenHandle(file);
        int length = (int)Math.Max(0, RandomAccess.GetLength(handle) - AudioClip.HeaderBytes), filled = 0;
        byte* start = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, length));
        for (int read = 1; filled < length && read > 0; filled += read)
            read = RandomAccess.Read(handle, new Span<byte>(start + filled, length - filled), AudioClip.HeaderBytes + filled);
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

        readonly FileStream? file;
        readonly Samples samples;
        readonly bool loops;
        int position;
        SDL_AudioDeviceID device;
        SDL_AudioStream* stream;
        bool isReadToEnd, isPaused;

        /// <summary>Plays a file as it reads it, or samples in memory; with neither, a silent voice.</summary>
        public Voice(string? path, Samples samples, bool loops)
        {
            (this.samples, this.loops) = (samples, loops);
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
        }
    }
}
