namespace Tidelink.Game;

/// <summary>A cell of a block game's board, which lights up to show where a held block would go.</summary>
public class BlockCell : Box
{
    public static readonly Color colorEmpty = Color.White.WithAlpha(0.13f);

    const float Side = 0.92f, Corner = 0.18f, alphaLanding = 0.8f;
    const int UnderTheBlocks = -10;

    readonly Color colorAtRest;

    public BlockCell(Color color) : base(color, Side, Side, Corner) => (colorAtRest, Order) = (color, UnderTheBlocks);

    public void lightFor(AnimalBlock block) => Tint = block.colors.Top.WithAlpha(alphaLanding);

    public void resetColor() => Tint = colorAtRest;
}
