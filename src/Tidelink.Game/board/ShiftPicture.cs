namespace Tidelink.Game;

/// <summary>
/// One shift of a board, drawn from its rule: a few rows and columns of the board full of tiles with a pair picked, an
/// arrow, and the same cells once the pair has gone and the board has moved. The rule runs on the whole board, and the
/// window shows where it moves the most, a wrap or a slide into the pair's gaps among it. Each tile keeps the hue of the
/// column it started in, darker on every other row, so a tile that moves can be followed. The first window has the marks
/// of the real board round it, so that the two can be matched.
/// </summary>
public static class ShiftPicture
{
    const int MostRows = 5, MostColumns = 7;
    const float Cell = 31, Gap = 56, GridLine = 1.5f;

    /// <param name="shift">Makes the rule's shift on a matrix of levels after the pair of two cells has gone.</param>
    /// <param name="drawMarks">Draws marks on an object, given where a point of the cells' grid goes and a cell's size.</param>
    public static SceneObject Of(int rows, int columns, Action<int[,], Point, Point> shift,
        List<RuleMarks.Mark> marks, Action<SceneObject, List<RuleMarks.Mark>, Func<Vector2, Vector2>, float> drawMarks)
    {
        var full = new int[rows, columns];
        foreach (var each in full.InnerCells())
            full.At(each) = 1 + each.x * columns + each.y;
        var window = new Window(Math.Min(MostRows, rows - 2), Math.Min(MostColumns, columns - 2));
        var (top, left, after) = Enumerable.Range(1, rows - 1 - window.Rows).SelectMany(top => Enumerable.Range(1, columns - 1 - window.Columns)
                .Select(left => (top, left, after: window.Shifted(full, top, left, shift))))
            .MaxBy(each => window.Score(each.after, each.top, each.left, rows, columns));
        var (first, second) = window.Pair(top, left);

        var board = new Vector2(window.Columns, window.Rows) * Cell;
        float margin = RuleMarks.Room * Cell;
        var picture = new SceneObject { Name = "Shift picture" }.Sized(2 * board.X + Gap + 2 * margin, board.Y + 2 * margin);
        // The first window's marks take the margin round it; the arrow stands between them and the second window.
        float apart = (board.X + Gap + margin) / 2;
        var start = picture.Add(Board(full, top, left, window, columns, picked: [first, second]).At(-apart, 0));
        var middle = new Vector2(left + (window.Columns - 1) / 2f, top + (window.Rows - 1) / 2f);
        var crop = new Crop(new(left, top), new(left + window.Columns - 1, top + window.Rows - 1), new(columns - 2, rows - 2));
        drawMarks(start, crop.Marks(marks), point => (point - middle) * new Vector2(Cell, -Cell), Cell);
        picture.Add(Board(after, top, left, window, columns, picked: []).At(apart, 0));
        var (tail, head) = (new Vector2(-Gap / 2 + margin / 2 + 8, 0), new Vector2(Gap / 2 + margin / 2 - 8, 0));
        picture.Add(new Polyline(Palette.Gold, 6, tail, head));
        picture.Add(new Polyline(Palette.Gold, 6, head + new Vector2(-10, 10), head, head + new Vector2(-10, -10)));
        return picture;
    }

