namespace Tidelink.Game.Nonstop;

/// <summary>What marks a tile as a bomb: a frame, the bomb and its counter. Turn bombs are red and time bombs purple.</summary>
public sealed class BombOverlay : SceneObject
{
    /// <summary>In shares of a tile: the picture moves up a little, to stay whole above the counter.</summary>
    public const float PictureSize = 0.74f, PictureLift = 0.085f;

    // The counter hangs over the tile's lower edge, in the gap between two rows of pictures.
    static readonly Vector2 CounterAt = new(0.15f, -0.43f), BombAt = new(-0.38f, -0.36f);

    /// <summary>First shown in play, when a bomb is about to go off, so the board decodes it as it opens.</summary>
    public static readonly Sprite glow = Icons.Named("Nonstop/glow");

    public readonly SceneObject objectGlow;

    readonly Label textTime;

    /// <param name="size">1 on the board; the size of a tile on a panel.</param>
    public BombOverlay(TypeUnit typeUnit, float size = 1)
    {
        var (colors, icon) = typeUnit == TypeUnit.Bomb ? (Palette.Red, "bomb") : (Palette.Purple, "timeBomb");
        Order = 3;
        objectGlow = Add(new Picture(glow, 1.8f * size).Hidden());
        Add(new Box(colors.Bottom, 1.06f * size, 1.06f * size, 0.17f * size) { Border = 0.08f * size });

        // Counters lie over every frame, since bombs can be neighbours.
        Add(new Box(colors.Lip, 1.06f * size, 0.32f * size, 0.13f * size).At(0, CounterAt.Y * size).Ordered(1));
        // Mirrored, so that the fuse points away from the picture.
        Add(new Picture(Icons.Named($"Nonstop/{icon}"), 0.46f * size) { Scale = new(-1, 1) }.At(BombAt * size).Ordered(2));
        textTime = Add(new Label("", 0.34f * size, 0.7f * size).At(CounterAt * size).Ordered(3));
    }

    public void showCount(int count) => textTime.ShowNumber(count);
}
