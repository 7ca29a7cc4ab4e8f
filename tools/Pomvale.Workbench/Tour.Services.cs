/*
 * Pictures the splash, the rating window, the notice of no connection and the development tools.
 * TourServices starts a game for each, and passes Play the settings or the kind of build that the
 * screen needs.
 */
using Pomvale.Content;

namespace Pomvale.Workbench;

sealed partial class Tour
{
    void TourServices()
    {
        // Play waits one second before the scene, so this falls halfway through a splash of two
        // seconds.
        Play(null, _ => Save("splash"), settings: new GameSettings { SplashSeconds = 2 });
        Play(SavedGame.Early.With("timePlayed", "00:07:00"), Rating);
        Play(
            SavedGame.Early.WithRemoteValues("""{"is_play_only_with_internet": true}"""),
            _ => Save("no-connection"),
            settings: new GameSettings { SplashSeconds = 0, OnlineCheckUrls = [] }
        );
        Play(SavedGame.Early.WithRunners(4, 2, 1), DebugTools, isDevelopmentBuild: true);
    }

    void Rating(Singletons game)
    {
        Save("rating");
        player.Click("Star 3");
        player.Click(player.Named("Opinion"));
        player.Engine.Input.Type("More dwarves, please");
        player.Step();
        Save("rating-opinion");
        player.Click("Send");
        Save("rating-thanks");
    }

    void DebugTools(Singletons game)
    {
        Visit("DEV", "debug-console");
        player.Click("Overlays on/off");
        Visit("Close", "debug-overlays");
    }
}
