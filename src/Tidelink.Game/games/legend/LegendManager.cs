/*
 * Plays the three legend modes on the shared puzzle board. The variant is read once, when the
 * manager is made, and decides how setUp deals the board and which rule connect applies after a
 * pair. All three show and advance the same level, dataSpec.level, and run against the same clock.
 */
using Tidelink.Game.Puzzle;

namespace Tidelink.Game;

/// <summary>The legend modes: a level of the shared counter with few copies, little time and no help.</summary>
public sealed class LegendManager : PuzzleMovement
{
    const int divide = 4;
    /// <summary>
    /// The rule text in Panel_Tutorial_Legend promises 100 seconds, so the two must change
    /// together.
    /// </summary>
    const float timeLeft = 100;

    /// <summary>
    /// The order of the enum matters: the panel opens the modes by the numbers 0, 1 and 2.
    /// </summary>
    readonly Variant variant = (Variant)GameStatic.getVariant(Enum.GetValues<Variant>().Length);

    enum Variant
    {
        /// <summary>The board stands still.</summary>
        Legend,

        /// <summary>A shift rule rearranges it.</summary>
        SuperLegend,

        /// <summary>A country's pictures close their gaps by a packing rule.</summary>
        Master,
    }

    protected override void setUp()
    {
        int level = GameStatic.dataSpec.level;
        switch (variant)
        {
            case Variant.Legend:
                GameStatic.setRandomModeGameSelected();
                dealBoard(planBoard(BoardPlan.MostHorizontal), divide, GameStatic.getSpriteNeed);
                showLevel(level, "Legend");
                break;
            case Variant.SuperLegend:
                GameStatic.setRandomModeGameSelected();
                // The shift rule is drawn before the deal and before showRule puts it on display.
                randomIndexMove();
                dealBoard(planBoard(), divide, GameStatic.getSpriteNeed);
                showRule();
                showLevel(level, "Super Legend");
                break;
            case Variant.Master:
                GameStatic.modeGame = 0;
                // The country has to be chosen before the title below, which looks up its name by
                // indexGameSelected.
                RoadMapStatic.setRandomIndexSelected();
                randomTypeMove();
                dealBoard(planBoard(BoardPlan.MostHorizontal), divide, RoadMapStatic.getSpriteAnimalNeed);
                showPacking();
                showLevel(level, $"{RoadMapStatic.getNameRequires(RoadMapStatic.indexGameSelected)} - Master");
                break;
        }
        setProcessTimeLeft(timeLeft);
    }

    /// <summary>
    /// Must branch as setUp does, so that the board moves by the rule that was drawn and shown for
    /// this variant.
    /// </summary>
    public override void connect()
    {
        if (variant == Variant.Legend)
            base.connect();
        else
            if (variant == Variant.SuperLegend)
                connectCustom();
            else
                connectRoadMap();
    }

    public override void win()
    {
        // The shared level is settled before the base class ends the game; gameOver keeps the same
        // order.
        winSharedLevel();
        base.win();
    }

    public override void gameOver()
    {
        loseSharedLevel();
        base.gameOver();
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenGameLegend();
}
