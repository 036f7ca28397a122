using System.Text.Json.Serialization;

namespace Tidelink.Engine;

/// <summary>What the platform layer remembers for itself, in a file that exists only once there is something to keep.</summary>
sealed class Preferences
{
    public static Preferences Current { get; private set; } = new();

    public Language Language { get; set; }
    public int RatingEvents { get; set; }
    public DateOnly RatingLastAsked { get; set; }
    public bool RatingAnswered { get; set; }

    static string FilePath => Storage.InDataFolder("/Platform.json");

    public static void Load() =>
        Current = Storage.Read(FilePath, PreferencesJson.Default.Preferences,
            stored => Enum.IsDefined(stored.Language) ? null : "unknown language", replacement: new()) ?? new();

    public void Save() => Storage.Write(FilePath, this, PreferencesJson.Default.Preferences, quietWhileFailing: true);
}

[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(Preferences))]
sealed partial class PreferencesJson : JsonSerializerContext;
