namespace Pomvale.Features.Windows;

public static partial class UI
{
    /// <summary>
    /// Copies an essence's level, price and stats into its buttons, and asks for the locks to be tested.
    /// </summary>
    public static void UpdateUpgradeValues<TButton, TData>(Entity essence)
        where TButton : struct
        where TData : struct, IDataComponent
    {
        foreach (var button in World.With<ButtonComponent, UpgradeValuesComponent, TButton>())
        {
            ref var view = ref button.Get<UpgradeValuesComponent>();
            view.Show(essence.Level.Value, essence.Get<CostComponent>().cost);
            essence.Get<TData>().LocalizeInfo(view.stats, essence.Level.Value);
        }
        World.Post<UpdateCurrencyButtonMarker>();
    }
}
