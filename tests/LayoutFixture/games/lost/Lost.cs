namespace LayoutFixture.Lost;

/// <summary>A game whose folder is there but whose row was forgotten.</summary>
public static class LostScene
{
    public static void Build() => _ = Skin.GameStatic.Unit;
}
