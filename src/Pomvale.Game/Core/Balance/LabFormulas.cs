namespace Pomvale.Features.Meta;

public static class CritChance
{
    /// <summary>The percentage of the dwarf's strikes that are critical.</summary>
    public static float GetChance() => 15;
}

public static class NutChance
{
    public static int GetAmount() => 1;
}
