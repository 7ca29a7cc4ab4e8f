/*
 * Builds, lights and removes the scenery of a run for ChallengeTownSystem. Generate has to come
 * before Light, since it fills housesByTier, whose index is the tier. The flat list of houses is
 * the one handed to Plot, both to build and to demolish.
 */
namespace Pomvale.Features.Town;

/// <summary>
/// The houses and the main building of one run. Each tier but the last has houses; the last has the building.
/// </summary>
sealed class District(Engine engine, Plot plot)
{
    const int housesPerTier = 3;

    public static readonly Quaternion MainBuildingTurn = Geometry.Euler(yaw: -90);

    readonly List<SceneObject> houses = [];
    readonly List<List<SceneObject>> housesByTier = [];
    SceneObject? mainBuildingInstance;
    Tween? shake;

    public void Generate(Challenge challenge)
    {
        Clear();
        mainBuildingInstance = challenge.mainBuilding.Instantiate(plot.startPoint, MainBuildingTurn);
        // With 4 tiers this makes 3 groups of up to 3 houses; a null from Build leaves a group
        // smaller.
        while (housesByTier.Count < challenge.health.Count - 1)
        {
            housesByTier.Add([]);
            for (var i = 0; i < housesPerTier; i++)
                if (plot.Build(engine, challenge.semiBuilding, houses) is { } house)
                    housesByTier[^1].Add(house);
        }
    }

    public void Light(int tier, float amount)
    {
        if (tier < housesByTier.Count)
            foreach (var house in housesByTier[tier])
                house.Entity.Get<LightedHouseComponent>().SetLight(amount);
    }

    public void ShakeMainBuilding()
    {
        // Damage can come on every frame, so a new shake starts only if none is still going.
        if (shake is not { IsOver: false })
            shake = mainBuildingInstance?.ShakeScale(strength: 0.3f, seconds: 0.15f, swings: 2);
    }

    public void LightMainBuilding(Challenge challenge)
    {
        mainBuildingInstance?.Destroy();
        mainBuildingInstance = challenge.mainBuildingActive.Instantiate(plot.startPoint, MainBuildingTurn);
    }

    public void Clear()
    {
        Plot.Demolish(houses);
        housesByTier.Clear();
        mainBuildingInstance?.Destroy();
    }
}
