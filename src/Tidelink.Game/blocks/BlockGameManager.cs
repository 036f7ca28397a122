namespace Tidelink.Game;

/// <summary>What the two block games share: animals on coloured blocks, points for full lines, and a best score.</summary>
public abstract class BlockGameManager : ConnectParent
{
    const int lengthSpriteAnimal = 25;

    static readonly AudioClip[] arrAudioClearLine = AudioStatic.clips("clearLine", 4);

    Sprite[] arrSpriteAnimal = [];

    /// <summary>The field that holds this game's best score; the bookkeeping saves whichever record it is in.</summary>
    protected abstract ref int bestScore { get; }

    public override void quitGame()
    {
        keepBestScore(ref bestScore);
        base.quitGame();
    }

    protected void createBoard(int rowCount, int columnCount)
    {
        (rows, columns) = (rowCount, columnCount);
        createParentUnits();
        initDataMiniGame();
        GameStatic.setRandomModeGameAnimalOnly();
        arrSpriteAnimal = GameStatic.getSpriteNeed(lengthSpriteAnimal);
        setBestScore(bestScore);
    }

    protected (SlabColors Colors, Sprite Animal) drawLook() => (Dice.Pick(Palette.Hues), Dice.Pick(arrSpriteAnimal));

    /// <summary>Scores a clear, and lets its points rise from a place in the world.</summary>
    protected void addScore(int points, int totalLineClear, Vector2 place)
    {
        score += points;
        setScore();
        audio.playOneShotAny(arrAudioClearLine[Math.Min(totalLineClear, arrAudioClearLine.Length) - 1]);
        RisingPoints.Show(points, place);
    }

    /// <summary>A flash and a shower of confetti over the cells of a cleared line.</summary>
    protected void flashLine(Vector2 first, Vector2 last)
    {
        var area = Rect.Spanning(first, last).Grown(0.5f);
        var flash = parentUnits.Add(new Box(Color.White.WithAlpha(0.85f), area.Size.X, area.Size.Y, 0.2f).At(area.Center).Ordered(5));
        flash.FadeTo(0, 0.35f).Then(flash.Destroy);
        Effects.Burst(parentUnits, area.Center, Effects.Sparkle with { Count = 36, Area = area.Size, Colors = Effects.Rainbow });
    }

    /// <summary>Closes the board, keeps a beaten best score and fills the score panel, which the game opens a little later.</summary>
    protected void recordResult(AudioClip sound)
    {
        parentUnits.Interactable = false;
        audio.playOneShotAny(sound);
        keepBestScore(ref bestScore);
        panel.setDataEndGame_MiniGames(bestScore, score);
        panel.deactivePanelTop();
    }
}
