/*
 * Draws a belt along a path and keeps it looking as if it runs. The constructor lays the fixed
 * bands from sampled points of the path, then the treads, the hatch at the start and the whirlpool
 * at the end. After that, each update moves only the treads and turns the whirlpool, at a pace set
 * through speed. The tiles themselves are not moved here.
 */
namespace Tidelink.Game.TileMatch;

/// <summary>A belt along a path: tiles come out from under its green hatch and are lost in the whirlpool at its red end.</summary>
public sealed class Conveyor : SceneObject
{
    public const float width = 1.2f, lengthDanger = 4.5f;

    const float Rail = 0.09f, EndSize = 1.45f, Step = 0.1f;
    const int OverTheTiles = 10;

    static readonly Color Rubber = Color.Hex("#2B4A68"), HotRubber = Color.Hex("#B8323F");

    public readonly Track path;

    /// <summary>World units per second.</summary>
    public float speed;

    readonly Picture[] treads;
    readonly Picture whirlpool = new(Icons.Named("TileMatch/whirlpool"), EndSize);
    float travelled;

    public Conveyor(Track path, SlabColors rails)
    {
        this.path = path;
        Vector2[] whole = stretch(0);
        this.With(
            new Polyline(rails.Lip, width, whole).At(0, -Rail).Ordered(-9),
            new Polyline(rails.Top, width, whole).Ordered(-8),
            new Polyline(Rubber, width - 2 * Rail, whole).Ordered(-7));
        // Ever shorter and redder stretches make the danger grow towards the end.
        for (float share = 0.2f; share < 1.1f; share += 0.2f)
        {
            // The share goes from 0.2 to 1, so the stretches cover the last 4.5 units down to the
            // last 0.9. On a path shorter than that they begin at 0. The loop's limit of 1.1
            // leaves room for rounding in the sum.
            var rest = stretch(Math.Max(0, path.Length - lengthDanger * (1.2f - share)));
            Add(new Polyline(Color.Lerp(Rubber, HotRubber, share), width - 2 * Rail, rest).Ordered(-6));
        }

        treads = [.. Enumerable.Range(0, (int)path.Length).Select(_ => Add(new Picture(Icons.Arrow, 0.36f) { Alpha = 0.22f }.Ordered(-5)))];
        Add(new Picture(Icons.Named("TileMatch/hatch"), EndSize).At(whole[0]).Ordered(OverTheTiles))
            .Add(new Picture(Icons.Arrow, 0.56f).At(0, 0.03f).Rotated(headingAt(0)));
        Add(new SceneObject().At(whole[^1]).Ordered(-4)).With(
            whirlpool,
            new Picture(Icons.Named("TileMatch/ring"), EndSize),
            new Picture(Icons.Named("TileMatch/danger"), 0.6f).At(0.48f, 0.42f).Ordered(OverTheTiles).Bobbing(0.08f, 1.2f));
        placeTreads();
    }

    protected override void OnUpdate()
    {
        // Treads stand one unit apart, so on wrapping from 1 to 0 each lands where the one behind
        // it just was, and no jump shows.
        travelled = (travelled + speed * Clock.Delta) % 1;
        whirlpool.Rotation = (whirlpool.Rotation + 120 * Clock.Delta) % 360;
        placeTreads();
    }

    void placeTreads()
    {
        for (int i = 0; i < treads.Length; i++)
            treads[i].At(path.PointAt(i + travelled)).Rotated(headingAt(i + travelled));
    }

    float headingAt(float distance)
    {
        // The heading is taken from points 0.1 before and after, so at the start PointAt is asked
        // for a distance below 0.
        var ahead = path.PointAt(distance + Step) - path.PointAt(distance - Step);
        return float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X));
    }

    /// <summary>
    /// The two extra points carry the line to the end or just past it: 1.05 units give 12 points,
    /// the last at 1.1.
    /// </summary>
    Vector2[] stretch(float from) =>
        [.. Enumerable.Range(0, (int)((path.Length - from) / Step) + 2).Select(step => path.PointAt(from + step * Step))];
}
