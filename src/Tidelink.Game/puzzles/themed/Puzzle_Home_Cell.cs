/*
 * Builds one button for a picture theme, showing the level the player would play next in it. The
 * constructor reads the theme's progress from PuzzleStatic, loads that level's design, and adds
 * stars, time and rewards only when the design can be read. A press pauses the music and stores
 * the theme as the selected one, which PuzzleStatic then uses to find and raise the level.
 */
namespace Tidelink.Game.Puzzle;

/// <summary>A theme's card in the list: its next level, and that level's time, difficulty and rewards.</summary>
public sealed class Puzzle_Home_Cell : SlabButton
{
    public const float Width = 286;

    const float Height = 262, TextWidth = Width - 40;

    public readonly int modeGame;

    public Puzzle_Home_Cell(int modeGame) : base(Palette.Hues[modeGame % Palette.Hues.Count], Width, Height)
    {
        this.modeGame = modeGame;
        // Progress counts on past the last design while the files repeat: level 101 is shown as
        // 101, but its details come from file (101 - 1) % 100 + 1 = 1.
        int currentLevel = PuzzleStatic.getLevel(modeGame);
        var details = new Box(Palette.Cream.Top, Width - 24, 112, 18).Anchored(Anchor.Bottom, 0, 66);
        Face.With(
            Skin.Caption(PuzzleStatic.getNameWithModeGame(modeGame), 27, TextWidth, outline: Colors.Lip).Anchored(Anchor.Top, 0, -27),
            PuzzleBadges.Fan(GameStatic.themes[modeGame], 78).Anchored(Anchor.Top, 0, -88),
            details.With(Skin.Text($"Next : Level {currentLevel}", 24, TextWidth).At(0, 34)));
        if (readLevel(currentLevel) is { } puzzleDataJson)
        {
            details.With(
                PuzzleBadges.Stars(puzzleDataJson.getStars(), 22).Pinned(Anchor.Left, 12),
                Skin.Text($"Time : {puzzleDataJson.timeSeconds}s", 19, 116).Anchored(Anchor.Right, -68),
                PuzzleBadges.Rewards(ThemedLevels.AwardFor(currentLevel, puzzleDataJson) ?? default, rewardBadge).At(0, -34));
        }
        this.Does(GameStatic.PlayAudioClick, clickCellButton);
    }

    public void clickCellButton()
    {
        MusicStatic.musicStatic.pauseMusic();
        // PuzzleStatic.levelCurrentCompleted raises the level at this index, so a stale value
        // would credit another theme.
        PuzzleStatic.indexSelected = modeGame;
    }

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
            Log.Error(failure.Message);
            return null;
        }
    }
}
