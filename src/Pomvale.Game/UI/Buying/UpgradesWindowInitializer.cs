namespace Pomvale.Features.Panels;

/// <summary>Makes the essences' buttons ask for a level.</summary>
public sealed class UpgradesWindowInitializer(Singletons game) : Initializer
{
    public override void OnAwake()
    {
        var events = game.GameState.Get<UpgradesComponent>();
        UI.AddListener<UpgradeCursorButtonMarker>(events.upgradeCursor.Publish);
        UI.AddListener<UpgradeGoblinButtonMarker>(events.upgradeGoblin.Publish);
        UI.AddListener<UpgradeSkilledGoblinButtonMarker>(events.upgradeSkilledGoblin.Publish);
        UI.AddListener<UpgradeHermitButtonMarker>(events.upgradeHermit.Publish);
        UI.AddListener<UpgradeSpellBookButtonMarker>(events.upgradeSpellBook.Publish);
    }
}
