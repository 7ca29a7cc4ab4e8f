namespace Derovurazur.Extensions;

/// <summary>Writes 1500 as "1.5 K". Beyond the last suffix the number simply grows.</summary>
public static class ToLargeNumbers
{
    static readonly string[] NumberPostfix = ["", "K", "M", "B", "T", "Q"];

    public static string Convert(double value)
    {
        var step = 0;
        for (; value >= 1000 && step < NumberPostfix.Length - 1; step++)
            value /= 1000;
        return $"{Math.Round(value, 2)} {NumberPostfix[step]}";
    }
}
