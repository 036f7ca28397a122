using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using static SDL.SDL3;

namespace Tidelink.Desktop;

// Every way that the system ends the game saves what a quit saves: a closed terminal and a termination signal are quits,
// and a display that goes away stops the game once it has been saved.
public sealed unsafe partial class DesktopHost
{
    const string DisplayLostLine = "The display was lost; the game is saved as at a quit, and stops.";

    // The one game that X's last call reaches.
    static DesktopHost? watched;
    static delegate* unmanaged[Cdecl]<nint, int> xEndsTheProcess;

    bool isClosed;

    void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Logger.LogInformation("Quitting on {Signal}", signal.Signal);
        Quit();
    }

    /// <summary>
    /// X ends the process from inside whichever call finds the display gone, and calls its handler just before. SDL and the
    /// runtime leave that handler as it was, so the game saves in it and then lets X end the process as it would have.
    /// </summary>
    void WatchDisplay()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setHandler))
            return;
        watched = this;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, delegate* unmanaged[Cdecl]<nint, int>>)setHandler;
        xEndsTheProcess = set(&OnDisplayLost);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnDisplayLost(nint display)
    {
        try
        {
            watched?.Logger.LogError(DisplayLostLine);
            watched?.Close();
        }
        catch (Exception failure)
        {
            watched?.Logger.LogCritical(failure, "Unexpected exception");
        }
        return xEndsTheProcess == null ? 0 : xEndsTheProcess(display);
    }

    /// <summary>Saves what a quit saves, once.</summary>
    void Close()
    {
        if (isClosed)
            return;
        isClosed = true;
        Stage.Close();
    }
}
