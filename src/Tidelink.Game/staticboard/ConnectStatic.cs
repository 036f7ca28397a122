/*
 * Passes static calls on to one private Board, which inherits its matching and path finding from
 * ConnectParent. A game begins with deal, which sets the size and the tiles' parent before any
 * tile is made; taps then come in through tapCell. When connect accepts a pair it flags a time
 * bonus, removes the pair and flags either a win or, if no move is left, a refresh. ProgressAction
 * and PanelWaitWin read the bonus and win flags in their own updates and lower them again.
 */
namespace Tidelink.Game;

/// <summary>
/// The connect board behind static members. It calls no panel: it raises flags, which the scripts of its scene poll.
/// The rules are those of <see cref="ConnectParent"/>, of which it keeps one for itself.
/// </summary>
public static partial class ConnectStatic
{
    /// <summary>The time bar owes the player a bonus.</summary>
    public static bool isConnectSuccessful;

    static readonly Board board = new();

    /// <summary>
    /// These come back by reference, so that an assignment through the static name, such as the one
    /// in connect, lands in the board's own field. Returned by value they could only be read.
    /// </summary>
    public static ref int x1 => ref board.x1;
    public static ref int y1 => ref board.y1;
    public static ref int x2 => ref board.x2;
    public static ref int y2 => ref board.y2;
    public static ref int moves => ref board.moves;
    public static ref int countUnits => ref board.countUnits;
    public static ref int xtarget => ref board.xtarget;
    public static ref int ytarget => ref board.ytarget;
    public static int[,] matrixLevel => board.matrixLevel;
    public static Vector2[,] matrixVector3 => board.matrixVector3;
    public static SceneObject?[,] matrixObject => board.matrixObject;
    public static List<Vector2> listPath1 => board.listPath1;
    public static List<Vector2> listPath2 => board.listPath2;
    public static List<Vector2> listPath3 => board.listPath3;

    /// <summary>
    /// The size is stored twice, because the static rows and columns are fields of their own and
    /// not references into the board. Writing only the static pair would leave the board at its
    /// former size.
    /// </summary>
    public static void initAllData(int row, int column)
    {
        (board.rows, board.columns) = (rows, columns) = (row, column);
        board.initAllData();
    }

    /// <summary>Deals tiles of <see cref="GameStatic.Unit"/> under a board object, so that there is a first move.</summary>
    public static void deal(SceneObject parentUnits, BoardPlan plan, int divide)
    {
        initAllData(plan.Rows, plan.Columns);
        // createParentUnits does nothing on this board, so the scene's object has to be in place
        // before the tiles are dealt.
        board.parentUnits = parentUnits;
        board.deal(plan, divide);
    }

    public static void tapCell(int x, int y) => board.tapCell(x, y);
    public static void clickOne(int x, int y) => board.clickOne(x, y);
    public static void clickTwo(int x, int y) => board.clickTwo(x, y);
    public static bool isOneClicked() => board.isOneClicked();
    public static bool isOneClickIt(int x, int y) => board.isOneClickIt(x, y);
    public static void resetClick() => board.resetClick();
    public static void resetColorClick(int ax1, int ay1, int bx2, int by2) => board.resetColorClick(ax1, ay1, bx2, by2);

    /// <summary>
    /// Joins two given cells without any taps.
    /// </summary>
    public static void connect(int ax1, int ay1, int bx2, int by2)
    {
        // The old choice is dropped before the new ends are written, not after, so that the reset
        // cannot touch them. Board.connect takes no arguments, and the four numbers reach it
        // through the board's fields.
        resetClick();
        (x1, y1, x2, y2) = (ax1, ay1, bx2, by2);
        board.connect();
    }

    public static bool checkConnect(int ax1, int ay1, int bx2, int by2, bool isDraw) => board.checkConnect(ax1, ay1, bx2, by2, isDraw);
    public static bool isLevelEqual(int ax1, int ay1, int bx2, int by2) => board.isLevelEqual(ax1, ay1, bx2, by2);
    public static void destroyTwoPoint() => board.destroyTwoPoint();
    public static void draw(IReadOnlyList<Vector2> positions) => board.draw(positions);
    public static void shakeObject(SceneObject? go) => ConnectParent.shakeObject(go);
    public static SceneObject? popObject(int x, int y) => board.popObject(x, y);
    public static SceneObject? getObjectAtPoint(int x, int y) => board.getObjectAtPoint(x, y);
    public static bool checkWin() => board.checkWin();

    public static bool hasConnectAble() => board.hasConnectAble();
    public static bool ensureConnectAble() => board.ensureConnectAble();
    public static int[] suggestion() => board.suggestion();
    public static IEnumerable<Wait> deplayResetColor(int x, int y) => board.deplayResetColor(x, y);
    public static void refreshMatrix() => board.refreshMatrix();

    public static List<Point> getPathPointMerge(int xFrom, int yFrom, int xTo, int yTo) => board.getPathPointMerge(xFrom, yFrom, xTo, yTo);

    public static List<Point> getPathPointMoveTo(int xFrom, int yFrom, int xTo, int yTo) =>
        board.getPathPointMoveTo(xFrom, yFrom, xTo, yTo);

    /// <summary>It stands in no scene, so it never starts and never meets a panel.</summary>
    sealed class Board : ConnectParent
    {
        /// <summary>
        /// Read at each use, so the scene must set GameStatic.Unit before it deals;
        /// StaticBoardScene does that first of all.
        /// </summary>
        protected override Template tileTemplate =>
            GameStatic.Unit ?? throw new InvalidOperationException("The scene supplies no static tile.");

        /// <summary>
        /// Looks in the current scene at each use, so no line of an earlier scene is kept. The
        /// scene must hold a JoinLine under this tag, since First throws when it finds none.
        /// </summary>
        protected override Template lineTemplate => ((JoinLine)Stage.Scene.Tagged(Tag_Line).First()).copy;

        public void deal(BoardPlan plan, int divide) => dealBoard(plan, divide, GameStatic.getSpriteNeed);

        /// <summary>
        /// Declared anew as public, and handed to the base unchanged, so that the outer class can
        /// call it.
        /// </summary>
        public new bool checkConnect(int ax1, int ay1, int bx2, int by2, bool isDraw) => base.checkConnect(ax1, ay1, bx2, by2, isDraw);

        public new void destroyTwoPoint() => base.destroyTwoPoint();

        public override void connect()
        {
            // A refused pair ends here: no flag goes up and no tile is removed.
            if (!acceptPair())
                return;
            isConnectSuccessful = true;
            removePair();
            // Both tests need the pair already gone. The win comes first, because a cleared board
            // has no move left either and would otherwise ask for a refresh.
            if (checkWin())
                GameStatic.isWin = true;
            else if (!hasConnectAble())
                GameStatic.isRefresh = true;
            resetClick();
        }

        // The scene brings its own board object.
        public override void createParentUnits() { }

        protected override void setUp() { }
    }
}
