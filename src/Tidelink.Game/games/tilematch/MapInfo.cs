/*
 * Loads a conveyor map and turns its lists of corners into paths that belts can follow. load reads
 * the JSON and hands over findFault as the check. getPaths then gives GameManager one or two paths
 * with rounded corners, and getArrVt3Queue gives the tray's points unrounded. The sampling relies
 * on input that findFault accepts.
 */
using System.Text.Json.Serialization;

namespace Tidelink.Game.TileMatch;

/// <summary>A conveyor map. Every point is [x, y] in world units; a path lists its corners, which the belt rounds off.</summary>
public sealed class MapInfo
{
    const int subdivisions = 10;

    /// <summary>A bend starts at most this far before its corner.</summary>
    const float longestBend = 1.5f;

    /// <summary>
    /// This comes to 9 units, so the danger stretch covers at most half of a belt.
    /// </summary>
    const float shortestPath = 2 * Conveyor.lengthDanger;

    public int amountPath = 1;
    public float[][] objectsQueuePosition = [];
    public float[][] path1 = [], path2 = [];

    public static MapInfo load(int map) =>
        LevelFile.Read($"LevelDesign/TileMatch/{map}", MapJson.Default.MapInfo, info => info.findFault());

    public Vector2[] getArrVt3Path1() => sample(toPoints(path1));
    public Vector2[] getArrVt3Path2() => sample(toPoints(path2));
    public Vector2[] getArrVt3Queue() => toPoints(objectsQueuePosition);

    public float getPathLength1() => new Track(getArrVt3Path1()).Length;
    public float getPathLength2() => new Track(getArrVt3Path2()).Length;

    public Vector2[][] getPaths() => amountPath == 2 ? [getArrVt3Path1(), getArrVt3Path2()] : [getArrVt3Path1()];

    /// <summary>
    /// The order matters: isLine must pass before a length is measured, since sampling throws on an
    /// empty path and a repeated corner gives a leg without direction.
    /// </summary>
    public string? findFault() =>
        amountPath is not (1 or 2) ? "it needs one path or two"
        : !isLine(path1, 2) || (amountPath == 2 && !isLine(path2, 2)) ? "a path needs two or more different points"
        : getPathLength1() < shortestPath || (amountPath == 2 && getPathLength2() < shortestPath) ? "a path is too short to play on"
        : !isLine(objectsQueuePosition, GameManager.amountMatch) ? "its tray cannot hold a match"
        : null;

    static bool isLine(float[][]? points, int atLeast) =>
        points?.Length >= atLeast && points.All(point => point?.Length == 2) && toPoints(points).Distinct().Count() == points.Length;

    static Vector2[] toPoints(float[][] points) => [.. points.Select(point => new Vector2(point))];

    static Vector2[] sample(Vector2[] corners)
    {
        var bends = Enumerable.Range(1, corners.Length - 2).SelectMany(i => bend(corners[i - 1], corners[i], corners[i + 1]));
        return [corners[0], .. bends, corners[^1]];
    }

    // A rational Bezier curve whose weight makes it an arc of a circle, so that tiles keep their distance all the way round.
    static IEnumerable<Vector2> bend(Vector2 before, Vector2 corner, Vector2 after)
    {
        // At most half of the shorter leg, so that the bends at both ends of a leg cannot overlap:
        // legs of 2 and 5 give a reach of 1.
        float reach = Math.Min(longestBend, Math.Min(Vector2.Distance(before, corner), Vector2.Distance(after, corner)) / 2);
        Vector2 back = Vector2.Normalize(before - corner), on = Vector2.Normalize(after - corner);
        // Half the distance between the two unit vectors is the sine of half the corner's angle:
        // about 0.71 at a right angle, 1 on a straight line.
        float weight = Vector2.Distance(back, on) / 2;
        for (int step = 0; step <= subdivisions; step++)
        {
            float t = step / (float)subdivisions, s = 1 - t;
            yield return corner + reach * (s * s * back + t * t * on) / (s * s + 2 * s * t * weight + t * t);
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(MapInfo))]
sealed partial class MapJson : JsonSerializerContext;
