namespace Tidelink.Game;

/// <summary>The row of slots that tapped tiles go to, in world units. It moves the tiles; they keep their own parent.</summary>
public sealed class TileTray : SceneObject
{
    public const float timeMoveToQueue = 0.2f;
    public const float slotSize = 1;

    const float Rim = 0.14f, Lip = 0.09f, MatchRise = 0.7f;
    const int OverTheBoard = 50;

    public readonly int[] arrQueueValue;
    public readonly SceneObject?[] arrQueueObject;
    public readonly Vector2[] arrQueuePosition;

    readonly int amountMatch;
    readonly Box warning;

    /// <param name="amountMatch">How many equal tiles vanish together.</param>
    public TileTray(Vector2[] positions, int amountMatch)
    {
        (arrQueuePosition, this.amountMatch) = (positions, amountMatch);
        (arrQueueValue, arrQueueObject) = (new int[lengthQueue], new SceneObject?[lengthQueue]);

        var area = areaOf(positions);
        Add(new Slab(Palette.Yellow, area.Size.X, area.Size.Y, radius: 0.36f, Lip, shadow: 0.1f).At(area.Center));
        foreach (var position in positions)
        {
            Add(new Box(Palette.Yellow.Lip, slotSize, slotSize, 0.24f).At(position))
                .Add(new Box(Palette.Cream.Bottom, slotSize, slotSize - 0.06f, 0.24f).At(0, -0.03f));
        }
        warning = Add(new Box(Palette.Alert, slotSize, slotSize, 0.24f) { Alpha = 0.2f }.At(positions[^1]).Hidden());
        warning.FadeTo(0.75f, 0.9f).Eased(Ease.Pulse).Looped().InRealTime();
    }

    public int lengthQueue => arrQueuePosition.Length;
    public int count => TrayRules.CountFilled(arrQueueValue);
    public bool isFull => count == lengthQueue;

    /// <summary>The room that a tray with these slots takes.</summary>
    public static Rect areaOf(Vector2[] positions)
    {
        var area = Rect.Spanning(positions[0], positions[^1]).Grown(slotSize / 2 + Rim);
        return area with { Min = area.Min - new Vector2(0, Lip) };
    }

    /// <summary>Takes a tile in, and returns the set that it completes, if any. The caller makes those tiles vanish.</summary>
    public SceneObject[] receive(SceneObject tile, int kind)
    {
        int slot = TrayRules.SlotFor(arrQueueValue, kind);
        TrayRules.Insert(arrQueueValue, slot, kind);
        TrayRules.Insert(arrQueueObject, slot, tile);
        tile.Order = OverTheBoard;
        slideFrom(slot);

        var matched = TrayRules.IsMatch(arrQueueValue, slot, amountMatch) ? takeOut(slot - amountMatch + 1) : [];
        warning.Visible = count >= lengthQueue - 1;
        return matched;
    }

    SceneObject[] takeOut(int first)
    {
        TrayRules.Remove(arrQueueValue, first, amountMatch);
        SceneObject[] matched = [.. TrayRules.Remove(arrQueueObject, first, amountMatch).OfType<SceneObject>()];
        slideFrom(first);

        // The set rises together once its last tile is there, clear of the tiles that close up under it.
        var meeting = (arrQueuePosition[first] + arrQueuePosition[first + amountMatch - 1]) / 2 + new Vector2(0, MatchRise);
        foreach (var tile in matched)
            tile.Order += OverTheBoard;
        After(timeMoveToQueue, () =>
        {
            AudioStatic.audioStatic.playOneShotMergeSoft();
            var sparkle = Effects.Sparkle with { Count = 16, Area = new(amountMatch - 1, 0) };
            Add(new Particles(sparkle).At(meeting).Ordered(3 * OverTheBoard));
            foreach (var tile in matched)
                tile.MoveTo(Vector2.Lerp(tile.Position, meeting, 0.5f) with { Y = meeting.Y }, timeMoveToQueue);
        });
        return matched;
    }

    void slideFrom(int first)
    {
        for (int slot = first; slot < lengthQueue; slot++)
            arrQueueObject[slot]?.MoveTo(arrQueuePosition[slot], timeMoveToQueue);
    }
}
