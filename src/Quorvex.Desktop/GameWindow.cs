using SkiaSharp;

namespace Quorvex.Desktop;

/// <summary>There can be no window; the message is one line for the player.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>The native window, and the Skia canvas on its OpenGL back buffer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const int IconSide = 128;

    // Skia would keep up to 256 MB of textures that the engine has let go of, and that are never the right size again.
    private const int SpareBytes = 16 << 20;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GameWindow(WindowSize size, bool vsync)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(QuorvexGame.Title, size.Width, size.Height, flags);
        gl = window is null ? null : SDL_GL_CreateContext(window);
        if (gl is null)
            throw new WindowException(
                $"{QuorvexGame.Title} needs OpenGL, which this display does not give: {SDL_GetError()}"
            );
        SDL_SetWindowMinimumSize(window, WindowSize.Least.Width, WindowSize.Least.Height);
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);

        // A GLX driver hands out a pointer for any name, and calling the EGL ones would crash.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)
        );
        Context =
            (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new WindowException($"This display's OpenGL is too old for {QuorvexGame.Title}.");
        Context.SetResourceCacheLimit(SpareBytes);
        Textures = GlTexture.MakerFor(Context, name => SDL_GL_GetProcAddress(name));
        BeginFrame().Clear(Theme.Ink);
        Present();
    }

    public GRContext Context { get; }

    /// <summary>Makes textures that pixels can be written into, for the small images that share one.</summary>
    public Func<SKSizeI, IWritableTexture?>? Textures { get; }

    public string Driver =>
        $"{SDL_GetCurrentVideoDriver()}, {PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(RendererName))}";

    /// <summary>The size of the picture, which on a dense display is more than the size of the window.</summary>
    public WindowSize Pixels
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new WindowSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to each unit in which the mouse is reported.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>The canvas of the next picture, as large as the window is now.</summary>
    public SKCanvas BeginFrame()
    {
        var (width, height) = Pixels;
        if (surface is null || target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface =
                SKSurface.Create(Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new WindowException($"OpenGL cannot draw a window of {width}x{height}.");
        }
        return surface.Canvas;
    }

    public void Present()
    {
        Context.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws one frame of a launch.</summary>
    public void Show(Launch launch)
    {
        Draw(launch);
        Present();
    }

    /// <summary>Draws a launch's picture, not yet shown; see <see cref="Present"/>.</summary>
    public void Draw(Launch launch)
    {
        var canvas = BeginFrame();
        launch.Renderer.Context = Context;
        launch.Renderer.Textures = Textures;
        launch.Resize(target!.Width, target.Height);
        launch.Draw(canvas);
    }

    public void Dispose()
    {
        ReleaseSurface();
        Context.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    internal void SetIcon(Sprite sprite)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            sprite.Paint(canvas, IconSide, IconSide);
        }
        var icon = SDL_CreateSurfaceFrom(
            IconSide,
            IconSide,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, QuorvexGame.Title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException($"{QuorvexGame.Title} needs a display, and none could be opened.");
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
