using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Tidelink.Game.Nonstop;

namespace Tidelink.Tests;

/// <summary>
/// The saved records, each file with its form. What the tests expect of a record comes from the record itself: a new
/// install holds its defaults, within its own bounds, and its readers are the scenes whose games' code names it.
/// </summary>
public static class SavedRecords
{
    public static readonly IReadOnlyDictionary<string, JsonTypeInfo> Forms = new Dictionary<string, JsonTypeInfo>
    {
        ["Data.json"] = ShellJson.Default.DataSpec,
        ["Setting.json"] = ShellJson.Default.SettingSpec,
        ["Avatar.json"] = ShellJson.Default.AvatarSpec,
        ["Tutorial.json"] = ShellJson.Default.TutorialSpec,
        ["RoadMap.json"] = ShellJson.Default.RoadMapSpec,
        ["PuzzleLevel.json"] = ShellJson.Default.PuzzleLevelSpec,
        ["Spring2023.json"] = ShellJson.Default.EventSpec,
        ["CollectAnimals.json"] = ShellJson.Default.CollectAnimalsDataSpec,
        ["MiniGames.json"] = ShellJson.Default.MiniGamesSpec,
        ["Nonstop.json"] = NonstopJson.Default.NonstopSpec,
    };

    /// <summary>Read by the scene of its game when it opens, where the others are read at start-up.</summary>
    public static bool IsReadAtStart(JsonTypeInfo form) => form.Type != typeof(NonstopSpec);

    /// <summary>A record that stands for none, whatever else it holds: a Nonstop game without cells is no saved game.</summary>
    public static bool StandsForNone(object? record) => record is NonstopSpec { arrData: [] };

    /// <summary>A new record as its file holds it.</summary>
    public static string Fresh(string file) => JsonSerializer.Serialize(Forms[file].CreateObject!(), Forms[file]);

    /// <summary>What the record's own bounds would mend in a new record: nothing, if its defaults are sound.</summary>
    public static IReadOnlyList<Change> MendedInFresh(string file)
    {
        var form = Forms[file];
        var member = form.Type.GetMember("bounds", BindingFlags.Public | BindingFlags.Static).SingleOrDefault();
        object? bounds = member switch { FieldInfo field => field.GetValue(null), PropertyInfo property => property.GetValue(null), _ => null };
        return bounds == null ? [] : (IReadOnlyList<Change>)bounds.GetType().GetMethod("Mend")!.Invoke(bounds, [form.CreateObject!()])!;
    }

    /// <summary>The scenes whose code reads a record, as the compiler resolved it; first the one that opens a record read late.</summary>
    public static string[] Readers(string file) =>
        [.. GameFolders.ScenesReading(Forms[file].Type).OrderBy(scene => IsReadAtStart(Forms[file]) || !Opens(scene, Forms[file]))];

    static bool Opens(string scene, JsonTypeInfo form) => GameFolders.GameOf(GameFolders.Map, Catalogue.Scenes[scene]) is { } game
        && GameFolders.Map.FilesOf(form.Type).Any(file => GameFolders.GameOf(file) == game);
}
