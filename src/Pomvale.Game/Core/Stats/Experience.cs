namespace Pomvale.Features.Stats;

/// <summary>
/// Experience that comes in one lump, as a reward. It buys levels by itself; the bar gets what is left.
/// </summary>
public static class Experience
{
    public static (int Level, float Leftover) ForRunners(Singletons game, double amount) =>
        Climb(game.GoblinStats, amount, Goblin.GetExp);

    public static (int Level, float Leftover) ForHermit(Singletons game, double amount) =>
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
        for (; amount > getExp(level); level++)
            amount -= getExp(level);
        return (level, (float)amount);
    }

    static void Apply<TStats>(Entity tracker, (int Level, float Leftover) reached)
        where TStats : struct, IMetaComponent
    {
        if (reached.Level != tracker.Level.Value)
            tracker.Get<TStats>().SetValues(tracker.Level.Value = reached.Level);
        tracker.Exp.Value += reached.Leftover;
    }
}
