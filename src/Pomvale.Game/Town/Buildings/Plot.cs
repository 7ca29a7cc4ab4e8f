namespace Pomvale.Features.Town;

/// <summary>A disc of ground on which houses are put at random.</summary>
public sealed record Plot(Vector3 startPoint, float radius, float distanceBetweenHouses)
{
    const int Tries = 100;

    /// <summary>The room round the centre that is kept for a main building.</summary>
    public float Clearing { get; init; }

    /// <summary>
    /// Puts a house where it touches none of the others, and adds it to them. Without room it leaves it out.
    /// </summary>
    internal SceneObject? Build(Engine engine, Template<SceneObject> template, List<SceneObject> houses)
    {
        if (SearchFreePosition(engine.Random, houses) is not { } position)
        {
            engine.Log.Info("Home not generated");
            return null;
        }
        houses.Add(template.Instantiate(position));
        return houses[^1];
    }

    internal static void Demolish(List<SceneObject> houses)
    {
        houses.ForEach(house => house.Destroy());
        houses.Clear();
    }

    Vector3? SearchFreePosition(Random random, List<SceneObject> houses)
    {
        for (var i = 0; i < Tries; i++)
        {
            var offset = random.InsideUnitCircle() * radius;
            var point = startPoint + new Vector3(offset.X, 0, offset.Y);
            if (
                offset.Length() >= Clearing
                && houses.TrueForAll(house => Vector3.Distance(house.Position, point) >= distanceBetweenHouses)
            )
                return point;
        }
        return null;
    }
}
