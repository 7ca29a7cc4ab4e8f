namespace Pomvale.Features.Windows;

/// <summary>
/// What comes up of itself, in the order in which it comes: what the player has earned first, then what the game has
/// to tell, then the one question of the rating, and what is for sale last.
/// </summary>
public enum Interruption
{
    Reward,
    WelcomeBack,
    Notice,
    Rating,
    Offer,
}

/// <summary>On a window that comes up of itself, not at the player's click: where it stands in the line.</summary>
public record struct InterruptionComponent(Interruption rank);

/// <summary>On a window that comes up of itself, or on what waits for one outside the kits: its turn has come.</summary>
public struct TurnMarker;

/// <summary>Nothing comes up of itself until then: the player has just answered a window, and reads its thanks.</summary>
public record struct QuietComponent(double until);

/// <summary>The backdrop of every window that dims the screen, whichever kit shows it.</summary>
public record struct BackdropComponent(Widget backdrop);

/// <summary>
/// The one rule for what comes up of itself: one window at a time, never over another, never in a run, and not in
/// the moments after the player has answered one. A tab's panel is no window here.
/// </summary>
public sealed class Interruptions(Engine engine, Singletons game)
{
    /// <summary>How long the screen stays clear after the player has answered a window.</summary>
    public const double QuietSeconds = 3;

    readonly ChallengeHold challenge = new(engine.World, game);
    readonly Filter backdrops = engine.World.With<BackdropComponent>();
    readonly Filter quiets = engine.World.With<QuietComponent>();

    /// <summary>A window that the player has asked for, and that opens in this frame.</summary>
    readonly Filter asked = engine
        .World.With<WindowComponent, OpenButtonMarker>()
        .Without<OpenedMarker>()
        .Without<InterruptionComponent>();

    public bool IsAnyWindowShown
    {
        get
        {
            foreach (var backdrop in backdrops)
                if (backdrop.Get<BackdropComponent>().backdrop.IsShown)
                    return true;
            return false;
        }
    }

    /// <summary>Whether whatever comes up of itself must wait.</summary>
    public bool IsHeld() => IsAnyWindowShown || challenge.IsOn || !asked.IsEmpty || IsQuiet();

    /// <summary>Keeps the screen clear for a moment from now, after the player has answered a window.</summary>
    public static void KeepQuiet(Engine engine) =>
        engine.World.Post(new QuietComponent(engine.Clock.UnscaledTime + QuietSeconds));

    bool IsQuiet()
    {
        var isQuiet = false;
        foreach (var quiet in quiets)
            if (quiet.Get<QuietComponent>().until > engine.Clock.UnscaledTime)
                isQuiet = true;
            else
                quiet.Destroy();
        return isQuiet;
    }
}

/// <summary>
/// A place in the line for what opens a window of itself outside the window kits, such as the rating or an
/// interstitial.
/// </summary>
public sealed class InterruptionTurn(World world, Interruption rank)
{
    Entity ticket;

    /// <summary>Joins the line if it has not yet, and tells whether the turn has come. A turn is taken once.</summary>
    public bool Take()
    {
        if (!ticket.IsAlive)
            ticket = world.Post(new InterruptionComponent(rank));
        if (!ticket.Has<TurnMarker>())
            return false;
        ticket.Destroy();
        return true;
    }
}

/// <summary>
/// Gives the turn to the first in line, at most one in a frame, once nothing is in the way. It runs after
/// everything that asks for a window and before both window kits: the game's opens only a window whose turn has come,
/// and the binding kit's full-screen ones wait under its deny unless theirs has.
/// </summary>
public sealed class InterruptionSystem(Engine engine, Singletons game) : UpdateSystem
{
    readonly Interruptions rule = new(engine, game);
    readonly Filter line = engine.World.With<InterruptionComponent>();
    readonly Filter given = engine.World.With<InterruptionComponent, TurnMarker>();

    public override void OnUpdate(float deltaTime)
    {
        // A turn that was not taken in the frame after it was given goes back to the line.
        given.Consume<TurnMarker>();
        var next = rule.IsHeld() ? default : First();
        if (next.IsAlive)
            next.Set<TurnMarker>();
        var isKitsTurn = next.IsAlive && next.Has<BindingKit.WindowComponent>();
        game.GameState.Toggle<BindingKit.DenyShowModalWindowsComponent>(!isKitsTurn);
    }

    Entity First()
    {
        Entity first = default;
        foreach (var entity in line)
            if (IsWaiting(entity) && (!first.IsAlive || Rank(entity) < Rank(first)))
                first = entity;
        return first;
    }

    static Interruption Rank(Entity entity) => entity.Get<InterruptionComponent>().rank;

    static bool IsWaiting(Entity entity)
    {
        if (entity.Has<WindowComponent>())
            return entity.Has<OpenButtonMarker>() && !entity.Has<OpenedMarker>();
        if (entity.TryGet(out BindingKit.WindowComponent kit))
            return (entity.Has<BindingKit.WaitingModalWindowMarker>() || kit.openEvent.IsPublished)
                && !entity.Has<BindingKit.OpenedModalWindowMarker>();
        return true;
    }
}

/// <summary>An open list, such as the languages', goes when a window comes up over it.</summary>
public sealed class ListCloseSystem(Engine engine, Singletons game) : UpdateSystem
{
    readonly Interruptions rule = new(engine, game);
    bool wasShown;

    public override void OnUpdate(float deltaTime)
    {
        var isShown = rule.IsAnyWindowShown;
        if (isShown && !wasShown)
            foreach (var list in engine.Canvas.Root.Descendants().OfType<Dropdown>())
                list.CloseList();
        wasShown = isShown;
    }
}
