namespace Pomvale.Features.Shared;

/// <summary>The entities that exist exactly once. The main scene makes them, and systems are handed this.</summary>
public sealed class Singletons
{
    public required Entity GameState { get; init; }

    // The five essences that are bought with money.
    public required Entity Cursor { get; init; }
    public required Entity Goblin { get; init; }
    public required Entity SkilledGoblin { get; init; }
    public required Entity Hermit { get; init; }
    public required Entity Spellbook { get; init; }

    // The two levels that are earned with experience.
    public required Entity GoblinStats { get; init; }
    public required Entity HermitStats { get; init; }

    public required Entity Helmet { get; init; }
    public required Entity DwarfState { get; init; }

    public required Entity Meteor { get; init; }
    public required Entity Study { get; init; }
    public required Entity DarkRitual { get; init; }

    public required GoblinSave GoblinSave { get; init; }

    /// <summary>Runners that were won, not bought.</summary>
    public required GlobalInt GiftedRunners { get; init; }
    public required ChallengeProgress Challenges { get; init; }

    /// <summary>What the running bonuses and the researches do to each stat.</summary>
    public required StatSources Sources { get; init; }

    public ref GameDataComponent Data => ref GameState.Get<GameDataComponent>();
}

public static class SingletonExtensions
{
    extension(Entity entity)
    {
        /// <summary>The variable in its <see cref="LevelComponent"/>.</summary>
        public GlobalInt Level => entity.Get<LevelComponent>().level;

        /// <summary>The variable in its <see cref="ExpComponent"/>.</summary>
        public GlobalFloat Exp => entity.Get<ExpComponent>().currentExp;
    }
}
