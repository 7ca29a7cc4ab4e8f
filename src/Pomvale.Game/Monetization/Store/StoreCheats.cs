namespace Pomvale.Features.Store;

/// <summary>
/// Restoring is offered by a button on iOS only; elsewhere the console asks for it, so that its result can be seen.
/// </summary>
public sealed class StoreCheats(GlobalEvent restorePurchasesEvent) : Debugging.ConsoleActions
{
    protected override void OnEnable() => Register("Restore purchases", restorePurchasesEvent.Publish);
}
