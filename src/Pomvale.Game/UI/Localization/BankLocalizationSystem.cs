/*
 * In a frame in which the localization event is published, copies the name and description terms
 * from a row's gain or cap component into its UpgradeValuesComponent.
 */
namespace Pomvale.Features.Localization;

/// <summary>Names the bank's two rows again once the language has changed; other money-paid rows keep theirs.</summary>
public sealed class BankLocalizationSystem(World world, GlobalEvent localizationEvent) : UpdateSystem
{
    readonly Filter upgrades = world.With<CurrencyMarker, UpgradeValuesComponent>();

    public override void OnUpdate(float deltaTime)
    {
        if (!localizationEvent.IsPublished)
            return;
        foreach (var row in upgrades)
        {
            // The gain is looked up first, so a row with both components would take its terms from
            // the gain.
            var about =
                row.TryGet(out BankMoneyGainComponent gain) ? gain.about
                : row.TryGet(out BankCapComponent cap) ? cap.about
                : null;
            if (about is null)
                continue;
            ref var view = ref row.Get<UpgradeValuesComponent>();
            (view.name.Term, view.description.Term) = (about.name, about.description);
        }
    }
}
