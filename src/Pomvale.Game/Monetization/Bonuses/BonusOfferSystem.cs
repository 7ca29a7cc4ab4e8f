using static Analytics.RedesignedAnalyticsSystem;

namespace Pomvale.Features.Ads;

/// <summary>
/// Now and then, while an ad is ready, puts the button of a free bonus on offer, and takes it away again when its
/// life is over.
/// </summary>
/// <param name="press">What the button does when it is pressed.</param>
public sealed class BonusOfferSystem(
    Engine engine,
    Singletons game,
    Template<Widget> buttonTemplate,
    Action<Entity> press
) : UpdateSystem
{
    readonly Filter freeBonuses = engine.World.With<BonusInfoComponent, FreeBonusMarker, ConditionCheckedMarker>();
    readonly Filter offered = engine.World.With<RewardComponent, ButtonComponent, ActiveComponent>();

    Widget panel = null!;
    float cooldown = AdsConfig.GetRewardCooldown();

    public override void OnAwake() =>
        panel = engine
            .World.With<RewardPanelComponent>()
            .Without<ActiveBonusMarker>()
            .First<RewardPanelComponent>()
            .transform;

    public override void OnUpdate(float deltaTime)
    {
        Offer(deltaTime);
        Age(deltaTime);
    }

    void Offer(float deltaTime)
    {
        cooldown -= deltaTime;
        if (cooldown > 0 || freeBonuses.IsEmpty)
            return;
        cooldown = AdsConfig.GetRewardCooldown();
        if (MaxAdsManager.Instance?.IsRewardedAdReady() != true && !game.Data.noAds.Value)
        {
            SendEvent(APPMETRICA, "Rewarded not ready");
            return;
        }

        PutOnOffer(freeBonuses.ToList()[engine.Random.Next(freeBonuses.Count)]);
    }

    /// <summary>
    /// Puts up the bonus's button. A method of its own: the closure of the press is made as one that holds it is
    /// entered, and so would be in every frame of <see cref="Offer"/>.
    /// </summary>
    void PutOnOffer(Entity bonus)
    {
        bonus.Remove<FreeBonusMarker>();
        var (name, _, icon) = bonus.Get<BonusInfoComponent>();
        var entity = buttonTemplate.Instantiate(panel).Entity;
        ref var view = ref entity.Get<RewardComponent>();
        view.bonus = bonus;
        view.tmp?.Term = name;
        view.icon?.Sprite = icon;
        view.amount?.Text = bonus.Kind.ShortValue(bonus, game);
        entity.Set(new ActiveComponent(AdsConfig.GetDuration()));
        entity.Get<ButtonComponent>().button.Clicked += () => press(entity);
        SendEvent(APPMETRICA, "Rewarded ready", new() { [name] = "" });
    }

    /// <summary>An offered button shows the life it has left, and goes when it has none.</summary>
    void Age(float deltaTime)
    {
        foreach (var button in offered)
        {
            ref var life = ref button.Get<ActiveComponent>();
            button.Get<RewardComponent>().filling.FillAmount = life.duration / AdsConfig.GetDuration();
            if ((life.duration -= deltaTime) <= 0)
                button.RetireOffer();
        }
    }
}
