/*
 * Fills components with values computed from a level, and sets a price beside them where a cost
 * function is given.
 */
namespace Pomvale.Features.Meta;

/// <summary>Rebuilds what is never saved from the levels that are.</summary>
public static class MetaUtils
{
    public static void InitializeUpgrade<T>(Entity singleton)
        where T : struct, IMetaComponent => singleton.Set<T>().Get<T>().SetValues(singleton.Level.Value);

    public static void InitializeUpgrade<T>(Entity singleton, Func<int, float> getCost)
        where T : struct, IMetaComponent
    {
        // Priced at the current level, as UpgradeEssence does after a purchase, so loading and
        // buying agree.
        singleton.Set(new CostComponent(getCost(singleton.Level.Value)));
        InitializeUpgrade<T>(singleton);
    }

    public static void InitializeSpell<T>(Entity singleton, int level, float spellPower)
        where T : struct, IMetaSpellComponent => singleton.Get<T>().SetValues(level, spellPower);
}
