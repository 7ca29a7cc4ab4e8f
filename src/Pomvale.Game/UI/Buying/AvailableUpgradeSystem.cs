/*
 * Keeps the tabs' badges in step with what can be bought. A notice from ButtonsLockSystem, or a
 * changed number of buttons whose condition has held, triggers a recount; otherwise the update
 * ends at its first test. A recount walks the groups, each a pair of filters, and lights the
 * badges while the filter of offers has an entry.
 */
namespace Pomvale.Features.Panels;

/// <summary>
/// Lights a tab's badge while something of its group can be bought, and recounts only when that may have changed.
/// </summary>
public sealed class AvailableUpgradeSystem(World world) : UpdateSystem
{
    readonly record struct Group(Filter Badges, Filter Offers);

    readonly Filter upgradeNotices = world.With<UpdateAvailableUpgradesMarker>();
    readonly Filter skillNotices = world.With<UpdateAvailableSkillsMarker>();
    readonly Filter revealed = world.With<ButtonComponent, ConditionCheckedMarker>();
    readonly Group[] groups =
    [
        Of<GoblinsMarker>(world, world.With<UpgradeValuesComponent, GoblinsMarker>()),
        Of<CursorMarker>(world, world.With<UpgradeValuesComponent, CursorMarker>()),
        Of<WindowHermitMarker>(world, world.With<UpgradeValuesComponent, WindowHermitMarker>()),
        Of<DwarfMarker>(world, world.With<UpgradeValuesComponent, DwarfUpgradesMarker>()),
        Of<GoblinsSkillsMarker>(world, world.With<SkillPanelComponent, GoblinsSkillsMarker>()),
        Of<HermitSkillsMarker>(world, world.With<SkillPanelComponent, HermitSkillsMarker>()),
    ];

    /// <summary>
    /// The count at the last recount. It starts at zero, so buttons already revealed by the first
    /// update force one.
    /// </summary>
    int revealedCount;

    /// <summary>
    /// Answered by UpgradeButtonFillSystem, which then sets up its fills.
    /// </summary>
    public override void OnAwake() => world.Post<UpdateButtonFillsMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (upgradeNotices.IsEmpty && skillNotices.IsEmpty && revealed.Count == revealedCount)
            return;
        revealedCount = revealed.Count;
        upgradeNotices.Consume<UpdateAvailableUpgradesMarker>();
        // A skill notice also carries a tree's tag. It is not read, since a recount covers both
        // trees.
        foreach (var notice in skillNotices)
            notice.Destroy();

        foreach (var (badges, offers) in groups)
        foreach (var badge in badges)
            badge.Get<AvailableUpgradeComponent>().marker.Active = !offers.IsEmpty;
    }

    /// <summary>A button that still waits for its condition is no offer, however cheap it is.</summary>
    static Group Of<TBadge>(World world, Query buttons)
        where TBadge : struct =>
        new(
            world.With<AvailableUpgradeComponent, TBadge>(),
            buttons.Without<LockedMarker>().Without<ConditionComponent>()
        );
}
