/*
 * Fills an upgrade's row: the terms come from its data, the level from its saved state, and the
 * impact now and next, the duration and the cost from the upgrade itself.
 */
namespace Pomvale.Features.Panels;

public static class LabUpgradeExtension
{
    public static void Refresh(this in LabUpgradeComponent row)
    {
        var upgrade = row.upgrade;
        (row.name.Term, row.description.Term) = (upgrade.data.name, upgrade.data.localizationTerm);
        row.description.SetParameter("0", $"{upgrade.impact}");
        row.description.SetParameter("1", $"{upgrade.GetNextImpact()}");
        row.duration.Write($"{((double)upgrade.duration).Minutes()}");
        row.level.SetParameter("LEVEL", upgrade.Saved.level.Plain());
        row.cost.Text = upgrade.cost.Plain();
    }
}
