/*
 * Works out where the tiles of a board go when a puzzle rearranges it, as moves from one inner
 * cell to another. The indexer builds a rule from a few helpers that turn lines, swap blocks or
 * slide them, and derives others by mirroring or reversing a rule it already has. In each Point, x
 * is the row and y the column. Rows 0 and 9 and columns 0 and C - 1 are the ring, used only as an
 * Entry, the place where a wrapped tile comes in. PuzzleMovement keeps the result for its current
 * columns and rule.
 */
using Moves = System.Collections.Generic.IEnumerable<Tidelink.Game.CellMove>;

namespace Tidelink.Game.Puzzle;

/// <summary>The 39 ways in which a puzzle rearranges a board of ten rows. Each is a fixed permutation of the inner cells.</summary>
/// <param name="C">The columns, with the ring: 16, 18 or 20.</param>
public readonly record struct ShiftRules(int C)
{
    /// <summary>
    /// PuzzleMovement wraps levels and draws random rules by this number, so it must match the
    /// highest case of the indexer; a number without a case gives no moves.
    /// </summary>
    public const int Count = 39;

    const int TopRing = 0, BottomRing = 9;

    static readonly int[] AllRows = Lines(1, 8), Top = Lines(1, 4), Bottom = Lines(5, 8);
    static readonly int[] OddRows = [1, 3, 5, 7], EvenRows = [2, 4, 6, 8];

    /// <summary>The first column of the right half.</summary>
    int H => C / 2;

    int[] AllColumns => Lines(1, C - 2);
    /// <summary>
    /// With C = 16 these are 1, 3 to 13, and the even ones 2, 4 to 14, so together they cover the
    /// inner columns once.
    /// </summary>
    int[] OddColumns => Lines(1, C - 3, step: 2);
    int[] EvenColumns => Lines(2, C - 2, step: 2);
    int[] Left => Lines(1, H - 1);
    int[] Right => Lines(H, C - 2);

    /// <summary>The moves of a rule, numbered from 1; none for any other number.</summary>
    public CellMove[] this[int rule] => rule switch
    {
        // Lines that turn.
        1 => [.. TurnLeft(AllRows, OddColumns, entry: C - 1)],
        2 => [.. Mirrored(this[1])],
        3 => [.. TurnUp(OddRows, AllColumns)],
        4 => [.. TurnDown(EvenRows, AllColumns)],
        5 => [.. OnBothSides(TurnLeft(AllRows, Lines(1, H - 1, step: 2), entry: H))],
        6 => [.. TurnLeft(Top, AllColumns, entry: C - 1), .. TurnRight(Bottom, AllColumns)],
        7 => [.. TurnUp(AllRows, Left), .. TurnDown(AllRows, Right)],
        8 => [.. TurnLeft(OddRows, AllColumns, entry: C - 1), .. TurnRight(EvenRows, AllColumns)],
        9 or 17 => [.. TurnUp(AllRows, OddColumns), .. TurnDown(AllRows, EvenColumns)],
        32 => [.. Mirrored(this[9])],

        // Blocks that change places.
        10 => [.. Exchange([3, 4], AllColumns, down: 2)],
        11 => [.. Exchange(AllRows, [2, 3, 4, 8, 9, 10], right: 3)],
        18 => [.. Exchange([1, 2], Left, down: 2), .. Exchange([5, 6], Right, down: 2)],
        19 => [.. Exchange(Top, Lines(H - 2, H + 1), down: 4), .. Exchange(Top, Lines(H - 6, H - 3), right: 8)],
        21 => [.. Exchange(AllRows, [H - 5, H - 4, H - 2, H - 1], right: 5)],
        22 => [.. Exchange(OddRows, AllColumns, down: 1)],
        23 => [.. Mirrored(this[37])],
        26 => [.. Exchange([1, 2], AllColumns, down: 6)],
        33 => [.. Mirrored(this[18])],
        34 => [.. Exchange(Top, Lines(H - 2, H + 1), down: 4), .. Exchange(Bottom, Lines(H - 6, H - 3), right: 8)],
        36 => [.. Exchange(AllRows, [H - 5, H - 4], right: 8), .. Exchange(AllRows, [H - 2, H - 1], right: 2)],
        37 => [.. Exchange(Top, Left, down: 4, right: H - 1)],

        // Blocks that travel round a loop.
        12 => [.. Wheel(width: H - 1)],
        13 =>
        [
            .. Slide([2, 3], Lines(4, C - 3), right: -2), .. Slide(Lines(2, 5), [2, 3], down: 2),
            .. Slide([6, 7], Lines(2, C - 5), right: 2), .. Slide(Lines(4, 7), [C - 4, C - 3], down: -2),
        ],
        14 =>
        [
            .. Slide([2, 3, 4], [1, 2, 3], right: 3), .. Slide([2, 3, 4], [4, 5, 6], down: 3),
            .. Slide([5, 6, 7], Lines(4, C - 8), right: 3), .. Slide([5, 6, 7], Lines(C - 7, C - 5), down: -3),
            .. Slide([2, 3, 4], Lines(C - 7, C - 5), right: 3), .. FromLeftRing(Slide([2, 3, 4], Lines(C - 4, C - 2), right: 5 - C)),
        ],
        15 =>
        [
            .. Slide([1, 2, 3], Lines(1, C - 6), right: 4), .. Slide(Lines(1, 5), Lines(C - 5, C - 2), down: 3),
            .. Slide([6, 7, 8], Lines(C - 5, C - 2), right: 6 - C), .. Slide(Lines(4, 8), Lines(1, 4), down: -3),
        ],
        16 =>
        [
            .. Slide(Bottom, Lines(1, H - 3), right: 4), .. Slide(Bottom, Lines(H - 2, H + 1), down: -4),
            .. Slide(Top, Lines(H - 2, C - 6), right: 4), .. FromLeftRing(Slide(Top, Lines(C - 5, C - 2), down: 4, right: 6 - C)),
        ],
        20 => [.. Wheel(width: 4)],
        24 =>
        [
            .. Slide(Top, Lines(1, C - 3), right: 1), .. Slide(Top, [C - 2], down: 4),
            .. Slide(Bottom, Lines(2, C - 2), right: -1), .. Slide(Bottom, [1], down: -4),
        ],
        25 =>
        [
            .. Slide(Top, OddColumns, down: 4, right: 1), .. Slide(Bottom, EvenColumns[..^1], down: -4, right: 1),
            .. Slide(Bottom, [C - 2], down: -4, right: 3 - C).Select(move => move with { Entry = new(move.From.x, 0) }),
        ],

        // The same loops the other way round.
        27 => [.. Backwards(this[12])],
        28 => [.. Backwards(this[13])],
        29 => [.. Backwards(this[14])],
        30 => [.. Backwards(this[15])],
        31 => [.. Backwards(this[16])],
        35 => [.. Backwards(this[20])],
        38 => [.. Backwards(this[24])],
        39 => [.. Backwards(this[25])],

        _ => [],
    };

    /// <summary>
    /// Both ends are included: Lines(1, 8) has eight entries.
    /// </summary>
    static int[] Lines(int first, int last, int step = 1) => [.. Enumerable.Sequence(first, last, step)];

    /// <summary>
    /// Moves each cell of the block one way only, so a rule made of slides must close its loop. In
    /// rule 24 the top rows go right, the last column down, the bottom rows left and the first
    /// column up, which gives each inner cell one tile.
    /// </summary>
    static Moves Slide(int[] rows, int[] columns, int down = 0, int right = 0) =>
        from row in rows from column in columns select new CellMove(new(row, column), new(row + down, column + right));

    /// <summary>
    /// Adds the way back for each move, so the block must not overlap its target. Rows 3 and 4 with
    /// down 2 swap row 3 with 5 and row 4 with 6.
    /// </summary>
    static Moves Exchange(int[] rows, int[] columns, int down = 0, int right = 0) =>
        Slide(rows, columns, down, right).SelectMany(move => new[] { move, new(move.To, move.From) });

    /// <summary>
    /// For tiles that leave on the right and reappear on the left: they come in along their target
    /// row instead of crossing the board.
    /// </summary>
    static Moves FromLeftRing(Moves moves) => moves.Select(move => move with { Entry = new(move.To.x, 0) });

    /// <summary>
    /// Cells are listed in the direction of travel, so turning left needs the columns reversed. The
    /// entry is a parameter because rule 5 turns only the left half and brings its tiles in at
    /// column H, not at the ring.
    /// </summary>
    static Moves TurnLeft(int[] rows, int[] columns, int entry) => TurnRows(rows, [.. columns.Reverse()], entry);
    static Moves TurnRight(int[] rows, int[] columns) => TurnRows(rows, columns, entry: 0);
    static Moves TurnUp(int[] rows, int[] columns) => TurnColumns([.. rows.Reverse()], columns, BottomRing);
    static Moves TurnDown(int[] rows, int[] columns) => TurnColumns(rows, columns, TopRing);

    static Moves TurnRows(int[] rows, int[] columns, int entry) =>
        rows.SelectMany(row => CellMove.Rotate([.. columns.Select(column => new Point(row, column))], new(row, entry)));

    /// <summary>
    /// Each column is a rotation of its own, so no tile changes column.
    /// </summary>
    static Moves TurnColumns(int[] rows, int[] columns, int entry) =>
        columns.SelectMany(column => CellMove.Rotate([.. rows.Select(row => new Point(row, column))], new(entry, column)));

    /// <summary>The four blocks that meet in the board's centre go round anticlockwise.</summary>
    Moves Wheel(int width)
    {
        // With C = 16 and width 4, left is columns 4 to 7 and right 8 to 11, and the rest stay
        // put. A width above H - 1 would reach into the ring.
        int[] left = Lines(H - width, H - 1), right = Lines(H, H + width - 1);
        return
        [
            .. Slide(Top, left, down: 4), .. Slide(Bottom, left, right: width),
            .. Slide(Bottom, right, down: -4), .. Slide(Top, right, right: -width),
        ];
    }

    /// <summary>
    /// The moves must keep to one half, or a cell would also be moved by the mirrored set.
    /// </summary>
    Moves OnBothSides(Moves moves) => moves.Concat(Mirrored(moves));

    Moves Mirrored(Moves moves)
    {
        // With C = 16, column 1 becomes 14 and ring column 15 becomes 0, so a left turn entering
        // on the right becomes a right turn entering on the left.
        int last = C - 1;
        Point Across(Point cell) => new(cell.x, last - cell.y);
        return moves.Select(move => new CellMove(Across(move.From), Across(move.To), move.Entry is { } entry ? Across(entry) : null));
    }

    /// <summary>A tile that came in from the left ring now comes in from the right one.</summary>
    Moves Backwards(Moves moves)
    {
        // The row sum picks whichever of the two rows the entry was not on. With C = 16, rule 25
        // takes (5, 14) to (1, 1) by way of (5, 0); reversed, (1, 1) goes to (5, 14) by way of (1,
        // 15).
        int last = C - 1;
        return moves.Select(move =>
            new CellMove(move.To, move.From, move.Entry is { } entry ? new Point(move.From.x + move.To.x - entry.x, last) : null));
    }
}
