using System.Text.Json.Serialization;

namespace Tidelink.Game.Nonstop;

/// <summary>A board with its bombs, as dealt or as saved. Without cells it stands for no saved game.</summary>
public sealed class NonstopSpec
{
    /// <summary>With the outer ring.</summary>
    public int rows, coloumns;
    public int animalNeed;

    /// <summary>The levels of the inner cells, row by row.</summary>
    public int[] arrData = [];

    /// <summary>Row, column and counter of the turn bombs, then of the time bombs. One that is gone has the counter 0.</summary>
    public int[] arrX = [], arrY = [], arrTimes = [];
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(NonstopSpec))]
public sealed partial class NonstopJson : JsonSerializerContext;
