/*
 * On every update, an open starter pack window is closed once the pack is owned, and then the
 * packs that carry a ReadyToShowStarterPackComponent are served. That component is a one-time
 * request, set with its reward texts by StarterPackOfferSystem and removed here once the window is
 * filled or the pack proves to be bought. Icons, purchase button and prices are set before the
 * window's openEvent is raised. Ownership is read from Preferences under the reward names of the
 * starter pack's buttons.
 */
using System.Globalization;
using Pomvale.Features.Store.SO;

namespace Pomvale.Features.Store;

/// <summary>Fills and opens the starter pack's window when the pack is due to be shown, unless it was bought.</summary>
public sealed class ShowStarterPackSystem(
    Engine engine,
    StoreProducts products,
    Template<Widget> iconTemplate,
    Func<string, Sprite?> spriteOf
) : UpdateSystem
{
    public record GeneratedIconParameters(
        Template<Widget> iconTemplate,
        Widget container,
        Sprite? sprite,
        string rewardName,
        string rewardText
    );

    readonly Filter storeFilter = engine.World.With<StoreComponent>();
    readonly Filter starterPackFilter = engine.World.With<StarterPackComponent, ReadyToShowStarterPackComponent>();
    readonly Filter starterPackWindowFilter = engine.World.With<
        StarterPackWindowComponent,
        BindingKit.WindowComponent
    >();
    readonly Filter starterPackButtonFilter = engine.World.With<
        StoreProductButtonComponent,
        StarterPackButtonComponent
    >();
    readonly ProductPrices prices = new(products);

    public override void OnUpdate(float deltaTime)
    {
        // Bought from its own window, the pack has nothing more to offer.
        foreach (var window in starterPackWindowFilter)
            if (
                window.Get<BindingKit.WindowComponent>() is { canvasGroup.IsShown: true } shown
                && IsStarterPackBought()
            )
                shown.closeEvent.Publish();

        foreach (var pack in starterPackFilter)
        {
            if (IsStarterPackBought())
            {
                pack.Remove<ReadyToShowStarterPackComponent>();
                continue;
            }
            // With no window entity yet, the request stays on the pack and is tried again on the
            // next update.
            if (starterPackWindowFilter.IsEmpty)
                continue;
            var component = pack.Get<StarterPackComponent>();
            foreach (var window in starterPackWindowFilter)
            {
                GenerateIcons(
                    component,
                    window.Get<StarterPackWindowComponent>(),
                    pack.Get<ReadyToShowStarterPackComponent>()
                );
                SetCurrentPurchaseButton(component.rewardName);
                SetWindowValues(component, window.Get<StarterPackWindowComponent>());
                window.Get<BindingKit.WindowComponent>().openEvent.NextFrame();
            }
            pack.Remove<ReadyToShowStarterPackComponent>();
        }
    }

    public bool IsStarterPackBought()
    {
        // One bought button is enough to count as bought, whichever pack it sells, so a purchase
        // withdraws the requests of all packs. Without button entities the answer is false.
        foreach (var button in starterPackButtonFilter)
            if (engine.Preferences.GetInt(button.Get<StoreProductButtonComponent>().rewardName) == 1)
                return true;
        return false;
    }

    public void GenerateIcons(
        StarterPackComponent pack,
        StarterPackWindowComponent window,
        ReadyToShowStarterPackComponent request
    )
    {
        // The window is filled anew for each request, so old icons are destroyed and all
        // containers hidden; the loop below shows again only those that receive an icon.
        foreach (var container in window.iconsContainers)
        {
            container.DestroyChildren();
            container.Active = false;
        }
        var c = 0;
        // rewardsType and rewardsName are read by the same index, so the names must be at least as
        // many as the types. As soon as there is one reward, the window needs at least one
        // container.
        for (var i = 0; i < pack.rewardsType.Count; i++)
        {
            var container = window.iconsContainers[c];
            container.Active = true;
            GenerateIcon(
                new GeneratedIconParameters(
                    iconTemplate,
                    container,
                    spriteOf(pack.rewardsType[i]),
                    pack.rewardsName[i],
                    request.rewardText.GetValueOrDefault(pack.rewardsType[i]) ?? ""
                )
            );
            // Two icons go into each container and the last one takes the rest. With five rewards
            // and two containers, 0 and 1 go to the first; after index 1 c becomes 1, and 2, 3 and
            // 4 go to the second, since c cannot pass the end.
            if (i % 2 == 1 && c + 1 < window.iconsContainers.Count)
                c++;
        }
    }

    public void SetCurrentPurchaseButton(string rewardName)
    {
        foreach (var entity in starterPackButtonFilter)
        {
            var button = entity.Get<StoreProductButtonComponent>();
            // The names must match exactly. If none does, all the buttons are hidden, with their
            // prices and images, and the window offers nothing to buy.
            var isEnabled = button.rewardName == rewardName;
            button.button.Active = isEnabled;
            button.priceText?.Active = isEnabled;
            entity.Get<StarterPackButtonComponent>().image?.Active = isEnabled;
        }
    }

    public void SetWindowValues(StarterPackComponent pack, StarterPackWindowComponent window)
    {
        window.discount?.Text = pack.discount.ToString(CultureInfo.InvariantCulture);
        // Without a store there is no driver to ask for a price, so the previousPrice label is
        // left as it was.
        if (storeFilter.IsEmpty)
            return;
        var driver = storeFilter.First.Get<StoreComponent>().storeDriver;
        // At a discount of 100 there was never a price to cross out.
        var before = pack.discount is > 0 and < 100 ? prices.Before(driver, pack.rewardName) : null;
        // A null price hides the label and blanks its text. It comes from a discount outside 1 to
        // 99, or from prices.Before itself; a discount of 25 does ask for the price.
        window.previousPrice?.Active = before is not null;
        window.previousPrice?.Text = before ?? "";
    }

    public static void GenerateIcon(GeneratedIconParameters parameters)
    {
        var icon = parameters.iconTemplate.Instantiate(parameters.container).Entity.Get<StarterPackIconComponent>();
        icon.icon?.Sprite = parameters.sprite;
        icon.rewardName?.Term = parameters.rewardName;
        icon.rewardText?.Term = parameters.rewardText;
    }
}
