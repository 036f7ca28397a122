namespace Tidelink.Game;

/// <summary>
/// Shows which way a row drifts and where it ends: arrows that ripple towards the wall, and a red stretch before the wall
/// that flashes while it holds a tile. It stands on the first wall cell.
/// </summary>
sealed class LaneMarkings : SceneObject
{
    const float RippleLength = 6, RippleSpeed = 4, FlashesPerSecond = 1.5f;

    public static readonly ParticleStyle Crash = Effects.Sparkle with
    {
        Count = 28,
        Size = new(0.45f, 0.85f),
        Life = new(0.6f, 0.9f),
        Speed = new(4, 9),
        Colors = [Palette.Alert, Palette.Gold, Color.White],
    };

    readonly Lane lane;
    readonly ConnectParent board;
    readonly Picture[] arrows;
    readonly Box alarm;
    readonly Picture sign;
    bool isInDanger;

    /// <param name="length">The cells before the wall.</param>
    public LaneMarkings(Lane lane, int length, ConnectParent board)
    {
        (this.lane, this.board) = (lane, board);
        alarm = Add(Stretch(lane, Palette.Gold, Math.Abs(lane.Drift), 1.04f).Ordered(3));
        alarm.Border = 0.11f;
        arrows = [.. Enumerable.Range(1, length).Select(distance =>
            Add(new Picture(Icons.Arrow, 0.38f) { Scale = new(lane.Direction, 1) }.At(-lane.Direction * distance, 0).Ordered(-17)))];
        sign = Add(new Picture(Icons.Named("Endless/warning"), 0.66f).At(0, 0.04f).Ordered(-1));
    }

    /// <summary>The lane's band and its red stretch, which never change, to lie in the board's baked ground.</summary>
    /// <param name="at">The first wall cell.</param>
    public static SceneObject Ground(Lane lane, int length, Vector2 at)
    {
        var ground = new SceneObject().At(at);
        ground.Add(Stretch(lane, Palette.Ink.WithAlpha(lane.Row % 2 == 1 ? 0.2f : 0.32f), length, 0.94f));
        ground.Add(Stretch(lane, Palette.Alert.WithAlpha(0.7f), Math.Abs(lane.Drift), 0.94f));
        return ground;
    }

    static Box Stretch(Lane lane, Color color, int cells, float height) =>
        new Box(color, cells + height - 1, height, 0.18f).At(-lane.Direction * (cells + 1) / 2f, 0);

    protected override void OnUpdate()
    {
        float now = (float)Clock.Now;
        for (int distance = 0; distance < arrows.Length; distance++)
            arrows[distance].Alpha = float.Lerp(0.2f, 0.75f, Ease.Pulse((distance + now * RippleSpeed) / RippleLength));

        // After the last drift, the rows that ended the game go on flashing.
        if (!board.isOver)
            isInDanger = lane.IsInDanger(board.matrixLevel);
        float flash = isInDanger ? float.Lerp(0.4f, 1, Ease.Pulse(now * FlashesPerSecond)) : 0;
        alarm.Alpha = flash;
        sign.Scaled(1 + 0.3f * flash);
    }
}
