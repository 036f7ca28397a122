using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using SkiaSharp;
using Tidelink.Game;
using static SDL.SDL3;

namespace Tidelink.Desktop;

/// <summary>Runs the game in a native window.</summary>
public sealed unsafe partial class DesktopHost : IHost, IDisposable
{
    /// <summary>Logged once the first frame is on screen.</summary>
    public const string ReadyLine = "Ready; saves are in";

    readonly Launch launch;
    readonly Speakers speakers;
    readonly Task? prepared;
    volatile bool isQuitting;
    bool hasRunFrame;

    /// <param name="startsGame">The game's saves are read while the window opens, for <see cref="Start"/>.</param>
    public DesktopHost(Launch launch, ILogger logger, bool startsGame = false)
    {
        (this.launch, Logger) = (launch, logger);
        DataFolder = launch.DataFolder ?? DefaultDataFolder;
        // Reading the saves needs no window and takes as long as opening one does. The window's size is known only once
        // it is open; the stage is fitted to it then.
        if (startsGame)
            prepared = Task.Run(() => GameApp.Prepare(this, launch.Game, Stage.WindowSize));
        // Skia's font manager first reads every font of the system, which would hold up the first scene; let it do so while
        // the window opens, and the icon be decoded meanwhile too.
        Task.Run(() => SKFontManager.Default);
        var icon = Task.Run(() => GlWindow.DecodeIcon(Path.Combine(ResourceFolder, "Icons", "window.webp")));
        try
        {
            Window = OpenWindow(launch);
            using (var pixels = icon.GetAwaiter().GetResult())
                Window.SetIcon(pixels);
        }
        catch
        {
            // The process ends on this failure; a save being written must not be cut off.
            ((IAsyncResult?)prepared)?.AsyncWaitHandle.WaitOne();
            throw;
        }
        speakers = new(logger, effectsFolder: "Sound");
    }

    static GlWindow OpenWindow(Launch launch)
    {
        // Without a display SDL would fall back to a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException("cannot find a display");
        var (width, height) = launch.Size ?? FirstSize();
        return new GlWindow("Tidelink", width, height);
    }

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tidelink");

    public GlWindow Window { get; }
    public string DataFolder { get; }
    public string ResourceFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Resources");
    public TimeProvider Time => TimeProvider.System;
    public Random Random { get; } = new();
    public ILogger Logger { get; }
    public int FramesPerSecond { get; set; } = 60;

    public bool KeepsScreenAwake
    {
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool TakesTextInput
    {
        set => _ = value ? SDL_StartTextInput(Window.Handle) : SDL_StopTextInput(Window.Handle);
    }

    public Language SystemLanguage => PreferredLanguage();

    /// <summary>Needs neither the window nor SDL to have started.</summary>
    static Language PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return Localization.FromCode(code) ?? Language.English;
    }

    /// <summary>A small box of the system's, in the player's language, for a game that cannot open its window; it waits to be closed.</summary>
    public static void ShowNotice(Phrase text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, "Tidelink", text.In(PreferredLanguage()), null);

    public IVoice Play(AudioClip clip, bool loop, IVoice? replacing) => speakers.Play(clip, loop, replacing);

    public void PlayOnTop(AudioClip clip) => speakers.PlayOnTop(clip);

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public void Quit() => isQuitting = true;

    public void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Error($"Could not open {address}: {SDL_GetError()}");
    }

    public void Run()
    {
        // The runtime takes these signals before SDL could see them.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        WatchDisplay();
        Start();
        // The first frame is what a player waits for; decoding is most of it.
        Stage.DecodeShownPictures();
        RunFrame(0);
        Log.Info($"{ReadyLine} {DataFolder}");
        for (long lastFrame = Stopwatch.GetTimestamp(); !isQuitting;)
        {
            long now = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;

            double spare = 1.0 / FramesPerSecond - Stopwatch.GetElapsedTime(now).TotalSeconds;
            if (spare > 0)
                SDL_DelayNS((ulong)(spare * 1e9));
        }
        Close();
    }

    /// <summary>Builds the first scene.</summary>
    public void Start()
    {
        if (prepared == null)
            GameApp.Prepare(this, launch.Game, Window.PixelSize);
        else
            prepared.GetAwaiter().GetResult();
        if (Window.PixelSize != Stage.WindowSize)
            Stage.Resize(Window.PixelSize);
        GameApp.Begin(launch.Game);
    }

    public void RunFrame(float seconds)
    {
        // The first frame does not wait for the speakers to open.
        if (hasRunFrame)
            speakers.Open();
        hasRunFrame = true;
        PumpEvents();
        var scene = Stage.Scene;
        Stage.Step(seconds);
        if (scene != Stage.Scene)
            Window.ReleaseUnusedTextures();
        speakers.Update();
        if (Window.IsMinimised)
            return;
        Stage.Draw(Window.Canvas);
        Window.Present();
    }

    public void Dispose()
    {
        speakers.Dispose();
        Window.Dispose();
        SDL_Quit();
    }

    /// <summary>In the system's units, which are pixels on some systems and points on others, on the screen that it opens on.</summary>
    static (int, int) FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        return WindowSize.First(SDL_GetDisplayContentScale(display), SDL_GetDisplayUsableBounds(display, &usable) ? (usable.w, usable.h) : null);
    }
}
