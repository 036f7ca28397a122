namespace Tidelink.Game.TileMatch;

/// <summary>Tile match: tap tiles off the belts into the tray, three of a kind, before one of them reaches the end.</summary>
public sealed class GameManager : ConnectParent
{
    public const int Length_Level_Design = 20;
    public const int amountMatch = 3;

    const int amountAnimalDifferentPerRoundMax = 12, x3Animal1Path = 9, x3Animal2Path = 6;
    const float timeMoveMin = 36, timeMoveLessPerRound = 3, timeScaleFastStart = 4, timeCaption = 1.5f;

    static readonly Wait secondsRealtime = Wait.RealSeconds(3), waitForMoveToQueue = Wait.Seconds(TileTray.timeMoveToQueue);
    static readonly Sprite[] arrSpriteUnits = [Icons.Named("TileMatch/dish0"), Icons.Named("TileMatch/dish1")];
    static readonly SlabColors[] arrRails = [Palette.Cream, Palette.Blue];

    public TileTray tray = null!;
    public int indexRound = 1;
    public int amountAnimalDifferentPerRound = 6;
    public int amountCurrentUnit;
    public float timeMove = 45;

    MapInfo mapInfo = null!;

    // Every tile of a round comes out on a belt and most leave in a three, so they are used again.
    readonly Pool<Unit> units = new(() => new Unit());
    readonly Action reachedTheEnd;
    Conveyor[] belts = [];
    Sprite[] arrSpriteAnimal = [];

    /// <summary>For each belt, the kinds of this round's tiles in the order they come out.</summary>
    int[][] arrLevelCurrentRound = [];

    readonly Label textRound;

    public GameManager(Label textRound) => (this.textRound, reachedTheEnd) = (textRound, () => endGame(gameOver));

    protected override bool pauseStopsTime => true;

    protected override void setUp()
    {
        createParentUnits();
        GameStatic.isPause = false;
        loadMap();
        getDataFromMapInfo();
        setBestScore(GameStatic.dataSpec.bestScoreTileMatch);
        setDataStartGameBestScore(plusHeartWhenEqual: 125, plusHintsWhenEqual: 60, plusRefreshWhenEqual: 85);
        Run(delaySpawnUnit());
    }

    // The tiles of a round that ride the belts at once, and the sets that may rise together.
    protected override void warmUp()
    {
        const int tilesAhead = 80, setsAhead = 2, objectsOfATile = 4;
        units.Reserve(tilesAhead);
        parentUnits.ReserveChildren(tilesAhead);
        tray.reserve(setsAhead);
        RisingPoints.Reserve(setsAhead);
        Tween.Prepare(2 * tilesAhead);
        Stage.PrepareForPlay(tilesAhead * objectsOfATile, Effects.Sparkle.Colors);
        Unit.shadow.Decode();
        foreach (var sprite in Effects.Sparkle.Sprites.Concat(arrSpriteUnits))
            sprite.Decode();
        // The top bar is hidden as each round is announced, before it is ever drawn, and comes back in play.
        Stage.PaintAhead(panel.panelTop);
    }

    public void clickUnit(SceneObject go, int level)
    {
        audio.playAudioTap();
        go.KillTweens();
        if (tray.receive(go, level) is { Length: > 0 } matched)
            clear(matched);

        if (amountCurrentUnit <= 0)
        {
            nextRound();
        }
        else if (tray.isFull)
        {
            isClickable = false;
            After(waitForMoveToQueue, () => endGame(gameOver));
        }
    }

