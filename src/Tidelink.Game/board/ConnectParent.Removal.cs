namespace Tidelink.Game;

// The join check on the picks, and how a joined pair leaves the board.
public abstract partial class ConnectParent
{
    /// <summary>The world positions along each segment of the last route that was found for drawing.</summary>
    public List<Vector2> listPath1 = new(longestSegment), listPath2 = new(longestSegment), listPath3 = new(longestSegment);

    // Room for a segment across the widest board and its ring, so that tracing a route never grows a list.
    const int longestSegment = 32;

    protected virtual Template lineTemplate => GameStatic.line;

    Pool<JoinLine>? lines;

    Pool<JoinLine> linePool => lines ??= new(() => (JoinLine)lineTemplate());

    public virtual bool isLevelEqual(int ax1, int ay1, int bx2, int by2) =>
        matrixLevel[ax1, ay1] > 0 && matrixLevel[ax1, ay1] == matrixLevel[bx2, by2];

    bool hasConnect() => checkConnect(x1, y1, x2, y2, isDraw: true);

    protected virtual void effectDestroyTwoPoint(UnitParent go1, UnitParent go2)
    {
        bool meet = Dice.Range(0, 2) == 0;
        var middle = (go1.Position + go2.Position) / 2;
        for (int i = 0; i < 2; i++)
        {
            var unit = i == 0 ? go1 : go2;
            unit.Destroy(GameStatic.timeEffectDestroy);
            unit.FadeTo(0, 0.15f).Delayed(GameStatic.timeEffectDestroy - 0.15f);
            Effects.Burst(parentUnits, unit.Position, Effects.Sparkle);
            if (meet)
            {
                unit.MoveTo(middle, 0.3f);
                unit.ScaleTo(1.5f, 0.3f);
            }
            else
            {
                unit.spriteRendererChild_1.Scaled(0.5f).ScaleTo(1.2f, 0.4f);
            }
        }
        (go1.spriteRendererChild_1.Order, go2.spriteRendererChild_1.Order) = (5, 4);
    }

    /// <summary>Fills the pools that a pair draws on, so that even the first pairs of a board make no garbage.</summary>
    protected virtual void warmUp()
    {
        const int linesAtOnce = 6, sparklesAtOnce = 6, tweensOfAPair = 64, objectsOfAPair = 64;
        if (parentUnits == null || matrixLevel == null)
            return;
        linePool.Reserve(linesAtOnce);
        Effects.Reserve(Effects.Sparkle, sparklesAtOnce);
        // A shift slides every tile at once.
        Tween.Prepare(matrixLevel.Length + tweensOfAPair);
        prepareShift();
        prepareShuffle();
        // Kinds that come in later, with a drift or a new deal, are decoded now and not in the frame that first shows them.
        foreach (var sprite in spriteAnimalNeed)
            sprite.Decode();
        if (slidesWholeBoard)
            UnitParent.paintWholes(GameStatic.spriteBackgroundUnit, spriteAnimalNeed);
        Stage.PrepareForPlay(objectsOfAPair + objectsToCome, [GameStatic.colorClick, GameStatic.colorHint, .. Effects.Sparkle.Colors, .. tintsInPlay]);
    }

    /// <summary>Whether the whole board slides after each pair, its tiles each shown as one picture on the way.</summary>
    protected virtual bool slidesWholeBoard => false;

    /// <summary>Objects that play shows beyond those of a pair and of the board as it opens, such as tiles that come in later.</summary>
    protected virtual int objectsToCome => 0;

    /// <summary>Tints of a mode's own that play shows, whose filters are made as the board opens.</summary>
    protected virtual IEnumerable<Color> tintsInPlay => [];

    public virtual void draw(IReadOnlyList<Vector2> positions)
    {
        var line = linePool.Take(parentUnits);
        line.setPoints(positions);
        line.Destroy(GameStatic.timeDestroy);
    }

    public static void shakeObject(SceneObject? go) => go?.ShakeRotation(0.5f, 20, fadeOut: false, randomness: 90);

    protected bool checkConnect(int ax1, int ay1, int bx2, int by2, bool isDraw)
    {
        if (ax1 == -1 || bx2 == -1 || !isLevelEqual(ax1, ay1, bx2, by2)
            || JoinCheck.Find(matrixLevel, new(ax1, ay1), new(bx2, by2)) is not { } route)
        {
            return false;
        }
        if (isDraw)
        {
            trace(listPath1, route, 0);
            trace(listPath2, route, 1);
            trace(listPath3, route, 2);
        }
        return true;
    }

    readonly List<Point> routeCells = new(longestSegment);

    void trace(List<Vector2> into, Route route, int segment)
    {
        route.Segment(segment, routeCells);
        into.Clear();
        foreach (var cell in routeCells)
            into.Add(matrixVector3.At(cell));
    }

    protected void destroyTwoPoint()
    {
        // The lines copy the points, so the lists are kept for the next pair.
        if (listPath1.Count > 0)
            draw(listPath1);
        if (listPath2.Count > 0)
            draw(listPath2);
        if (listPath3.Count > 0)
            draw(listPath3);
        clearPaths();

        var first = (UnitParent)removeObjectLevelAtPoint(x1, y1)!;
        var second = (UnitParent)removeObjectLevelAtPoint(x2, y2)!;
        first.setCanNotClick();
        second.setCanNotClick();
        effectDestroyTwoPoint(first, second);
    }

    void clearPaths()
    {
        listPath1.Clear();
        listPath2.Clear();
        listPath3.Clear();
    }
}
