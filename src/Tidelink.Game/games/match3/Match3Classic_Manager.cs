/*
 * Runs a 9 by 9 board on which a swap of two neighbours must make a line. For each cell,
 * matrixLevel holds the kind, matrixObject the tile and arrGround the background that takes the
 * taps. Taps reach clickUnit(); a second one on a neighbour starts swap2Unit(), which turns clicks
 * off and either takes the swap back or goes on to effectMatch(). That replaces the matched tiles
 * where they lie, and delayCheckMatch() then makes sure that there is a move before clicks return.
 */
namespace Tidelink.Game.Match3Classic;

/// <summary>Swap neighbours to line up three. This file holds the board and a move; the other holds the levels and the ending.</summary>
public sealed partial class Match3Classic_Manager : ConnectParent
{
    const int side = 9, pointsPerTile = 10;
    const float xStart = -1.5f, YStart = -4;
    const float timeMoveIn = 0.7f, timeSwap = 0.25f, timeEffect = 0.5f;

    /// <summary>
    /// The extra 0.05 seconds let the swap's tweens end before a routine goes on.
    /// </summary>
    static readonly Wait waitSwap = Wait.Seconds(timeSwap + 0.05f);

    public readonly Label textNoMatch = Skin.Heading("", 84, 640);

    /// <summary>Kind k shows entry k - 1.</summary>
    public Sprite[] arrSprite = [];

    readonly SceneObject gridParent = new();
    readonly Match3Classic_Ground[,] arrGround = new Match3Classic_Ground[side, side];

    bool areOnTiles;

    protected override bool pauseStopsTime => true;

    Vector2 boardCenter => getPositionAtPoint(side / 2, side / 2);

    public Vector2 getPositionAtPoint(int x, int y) => matrixVector3[x, y];

    /// <summary>The colour of the tile under a picture; null in a game without tiles.</summary>
    public Color? tileColorOf(Sprite picture) => areOnTiles ? Match3Classic_PanelTarget.colorOf(Array.IndexOf(arrSprite, picture)) : null;

    public void clickUnit(int x, int y)
    {
        // The glow is taken off first, while firstPick still names its cell. After that, the same
        // cell again drops the pick, a cell further off becomes the new pick, and a neighbour
        // completes the swap.
        if (isOneClicked())
            showSelection(false);
        if (isOneClickIt(x, y))
        {
            justResetClickOne();
        }
        else if (!isOneClicked() || isNotNeibor(firstPick, new(x, y)))
        {
            justSetClickOne(x, y);
            showSelection(true);
            audio.playAudioTap();
        }
        else
        {
            justSetClickTwo(x, y);
            Run(swap2Unit());
        }
    }

    public override void pauseGame()
    {
        gridParent.Visible = textNoMatch.Visible = false;
        base.pauseGame();
    }

    public override void continueGame()
    {
        gridParent.Visible = textNoMatch.Visible = true;
        base.continueGame();
    }

    protected override void setUp()
    {
        // The order matters: pictures, positions and kinds must be there before initGrid() makes
        // tiles from them. Clicks and the count-down wait until the tiles have landed.
        var pictures = Match3Looks.Pictures[GameStatic.getVariant(Match3Looks.Pictures.Length)];
        (arrSprite, areOnTiles) = (pictures.Draw(), pictures.AreOnTiles);
        // A cell's x is its row and its y the column: cell (2, 5) lies at (3.5, -2).
        layOutCells(new(side, side, cell => new(xStart + cell.y, YStart + cell.x)));
        Match3Rules.initArrLevelNotMatch(matrixLevel);
        initGrid();
        setCamera();

        initNextLevelTarget();
        setBestScore(GameStatic.dataSpec.bestScoreMatch3Classic);
        audio.playAudioStartGame();
        After(timeMoveIn, () =>
        {
            (isClickable, GameStatic.isPause) = (true, false);
            startCountDown();
        });
    }

    void initGrid()
    {
        Stage.Scene.World.Add(gridParent);
        foreach (var cell in matrixLevel.AllCells())
        {
            var position = matrixVector3.At(cell);
            arrGround.At(cell) = gridParent.Add(new Match3Classic_Ground(cell, this).At(position));
            // Each tile starts nine units above its own cell, so the board drops in as a whole.
            createUnit(cell).At(position + side * Vector2.UnitY).MoveTo(position, timeMoveIn);
        }
    }

