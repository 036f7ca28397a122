namespace Tidelink.Assets;

/// <summary>A line of a recipe file.</summary>
public readonly record struct Place(string File, int Line)
{
    /// <summary>The form that MSBuild and editors recognise as an error with a position.</summary>
    public string Describe(string reason) => $"{File}({Line}): error : {reason}";

    public RecipeException Error(string reason) => new(Describe(reason));
}

/// <summary>A fault in a recipe, worded for the person who wrote it.</summary>
public sealed class RecipeException(string message) : Exception(message);
