using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>
/// Names the window's class on X11. SDL takes its first half from the executable, which is the runtime's, so a
/// taskbar would group the game under that.
/// </summary>
static unsafe partial class X11Class
{
    [StructLayout(LayoutKind.Sequential)]
    struct ClassHint
    {
        public nint Name;
        public nint Class;
    }

    /// <summary>Does nothing where the window is not an X11 one.</summary>
    public static void Set(SDL_Window* window, string name)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || id == 0)
            return;
        var text = Marshal.StringToCoTaskMemUTF8(name);
        try
        {
            var hint = new ClassHint { Name = text, Class = text };
            XSetClassHint(display, (nuint)id, &hint);
            XFlush(display);
        }
        finally
        {
            Marshal.FreeCoTaskMem(text);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSetClassHint(nint display, nuint window, ClassHint* hint);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);
}
