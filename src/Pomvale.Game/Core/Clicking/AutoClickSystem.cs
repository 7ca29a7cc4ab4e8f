/*
 * Runs automatic clicks in two passes per update: the first advances each cursor's timer and marks
 * those that are due, the second starts their strikes and clears the marks. Payment waits until
 * the inward move completes, when Land marks the button, pays and sends the cursor back out.
 * OnAwake must run before a strike lands, as it creates the payer.
 */
namespace Pomvale.Features.Clicking;

/// <summary>Lets each cursor dart at the button on its own clock, and pays when it gets there.</summary>
public sealed class AutoClickSystem(World world, Singletons game) : UpdateSystem
{
    const float TurnSeconds = 0.3f;
    const float StrikeSeconds = 0.1f;
    const float ReturnSeconds = 0.2f;

    readonly Filter autoClickers = world.With<AutoClickerComponent>();
    readonly Filter clicks = world.With<AutoClickerComponent, AutoClickMarker>();
    readonly Filter buttons = world.With<ClickButtonComponent>();
    readonly SettingsDataComponent settings = game.Cursor.Get<SettingsDataComponent>();

    ClickPayer payer = null!;

    public override void OnAwake() => payer = new ClickPayer(world, game);

    public override void OnUpdate(float deltaTime)
    {
        var clickRate = game.Cursor.Get<CursorDataComponent>().clickRate;
        foreach (var cursor in autoClickers)
        {
            ref var clicker = ref cursor.Get<AutoClickerComponent>();
            clicker.currentClickRate += deltaTime;
            if (clicker.currentClickRate < clickRate)
                continue;
            // Keeps the excess instead of resetting to zero: 2.1 seconds at a rate of 2 leaves
            // 0.1. A long frame still starts just one strike per cursor.
            clicker.currentClickRate -= clickRate;
            game.GameState.Get<ClickDataComponent>().autoClickStarted.Publish();
            cursor.Set<AutoClickMarker>();
        }

        foreach (var cursor in clicks)
        {
            BeginStrike(cursor);
            cursor.Remove<AutoClickMarker>();
        }
    }

    void BeginStrike(Entity cursor)
    {
        ref var clicker = ref cursor.Get<AutoClickerComponent>();
        var inward = -clicker.transform.Position.Direction();
        clicker.lookAt = clicker.transform.TurnTo(Geometry.LookRotation(inward.Flat()), TurnSeconds);
        clicker.mover = clicker
            .transform.MoveTo(inward * settings.innerCursorRadius, StrikeSeconds)
            .OnComplete(clicker.land ??= Landing(cursor));
    }

    /// <summary>
    /// Captures the entity because a lambda cannot capture a ref local; Land then fetches the
    /// component anew.
    /// </summary>
    Action Landing(Entity cursor) => () => Land(cursor);

    void Land(Entity cursor)
    {
        buttons.First.Set<AutoClickMarker>();
        payer.Pay(cursor, Style.Grey);

        var transform = cursor.Get<AutoClickerComponent>().transform;
        // The direction is taken from where the strike ended, so the sign of innerCursorRadius
        // decides which side the cursor returns to.
        transform.MoveTo(transform.Position.Direction() * settings.cursorRadius, ReturnSeconds);
    }
}
