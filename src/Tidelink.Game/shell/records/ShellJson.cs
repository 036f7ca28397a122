using System.Text.Json.Serialization;

namespace Tidelink.Game;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DataSpec))]
[JsonSerializable(typeof(SettingSpec))]
[JsonSerializable(typeof(AvatarSpec))]
[JsonSerializable(typeof(TutorialSpec))]
[JsonSerializable(typeof(MiniGamesSpec))]
[JsonSerializable(typeof(EventSpec))]
[JsonSerializable(typeof(CollectAnimalsDataSpec))]
[JsonSerializable(typeof(PuzzleLevelSpec))]
[JsonSerializable(typeof(RoadMapSpec))]
[JsonSerializable(typeof(PuzzleDataJson))]
public sealed partial class ShellJson : JsonSerializerContext;
