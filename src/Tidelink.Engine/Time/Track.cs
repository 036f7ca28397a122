namespace Tidelink.Engine;

/// <summary>Straight stretches through points, measured so that something can travel along them.</summary>
public sealed class Track
{
    Vector2[] points;
    float[] distances;
    int count;

    public Track(Vector2[] points)
    {
        (this.points, distances) = (points, new float[points.Length]);
        foreach (var point in points)
            Add(point);
    }

    /// <summary>An empty track with room for so many points, to be laid again and again with <see cref="Add"/>.</summary>
    public Track(int capacity) => (points, distances) = (new Vector2[capacity], new float[capacity]);

    public float Length => distances[count - 1];

    public void Clear() => count = 0;

    public void Add(Vector2 point)
    {
        if (count == points.Length)
        {
            Array.Resize(ref points, Math.Max(4, 2 * count));
            Array.Resize(ref distances, points.Length);
        }
        (points[count], distances[count]) = (point, count == 0 ? 0 : distances[count - 1] + Vector2.Distance(points[count - 1], point));
        count++;
    }

    public Vector2 PointAt(float distance)
    {
        if (distance >= Length)
            return points[count - 1];
        distance = Math.Max(0, distance);
        // The first point at least so far along, found without the comparer that the library would make at its first use.
        int next = 0;
        for (int last = count - 1; next < last;)
        {
            int middle = (next + last) / 2;
            if (distances[middle] < distance)
                next = middle + 1;
            else
                last = middle;
        }
        if (distances[next] == distance)
            return points[next];
        return Vector2.Lerp(points[next - 1], points[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }
}
