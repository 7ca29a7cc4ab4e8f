/*
 * Splits tagged text into consecutive spans, each with the style and link in force there. Read
 * walks the matches of Tag lazily and keeps a stack of outer states, while Restyle works out what
 * an opening tag changes. Styles and Colors are looked up during that walk, so a name must be
 * registered before the text is read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pomvale.Platform.Text;

/// <summary>
/// Reads styled text: <c>color</c> (a name or #RRGGBB), <c>size</c>, <c>style</c> (a name in the style sheet) and
/// <c>link</c> (an id) tags, which nest. Anything else in angle brackets is plain text.
/// </summary>
public sealed partial class Markup
{
    public Dictionary<string, TextStyle> Styles { get; } = [];
    public Dictionary<string, Color> Colors { get; } = [];

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    internal IEnumerable<(string Text, TextStyle Style, string? Link)> Read(string text, TextStyle style)
    {
        Stack<(TextStyle, string?)> outer = [];
        string? link = null;
        var start = 0;
        for (var tag = Tag().Match(text); tag.Success; tag = tag.NextMatch())
        {
            yield return (text[start..tag.Index], style, link);
            start = tag.Index + tag.Length;
            if (tag.Groups["name"] is { Success: true, Value: var name })
            {
                // Pushed even when the tag changes nothing, so that its closing tag does not undo
                // an outer one. A closing tag pops the latest state whatever its name: after
                // "<color=red><size=9>a</color>", the text is still red.
                outer.Push((style, link));
                var value = tag.Groups["value"].Value;
                (style, link) = name == "link" ? (style, value) : (Restyle(style, name, value), link);
            }
            else if (outer.Count > 0)
                (style, link) = outer.Pop();
        }
        yield return (text[start..], style, link);
    }

    /// <summary>
    /// An unknown name or unreadable value keeps the current style. A named style replaces all of
    /// it, including an outer size or colour.
    /// </summary>
    TextStyle Restyle(TextStyle style, string tag, string value) =>
        tag switch
        {
            "style" => Styles.GetValueOrDefault(value, style),
            "size" when StoredNumber.TryParse(value, out float size) && size > 0 => style with { Size = size },
            "color" when Colors.TryGetValue(value, out var named) => style with { Color = named },
            "color"
                when value is ['#', .. { Length: 6 } hex]
                    && int.TryParse(hex, NumberStyles.HexNumber, null, out var rgb) => style with
            {
                Color = rgb,
            },
            _ => style,
        };

    /// <summary>
    /// Only the opening form fills the "name" group, which is how Read tells the two apart.
    /// </summary>
    [GeneratedRegex("""<(?<name>color|size|style|link)="?(?<value>[^"<>]*)"?>|</(color|size|style|link)>""")]
    private static partial Regex Tag();
}
