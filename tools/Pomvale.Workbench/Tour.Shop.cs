/*
 * Walks through the shop, its subscriptions, sales and offers, and saves pictures on the way.
 * TourShop plays each scene in a game of its own, some with remote values that bring the wares up.
 * Where no click opens a window, the scenes reach into World: they set a marker or a component, or
 * publish the window's open event.
 */
using Pomvale.Content;

namespace Pomvale.Workbench;

sealed partial class Tour
{
    void TourShop()
    {
        Play(SavedGame.Early, Shop);
        Play(
            SavedGame.Early.WithRemoteValues("""{"subscriptionsGroup": "N_1", "first_purchase_sale": true}"""),
            Subscriptions
        );
        Play(
            SavedGame.Early.WithRemoteValues("""{"subscriptionsGroup": "N_2"}"""),
            game => Visit("Shop", "shop-subscriptions-second")
        );
        Play(SavedGame.Early.WithRemoteValues("""{"nointer_noads_sale": true, "beginner_pro_sale": true}"""), Sales);
        Play(SavedGame.Early, Offers, isDevelopmentBuild: true);
    }

    void Shop(Singletons game)
    {
        player.Click("Shop");
        // Taken before the wait, while the shop is still loading; the 1.5 seconds then let it
        // fill.
        Save("shop-loading");
        player.Wait(1.5);
        Save("shop");
        player.Click("Box \"Beginner\"");
        Save("shop-confirm");
        player.Click("Buy");
        Save("shop-bought");
        player.Click("Remove Interstitial Ads");
        player.Click("Buy");
        player.Click("Free ticket");
        player.Wait(6);
        Save("shop-owned");
    }

    void Subscriptions(Singletons game)
    {
        Visit("Shop", "shop-subscriptions-first");
        player.Click("Close");
        World.With<WindowComponent, SubscriptionsMarker>().ToFilter().First.Set<OpenButtonMarker>();
        player.Wait(1);
        Save("subscription-offer");
    }

    void Sales(Singletons game)
    {
        player.Wait(1.5);
        player.Click("Shop");
        player.Click("Remove Interstitial Ads");
        player.Click("Buy");
        player.Click("Close");
        // The wait is one second longer than five minutes of game time.
        player.Wait(301);
        Save("sale");
    }

    void Offers(Singletons game)
    {
        player.Wait(1.5);
        Visit("DEV", "debug-store");
        player.Click("Restore purchases");
        player.Click("Close");
        Save("restore-result");
        player.Click("Continue");
        OfferNoAds();
        Save("no-ads-offer");
        // Several shown buttons may be named Close, and the last that the walk over the canvas
        // yields is the one clicked.
        player.Click(
            player.Engine.Canvas.Root.Descendants().OfType<PushButton>().Last(b => b.IsShown && b.Name == "Close")
        );
        World
            .With<StarterPackComponent>()
            .ToFilter()
            .First.Set(
                new ReadyToShowStarterPackComponent(
                    new Dictionary<string, string> { ["noAds"] = "Forever", ["bonus"] = "At once" }
                )
            );
        player.Wait(1);
        Save("starter-pack");
    }

    /// <summary>Brings up the offer to play without ads, as the game does after a while.</summary>
    void OfferNoAds()
    {
        // Publishing the window's open event spares playing on until the offer falls due. The wait
        // after it gives the window time to appear before the caller clicks or saves.
        World
            .With<BindingKit.WindowComponent, NoAdsOfferMarker>()
            .First<BindingKit.WindowComponent>()
            .openEvent.Publish();
        player.Wait(1);
    }
}
