using System.Globalization;
using System.Text.Json;
using ICU4N.Text;

namespace Pomvale.Workbench;

/// <summary>
/// Writes the list of the words in the game's Thai texts, which the game breaks lines between: Thai is written
/// without spaces between words, and the list is all that the game needs of a dictionary.
/// </summary>
public static class ThaiWords
{
    public static IEnumerable<string> Of(string texts)
    {
        using var json = JsonDocument.Parse(texts);
        var breaker = BreakIterator.GetWordInstance(new CultureInfo("th"));
        SortedSet<string> words = new(StringComparer.Ordinal);
        foreach (var text in json.RootElement.EnumerateObject().Select(entry => entry.Value.GetString() ?? ""))
        {
            breaker.SetText(text);
            for (
                int start = breaker.First(), end = breaker.Next();
                end != BreakIterator.Done;
                (start, end) = (end, breaker.Next())
            )
                if (text[start..end] is var word && word.All(letter => letter is >= '\u0E00' and <= '\u0E7F'))
                    words.Add(word);
        }
        return words;
    }
}
