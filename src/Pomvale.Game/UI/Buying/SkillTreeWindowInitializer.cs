/*
 * Connects skill tree buttons at set-up: a reset click posts a TReset request, and each skill's
 * rule binds its own buttons. The subclasses only supply the tree's tag and the reset type.
 */
namespace Pomvale.Features.Panels;

/// <summary>Binds a tree's reset button and the button of each of its skills.</summary>
public abstract class SkillTreeWindowInitializer<TTree, TReset>(World world) : Initializer
    where TTree : struct
    where TReset : struct
{
    public override void OnAwake()
    {
        // TReset names both the listener and the request it posts.
        UI.AddListener<TReset>(() => world.Post<TReset>());
        foreach (var skill in world.With<SkillRuleComponent, TTree>())
            skill.Rule().BindButtons();
    }
}

public sealed class SkilledGoblinsWindowInitializer(World world)
    : SkillTreeWindowInitializer<GoblinsSkillsMarker, ResetGoblinSkillsMarker>(world);

public sealed class SpellBookWindowInitializer(World world)
    : SkillTreeWindowInitializer<HermitSkillsMarker, ResetSpellbookSkillsMarker>(world);
