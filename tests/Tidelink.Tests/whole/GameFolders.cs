namespace Tidelink.Tests;

/// <summary>Where each game's code lies and what each scene reads, from the compiled game: a game is its folder under games/ and its row.</summary>
public static class GameFolders
{
    static readonly Lazy<CodeMap> map = new(() => CodeMap.Of(typeof(Games).Assembly, SourceCode.Game));

    public static CodeMap Map => map.Value;

    /// <summary>The game whose folder holds a file, or null for a shared file.</summary>
    public static string? GameOf(string path) => path.Split('/') is ["games", var game, _, ..] ? game : null;

    /// <summary>The game whose folder declares a scene's builder, or null for one built outside games/.</summary>
    public static string? GameOf(CodeMap map, Delegate builder) => map.FilesOf(builder.Method.DeclaringType!).Select(GameOf).FirstOrDefault();

    static readonly Lazy<Dictionary<string, HashSet<string>>> reads = new(() =>
    {
        var builders = Catalogue.Scenes.Values.Select(builder => builder.Method).ToList();
        return Catalogue.Scenes.Where(scene => !IsTool(scene.Value))
            .ToDictionary(scene => scene.Key, scene => Map.ReadFrom(scene.Value.Method, builders.Where(other => other != scene.Value.Method)));
    });

    /// <summary>The scenes of the catalogue but the tools.</summary>
    public static IEnumerable<string> PlayedScenes => reads.Value.Keys;

    /// <summary>The scenes of the catalogue, but the tools, whose code reads or runs a member of <paramref name="type"/>.</summary>
    public static IEnumerable<string> ScenesReading(Type type) =>
        reads.Value.Where(scene => scene.Value.Contains(type.FullName!)).Select(scene => scene.Key);

    static bool IsTool(Action<Scene> builder) => Map.FilesOf(builder.Method.DeclaringType!).Any(file => file.StartsWith("tools/", StringComparison.Ordinal));
}
