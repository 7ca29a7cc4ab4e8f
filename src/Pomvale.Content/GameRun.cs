using Sablewick;
using Vetch;

namespace Pomvale.Content;

/// <summary>One run of the whole game, set up and ready for its first step.</summary>
public sealed class GameRun : IDisposable
{
    public const string Title = "Pomvale";
    const string Identifier = "com.pomvale.game";

    public GameRun(EngineSetup setup, GameSettings? settings = null)
    {
        // Neither needs the engine, and both would otherwise keep it waiting.
        var (texts, researchMarkers) = (Translations.Read(), Task.Run(ContentCheck.ResearchMarkers));
        settings ??= new GameSettings();
        var resources = new Dictionary<string, object?>
        {
            [NotificationCreator.BundlePath] = settings.Bundle,
            [SablewickSettings.SETTING_RESOURCES_PATH] = settings.Publisher,
        };
        Engine = new Engine(setup with { Application = new Application(Identifier, Title, resources) });
        Translations.AddTo(Engine, texts.GetAwaiter().GetResult());
        Theme.Apply(Engine);
        Main = new MainScene(Engine, settings);
        Order = SystemOrder.For(Engine, Main);
        Engine.Install(Order);
        ContentCheck.Require(this, researchMarkers.GetAwaiter().GetResult());
    }

    public static PortraitSprite Icon => Icons.Button;

    public Engine Engine { get; }
    public MainScene Main { get; }
    internal Installer Order { get; }

    /// <summary>Something to draw while a run is set up. It is never stepped, so it never touches the save.</summary>
    public static Engine LoadingScreen(EngineSetup setup)
    {
        var engine = new Engine(setup with { LogSink = null });
        Theme.Apply(engine);
        engine.Canvas.Add(StartScreens.Loading());
        return engine;
    }

    /// <summary>Does ahead of time, on any thread, the slowest of what the first picture needs.</summary>
    public static void Preload() => Valley.Preload();

    public void Dispose() => Engine.Dispose();
}
