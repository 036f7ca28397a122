using System.Text.RegularExpressions;

namespace Tidelink.Engine;

readonly record struct Letter(char Character, bool IsBold, Color? Color);

/// <summary>Reads the two tags that texts may hold: b for bold, and color with a name or #RRGGBB.</summary>
static partial class RichText
{
    /// <summary>Fills the list with the text's letters; a text without tags takes nothing new.</summary>
    public static void Parse(ReadOnlySpan<char> text, bool honourTags, bool allBold, List<Letter> letters)
    {
        letters.Clear();
        letters.EnsureCapacity(text.Length);
        bool bold = false;
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            if (!honourTags || text[i] != '<' || TagAt(text, i) is not { Length: > 0 } tag)
            {
                letters.Add(new(text[i], allBold || bold, color));
                continue;
            }
            i += tag.Length - 1;
            if (tag is "<b>" or "</b>")
                bold = tag is "<b>";
            else
                color = tag is "</color>" ? null : Named(tag[(tag.IndexOf('=') + 1)..^1].Trim('"'));
        }
    }

    static ReadOnlySpan<char> TagAt(ReadOnlySpan<char> text, int start)
    {
        foreach (var match in Tag().EnumerateMatches(text, start))
            return text.Slice(match.Index, match.Length);
        return default;
    }

    static Color? Named(ReadOnlySpan<char> name) => name switch
    {
        "blue" => Color.Hex("#1B6FD0"),
        "green" => Color.Hex("#1F8F4D"),
        ['#', ..] => Color.Hex(name.ToString()),
        _ => null,
    };

    [GeneratedRegex("""\G(?:</?b>|</color>|<color="?(#[0-9A-Fa-f]{6}|[a-z]+)"?>)""")]
    private static partial Regex Tag();
}
