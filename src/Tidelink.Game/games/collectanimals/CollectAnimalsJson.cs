using System.Text.Json.Serialization;

namespace Tidelink.Game.CollectAnimals;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CollectAnimalsSpec))]
[JsonSerializable(typeof(CollectAnimnalsTargetSpec))]
public sealed partial class CollectAnimalsJson : JsonSerializerContext;
