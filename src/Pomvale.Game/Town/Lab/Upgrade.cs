namespace Pomvale.Features.Town;

/// <summary>What is saved of a research.</summary>
public sealed class UpgradeData : IRanged<UpgradeData>
{
    public int level;
    public bool isUpgrading;

    /// <summary>When the running research was paid for, in seconds of the wall clock.</summary>
    public double upgradeTime;

    public UpgradeData InRange()
    {
        level = Math.Clamp(level, 0, Lab.MostLevel);
        return this;
    }
}

public sealed class UpgradeVariable(GlobalStore store) : JsonVariable<UpgradeData>(store, new UpgradeData());

/// <param name="name">A term.</param>
/// <param name="localizationTerm">The term of its description, with the impact now as {0} and the next as {1}.</param>
public sealed record LabUpgradeData(Sprite icon, string name, string localizationTerm, UpgradeVariable saveData);

/// <summary>One research at its current level.</summary>
public sealed class Upgrade
{
    readonly Func<int, float> getImpact;
    readonly Func<int, int> getCost;

    public readonly LabUpgradeData data;
    public float impact;

    /// <summary>The nuts that the next level takes.</summary>
    public int cost;

    /// <summary>The seconds that the next level takes.</summary>
    public float duration;

    public Upgrade(LabUpgradeData data, Func<int, float> getImpact, Func<int, int> getCost)
    {
        (this.data, this.getImpact, this.getCost) = (data, getImpact, getCost);
        UpdateData();
    }

    public UpgradeData Saved => data.saveData.Value;

    public float GetRawDuration() => Lab.GetDuration(Saved.level);

    public float GetNextImpact() => getImpact(Saved.level + 1);

    /// <summary>Starts the next level, unless it runs already or the nuts do not reach.</summary>
    public bool Buy(Singletons game, double now)
    {
        if (Saved.isUpgrading || !game.TrySpendNuts(cost))
            return false;
        (Saved.isUpgrading, Saved.upgradeTime) = (true, now);
        return true;
    }

    public void LevelUp()
    {
        Saved.isUpgrading = false;
        Saved.level++;
        UpdateData();
    }

    void UpdateData() => (impact, cost, duration) = (getImpact(Saved.level), getCost(Saved.level), GetRawDuration());
}
