namespace Tidelink.Game;

/// <summary>Reading a matrix of levels: 0 is empty, above 0 a kind of tile, below 0 an obstacle.</summary>
public static class Cells
{
    public const int Empty = 0, Wall = -1, Clock = 100;

    public static readonly Point Left = new(0, -1), Right = new(0, 1), Up = new(-1, 0), Down = new(1, 0);

    extension<T>(T[,] matrix)
    {
        public ref T At(Point cell) => ref matrix[cell.x, cell.y];

        public bool Contains(Point cell) => (uint)cell.x < matrix.GetLength(0) && (uint)cell.y < matrix.GetLength(1);

        /// <summary>Row by row.</summary>
        public IEnumerable<Point> AllCells() => Within(matrix.GetLength(0), matrix.GetLength(1), 0);

        /// <summary>Row by row, without the outer ring.</summary>
        public IEnumerable<Point> InnerCells() => Within(matrix.GetLength(0), matrix.GetLength(1), 1);

        public void Swap(Point a, Point b) => (matrix.At(a), matrix.At(b)) = (matrix.At(b), matrix.At(a));
    }

    extension(int[,] levels)
    {
        public IEnumerable<Point> TileCells() => levels.InnerCells().Where(cell => levels.At(cell) > 0);

        /// <summary>The unbroken run of cells at a level that leads away from a cell, nearest first and without the cell itself.</summary>
        public IEnumerable<Point> Run(Point from, Point step, int level)
        {
            for (var cell = from + step; levels.Contains(cell) && levels.At(cell) == level; cell += step)
                yield return cell;
        }

        /// <summary>The cells in line with the centre that hold its level: those along a step, then those against it.</summary>
        public List<Point> LineThrough(Point centre, Point step)
        {
            List<Point> line = [];
            levels.AddLineThrough(centre, step, line);
            return line;
        }

        /// <summary>The same cells as <see cref="LineThrough"/>, added to a list that the caller keeps.</summary>
        public void AddLineThrough(Point centre, Point step, List<Point> into)
        {
            int level = levels.At(centre);
            for (var cell = centre + step; levels.Contains(cell) && levels.At(cell) == level; cell += step)
                into.Add(cell);
            var back = new Point(-step.x, -step.y);
            for (var cell = centre + back; levels.Contains(cell) && levels.At(cell) == level; cell += back)
                into.Add(cell);
        }
    }

    static IEnumerable<Point> Within(int rows, int columns, int margin)
    {
        for (int row = margin; row < rows - margin; row++)
        {
            for (int column = margin; column < columns - margin; column++)
                yield return new(row, column);
        }
    }
}
