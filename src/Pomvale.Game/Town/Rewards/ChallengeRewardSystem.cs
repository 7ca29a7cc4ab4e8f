/*
 * Pays out a finished run in two steps around the chest window. The end event leads to
 * ShowRewards, which grants the opening half through ChallengeGrants, saves the outcome and lays
 * out the cards; the close button leads to ApplyReward, which collects the rest and clears the
 * outcome. While that saved outcome is set, the opening half has been granted and the closing half
 * is still owed.
 */
namespace Pomvale.Features.Town;

/// <summary>
/// Opens the chest at the end of a run. Opened again after a restart, it shows the same cards and grants nothing twice.
/// </summary>
public sealed class ChallengeRewardSystem(Engine engine, Singletons game, Template<Widget> skillCard) : UpdateSystem
{
    const float ChestSeconds = 1.3f;
    const float CardSeconds = 0.3f;

    readonly World world = engine.World;
    readonly Filter endEvents = engine.World.With<DisableChallengeComponent>();
    readonly ChallengeGrants grants = new(engine.World, game);
    Entity building;

    JsonVariable<ChallengeOutcome?> Uncollected => game.Challenges.uncollected;
    ChallengeFinishWindowComponent Screen => world.Single<ChallengeFinishWindowComponent>();

    public override void OnAwake() => UI.AddListener(UI.CloseButtons<EndChallengeMarker>(), ApplyReward);

    public override void OnUpdate(float deltaTime)
    {
        foreach (var end in endEvents)
            ShowRewards(end.Get<DisableChallengeComponent>());
    }

    void ShowRewards(DisableChallengeComponent end)
    {
        var maxTier = game.Challenges.maxTier;
        maxTier.Value = Math.Max(maxTier.Value, end.tier);
        building = end.building;

        // Open changes skills, cards and points as it runs, so it is called only when no outcome
        // is saved; otherwise the saved cards are shown as they are.
        var cards =
            Uncollected.Value?.cards ?? grants.Open(Meta.Challenge.GetChallengeReward(end.challengeId, end.tier));
        Uncollected.Value = new ChallengeOutcome(end.challengeId, end.tier, cards);
        OpenChest(cards);

        // Not through the window kit: nothing but its own button may close it.
        world.With<EndChallengeMarker>().First<WindowComponent>().window.SetEnable(true);
    }

    void OpenChest(RewardItem[] cards)
    {
        var (root, chest, closeButton) = Screen;
        root.DestroyChildren();
        chest.SetTrigger(ChallengeFinishWindowComponent.Open);
        foreach (var (index, item) in cards.Index())
        {
            var card = skillCard.Instantiate(root).Entity.Get<RewardSkillCard>();
            SetData(item, card);
            PopIn(card.viewTransform, ChestSeconds + CardSeconds * index);
        }

        closeButton.Interactable = false;
        // Card number index starts at 1.3 + 0.3 * index seconds and takes 0.3 to grow. With three
        // cards they start at 1.3, 1.6 and 1.9, and the button wakes at 2.2, when the last is full
        // size.
        engine.Tweens.DelayedCall(ChestSeconds + CardSeconds * cards.Length, () => closeButton.Interactable = true);
    }

    void SetData(RewardItem item, in RewardSkillCard card)
    {
        var isNew = item.rewardType == RewardType.NewSkill;
        var kind = isNew ? item.newSkillType : item.rewardType;
        // Skills are tried first, so cards for a known skill and a newly won one share a layout;
        // only the new one is given a name.
        if (grants.GatherSpecificSkill(kind).TryGet(out SkillDataComponent skill))
            card.SetSkillData(item.amount, isNew, MonoData.IconOf(kind), isNew ? skill.data.NameTerm : null);
        else if (item.IsBuilding)
            card.SetSkillData(0, isNew: true, MonoData.IconOf(kind), kind.ToString());
        else
            card.SetObjectData(item.amount, MonoData.IconOf(kind));
    }

    void PopIn(Widget card, float delay)
    {
        card.LocalScale = Vector3.Zero;
        engine.Tweens.DelayedCall(
            delay,
            () =>
            {
                card.LocalScale = new Vector3(0.3f);
                card.ScaleTo(Vector3.One, CardSeconds).Eased(Ease.OutBack).Unscaled();
            }
        );
    }

    void ApplyReward()
    {
        // With no saved outcome there is nothing owed, so a repeated press pays nothing.
        if (Uncollected.Value is not { } outcome)
            return;
        // The reward is worked out again from the saved challenge and tier, not from the cards.
        // Collect passes over the kinds that were granted on opening.
        grants.Collect(Meta.Challenge.GetChallengeReward(outcome.challengeId, outcome.tier), building);
        Uncollected.Value = null;
        engine.Saves.Request();

        Screen.chestAnimator.SetTrigger(ChallengeFinishWindowComponent.Close);
    }
}
