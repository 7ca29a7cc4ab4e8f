namespace Pomvale.Features.Meta;

public static class DestroyableButtonRewards
{
    public const int helmetMaxLevel = 10;
}
