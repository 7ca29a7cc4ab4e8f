using Sablewick;

namespace Pomvale.Features.Town;

/// <summary>
/// Counts the running researches down on the wall clock, and covers the rows that there are no nuts for.
/// </summary>
public sealed class ResearchSystem(Engine engine, Singletons game) : UpdateSystem
{
    const int FramesBetweenNutChecks = 30;

    readonly Filter rows = engine.World.With<LabUpgradeComponent>();
    readonly Filter researching = engine.World.With<LabUpgradeComponent, UnlockDurationComponent>();
    readonly Filter rescaleRequests = engine.World.With<UpdateResearchTimeMarker>();
    readonly Filter lists = engine.World.With<LabUpgradesComponent>();

    int Nuts => game.Data.nuts.Value;

    public override void OnAwake() => engine.World.Post<UpdateResearchTimeMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (rescaleRequests.Consume<UpdateResearchTimeMarker>())
            foreach (var row in rows)
                Rescale(row.Get<LabUpgradeComponent>());

        // Only a change moves a cover, so the covers that a running research put on stay where they are.
        if (engine.Clock.FrameCount % FramesBetweenNutChecks == 0)
            foreach (var row in rows)
                if (row.Get<LabUpgradeComponent>().upgrade.cost > Nuts != row.Has<NoNutsMarker>())
                    CheckNuts(row, Nuts);

        foreach (var list in lists)
            list.Get<LabUpgradesComponent>().nuts.Write($"{Nuts}");

        foreach (var row in researching)
            CountDown(row);
    }

    /// <summary>Covers a row that costs more than there is, and uncovers any other.</summary>
    internal static void CheckNuts(Entity entity, int nuts)
    {
        ref var row = ref entity.Get<LabUpgradeComponent>();
        entity.Toggle<NoNutsMarker>(row.panel.Active = row.upgrade.cost > nuts);
    }

    void Rescale(in LabUpgradeComponent row)
    {
        row.upgrade.duration = game.Sources.Apply(StatKinds.ResearchTime, row.upgrade.GetRawDuration());
        row.Refresh();
    }

    void CountDown(Entity entity)
    {
        ref var row = ref entity.Get<LabUpgradeComponent>();
        var now = DateTimeExtensions.TotalSeconds();
        var saved = row.upgrade.Saved;
        var start = StoredMoment.NotAfter(saved.upgradeTime, now, moment => saved.upgradeTime = moment);
        var remaining = start - now + row.upgrade.duration;
        if (remaining > 0)
        {
            row.researchDuration.SetParameter("TIME", $"{remaining.Minutes()}");
            return;
        }

        row.upgrade.LevelUp();
        row.upgradePanel.Active = false;
        // Its next level takes the time of its new level, at the research speed.
        Rescale(row);
        entity.Remove<UnlockDurationComponent>();
        foreach (var other in rows)
            CheckNuts(other, Nuts);
        row.research.Effects.Request(entity);
    }
}
