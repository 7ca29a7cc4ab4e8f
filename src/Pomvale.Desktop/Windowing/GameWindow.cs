using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>
/// The native window and its OpenGL 3.3 context. It keeps the engine's screen in step with its own size.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string NoDisplay = "There is no display to open the game's window on.";
    const string NoOpenGl = "The game needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    /// <summary>How many threads the system's software renderer fills pixels on.</summary>
    const string SoftwareRendererThreads = "LP_NUM_THREADS";
    const float DpiAtScaleOne = 96;

    static readonly Vector2 SmallestSize = new(960, 540);

    readonly Screen screen;
    readonly SDL_Window* window;
    readonly SDL_Cursor* hand;
    bool showsHand;

    /// <param name="screen">Its size is the size to open with.</param>
    public GameWindow(string title, Screen screen)
    {
        this.screen = screen;
        // Docks and taskbars name the game by its id: the Wayland app id, and the class of its X11 window.
        SDL_SetAppMetadata(title, null, title);
        SDL_SetHint(SDL_HINT_APP_ID, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // With XInput2, a very short click arrives twice under window managers that grab the button and replay it.
        // Without it, a touch screen on X11 acts as a mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Asking for a Wayland display that is not there makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // A software renderer fills pixels on a thread for each core, and the threads of the game's own that feed it,
        // the one that hands it the world and the one that paints the interface meanwhile, would then wait for a
        // core between its turns. It is left two of them, unless the player has chosen how many it takes.
        SDL_setenv_unsafe(SoftwareRendererThreads, $"{Math.Max(1, Environment.ProcessorCount - 2)}", 0);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayUnavailableException(NoDisplay);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        // Where window sizes are counted in pixels, a dense display needs more of them for the same window.
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var (size, smallest) = (screen.Size * scale, SmallestSize * scale);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
        if (window == null || SDL_GL_CreateContext(window) == null)
        {
            SDL_Quit();
            throw new DisplayUnavailableException(NoOpenGl);
        }

        SDL_SetWindowMinimumSize(window, (int)smallest.X, (int)smallest.Y);
        X11Class.Set(window, title);
        SDL_ShowWindow(window);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // A window manager may fit the window to the screen as it maps it, and a driver may take the new size only
        // at a swap; without this one, the first picture would leave a band of the window undrawn.
        SDL_SyncWindow(window);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Present();
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        UpdateScreen();
    }

    public GL Gl { get; }

    /// <summary>Pixels for each unit that the system measures the pointer in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    internal bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Lets pictures be shown as fast as they are drawn, for measuring.</summary>
    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    public void SetIcon(SKBitmap icon)
    {
        using var straight = new SKBitmap(icon.Info.WithAlphaType(SKAlphaType.Unpremul));
        icon.PeekPixels().ReadPixels(straight.PeekPixels());
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose() => SDL_Quit();

    /// <summary>Catches up with the window manager, outside the game loop. True if the window's size changed.</summary>
    internal bool Refit()
    {
        SDL_PumpEvents();
        var size = screen.Size;
        UpdateScreen();
        return screen.Size != size;
    }

    internal void UpdateScreen()
    {
        int width,
            height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0)
            screen.Size = new Vector2(width, height);
        screen.Dpi = DpiAtScaleOne * SDL_GetWindowDisplayScale(window);
    }

    /// <summary>
    /// Fills the screen with the window, or gives it back its size and place. The new size reaches the screen as
    /// any other does, so the interface is laid out for it.
    /// </summary>
    internal void ToggleFullscreen()
    {
        var isFullscreen = SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        SDL_SetWindowFullscreen(window, !isFullscreen);
    }

    internal void ShowHand(bool isShown)
    {
        if (isShown != showsHand)
            SDL_SetCursor(isShown ? hand : SDL_GetDefaultCursor());
        showsHand = isShown;
    }

    internal void AcceptText(bool accepts)
    {
        if (accepts != SDL_TextInputActive(window))
            _ = accepts ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }
}
