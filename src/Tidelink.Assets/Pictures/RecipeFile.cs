using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Tidelink.Assets.Pictures;

/// <summary>One layer as written: its words, with parameters not yet filled in.</summary>
public sealed record LayerText(Place Place, string[] Words);

/// <summary>Layers from back to front: a picture of a folder, or a named drawing with parameters.</summary>
public sealed record Drawing(RecipeFile Home, Place Place, string? Name, Dictionary<string, string> Defaults)
{
    public List<LayerText> Layers { get; } = [];
}

/// <summary>A parsed recipe or drawing library. The language is described in docs/PICTURES.md.</summary>
public sealed partial class RecipeFile
{
    static readonly ConcurrentDictionary<string, RecipeFile> Libraries = new();

    readonly Dictionary<string, Drawing> drawings = [];
    readonly List<(Place Place, string Name)> uses = [];

    public RecipeFile(string path, IEnumerable<string> lines)
    {
        FilePath = path;
        Drawing? open = null;
        foreach (var (index, line) in lines.Index())
        {
            var place = new Place(path, index + 1);
            string[] words = [.. Word().Matches(line).Select(word => word.Value).TakeWhile(word => word != "#")];
            if (words.Length == 0)
                continue;
            if (char.IsWhiteSpace(line[0]))
                AddLayers(open ?? throw place.Error("an indented line needs a picture or a drawing above it"), place, words);
            else
                open = Begin(place, words);
        }
    }

    public string FilePath { get; }

    /// <summary>The line that says what the folder is; a library has none.</summary>
    public LayerText? Head { get; private set; }

    public List<Drawing> Pictures { get; } = [];

    public static RecipeFile Read(string path) => new(path, File.ReadLines(path));

    /// <summary>A drawing of this file, or else of the first library it uses that has one of that name.</summary>
    public Drawing? FindDrawing(string name) =>
        drawings.GetValueOrDefault(name)
        ?? Used().Select(library => library.drawings.GetValueOrDefault(name)).FirstOrDefault(found => found != null);

    /// <summary>This file and every library that it reaches.</summary>
    public IEnumerable<string> Sources()
    {
        var found = new List<RecipeFile> { this };
        for (int i = 0; i < found.Count; i++)
            found.AddRange([.. found[i].Used().Except(found)]);
        return found.Select(file => file.FilePath);
    }

    IEnumerable<RecipeFile> Used() => uses.Select(use => Libraries.GetOrAdd(use.Name, name =>
    {
        string path = Path.Combine(Folders.Drawings, name + ".txt");
        return File.Exists(path) ? Read(path) : throw use.Place.Error($"there is no drawing library '{name}'");
    }));

    Drawing? Begin(Place place, string[] words)
    {
        switch (words)
        {
            case ["tiles" or "pictures", ..]:
                Head = new(place, words);
                return null;
            case ["use", .. var names]:
                uses.AddRange(names.Select(name => (place, name)));
                return null;
            case ["==", var name, .. var parameters]:
                var defaults = new Dictionary<string, string>();
                foreach (string[] pair in parameters.Select(parameter => parameter.Split('=', 2)))
                    defaults[pair[0]] = pair.Length == 2 ? pair[1] : throw place.Error($"'{pair[0]}' needs a default value");
                var drawing = new Drawing(this, place, name, defaults);
                return drawings.TryAdd(name, drawing) ? drawing : throw place.Error($"'{name}' is drawn twice in this file");
            default:
                bool named = words[0].EndsWith(':');
                var picture = new Drawing(this, place, named ? words[0][..^1] : null, []);
                AddLayers(picture, place, named ? words[1..] : words);
                Pictures.Add(picture);
                return picture;
        }
    }

    static void AddLayers(Drawing drawing, Place place, string[] words)
    {
        foreach (var range in words.AsSpan().Split("+"))
        {
            if (words[range] is { Length: > 0 } layer)
                drawing.Layers.Add(new(place, layer));
        }
    }

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
