using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Tidelink.Desktop;

/// <summary>
/// The audio device. Each voice streams its file into a stream of its own, and SDL mixes them. Voices may start before
/// the device is open; they are heard once it is.
/// </summary>
sealed unsafe class Speakers(ILogger logger) : IDisposable
{
    readonly List<Voice> voices = [];
    readonly Voice silent = new(null, loops: false);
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
        var voice = new Voice(clip.File, loop);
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
        if (device != 0)
            SDL_CloseAudioDevice(device);
    }

    sealed class Voice : IVoice
    {
        /// <summary>Half a second, which outlasts the longest stall between two frames.</summary>
        const int BytesAhead = AudioClip.SampleRate * AudioClip.Channels * sizeof(short) / 2;
        const int Chunk = 8192;

        readonly FileStream? file;
        readonly bool loops;
        SDL_AudioDeviceID device;
        SDL_AudioStream* stream;
        bool isReadToEnd, isPaused;

        public Voice(string? path, bool loops)
        {
            this.loops = loops;
            if (path == null)
                return;
            file = File.OpenRead(path);
            file.Position = AudioClip.HeaderBytes;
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
                int count = file!.Read(new Span<byte>(buffer, Chunk));
                if (count > 0)
                {
                    isReadToEnd = !SDL_PutAudioStreamData(stream, (nint)buffer, count);
                }
                else if (loops && file.Length > AudioClip.HeaderBytes)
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
