namespace Pomvale.Features.Shared;

/// <summary>
/// The saved variables that belong to one feature each, beside the state of <see cref="Singletons"/> that the whole
/// game shares. The main scene declares them with their keys; the systems that keep them are handed them.
/// </summary>
public sealed class SavedState
{
    // Time away.

    /// <summary>What an absence earned, until it is collected.</summary>
    public required JsonVariable<IdleReward?> IdleReward { get; init; }
    public required GlobalVariableDateTime IdleRewardLastSeen { get; init; }

    /// <summary>True until the first start has run: it pays nothing for the time before.</summary>
    public required GlobalBool FirstLaunch { get; init; }

    public required GlobalDouble BankMoney { get; init; }
    public required GlobalVariableDateTime BankLastSeen { get; init; }

    /// <summary>When the current ticket period began, on the wall clock of the lab.</summary>
    public required DoubleGlobal TicketsTime { get; init; }

    // Rewards that wait to be collected.

    public required JsonVariable<ButtonReward?> ButtonReward { get; init; }
    public required JsonVariable<UncollectedBonus?> UncollectedBonus { get; init; }

    // Things that happen once, and choices.

    public required GlobalBool MergeTutorialComplete { get; init; }

    /// <summary>The offer to remove ads has come up after the bonuses.</summary>
    public required GlobalBool NoAdsOfferShown { get; init; }
    public required GlobalBool EnableVibration { get; init; }
}
