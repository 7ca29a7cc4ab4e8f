/*
 * Writes each display's balance to its label, every frame.
 */
namespace Pomvale.Features.Panels;

public sealed class UpdateCurrencySystem(World world) : UpdateSystem
{
    readonly Filter displays = world.With<UpdateCurrencyComponent>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var display in displays)
        {
            var (label, balance) = display.Get<UpdateCurrencyComponent>();
            // The balance is computed even for a hidden label; only the writing is skipped.
            label.Show(balance());
        }
    }
}
