/*
 * Finds pictures by name in the packages under Folders.Packages and hands them out as decoded
 * images. Find caches by subject string; on a miss Decode goes to the house style, whose files are
 * decoded directly, or to a vector set, whose SVG text is drawn at a fixed size. The indexes
 * behind both are lazy, so a package is read when a lookup first needs it, and running Search to
 * its end loads them all. Jobs stands apart: it copies the fonts and their licence into a bake
 * folder.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tidelink.Assets.Pictures;

/// <summary>The subjects and the font of the pinned art packages.</summary>
public static class ArtPackages
{
    const string HouseStyle = "3d";
    const int SubjectPixels = 256;

    public static readonly string LockFile = Path.Combine(Folders.Project, "package-lock.json");
    /// <summary>
    /// Must stay above FontFile: static fields are initialised in textual order, and FontFile is
    /// built from this path.
    /// </summary>
    static readonly string FontPackage = Path.Combine(Folders.Packages, "@expo-google-fonts", "m-plus-rounded-1c");
    public static readonly string FontFile = Path.Combine(FontPackage, "800ExtraBold", "MPLUSRounded1c_800ExtraBold.ttf");

    static readonly Lazy<Dictionary<string, string>> HouseFiles = new(IndexHouseStyle);
    static readonly Dictionary<string, Lazy<Dictionary<string, string>>> VectorSets = new()
    {
        ["noto"] = new(() => ReadIconSet("noto")),
        ["twemoji"] = new(() => ReadIconSet("twemoji")),
    };
    /// <summary>
    /// GetOrAdd may build two Lazy values in a race but stores one, so a subject is decoded once.
    /// Misses are kept as null. The images are shared between callers, so a caller must not dispose
    /// one.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<SKImage?>> Decoded = new();

    public static IEnumerable<BakeJob> Jobs() =>
    [
        new("Fonts", [LockFile], folder =>
        {
            // File.Copy without an overwrite flag throws when the target exists, so the folder
            // must not already hold these names.
            File.Copy(FontFile, Path.Combine(folder, "heavy.ttf"));
            File.Copy(Path.Combine(FontPackage, "500Medium", "MPLUSRounded1c_500Medium.ttf"), Path.Combine(folder, "plain.ttf"));
            File.Copy(Path.Combine(FontPackage, "LICENSE_FONT"), Path.Combine(folder, "LICENSE.txt"));
        }),
    ];

    /// <summary>The picture of "name" (house style) or "set:name"; null when there is no such subject.</summary>
    public static SKImage? Find(string subject) => Decoded.GetOrAdd(subject, key => new(() => Decode(key))).Value;

    /// <summary>
    /// House names come bare and vector names as "set:name", so each result can be passed to Find.
    /// The pattern is unanchored and case-sensitive.
    /// </summary>
    public static IEnumerable<string> Search(string pattern) =>
        HouseFiles.Value.Keys
            .Concat(VectorSets.SelectMany(set => set.Value.Value.Keys.Select(name => $"{set.Key}:{name}")))
            .Where(name => !name.Contains("skin-tone") && Regex.IsMatch(name, pattern));

    static SKImage? Decode(string subject)
    {
        // "noto:cat" gives ("noto", "cat") and "cat" gives ("3d", "cat"). Text with two or more
        // colons does not fit the pattern and is looked up whole as a house name.
        var (set, name) = subject.Split(':') is [var prefix, var rest] ? (prefix, rest) : (HouseStyle, subject);
        if (set == HouseStyle)
            return HouseFiles.Value.TryGetValue(name, out string? file) ? SKImage.FromEncodedData(file).ToRasterImage(true) : null;
        if (!VectorSets.TryGetValue(set, out var icons) || !icons.Value.TryGetValue(name, out string? text))
            return null;

        using var svg = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo(SubjectPixels, SubjectPixels));
        // No scaling is needed here, because ReadIconSet writes SubjectPixels as the width and
        // height of each SVG.
        surface.Canvas.DrawPicture(svg.FromSvg(text));
        return surface.Snapshot();
    }

    // The house style is filed by code point; the readable names come from a set that covers the same characters.
    static Dictionary<string, string> IndexHouseStyle()
    {
        // Brings both packages' codes to one form by dropping the variation selector and leading
        // zeros: "00a9-fe0f" and "a9" both become "a9".
        static string Plain(string code) => code.Replace("-fe0f", "").TrimStart('0');

        var files = Folders.FilesBelow(Path.Combine(Folders.Packages, "@lobehub", "fluent-emoji-3d", "assets"))
            .ToLookup(path => Plain(Path.GetFileNameWithoutExtension(path)));
        using var names = ReadJson("twemoji", "chars.json");
        var index = new Dictionary<string, string>();
        foreach (var entry in names.RootElement.EnumerateObject())
        {
            // A lookup gives an empty sequence for an unknown key, so a character without a file
            // is skipped. Where two characters share a name, TryAdd keeps the first.
            if (files[Plain(entry.Name)].FirstOrDefault() is { } file)
                index.TryAdd(entry.Value.GetString()!, file);
        }
        return index;
    }

    static Dictionary<string, string> ReadIconSet(string package)
    {
        static int Size(JsonElement owner, string key, int fallback) =>
            owner.TryGetProperty(key, out var value) ? (int)value.GetDouble() : fallback;

        using var json = ReadJson(package, "icons.json");
        // An icon's own size wins, then the set's, then 16: an icon without a width in a set of
        // width 128 gets a viewBox 128 wide.
        int width = Size(json.RootElement, "width", 16), height = Size(json.RootElement, "height", 16);
        // The dictionary is filled with finished strings before the document is disposed, so
        // nothing in it refers back to the JSON.
        return json.RootElement.GetProperty("icons").EnumerateObject().ToDictionary(icon => icon.Name, icon =>
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{SubjectPixels}" height="{SubjectPixels}"
                viewBox="0 0 {Size(icon.Value, "width", width)} {Size(icon.Value, "height", height)}">{icon.Value.GetProperty("body")}</svg>
            """);
    }

    static JsonDocument ReadJson(string package, string file) =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Folders.Packages, "@iconify-json", package, file)));
}
