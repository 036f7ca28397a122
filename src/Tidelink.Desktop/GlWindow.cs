using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tidelink.Desktop;

/// <summary>The machine lacks something that the game cannot do without.</summary>
public sealed class PlatformException(string what) : Exception($"{what}: {SDL_GetError()}");

/// <summary>An SDL window whose GL framebuffer is a Skia canvas.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long TextureBudget = 64 << 20;

    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    // Kept with its surface: asking the surface for it each frame makes a new wrapper.
    SKCanvas? canvas;

    public GlWindow(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle == null || (gl = SDL_GL_CreateContext(Handle)) == null)
            throw new PlatformException("cannot open an OpenGL window");
        SDL_SetWindowMinimumSize(Handle, CommandLine.LeastWidth, CommandLine.LeastHeight);
        SDL_GL_SetSwapInterval(1);

        // GLX answers even for functions it does not have, and Skia would call the bogus EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        // A picture drawn at its size and then smaller needs its smaller levels made on the spot. Skia can draw them with a
        // program of its own, which software GL keeps on disk from one start to the next; the driver's own way is a program
        // that it compiles anew at every start, some 70 ms of the first frame. The levels come out the same.
        var options = new GRContextOptions { DoManualMipmapping = true };
        skia = (functions == null ? null : GRContext.CreateGl(functions, options)) ?? throw new PlatformException("this OpenGL cannot draw the game");
        skia.SetResourceCacheLimit(TextureBudget);
    }

    public SDL_Window* Handle { get; }
    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The canvas of the next frame, made anew when the window's size has changed.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var size = PixelSize;
            if (target == null || target.Width != size.X || target.Height != size.Y)
            {
                ReleaseSurface();
                target = new((int)size.X, (int)size.Y, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
                surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
                canvas = surface.Canvas;
            }
            return canvas!;
        }
    }

    /// <summary>Events come in the system's points, which on a dense screen are several pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);

    /// <summary>An icon's pixels as the window takes them; any thread may decode it.</summary>
    public static SKBitmap DecodeIcon(string file)
    {
        using var decoded = SKBitmap.Decode(file);
        var icon = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        decoded.PeekPixels().ReadPixels(icon.PeekPixels());
        return icon;
    }

    public void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>Skia would keep the last scene's textures for reuse until its budget is full.</summary>
    public void ReleaseUnusedTextures() => skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        ReleaseSurface();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(Handle);
    }

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
        canvas = null;
    }
}
