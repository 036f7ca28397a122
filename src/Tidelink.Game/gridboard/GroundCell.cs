namespace Tidelink.Game;

/// <summary>A square of a chequered board, one unit wide. One that takes taps lights up under the pointer.</summary>
public class GroundCell : SceneObject
{
    const float Dark = 0.11f, Light = 0.18f, Hovered = 0.42f;

    static readonly Color Ice = Color.Hex("#B8E4FF");

    public readonly int x, y;

    readonly Picture square, glow;
    readonly Action<float> fadeFlash;
    readonly Action endFlash;
    Color flashColor;

    public GroundCell(Point cell)
    {
        (x, y, Size, Name) = (cell.x, cell.y, Vector2.One, $"{cell.x}_{cell.y}");
        square = Add(new Picture(GridLook.Cell, 1) { Tint = restingTint }.Ordered(-10));
        // Hidden but while a flash lasts, so that a cell at rest is drawn as one picture.
        glow = Add(new Picture(GridLook.Cell, 1).Ordered(-9).Hidden());
        (fadeFlash, endFlash) = (fade, () => glow.Visible = false);
    }

    Color restingTint => Ice.WithAlpha((x + y) % 2 == 0 ? Light : Dark);

    /// <summary>Lights the square in a colour that fades back to its own.</summary>
    public void flash(Color color)
    {
        const float Seconds = 0.5f;
        flashColor = color;
        square.KillTweens();
        glow.KillTweens();
        fade(0);
        glow.Visible = true;
        glow.Animate(Seconds, fadeFlash).Eased(Ease.In).InRealTime().Then(endFlash);
    }

    // The square's colour goes from the flash's to its own. A blended colour would be a new tint, with a filter of its
    // own, in every frame; so the square in its own colour lies under one in the flash's, at opacities that give, over
    // any ground, what the blend would.
    void fade(float t)
    {
        float alpha = float.Lerp(FlashAlpha, restingTint.A, t), over = alpha * (1 - t);
        (square.Tint, glow.Tint) = (Ice.WithAlpha(alpha * t / (1 - over)), flashColor.WithAlpha(over));
    }

    const float FlashAlpha = 0.85f;

    protected override void OnHover(bool isOver)
    {
        glow.KillTweens();
        glow.Visible = false;
        square.TintTo(isOver ? Ice.WithAlpha(Hovered) : restingTint, 0.1f).InRealTime();
    }
}
