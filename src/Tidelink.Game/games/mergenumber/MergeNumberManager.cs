/*
 * Runs the merge game on a walled board: a tap on a tile reaches checkConnect, which either
 * remembers the tile as the first pick or starts delayCompletedMerge with the pick before it.
 * Levels live in matrixLevel, while each MergeNumber_Unit holds its own displayed number, so a
 * merge has to raise both. A merge below 10 or the Next button goes on to spawn, which turns the
 * previews into tiles. isClickable stays false from the start of a merge or spawn until the board
 * is ready for another move.
 */
namespace Tidelink.Game.MergeNumber;

/// <summary>Merge equal numbers along free paths, and keep making 10s before the time runs out.</summary>
public sealed class MergeNumberManager : WalledBoardManager<MergeNumber_Ground>
{
    const int maxLevel = 10, numberStartWall = 16, numberStartUnit = 16, mostExtraStartUnits = 4;

    /// <summary>How many tiles each preview shows, round and round.</summary>
    static readonly int[] arrNumberNextUnit = [1, 2, 1, 1, 1, 2, 1, 2, 1, 1];

    int currentIndexNumberNextUnit;

    protected override float timeProcessPerTurn => 30;
    protected override ref int bestScore => ref GameStatic.dataSpec.bestScoreMergeNumber;

    public void checkConnect(int x, int y, MergeNumber_Unit go)
    {
        // Read before deselect, which clears the stored pick. Tapping the picked tile again
        // therefore only deselects it, while a different level or a blocked path makes the tapped
        // tile the new pick.
        var first = firstPick;
        deselect();
        if (first == new Point(x, y))
            return;
        if (!first.isEmpty() && isLevelEqual(first.x, first.y, x, y) && getPathPointMerge(first.x, first.y, x, y) is [_, ..] listPath)
        {
            Run(delayCompletedMerge(first, listPath, go));
            return;
        }
        justSetClickOne(x, y);
        go.effectSelect(true);
        audio.playAudioTap();
    }

    public void clickButtonNextUnit()
    {
        if (!isClickable || arrNextPoint.Count == 0)
            return;
        audio.playAudioClick();
        spawn();
    }

    protected override void gameOver_BestScore()
    {
        base.gameOver_BestScore();
        shrinkAllUnits();
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenMiniGames_MergeNumber();

    protected override void setUp()
    {
        setDataStartGameBestScore(plusHeartWhenEqual: 700, plusHintsWhenEqual: 500, plusRefreshWhenEqual: 600);
        // The upper bound of Range is exclusive, so the board starts with 16 to 20 tiles.
        startGame(horizontal: 9, numberStartWall, numberStartUnit + Dice.Range(0, mostExtraStartUnits + 1));
    }

    protected override MergeNumber_Ground createGround(Point cell) => new(cell);

    // A 9 is never dealt: it has to be made.
    protected override int drawLevel() => Dice.Range(1, maxLevel - 1);

    protected override void createUnit(Point cell, int level)
    {
        var unit = place(cell, new MergeNumber_Unit(level), level);
        unit.setData(cell, this);
        unit.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    protected override void showPreview(MergeNumber_Ground ground, int level) => ground.setSpriteLevel(level);

    protected override void hidePreview(MergeNumber_Ground ground) => ground.setEmpty();

    protected override void setNextPoint()
    {
        preview(getListPositionEmptyRandom(arrNumberNextUnit[currentIndexNumberNextUnit]));
        currentIndexNumberNextUnit = (currentIndexNumberNextUnit + 1) % arrNumberNextUnit.Length;
    }

    void deselect()
    {
        if (isOneClicked())
            ((MergeNumber_Unit)getObjectClickedOne()!).effectSelect(false);
        // Runs even when nothing was picked; only the cast above needs the isOneClicked check,
        // because it assumes that a tile is there.
        justResetClickOne();
    }

    IEnumerable<Wait> delayCompletedMerge(Point from, List<Point> listPath, MergeNumber_Unit target)
    {
        isClickable = false;
        // The starting cell is emptied before the slide, and the returned tile lives on only for
        // the animation.
        var traveller = (MergeNumber_Unit)removeObjectLevelAtPoint(from.x, from.y)!;
        traveller.setCanNotClick();
        travel(traveller, listPath, MergeNumber_Unit.colorOf(traveller.currentLevel));
        traveller.Destroy(timeMove + 0.05f);
        yield return waitMove;

        var to = listPath[^1];
        // Raises the level in the matrix itself. Two 3s leave a 4 here, while the target still
        // shows 3 until levelUp turns it over; two 9s give 10 and take the branch that empties the
        // cell.
        int level = ++matrixLevel.At(to);
        scoreAt(to, level);
        GridLook.Pop(parentUnits, target.Position, MergeNumber_Unit.colorOf(level));
        if (level == maxLevel)
        {
            removeObjectLevelAtPoint(to.x, to.y);
            target.destroyObject();
            celebrateTen(to);
            restartTurnTimer();
            // Set here because a 10 brings no new tiles; the other branch leaves it to spawn.
            isClickable = true;
        }
        else
        {
            target.levelUp();
            audio.playAudioMergeSoft();
            spawn();
        }
    }

    void celebrateTen(Point cell)
    {
        arrGround.At(cell).flash(Palette.Gold);
        Effects.Burst(parentUnits, matrixVector3.At(cell), GridLook.Fireworks);
        audio.playAudioStarCollect();
    }

    void spawn()
    {
        isClickable = false;
        createNextUnit();
        After(GameStatic.wait05s, () => isClickable = true);
    }
}
