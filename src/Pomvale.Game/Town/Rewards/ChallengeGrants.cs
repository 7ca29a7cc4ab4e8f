namespace Pomvale.Features.Town;

/// <summary>
/// Pays a run's reward, in two halves: skills, cards and points as the chest opens, and the rest as it is closed.
/// </summary>
sealed class ChallengeGrants(World world, Singletons game)
{
    readonly Filter skills = world.With<SkillDataComponent>();
    readonly RunnerLimit runners = new(world);

    /// <returns>A card for everything in the reward that the player gets, now or on closing.</returns>
    public RewardItem[] Open(RewardItem[] rewards) => [.. rewards.SelectMany(Grant)];

    public void Collect(RewardItem[] rewards, Entity building)
    {
        foreach (var item in rewards)
            switch (item.rewardType)
            {
                case RewardType.Money:
                    game.Credit(MoneySource.Chest, item.amount);
                    break;
                case RewardType.Nut:
                    game.EarnNuts((int)item.amount);
                    break;
                case RewardType.Runner:
                    // Counted as owed rather than added, so that those who find the field full still come later.
                    runners.WarnUnlessRoomFor((int)item.amount);
                    game.GiftedRunners.Value += (int)item.amount;
                    world.Post<UpdateGoblinAmountMarker>();
                    break;
            }

        if (building.TryGet(out BuildingComponent won))
            won.save.Value = true;
    }

    /// <summary>The active skill that a reward of this kind stands for.</summary>
    public Entity GatherSpecificSkill(RewardType kind) =>
        skills.ToList().Find(skill => skill.Get<SkillDataComponent>().rewardType == kind);

    List<(RewardType, int)> GatherOpenedSkills() =>
        [
            .. skills
                .ToList()
                .Select(skill => skill.Get<SkillDataComponent>())
                .Where(skill => skill.data.Level > 0)
                .Select(skill => (skill.rewardType, skill.data.Exp)),
        ];

    RewardItem[] Grant(RewardItem item) =>
        item.rewardType switch
        {
            RewardType.NewSkill => TryUnlock(GatherSpecificSkill(item.newSkillType)) ? [item] : [],
            RewardType.Card => GiveCards(item.amount),
            RewardType.SkillPoints => GivePoints(item.amount),
            _ => [item],
        };

    static bool TryUnlock(Entity skill)
    {
        var data = skill.Get<SkillDataComponent>().data;
        if (data.Level > 0)
            return false;
        data.Level = 1;
        data.UpdateStats();
        Refresh(skill);
        return true;
    }

    RewardItem[] GiveCards(float amount)
    {
        RewardItem[] shares =
        [
            .. Meta.Challenge.CalculateCards(GatherOpenedSkills(), amount).Where(share => share.amount > 0),
        ];
        foreach (var share in shares)
        {
            var skill = GatherSpecificSkill(share.rewardType);
            skill.Get<SkillDataComponent>().data.Exp += (int)share.amount;
            Refresh(skill);
        }
        return shares;
    }

    RewardItem[] GivePoints(float amount)
    {
        var shares = Meta.Challenge.CalculateSkillPoints(amount);
        world.With<GoblinsMarker>().Without<HermitMarker>().First<SpBonusComponent>().sp.Value += (int)shares[0].amount;
        world.With<HermitMarker>().Without<GoblinsMarker>().First<SpBonusComponent>().sp.Value += (int)shares[1].amount;
        SkillPoints.RequestBoth(world);
        return shares;
    }

    static void Refresh(Entity skill)
    {
        var (data, _, cardsView) = skill.Get<SkillDataComponent>();
        skill.Get<ActiveSkillPanelComponent>().SetEnable(true);
        cardsView.Get<SkillCardsPanelComponent>().Refresh(data);
    }
}
