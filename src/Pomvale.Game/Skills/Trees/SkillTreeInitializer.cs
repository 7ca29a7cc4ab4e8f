/*
 * Works in two passes on awake: first a button for each skill that has an unlock condition, then a
 * refresh of every skill in the tree, with or without a button. At the end it posts the tree's
 * lock request. The two sealed classes only choose the tree's marker and that request.
 */
namespace Pomvale.Features.SkillTrees;

/// <summary>
/// Builds a tree's buttons and its skills' values. A skill without an unlock condition gets no button.
/// </summary>
public abstract class SkillTreeInitializer<TTree, TLockRequest>(
    World world,
    Singletons game,
    Template<Widget> skillButton
) : Initializer
    where TTree : struct
    where TLockRequest : struct
{
    public override void OnAwake()
    {
        foreach (var skill in world.With<SkillRuleComponent, TTree, ConditionComponent>())
            GameUtils.InitializeSkill<TTree>(skillButton, skill);
        // Sits between the passes because Refresh looks up the new buttons by filter.
        world.Commit();

        foreach (var skill in world.With<SkillRuleComponent, TTree>())
            skill.Rule().Refresh(world, game, skill);
        world.Post<TLockRequest>();
    }
}

public sealed class SkilledGoblinsInitializer(World world, Singletons game, Template<Widget> skillButton)
    : SkillTreeInitializer<GoblinsSkillsMarker, UpdateGoblinSkillsMarker>(world, game, skillButton);

public sealed class SpellbookInitializer(World world, Singletons game, Template<Widget> skillButton)
    : SkillTreeInitializer<HermitSkillsMarker, UpdateHermitSkillsButtonsMarker>(world, game, skillButton);
