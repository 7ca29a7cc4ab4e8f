using Pomvale.Features.Debugging;

namespace Pomvale.Content.Scenes;

/// <summary>The tools of a development build, with their own systems, which run after the game's.</summary>
static class DebugScene
{
    static readonly Template<Label> RunnerLabel = new(() =>
        Kit.Paragraph(Theme.Outlined).Sized(160).Anchored(Anchor.TopLeft)
    );

    public static void Build(Engine engine, Singletons game, Widget layer)
    {
        var (clearText, isBotOn) = (engine.Globals.Event(), new GlobalBool(engine.Globals));
        var overlays = new Widget().Inactive();
        layer.Add(DebugWindow.Opener(), DebugWindow.Build(engine.Shared<DebugConsole>(), isBotOn));
        engine.Canvas.Add(overlays.With(new CanvasComponent(overlays)).With<DebugCanvasMarker>());
        overlays.SiblingIndex = 0;

        engine.Scene.Add(
            new SceneObject("Console").Attach(
                new ConsoleCheats(game),
                new Cheats(game.HermitStats.Level, game.GoblinStats.Level, game.Data.currency),
                new ConsoleDisplaySaveState(overlays, clearText)
            )
        );
        engine.Install(
            new Installer
            {
                Systems =
                [
                    new DebugSystem(engine, game),
                    new DisplayClientDataSystem(engine, clearText, RunnerLabel),
                    new BotSystem(engine, game, isBotOn)
                    {
                        tickRate = 5,
                        clickRate = 0.1f,
                        autoClick = true,
                        timeScale = 1,
                    },
                ],
            }
        );
    }
}
