namespace Pomvale.Features.Meta;

public static class DestroyableButtonRewards
{
    public const int helmetMaxLevel = 10;

    /// <summary>Whether destroying the button of this level wins the runners a helmet.</summary>
    public static bool GiveHelmet(int level) => level % 4 == 2;

    public static float GetHelmetIncrease(int helmetLevel) => 0.01f * helmetLevel;
}
