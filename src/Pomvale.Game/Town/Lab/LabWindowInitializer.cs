using Sablewick;

namespace Pomvale.Features.Town;

/// <summary>Builds a lab row for each research. Their impacts count whether or not the building is open yet.</summary>
/// <param name="researches">In the order of the rows.</param>
public sealed class LabWindowInitializer(
    Engine engine,
    Singletons game,
    IReadOnlyList<Research> researches,
    Template<Widget> rowTemplate
) : Initializer
{
    readonly List<LabUpgradeComponent> rows = [];

    public override void OnAwake()
    {
        foreach (var research in researches)
            InitializeUpgrade(research);

        if (rows.Exists(row => row.upgrade.Saved.isUpgrading))
            CoverAll();
    }

    void InitializeUpgrade(Research research)
    {
        engine.Log.Info(research.Marker.Name);
        var list = engine.World.Single<LabUpgradesComponent>().transform;
        var entity = research.Mark(rowTemplate.Instantiate(list).Entity);
        ref var row = ref entity.Get<LabUpgradeComponent>();
        (row.research, row.upgrade) = (research, research.Upgrade());
        row.icon.Sprite = row.upgrade.data.icon;
        row.Refresh();
        rows.Add(row);

        ResearchSystem.CheckNuts(entity, game.Data.nuts.Value);
        if (row.upgrade.Saved.isUpgrading)
            ShowRunning(entity);
        UI.AddListener(entity, () => Start(entity));
    }

    void Start(Entity row)
    {
        if (!row.Get<LabUpgradeComponent>().upgrade.Buy(game, DateTimeExtensions.TotalSeconds()))
            return;
        // The nuts are spent and the clock runs: a kill must neither give them back nor stop it.
        engine.Saves.Request();
        ShowRunning(row);
        CoverAll();
    }

    static void ShowRunning(Entity row) =>
        row.Set<UnlockDurationComponent>().Get<LabUpgradeComponent>().upgradePanel.Active = true;

    void CoverAll() => rows.ForEach(row => row.panel.Active = true);
}