    /// <summary>The size of the cells shown, and where in them the pair stands.</summary>
    readonly record struct Window(int Rows, int Columns)
    {
        public (Point First, Point Second) Pair(int top, int left) =>
            (new(top + Math.Min(1, Rows - 1), left + Math.Min(1, Columns - 1)), new(top + Math.Max(0, Rows - 2), left + Math.Max(0, Columns - 3)));

        public int[,] Shifted(int[,] full, int top, int left, Action<int[,], Point, Point> shift)
        {
            var after = (int[,])full.Clone();
            var (first, second) = Pair(top, left);
            after.At(first) = after.At(second) = Cells.Empty;
            shift(after, first, second);
            return after;
        }

        /// <summary>Tiles that move within sight count, tiles that come round from afar count more, and so do the board's edges, where the marks stand.</summary>
        public int Score(int[,] after, int top, int left, int rows, int columns)
        {
            int score = 0;
            for (int row = top; row < top + Rows; row++)
            {
                for (int column = left; column < left + Columns; column++)
                {
                    int level = after[row, column];
                    if (level <= 0)
                        continue;
                    var (homeRow, homeColumn) = Math.DivRem(level - 1, columns);
                    if ((homeRow, homeColumn) == (row, column))
                        continue;
                    bool fromAfar = Math.Abs(homeRow - row) >= Rows || Math.Abs(homeColumn - column) >= Columns;
                    score += fromAfar ? 4 : 2;
                }
            }
            return score + (top == 1 ? 1 : 0) + (left == 1 ? 1 : 0) + (top + Rows == rows - 1 ? 1 : 0) + (left + Columns == columns - 1 ? 1 : 0);
        }
    }

    /// <summary>
    /// Moves the whole board's marks round a window of it: what stands beyond the board's edge keeps its distance from
    /// the window's edge, and a mark of a line out of sight is left out. A long run round the board is kept, drawn to fit.
    /// </summary>
    /// <param name="First">The window's first cell, as X along the columns and Y down the rows.</param>
    /// <param name="Size">The board's last inner cell.</param>
    readonly record struct Crop(Vector2 First, Vector2 Last, Vector2 Size)
    {
        const int LongestShortStroke = 3;

        public List<RuleMarks.Mark> Marks(List<RuleMarks.Mark> marks) =>
        [
            .. from mark in marks
               let strokes = mark.Strokes.Where(stroke => stroke.Length > LongestShortStroke || stroke.All(InSight)).Select(stroke => stroke.Select(Moved).ToArray()).ToList()
               where strokes.Count > 0
               select mark with { Strokes = strokes },
        ];

        bool InSight(Vector2 point) => InSight(point.X, First.X, Last.X, Size.X) && InSight(point.Y, First.Y, Last.Y, Size.Y);

        Vector2 Moved(Vector2 point) => new(Moved(point.X, First.X, Last.X, Size.X), Moved(point.Y, First.Y, Last.Y, Size.Y));

        static bool InSight(float at, float first, float last, float size) => at < 0.5f || at > size + 0.5f || (at >= first - 0.5f && at <= last + 0.5f);

        static float Moved(float at, float first, float last, float size) =>
            at < 0.5f ? at - 1 + first : at > size + 0.5f ? at - size + last : Math.Clamp(at, first - 0.5f, last + 0.5f);
    }

    static SceneObject Board(int[,] levels, int top, int left, Window window, int columns, Point[] picked)
    {
        var (width, height) = (window.Columns * Cell, window.Rows * Cell);
        var board = new SceneObject().Sized(width, height);
        board.Add(new Box(Palette.Ink.WithAlpha(0.55f), width + 2 * GridLine, height + 2 * GridLine, Cell / 4));
        for (int row = top; row < top + window.Rows; row++)
        {
            for (int column = left; column < left + window.Columns; column++)
            {
                Point at = new(row, column);
                var middle = new Vector2((column - left + 0.5f) * Cell - width / 2, height / 2 - (row - top + 0.5f) * Cell);
                if (levels.At(at) > 0)
                    board.Add(new Box(ColourOf(levels.At(at) - 1, columns), Cell - GridLine, Cell - GridLine, Cell / 6).At(middle));
                if (picked.Contains(at))
                    board.Add(new Box(Palette.Gold, Cell + GridLine, Cell + GridLine, Cell / 4) { Border = 3 }.At(middle));
            }
        }
        return board;
    }

    /// <param name="home">The cell that the tile first stood on, as row times columns plus column.</param>
    static Color ColourOf(int home, int columns)
    {
        var hue = Palette.Hues[home % columns % Palette.Hues.Count];
        return home / columns % 2 == 0 ? hue.Top : hue.Bottom;
    }
}
