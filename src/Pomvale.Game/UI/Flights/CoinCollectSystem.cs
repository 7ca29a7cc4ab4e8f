namespace Pomvale.Features.View;

/// <summary>
/// Flies coins to the money panel. They are money even during a challenge, and do not count as earned.
/// </summary>
public sealed class CoinCollectSystem(Engine engine, Singletons game) : UpdateSystem
{
    const float Reach = 1000;

    readonly Filter coins = engine
        .World.With<CoinComponent, TransformComponent, JumpedCoinMarker>()
        .Without<ProcessedMarker>();
    Widget moneyPanel = null!;

    public override void OnAwake() =>
        moneyPanel = engine.World.With<MoneyPanelMarker>().First<RectTransformComponent>().rectTransform;

    public override void OnUpdate(float deltaTime)
    {
        if (!coins.IsEmpty)
            ProcessCoins(GetWorldPosition());
    }

    void ProcessCoins(Vector3 target)
    {
        foreach (var coin in coins)
            Flight.Send(coin, target, moneyPanel, () => game.Data.currency.Value += coin.Get<CoinComponent>().amount);
    }

    /// <summary>The point in the scene behind the money panel.</summary>
    Vector3 GetWorldPosition()
    {
        var ray = engine.Camera.ScreenPointToRay(moneyPanel.Bounds.Center * engine.Canvas.Scale);
        return engine.Physics.Raycast(ray, Reach)?.Point ?? Vector3.Zero;
    }
}
