/*
 * Checks the price and name texts that the shop, the offer, the starter pack and the sale put on
 * screen. Each test starts a game on remote values with the helpers of StoreTests, brings a
 * product into view and reads game.Texts, on whose order the price checks rely. The naming test
 * then buys the product and works out from the change in the two ownership flags which name should
 * have been shown.
 */
using Pomvale.Features.Store;
using static Pomvale.Tests.StoreTests;

namespace Pomvale.Tests;

/// <summary>What the shop and its offers say of each product: its price, and what it is.</summary>
public class ProductTextTests
{
    [Theory]
    [InlineData("en-US", "9.99 USD", "3.99 USD / week", "2.5 USD / week", "1.2 USD / week")]
    [InlineData("de-DE", "9,99 USD", "3,99 USD / week", "2,5 USD / week", "1,2 USD / week")]
    [InlineData("fr-FR", "9,99 USD", "3,99 USD / week", "2,5 USD / week", "1,2 USD / week")]
    [InlineData("ru-RU", "9,99 USD", "3,99 USD / week", "2,5 USD / week", "1,2 USD / week")]
    [InlineData("pt-BR", "9,99 USD", "3,99 USD / week", "2,5 USD / week", "1,2 USD / week")]
    [InlineData("ja-JP", "9.99 USD", "3.99 USD / week", "2.5 USD / week", "1.2 USD / week")]
    [InlineData("es-ES", "9,99 USD", "3,99 USD / week", "2,5 USD / week", "1,2 USD / week")]
    [InlineData("it-IT", "9,99 USD", "3,99 USD / week", "2,5 USD / week", "1,2 USD / week")]
    [InlineData("pl-PL", "9,99 USD", "3,99 USD / week", "2,5 USD / week", "1,2 USD / week")]
    [InlineData("id-ID", "9,99 USD", "3,99 USD / week", "2,5 USD / week", "1,2 USD / week")]
    [InlineData("vi-VN", "9,99 USD", "3,99 USD / week", "2,5 USD / week", "1,2 USD / week")]
    [InlineData("ar-SA", "9٫99 USD", "3٫99 USD / week", "2٫5 USD / week", "1٫2 USD / week")]
    [InlineData("th-TH", "9.99 USD", "3.99 USD / week", "2.5 USD / week", "1.2 USD / week")]
    [InlineData("ko-KR", "9.99 USD", "3.99 USD / week", "2.5 USD / week", "1.2 USD / week")]
    [InlineData("zh-CN", "9.99 USD", "3.99 USD / week", "2.5 USD / week", "1.2 USD / week")]
    public void Every_subscription_shows_its_price_by_the_week_in_the_device_s_culture(
        string culture,
        string monthlyPrice,
        string weekly,
        string monthly,
        string yearly
    )
    {
        // Set before the game is created and disposed after it, so the whole game runs in this
        // culture.
        using var device = new Culture(culture);
        using var game = Remote("""{"subscriptionsGroup": "N_1"}""");
        OpenShop(game);
        // Compared in order, so the three prices must stand as weekly, monthly, yearly, with no
        // fourth one on screen.
        Assert.Equal(
            [weekly, monthly, yearly],
            game.Texts.Where(text => text.EndsWith(" / week", StringComparison.Ordinal))
        );
        // The store asks in the form in which the shop shows it.
        game.Click("Monthly subscription");
        Assert.Equal(2, game.Texts.Count(text => text == monthlyPrice));
    }

    [Fact]
    public void The_starter_pack_and_the_sale_give_one_product_one_price_before_its_discount()
    {
        using var device = new Culture("de-DE");
        using var game = Remote("""{"nointer_noads_sale": true, "Inter_interval": 100000}""");
        game.Wait(1.5);
        // Setting the ready component opens the pack's window directly, without playing up to the
        // moment when the game would offer it.
        game.All<StarterPackComponent>()
            .Single()
            .Set(new ReadyToShowStarterPackComponent(new Dictionary<string, string>()));
        game.Wait(0.5);
        Assert.Contains("Starter pack", game.Texts);
        // Read while the pack is open, since its texts are gone by the time the sale shows.
        var pack = Prices(game);
        game.Click("Close");

        OpenShop(game);
        Buy(game, "Remove Interstitial Ads");
        game.Click("Close");
        // One second past the five minutes that an armed sale waits.
        game.Wait(301);
        Assert.Contains("Sale!", game.Texts);
        Assert.Equal(["6,99 USD", "3,49 USD"], pack);
        Assert.Equal(pack, Prices(game));
    }

