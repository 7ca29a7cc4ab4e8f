namespace Pomvale.Features.Ads;

/// <summary>A running bonus shows the time it has left on its bar, and ends when it has none.</summary>
public sealed class BonusCountdownSystem(World world) : UpdateSystem
{
    readonly Filter running = world.With<BonusInfoComponent, BonusDurationComponent, ActiveComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var bonus in running)
        {
            var total = bonus.Get<BonusDurationComponent>().duration.Value;
            var left = bonus.Get<ActiveComponent>().duration -= deltaTime;
            ref var bar = ref bonus.Get<RewardComponent>();
            bar.filling.FillAmount = total > 0 ? left / total : 0;
            var whole = (int)MathF.Ceiling(MathF.Max(0, left));
            bar.amount?.Write($"{whole / 60}:{whole % 60:00}");
            if (left <= 0)
                bonus.EndBonus();
        }
    }
}
