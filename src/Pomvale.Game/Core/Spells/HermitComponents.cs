namespace Pomvale.Features.Spells;

public struct HermitDataComponent : IMetaComponent, IDataComponent
{
    public float baseManaGeneration;
    public float bonusManaGeneration;
    public float manaGeneration;
    public float currentMana;
    public float baseTotalMana;
    public float totalManaBonus;

    /// <summary>What one cast of the chosen spell costs.</summary>
    public float totalMana;
    public float baseExpReward;
    public float bonusExpReward;

    /// <summary>The hermit's experience for one cast.</summary>
    public float expReward;

    public void SetValues(int level) => baseManaGeneration = Hermit.GetManaRegen(level);

    public readonly string GetInfo(int level)
    {
        var (now, next) = InfoText.Apart(baseManaGeneration, Hermit.GetManaRegen(level + 1));
        return "Mana generation: " + InfoText.Change(now + "/s", next + "/s");
    }

    public readonly void LocalizeInfo(Label text, int level)
    {
        var (now, next) = InfoText.Apart(baseManaGeneration, Hermit.GetManaRegen(level + 1));
        text.SetParameter("OLD_REGEN", now);
        text.SetParameter("NEW_REGEN", next);
    }
}

/// <param name="totalExp">The experience needed for the next level.</param>
public record struct HermitStatsDataComponent(float totalExp) : IMetaComponent
{
    public void SetValues(int level) => totalExp = Hermit.GetExp(level);
}

/// <summary>The player's choice: 0 the meteor, 1 study, 2 the dark ritual.</summary>
public record struct ActiveSpellComponent(GlobalInt currentSpell);

/// <summary>On the hermit in the scene, and on whatever else is his rather than the runners'.</summary>
public struct HermitMarker;

/// <summary>The ghost's body, which is shown only during a phantom cast.</summary>
public record struct HermitGhostComponent(SceneObject hermit);

/// <summary>Asks the ghost to cast the spell that the entity is also tagged with.</summary>
public struct PhantomCastRequestMarker;

public struct MeteorMarker;

public struct StudyMarker;

public struct DarkRitualMarker;

/// <summary>Launches the meteors of one cast.</summary>
public struct CastMeteorMarker;

public record struct MeteorComponent(SceneObject transform, float speed);

/// <summary>The triggers of a caster's animator.</summary>
public static class CastTriggers
{
    public const string CastMeteor = nameof(CastMeteor);
    public const string CastStudy = nameof(CastStudy);
    public const string CastDarkRitual = nameof(CastDarkRitual);
}
