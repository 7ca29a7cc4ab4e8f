namespace Pomvale.Features.Stats;

static class SkillPoints
{
    public static void RequestBoth(World world)
    {
        world.Post<UpdateSkillPointsMarker>().Set<GoblinsSkillsMarker>();
        world.Post<UpdateSkillPointsMarker>().Set<HermitSkillsMarker>();
    }

    /// <summary>A tree has the whole points it earned by level and those in its pools, less what is invested.</summary>
    /// <remarks>
    /// Only a save that lost some of its levels has more invested than earned. Its skills stay, and no points are
    /// left until the tree has earned them again.
    /// </remarks>
    public static void Rebuild<TTree>(Entity essence, int ownerLevel, Filter pools)
        where TTree : struct
    {
        var (current, total) = essence.Get<SkillPointsComponent>();
        var earned = Skills.GetPointsEarned(essence.Level.Value, ownerLevel);
        total.Value = earned + pools.Sum(pool => pool.Get<SpBonusComponent>().sp.Value);
        current.Value = Math.Max(0, total.Value - GameUtils.GetInvestedSkillPoints<TTree>());
    }
}
