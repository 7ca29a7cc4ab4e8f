namespace Pomvale.Features.Spells;

/// <summary>
/// Applies the choice of spell: the player's, or the saved one after a start or once the hermit is bought.
/// </summary>
public sealed class HermitSystem(World world, Singletons game) : UpdateSystem
{
    const int MeteorChoice = 0;
    const int StudyChoice = 1;
    const int DarkRitualChoice = 2;

    /// <summary>The highest spell that can be chosen.</summary>
    public const int LastChoice = DarkRitualChoice;

    readonly Filter activeSpells = world.With<ActiveSpellMarker>();

    GlobalInt CurrentSpell => game.Hermit.Get<ActiveSpellComponent>().currentSpell;

    public override void OnUpdate(float deltaTime)
    {
        if (game.Hermit.Level.Value <= 0)
            return;

        ref var events = ref game.GameState.Get<ActiveSpellsDataComponent>();
        if (events.darkRitualEvent.IsPublished)
            Choose(game.DarkRitual, DarkRitualChoice);
        else if (events.meteorEvent.IsPublished)
            Choose(game.Meteor, MeteorChoice);
        else if (events.studyEvent.IsPublished)
            Choose(game.Study, StudyChoice);
        else if (activeSpells.IsEmpty)
            SavedChoice(events)?.NextFrame();
    }

    GlobalEvent? SavedChoice(in ActiveSpellsDataComponent events) =>
        CurrentSpell.Value switch
        {
            MeteorChoice => events.meteorEvent,
            StudyChoice => events.studyEvent,
            DarkRitualChoice => events.darkRitualEvent,
            _ => null,
        };

    void Choose(Entity spell, int choice)
    {
        CurrentSpell.Value = choice;
        activeSpells.Consume<ActiveSpellMarker>();
        spell.Set<ActiveSpellMarker>();

        // The full price stands until the discount is worked out, so that no cast goes at the last spell's price.
        game.Hermit.Get<HermitDataComponent>().totalMana = SpellValues.Of(spell).ManaCost;
        world.Post<UpdateHermitExpRewardMarker>().Set<UpdateManaReductionMarker>();
    }
}
