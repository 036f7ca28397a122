using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>
/// The window cut into squares. Each square is marked with the highest place in the frame's order of pictures and live
/// layers that has drawn there so far, the lowest live layer that has touched it a moment ago, the pictures that hold
/// something there, and where the picture below has changed.
/// </summary>
sealed class Squares
{
    const int Side = 32;

    /// <summary>The pixels of a square.</summary>
    public const int Area = Side * Side;

    /// <summary>Frames that a square stays live after something live last touched it, so that what moves about keeps one region.</summary>
    const byte LiveFor = 60;

    /// <summary>The still pictures: the one below, at place 0 in order, and those over it, at each even place after.</summary>
    public const int Pictures = 4;

    /// <summary>Marks a square that nothing live touches.</summary>
    public const byte NoneLive = byte.MaxValue;

    byte[] highest = [], lowestLive = [], heldLive = [], liveFor = [], holding = [], apart = [], keptApart = [];
    bool[] changed = [];
    int columns, rows;

    public int Count => changed.Length;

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
            (highest, lowestLive, heldLive, liveFor, holding, apart, keptApart, changed) =
                (new byte[count], new byte[count], new byte[count], new byte[count], new byte[count], new byte[count], new byte[count], new bool[count]);
            heldLive.AsSpan().Fill(NoneLive);
        }
        Array.Clear(highest);
        Array.Clear(holding);
        lowestLive.AsSpan().Fill(NoneLive);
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

    /// <summary>The highest place in order that has drawn in any of these squares.</summary>
    public byte Highest(SKRectI squares)
    {
        byte most = 0;
        for (int row = squares.Top; row < squares.Bottom; row++)
        {
            foreach (byte place in highest.AsSpan(row * columns + squares.Left, squares.Width))
                most = Math.Max(most, place);
        }
        return most;
    }

    /// <summary>Marks what is drawn in these squares at a place in order.</summary>
    public void Draws(SKRectI squares, byte place, bool isLive, int picture)
    {
        for (int row = squares.Top; row < squares.Bottom; row++)
        {
            int start = row * columns + squares.Left;
            for (int i = start; i < start + squares.Width; i++)
            {
                highest[i] = Math.Max(highest[i], place);
                if (isLive)
                    lowestLive[i] = Math.Min(lowestLive[i], place);
                else
                    holding[i] |= (byte)(1 << picture);
            }
        }
    }

    /// <summary>Forgets what was live and shown apart, as a new scene opens.</summary>
    public void Forget()
    {
        heldLive.AsSpan().Fill(NoneLive);
        Array.Clear(liveFor);
        Array.Clear(apart);
        Array.Clear(keptApart);
    }

    public void ClearChanged() => Array.Clear(changed);

    public void MarkAllChanged() => changed.AsSpan().Fill(true);

    public void MarkChanged(SKRectI squares)
    {
        for (int row = squares.Top; row < squares.Bottom; row++)
            changed.AsSpan(row * columns + squares.Left, squares.Width).Fill(true);
    }

    /// <summary>Marks as changed the squares where the pictures that are shown apart are not those of the last painting.</summary>
    public void MarkApartFlips()
    {
        for (int i = 0; i < apart.Length; i++)
            changed[i] |= apart[i] != keptApart[i];
    }

    /// <summary>The picture below has been painted with the pictures apart as they are now.</summary>
    public void KeepApart() => apart.CopyTo(keptApart, 0);

    /// <summary>
    /// Holds each square's lowest live layer for a moment after the live visuals leave it, and finds where each picture
    /// over the picture below is shown apart: in the squares where it holds something and something live lay under it.
    /// </summary>
    public void HoldLive()
    {
        for (int i = 0; i < heldLive.Length; i++)
        {
            byte now = lowestLive[i];
            if (now <= heldLive[i])
                (heldLive[i], liveFor[i]) = (now, now == NoneLive ? (byte)0 : LiveFor);
            else if (liveFor[i] > 0)
                liveFor[i]--;
            else
                (heldLive[i], liveFor[i]) = (now, now == NoneLive ? (byte)0 : LiveFor);
            // Picture k lies at place 2k; it is apart where a live layer under it touched.
            byte apartHere = 0;
            for (int picture = 1; picture < Pictures; picture++)
            {
                if ((holding[i] & (1 << picture)) != 0 && heldLive[i] < 2 * picture)
                    apartHere |= (byte)(1 << picture);
            }
            apart[i] = apartHere;
        }
    }

    bool IsApart(int square, int picture) => (apart[square] & (1 << picture)) != 0;

    /// <summary>The count of the squares where a picture is shown apart, and a mark of them.</summary>
    public (int Count, long Looks) Apart(int picture)
    {
        int count = 0;
        ulong looks = 14695981039346656037;
        for (int i = 0; i < apart.Length; i++)
        {
            if (IsApart(i, picture))
                (count, looks) = (count + 1, (looks ^ (ulong)i) * 1099511628211);
        }
        return (count, (long)looks);
    }

    /// <summary>
    /// Sets a list to rectangles of squares, each run of a row joined to the same run of the rows under it: for the
    /// picture below, the changed squares, each rectangle with one set of pictures apart; for another, where it is apart.
    /// </summary>
    public void Runs(int picture, List<Run> runs)
    {
        runs.Clear();
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int first = row * columns + column;
                if (picture == 0 ? !changed[first] : !IsApart(first, picture))
                    continue;
                byte apartHere = picture == 0 ? apart[first] : (byte)0;
                int end = column + 1;
                while (end < columns && (picture == 0 ? changed[first + end - column] && apart[first + end - column] == apartHere : IsApart(first + end - column, picture)))
                    end++;
                Join(runs, new(new(column, row, end, row + 1), apartHere));
                column = end - 1;
            }
        }
    }

    static void Join(List<Run> runs, Run run)
    {
        for (int i = 0; i < runs.Count; i++)
        {
            var above = runs[i].Squares;
            if (above.Left == run.Squares.Left && above.Right == run.Squares.Right && above.Bottom == run.Squares.Top && runs[i].Apart == run.Apart)
            {
                runs[i] = runs[i] with { Squares = above with { Bottom = run.Squares.Bottom } };
                return;
            }
        }
        runs.Add(run);
    }

    /// <summary>A rectangle of squares in pixels.</summary>
    public static SKRectI InPixels(SKRectI squares) => new(squares.Left * Side, squares.Top * Side, squares.Right * Side, squares.Bottom * Side);
}

/// <summary>A rectangle of squares, and the pictures shown apart there.</summary>
readonly record struct Run(SKRectI Squares, byte Apart);
