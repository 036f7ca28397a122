namespace Tidelink.Game.Puzzle;

/// <summary>A game on a full board that one of the <see cref="ShiftRules"/> rearranges after every pair.</summary>
public abstract class PuzzleMovement : ConnectParent
{
    public const int lengthMove = ShiftRules.Count;

    /// <summary>The half width of the widest board that the rules are made for.</summary>
    protected const int mostHorizontal = 10;

    const float timeMin = 150, timeMax = 190;
    const float timeTravelDifficult3 = 250, timeTravelDifficult4 = 220, timeTravelDifficult5 = 190;
    const float timeTravelSpread = 25, timeLessPerRound = 7;

    /// <summary>The rule of this game, from 1.</summary>
    public int indexMove { get; protected set; } = lengthMove;

    public static float getTimeProcess() => Dice.Range(timeMin, timeMax);

    /// <summary>The time for a travel round, which shrinks as the journey goes on.</summary>
    public static float getTimeProcess(int difficult)
    {
        float? usual = difficult switch { 3 => timeTravelDifficult3, 4 => timeTravelDifficult4, 5 => timeTravelDifficult5, _ => null };
        if (usual is not { } time)
            return getTimeProcess();
        time += Dice.Range(-timeTravelSpread, timeTravelSpread) - timeLessPerRound * PuzzleStatic.puzzleLevels.currentRound;
        return Math.Max(timeMin, time);
    }

    public void setIndexMove() => indexMove = (PuzzleStatic.puzzleLevels.levelHard - 1) % lengthMove + 1;

    public void randomIndexMove() => indexMove = Dice.Range(1, lengthMove + 1);

    protected override void moveCustom() => move();

    protected override bool slidesWholeBoard => true;

    public void move() => shiftCells(movesOfRule());

    // A rule is the same permutation after every pair, so it is worked out once a board and rule.
    CellMove[] ruleMoves = [];
    (int Columns, int Rule) ruleMovesOf;

    CellMove[] movesOfRule()
    {
        if (ruleMovesOf != (columns, indexMove))
            (ruleMoves, ruleMovesOf) = (new ShiftRules(columns)[indexMove], (columns, indexMove));
        return ruleMoves;
    }

    /// <summary>Arrows over the dealt board for its rule.</summary>
    protected void showRule() => showMoves(movesOfRule());

    /// <summary>The full board that fits the camera, up to a half width.</summary>
    protected static BoardPlan planBoard(int cap = mostHorizontal)
    {
        var (vertical, horizontal) = BoardPlan.FitCamera();
        (vertical, horizontal) = (Math.Min(vertical, BoardPlan.MostVertical), Math.Min(horizontal, cap));
        return new(2 * vertical, 2 * horizontal, cell => new(cell.y - horizontal + 0.5f, vertical - cell.x - 1));
    }
}
