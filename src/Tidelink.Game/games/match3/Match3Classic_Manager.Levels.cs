/*
 * Carries a game through its levels. initNextLevelTarget() sets a kind and an amount, and matches
 * of that kind reach setTarget() by way of collectTarget(). It either hands the turn back or
 * completes the level, which leads through delayCompleteLevel() and delayEffectNextLevel() to a
 * new board and a fresh count-down. Clicks stay off from the swap until delayCheckMatch() is
 * through. If the count-down runs out first, the game ends.
 */
namespace Tidelink.Game.Match3Classic;

// The targets, the count-down, the way from one level to the next, and the ending.
public sealed partial class Match3Classic_Manager
{
    const int maxTarget = 20;
    const float timeTarget = 100;

    static readonly Wait waitCountDown = Wait.Seconds(timeTarget);

    public readonly Match3Classic_PanelTarget panelTarget = new();

    /// <summary>The kind to collect, how many of it are in, and how many the level asks for.</summary>
    public int currentLevelTarget, currentTarget, amountTarget;

    /// <summary>
    /// Kept so that a completed level can stop the count-down before it ends the game.
    /// </summary>
    Routine? countingDown;

    Sprite spriteTarget => arrSprite[currentLevelTarget - 1];
    Vector2 positionTarget => parentUnits.PositionOf(panelTarget.imageAnimal);

    public override void gameOver()
    {
        // A reference into the saved record, so the panel gets the value as keepBestScore() leaves
        // it.
        ref int best = ref GameStatic.dataSpec.bestScoreMatch3Classic;
        keepBestScore(ref best);
        panel.setDataEndGame_MiniGames(best, score);
        panel.deactivePanelTop();
        base.gameOver();
        scaleGrounds(0);
        spillTiles();
    }

    public override void quitGame()
    {
        keepBestScore(ref GameStatic.dataSpec.bestScoreMatch3Classic);
        base.quitGame();
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenMiniGames_Match3Classic();

    void initNextLevelTarget()
    {
        // The kind is drawn again until it differs from the last one. currentLevelTarget starts at
        // 0 and kinds at 1, so the very first draw passes. The amount is 1 on the first level,
        // grows by one a level and stays at 20.
        int previous = currentLevelTarget;
        while (currentLevelTarget == previous)
            currentLevelTarget = Match3Rules.drawKind();
        (currentTarget, amountTarget) = (0, Math.Min(maxTarget, amountTarget + 1));
        panelTarget.levelUp(spriteTarget, currentLevelTarget - 1);
        panelTarget.showTile(tileColorOf(spriteTarget));
        panelTarget.showCount(currentTarget, amountTarget, seconds: 0);
    }

    void collectTarget(int count, Point from)
    {
        var prize = parentUnits.Add(new Picture(spriteTarget, 1.1f).At(matrixVector3.At(from)).Ordered(25));
        prize.Add(new Particles(Match3Looks.particleMatch).Ordered(-1));
        prize.MoveTo(positionTarget, timeEffect).Eased(Ease.In).Then(() =>
        {
            prize.Destroy();
            panelTarget.imageAnimal.ShakeScale(0.3f, 0.7f);
        });
        setTarget(count);
    }

    void setTarget(int count)
    {
        // Surplus is dropped: with 4 of 5 in, three more still give 5.
        currentTarget = Math.Min(amountTarget, currentTarget + count);
        panelTarget.showCount(currentTarget, amountTarget, timeEffect);
        Run(currentTarget < amountTarget ? delayCheckMatch() : delayCompleteLevel());
    }

    void startCountDown() => countingDown = Run(countDown());

    IEnumerable<Wait> countDown()
    {
        music.playMusic();
        panel.doFillAmount_ImageProcessBar(1, timeEffect);
        yield return GameStatic.wait05s;
        // The drain and the wait after it share timeTarget, so the bar runs empty just as the game
        // ends.
        panel.doFillAmount_ImageProcessBar(0, timeTarget);
        yield return waitCountDown;
        endGame(gameOver);
    }

    IEnumerable<Wait> delayCompleteLevel()
    {
        panel.buttonPause.Interactable = false;
        // The routine and the bar's tween run apart, so both must be ended: the first would finish
        // the game between levels, the second would go on draining the bar.
        countingDown?.Stop();
        panel.getImageProcessTime().KillTweens();
        yield return GameStatic.wait05s;

        audio.playAudioStarCollect();
        Effects.Burst(parentUnits, positionTarget, Match3Looks.particleLevelUp);
        panelTarget.Visible = false;
        yield return GameStatic.wait05s;
        Run(delayEffectNextLevel());
    }

    IEnumerable<Wait> delayEffectNextLevel()
    {
        Effects.Burst(parentUnits, boardCenter, Match3Looks.particleRefresh);
        announce("Level Up");
        initNextLevelTarget();
        scaleGrounds(0);
        music.pauseMusic();
        // The new kinds must be in before flyTiles(), which reads each tile's next picture from
        // them.
        Match3Rules.initArrLevelNotMatch(matrixLevel);
        flyTiles();
        yield return GameStatic.wait1s;

        textNoMatch.Text = "";
        audio.playAudioStartGame();
        yield return GameStatic.wait1s;

        panel.buttonPause.Interactable = panelTarget.Visible = true;
        scaleGrounds(1);
        startCountDown();
        // Clicks are still off and the picks of the last swap still set; this check ends by
        // resetting both.
        Run(delayCheckMatch());
    }

    void flyTiles()
    {
        var (figure, circles) = Dice.Pick(Match3Looks.Flights);
        Vector2[] path = [.. figure.Select(point => boardCenter + point)];
        foreach (var cell in matrixLevel.AllCells())
        {
            if (circles)
                unitAt(cell).moveLevelUp1(spriteAt(cell), path);
            else
                unitAt(cell).moveLevelUp0(spriteAt(cell), path);
        }
    }

    void scaleGrounds(float scale)
    {
        foreach (var ground in arrGround)
            ground.ScaleTo(scale, timeSwap);
    }

    // The board is hidden by now, so its tiles leave it to be seen falling.
    void spillTiles()
    {
        foreach (var cell in matrixLevel.AllCells())
            Stage.Scene.World.Add(unitAt(cell)).fall();
    }
}
