namespace Pomvale.Features.View;

/// <summary>
/// Pictures that burst from one widget and fly to another, over all windows, across the sky of the counters so that
/// an ad waits for them too. They are worth nothing.
/// </summary>
public readonly record struct ParticlesSpawnerComponent(Widget spawnParent, Widget target, Template<Widget> particle)
{
    const int Amount = 25;
    const float BurstRadius = 260;
    const float BurstSeconds = 0.25f;

    public void Spawn()
    {
        var engine = spawnParent.Engine;
        var sky = CounterFlightSystem.Sky(engine.World);
        var corner = sky.Bounds.Position;
        var (from, to) = (spawnParent.ShownBounds.Center - corner, target.ShownBounds.Center - corner);
        for (var i = 0; i < Amount; i++)
        {
            var piece = particle.Instantiate(sky);
            var half = new Vector2(piece.Width ?? 0, piece.Height ?? 0) / 2;
            var burst = from + engine.Random.InsideUnitCircle() * BurstRadius;
            piece.LocalPosition = new Vector3(from - half, 0);
            piece
                .MoveTo(new Vector3(burst - half, 0), BurstSeconds)
                .Unscaled()
                .Then(piece.MoveTo(new Vector3(to - half, 0), engine.Random.Range(0.4f, 0.8f)).Eased(Ease.InQuad))
                .Unscaled()
                .OnComplete(piece.Destroy);
        }
    }
}
