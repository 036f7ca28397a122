using System.Text.RegularExpressions;

namespace Tidelink.Engine;

readonly record struct Letter(char Character, bool IsBold, Color? Color);

/// <summary>Reads the two tags that texts may hold: b for bold, and color with a name or #RRGGBB.</summary>
static partial class RichText
{
    public static Letter[] Parse(string text, bool honourTags)
    {
        var letters = new List<Letter>(text.Length);
        bool bold = false;
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            if (!honourTags || text[i] != '<' || Tag().Match(text, i) is not { Success: true } tag)
            {
                letters.Add(new(text[i], bold, color));
                continue;
            }
            i += tag.Length - 1;
            if (tag.Value is "<b>" or "</b>")
                bold = tag.Value == "<b>";
            else
                color = Named(tag.Groups[1].Value);
        }
        return [.. letters];
    }

    static Color? Named(string name) => name switch
    {
        "blue" => Color.Hex("#1B6FD0"),
        "green" => Color.Hex("#1F8F4D"),
        ['#', ..] => Color.Hex(name),
        _ => null,
    };

    [GeneratedRegex("""\G(?:</?b>|</color>|<color="?(#[0-9A-Fa-f]{6}|[a-z]+)"?>)""")]
    private static partial Regex Tag();
}
