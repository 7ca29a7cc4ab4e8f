/*
 * Fills the dwarf's upgrade panel once, at awake, and leaves the rest to the button callbacks.
 * Profit is not added up here: the dwarf's state and every trick row carry a DwarfTrickComponent,
 * and UpdateDwarfStatsSystem sums those when an UpdateDwarfStatsMarker is posted. That is why both
 * the set-up and the purchases end by posting one. The levels live in GlobalInt variables that the
 * stats share, so a purchase raises the level that the sum reads.
 */
namespace Pomvale.Features.Dwarfs;

/// <summary>
/// Builds the row that hires the dwarf and a row for each of his tricks, and makes their buttons buy.
/// </summary>
public sealed class DwarfUpgradesInitializer(
    World world,
    Singletons game,
    Sprite dwarfIcon,
    IReadOnlyList<UpgradeConfig> tricks,
    Template<Widget> rowTemplate
) : Initializer
{
    const float OwnProfit = 20000;

    GlobalInt DwarfLevel => game.DwarfState.Level;

    public override void OnAwake()
    {
        // With koefProfit at 0 the curve gives nothing at level 0 and, as 0 to the power 0 is 1,
        // exactly OwnProfit at level 1.
        var own = new Stat(DwarfLevel)
        {
            baseProfit = OwnProfit,
            baseCost = 0,
            koefProfit = 0,
            koefCost = 0,
        };
        game.DwarfState.Set(new DwarfTrickComponent(own, ""));

        var panel = world.With<DwarfUpgradesMarker>().First<SkillsParentComponent>().transform;
        // A dwarf who is already hired gets no hiring row.
        if (DwarfLevel.Value <= 0)
            SetUpHiring(rowTemplate.Instantiate(panel));
        for (var index = 0; index < tricks.Count; index++)
            SetUpTrick(rowTemplate.Instantiate(panel).Entity, index);
        world.Post<UpdateDwarfStatsMarker>();
    }

    void SetUpHiring(Widget row)
    {
        // Read once and captured by the callback, so the price shown is the price charged.
        var price = DwarfUpgrade.GetCost(0);
        ref var view = ref row.Entity.Set<DwarfMarker>().Get<UpgradeValuesComponent>();
        view.icon.Sprite = dwarfIcon;
        (view.name.Term, view.description.Term, view.stats.Term) = ("Dwarf", "TERM_DWARF_ABOUT", "Opens dwarf");
        view.Show(DwarfLevel.Value, price);

        UI.AddListener(
            row.Entity,
            () =>
            {
                // Without enough money the row stays as it is and can be clicked again.
                if (!game.Data.currency.TrySpend(price))
                    return;
                DwarfLevel.Value = 1;
                DwarfLevel.NextFrame();
                AnnouncePurchase();
                row.Destroy();
            }
        );
    }

    void SetUpTrick(Entity row, int index)
    {
        var config = tricks[index];
        // One table entry serves twice: it is the profit of level 1 and, times the trick's own
        // factor, the price of that level. An entry of 100 with a factor of 5 earns 100 and costs
        // 500. Both tables need an entry for every trick.
        var stat = new Stat(config.level)
        {
            baseProfit = DwarfUpgrade.baseCosts[index],
            baseCost = DwarfUpgrade.baseCosts[index] * DwarfUpgrade.koefCosts[index],
            koefProfit = DwarfUpgrade.koefUpgrade,
            koefCost = DwarfUpgrade.koefCost,
        };
        row.Set<DwarfUpgradesMarker>()
            .Set(new DwarfTrickComponent(stat, config.name))
            .Set(new ConditionComponent(DwarfLevel, 1));

        ref var view = ref row.Get<UpgradeValuesComponent>();
        view.icon.Sprite = config.icon;
        view.letter.Write($"{(char)('A' + index)}");
        (view.name.Term, view.description.Term) = (config.name, config.description);
        Refresh(row, stat);
        UI.AddListener(row, () => BuyTrick(row, stat, index));
    }

    void BuyTrick(Entity row, Stat stat, int index)
    {
        ref var dwarf = ref game.DwarfState.Get<DwarfDataComponent>();
        // Upgrade comes first because it spends the money and raises the level; the second test
        // only decides about the effect. With trick 3 as the best, buying trick 1 raises its level
        // but keeps the effect of trick 3.
        if (stat.Upgrade(game.Data.currency) && dwarf.maxTrick.Value < index)
            (dwarf.maxTrick.Value, dwarf.particleId.Value) = (index, tricks[index].particleId);
        Refresh(row, stat);
        AnnouncePurchase();
    }

    void AnnouncePurchase() => world.Post<UpdateCurrencyButtonMarker>().Set<UpdateDwarfStatsMarker>();

    static void Refresh(Entity row, Stat stat)
    {
        ref var view = ref row.Get<UpgradeValuesComponent>();
        view.Show(stat.level.Value, stat.GetCost());
        view.stats.Text = stat.GetStringProfit();
    }
}
