/*
 * Groups the events through which systems talk without calling each other: one side publishes, the
 * other tests IsPublished in its update. EventInitializer builds each struct from the one
 * GlobalStore and must run before any of them is used, since a struct made with default skips the
 * constructor and gets no events from the store.
 */
namespace Pomvale.Features.Shared;

/// <summary>Each event asks for one level of an essence, for money or for nothing.</summary>
public readonly struct UpgradesComponent(GlobalStore globals)
{
    public readonly GlobalEvent upgradeCursor = globals.Event();
    public readonly GlobalEvent upgradeGoblin = globals.Event();
    public readonly GlobalEvent upgradeSkilledGoblin = globals.Event();
    public readonly GlobalEvent upgradeHermit = globals.Event();
    public readonly GlobalEvent upgradeSpellBook = globals.Event();
    public readonly GlobalEvent freeUpgradeCursor = globals.Event();
    public readonly GlobalEvent freeUpgradeGoblin = globals.Event();
    public readonly GlobalEvent freeUpgradeSkilledGoblin = globals.Event();
    public readonly GlobalEvent freeUpgradeHermit = globals.Event();
    public readonly GlobalEvent freeUpgradeSpellBook = globals.Event();
}

public readonly struct ClickDataComponent(GlobalStore globals)
{
    public readonly GlobalEvent userClickStarted = globals.Event();
    public readonly GlobalEvent userClickFinished = globals.Event();
    public readonly GlobalEvent autoClickStarted = globals.Event();
    public readonly GlobalEvent autoClickFinished = globals.Event();
    /// <summary>
    /// Runner presses are split by rank up to super critical; a radical one has no event of its own
    /// here.
    /// </summary>
    public readonly GlobalEvent goblinNormalPressStarted = globals.Event();
    public readonly GlobalEvent goblinCritPressStarted = globals.Event();
    public readonly GlobalEvent goblinSuperCritPressStarted = globals.Event();
    public readonly GlobalEvent goblinNormalPressFinished = globals.Event();
    public readonly GlobalEvent goblinCritPressFinished = globals.Event();
    public readonly GlobalEvent goblinSuperCritPressFinished = globals.Event();
}

/// <summary>The player chose this spell for the hermit.</summary>
public readonly struct ActiveSpellsDataComponent(GlobalStore globals)
{
    /// <summary>
    /// HermitSystem answers these, and also raises one itself for the saved spell. If several are
    /// published in one frame, the dark ritual wins over the meteor, and the meteor over study.
    /// </summary>
    public readonly GlobalEvent studyEvent = globals.Event();
    public readonly GlobalEvent meteorEvent = globals.Event();
    public readonly GlobalEvent darkRitualEvent = globals.Event();
}

/// <summary>A spell was cast; its effect has played out.</summary>
public readonly struct SpellsDataComponent(GlobalStore globals)
{
    public readonly GlobalEvent meteorStarted = globals.Event();
    public readonly GlobalEvent meteorFinished = globals.Event();
    public readonly GlobalEvent studyStarted = globals.Event();
    public readonly GlobalEvent studyFinished = globals.Event();
    public readonly GlobalEvent darkRitualStarted = globals.Event();
    public readonly GlobalEvent darkRitualFinished = globals.Event();
}

/// <summary>This caster's animation has reached the moment at which it lets the spell go.</summary>
public readonly struct SpellCastComponent(GlobalStore globals)
{
    /// <summary>
    /// SpellCastProvider first puts in a default value without events; EventInitializer then
    /// replaces it, so a caster must exist by that time. The provider's callbacks raise these with
    /// NextFrame, and GhostHermitSystem hides the ghost on them.
    /// </summary>
    public readonly GlobalEvent studyCasted = globals.Event();
    public readonly GlobalEvent meteorCasted = globals.Event();
    public readonly GlobalEvent darkRitualCasted = globals.Event();
}
