namespace Tidelink.Game;

/// <summary>
/// A small board that explains a rule, drawn from rows of text: a letter from A to F is an animal, # a wall, @ a clock and
/// a dot an empty cell. A cell is given as its column and row from the top left.
/// </summary>
public sealed class Sketch : SceneObject
{
    const int OverTheLines = 4;

    static readonly int[] Animals = [1, 2, 8, 7, 3, 16];

    readonly float cell;
    readonly Vector2 firstCell;

    public Sketch(float cell, params string[] rows)
    {
        var cells = new Vector2(rows[0].Length, rows.Length);
        (this.cell, Size) = (cell, (cells + new Vector2(0.5f)) * cell);
        firstCell = (cells - Vector2.One) * new Vector2(-cell, cell) / 2;
        Add(new Slab(Palette.Teal, Size.X, Size.Y, radius: 20));
        foreach (var (row, text) in rows.Index())
        {
            foreach (var (column, letter) in text.Index())
            {
                Add(new Box(Palette.Teal.Lip.WithAlpha(0.22f), cell * 0.9f, cell * 0.9f, cell * 0.18f).At(PlaceOf(column, row)));
                if (letter == '#')
                    Put(column, row, new Picture(WallScript.arrSprite[0], cell));
                else if (letter != '.')
                    Put(column, row, Tile(letter == '@' ? Icons.Clock : Animal(letter)));
            }
        }
    }

    public static Sprite Animal(char letter) => GameStatic.themes[0][Animals[letter - 'A']];

    public Vector2 PlaceOf(float column, float row) => firstCell + new Vector2(column, -row) * cell;

    public LiveTile Tile(Sprite sprite) => new(sprite, cell);

    public Sketch Put(float column, float row, SceneObject piece) => this.With(piece.At(PlaceOf(column, row)).Ordered(OverTheLines));

    public JoinLine AddLine(params IEnumerable<(int Column, int Row)> corners)
    {
        var line = Add(new JoinLine(cell));
        line.setPoints([.. corners.Select(corner => PlaceOf(corner.Column, corner.Row))]);
        return line;
    }

    public Sketch Joining(params IEnumerable<(int Column, int Row)> corners)
    {
        AddLine(corners);
        return this;
    }

    /// <summary>A white arrow that nudges to the right.</summary>
    public Sketch Pointing(float column, float row)
    {
        var arrow = new Picture(Icons.Arrow, cell * 0.4f);
        Put(column - 0.1f, row, arrow);
        arrow.MoveXTo(arrow.Position.X + cell * 0.2f, 1).Eased(Ease.Pulse).Looped().InRealTime();
        return this;
    }
}