    const string NoAds = "Get bonus rewards without watching Ads";
    const string NoInters = "Remove Interstitial Ads";
    const string NoAdsDiscounted = "No ads discounted";

    /// <summary>What each grant is called wherever it is sold.</summary>
    static readonly Dictionary<(bool noAds, bool noInters), string> NameOf = new()
    {
        [(true, false)] = "Bonuses without ads",
        [(false, true)] = "No interruptions",
    };

    /// <summary>Promises that no product keeps: bonus ads and interruptions go one at a time.</summary>
    static readonly string[] Unkept = ["No ads", "No more ads"];

    [Theory]
    [InlineData("shop", NoAds)]
    [InlineData("shop", NoInters)]
    [InlineData("offer", NoAds)]
    [InlineData("starter pack", NoAdsDiscounted)]
    [InlineData("sale", NoAdsDiscounted)]
    public void A_product_is_named_for_what_it_grants_where_it_is_offered_and_in_the_store_s_question(
        string place,
        string product
    )
    {
        using var game = Remote(
            """{"nointer_noads_sale": true, "interstitial_pop_up_type": 1, "Inter_start_interval": 1000}"""
        );
        Open(game, place);
        // Kept from before the click, because the question that opens next has texts of its own
        // that could satisfy the check for the name.
        var texts = game.Texts.ToList();
        // Whole texts are compared, so "No more ads for bonuses" passes where "No more ads" would
        // fail.
        Assert.DoesNotContain(texts, Unkept.Contains);
        // Read after Open, because the sale case has bought the removal of interstitials by then.
        // There the flags go from (false, true) to (true, true), and the change alone, (true,
        // false), picks the name.
        var before = Grants(game);

        game.Click(product);
        // The product's name is the text right after the question's title.
        var question = game.Texts.SkipWhile(text => text != "Confirm purchase").ElementAt(1);
        game.Click("Buy");
        var after = Grants(game);
        // A purchase that changed both flags or neither has no entry in NameOf, and the lookup
        // then fails the test.
        var name = NameOf[(after.noAds != before.noAds, after.noInters != before.noInters)];
        Assert.Contains(name, texts);
        Assert.Equal(name, question);
    }

    static void Open(TestGame game, string place)
    {
        switch (place)
        {
            case "shop":
                OpenShop(game);
                break;
            case "offer":
                game.Wait(1.5);
                // The event asks for the offer directly, so this case does not depend on an
                // interstitial coming up.
                game.Run.Main.Ads.openOfferEvent.NextFrame();
                game.Wait(1);
                break;
            case "starter pack":
                game.Wait(1.5);
                game.All<StarterPackComponent>().Single().Set(new ReadyToShowStarterPackComponent(ShopTexts));
                game.Wait(0.5);
                break;
            case "sale":
                // The sale must be armed first: with nointer_noads_sale on, buying the removal of
                // interstitials does that.
                OpenShop(game);
                Buy(game, NoInters);
                game.Click("Close");
                game.Wait(301);
                Assert.Contains("Sale!", game.Texts);
                break;
        }
    }

    static readonly Dictionary<string, string> ShopTexts = new() { ["noAds"] = "Forever", ["bonus"] = "At once" };

    static (bool noAds, bool noInters) Grants(TestGame game) =>
        (game.State.Data.noAds.Value, game.State.Data.noInters.Value);

    /// <summary>The prices on screen, in their order: the one struck through, then the one on the button.</summary>
    static List<string> Prices(TestGame game) =>
        [.. game.Texts.Where(text => text.EndsWith(" USD", StringComparison.Ordinal))];
}
