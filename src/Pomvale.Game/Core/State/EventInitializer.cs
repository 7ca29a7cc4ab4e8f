namespace Pomvale.Features.Shared;

/// <summary>Makes the events of this run. It comes before everything that uses them.</summary>
public sealed class EventInitializer(Engine engine, Singletons game) : Initializer
{
    public override void OnAwake()
    {
        var globals = engine.Globals;
        game.GameState.Set(new UpgradesComponent(globals))
            .Set(new ClickDataComponent(globals))
            .Set(new ActiveSpellsDataComponent(globals))
            .Set(new SpellsDataComponent(globals));
        foreach (var caster in engine.World.With<SpellCastComponent>())
            caster.Set(new SpellCastComponent(globals));
    }
}
