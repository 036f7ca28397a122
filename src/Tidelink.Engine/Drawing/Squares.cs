using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>
/// The window cut into squares, each marked where something live may draw. Two markings are kept: one made from back
/// to front, which tells what lies over something live, and one from front to back, which tells what lies under it.
/// </summary>
sealed class Squares
{
    const int Side = 32;

    /// <summary>Frames that a square stays live after something live last touched it, so that what moves about keeps one region.</summary>
    const byte LiveFor = 60;

    bool[] frontwards = [], backwards = [];
    byte[] liveFor = [];
    int columns, rows;

    public int Count => frontwards.Length;

    /// <summary>The live squares, as <see cref="OutlineLive"/> found them.</summary>
    public int LiveCount { get; private set; }

    /// <summary>A mark of the squares that the live visuals touch, which changes when they come to touch others.</summary>
    public long LiveLooks { get; private set; }

    /// <summary>Clears both markings, and cuts a window of a new size anew.</summary>
    public void Fit(SKRectI device)
    {
        int wantedColumns = Math.Max(0, (device.Right + Side - 1) / Side), wantedRows = Math.Max(0, (device.Bottom + Side - 1) / Side);
        if (wantedColumns != columns || wantedRows != rows)
        {
            (columns, rows) = (wantedColumns, wantedRows);
            (frontwards, backwards, liveFor) = (new bool[columns * rows], new bool[columns * rows], new byte[columns * rows]);
        }
        Array.Clear(frontwards);
        Array.Clear(backwards);
    }

    /// <summary>Clears the marking from front to back.</summary>
    public void Clear() => Array.Clear(backwards);

    /// <summary>The squares that an area of the window touches, as columns and rows from the top left, the ends excluded.</summary>
    public SKRectI Covering(Rect area)
    {
        int Floor(float value, int most) => Math.Clamp((int)MathF.Floor(value / Side), 0, most);
        int Ceiling(float value, int most) => Math.Clamp((int)MathF.Ceiling(value / Side), 0, most);
        return new(Floor(area.Min.X, columns), Floor(area.Min.Y, rows), Ceiling(area.Max.X, columns), Ceiling(area.Max.Y, rows));
    }

    public bool Touches(SKRectI squares, bool live)
    {
        var marks = live ? frontwards : backwards;
        for (int row = squares.Top; row < squares.Bottom; row++)
        {
            for (int column = squares.Left; column < squares.Right; column++)
            {
                if (marks[row * columns + column])
                    return true;
            }
        }
        return false;
    }

    public void Mark(SKRectI squares, bool live)
    {
        var marks = live ? frontwards : backwards;
        for (int row = squares.Top; row < squares.Bottom; row++)
            marks.AsSpan(row * columns + squares.Left, squares.Width).Fill(true);
    }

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
        region.SetEmpty();
        ulong looks = 14695981039346656037;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!backwards[row * columns + column])
                    continue;
                int end = column;
                while (end < columns && backwards[row * columns + end])
                    end++;
                region.Op(new SKRectI(column * Side, row * Side, end * Side, (row + 1) * Side), SKRegionOperation.Union);
                looks = (looks ^ (ulong)(row * columns + column) ^ ((ulong)end << 32)) * 1099511628211;
                column = end;
            }
        }
        LiveLooks = (long)looks;
    }

    /// <summary>Copies a picture of the window to another canvas in the squares of all that is drawn live, a run of a row at a time.</summary>
    public void ForEachLiveRun(StillPicture picture, SKCanvas canvas)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (!backwards[row * columns + column])
                    continue;
                int end = column;
                while (end < columns && backwards[row * columns + end])
                    end++;
                picture.DrawPart(canvas, SKRect.Create(column * Side, row * Side, (end - column) * Side, Side));
                column = end;
            }
        }
    }
}
