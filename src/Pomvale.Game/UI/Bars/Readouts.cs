namespace Pomvale.Features.Panels;

/// <summary>Writes numbers that are redrawn every frame. A label that nobody can see is left as it is.</summary>
public static class Readouts
{
    public static void Show(this Label label, double amount)
    {
        if (label.IsShown)
            label.Write($"{amount.Short()}");
    }

    public static void Show(this Label label, string parameter, double amount)
    {
        if (label.IsShown)
            label.SetParameter(parameter, $"{amount.Short()}");
    }

    public static void ShowExp(this Filter bars, float current, float needed)
    {
        foreach (var bar in bars)
        {
            var (fill, label) = bar.Get<ExpBarComponent>();
            fill.FillAmount = current / needed;
            if (label.IsShown)
                label.Write($"{current.Short()}/{needed.Short()}");
        }
    }
}
