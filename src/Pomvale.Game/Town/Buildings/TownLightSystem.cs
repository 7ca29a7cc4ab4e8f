/*
 * Turns each request into a fresh set of houses and spreads a single light amount over them in the
 * order they were built. Requests are handled before the light, so new houses are lit in the same
 * update.
 */
namespace Pomvale.Features.Town;

/// <summary>
/// Builds the home town, a house for each level of the button, and lights one after the other as that wears down.
/// </summary>
public sealed class TownLightSystem(Engine engine, Plot plot, IReadOnlyList<Template<SceneObject>> houses)
    : UpdateSystem
{
    const int FewestHouses = 3;
    const int MostHouses = 25;

    readonly Filter buttons = engine.World.With<DestroyableButtonComponent>();
    readonly Filter requests = engine.World.With<GenerateTownComponent>();
    readonly List<SceneObject> instantiatedHouses = [];
    float lightAmount;

    public override void OnUpdate(float deltaTime)
    {
        foreach (var request in requests)
        {
            // Level 0 or below gives 3 houses, level 10 gives 13, and level 22 or above gives 25.
            Generate(
                FewestHouses + Math.Clamp(request.Get<GenerateTownComponent>().level, 0, MostHouses - FewestHouses)
            );
            request.Remove<GenerateTownComponent>();
        }

        foreach (var button in buttons)
        {
            ref var body = ref button.Get<DestroyableButtonComponent>();
            SetLight(Geometry.Saturate(1 - body.currentHp.Value / body.maxHp));
        }
    }

    void SetLight(float amount)
    {
        if (amount == lightAmount)
            return;
        lightAmount = amount;
        // Each house takes up to one unit of the sum: 4 houses at 0.6 share 2.4, so two are fully
        // lit, the third gets 0.4 and the last stays dark, as the component limits its share to 0
        // to 1.
        for (var i = 0; i < instantiatedHouses.Count; i++)
            instantiatedHouses[i].Entity.Get<LightedHouseComponent>().SetLight(instantiatedHouses.Count * amount - i);
    }

    void Generate(int count)
    {
        Plot.Demolish(instantiatedHouses);
        // Forgets the old amount; otherwise SetLight would return early at unchanged wear and skip
        // the new houses.
        lightAmount = 0;
        for (var i = 0; i < count; i++)
            plot.Build(engine, engine.Random.Pick(houses), instantiatedHouses);
    }
}
