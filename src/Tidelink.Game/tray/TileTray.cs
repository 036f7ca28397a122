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

    // A set and its effects are used again, so that a three makes no garbage.
    readonly SceneObject?[] lastMatch;
    readonly int[] removedKinds;
    readonly Pool<Particles> sparkles;
    readonly Pool<RisingSet> risings;

    /// <param name="amountMatch">How many equal tiles vanish together.</param>
    public TileTray(Vector2[] positions, int amountMatch)
    {
        (arrQueuePosition, this.amountMatch) = (positions, amountMatch);
        (arrQueueValue, arrQueueObject) = (new int[lengthQueue], new SceneObject?[lengthQueue]);
        (lastMatch, removedKinds) = (new SceneObject?[amountMatch], new int[amountMatch]);
        var sparkle = Effects.Sparkle with { Count = 16, Area = new(amountMatch - 1, 0) };
        sparkles = new(() => new Particles(sparkle));
        risings = new(() => new RisingSet(this));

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

    /// <summary>Makes the effects of the first sets ahead, as the game opens.</summary>
    public void reserve(int sets)
    {
        sparkles.Reserve(sets);
        risings.Reserve(sets);
        // The searches that find a tile's slot are readied by the runtime at their first call, which checks their types
        // in its shared table of casts; asked once here, the first tile taken in play finds them ready.
        _ = TrayRules.SlotFor(arrQueueValue, 1);
    }

    /// <summary>
    /// Takes a tile in, and returns the set that it completes, if any. The caller makes those tiles vanish, at once:
    /// the next tile taken in reuses the array.
    /// </summary>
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
        TrayRules.Remove(arrQueueValue, first, removedKinds);
        TrayRules.Remove(arrQueueObject, first, lastMatch);
        slideFrom(first);
        // A set is made of filled slots only.
        SceneObject[] matched = lastMatch!;
        foreach (var tile in matched)
            tile.Order += OverTheBoard;
        var meeting = (arrQueuePosition[first] + arrQueuePosition[first + amountMatch - 1]) / 2 + new Vector2(0, MatchRise);
        risings.Take(this).start(matched, meeting);
        return matched;
    }

    /// <summary>The set rises together once its last tile is there, clear of the tiles that close up under it.</summary>
    sealed class RisingSet : SceneObject
    {
        readonly TileTray tray;
        readonly SceneObject[] tiles;
        readonly Action rise;
        Vector2 meeting;

        public RisingSet(TileTray tray) => (this.tray, tiles, rise) = (tray, new SceneObject[tray.amountMatch], riseNow);

        public void start(SceneObject[] set, Vector2 meetingPoint)
        {
            set.CopyTo(tiles, 0);
            meeting = meetingPoint;
            this.Delay(timeMoveToQueue).Then(rise);
        }

        void riseNow()
        {
            AudioStatic.audioStatic.playOneShotMergeSoft();
            tray.sparkles.Take(tray).At(meeting).Ordered(3 * OverTheBoard).Play();
            foreach (var tile in tiles)
                tile.MoveTo(Vector2.Lerp(tile.Position, meeting, 0.5f) with { Y = meeting.Y }, timeMoveToQueue);
            Array.Clear(tiles);
            Destroy();
        }
    }

    void slideFrom(int first)
    {
        for (int slot = first; slot < lengthQueue; slot++)
            arrQueueObject[slot]?.MoveTo(arrQueuePosition[slot], timeMoveToQueue);
    }
}
