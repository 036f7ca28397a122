namespace Tidelink.Game;

// The join check on the picks, and how a joined pair leaves the board.
public abstract partial class ConnectParent
{
    /// <summary>The world positions along each segment of the last route that was found for drawing.</summary>
    public List<Vector2> listPath1 = [], listPath2 = [], listPath3 = [];

    protected virtual Template lineTemplate => GameStatic.line;

    public virtual bool isLevelEqual(int ax1, int ay1, int bx2, int by2) =>
        matrixLevel[ax1, ay1] > 0 && matrixLevel[ax1, ay1] == matrixLevel[bx2, by2];

    bool hasConnect() => checkConnect(x1, y1, x2, y2, isDraw: true);

    protected virtual void effectDestroyTwoPoint(UnitParent go1, UnitParent go2)
    {
        bool meet = Dice.Range(0, 2) == 0;
        var middle = (go1.Position + go2.Position) / 2;
        foreach (var unit in new[] { go1, go2 })
        {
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

    public virtual void draw(IReadOnlyList<Vector2> positions)
    {
        var line = parentUnits.Add((JoinLine)lineTemplate());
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
        List<Vector2> positions(int segment) => [.. route.Segment(segment).Select(cell => matrixVector3.At(cell))];
        if (isDraw)
            (listPath1, listPath2, listPath3) = (positions(0), positions(1), positions(2));
        return true;
    }

    protected void destroyTwoPoint()
    {
        foreach (var path in new[] { listPath1, listPath2, listPath3 }.Where(path => path.Count > 0))
            draw(path);
        clearPaths();

        var first = (UnitParent)removeObjectLevelAtPoint(x1, y1)!;
        var second = (UnitParent)removeObjectLevelAtPoint(x2, y2)!;
        first.setCanNotClick();
        second.setCanNotClick();
        effectDestroyTwoPoint(first, second);
    }

    void clearPaths() => (listPath1, listPath2, listPath3) = ([], [], []);
}
