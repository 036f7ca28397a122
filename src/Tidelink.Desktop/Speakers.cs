using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace Tidelink.Desktop;

/// <summary>The audio device. Each voice streams its file into a stream of its own, and SDL mixes them.</summary>
sealed unsafe class Speakers : IDisposable
{
    readonly List<Voice> voices = [];
    readonly Voice silent = new(0, null, loops: false);
    readonly SDL_AudioDeviceID device;

    public Speakers(ILogger logger)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            logger.LogInformation("No audio device; the game is silent.");
    }

    public IVoice Play(AudioClip clip, bool loop)
    {
        // Without a device every clip plays on one silent voice, so that a sound makes no garbage.
        if (device == 0)
            return silent;
        var voice = new Voice(device, clip.File, loop);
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

        readonly SDL_AudioDeviceID device;
        readonly FileStream? file;
        readonly bool loops;
        SDL_AudioStream* stream;
        bool isReadToEnd;

        public Voice(SDL_AudioDeviceID device, string? path, bool loops)
        {
            (this.device, this.loops) = (device, loops);
            if (path == null)
                return;
            file = File.OpenRead(path);
            file.Position = AudioClip.HeaderBytes;
            var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
            stream = SDL_CreateAudioStream(&format, &format);
            IsPaused = false;
        }

        public bool IsPaused
        {
            set
            {
                if (stream == null)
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
