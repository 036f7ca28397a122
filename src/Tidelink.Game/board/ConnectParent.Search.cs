namespace Tidelink.Game;

// The dead-board test, the hint and the shuffle.
public abstract partial class ConnectParent
{
    const int mostShuffles = 60;

    // Made once, so that a search allocates nothing.
    readonly Func<Point, Point, bool> tilesMatch, unhintedTilesMatch;

    public (Point First, Point Second)? findPair() => JoinCheck.FirstPair(matrixLevel, tilesMatch);

    public bool hasConnectAble() => findPair() != null;

    /// <summary>Shows a pair that is not already shown. Returns its two rows and columns, or four times -1.</summary>
    public int[] suggestion()
    {
        if (JoinCheck.FirstPair(matrixLevel, unhintedTilesMatch) is not var (a, b))
            return [-1, -1, -1, -1];
        setColorSuggestion(a);
        setColorSuggestion(b);
        return [a.x, a.y, b.x, b.y];
    }

    /// <summary>Ends the hint on the tile that a cell holds now, wherever a shift may take it meanwhile.</summary>
    public IEnumerable<Wait> deplayResetColor(int x, int y)
    {
        var unit = getUnitAt(new(x, y));
        yield return GameStatic.wait4s;
        unit?.spriteRendererSelf.Tint = GameStatic.colorWhite;
    }

    /// <summary>Deals the kinds anew over the tiles, which stay where they are. It may leave no pair.</summary>
    // The tiles of a shuffle, kept from one to the next so that a dead board is shuffled without garbage.
    Point[] shuffledCells = [];

    public virtual void refreshMatrix()
    {
        resetClick();
        if (shuffledCells.Length < matrixLevel.Length)
            shuffledCells = new Point[matrixLevel.Length];
        int count = 0;
        for (int row = 1; row < rows - 1; row++)
        {
            for (int column = 1; column < columns - 1; column++)
            {
                if (matrixLevel[row, column] > 0)
                    shuffledCells[count++] = new(row, column);
            }
        }
        for (int i = 0; i < count; i++)
            setColor(shuffledCells[i], GameStatic.colorWhite);
        // The game's one shuffle, draw for draw.
        for (int i = 0; i < count; i++)
            exchangeKinds(shuffledCells[i], shuffledCells[Dice.Range(0, count)]);
    }

    /// <summary>Readies what a dead board's shuffle uses, as the board opens.</summary>
    protected void prepareShuffle()
    {
        shuffledCells = new Point[matrixLevel.Length];
        panel.readyRefreshNotice();
    }

    /// <summary>Shuffles until there is a pair, and arranges one if luck will not. False when no two tiles can meet.</summary>
    public bool ensureConnectAble()
    {
        for (int shuffles = 0; !hasConnectAble(); shuffles++)
        {
            if (shuffles == mostShuffles)
                return arrangePair();
            refreshMatrix();
        }
        return true;
    }

    /// <summary>No shuffle can give the board another move.</summary>
    public virtual void onBoardStuck() => endGame(gameOver);

    /// <summary>Exchanges all that makes two tiles what they are.</summary>
    protected virtual void exchangeKinds(Point a, Point b)
    {
        UnitParent first = getUnitAt(a)!, second = getUnitAt(b)!;
        var picture = first.getSpriteAnimal();
        first.setSpriteAnimal(second.getSpriteAnimal());
        second.setSpriteAnimal(picture);
        matrixLevel.Swap(a, b);
    }

    bool arrangePair()
    {
        if (JoinCheck.FirstPair(matrixLevel, (_, _) => true) is not var (a, b))
            return false;
        foreach (var partner in matrixLevel.TileCells().Where(cell => cell != a && tilesMatch(a, cell)))
        {
            exchangeKinds(b, partner);
            return true;
        }
        return false;
    }

    void setColorSuggestion(Point cell)
    {
        setColor(cell, GameStatic.colorHint);
        shakeObject(matrixObject.At(cell));
    }

    bool isColorSuggestion(Point cell) => getUnitAt(cell)?.spriteRendererSelf.Tint == GameStatic.colorHint;
}
