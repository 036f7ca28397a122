/*
 * Turns one layer's words into a subject, flags, colours, path data, options and numbers. The
 * constructor first fills in the $ parameters, then sorts the words. Option values stay text until
 * Pair, Number or Color parses them, so a bad value raises its error when it is asked for. Copies
 * and Pose turn the placement options into matrices for the painter to combine.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tidelink.Assets.Pictures;

/// <summary>One layer with its parameters filled in and its words sorted by what they are.</summary>
public sealed partial class Layer
{
    static readonly HashSet<string> KnownFlags =
        ["flat", "gloss", "flip", "mirror", "inside", "join", "cut", "sharp", "radial", "across"];

    public static readonly HashSet<string> KnownOptions =
        ["turn", "alpha", "blur", "round", "points", "repeat", "step", "ring", "arc", "around", "tint", "edge"];

    readonly HashSet<string> flags = [];
    readonly List<SKPoint> numbers = [];

    public Layer(LayerText text, IReadOnlyDictionary<string, string> arguments)
    {
        // Set first, because Fill and the parsers below report their errors through Place.
        Place = text.Place;
        string[] words = [.. text.Words.Select(word => Fill(word, arguments))];
        Subject = words[0];
        // Trailing signs are ignored so that a word "$c+" filled with "none" still omits the
        // layer. An option such as "tint=none" does not count, since the whole word is compared.
        IsOmitted = words.Any(word => word.TrimEnd('+', '-') == "none");
        // Flags are kept even for an omitted layer: the painter groups layers by IsAttached before
        // it drops the omitted ones.
        flags.UnionWith(words.Skip(1).Where(KnownFlags.Contains));
        if (IsOmitted)
            return;
        foreach (string word in words.Skip(1).Where(word => !flags.Contains(word)))
        {
            // Tested first, so that quoted path data stays whole even if it contains an equals
            // sign.
            if (word[0] == '"')
                PathData = word.Trim('"');
            else if (word.Split('=', 2) is [var key, var value])
                Options[key] = value;
            else if (word[0] == '#')
                Colors = [.. word.Split('>').Select(ParseColor)];
            else
                numbers.Add(ParsePair(word));
        }
    }

    public Place Place { get; }
    public string Subject { get; }

    /// <summary>A subject or colour of "none" leaves the layer out, which makes a drawing's parts optional.</summary>
    public bool IsOmitted { get; }

    /// <summary>
    /// Gradient stops in written order: "#fff&gt;#000" gives two. Empty when the layer names no
    /// colour.
    /// </summary>
    public SKColor[] Colors { get; } = [];
    public string? PathData { get; }
    public Dictionary<string, string> Options { get; } = [];
    public IReadOnlyList<SKPoint> Numbers => numbers;

    /// <summary>True for a layer that changes the one before it instead of lying on top.</summary>
    public bool IsAttached => Has("inside") || Has("join") || Has("cut");

    public bool Has(string flag) => flags.Contains(flag);

    public SKPoint At(int index) => index < numbers.Count ? numbers[index] : throw Place.Error($"'{Subject}' needs more numbers");

    public SKPoint Pair(string key, SKPoint fallback) => Options.TryGetValue(key, out string? text) ? ParsePair(text) : fallback;

    /// <summary>
    /// Goes through Pair, so "5,9" reads as 5; the fallback's second value is never used.
    /// </summary>
    public float Number(string key, float fallback) => Pair(key, new(fallback, 0)).X;

    /// <summary>
    /// Null for "none" as well as for a missing option, so a parameter can switch an effect off.
    /// </summary>
    public SKColor? Color(string key) => Options.TryGetValue(key, out string? text) && text != "none" ? ParseColor(text) : null;

    /// <summary>The placements that "repeat" and "ring" ask for.</summary>
    public IEnumerable<SKMatrix> Copies()
    {
        SKPoint step = Pair("step", default), hub = Pair("around", new(50, 50));
        int ring = (int)Number("ring", 1);
        // An arc includes both ends: arc=90 with ring=4 gives 0, 30, 60 and 90 degrees. A full
        // ring leaves out the end, which would fall on the start: ring=4 gives steps of 90. Max
        // keeps a ring of 1 from dividing by zero.
        float angle = Options.ContainsKey("arc") ? Number("arc", 0) / Math.Max(1, ring - 1) : 360f / ring;
        // Each repeat is the whole ring, turned first and then moved by i steps, so repeat=2 with
        // ring=3 gives six placements.
        for (int i = 0; i < Number("repeat", 1); i++)
        {
            for (int k = 0; k < ring; k++)
                yield return SKMatrix.CreateRotationDegrees(k * angle, hub.X, hub.Y).PostConcat(SKMatrix.CreateTranslation(i * step.X, i * step.Y));
        }
    }

    /// <summary>The layer's own flip and turn about its centre.</summary>
    public SKMatrix Pose(SKPoint centre) =>
        SKMatrix.CreateScale(Has("flip") ? -1 : 1, 1, centre.X, centre.Y)
            .PostConcat(SKMatrix.CreateRotationDegrees(Number("turn", 0), centre.X, centre.Y));

    /// <summary>
    /// Works on words already split, so an argument containing a space stays within its word.
    /// </summary>
    string Fill(string word, IReadOnlyDictionary<string, string> arguments) =>
        Parameter().Replace(word, match =>
            arguments.GetValueOrDefault(match.Groups[1].Value) ?? throw Place.Error($"there is no parameter '{match.Value}'"));

    SKPoint ParsePair(string word)
    {
        // A single number stands for both halves, since the first and last part are then the same:
        // "5" gives (5, 5).
        string[] parts = word.Split(',');
        return parts.Length <= 2 && float.TryParse(parts[0], out float x) && float.TryParse(parts[^1], out float y)
            ? new(x, y)
            : throw Place.Error($"'{word}' is not a number, a colour or a known word");
    }

    // Each trailing + lightens and each - darkens, so that one parameter can colour a whole drawing.
    SKColor ParseColor(string word)
    {
        string hex = word.TrimEnd('+', '-');
        // The lengths count the hash sign, so "#abc" and "#aabbcc" pass and forms with an alpha
        // part are refused.
        if (hex.Length is not (4 or 7) || !SKColor.TryParse(hex, out var color))
            throw Place.Error($"'{word}' is not a colour");
        // Signs apply one at a time from the left: "#808080++" is lightened twice.
        return word[hex.Length..].Aggregate(color, (shade, sign) => sign == '+' ? Shading.Lighter(shade, 0.3f) : Shading.Darker(shade, 0.2f));
    }

    /// <summary>
    /// A name runs as far as letters and digits do, so "$c1-" reads the parameter c1 and leaves the
    /// minus as a shade sign.
    /// </summary>
    [GeneratedRegex(@"\$([a-zA-Z][a-zA-Z0-9]*)")]
    private static partial Regex Parameter();
}
