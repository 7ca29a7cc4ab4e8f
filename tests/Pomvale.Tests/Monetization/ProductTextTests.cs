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
        using var device = new Culture(culture);
        using var game = Remote("""{"subscriptionsGroup": "N_1"}""");
        OpenShop(game);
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
        game.All<StarterPackComponent>()
            .Single()
            .Set(new ReadyToShowStarterPackComponent(new Dictionary<string, string>()));
        game.Wait(0.5);
        Assert.Contains("Starter pack", game.Texts);
        var pack = Prices(game);
        game.Click("Close");

        OpenShop(game);
        Buy(game, "Remove Interstitial Ads");
        game.Click("Close");
        game.Wait(301);
        Assert.Contains("Sale!", game.Texts);
        Assert.Equal(["6,99 USD", "3,49 USD"], pack);
        Assert.Equal(pack, Prices(game));
    }

    /// <summary>The prices on screen, in their order: the one struck through, then the one on the button.</summary>
    static List<string> Prices(TestGame game) =>
        [.. game.Texts.Where(text => text.EndsWith(" USD", StringComparison.Ordinal))];
}
