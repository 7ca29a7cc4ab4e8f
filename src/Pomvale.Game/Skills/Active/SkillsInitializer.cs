/*
 * Builds the active skills when the scene wakes. For each one, Initialize creates the skill's data
 * and a panel entity, tags that entity with the skill's marker, and attaches a SkillDataComponent
 * that also refers to the card made by InitializeCard. Clicks on the card's upgrade button are
 * handled here as well, through a closure over the data and the card.
 */
namespace Pomvale.Features.ActiveSkills;

/// <summary>Builds the four active skills, each with its panel in the row and its card in the window.</summary>
/// <param name="info">In the order of the row.</param>
public sealed class SkillsInitializer(
    Engine engine,
    Singletons game,
    IReadOnlyList<SkillCardInfo> info,
    Template<Widget> skill,
    Template<Widget> skillCard
) : Initializer
{
    public override void OnAwake()
    {
        // The indices need info to hold at least four entries in this order. A shorter list
        // throws, and a reordered one gives a skill the icon, challenge and tier of another.
        Initialize<FistSkillMarker>(SkillFormulas.MidasFist, RewardType.Fist, info[0]);
        Initialize<DoubleDamageMarker>(SkillFormulas.PowerDamage, RewardType.DoubleDamage, info[1]);
        Initialize<ReversedGoblinsMarker>(SkillFormulas.ReversedRunners, RewardType.ReversedGoblins, info[2]);
        Initialize<RegenRunnerMarker>(SkillFormulas.RegenRunners, RewardType.ManaRegen, info[3]);
    }

    void Initialize<TMarker>(SkillFormulas formulas, RewardType rewardType, SkillCardInfo about)
        where TMarker : struct
    {
        var data = new Skill(formulas, engine.Preferences);
        var entity = skill.Instantiate(engine.World.Single<SkillViewParentComponent>().transform).Entity;
        entity.Set<TMarker>().Set(new SkillDataComponent(data, rewardType, InitializeCard(data, about)));

        var panel = entity.Get<ActiveSkillPanelComponent>();
        panel.SetEnable(data.Level > 0);
        panel.SetData(about.challenge, about.tier);
        (panel.icon.Sprite, panel.button.Name) = (about.icon, formulas.Key);
    }

    Entity InitializeCard(Skill data, SkillCardInfo about)
    {
        var entity = skillCard.Instantiate(engine.World.Single<SkillCardParentComponent>().skillParent).Entity;
        var card = entity.Get<SkillCardsPanelComponent>();
        (card.name.Term, card.description.Term, card.icon.Sprite) = (data.NameTerm, data.DescriptionTerm, about.icon);
        card.Refresh(data);
        // The card is redrawn and its buy state checked after Upgrade, so that both work from the
        // skill and the currency as the upgrade left them.
        card.upgradeButton.Clicked += () =>
        {
            data.Upgrade(game.Data.currency);
            card.Refresh(data);
            card.CheckBuyState(game.Data.currency, data);
            engine.World.Post<UpdateCurrencyButtonMarker>();
        };
        return entity;
    }
}
