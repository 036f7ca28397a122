/*
 * Leads from a board just laid out to the first move. beginOpening pauses the game and either
 * starts the roulette at once or shows the tutorial, whose closing starts it. The roulette picks a
 * kind, removes its tiles from a new board and ends in startPlay; a resumed board skips the
 * removal. Until startPlay sets isLoadDataCompleted, leaving the game does not save the board.
 */
namespace Tidelink.Game.Nonstop;

// Before play: the demo on the first visit, and the roulette that takes one kind off a new board.
public sealed partial class NonstopManager
{
    const int spins = 3;
    const float timeSpin = 0.4f, timeTurnAway = 0.5f;

    static readonly Color colorCircleNormal = Color.Bytes(222, 251, 201);

    /// <summary>The kind, from 0, that the roulette removes.</summary>
    public int valueAnimalRemoveAll;

    /// <summary>The opening is over and play has begun.</summary>
    public bool isLoadDataCompleted;

    static SceneObject transformImageCircle => panel.GetTransformCircleTopRight();
    static Box imageCircle => panel.getImageCircleTopRight();

    public override void onClosePanelTutorial()
    {
        // The board was hidden behind the tutorial, so it is shown again before the roulette acts
        // on it.
        setActiveParentUnits(true);
        Run(rotationCircleAnimal());
        GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
        GameStatic.saveDataTutorial();
    }

    void beginOpening()
    {
        // Gives 0 to animalsNeed - 1, an index into spriteAnimalNeed; board levels are one higher.
        valueAnimalRemoveAll = Dice.Range(0, animalsNeed);

        // The pause flag keeps hints and shuffles from being spent on a board that is not yet in play.
        GameStatic.isPause = true;
        panel.setActive_ButtonPause(false);
        transformImageCircle.Visible = false;
        if (GameStatic.tutorialSpec.hadTutorial_Nonstop)
            Run(rotationCircleAnimal());
        // Does nothing when the tutorial has been seen, so exactly one of the two ways into the
        // roulette is taken.
        checkTutorial();
    }

    void checkTutorial()
    {
        if (GameStatic.tutorialSpec.hadTutorial_Nonstop)
            return;
        panel.activePanelTutorial();
        setActiveParentUnits(false);
    }

    IEnumerable<Wait> rotationCircleAnimal()
    {
        yield return GameStatic.waitEndFrame;
        panel.setSpriteAnimalTopRight(spriteAnimalNeed[0]);
        transformImageCircle.Visible = true;
        // A saved board went through the roulette before its first save, so a second removal would
        // take another kind off it.
        if (havePreviousData)
        {
            imageCircle.Tint = colorCircleNormal;
            panel.deactiveFinger();
            startPlay();
            yield break;
        }

        panel.runEffectFinger(false);
        for (int spin = 1; spin <= spins; spin++)
        {
            transformImageCircle.TurnOnce(timeSpin);
            yield return GameStatic.wait02s;
            if (spin == spins)
                imageCircle.Tint = colorCircleNormal;
            // Spins 1 and 2 show pictures 1 and 2, and spin 3 lands on the removed kind. At least
            // three pictures are therefore needed.
            panel.setSpriteAnimalTopRight(spriteAnimalNeed[spin == spins ? valueAnimalRemoveAll : spin]);
            yield return GameStatic.wait02s;
        }

        // Level 0 means an empty cell, so index 2, for example, is level 3. The tiles are off the
        // board now but stay on screen for the animation below.
        var removed = removeAllObjectsAtLevel(valueAnimalRemoveAll + 1);
        countUnits -= removed.Count;
        // Has to follow the removal, since a bomb is forgotten only when its cell is empty. A slot
        // left filled would be saved and lit by startPlay as if its tile were still there.
        forgetRemovedBombs();
        foreach (var tile in removed.Cast<UnitParent>())
        {
            tile.spriteRendererSelf.Tint = GameStatic.colorClick;
            tile.Ordered(5).ShakeScale(0.7f, 1, randomness: 90);
        }
        yield return GameStatic.wait1s;

        foreach (var tile in removed)
            tile.TurnOnce(timeTurnAway).Then(tile.Destroy);
        // Taking a whole kind away can change which pairs are open, so the board is checked before
        // play.
        ensureConnectAble();
        foreach (var bomb in bombs)
            bomb.ShakePosition(timeTurnAway, 1, randomness: 90);
        yield return Wait.Seconds(timeTurnAway);

        panel.runEffectFinger(true);
        delayHideFinger();
        startPlay();
    }

    /// <summary>
    /// Runs beside startPlay, so the finger lingers without holding up play.
    /// </summary>
    void delayHideFinger() => panel.After(GameStatic.wait1s, panel.deactiveFinger);

    void startPlay()
    {
        GameStatic.isPause = false;
        isClickable = isLoadDataCompleted = true;
        // The first save of a new board, made after the removal so that a resumed game has the
        // same tiles.
        saveData(currentGame());
        panel.setActive_ButtonPause(true);
        lightFuses();
        if (!hasConnectAble())
            refresh();
    }
}
