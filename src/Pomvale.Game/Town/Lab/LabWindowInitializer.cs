using Sablewick;

namespace Pomvale.Features.Town;

/// <summary>Builds the ten rows of the lab. Their impacts count whether or not the building is open yet.</summary>
/// <param name="researches">In the order of the rows.</param>
public sealed class LabWindowInitializer(
    Engine engine,
    Singletons game,
    IReadOnlyList<LabUpgradeData> researches,
    Template<Widget> rowTemplate
) : Initializer
{
    readonly List<LabUpgradeComponent> rows = [];

    public override void OnAwake()
    {
        InitializeUpgrade<ResearchSpeedMarker>(ResearchSpeed.GetSpeed);
        InitializeUpgrade<TapGpsMarker>(GpsArrows.GetImpact);
        InitializeUpgrade<HermitBoostMarker>(HermitBoost.GetBoost);
        InitializeUpgrade<RunnerBoostMarker>(RunnerBoost.GetBoost);
        InitializeUpgrade<ExpMarker>(Exp.GetImpact);
        InitializeUpgrade<SkillsRegenDecayMarker>(SkillsCooldownDecay.GetDecay);
        InitializeUpgrade<NutChanceMarker>(NutChance.GetChance);
        InitializeUpgrade<CritChanceMarker>(CritChance.GetImpact);
        InitializeUpgrade<TicketCapMarker>(MaxTickets.GetCap, MaxTickets.GetCost);
        InitializeUpgrade<TicketCooldownMarker>(TicketDecay.GetDecay);

        if (rows.Exists(row => row.upgrade.Saved.isUpgrading))
            CoverAll();
    }

    void InitializeUpgrade<TMarker>(Func<int, float> getImpact, Func<int, int>? getCost = null)
        where TMarker : struct
    {
        engine.Log.Info(typeof(TMarker).Name);
        var entity = rowTemplate.Instantiate(engine.World.Single<LabUpgradesComponent>().transform).Entity;
        ref var row = ref entity.Set<TMarker>().Get<LabUpgradeComponent>();
        row.upgrade = new Upgrade(researches[rows.Count], getImpact, getCost ?? Lab.GetCost);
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
        if (!row.Get<LabUpgradeComponent>().upgrade.Buy(game.Data.nuts, DateTimeExtensions.TotalSeconds()))
            return;
        ShowRunning(row);
        CoverAll();
    }

    static void ShowRunning(Entity row) =>
        row.Set<UnlockDurationComponent>().Get<LabUpgradeComponent>().upgradePanel.Active = true;

    void CoverAll() => rows.ForEach(row => row.panel.Active = true);
}
