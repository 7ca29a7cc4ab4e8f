namespace Pomvale.Features.Upgrades;

/// <summary>A component whose base values follow from a level.</summary>
public interface IMetaComponent
{
    void SetValues(int level);
}

/// <summary>A spell, whose values follow from the hermit's level and his spell power.</summary>
public interface IMetaSpellComponent
{
    void SetValues(int level, float spellPower);
}

/// <summary>A component that can describe what its next level brings.</summary>
public interface IDataComponent
{
    string GetInfo(int level);

    /// <summary>Fills in the parameters of a label that shows the translated description.</summary>
    void LocalizeInfo(Label text, int level) => throw new NotSupportedException($"{GetType().Name} has no such text.");
}
