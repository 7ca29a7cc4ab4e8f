using Sablewick;

namespace Pomvale.Features.Store;

/// <summary>Shows the shop's first-box discount look until a first box is bought, where the remote values want it.</summary>
public sealed class FirstBoxPurchaseDiscountSystem(Engine engine, StoreEvents events) : UpdateSystem
{
    const string Flag = "first_purchase_sale";

    readonly Filter _discounts = engine.World.With<SaleEnableComponent>();
    bool _discountEnable = true;

    bool IsBoxBought => engine.Preferences.HasKey(StoreRewards.BoxPurchasedKey);

    public override void OnAwake()
    {
        if (!engine.Services.RemoteConfig.GetBool(Flag))
        {
            foreach (var entity in _discounts)
                entity.Get<SaleEnableComponent>().SetActive(false);
            _discountEnable = false;
        }
        UpdateDiscount();
        DelayedUpdateConfig();
    }

    public override void OnUpdate(float deltaTime)
    {
        if (events.consumable.IsPublished || events.nonConsumable.IsPublished)
            UpdateDiscount();
    }

    public void UpdateDiscount()
    {
        if (!_discountEnable)
            return;
        _discountEnable = !IsBoxBought;
        foreach (var entity in _discounts)
            entity.Get<SaleEnableComponent>().SetActive(_discountEnable && IsSoldAtDiscount(entity));
    }

    /// <summary>A price button says "-50%" only where the remote price settings really halve its price.</summary>
    static bool IsSoldAtDiscount(Entity entity) =>
        !entity.Has<StoreProductButtonComponent>()
        || ProductInitializer.IsDiscounted(entity.Get<StoreProductButtonComponent>().productId);

    /// <summary>A fetch of this start may switch the discount on before the next.</summary>
    public void DelayedUpdateConfig() =>
        engine.Tasks.Run(async () =>
        {
            if (IsBoxBought)
                return;
            await FirebaseABTestProvider.FetchSucceeded(engine);
            _discountEnable = !IsBoxBought && engine.Services.RemoteConfig.GetBool(Flag);
            UpdateDiscount();
        });
}
