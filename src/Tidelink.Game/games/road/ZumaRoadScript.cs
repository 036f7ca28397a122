namespace Tidelink.Game.Zuma;

/// <summary>
/// One piece of the road. It grows askew, straightens, and reaches out to its neighbours:
/// all by tweens, which unlike routines go on after a pause has hidden the road.
/// </summary>
public sealed class ZumaRoadScript : SceneObject
{
    const float timeInitRoad = 0.5f;
    const float Width = 0.9f, Kerb = 0.06f, Rounding = 0.3f;
    const int KerbOrder = -12, SurfaceOrder = -11, SignOrder = -10, OverTiles = 3;

    static readonly Sprite spriteBegin = Icons.Named("Road/begin"), spriteEnd = Icons.Named("Road/end");

    // Dark, so that the pale tiles and the golden line stand out on it.
    static readonly Color Paving = Color.Hex("#5C6F9E"), Danger = Color.Hex("#C94F5C"), KerbStone = Color.Hex("#FFE9B8");

    ZumaRoadScript() { }

    /// <summary>It covers the tiles, which so come out of it.</summary>
    public static ZumaRoadScript Begin() => new ZumaRoadScript().With(new Picture(spriteBegin, 1.3f).At(0, 0.06f).Ordered(OverTiles));

    public static ZumaRoadScript End()
    {
        var whirlpool = new Picture(spriteEnd, 1.3f).Ordered(SignOrder);
        whirlpool.RotateTo(-360, 4).Eased(Ease.Linear).Looped();
        return new ZumaRoadScript().With(whirlpool);
    }

    /// <param name="connectors">Steps in rows and columns; the rows count upwards.</param>
    /// <param name="onwards">The way that the tiles go from here.</param>
    public static ZumaRoadScript Between(IEnumerable<Point> connectors, Vector2 onwards, bool isLastStretch)
    {
        var surface = isLastStretch ? Danger : Paving;
        var piece = new ZumaRoadScript().With(
            new Box(KerbStone, Width, Width, Rounding).Ordered(KerbOrder),
            new Box(surface, Width - 2 * Kerb, Width - 2 * Kerb, Rounding - Kerb).Ordered(SurfaceOrder),
            new Picture(Icons.Arrow, 0.3f) { Tint = Color.White.WithAlpha(0.5f) }.Rotated(degreesOf(onwards)).Ordered(SignOrder));
        foreach (var step in connectors)
        {
            // A little longer than half a cell, so that no seam shows where two meet.
            const float Length = 0.52f;
            var connector = piece.Add(new SceneObject().Rotated(degreesOf(new(step.y, step.x))).Scaled(0).With(
                new Box(KerbStone, Length, Width).At(Length / 2, 0).Ordered(KerbOrder),
                new Box(surface, Length, Width - 2 * Kerb).At(Length / 2, 0).Ordered(SurfaceOrder)));
            connector.ScaleTo(1, timeInitRoad).Delayed(timeInitRoad);
        }
        return piece;
    }

    protected override void OnStart()
    {
        this.Scaled(0).ScaleTo(1, timeInitRoad);
        this.Rotated(Dice.Range(-90, 90)).RotateTo(0, timeInitRoad).Delayed(2 * timeInitRoad);
    }

    static float degreesOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
