using Pomvale.Features.Utils;

namespace Pomvale.Features.Rating;

/// <summary>Asks for a rating once in an installation, after seven minutes of play, when its turn comes.</summary>
public sealed class RateUs(Singletons game, Template<Widget> window, Widget parent) : Behaviour
{
    static readonly TimeSpan PlayedEnough = TimeSpan.FromMinutes(7);

    SavableBool isRated = new("isRated");
    InterruptionTurn turn = null!;

    protected override void Awake()
    {
        if (isRated.Value)
            Node.Destroy();
        turn = new InterruptionTurn(Engine.World, Interruption.Rating);
    }

    protected override void Update(float deltaTime)
    {
        if (game.Data.timePlayed.Value < PlayedEnough || !turn.Take())
            return;
        window.Instantiate(parent);
        isRated.Value = true;
        Node.Destroy();
    }
}

/// <summary>
/// Five stars lead to the game's page; fewer ask for an opinion, which goes nowhere. Either answer is thanked for a
/// moment before the window goes by itself.
/// </summary>
public sealed class RateUsWindow(string googlePlayUrl) : Behaviour
{
    const double ThanksSeconds = 2;

    public required PushButton close { get; init; }
    public required PushButton send { get; init; }
    public required IReadOnlyList<PushButton> stars { get; init; }
    public required Node opinionPanel { get; init; }
    public TextField? opinionField { get; init; }

    /// <summary>The title, which turns into the thanks.</summary>
    public required Label title { get; init; }

    /// <summary>What asks, and what thanks in its place.</summary>
    public required Node question { get; init; }
    public required Node thanks { get; init; }

    double closesAt = double.PositiveInfinity;

    protected override void Awake()
    {
        close.Clicked += Close;
        send.Clicked += Thank;
        send.Interactable = false;
        opinionField?.Changed += opinion => send.Interactable = opinion != "";
        foreach (var star in stars)
            star.Clicked += star == stars[^1] ? Rate : Review;
    }

    protected override void Update(float deltaTime)
    {
        if (Engine.Clock.UnscaledTime >= closesAt)
            Close();
    }

    void Close()
    {
        // The thanks is the last thing the player reads for a moment: nothing comes up of itself right after it.
        if (closesAt < double.PositiveInfinity)
            Interruptions.KeepQuiet(Engine);
        Node.Destroy();
    }

    void Review() => opinionPanel.Active = true;

    void Rate()
    {
        Engine.Services.OpenUrl(googlePlayUrl);
        Thank();
    }

    void Thank()
    {
        title.Term = "Thank you!";
        (question.Active, thanks.Active) = (false, true);
        closesAt = Engine.Clock.UnscaledTime + ThanksSeconds;
    }
}
