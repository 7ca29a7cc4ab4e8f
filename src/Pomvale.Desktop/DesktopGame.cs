using System.Runtime;
using Pomvale.Content;
using Pomvale.Desktop.Rendering;
using Pomvale.Desktop.Text;
using Pomvale.Desktop.Windowing;

namespace Pomvale.Desktop;

/// <summary>
/// A run of the game in a window. Disposing of it saves nothing; that is for <see cref="Engine.Quit"/>.
/// </summary>
public sealed class DesktopGame : IDisposable
{
    const int IconSize = 128;

    /// <summary>More than a start allocates up to its first picture.</summary>
    const long StartAllocations = 64 << 20;
    static readonly TimeSpan RefitPause = TimeSpan.FromSeconds(1 / 60.0);

    readonly Fonts fonts = new();
    int picturesShown;

    public DesktopGame(EngineSetup setup, GameSettings? settings = null)
    {
        // Nothing the start leaves behind needs collecting before the first picture is up, so no collection holds it.
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            GC.TryStartNoGCRegion(StartAllocations);
        // Building the scenes and waking the graphics driver each take a moment, and neither needs the other.
        var starting = Task.Run(() =>
            new GameRun(setup with { TextMeasurer = fonts, Desktop = new SystemDesktop() }, settings)
        );
        Task[] preloading = [Task.Run(GameRun.Preload), Task.Run(fonts.Preload), Task.Run(HotCode.Compile)];
        try
        {
            Window = new GameWindow(GameRun.Title, setup.Screen);
            Renderer = new Renderer(Window.Gl, fonts);
            // Setting up lays nothing out, so until it is done the fonts are this thread's alone.
            var loading = GameRun.LoadingScreen(setup with { TextMeasurer = fonts });
            Show(loading);
            fonts.LookUpLanguages();
            // Until the run is ready, the splash follows any later fitting of the window.
            while (!starting.Wait(RefitPause))
                if (Window.Refit())
                    Show(loading);
            Run = starting.GetAwaiter().GetResult();
            // The first picture needs every mesh and icon in sight; other cores build them while the first step is played.
            Renderer.Prebuild(Run.Engine);
            fonts.Follow(Run.Engine.Localizer);
        }
        catch
        {
            // The typefaces load in native code; the run is built in managed code alone, and a refusal need not
            // wait for it.
            SideWork.Settle(preloading);
            throw;
        }
    }

    /// <summary>Where the player's save is kept: <c>Pomvale</c> in the user's local application data.</summary>
    public static string SaveFolder =>
        Path.Join(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Pomvale"
        );

    public GameRun Run { get; }
    public Engine Engine => Run.Engine;
    public GameWindow Window { get; }
    public Renderer Renderer { get; }

    public void Draw()
    {
        Show(Engine);
        // Nobody looks at the window's icon before the game is up, and the first picture should not wait for it.
        if (picturesShown < 2 && ++picturesShown == 2)
            using (var icon = Renderer.Photograph(GameRun.Icon, IconSize))
                Window.SetIcon(icon);
        if (!AllowCollections())
            return;
        // What the start left behind is garbage for good: collected at once, its room goes back to the system
        // instead of standing by for the rest of the game.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    void Show(Engine engine)
    {
        Renderer.Draw(engine);
        Window.Present();
    }

    /// <summary>Ends the start's wait for collections, unless a start that allocated more has ended it already.</summary>
    /// <returns>Whether it was still waiting.</returns>
    static bool AllowCollections()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return false;
        GC.EndNoGCRegion();
        return true;
    }

    public void Dispose()
    {
        AllowCollections();
        Run.Dispose();
        Window.Dispose();
    }
}
