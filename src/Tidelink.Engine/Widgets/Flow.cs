namespace Tidelink.Engine;

/// <summary>Lays its visible children out in centred rows, and is as large as they need. Anchored and stretched ones take no room.</summary>
public class Flow(int perRow, float gap) : SceneObject
{
    public Vector2 Gap { get; set; } = new(gap);
    public Vector2 Padding { get; set; }

    /// <summary>The flow's own point that its position names: a row pinned by its left end grows to the right.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Where a short row lies: -1 left, 0 in the middle, 1 right.</summary>
    public float RowAlignment { get; set; }

    Vector2 pivotShift;

    public static Flow Row(float gap, params IEnumerable<SceneObject?> children) => new Flow(int.MaxValue, gap).With(children);

    public static Flow Column(float gap, params IEnumerable<SceneObject?> children) => new Flow(1, gap).With(children);

    public static Flow Grid(int columns, float gap, params IEnumerable<SceneObject?> children) => new Flow(columns, gap).With(children);

    /// <summary>Holds the flow's edge or corner at an offset from the same edge or corner of its parent.</summary>
    public Flow Pinned(Vector2 anchor, float x = 0, float y = 0)
    {
        Pivot = anchor;
        return this.Anchored(anchor, x, y);
    }

    protected override void Arrange()
    {
        var content = new Vector2(0, -Gap.Y);
        for (int start = 0; MeasureRow(start, out int end, out var row); start = end)
            content = new(Math.Max(content.X, row.X), content.Y + row.Y + Gap.Y);
        Size = Vector2.Max(content, default) + 2 * Padding;

        var shift = -Pivot * Size / 2;
        Position += shift - pivotShift;
        pivotShift = shift;

        float top = content.Y / 2;
        for (int start = 0; MeasureRow(start, out int end, out var row); start = end)
        {
            float left = (RowAlignment * (content.X - row.X) - row.X) / 2;
            for (int i = start; i < end; i++)
            {
                if (!TakesRoom(Children[i]))
                    continue;
                Children[i].Position = new(left + Children[i].Size.X / 2, top - row.Y / 2);
                left += Children[i].Size.X + Gap.X;
            }
            top -= row.Y + Gap.Y;
        }
    }

    static bool TakesRoom(SceneObject child) => child is { Visible: true, AnchoredTo: null, Stretches: false };

    bool MeasureRow(int start, out int end, out Vector2 size)
    {
        int count = 0;
        size = new(-Gap.X, 0);
        for (end = start; end < Children.Count && count < perRow; end++)
        {
            if (!TakesRoom(Children[end]))
                continue;
            size = new(size.X + Children[end].Size.X + Gap.X, Math.Max(size.Y, Children[end].Size.Y));
            count++;
        }
        return count > 0;
    }
}
