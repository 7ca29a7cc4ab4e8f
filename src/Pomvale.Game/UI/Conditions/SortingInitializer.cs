namespace Pomvale.Features.Panels;

/// <summary>Writes the unlock level into the texts that announce one.</summary>
public sealed class SortingInitializer(World world) : Initializer
{
    public override void OnAwake()
    {
        foreach (var piece in world.With<ConditionComponent, SpellRestrictionComponent>())
        {
            var level = piece.Get<ConditionComponent>().condition;
            piece.Get<SpellRestrictionComponent>().tmp.SetParameter("LEVEL", level.Plain());
        }
    }
}
