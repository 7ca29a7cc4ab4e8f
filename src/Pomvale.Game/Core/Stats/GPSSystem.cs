namespace Pomvale.Features.Stats;

/// <summary>
/// Sets the rates per second that the rewards paying seconds of income read, and keeps each source's share for the
/// statistics.
/// </summary>
public sealed class GPSSystem(World world, Singletons game) : UpdateSystem
{
    readonly IncomeEstimate estimate = new(world, game);

    public override void OnUpdate(float deltaTime)
    {
        var rates = estimate.Now();
        ref var data = ref game.Data;
        if (rates.HermitExp is { } hermitExp)
            data.heps.Value = hermitExp;
        data.geps.Value = rates.RunnerExp;
        data.totalGps.Value = rates.Total;
        game.GameState.Set(rates);
    }
}
