namespace Pomvale.Features.Shared;

/// <summary>
/// Helpers that several features share. Essence upgrades and skill trees add theirs in their own folders.
/// </summary>
public static partial class GameUtils
{
    /// <summary>A point on the ground, at a random angle round the button.</summary>
    public static Vector3 RandomOnUnitCircle(float radius)
    {
        var (sin, cos) = MathF.SinCos(Engine.Current.Random.Range(0, MathF.Tau));
        return new Vector3(sin, 0, cos) * radius;
    }
}
