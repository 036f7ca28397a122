namespace LayoutFixture.Skin;

/// <summary>A shared folder that names a game's type, in a field and in code.</summary>
public sealed class Shelf
{
    public Ball.Ball? Kept { get; set; }

    public int Count() => new TileMatch.Unit().Level;
}
