namespace Tidelink.Game;

/// <summary>
/// One shift of a board, drawn from its rule: the board full of tiles with a pair picked, an arrow, and the same board
/// once the pair has gone and the board has moved. Each column has a hue and each other row is darker, so a tile that
/// moves can be told by its colour, and the pair's gaps show where it went. The first board has the marks of the real
/// one round it, so that the two can be matched.
/// </summary>
public static class ShiftPicture
{
    const float MostCell = 17, BoardWidth = 270, Gap = 56, GridLine = 1.2f;

    /// <param name="shift">Makes the rule's shift on a matrix of levels after the pair of two cells has gone.</param>
    /// <param name="drawMarks">Draws the board's marks on an object, given where a point of the cells' grid goes and a cell's size.</param>
    public static SceneObject Of(int rows, int columns, Action<int[,], Point, Point> shift, Action<SceneObject, Func<Vector2, Vector2>, float> drawMarks)
    {
        var before = new int[rows, columns];
        foreach (var each in before.InnerCells())
            before.At(each) = 1 + each.x * columns + each.y;
        Point first = new(Math.Min(3, rows - 2), Math.Min(3, columns - 2)), second = new(Math.Min(6, rows - 2), Math.Max(1, columns - 4));

        var after = (int[,])before.Clone();
        after.At(first) = after.At(second) = Cells.Empty;
        shift(after, first, second);

        float cell = Math.Min(MostCell, BoardWidth / (columns - 2));
        var board = new Vector2(columns - 2, rows - 2) * cell;
        float margin = RuleMarks.Room * cell;
        var picture = new SceneObject { Name = "Shift picture" }.Sized(2 * board.X + Gap + 2 * margin, board.Y + 2 * margin);
        // The first board's marks take the margin round it; the arrow stands between them and the second board.
        float apart = (board.X + Gap + margin) / 2;
        var start = picture.Add(Board(before, cell, columns, picked: [first, second]).At(-apart, 0));
        var middle = new Vector2(columns - 1, rows - 1) / 2;
        drawMarks(start, point => (point - middle) * new Vector2(cell, -cell), cell);
        picture.Add(Board(after, cell, columns, picked: []).At(apart, 0));
        var (tail, head) = (new Vector2(-Gap / 2 + margin / 2 + 8, 0), new Vector2(Gap / 2 + margin / 2 - 8, 0));
        picture.Add(new Polyline(Palette.Gold, 6, tail, head));
        picture.Add(new Polyline(Palette.Gold, 6, head + new Vector2(-10, 10), head, head + new Vector2(-10, -10)));
        return picture;
    }

    static SceneObject Board(int[,] levels, float cell, int columns, Point[] picked)
    {
        var (width, height) = ((levels.GetLength(1) - 2) * cell, (levels.GetLength(0) - 2) * cell);
        var board = new SceneObject().Sized(width, height);
        board.Add(new Box(Palette.Ink.WithAlpha(0.55f), width + 2 * GridLine, height + 2 * GridLine, cell / 4));
        foreach (var at in levels.InnerCells())
        {
            var middle = new Vector2((at.y - 0.5f) * cell - width / 2, height / 2 - (at.x - 0.5f) * cell);
            if (levels.At(at) > 0)
                board.Add(new Box(ColourOf(levels.At(at) - 1, columns), cell - GridLine, cell - GridLine, cell / 6).At(middle));
            if (picked.Contains(at))
                board.Add(new Box(Palette.Gold, cell + GridLine, cell + GridLine, cell / 4) { Border = 2.5f }.At(middle));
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
