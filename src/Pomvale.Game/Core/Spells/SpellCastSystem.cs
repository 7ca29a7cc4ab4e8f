/*
 * Runs the hermit's casting from mana to effect. HermitSystem marks the chosen spell and sets its
 * price in totalMana; until a spell is marked, no mana is gathered. OnUpdate pays for at most one
 * cast a frame and hands Cast the spell's event and effect. The effects either post markers for
 * other systems, such as MeteorSystem, or raise shared values directly.
 */
namespace Pomvale.Features.Spells;

/// <summary>Gathers mana and casts the chosen spell when it is paid for. A phantom cast has its effect twice.</summary>
public sealed class SpellCastSystem(Engine engine, Singletons game) : UpdateSystem
{
    readonly World world = engine.World;
    readonly Filter activeSpells = engine.World.With<ActiveSpellMarker>();
    readonly Entity phantomCast = engine.World.Skill<PhantomCastMarker>();
    readonly Entity scrollsOfKnowledge = engine.World.Skill<ScrollsOfKnowledgeMarker>();

    Vector3 manaBarPosition;

    public override void OnAwake() =>
        manaBarPosition = world.With<ManaBarComponent>().First<TransformComponent>().transform.Position;

    public override void OnUpdate(float deltaTime)
    {
        if (activeSpells.IsEmpty)
            return;

        ref var hermit = ref game.Hermit.Get<HermitDataComponent>();
        hermit.currentMana += hermit.manaGeneration * deltaTime;
        if (hermit.currentMana < hermit.totalMana)
            return;
        // The surplus carries over: 98 mana plus 5 at a price of 100 leaves 3.
        hermit.currentMana -= hermit.totalMana;

        ref var events = ref game.GameState.Get<SpellsDataComponent>();
        if (activeSpells.First == game.Meteor)
            Cast<MeteorMarker>("METEOR", events.meteorStarted, LaunchMeteors);
        else if (activeSpells.First == game.Study)
            Cast<StudyMarker>("STUDY", events.studyStarted, TeachRunners);
        else
            Cast<DarkRitualMarker>("DARK RITUAL", events.darkRitualStarted, DeepenRitual);
    }

    void Cast<TSpell>(string name, GlobalEvent started, Action effect)
        where TSpell : struct
    {
        // One roll settles both the ghost and the doubling. Effect and experience come twice,
        // while the started event and the floating text come once.
        var isPhantom = engine.Random.Chance(phantomCast.Get<ChanceComponent>().chance);
        if (isPhantom)
            world.Post<PhantomCastRequestMarker>().Set<TSpell>();

        started.Publish();
        for (var casts = isPhantom ? 2 : 1; casts > 0; casts--)
        {
            effect();
            game.HermitStats.Exp.Value += game.Hermit.Get<HermitDataComponent>().expReward;
        }
        world.Post(new FloatingNumberRequest(Style.Critical, InfoText.Translate(name), manaBarPosition));
    }

    void LaunchMeteors() => world.Post<CastMeteorMarker>();

    void TeachRunners() => game.GoblinStats.Exp.Value += scrollsOfKnowledge.Get<GoblinExpComponent>().expGain;

    void DeepenRitual()
    {
        // This is a copy of the component, so the sum has to go through the shared totalBonus; a
        // plain field set here would be lost.
        var ritual = game.DarkRitual.Get<DarkRitualSpellComponent>();
        ritual.totalBonus.Value += ritual.pressBonus;
        world
            .Post<UpdatePowerMarker>()
            .Set<UpdateSpellPowerMarker>()
            .Set<UpdateClickPowerMarker>()
            .Set<UpdateDwarfStatsMarker>();
    }
}