    // The board is as tall as the window allows.
    void setCamera()
    {
        const float Margin = 0.12f;
        var board = parentUnits.Add(new FramedBoard(Rect.Around(boardCenter, new(side))));
        Stage.Camera.HalfHeight = 0;
        Stage.Camera.Frame(board.Area.Grown(Margin), panel.freeArea);
    }

    Sprite spriteAt(Point cell) => arrSprite[matrixLevel.At(cell) - 1];

    Match3Classic_Unit unitAt(Point cell) => (Match3Classic_Unit)matrixObject.At(cell)!;

    Match3Classic_Unit createUnit(Point cell)
    {
        var unit = place(cell, new Match3Classic_Unit(), matrixLevel.At(cell));
        unit.setData(this, spriteAt(cell));
        return unit;
    }

    bool isNotNeibor(Point a, Point b) => getPathPointMerge(a.x, a.y, b.x, b.y).Count != 1;

    void showSelection(bool isSelect)
    {
        arrGround.At(firstPick).grow.Visible = isSelect;
        unitAt(firstPick).effectSelect(isSelect);
    }

    void setClickable()
    {
        resetClick();
        isClickable = true;
    }

    IEnumerable<Wait> swap2Unit()
    {
        isClickable = false;
        // Worked out before the exchange, because getListMatchOfSwap() swaps the kinds itself and
        // then puts them back.
        var matched = Match3Rules.getListMatchOfSwap(matrixLevel, firstPick, secondPick);
        exchangePicks();
        yield return waitSwap;

        if (matched.Count > 0)
        {
            effectMatch(matched);
        }
        else
        {
            // Exchanging the same picks a second time undoes the first exchange.
            exchangePicks();
            setClickable();
        }
    }

    void exchangePicks()
    {
        moveObject(x1, y1, x2, y2, timeSwap);
        moveObject(x2, y2, x1, y1, timeSwap);
        swap2Point(x1, y1, x2, y2);
    }

    void effectMatch(List<Point> cells)
    {
        // Counted now, because replaceTile() overwrites the kinds.
        int collected = cells.Count(cell => matrixLevel.At(cell) == currentLevelTarget);
        foreach (var cell in cells)
            replaceTile(cell);
        audio.playAudioCollect();
        score += pointsPerTile * cells.Count;
        setScore();
        RisingPoints.Show(pointsPerTile * cells.Count, matrixVector3.At(cells[^1]));

        // collectTarget() goes on to the check by itself, or to the next level, so the check is
        // started here only when nothing was collected.
        if (collected > 0)
            collectTarget(collected, cells[^1]);
        else
            Run(delayCheckMatch());
    }

    void replaceTile(Point cell)
    {
        var color = Match3Classic_PanelTarget.colorOf(matrixLevel.At(cell) - 1);
        arrGround.At(cell).flash(color);
        GridLook.Pop(parentUnits, matrixVector3.At(cell), color);
        removeObjectLevelAtPoint(cell.x, cell.y)!.Destroy();
        // The new kind makes no line with its neighbours as they stand, so one match does not set
        // off another.
        Match3Rules.setLevelRandomNotMatch(matrixLevel, cell);
        createUnit(cell);
    }

    IEnumerable<Wait> delayCheckMatch()
    {
        yield return waitSwap;
        if (!Match3Rules.hasCanMatch(matrixLevel))
            yield return Wait.For(Run(effectNoMatch()));
        setClickable();
    }

    IEnumerable<Wait> effectNoMatch()
    {
        announce("No Match");
        // The kinds are redrawn at once, but tiles show them only when gathered: they take half a
        // second to the place, change one second after setting out, and need another half to
        // return. A gathering in the last row sends cell (2, 5) to (8, 5).
        Match3Rules.initArrLevelNotMatch(matrixLevel);
        var gathering = Dice.Pick(Match3Looks.Gatherings);
        foreach (var cell in matrixLevel.AllCells())
        {
            var place = gathering(cell, side - 1);
            arrGround.At(cell).moveNoMatch(place.x, place.y);
            unitAt(cell).moveNoMatch(place.x, place.y, spriteAt(cell));
        }
        yield return GameStatic.wait1s;
        textNoMatch.Text = "";
        yield return GameStatic.wait05s;
    }

    /// <summary>
    /// The text stays up until the caller clears it.
    /// </summary>
    void announce(string text)
    {
        textNoMatch.Text = text;
        textNoMatch.ShakeScale(0.2f, 1, randomness: 90);
    }
}
