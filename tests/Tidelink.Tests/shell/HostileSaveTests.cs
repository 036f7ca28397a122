/*
 * Feeds generated save files to the game and checks that each is either read as it is, brought up
 * to date or mended with the original kept beside it, and that play and a restart go on. Hostile
 * builds the texts from the JSON form of each record, and SavedRecords tells which scenes read it.
 * The remaining tests pin down chosen values: numbers out of bounds, a win at the ceiling, and
 * sums that would pass it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using CsCheck;

namespace Tidelink.Tests;

/// <summary>Whatever a save file holds, as a cheat tool or a broken disk would leave it, the game plays on.</summary>
public class HostileSaveTests
{
    /// <summary>Each start costs a game; CsCheck_Iter asks for more.</summary>
    const int Iterations = 12;

    /// <summary>
    /// One row for each record name, so a failure names its file; RecordFileTests takes its names
    /// from here as well.
    /// </summary>
    public static TheoryData<string> Files => [.. SavedRecords.Forms.Keys];

    [Theory]
    [MemberData(nameof(Files))]
    public void AnyTextIsReadOrMendedOnceAndTheGamePlaysOn(string file)
    {
        // The scenes that read this record: the first makes the game read it where the start does
        // not, and later each is opened in turn.
        var (form, scenes) = (SavedRecords.Forms[file], SavedRecords.Readers(file));
        string path = "/" + file;
        // An iter of -1 leaves the count to CsCheck and its CsCheck_Iter variable. One thread,
        // because games share static state such as GameStatic.
        Hostile.File(form).Sample(text =>
        {
            using var game = new TestGame(beforeStart: host => File.WriteAllText(host.DataFolder + path, text));
            if (!SavedRecords.IsReadAtStart(form))
                game.Open(scenes[0]);
            string stored = File.ReadAllText(game.DataFile(file));
            var told = game.Host.LogLines.Where(line => line.Text.Contains(path)).ToList();
            // The log tells which of three outcomes to check: no line, one plain line, or one
            // error line.
            if (told.Count == 0)
            {
                // Silence means the text was a sound record, or one whose numbers the game never reads.
                var record = JsonSerializer.Deserialize(text, form);
                Assert.NotNull(record);
                if (!SavedRecords.StandsForNone(record))
                    AssertWithinCeiling(text);
            }
            else if (told is [{ IsError: false }])
            {
                // A list shorter than the game's is brought up to date, and no copy is needed of it.
                Assert.Contains("is brought up to date", told[0].Text);
                Assert.False(File.Exists(game.DataFile(file + ".damaged")));
                AssertWithinCeiling(stored);
            }
            else
            {
                Assert.True(told is [{ IsError: true }], $"Expected one line about {file}, got: {string.Join(" | ", told)}");
                Assert.True(text == File.ReadAllText(game.DataFile(file + ".damaged")), "The original is not kept beside.");
                // The file in use must have been rewritten, or the next start would meet the same
                // damage.
                Assert.NotEqual(text, stored);
                AssertWithinCeiling(stored);
            }

            foreach (string scene in scenes)
            {
                game.Open(scene);
                game.Wait(1, frame: 0.1f);
            }
            // Playing the scenes may raise no error about anything but the file under test.
            Assert.All(game.Host.LogLines.Where(line => line.IsError), line => Assert.Contains(path, line.Text));

            int seen = game.Host.LogLines.Count;
            // Reads back what the first start stored; an error now would mean that mending did not
            // last.
            game.Restart();
            Assert.DoesNotContain(game.Host.LogLines.Skip(seen), line => line.IsError);
        }, iter: Environment.GetEnvironmentVariable("CsCheck_Iter") == null ? Iterations : -1, threads: 1, print: Hostile.Shorten);
    }

    /// <summary>Every scene that is played reads some record, so a walk of its code that stopped short shows here.</summary>
    [Fact]
    public void EveryPlayedSceneIsAReaderOfSomeRecord() =>
        Assert.Empty(GameFolders.PlayedScenes.Except(SavedRecords.Forms.Keys.SelectMany(SavedRecords.Readers)));

    [Fact]
    public void OutOfBoundsValuesAreMendedAndTheRestKept()
    {
        using var game = new TestGame(beforeStart: host => File.WriteAllText(host.DataFolder + "/Data.json",
            """{"level":12,"heart":-100,"suggestion":7,"seashell":99999999999999,"countWin":2147483647}"""));
        var data = GameStatic.dataSpec;
        // Heart is raised to 0, and both numbers above the ceiling come down to it, even the one
        // too large for an int. The missing refreshMatrix gets its starting 200, and the sound
        // values stay.
        Assert.Equal((12, 0, 7, Saved.Ceiling, Saved.Ceiling, 200), (data.level, data.heart, data.suggestion, data.seashell, data.countWin, data.refreshMatrix));
        var line = Assert.Single(game.Host.LogLines, line => line.IsError);
        Assert.Contains("Data.json", line.Text);
        Assert.Contains("heart -100 set to 0", line.Text);
        // The mended value is already on disk, before anything else is saved.
        Assert.Equal(0, game.Saved("heart"));

        game.Open("PuzzleHome");
        Assert.Equal("0", game.The<HeartScript>().Label.Text.ToString());
    }

    [Fact]
    public void AWinAtTheCeilingKeepsTheLevelThere()
    {
        using var game = new TestGame();
        (GameStatic.dataSpec.level, GameStatic.dataSpec.countWin) = (Saved.Ceiling, Saved.Ceiling);
        game.Open("Game");
        // Ends the game as won without playing the board; the win would add one to both counts.
        game.Manager.endGame(game.Manager.win);
        game.WaitForEnding();
        Assert.Equal((Saved.Ceiling, Saved.Ceiling), (game.Saved("level"), game.Saved("countWin")));
    }

    [Fact]
    public void ASumOfHugeStarsAndLevelsStaysAtTheCeiling()
    {
        // Ceiling + Ceiling + 5 must come out as Ceiling, and so must a list with Ceiling at each
        // place.
        var stars = new RoadMapSpec { iJapan = Saved.Ceiling, iPeru = Saved.Ceiling, iUruguay = 5 };
        var puzzles = new PuzzleLevelSpec { arrLevel = [.. Enumerable.Repeat(Saved.Ceiling, GameStatic.lengthModeGame)] };
        Assert.Equal((Saved.Ceiling, Saved.Ceiling), (stars.getSum(), puzzles.getTotal()));

        int count = Saved.Ceiling - 1;
        // From one below, adding 5 stops at the ceiling instead of 4 above it.
        Saved.Add(ref count, 5);
        Assert.Equal(Saved.Ceiling, count);
        // The cast comes first so that the product, 6442450941, is worked out as a long; added as
        // an int it would wrap.
        Saved.Add(ref count, (long)int.MaxValue * 3);
        Assert.Equal(Saved.Ceiling, count);
    }

    /// <summary>A save is small: nothing the game writes comes near the ceiling, or below the one "not chosen" mark.</summary>
    static void AssertWithinCeiling(string stored)
    {
        // Walks objects and arrays down to their leaves. A JSON null arrives as a null node, which
        // OfType drops below.
        static IEnumerable<JsonNode?> All(JsonNode? node) => node switch
        {
            JsonObject entries => entries.SelectMany(entry => All(entry.Value)),
            JsonArray items => items.SelectMany(All),
            _ => [node],
        };
        // Compared as double, so a number that does not fit an int fails the range check rather
        // than the conversion.
        foreach (var value in All(JsonNode.Parse(stored)).OfType<JsonValue>().Where(value => value.GetValueKind() == JsonValueKind.Number))
            Assert.InRange((double)value, SettingSpec.notChosen, Saved.Ceiling);
    }
}

/// <summary>JSON as a player's tools leave it: any shape, any type, any size.</summary>
static class Hostile
{
    /// <summary>
    /// Balanced brackets, mostly far deeper than the 64 levels that System.Text.Json reads by
    /// default.
    /// </summary>
    static readonly Gen<string> Deep = Gen.Int[1, 5000].Select(depth => new string('[', depth) + new string(']', depth));

    /// <summary>What no field of a record holds.</summary>
    static readonly Gen<string> WrongType = Gen.OneOf(Gen.OneOf("null", "true", "\"12\"", "{}", "1.5", "-0.5e3"), Deep);

    /// <summary>
    /// Out of seven, three are any int, one is small, two are edge cases such as int.MaxValue, a
    /// number of 30 digits or 1e400, and one is no whole number at all.
    /// </summary>
    static readonly Gen<string> Whole = Gen.Frequency(
        (3, Gen.Int.Select(number => $"{number}")),
        (1, Gen.Int[-3, 30].Select(number => $"{number}")),
        (2, Gen.OneOf("2147483647", "-2147483648", "99999999", "100000000", "-99999999999", "123456789012345678901234567890", "1e3", "1e400")),
        (1, WrongType));

    /// <summary>
    /// The first two kinds are written as JSON by hand; random text goes through the serializer,
    /// which escapes quotes and control characters.
    /// </summary>
    static readonly Gen<string> Text = Gen.Frequency(
        (2, Gen.OneOf("\"SpriteClassic/00_Animal/3\"", "\"../../Resources/Icons/heart\"", "\"/etc/passwd\"", "\"\"")),
        (1, Gen.Int[300, 200_000].Select(length => $"\"{new string('x', length)}\"")),
        (1, Gen.String[0, 30].Select(text => JsonSerializer.Serialize(text))),
        (1, WrongType));

    /// <summary>
    /// Texts for one record. Each property is left out one time in five, otherwise written with a
    /// value made for its type.
    /// </summary>
    public static Gen<string> File(JsonTypeInfo form)
    {
        var members = form.Properties.Select(property => Gen.Frequency(
            (1, Gen.Const((string?)null)),
            (4, Value(property.PropertyType).Select(value => (string?)$"\"{property.Name}\":{value}"))));
        // Joins the member generators into one that gives the list of written entries, in property
        // order; null stands for a property left out.
        var record = members.Aggregate(Gen.Const(Array.Empty<string>()),
                (written, member) => Gen.Select(written, member, (list, entry) => entry == null ? list : [.. list, entry]))
            .Select(entries => "{" + string.Join(",", entries) + "}");
        // Ten in fourteen are the record itself. The padded one is still JSON but longer than
        // Storage.MostBytes, and the last nests objects up to 5000 deep.
        return Gen.Frequency(
            (10, record),
            (1, Gen.Const("")),
            (1, record.Select(text => text + new string(' ', Storage.MostBytes))),
            (1, Gen.String[0, 40]),
            (1, Gen.Int[1, 5000].Select(depth => string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth))));
    }

    /// <summary>
    /// Keeps a failing sample of up to 200,000 characters or more from flooding the test output.
    /// </summary>
    public static string Shorten(string text) => text.Length <= 300 ? text : $"{text[..300]}... ({text.Length} characters)";

    /// <summary>
    /// A record that gains a property of another type fails here until a generator is added for it.
    /// </summary>
    static Gen<string> Value(Type type) =>
        type == typeof(int) ? Whole
        : type == typeof(bool) ? Gen.Frequency((3, Gen.OneOf("true", "false")), (1, WrongType))
        : type == typeof(string) ? Text
        : type == typeof(int[]) ? Gen.Frequency((4, Whole.Array[0, 40].Select(items => "[" + string.Join(",", items) + "]")), (1, WrongType))
        : throw new ArgumentException($"No generator for {type}.");
}
