namespace Pomvale.Features.Town;

/// <summary>What was earned while the game was away. It is saved until it is collected.</summary>
/// <param name="presses">Money.</param>
public sealed record IdleReward(double presses = 0, float goblinExp = 0, float hermitExp = 0);

/// <summary>The two texts of the welcome-back window.</summary>
public record struct IdleRewardComponent(Label reward, Label expReward);
