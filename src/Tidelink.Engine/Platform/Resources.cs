namespace Tidelink.Engine;

/// <summary>Makes a new object that is not yet in a scene.</summary>
public delegate SceneObject Template();

/// <summary>The packaged pictures, texts and templates, by path without extension.</summary>
public static class Resources
{
    static readonly Dictionary<string, Sprite> Sprites = [];
    static readonly SortedDictionary<string, Template> Templates = new(StringComparer.Ordinal);

    /// <summary>Costs nothing until the picture is drawn; one that does not exist is drawn empty.</summary>
    public static Sprite LoadSprite(string path, bool isSparse = false)
    {
        if (!Sprites.TryGetValue(path, out var sprite))
            Sprites[path] = sprite = new(path) { IsSparse = isSparse };
        return sprite;
    }

    /// <summary>
    /// Pictures laid over each other and painted into one, the first lowest, as a thing drawn in layers looks: drawn
    /// as one, it blends once where its layers would blend each in turn. One for each set of layers; it costs nothing
    /// until it is drawn or decoded, and its pixels go with the scene, as a packaged picture's do.
    /// </summary>
    public static Sprite LoadLayered(params Sprite.Layer[] layers)
    {
        string path = string.Join(" under ", layers.Select(layer => layer.ToString()));
        if (!Sprites.TryGetValue(path, out var sprite))
            Sprites[path] = sprite = new(path, layers);
        return sprite;
    }

    public static string? LoadText(string path) => Locate(path, ".json") is { } file ? File.ReadAllText(file) : null;

    public static int CountIn(string folder)
    {
        string directory = Path.Combine(Stage.Host.ResourceFolder, folder);
        return Directory.Exists(directory) ? Directory.EnumerateFiles(directory).Count() : 0;
    }

    public static void Register(string path, Template template) => Templates[path] = template;

    public static Template? LoadTemplate(string path) => Templates.GetValueOrDefault(path);

    public static Template[] LoadTemplates(string folder) =>
        [.. Templates.Where(entry => entry.Key.StartsWith(folder + "/", StringComparison.Ordinal)).Select(entry => entry.Value)];

    /// <summary>The file of a resource. A path can come from a save file, so it may not lead out of the resource folder.</summary>
    internal static string? Locate(string path, string extension)
    {
        if (Path.IsPathRooted(path) || path.Contains(".."))
            return null;
        string file = Path.Combine(Stage.Host.ResourceFolder, path + extension);
        return File.Exists(file) ? file : null;
    }

    internal static void ReleasePixels()
    {
        foreach (var sprite in Sprites.Values)
            sprite.Release();
    }
}
