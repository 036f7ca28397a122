namespace Tidelink.Tests;

/// <summary>
/// Each game stays in its own folder: no game uses another game's types, and neither the home nor any shared folder uses
/// one; only the table, the catalogue and the tools may. Types are resolved by the compiler, from the compiled game.
/// </summary>
public class LayoutTests
{

    [Fact]
    public void EveryGameFolderHasARowAndNoGameNorSharedFolderUsesAGamesTypes()
    {
        var faults = Faults(GameFolders.Map, Games.All.SelectMany(row => row.Scenes.Values), ["Games.cs", "Catalogue.cs", "tools/"]);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, ["The layering is broken:", .. faults]));
    }

    [Fact]
    public void PlantedBreachesAreFoundWithTheirFileAndLineAndLookalikesAreNot()
    {
        var map = CodeMap.Of(typeof(LayoutFixture.Table).Assembly, SourceCode.In("tests", "LayoutFixture"));
        Assert.Equal(
        [
            "games/box/Box.cs:14 uses LayoutFixture.Ball.Ball of games/ball",
            "home/Menu.cs:5 uses LayoutFixture.Box.Ball of games/box",
            "skin/Shelf.cs:6 uses LayoutFixture.Ball.Ball of games/ball",
            "skin/Shelf.cs:8 uses LayoutFixture.TileMatch.Unit of games/tilematch",
            "games/lost has no row in the table of games",
        ], Faults(map, LayoutFixture.Table.Rows, ["Table.cs", "tools/"]));
    }

    static string? GameOf(string path) => GameFolders.GameOf(path);

    /// <summary>Every fault whole, in the order of its file and line. The files and folders <paramref name="excepted"/> may name every game.</summary>
    static List<string> Faults(CodeMap map, IEnumerable<Delegate> rows, string[] excepted)
    {
        var owners = map.Files.Where(type => type.Value.Select(GameOf).Distinct().Count() == 1 && GameOf(type.Value[0]) != null)
            .ToDictionary(type => type.Key, type => GameOf(type.Value[0])!);
        var crossings = map.Uses
            .Where(use => owners.TryGetValue(use.Type, out var owner) && owner != GameOf(use.File) && !excepted.Any(use.File.StartsWith))
            .Distinct().OrderBy(use => use.File, StringComparer.Ordinal).ThenBy(use => use.Line)
            .Select(use => $"{use.File}:{use.Line} uses {use.Type} of games/{owners[use.Type]}");

        var withRows = rows.Select(builder => GameFolders.GameOf(map, builder)).ToHashSet();
        var outside = rows.Where(builder => GameFolders.GameOf(map, builder) == null)
            .Select(builder => $"{builder.Method.DeclaringType!.FullName} builds a scene of the table outside games/").Distinct();
        var withoutRows = map.Files.Values.SelectMany(files => files).Select(GameOf).OfType<string>().Distinct()
            .Where(game => !withRows.Contains(game)).Select(game => $"games/{game} has no row in the table of games");
        return [.. crossings, .. withoutRows.Order(StringComparer.Ordinal), .. outside];
    }
}