    public override void gameOver()
    {
        audio.playOneShotFullQueue();
        GameStatic.pauseAllTween();
        Clock.Scale = 1;
        foreach (var belt in belts)
            belt.speed = 0;
        recordScore(ref GameStatic.dataSpec.bestScoreTileMatch);
        panel.deactivePanelTop();
        base.gameOver();

        // The tiles stay behind the panel, turning grey where they stopped.
        setActiveParentUnits(true);
        foreach (var unit in parentUnits.Children.OfType<Unit>())
            unit.fadeUnit();
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenMiniGames_TileMatch();

    void loadMap() => mapInfo = MapInfo.load(Dice.Range(1, Length_Level_Design + 1));

    void getDataFromMapInfo()
    {
        belts = [.. mapInfo.getPaths().Zip(arrRails, (path, rails) => Add(new Conveyor(path, rails)))];
        tray = Add(new TileTray(mapInfo.getArrVt3Queue(), amountMatch));
    }

    IEnumerable<Wait> delaySpawnUnit()
    {
        panel.deactivePanelTop();
        audio.playAudioStartGame();
        textRound.TypeIn($"Round {indexRound}", timeCaption);
        yield return GameStatic.wait1s;

        music.playMusic();
        GameStatic.setRandomModeGameSelected();
        arrSpriteAnimal = GameStatic.getSpriteNeed(amountAnimalDifferentPerRound);
        // Before the first tiles come out, which would otherwise decode them as they are drawn.
        foreach (var sprite in arrSpriteAnimal)
            sprite.Decode();
        int lengthUnitCurrentRound = amountAnimalDifferentPerRound * (belts.Length == 1 ? x3Animal1Path : x3Animal2Path);
        amountCurrentUnit = lengthUnitCurrentRound * belts.Length;
        arrLevelCurrentRound = [.. belts.Select(_ => dealKinds(lengthUnitCurrentRound))];
        yield return GameStatic.wait1s;

        textRound.Text = "";
        Clock.Scale = timeScaleFastStart;
        Run(delayTimeScaleDefault());
        foreach (var (belt, face, kinds) in belts.Zip(arrSpriteUnits, arrLevelCurrentRound))
            Run(delaySpawnPath(belt, face, kinds));
    }

    int[] dealKinds(int count)
    {
        int[] kinds = [.. Enumerable.Range(0, count).Select(index => index % amountAnimalDifferentPerRound + 1)];
        GameStatic.sortRandomInt(kinds);
        return kinds;
    }

    IEnumerable<Wait> delayTimeScaleDefault()
    {
        yield return secondsRealtime;
        yield return whilePaused;
        Clock.Scale = 1;
        isClickable = !tray.isFull;
        panel.activePanelTop();
    }

    // A tile is due for each unit that the belt has moved. One that a frame makes late starts that much further on.
    IEnumerable<Wait> delaySpawnPath(Conveyor belt, Sprite face, int[] kinds)
    {
        belt.speed = belt.path.Length / timeMove;
        double due = Clock.Now;
        foreach (int kind in kinds)
        {
            var unit = units.Take(parentUnits);
            unit.setData(this, face, arrSpriteAnimal[kind - 1], kind);
            unit.ride(belt, start: (float)(Clock.Now - due) * belt.speed).Then(reachedTheEnd);
            due += 1 / belt.speed;
            yield return Wait.Seconds((float)(due - Clock.Now));
        }
    }

    void clear(SceneObject[] matched)
    {
        setDataTextWhenConnectSuccessfully(1);
        RisingPoints.Show(1, matched[0].Position);
        amountCurrentUnit -= matched.Length;
        foreach (var unit in matched)
        {
            unit.ScaleTo(0, TileTray.timeMoveToQueue).Eased(Ease.In).Delayed(TileTray.timeMoveToQueue);
            unit.Destroy(2 * TileTray.timeMoveToQueue);
        }
    }

    void nextRound()
    {
        music.pauseMusic();
        audio.playAudioStarCollect();
        indexRound++;
        amountAnimalDifferentPerRound = Math.Min(amountAnimalDifferentPerRound + 1, amountAnimalDifferentPerRoundMax);
        timeMove = Math.Max(timeMove - timeMoveLessPerRound, timeMoveMin);
        Run(delaySpawnUnit());
    }
}
