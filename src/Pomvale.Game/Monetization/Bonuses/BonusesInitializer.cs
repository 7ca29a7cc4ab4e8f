/*
 * Runs over the given bonuses twice: first to free them and work out their values, then to build a
 * hidden bar for those carrying ActiveBonusMarker. StartBonus and the countdown later reach the
 * bar through the bonus itself.
 */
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
            // The bonus takes over the widget's component, which is then removed there, leaving
            // one holder of the bar.
            bonus.Set(bar);
            widget.Entity.Remove<RewardComponent>();
        }
    }

    public static void InitializeBonuses(Entity bonus)
    {
        bonus.Set<FreeBonusMarker>();
        // Does nothing for kinds that are not timed.
        bonus.SetFromLevels();
    }
}
