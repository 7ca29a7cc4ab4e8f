using System.Globalization;
using System.Text;

namespace Pomvale.Platform.Text;

/// <summary>Which way a piece of text runs, as far as ordering words on a line goes.</summary>
enum Direction
{
    Neutral,
    LeftToRight,
    RightToLeft,
    Number,
}

/// <summary>What the typesetter needs to know of the world's scripts.</summary>
static class Scripts
{
    const string Mirrored = "()[]{}<>«»";

    public static bool IsRightToLeft(Rune rune) =>
        rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF)
        && !IsDigit(rune);

    /// <summary>Chinese and Japanese characters, which are written without spaces.</summary>
    public static bool IsWide(Rune rune) =>
        rune.Value
            is (>= 0x2E80 and <= 0x2FFF)
                or (>= 0x3000 and <= 0x30FF)
                or (>= 0x3400 and <= 0x4DBF)
                or (>= 0x4E00 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFF60)
                or (>= 0x20000 and <= 0x3FFFF);

    public static bool IsThai(Rune rune) => rune.Value is >= 0x0E00 and <= 0x0E7F;

    /// <summary>Marks and joiners, which belong to the letter before them.</summary>
    public static bool Attaches(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.Format;

    public static Direction DirectionOf(Rune rune) =>
        IsRightToLeft(rune) ? Direction.RightToLeft
        : IsDigit(rune) ? Direction.Number
        : Rune.IsLetter(rune) ? Direction.LeftToRight
        : Direction.Neutral;

    /// <summary>The direction of each letter of a word; signs that belong to a number count as its digits.</summary>
    public static Direction[] Directions(Rune[] runes)
    {
        var directions = new Direction[runes.Length];
        for (var i = 0; i < runes.Length; i++)
            directions[i] = i > 0 && Attaches(runes[i]) ? directions[i - 1] : DirectionOf(runes[i]);
        for (var i = 0; i < runes.Length; i++)
        {
            if (directions[i] != Direction.Neutral)
                continue;
            var (before, after) = (At(i - 1), At(i + 1));
            var sign = runes[i].Value;
            if (
                (sign is '.' or ',' or ':' or '/' && before == Direction.Number && after == Direction.Number)
                || (sign is '+' or '-' && after == Direction.Number)
                || (sign == '%' && before == Direction.Number)
            )
                directions[i] = Direction.Number;
        }
        return directions;

        Direction At(int i) => i >= 0 && i < runes.Length ? directions[i] : Direction.Neutral;
    }

    /// <summary>How a text written right to left shows a sign that points one way.</summary>
    public static string Mirror(string text)
    {
        if (text == "->")
            return "<-";
        var mirrored = text.ToCharArray();
        for (var i = 0; i < mirrored.Length; i++)
            if (Mirrored.IndexOf(mirrored[i]) is >= 0 and var at)
                mirrored[i] = Mirrored[at ^ 1];
        return new string(mirrored);
    }

    static bool IsDigit(Rune rune) =>
        rune.Value is (>= '0' and <= '9') or (>= 0x0660 and <= 0x0669) or (>= 0x06F0 and <= 0x06F9);
}
