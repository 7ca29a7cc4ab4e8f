namespace Pomvale.Features.Stats;

/// <summary>
/// Experience that comes in one lump, as a reward. With what the bar already holds it buys levels by itself, as
/// <see cref="LevelingSystem"/> would; the bar keeps what is left.
/// </summary>
public static class Experience
{
    public static (int Level, float Left) ForRunners(Singletons game, double amount) =>
        Climb(game.GoblinStats, amount, Goblin.GetExp);

    public static (int Level, float Left) ForHermit(Singletons game, double amount) =>
        Climb(game.HermitStats, amount, Hermit.GetExp);

    public static void Credit(World world, Singletons game, double runners, double hermit)
    {
        Apply<GoblinStatsDataComponent>(game.GoblinStats, ForRunners(game, runners));
        Apply<HermitStatsDataComponent>(game.HermitStats, ForHermit(game, hermit));
        world.Post<UpdatePowerMarker>().Set<UpdateSpellPowerMarker>();
        SkillPoints.RequestBoth(world);
    }

    static (int, float) Climb(Entity tracker, double amount, Func<int, float> getExp)
    {
        var level = Math.Max(0, tracker.Level.Value);
        var held = tracker.Exp.Value + amount;
        for (; held >= getExp(level); level++)
            held -= getExp(level);
        return (level, (float)held);
    }

    static void Apply<TStats>(Entity tracker, (int Level, float Left) reached)
        where TStats : struct, IMetaComponent
    {
        if (reached.Level != tracker.Level.Value)
            tracker.Get<TStats>().SetValues(tracker.Level.Value = reached.Level);
        tracker.Exp.Value = reached.Left;
    }
}
