namespace Tidelink.Game;

/// <summary>How a game or one of its variants presents itself on the home.</summary>
public sealed record Mode(Phrase Name, Sprite Picture, SlabColors Colors)
{
    public static Sprite Icon(string name) => Icons.Named($"Home/{name}");
}
