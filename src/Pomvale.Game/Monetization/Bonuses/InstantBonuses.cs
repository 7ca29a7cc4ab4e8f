namespace Pomvale.Features.Ads;

/// <summary>Two hundred seconds of income and a hundred more, reckoned when its window opens.</summary>
sealed class GoldBonus : BonusKind
{
    private protected override Entity Build(World world, GlobalStore globals, string key) =>
        world.Post(new GoldRewardComponent()).Set(new LevelComponent(globals.SavedInt($"{key}.level")));

    public override Type Marker => typeof(GoldRewardComponent);

    internal override bool Fits(Entity bonus) => bonus.Has<GoldRewardComponent>();

    // What the window will pay, not the income alone: a new player would otherwise be promised 0 gold.
    internal override string ShortValue(Entity bonus, Singletons game) => Amount(game).Format();

    internal override float Promise(Entity bonus, Singletons game)
    {
        var gold = Amount(game);
        bonus.Set(new GoldRewardComponent(gold));
        return gold;
    }

    // The gold that was promised, whatever the income is now.
    internal override void Recall(Entity bonus, float gold) => bonus.Set(new GoldRewardComponent(gold));

    const string Given = "You got {0} gold";

    internal override void Describe(Entity bonus, RewardUiComponent window) =>
        window.tmp.Text = Say(Given, bonus.Get<GoldRewardComponent>().amount.Format());

    private protected override IEnumerable<string> Texts => [Given];

    internal override void Pay(Entity bonus, Singletons game, World world) =>
        game.Credit(MoneySource.GoldBonus, bonus.Get<GoldRewardComponent>().amount);

    static float Amount(Singletons game) => game.Data.totalGps.Value * AdsConfig.rewardedTime + 100;
}

/// <summary>
/// A skill point for both trees, for good. Its entity is the pool of given points that counts for both.
/// </summary>
sealed class SkillPointBonus : BonusKind
{
    /// <remarks>The pools must have been committed, so that the one for both trees can be found.</remarks>
    private protected override Entity Build(World world, GlobalStore globals, string key) =>
        world
            .With<SpBonusComponent, GoblinsMarker, HermitMarker>()
            .ToFilter()
            .First.Set(new LevelComponent(globals.SavedInt($"{key}.level")));

    public override Type Marker => typeof(SpBonusComponent);

    internal override bool Fits(Entity bonus) => bonus.Has<SpBonusComponent>();

    internal override string ShortValue(Entity bonus, Singletons game) => "+1";

    const string Given = "You got 1 skill point";

    internal override void Describe(Entity bonus, RewardUiComponent window) =>
        window.tmp.Text = RewardSystem.GetTerm(Given);

    private protected override IEnumerable<string> Texts => [Given];

    internal override void Pay(Entity bonus, Singletons game, World world)
    {
        bonus.Get<SpBonusComponent>().sp.Value++;
        SkillPoints.RequestBoth(world);
    }
}
