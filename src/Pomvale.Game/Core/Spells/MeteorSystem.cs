namespace Pomvale.Features.Spells;

/// <summary>Drops meteors on the button, and pays for each when it strikes.</summary>
public sealed class MeteorSystem(Engine engine, Singletons game, ObjectPool meteors, ObjectPool explosions)
    : UpdateSystem
{
    const float SkyRadius = 5;
    const int LowestHeight = 12;
    const int HighestHeight = 14;
    const float ArrivalDistance = 0.1f;

    /// <summary>Far more than play ever reaches; a damaged level must not freeze the game.</summary>
    const int MostPerCast = 200;

    readonly Filter casts = engine.World.With<CastMeteorMarker>();
    readonly Filter falling = engine.World.With<MeteorComponent>();
    readonly MeteorPay pay = new(game);
    readonly Entity multiMeteor = engine.World.Skill<MultiMeteorMarker>();

    Vector3 target;

    public override void OnAwake() => target = engine.World.BigButton().transform.Position;

    public override void OnUpdate(float deltaTime)
    {
        foreach (var cast in casts)
        {
            Launch();
            cast.Remove<CastMeteorMarker>();
        }

        foreach (var entity in falling)
        {
            var (meteor, speed) = entity.Get<MeteorComponent>();
            if (Vector3.Distance(meteor.Position, target) > ArrivalDistance)
                meteor.Position = meteor.Position.MoveTowards(target, speed * deltaTime);
            else
                Strike(meteor);
        }
    }

    void Launch()
    {
        var isShower = engine.Random.Chance(multiMeteor.Get<ChanceComponent>().chance);
        var count = isShower ? (int)multiMeteor.Get<AverageNumberComponent>().averageNumber : 1;
        for (var i = 0; i < Math.Min(count, MostPerCast); i++)
        {
            var above = engine.Random.InsideUnitCircle() * SkyRadius;
            var start = new Vector3(above.X, engine.Random.Next(LowestHeight, HighestHeight + 1), above.Y);
            meteors.Get(start, Geometry.LookRotation(target - start));
        }
    }

    void Strike(SceneObject meteor)
    {
        explosions.Get(target, Quaternion.Identity);
        meteors.Reclaim(meteor);

        // The meteor's own entity went with it into the pool, so the impact gets one of its own.
        var amount = pay.Amount;
        var impact = engine.World.Post(new FloatingNumberRequest(Style.Red, amount, target));
        game.Pay(MoneySource.Meteor, impact.Set(new CreateEnergyComponent(EnergyType.Forth)), amount);
    }
}
