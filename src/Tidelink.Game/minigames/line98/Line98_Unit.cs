namespace Tidelink.Game.Line98;

/// <summary>A ball. Its rim has the colour of its kind, so that a line shows at a glance whichever pictures were drawn.</summary>
public sealed class Line98_Unit : SceneObject
{
    public static readonly Color currentColor = new(0.8f, 0.73f, 0.6f), colorSelect = Color.Hex("#FFF45C");

    static readonly Sprite Rim = GridLook.Named("rim"), Ball = GridLook.Named("ball"), Shine = GridLook.Named("shine");
    static readonly Color[] kindColors = [.. new[] { "#FF5468", "#FF9A2E", "#FFE03D", "#52D65C", "#3DB8FF", "#A672FF", "#FFFFFF" }.Select(Color.Hex)];

    public readonly Picture spriteRendererUnit = new(Ball, 1) { Tint = currentColor };
    public readonly Picture spriteRendererAnimal;

    readonly SceneObject body = new();
    readonly Picture halo = new(Effects.Dot, 1.9f) { Tint = colorSelect };

    public Line98_Unit(int kind, Sprite picture)
    {
        spriteRendererAnimal = new(picture, 0.68f);
        this.With(halo.Ordered(-1).Hidden(), body.With(
            new Picture(Rim, 1) { Tint = colorOf(kind) },
            spriteRendererUnit.Ordered(1),
            new Picture(Shine, 1).Ordered(2),
            spriteRendererAnimal.At(0, 0.025f).Ordered(3)));
    }

    public static Color colorOf(int kind) => kindColors[kind - 1];

    /// <summary>The selected ball lights up and hops on its cell.</summary>
    public void effectSelect(bool isSelect)
    {
        spriteRendererUnit.Tint = isSelect ? colorSelect : currentColor;
        (halo.Visible, Order) = (isSelect, isSelect ? 5 : 0);
        body.MoveYTo(0, 0);
        body.ScaleTo(isSelect ? 1.1f : 1, 0.15f).Eased(Ease.OutBack);
        if (isSelect)
            body.MoveYTo(0.16f, 0.5f).Eased(static t => 4 * t * (1 - t)).Looped();
    }
}
