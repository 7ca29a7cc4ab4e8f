using Sablewick;

namespace Pomvale.Features.Town;

/// <summary>The ticket counter: its text counts down to the next ticket, and its fill grows towards it.</summary>
public record struct TicketTimerComponent(Label time, Image icon);

/// <summary>Asks for the cap and the period to be read from the lab again.</summary>
public struct UpdateTicketMarker;

/// <summary>
/// Gives a ticket for each period of the wall clock, up to the cap. What is left of a period is dropped.
/// </summary>
/// <param name="time">When the current period began.</param>
public sealed class UpdateTicketsSystem(Engine engine, Singletons game, DoubleGlobal time) : UpdateSystem
{
    const float timeStep = 600;
    const float ticketsCap = 6;
    const int FramesBetweenButtonChecks = 20;

    readonly Filter requests = engine.World.With<UpdateTicketMarker>();
    readonly Filter widgets = engine.World.With<TicketTimerComponent>();
    readonly Filter goButtons = engine.World.With<ButtonComponent, StartChallengeMarker, OpenChallengeMarker>();
    float cap;
    float ticketTimer;

    GlobalFloat Tickets => game.Data.tickets;

    public override void OnAwake()
    {
        if (time.Value == 0)
            time.Value = DateTimeExtensions.TotalSeconds();
        ReadLab();
    }

    public override void OnUpdate(float deltaTime)
    {
        // Tickets are counted before a new cap is read: time for which the counter was full earns nothing.
        UpdateOfflineTickets();
        if (requests.Consume<UpdateTicketMarker>())
            ReadLab();

        if (engine.Clock.FrameCount % FramesBetweenButtonChecks == 0)
            foreach (var go in goButtons)
                go.Get<ButtonComponent>().button.Interactable = Tickets.Value > 0;
    }

    void ReadLab() =>
        (cap, ticketTimer) = (
            game.Sources.Apply(StatKinds.TicketCap, ticketsCap),
            game.Sources.Apply(StatKinds.TicketInterval, timeStep)
        );

    void UpdateOfflineTickets()
    {
        var now = DateTimeExtensions.TotalSeconds();
        StoredMoment.NotAfter(time.Value, now, moment => time.Value = moment);
        if (
            now - time.Value >= ticketTimer
            && game.RefillTickets((float)Math.Floor((now - time.Value) / ticketTimer), cap)
        )
            time.Value = now;

        // A full counter holds the period at its start, so that a spent ticket takes a whole one to come back.
        var isFull = Tickets.Value >= cap;
        if (isFull)
            time.Value = now;

        foreach (var widget in widgets)
        {
            var (text, icon) = widget.Get<TicketTimerComponent>();
            icon.FillAmount = (float)(now - time.Value) / ticketTimer;
            text.Term = isFull ? "MAX" : null;
            text.Write($"{(ticketTimer - (now - time.Value)).Minutes()}");
        }
    }
}
