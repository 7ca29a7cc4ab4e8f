/*
 * Sets up each fill on request, then tracks the shut ones every frame. SetUp finds the essence
 * behind a button, SetUpFor opens it or takes the price from its row, and Track compares money
 * with that price. UpdateMarker is the shared state: Shut sets it with the shade, and only fills
 * that carry it are tracked.
 */
namespace Pomvale.Features.Panels;

/// <summary>
/// Keeps a main button shut behind a receding shade until the player first has the money for what it leads to.
/// </summary>
public sealed class UpgradeButtonFillSystem(World world, Singletons game) : UpdateSystem
{
    readonly Filter fills = world.With<ButtonFillsComponent>();
    readonly Filter tracked = world.With<ButtonFillsComponent, UpdateMarker>();
    readonly Filter setUpRequests = world.With<UpdateButtonFillsMarker>();

    public override void OnUpdate(float deltaTime)
    {
        if (setUpRequests.Consume<UpdateButtonFillsMarker>())
            foreach (var fill in fills)
                SetUp(fill);
        foreach (var fill in tracked)
            Track(fill);
    }

    void SetUp(Entity fill)
    {
        if (fill.Has<CursorMarker>())
            SetUpFor<UpgradeCursorButtonMarker>(fill, game.Cursor);
        else if (fill.Has<GoblinsMarker>())
            SetUpFor<UpgradeGoblinButtonMarker>(fill, game.Goblin);
        else if (fill.Has<WindowHermitMarker>())
            SetUpFor<UpgradeHermitButtonMarker>(fill, game.Hermit);
        else if (fill.Has<DwarfMarker>())
            SetUpFor<DwarfMarker>(fill, game.DwarfState);
        else
            Track(fill);
    }

    void SetUpFor<TRow>(Entity fill, Entity essence)
        where TRow : struct
    {
        // An essence that already has a level was paid for once, so its button opens whatever the
        // balance.
        if (essence.Level.Value > 0)
        {
            Shut(fill, false);
            return;
        }
        // Takes the price stored in the row, so the row must be filled before the set-up request
        // is consumed.
        fill.Get<ButtonFillsComponent>().cost = world.With<TRow>().First<UpgradeValuesComponent>().costNum;
        Track(fill);
    }

    void Track(Entity fill)
    {
        var (image, text, cost) = fill.Get<ButtonFillsComponent>();
        var money = (fill.Has<TotalCurrencyFillsComponent>() ? game.Data.totalCurrency : game.Data.currency).Value;
        text.Write($"{money.Short()}/{cost.Short()}");
        image.FillAmount = (float)(1 - money / cost);
        // With 30 of 120 the shade covers 0.75 and the button stays shut. Zero money over zero
        // cost is not a number, which also counts as shut.
        Shut(fill, money / cost is not >= 1);
    }

    static void Shut(Entity fill, bool isShut)
    {
        var (image, text, _) = fill.Get<ButtonFillsComponent>();
        image.Active = text.Active = isShut;
        fill.Get<ButtonComponent>().button.Interactable = !isShut;
        // Opening ends the tracking, so spending the money later does not shut the button.
        fill.Toggle<UpdateMarker>(isShut);
    }
}
