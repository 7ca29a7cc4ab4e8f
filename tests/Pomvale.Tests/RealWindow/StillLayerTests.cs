using Pomvale.Desktop;
using static SDL.SDL3;

namespace Pomvale.Tests;

[Collection(nameof(RealWindowTests))]
[Trait("Speed", "Slow")]
public class StillLayerTests
{
    [LinuxDesktopFact]
    public void A_busy_picture_laid_over_what_stands_still_is_the_picture_drawn_whole_to_the_pixel()
    {
        using var desktop = new VirtualDesktop(SavedGame.Busy);
        // The game's window opens in this process, on the virtual display.
        SDL_setenv_unsafe("DISPLAY", desktop.Display, 1);
        using var game = new DesktopGame(desktop.Folder.Open());
        game.Window.StopWaitingForDisplay();
        BusyScene.Enter(game.Engine);

        // Without a step between them, every picture is of one moment, and what stands still is soon kept.
        for (var picture = 0; picture < 40; picture++)
            game.Renderer.Draw(game.Engine);
        using var laid = game.Renderer.Capture(game.Engine.Screen);
        Assert.True(game.Renderer.StillModels > 5, $"{game.Renderer.StillModels} models were kept.");

        game.Renderer.KeepsStill = false;
        game.Renderer.Draw(game.Engine);
        using var whole = game.Renderer.Capture(game.Engine.Screen);
        Assert.Equal(whole.Bytes, laid.Bytes);
    }
}
