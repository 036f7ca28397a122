using System.Runtime.InteropServices;
using SDL;

namespace Tidelink.Bench;

/// <summary>
/// What a frame costs besides its time: the pixels that the driver shaded for it, by its own counter of fragment shader
/// invocations (the one that software GL's heads-up display reads), and the processor time of the whole process, the
/// renderer's threads included. Both are read between frames, so neither counts the other's work.
/// </summary>
sealed unsafe class FrameCounters
{
    const uint FragmentShaderInvocations = 0x82F4, QueryResult = 0x8866;

    readonly delegate* unmanaged<int, uint*, void> genQueries;
    readonly delegate* unmanaged<uint, uint, void> beginQuery;
    readonly delegate* unmanaged<uint, void> endQuery;
    readonly delegate* unmanaged<uint, uint, ulong*, void> getQueryResult;
    readonly uint query;
    readonly double windowPixels;
    long cpuAtStart;

    public FrameCounters(double windowPixels)
    {
        this.windowPixels = windowPixels;
        genQueries = (delegate* unmanaged<int, uint*, void>)SDL3.SDL_GL_GetProcAddress("glGenQueries");
        beginQuery = (delegate* unmanaged<uint, uint, void>)SDL3.SDL_GL_GetProcAddress("glBeginQuery");
        endQuery = (delegate* unmanaged<uint, void>)SDL3.SDL_GL_GetProcAddress("glEndQuery");
        getQueryResult = (delegate* unmanaged<uint, uint, ulong*, void>)SDL3.SDL_GL_GetProcAddress("glGetQueryObjectui64v");
        if (genQueries == null || beginQuery == null || endQuery == null || getQueryResult == null)
            return;
        uint made;
        genQueries(1, &made);
        query = made;
    }

    /// <summary>Whether the driver counts shaded pixels at all.</summary>
    public bool CountsPixels => query != 0;

    public void Begin()
    {
        if (query != 0)
            beginQuery(FragmentShaderInvocations, query);
        cpuAtStart = CpuMicroseconds();
    }

    /// <summary>After the frame is presented: the screens of pixels that it shaded, and its processor time in milliseconds.</summary>
    public (double Screens, double CpuMs) End()
    {
        if (query == 0)
            return (double.NaN, (CpuMicroseconds() - cpuAtStart) / 1000.0);
        endQuery(FragmentShaderInvocations);
        ulong shaded;
        // Waits for the frame's last pixels, whose work is then counted too.
        getQueryResult(query, QueryResult, &shaded);
        return (shaded / windowPixels, (CpuMicroseconds() - cpuAtStart) / 1000.0);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Usage
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;
        public fixed long Rest[14];
    }

    static long CpuMicroseconds()
    {
        Usage usage;
        _ = getrusage(0, &usage);
        return (usage.UserSeconds + usage.SystemSeconds) * 1_000_000 + usage.UserMicroseconds + usage.SystemMicroseconds;
    }

    [DllImport("libc")]
    static extern int getrusage(int who, Usage* usage);
}
