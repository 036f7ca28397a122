using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidelink.Game;

[JsonSourceGenerationOptions(IncludeFields = true, Converters = [typeof(WholeNumber)])]
[JsonSerializable(typeof(DataSpec))]
[JsonSerializable(typeof(SettingSpec))]
[JsonSerializable(typeof(AvatarSpec))]
[JsonSerializable(typeof(TutorialSpec))]
[JsonSerializable(typeof(MiniGamesSpec))]
[JsonSerializable(typeof(EventSpec))]
[JsonSerializable(typeof(CollectAnimalsDataSpec))]
[JsonSerializable(typeof(PuzzleLevelSpec))]
[JsonSerializable(typeof(RoadMapSpec))]
public sealed partial class ShellJson : JsonSerializerContext;

/// <summary>The designed levels keep refusing a number that does not fit, so they read without <see cref="WholeNumber"/>.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PuzzleDataJson))]
public sealed partial class LevelJson : JsonSerializerContext;

/// <summary>
/// Reads a whole number too large for an int as the nearest int, so that a saved record's bounds can mend it instead of
/// the whole record being lost.
/// </summary>
public sealed class WholeNumber : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException($"expected a number, not {reader.TokenType}");
        if (reader.TryGetInt32(out int value))
            return value;
        if (reader.TryGetDouble(out double wide) && double.IsInteger(wide))
            return (int)Math.Clamp(wide, int.MinValue, int.MaxValue);
        var digits = reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan.ToArray();
        if (digits.AsSpan(digits[0] == '-' ? 1 : 0).ContainsAnyExceptInRange((byte)'0', (byte)'9'))
            throw new JsonException("expected a whole number");
        return digits[0] == '-' ? int.MinValue : int.MaxValue;
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
