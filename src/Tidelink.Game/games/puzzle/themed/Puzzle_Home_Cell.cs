/*
 * Shows one theme as a button and makes it the selected theme when clicked. The constructor finds
 * the theme's next level and tries to read its design, from which the time, stars and rewards are
 * drawn. The click only stops the music and sets PuzzleStatic.indexSelected; opening the game is
 * added by the list that holds the card.
 */
namespace Tidelink.Game.Puzzle;

/// <summary>A theme's card in the list: its next level, and that level's time, difficulty and rewards.</summary>
public sealed class Puzzle_Home_Cell : SlabButton
{
    public const float Width = 286;

    const float Height = 262, TextWidth = Width - 40;

    public readonly int modeGame;

    /// <summary>
    /// The hues repeat when there are more themes than hues: with 6 hues, theme 7 takes hue 1.
    /// </summary>
    public Puzzle_Home_Cell(int modeGame) : base(Palette.Hues[modeGame % Palette.Hues.Count], Width, Height)
    {
        this.modeGame = modeGame;
        int currentLevel = PuzzleStatic.getLevel(modeGame);
        var details = Flow.Column(3, Skin.Text($"Next : Level {currentLevel}", 24, TextWidth));
        // When the design can't be read, the card keeps just its line with the next level.
        if (readLevel(currentLevel) is { } puzzleDataJson)
        {
            details.With(
                timeAndStars(puzzleDataJson),
                ThemedLevels.AwardFor(currentLevel, puzzleDataJson) is { } award ? PuzzleBadges.Rewards(award, rewardBadge) : null);
        }
        Face.With(
            Skin.Caption(GameStatic.themeName(modeGame), 27, TextWidth, outline: Colors.Lip).Anchored(Anchor.Top, 0, -27),
            PuzzleBadges.Fan(GameStatic.themes[modeGame], 78).Anchored(Anchor.Top, 0, -88),
            new Box(Palette.Cream.Top, Width - 24, 112, 18).Anchored(Anchor.Bottom, 0, 66).With(details));
        this.Does(GameStatic.PlayAudioClick, clickCellButton);
    }

    public void clickCellButton()
    {
        MusicStatic.musicStatic.pauseMusic();
        // PuzzleGameManager.setUp picks its level and pictures by this index, so it must be set
        // before that scene is set up.
        PuzzleStatic.indexSelected = modeGame;
    }

    static SceneObject timeAndStars(PuzzleDataJson design) =>
        new SceneObject().Sized(TextWidth, 32).With(
            PuzzleBadges.Stars(design.getStars(), 22).Pinned(Anchor.Left, 4),
            Skin.Text($"Time : {design.timeSeconds}s", 19, 116).Anchored(Anchor.Right, -60));

    /// <summary>
    /// Rewards calls this only for amounts above zero, so no badge reads x0.
    /// </summary>
    static SceneObject rewardBadge(Sprite icon, int amount) =>
        new Box(Palette.Well, 74, 32, 16).With(new Picture(icon, 26).At(-17, 0), Skin.Text($"x{amount}", 19, 36).At(15, 0));

    // A bad file costs the card its details; the player is told on trying to open it.
    static PuzzleDataJson? readLevel(int level)
    {
        try
        {
            return PuzzleStatic.getPuzzleData(level);
        }
        catch (LevelFileException failure)
        {
            LevelFile.Tell(failure);
            return null;
        }
    }
}
