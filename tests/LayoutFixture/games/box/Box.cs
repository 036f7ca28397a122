namespace LayoutFixture.Box;

/// <summary>A ball of its own, beside which another game's ball is used: a reader of names would take both for this one.</summary>
public sealed class Ball
{
    public float Size { get; set; }
}

public static class BoxScene
{
    public static void Build()
    {
        var own = new Ball { Size = Skin.GameStatic.Unit };
        var borrowed = new LayoutFixture.Ball.Ball { Bounces = (int)own.Size };
        _ = borrowed;
    }
}
