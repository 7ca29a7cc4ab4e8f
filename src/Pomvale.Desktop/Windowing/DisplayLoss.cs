using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pomvale.Desktop.Windowing;

/// <summary>
/// The display going away under the game, as when the X server stops. Xlib ends the process as soon as the handler it
/// calls returns, so the game saves from inside it, on the thread that was talking to the display. On Wayland, SDL
/// reports the loss as a request to quit, which the loop honours as it does the player's.
/// </summary>
static unsafe partial class DisplayLoss
{
    static Engine? engine;

    /// <summary>From now on a lost display is a quit: before, nothing has been played that a save could keep.</summary>
    public static void SaveFirst(Engine playing)
    {
        engine = playing;
        if (SDL_GetCurrentVideoDriver() == "x11")
            XSetIOErrorHandler(&Lost);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Lost(nint display)
    {
        try
        {
            engine?.Quit();
            Console.Error.WriteLine("The display went away, so the game saved and stopped.");
        }
        catch (Exception error)
        {
            // Nothing may leave a handler that native code called, and the process ends in a moment all the same.
            Console.Error.WriteLine(CrashLog.Write(engine!.Saves.Folder, error));
        }
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
