namespace Pomvale.Features.Dwarfs;

/// <summary>Something that adds to the dwarf's power: a trick, or the dwarf himself.</summary>
public record struct DwarfTrickComponent(Stat stat, string name)
{
    public readonly string GetName() => InfoText.Translate(name);
}

public struct DwarfDataComponent()
{
    /// <summary>The effect of each trick, by its id.</summary>
    public readonly Dictionary<int, ParticleEffect> strikes = [];

    /// <summary>The effect that his strikes show.</summary>
    public required GlobalInt particleId;

    /// <summary>The index of the best trick bought so far.</summary>
    public required GlobalInt maxTrick;

    /// <summary>Money per strike.</summary>
    public float power;

    /// <summary>Money per strike on average, counting in the critical ones.</summary>
    public float averagePower;

    /// <summary>Seconds that his timer takes to a strike of his own accord.</summary>
    public float speed;

    /// <summary>Seconds from one strike of his own accord to the next: his timer and his swing.</summary>
    public float interval;
}

/// <summary>
/// The dwarf in the scene. Each strike of his own accord stores some of a charge; a tap spends a whole one.
/// </summary>
public struct DwarfComponent
{
    public required Label chargesText;
    public float charges;
    public float currentAttack;
    public float chargePerAttack;
    public float chargesCap;
}

/// <summary>The dwarf has begun a strike that has not landed yet.</summary>
public struct AttackingMarker;

public record struct ParticleStrikeComponent(int id, ParticleEffect strike);

/// <summary>A label with the parameter POWER.</summary>
public record struct DwarfPowerComponent(Label tmp);

/// <summary>One trick, or an upgrade of the bank. Its name and its description are terms.</summary>
public sealed record UpgradeConfig(Sprite icon, string name, string description, GlobalInt level, int particleId = 0);

/// <summary>Lets the strike clip play the effect of the dwarf's best trick.</summary>
public sealed class FxAnimationCallback(Entity dwarfState)
{
    public void PlayCurrentEffect()
    {
        ref var dwarf = ref dwarfState.Get<DwarfDataComponent>();
        dwarf.strikes.GetValueOrDefault(dwarf.particleId.Value)?.Play();
    }
}
