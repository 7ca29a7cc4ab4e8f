namespace Pomvale.Features.View;

/// <summary>The money that a coin is worth when it arrives.</summary>
public record struct CoinComponent(double amount);

/// <summary>The coin has stopped bouncing, and may fly.</summary>
public struct JumpedCoinMarker;

/// <summary>The mana that an orb is worth when it arrives.</summary>
public record struct ManaPartComponent(float amount);

public struct MoneyPanelMarker;

/// <summary>How coins and orbs get to where they are counted.</summary>
static class Flight
{
    const float Seconds = 1.5f;
    const float ShrinkSeconds = 1;

    /// <summary>
    /// Sends an object off on a curve of its own. On arrival it is credited and gone, and the counter shakes.
    /// </summary>
    public static void Send(Entity entity, Vector3 target, Node counter, Action credit)
    {
        var item = entity.Set<ProcessedMarker>().Get<TransformComponent>().transform;
        var random = item.Engine.Random;
        var swerve = 5 * new Vector3(random.Range(-0.5f, 0.5f), random.Range(-1, 1), 0);

        item.ScaleTo(Vector3.Zero, ShrinkSeconds).Eased(Ease.InQuart);
        item.MoveThrough([item.Position + swerve, target], Seconds)
            .Eased(Ease.InOutQuad)
            .OnComplete(() =>
            {
                credit();
                item.Destroy();
                // A shake that began in the middle of another would take that one's swing for the size at rest.
                counter.RewindTweens();
                counter.ShakeScale(strength: 0.1f, seconds: 0.2f);
            });
    }
}
