using System.Text.Json.Serialization;
using static Pomvale.Features.Shared.RewardType;

namespace Pomvale.Features.Meta;

/// <summary>One line of a reward.</summary>
/// <param name="newSkillType">For a new skill: which.</param>
public readonly record struct RewardItem(
    RewardType rewardType,
    float amount = 0,
    RewardType newSkillType = default,
    bool notShowInPreview = false
)
{
    [JsonIgnore]
    public bool IsBuilding => rewardType is Bank or RewardType.Lab or Merge;
}

public static class Challenge
{
    /// <summary>Seconds that a run lasts.</summary>
    public const float challengeTime = 30;

    /// <summary>
    /// Only the tier reached is paid, so each repeats, hidden, the skills that the tiers below it unlock.
    /// </summary>
    // csharpier-ignore
    public static RewardItem[] GetChallengeReward(int challenge, int tier) => (challenge, tier) switch
    {
        (0, 1) => [new(Money, 30_000)],
        (0, 2) => [new(Money, 70_000), Unlock(Fist), new(Card, 1)],
        (0, 3) => [new(Money, 120_000), new(Card, 2), Hidden(Fist)],
        (0, 4) => [new(Money, 200_000), Hidden(Fist), Unlock(DoubleDamage), new(Card, 3)],
        (0, 5) => [new(Bank), Hidden(Fist), Hidden(DoubleDamage), new(Money, 400_000)],

        (1, 1) => [new(Money, 250_000), Points(2), new(Card, 3)],
        (1, 2) => [new(Money, 500_000), Points(2), new(Card, 4), Unlock(ReversedGoblins)],
        (1, 3) => [new(Money, 900_000), Points(2), new(Card, 6), Hidden(ReversedGoblins)],
        (1, 4) => [new(Money, 2_000_000), Points(2), new(Card, 8), Unlock(ManaRegen), Hidden(ReversedGoblins)],
        (1, 5) => [new(RewardType.Lab), Hidden(ManaRegen), Hidden(ReversedGoblins), new(Money, 4_000_000)],

        (2, 1) => [new(Money, 5_000_000), new(Card, 8), new(Nut, 2)],
        (2, 2) => [new(Money, 10_000_000), new(Card, 10), new(Nut, 3)],
        (2, 3) => [new(Money, 20_000_000), new(Card, 12), new(Nut, 4)],
        (2, 4) => [new(Money, 40_000_000), new(Card, 16), new(Nut, 5)],
        (2, 5) => [new(Merge), new(Money, 70_000_000)],

        (3, 1) => [new(Money, 50_000_000), new(Card, 20), new(Nut, 6), new(Runner, 1)],
        (3, 2) => [new(Money, 100_000_000), new(Card, 25), new(Nut, 8), new(Runner, 1)],
        (3, 3) => [new(Money, 200_000_000), new(Card, 30), new(Nut, 10), new(Runner, 2)],
        (3, 4) => [new(Money, 400_000_000), new(Card, 35), new(Nut, 12), new(Runner, 3)],
        (3, 5) => [new(Money, 2_500_000_000), new(Card, 50), new(Nut, 20), new(Runner, 5)],

        _ => [],
    };

    /// <summary>
    /// Shares cards evenly among the open skills, in their order. What does not divide goes one each to those with the
    /// fewest cards in hand, the first of them on a tie, so that every card the start window promises is paid.
    /// </summary>
    public static IEnumerable<RewardItem> CalculateCards(
        IReadOnlyList<(RewardType Skill, int Held)> openedSkills,
        float cards
    )
    {
        if (openedSkills.Count == 0)
            return [];
        var (each, over) = Math.DivRem((int)cards, openedSkills.Count);
        HashSet<int> topped =
        [
            .. openedSkills.Index().OrderBy(skill => skill.Item.Held).Take(over).Select(skill => skill.Index),
        ];
        return
        [
            .. openedSkills.Select(
                (skill, index) => new RewardItem(skill.Skill, each + (topped.Contains(index) ? 1 : 0))
            ),
        ];
    }

    public static RewardItem[] CalculateSkillPoints(float points) =>
        [new(GoblinPoints, points / 2), new(HermitPoints, points / 2)];

    static RewardItem Points(float amount) => new(RewardType.SkillPoints, amount);

    static RewardItem Unlock(RewardType skill) => new(NewSkill, newSkillType: skill);

    static RewardItem Hidden(RewardType skill) => Unlock(skill) with { notShowInPreview = true };
}
