/*
 * Rebuilds the rows of the start window whenever an entity carries a preview request. The request
 * names how many tiers to list; the window's root is emptied, each tier gets a row from one
 * template, and each item its reward holds for the current challenge gets a part from the other.
 * The request is removed once served, so the rows are not rebuilt on every update.
 */
namespace Pomvale.Features.Town;

/// <summary>Lists in the start window what each tier of the next run pays.</summary>
public sealed class ChallengePreviewSystem(
    World world,
    Singletons game,
    Template<Widget> entry,
    Template<Widget> entryPart
) : UpdateSystem
{
    readonly Filter requests = world.With<ChallengeRewardsPreviewRequest>();

    public override void OnUpdate(float deltaTime)
    {
        foreach (var request in requests)
        {
            PreviewRewards(request.Get<ChallengeRewardsPreviewRequest>().tiersCount);
            request.Remove<ChallengeRewardsPreviewRequest>();
        }
    }

    void PreviewRewards(int tiersCount)
    {
        var root = world.Single<StartChallengeWindowComponent>().root;
        root.DestroyChildren();
        // Tiers count from 1: a count of 3 gives rows 1, 2 and 3, and a count of 0 leaves the list
        // empty.
        for (var tier = 1; tier <= tiersCount; tier++)
        {
            var row = entry.Instantiate(root).Entity.Get<EntryComponent>();
            row.tier.Text = tier.Plain();
            foreach (var item in Meta.Challenge.GetChallengeReward(game.Challenges.currentChallenge.Value, tier))
                if (!item.notShowInPreview)
                    SetEntryData(entryPart.Instantiate(row.container).Entity.Get<EntryPartComponent>(), item);
        }
    }

    static void SetEntryData(in EntryPartComponent part, RewardItem item)
    {
        if (item.rewardType is RewardType.NewSkill)
            part.SetNewSkill(MonoData.IconOf(item.newSkillType));
        else if (item.IsBuilding)
            part.SetSpecial(MonoData.IconOf(item.rewardType));
        else
            part.SetNewItem(MonoData.IconOf(item.rewardType), item.amount);
    }
}
