using System.Text;

namespace Pomvale.Platform.Text;

/// <summary>Whether a line may end at a place where there is no space.</summary>
enum LineBreak
{
    Never,

    /// <summary>Only when nothing else on the line fits: inside a word that is longer than a line.</summary>
    IfNothingFits,
    Allowed,
}

/// <summary>
/// Where a line may end inside letters written without spaces: between Chinese and Japanese characters, and between
/// them and a number or a Latin word, but not
/// before a closing sign, a small kana or the long vowel mark, nor after an opening sign, nor inside a word of
/// katakana; and between Thai words, which it knows from a list.
/// </summary>
public sealed class LineBreaker
{
    const string NoBreakBefore =
        "、。，．・：；？！‼⁇⁈⁉）」』】〕〉》｝］〙〗〟’”›»ー々〻ゝゞヽヾ〜゠％‰℃…‥"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ";
    const string NoBreakAfter = "（「『【〔〈《｛［〘〖〝‘“‹«￥＄";

    readonly HashSet<string> thaiWords = [];
    int longestThaiWord;

    public void AddThaiWords(IEnumerable<string> words)
    {
        foreach (var word in words)
            if (word.Length > 0 && thaiWords.Add(word))
                longestThaiWord = Math.Max(longestThaiWord, word.Length);
    }

    /// <summary>Whether a line may end between two letters, each the edge of a run of one style.</summary>
    internal static bool CanBreakBetween(Rune before, Rune after) => Between(before, after) == LineBreak.Allowed;

    /// <summary>The break before each character of a word; the first has none.</summary>
    internal LineBreak[] Breaks(string word)
    {
        var breaks = new LineBreak[word.Length];
        var before = default(Rune);
        for (var at = 0; at < word.Length; )
        {
            var rune = Rune.GetRuneAt(word, at);
            if (Scripts.IsThai(rune))
            {
                var end = at;
                while (end < word.Length && Scripts.IsThai(Rune.GetRuneAt(word, end)))
                    end++;
                if (at > 0)
                    breaks[at] = Between(before, rune);
                BreakThai(word, at, end, breaks);
                before = Rune.GetRuneAt(word, end - 1);
                at = end;
                continue;
            }
            if (at > 0)
                breaks[at] = Between(before, rune);
            (before, at) = (rune, at + rune.Utf16SequenceLength);
        }
        return breaks;
    }

    static LineBreak Between(Rune before, Rune after)
    {
        if (Scripts.Attaches(after))
            return LineBreak.Never;
        // Wide letters break from each other, and from a number or a Latin word written beside them.
        var (wideBefore, wideAfter) = (Scripts.IsWide(before), Scripts.IsWide(after));
        if (wideBefore && (wideAfter || Rune.IsLetterOrDigit(after)) || wideAfter && Rune.IsLetterOrDigit(before))
            return NoBreakBefore.Contains(after.ToString()) || NoBreakAfter.Contains(before.ToString())
                    ? LineBreak.Never
                : IsKatakana(before) && IsKatakana(after) ? LineBreak.IfNothingFits
                : LineBreak.Allowed;
        return Scripts.IsThai(before) && Scripts.IsThai(after) && StartsThaiCluster(before, after)
            ? LineBreak.Allowed
            : LineBreak.Never;
    }

    /// <summary>
    /// Cuts a run of Thai into the words of the list, leaving as few letters as it can to no word; letters of no
    /// word break between their clusters, as a word that the list lacks might.
    /// </summary>
    void BreakThai(string text, int start, int end, LineBreak[] breaks)
    {
        var length = end - start;
        var clusters = new bool[length + 1];
        clusters[0] = clusters[length] = true;
        for (var i = 1; i < length; i++)
        {
            clusters[i] = StartsThaiCluster(text[start + i - 1], text[start + i]);
            if (clusters[i])
                breaks[start + i] = LineBreak.IfNothingFits;
        }

        // The fewest letters outside the list's words from each place to the end, then the fewest words.
        var cost = new (int Unknown, int Words)[length + 1];
        var next = new int[length + 1];
        var lookup = thaiWords.GetAlternateLookup<ReadOnlySpan<char>>();
        for (var i = length - 1; i >= 0; i--)
        {
            if (!clusters[i])
                continue;
            var cluster = i + 1;
            while (!clusters[cluster])
                cluster++;
            (cost[i], next[i]) = ((cost[cluster].Unknown + cluster - i, cost[cluster].Words + 1), cluster);
            for (var j = cluster; j <= Math.Min(length, i + longestThaiWord); j++)
                if (clusters[j] && lookup.Contains(text.AsSpan(start + i, j - i)))
                {
                    var through = (cost[j].Unknown, cost[j].Words + 1);
                    if (through.CompareTo(cost[i]) < 0)
                        (cost[i], next[i]) = (through, j);
                }
        }
        for (var i = next[0]; i < length; i = next[i])
            breaks[start + i] = LineBreak.Allowed;
    }

    static bool StartsThaiCluster(char before, char after) => StartsThaiCluster(new Rune(before), new Rune(after));

    /// <summary>A consonant or a vowel written before it starts a cluster, and the marks over and under follow.</summary>
    static bool StartsThaiCluster(Rune before, Rune after) =>
        (after.Value is (>= 0x0E01 and <= 0x0E2E) || IsLeadingThaiVowel(after)) && !IsLeadingThaiVowel(before);

    static bool IsLeadingThaiVowel(Rune rune) => rune.Value is >= 0x0E40 and <= 0x0E44;

    static bool IsKatakana(Rune rune) =>
        rune.Value is (>= 0x30A1 and <= 0x30FA) or 0x30FC or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9D);
}
