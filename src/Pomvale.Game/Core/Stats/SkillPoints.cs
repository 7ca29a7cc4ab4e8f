namespace Pomvale.Features.Stats;

static class SkillPoints
{
    public static void RequestBoth(World world)
    {
        world.Post<UpdateSkillPointsMarker>().Set<GoblinsSkillsMarker>();
        world.Post<UpdateSkillPointsMarker>().Set<HermitSkillsMarker>();
    }

    /// <summary>A tree has the whole points it earned by level and those in its pools, less what is invested.</summary>
    public static void Rebuild<TTree>(Entity essence, float earned, Filter pools)
        where TTree : struct
    {
        var (current, total) = essence.Get<SkillPointsComponent>();
        total.Value = (int)earned + pools.Sum(pool => pool.Get<SpBonusComponent>().sp.Value);
        current.Value = total.Value - GameUtils.GetInvestedSkillPoints<TTree>();
    }
}
