namespace Pomvale.Features.View;

/// <summary>
/// Flies coins to the money panel. They are money even during a challenge, and do not count as earned. What is owed
/// for them is saved, so coins that a quit or a crash leaves in the air are paid at the next start.
/// </summary>
public sealed class CoinCollectSystem(Engine engine, Singletons game) : UpdateSystem
{
    const float Reach = 1000;

    readonly Filter coins = engine
        .World.With<CoinComponent, TransformComponent, JumpedCoinMarker>()
        .Without<ProcessedMarker>();
    Widget moneyPanel = null!;

    public override void OnAwake()
    {
        moneyPanel = engine.World.With<MoneyPanelMarker>().First<RectTransformComponent>().rectTransform;
        Pay(game.Data.moneyInFlight.Value);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!coins.IsEmpty)
            ProcessCoins(GetWorldPosition());
    }

    void ProcessCoins(Vector3 target)
    {
        foreach (var coin in coins)
            Flight.Send(coin, target, moneyPanel, () => Pay(coin.Get<CoinComponent>().amount));
    }

    /// <summary>Moves money from what is owed to what is in hand, in one frame.</summary>
    void Pay(double amount)
    {
        var owed = game.Data.moneyInFlight;
        game.Credit(MoneySource.Coin, amount);
        // The coins' shares may not add up to the whole to the last bit.
        owed.Value = Math.Max(0, owed.Value - amount);
    }

    /// <summary>The point in the scene behind the money panel.</summary>
    Vector3 GetWorldPosition()
    {
        var ray = engine.Camera.ScreenPointToRay(moneyPanel.Bounds.Center * engine.Canvas.Scale);
        return engine.Physics.Raycast(ray, Reach)?.Point ?? Vector3.Zero;
    }
}
