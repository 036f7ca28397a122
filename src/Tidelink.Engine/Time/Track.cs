namespace Tidelink.Engine;

/// <summary>Straight stretches through points, measured so that something can travel along them.</summary>
public sealed class Track
{
    readonly Vector2[] points;
    readonly float[] distances;

    public Track(Vector2[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    public Vector2 PointAt(float distance)
    {
        if (distance >= Length)
            return points[^1];
        int next = Array.BinarySearch(distances, Math.Max(0, distance));
        if (next >= 0)
            return points[next];
        next = ~next;
        return Vector2.Lerp(points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }
}
