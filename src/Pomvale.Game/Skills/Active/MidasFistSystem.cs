/*
 * Turns the fist that SkillSystem throws into coins. A new fist is marked and sent falling, its
 * landing releases the coins and destroys it, and each coin hops three times before it is marked
 * as having jumped.
 */
namespace Pomvale.Features.ActiveSkills;

/// <summary>
/// Brings each fist down on the button, where it bursts into coins that bounce away and are then collected.
/// </summary>
public sealed class MidasFistSystem(Engine engine, Template<SceneObject> coin) : UpdateSystem
{
    public const float FallSeconds = 3;
    const int Coins = 50;

    readonly Filter newFists = engine.World.With<MidasComponent, TransformComponent>().Without<ProcessedMarker>();

    public override void OnUpdate(float deltaTime)
    {
        // The mark takes the fist out of the filter. Without it, each update would start another
        // fall and pay the worth again.
        foreach (var entity in newFists)
            Drop(entity.Set<ProcessedMarker>().Get<TransformComponent>().transform, entity.Get<MidasComponent>().worth);
    }

    /// <summary>
    /// Each of the 50 coins carries an equal share: a worth of 1000 gives 20 apiece.
    /// </summary>
    void Drop(SceneObject fist, double worth) =>
        fist.MoveTo(Vector3.Zero, FallSeconds)
            .Eased(Ease.InExpo)
            .OnComplete(() => EmitCoins(worth / Coins))
            .OnComplete(fist.Destroy);

    void EmitCoins(double worth)
    {
        for (var i = 0; i < Coins; i++)
            Bounce(coin.Instantiate(Vector3.Zero), worth);
    }

    void Bounce(SceneObject piece, double worth)
    {
        piece.Entity.Set(new CoinComponent(worth));
        var height = engine.Random.Range(0.8f, 1) * 3;
        // Time follows the root of the height, 0.77 to 0.87 seconds for 2.4 to 3. Hence the later
        // factors: half the height takes about 0.7 of the time, a quarter takes half.
        var (away, seconds) = (GameUtils.RandomOnUnitCircle(1), MathF.Sqrt(height) / 2);
        piece.LookAlong(away);
        Jump(1.5f, height, seconds)
            .Then(Jump(2.25f, height / 2, seconds * 0.7f))
            .Then(Jump(2.625f, height / 4, seconds / 2))
            .OnComplete(() => piece.Entity.Set<JumpedCoinMarker>());

        // Distances count from the centre, not from the last landing, so the hops cover 1.5, 0.75
        // and 0.375.
        Tween Jump(float distance, float rise, float time) =>
            piece.JumpTo(away * distance, rise, time).Eased(Ease.Linear);
    }
}
