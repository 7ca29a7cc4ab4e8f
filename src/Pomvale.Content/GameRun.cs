namespace Pomvale.Content;

/// <summary>One run of the whole game, set up and ready for its first step.</summary>
public sealed class GameRun : IDisposable
{
    public const string Title = "Pomvale";

    public GameRun(EngineSetup setup)
    {
        Engine = new Engine(setup);
        Translations.AddTo(Engine.Localizer);
        Theme.Apply(Engine);
        Main = new MainScene(Engine);
        Engine.Install(SystemOrder.For(Engine, Main));
    }

    public static PortraitSprite Icon => Icons.Button;

    public Engine Engine { get; }
    public MainScene Main { get; }

    public void Dispose() => Engine.Dispose();
}
