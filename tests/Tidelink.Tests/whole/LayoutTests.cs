using System.Text.RegularExpressions;

namespace Tidelink.Tests;

/// <summary>Each game stays in its own folder: no game names another game's types, and the home names none.</summary>
public partial class LayoutTests
{
    [Fact]
    public void EachRowOfTheTableHasAFolderAndNoGameNamesAnotherGamesTypesNorTheHomeAny()
    {
        string source = Path.Combine(RepositoryRoot(), "src", "Tidelink.Game");
        var files = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(source, file).Replace('\\', '/'), File.ReadAllText);
        Assert.Equal(Games.All.Count(), files.Keys.Select(GameOf).OfType<string>().Distinct().Count());
        Assert.Empty(Faults(files));
    }

    [Fact]
    public void AGameOrTheHomeThatNamesAGamesTypeIsFound()
    {
        var files = new Dictionary<string, string>
        {
            ["games/a/Ball.cs"] = "class Ball { }  enum Kind { }",
            ["games/b/Box.cs"] = "class Box { Ball ball; }  enum Kind { }",
            ["games/c/Quiet.cs"] = "class Quiet { /* Ball */ string name = \"Ball\", other = @\"a \"\"Box\"\" b\"; Kind kind; }",
            ["home/Menu.cs"] = "class Menu { Box box; Shared shared; }",
            ["skin/Shared.cs"] = "record Shared(int x);",
            ["skin/Uses.cs"] = "class Uses { Ball ball; }",
        };
        Assert.Equal(["games/b/Box.cs names Ball of games/a", "home/Menu.cs names Box of games/b"], Faults(files));
    }

    /// <summary>A name that more than one place declares may be anybody's own, and is not held against a file.</summary>
    static IEnumerable<string> Faults(IReadOnlyDictionary<string, string> files)
    {
        var declared = files.ToDictionary(file => file.Key, file => DeclarationPattern().Matches(WithoutText(file.Value))
            .Select(match => match.Groups[1].Value).ToHashSet());
        var owners = declared.SelectMany(file => file.Value.Select(name => (name, owner: GameOf(file.Key))))
            .Distinct().GroupBy(entry => entry.name).Where(entry => entry.Count() == 1 && entry.Single().owner != null)
            .ToDictionary(entry => entry.Key, entry => entry.Single().owner!);

        foreach (var (path, code) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            string? game = GameOf(path);
            if (game == null && !path.StartsWith("home/", StringComparison.Ordinal))
                continue;
            foreach (string name in NamePattern().Matches(WithoutText(code)).Select(match => match.Value).Distinct())
            {
                if (owners.TryGetValue(name, out var owner) && owner != game)
                    yield return $"{path} names {name} of games/{owner}";
            }
        }
    }

    static string? GameOf(string path) => path.Split('/') is ["games", var game, _, ..] ? game : null;

    static string WithoutText(string code) => TextPattern().Replace(code, " ");

    static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tidelink.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        return folder.FullName;
    }

    // Comments, and strings and characters of every kind.
    [GeneratedRegex(@"""""""[\s\S]*?""""""|//[^\n]*|/\*[\s\S]*?\*/|@""(?:""""|[^""])*""|\$?""(?:\\.|[^""\\\n])*""|'(?:\\.|[^'\\\n])+'")]
    private static partial Regex TextPattern();

    [GeneratedRegex(@"\b(?:class|struct|interface|enum|record)\s+([A-Za-z_]\w*)")]
    private static partial Regex DeclarationPattern();

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex NamePattern();
}
