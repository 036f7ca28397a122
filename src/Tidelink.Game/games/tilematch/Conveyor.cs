namespace Tidelink.Game.TileMatch;

/// <summary>A belt along a path: tiles come out from under its green hatch and are lost in the whirlpool at its red end.</summary>
public sealed class Conveyor : SceneObject
{
    public const float width = 1.2f, lengthDanger = 4.5f;

    const float Rail = 0.09f, EndSize = 1.45f, Step = 0.1f, WhirlDegreesPerSecond = 120;

    // The parts of all belts, from the bottom up; the tiles ride at 0.
    const int LipOrder = -9, RailOrder = -8, RubberOrder = -7, DangerOrder = -6, TreadOrder = -5, EndOrder = -4, OverTheTiles = 10;

    static readonly Color Rubber = Color.Hex("#2B4A68"), HotRubber = Color.Hex("#B8323F");

    public readonly Track path;

    /// <summary>World units per second.</summary>
    public float speed;

    readonly Picture[] treads;
    readonly Picture whirlpool = new(Icons.Named("TileMatch/whirlpool"), EndSize);
    float travelled;

    public Conveyor(Vector2[] points, SlabColors rails)
    {
        path = new(points);
        // The rails and the danger never change in play: painted once as the belt is laid out, three wide strokes of many
        // corners and a run of discs are not drawn again in every frame.
        var belt = Add(new Baked().Ordered(LipOrder)).With(
            new Polyline(rails.Lip, width, points).At(0, -Rail).Ordered(LipOrder),
            new Polyline(rails.Top, width, points).Ordered(RailOrder),
            new Polyline(Rubber, width - 2 * Rail, points).Ordered(RubberOrder));
        // Ever redder discs make the danger grow towards the end.
        for (float left = lengthDanger; left > 0; left -= Step)
        {
            var color = Color.Lerp(HotRubber, Rubber, left / lengthDanger);
            belt.Add(Box.Disc(color, width - 2 * Rail).At(path.PointAt(path.Length - left)).Ordered(DangerOrder));
        }

        treads = new Picture[(int)path.Length];
        for (int i = 0; i < treads.Length; i++)
            treads[i] = Add(new Picture(Icons.Arrow, 0.36f) { Alpha = 0.22f }.Ordered(TreadOrder));
        Add(new Picture(Icons.Named("TileMatch/hatch"), EndSize).At(points[0]).Ordered(OverTheTiles))
            .Add(new Picture(Icons.Arrow, 0.56f).At(0, 0.03f).Rotated(headingAt(0)));
        Add(new SceneObject().At(points[^1]).Ordered(EndOrder)).With(
            whirlpool,
            new Picture(Icons.Named("TileMatch/ring"), EndSize),
            new Picture(Icons.Named("TileMatch/danger"), 0.6f).At(0.48f, 0.42f).Ordered(OverTheTiles).Bobbing(0.08f, 1.2f));
        placeTreads();
    }

    protected override void OnUpdate()
    {
        travelled = (travelled + speed * Clock.Delta) % 1;
        whirlpool.Rotation = (whirlpool.Rotation + WhirlDegreesPerSecond * Clock.Delta) % 360;
        placeTreads();
    }

    void placeTreads()
    {
        for (int i = 0; i < treads.Length; i++)
            treads[i].At(path.PointAt(i + travelled)).Rotated(headingAt(i + travelled));
    }

    float headingAt(float distance)
    {
        var ahead = path.PointAt(distance + Step) - path.PointAt(distance - Step);
        return float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X));
    }
}
