namespace Tidelink.Game.Line98;

/// <summary>A ball. Its face has the colour of its kind, so that a line shows at a glance whichever pictures were drawn.</summary>
public sealed class Line98_Unit : SceneObject
{
    public static readonly Color currentColor = new(0.8f, 0.73f, 0.6f), colorSelect = Color.Hex("#FFF45C");

    public static readonly Sprite Face = GridLook.Named("face");

    static readonly Sprite Ball = GridLook.Named("ball"), Shine = GridLook.Named("shine");
    static readonly Color[] kindColors =
        [.. new[] { "#FF4058", "#FF9420", "#FFE433", "#3FD14F", "#2FB2FF", "#A05CFF", "#FFFFFF" }.Select(Color.Hex)];

    /// <summary>Every colour that a ball or its cell's flash can take.</summary>
    public static Color[] tints => [currentColor, colorSelect, Palette.Alert, .. kindColors];

    static readonly Easing hop = t => 4 * t * (1 - t);

    public readonly Picture spriteRendererUnit = new(Ball, 1.02f) { Tint = currentColor };
    public readonly Picture spriteRendererAnimal = new(null, 0.76f);

    readonly SceneObject body = new();
    readonly Picture halo = new(Effects.Dot, 1.9f) { Tint = colorSelect }, face = new(Face, 1.02f);

    /// <summary>A ball of no kind yet: balls are used again, and each gets its kind as it is placed.</summary>
    public Line98_Unit() =>
        this.With(halo.Ordered(-1).Hidden(), body.With(spriteRendererUnit, face, new Picture(Shine, 1.02f), spriteRendererAnimal.At(0, 0.02f)));

    /// <summary>Readies the ball, unpicked, for a kind and its picture.</summary>
    public Line98_Unit setKind(int kind, Sprite picture)
    {
        (face.Tint, spriteRendererAnimal.Sprite) = (colorOf(kind), picture);
        (spriteRendererUnit.Tint, halo.Visible, Order) = (currentColor, false, 0);
        (body.Position, body.Scale, Rotation) = (default, Vector2.One, 0);
        return this;
    }

    public static Color colorOf(int kind) => kindColors[kind - 1];

    public static ReadOnlySpan<Color> kindTints => kindColors;

    /// <summary>The selected ball lights up and hops on its cell.</summary>
    public void effectSelect(bool isSelect)
    {
        spriteRendererUnit.Tint = isSelect ? colorSelect : currentColor;
        (halo.Visible, Order) = (isSelect, isSelect ? 5 : 0);
        body.MoveYTo(0, 0);
        body.ScaleTo(isSelect ? 1.1f : 1, 0.15f).Eased(Ease.OutBack);
        if (isSelect)
            body.MoveYTo(0.16f, 0.5f).Eased(hop).Looped();
    }
}
