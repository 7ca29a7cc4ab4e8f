using Pomvale.Features.Utils;

namespace Pomvale.Features.Rating;

/// <summary>Asks for a rating once in an installation, after seven minutes of play.</summary>
public sealed class RateUs(Singletons game, Template<Widget> window, Widget parent) : Behaviour
{
    static readonly TimeSpan PlayedEnough = TimeSpan.FromMinutes(7);

    SavableBool isRated = new("isRated");
    ChallengeHold challenge = null!;

    protected override void Awake()
    {
        if (isRated.Value)
            Node.Destroy();
        challenge = new ChallengeHold(Engine.World, game);
    }

    protected override void Update(float deltaTime)
    {
        if (game.Data.timePlayed.Value < PlayedEnough || challenge.IsOn)
            return;
        window.Instantiate(parent);
        isRated.Value = true;
        Node.Destroy();
    }
}

/// <summary>Five stars lead to the game's page; fewer ask for an opinion, which goes nowhere.</summary>
public sealed class RateUsWindow(string googlePlayUrl) : Behaviour
{
    public required PushButton close { get; init; }
    public required PushButton send { get; init; }
    public required IReadOnlyList<PushButton> stars { get; init; }
    public required Node opinionPanel { get; init; }
    public TextField? opinionField { get; init; }

    protected override void Awake()
    {
        close.Clicked += Node.Destroy;
        send.Clicked += Node.Destroy;
        send.Interactable = false;
        opinionField?.Changed += opinion => send.Interactable = opinion != "";
        foreach (var star in stars)
            star.Clicked += star == stars[^1] ? Rate : Review;
    }

    void Review() => opinionPanel.Active = true;

    void Rate()
    {
        Engine.Services.OpenUrl(googlePlayUrl);
        Node.Destroy();
    }
}
