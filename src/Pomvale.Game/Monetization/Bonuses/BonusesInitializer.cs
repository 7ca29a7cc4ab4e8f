namespace Pomvale.Features.Ads;

/// <summary>Sets every bonus's values from its levels, offers them all, and gives each timed one its bar.</summary>
public sealed class BonusesInitializer(World world, IReadOnlyList<Entity> bonuses, Template<Widget> panelTemplate)
    : Initializer
{
    public override void OnAwake()
    {
        foreach (var bonus in bonuses)
            InitializeBonuses(bonus);

        foreach (var panel in world.With<RewardPanelComponent, ActiveBonusMarker>())
        foreach (var bonus in bonuses.Where(bonus => bonus.Has<ActiveBonusMarker>()))
        {
            var (name, _, icon) = bonus.Get<BonusInfoComponent>();
            var widget = panelTemplate.Instantiate(panel.Get<RewardPanelComponent>().transform);
            var bar = widget.Entity.Get<RewardComponent>();
            bar.tmp?.Term = name;
            bar.icon?.Sprite = icon;
            bar.canvasGroup.SetEnable(false);
            bar.element?.IgnoreLayout = true;
            bonus.Set(bar);
            widget.Entity.Remove<RewardComponent>();
        }
    }

    public static void InitializeBonuses(Entity bonus)
    {
        bonus.Set<FreeBonusMarker>();
        if (!bonus.TryGet(out BonusDurationComponent duration))
            return;
        var (value, time) = (bonus.Level.Value, duration.level.Value);
        if (bonus.TryGet(out CursorBonusComponent cursors))
            (cursors.amount.Value, duration.duration.Value) = (
                CursorBonus.GetAmount(value),
                CursorBonus.GetDuration(time)
            );
        if (bonus.TryGet(out RunnerBonusComponent runners))
            (runners.amount.Value, duration.duration.Value) = (
                RunnerBonus.GetAmount(value),
                RunnerBonus.GetDuration(time)
            );
        if (bonus.TryGet(out ExpBonusComponent exp))
            (exp.factor.Value, duration.duration.Value) = (ExpBonus.GetFactor(value), ExpBonus.GetDuration(time));
        if (bonus.TryGet(out SpeedBonusComponent speed))
            (speed.factor.Value, duration.duration.Value) = (SpeedBonus.GetFactor(value), SpeedBonus.GetDuration(time));
        if (bonus.TryGet(out MoneyBonusComponent money))
            (money.factor.Value, duration.duration.Value) = (MoneyBonus.GetFactor(value), MoneyBonus.GetDuration(time));
    }
}
