namespace LayoutFixture.TileMatch;

/// <summary>Shares its name with a shared field, which games may use freely.</summary>
public sealed class Unit
{
    public int Level { get; set; }
}

public static class TileMatchScene
{
    public static void Build() => _ = new Unit { Level = (int)Skin.GameStatic.Unit };
}
