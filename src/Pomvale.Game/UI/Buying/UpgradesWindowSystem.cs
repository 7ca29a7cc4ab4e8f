/*
 * Polls the paid and free events of five essences each frame and refreshes the rows of those
 * published. UI.UpdateUpgradeValues copies the values and posts the request on which
 * ButtonsLockSystem tests the locks. Set-up takes the same path for all five, so rows have a price
 * before any purchase.
 */
namespace Pomvale.Features.Panels;

/// <summary>Refreshes an essence's buttons at set-up, and whenever a level of it was asked for.</summary>
public sealed class UpgradesWindowSystem(Singletons game) : UpdateSystem
{
    public override void OnAwake() => Refresh(all: true);

    public override void OnUpdate(float deltaTime) => Refresh(all: false);

    void Refresh(bool all)
    {
        ref var events = ref game.GameState.Get<UpgradesComponent>();
        if (IsDue(events.upgradeCursor, events.freeUpgradeCursor))
            UI.UpdateUpgradeValues<UpgradeCursorButtonMarker, CursorDataComponent>(game.Cursor);
        if (IsDue(events.upgradeGoblin, events.freeUpgradeGoblin))
            UI.UpdateUpgradeValues<UpgradeGoblinButtonMarker, GoblinsDataComponent>(game.Goblin);
        if (IsDue(events.upgradeSkilledGoblin, events.freeUpgradeSkilledGoblin))
            UI.UpdateUpgradeValues<UpgradeSkilledGoblinButtonMarker, SkilledGoblinDataComponent>(game.SkilledGoblin);
        if (IsDue(events.upgradeHermit, events.freeUpgradeHermit))
            UI.UpdateUpgradeValues<UpgradeHermitButtonMarker, HermitDataComponent>(game.Hermit);
        if (IsDue(events.upgradeSpellBook, events.freeUpgradeSpellBook))
            UI.UpdateUpgradeValues<UpgradeSpellBookButtonMarker, SpellbookDataComponent>(game.Spellbook);

        // An event says only that a level was asked for. The refresh reads the essence as it
        // stands, so the level must be raised earlier to show.
        bool IsDue(GlobalEvent bought, GlobalEvent free) => all || bought.IsPublished || free.IsPublished;
    }
}
