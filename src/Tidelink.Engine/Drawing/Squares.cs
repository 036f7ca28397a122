using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>Which marking of the squares is meant.</summary>
enum Marking
{
    /// <summary>Made from back to front: what lies over something live.</summary>
    Frontwards,

    /// <summary>Made from front to back: what lies under something live that comes later, and so all that is drawn live.</summary>
    Backwards,

    /// <summary>Where the picture below must be painted again.</summary>
    Changed,
}

/// <summary>The window cut into squares, each marked where something live may draw, and where a picture has changed.</summary>
sealed class Squares
{
    const int Side = 32;

    /// <summary>The pixels of a square.</summary>
    public const int Area = Side * Side;

    /// <summary>Frames that a square stays live after something live last touched it, so that what moves about keeps one region.</summary>
    const byte LiveFor = 60;

    bool[] frontwards = [], backwards = [], changed = [], wasLive = [];
    byte[] liveFor = [];
    int columns, rows;

    public int Count => frontwards.Length;

    /// <summary>The live squares, as <see cref="OutlineLive"/> found them.</summary>
    public int LiveCount { get; private set; }

    /// <summary>A mark of the squares that the live visuals touch, which changes when they come to touch others.</summary>
    public long LiveLooks { get; private set; }

    public bool AnyChanged => Array.IndexOf(changed, true) >= 0;

    public int ChangedCount
    {
        get
        {
            int count = 0;
            foreach (bool each in changed)
                count += each ? 1 : 0;
            return count;
        }
    }

    /// <summary>Clears the markings of a frame, and cuts a window of a new size anew.</summary>
    public void Fit(SKRectI device)
    {
        int wantedColumns = Math.Max(0, (device.Right + Side - 1) / Side), wantedRows = Math.Max(0, (device.Bottom + Side - 1) / Side);
        if (wantedColumns != columns || wantedRows != rows)
        {
            (columns, rows) = (wantedColumns, wantedRows);
            int count = columns * rows;
            (frontwards, backwards, changed, wasLive, liveFor) = (new bool[count], new bool[count], new bool[count], new bool[count], new byte[count]);
        }
        Array.Clear(frontwards);
        Array.Clear(backwards);
    }

    /// <summary>The squares that an area of the window touches, as columns and rows from the top left, the ends excluded.</summary>
    public SKRectI Covering(Rect area)
    {
        int Floor(float value, int most) => Math.Clamp((int)MathF.Floor(value / Side), 0, most);
        int Ceiling(float value, int most) => Math.Clamp((int)MathF.Ceiling(value / Side), 0, most);
        // An area cut away by its clip is turned inside out, and covers none.
        int left = Floor(area.Min.X, columns), top = Floor(area.Min.Y, rows);
        return new(left, top, Math.Max(left, Ceiling(area.Max.X, columns)), Math.Max(top, Ceiling(area.Max.Y, rows)));
    }

    bool[] Marks(Marking marking) => marking switch
    {
        Marking.Frontwards => frontwards,
        Marking.Backwards => backwards,
        _ => changed,
    };

    public bool Touches(SKRectI squares, Marking marking)
    {
        var marks = Marks(marking);
        for (int row = squares.Top; row < squares.Bottom; row++)
        {
            if (marks.AsSpan(row * columns + squares.Left, squares.Width).Contains(true))
                return true;
        }
        return false;
    }

    public void Mark(SKRectI squares, Marking marking)
    {
        var marks = Marks(marking);
        for (int row = squares.Top; row < squares.Bottom; row++)
            marks.AsSpan(row * columns + squares.Left, squares.Width).Fill(true);
    }

    public void ClearChanged() => Array.Clear(changed);

    public void MarkAllChanged() => changed.AsSpan().Fill(true);

    public void MarkChanged(SKRectI squares) => Mark(squares, Marking.Changed);

    /// <summary>Marks as changed the squares that have come to be live or stopped being so since the picture was painted.</summary>
    public void MarkLiveFlips()
    {
        for (int i = 0; i < backwards.Length; i++)
            changed[i] |= backwards[i] != wasLive[i];
    }

    /// <summary>The picture has been painted with the live squares as they are now.</summary>
    public void KeepLive() => backwards.CopyTo(wasLive, 0);

    /// <summary>
    /// Sets a region to the live squares: those marked from front to back, of all that is drawn live, and those that
    /// something live touched a moment ago.
    /// </summary>
    public void OutlineLive(SKRegion region)
    {
        LiveCount = 0;
        for (int i = 0; i < backwards.Length; i++)
        {
            liveFor[i] = backwards[i] ? LiveFor : liveFor[i] > 0 ? (byte)(liveFor[i] - 1) : (byte)0;
            backwards[i] = liveFor[i] > 0;
            LiveCount += backwards[i] ? 1 : 0;
        }
        LiveLooks = Outline(backwards, region);
    }

    /// <summary>Sets a region to the changed squares; false where all of them changed, and no region is needed.</summary>
    public bool OutlineChanged(SKRegion region)
    {
        if (!changed.AsSpan().Contains(false))
            return false;
        Outline(changed, region);
        return true;
    }

    /// <summary>Copies a picture of the window to another canvas in the squares of all that is drawn live, a run of a row at a time.</summary>
    public void ForEachLiveRun(StillPicture picture, SKCanvas canvas)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int end = RunEnd(backwards, row, column);
                if (end > column)
                    picture.DrawPart(canvas, SKRect.Create(column * Side, row * Side, (end - column) * Side, Side));
                column = end;
            }
        }
    }

    int RunEnd(bool[] marks, int row, int column)
    {
        int end = column;
        while (end < columns && marks[row * columns + end])
            end++;
        return end;
    }

    long Outline(bool[] marks, SKRegion region)
    {
        region.SetEmpty();
        ulong looks = 14695981039346656037;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int end = RunEnd(marks, row, column);
                if (end == column)
                    continue;
                region.Op(new SKRectI(column * Side, row * Side, end * Side, (row + 1) * Side), SKRegionOperation.Union);
                looks = (looks ^ (ulong)(row * columns + column) ^ ((ulong)end << 32)) * 1099511628211;
                column = end;
            }
        }
        return (long)looks;
    }
}
