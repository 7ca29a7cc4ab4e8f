/*
 * Makes one row for the bank's cap and one for its gain, and ties each row's button to a purchase.
 * The same Stat object is stored in the row's component and captured by its listener, so a
 * purchase reaches whoever reads the component. The world must already hold the
 * BankWindowComponent whose upgradesParent receives the rows.
 */
namespace Pomvale.Features.Town;

/// <summary>Builds the bank's two rows, and makes their buttons buy.</summary>
public sealed class BankWindowInitializer(
    World world,
    Singletons game,
    UpgradeConfig bankCapConfig,
    UpgradeConfig bankGainConfig,
    Template<Widget> rowTemplate
) : Initializer
{
    public override void OnAwake()
    {
        var (cap, gain) = (new Stat(bankCapConfig.level), new Stat(bankGainConfig.level));
        cap.SetFormulas(BankCap.GetValue, BankCap.GetCost);
        gain.SetFormulas(BankInc.GetValue, BankInc.GetCost);
        CreateRow(bankCapConfig, cap).Set(new BankCapComponent(cap, bankCapConfig));
        CreateRow(bankGainConfig, gain).Set(new BankMoneyGainComponent(gain, bankGainConfig));
    }

    Entity CreateRow(UpgradeConfig config, Stat stat)
    {
        var row = rowTemplate.Instantiate(world.Single<BankWindowComponent>().upgradesParent).Entity;
        ref var view = ref row.Get<UpgradeValuesComponent>();
        (view.icon.Sprite, view.name.Term, view.description.Term) = (config.icon, config.name, config.description);
        Refresh(row, stat);
        UI.AddListener(
            row,
            () =>
            {
                stat.Buy(game.Data.currency);
                Refresh(row, stat);
            }
        );
        return row;
    }

    /// <summary>
    /// Serves the first display and each click alike, whether or not the click bought a level; cost
    /// and profit are read at the level the Stat has by then.
    /// </summary>
    void Refresh(Entity row, Stat stat)
    {
        ref var view = ref row.Get<UpgradeValuesComponent>();
        view.Show(stat.level.Value, stat.GetCost(stat.level.Value));
        view.stats.Text = stat.GetStringProfit(stat.level.Value);
        world.Post<UpdateCurrencyButtonMarker>();
    }
}
