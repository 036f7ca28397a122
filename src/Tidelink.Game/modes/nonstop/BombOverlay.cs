namespace Tidelink.Game.Nonstop;

/// <summary>What marks a tile as a bomb: a frame, the bomb and its counter. Turn bombs are red and time bombs purple.</summary>
public sealed class BombOverlay : SceneObject
{
    /// <summary>The tile's picture shrinks and moves up by these shares of a tile, to stay clear of the counter.</summary>
    public const float PictureSize = 0.62f, PictureLift = 0.11f;

    public readonly SceneObject objectGlow;

    readonly Label textTime;

    /// <param name="size">1 on the board; the size of a tile on a panel.</param>
    public BombOverlay(TypeUnit typeUnit, float size = 1)
    {
        var (colors, icon) = typeUnit == TypeUnit.Bomb ? (Palette.Red, "bomb") : (Palette.Purple, "timeBomb");
        Order = 3;
        objectGlow = Add(new Picture(Icons.Named("Nonstop/glow"), 1.7f * size).Hidden());
        Add(new Box(colors.Bottom, size, size, 0.16f * size) { Border = 0.095f * size });
        Add(new Box(colors.Lip, size, 0.33f * size, 0.14f * size).At(0, -0.335f * size));
        Add(new Picture(Icons.Named($"Nonstop/{icon}"), 0.5f * size).At(-0.32f * size, -0.27f * size));
        textTime = Add(new Label("", 0.34f * size, 0.7f * size).At(0.16f * size, -0.335f * size));
    }

    public void showCount(int count) => textTime.Text = $"{count}";
}
