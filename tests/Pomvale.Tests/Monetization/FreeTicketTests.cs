/*
 * Crashes the game at zero to six frames after the rewarded ad has closed, and checks on the next
 * start that the ticket and the button's lock were either both saved or both lost.
 */
namespace Pomvale.Tests;

public class FreeTicketTests
{
    [Fact]
    public void A_crash_at_any_frame_after_the_free_ticket_s_ad_keeps_the_ticket_and_its_lock_together()
    {
        for (var frames = 0; frames <= 6; frames++)
        {
            using var game = new TestGame();
            OpenShop(game);
            var tickets = game.State.Data.tickets.Value;
            game.Click("Free ticket");
            Assert.Equal(AdKind.Rewarded, game.Engine.Services.Ads.Showing);
            // Counting starts only once the ad is gone, so frames = 0 is a crash with nothing
            // stepped after it.
            game.WaitUntil(() => game.Engine.Services.Ads.Showing is null, atMostSeconds: LocalAds.RewardedSeconds);
            game.Step(frames);
            game.Crash();

            OpenShop(game);
            var isLocked = !game.Button("Free ticket").IsUsable;
            var isPaid = game.State.Data.tickets.Value == tickets + 1;
            // The first whole frame after the ad pays it.
            Assert.Equal((frames >= 1, frames >= 1), (isLocked, isPaid));
        }
    }

    static void OpenShop(TestGame game)
    {
        game.Click("Shop");
        game.Wait(1);
    }
}
