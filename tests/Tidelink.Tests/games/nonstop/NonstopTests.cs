/*
 * Checks the bomb game from its demo and roulette to its win or loss, and above all what its save
 * file holds after a quit, a kill or damage. Most tests write a save first, either NoGame or one
 * built by Record, and then open the scene, which reads the file as it opens. State turns the
 * board and its bombs into one string, so that two moments can be compared whole. Of the six
 * counters in a save, the first three are turns and the last three seconds, and 0 means that the
 * bomb is gone.
 */
using System.Text.Json;
using Tidelink.Game.Nonstop;

namespace Tidelink.Tests;

public class NonstopTests
{
    /// <summary>
    /// The save as it stands when there is no game to resume. Tests compare the file with it letter
    /// by letter, so its format must match what the game writes.
    /// </summary>
    const string NoGame = """{"rows":0,"coloumns":0,"animalNeed":0,"arrData":[],"arrX":[],"arrY":[],"arrTimes":[]}""";

    /// <summary>
    /// Looked up anew at each use, because opening the scene again brings another manager.
    /// </summary>
    static NonstopManager Board => (NonstopManager)PanelParent.panelParentStatic!.connectParent;
    static string SavedText => File.ReadAllText(GameStatic.PATH_Nonstop);

    [Theory]
    [InlineData(1280, 720, 140)]
    [InlineData(2200, 1000, 200)]
    public void TheFirstVisitShowsTheDemoAndTheRouletteThenTakesOneKindOff(int width, int height, int tiles)
    {
        using var game = new TestGame(width: width, height: height);
        game.Open("Nonstop");
        game.Wait(1.6f);
        game.Screenshot($"Nonstop-{width}-demo");
        Assert.DoesNotContain("Game over", game.Texts);
        game.Wait(100, frame: 0.05f);
        game.Screenshot($"Nonstop-{width}-demo-end");
        Assert.Equal(2, game.Texts.Count(text => text == "Game over"));
        // The real board is already dealt behind the demo, but stays hidden until the demo is
        // closed.
        Assert.Equal((tiles, false), (Board.countUnits, Board.parentUnits.IsShown));

        game.Press("OK");
        game.Wait(1.5f);
        game.Screenshot($"Nonstop-{width}-roulette");
        // A press during the roulette must buy nothing: the stock of hints is checked to be still
        // 200 below.
        game.Press("Hint");
        Assert.False(game.Panel.buttonPause.IsShown);
        Assert.Equal(1.2f, game.WaitUntil(() => Board.isClickable), 0.15f);
        // Levels in the matrix start at 1, as 0 is an empty cell, so picture n is stored as n + 1.
        Assert.DoesNotContain(Board.valueAnimalRemoveAll + 1, Board.matrixLevel.Cast<int>());
        Assert.Equal((Board.countUnits, 200), (game.Shown<Nonstop_Unit>().Count(), game.Saved("suggestion")));
        for (int pair = 0; pair < 12; pair++)
            game.PlayPair();
        game.Wait(1.1f);
        game.PlayPair();
        game.Screenshot($"Nonstop-{width}");
        game.AssertBoardIsSound();

        game.Restart();
        game.Open("Nonstop");
        // A resumed game skips the demo and the roulette and can be played at once.
        Assert.True(Board.isClickable);
    }

    [Fact]
    public void ABombOnTheRoulettesKindIsGoneForGood()
    {
        // Whether a time bomb lies on the roulette's kind depends on the deal, so seeds are tried
        // until one gives that case.
        for (int seed = 1; ; seed++)
        {
            using var game = new TestGame(seed);
            GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
            game.Open("Nonstop");
            int index = Array.FindIndex(Board.arrUnitBoomTime, bomb =>
                bomb != null && Board.getLevelAtPoint(bomb.x, bomb.y) == Board.valueAnimalRemoveAll + 1);
            if (index < 0)
                continue;
            // The kind is taken off before the board takes taps; only then does the restart save a
            // board without the bomb.
            game.WaitUntil(() => Board.isClickable);
            game.Restart();
            // Time bombs follow the three turn bombs in arrTimes, hence the offset of 3.
            Assert.Equal(0, JsonSerializer.Deserialize(SavedText, NonstopJson.Default.NonstopSpec)!.arrTimes[3 + index]);
            return;
        }
    }

    [Theory]
    [InlineData(4, 6, 80, 10, 70)]
    [InlineData(5, 6, 100, 16, 110)]
    [InlineData(7, 14, 200, 16, 110)]
    public void ADealHoldsTogetherAndGivesASmallBoardShorterFuses(int vertical, int horizontal, int tiles, int leastTurns, int leastSeconds)
    {
        using var game = new TestGame();
        var deals = Enumerable.Range(0, 400).Select(_ => NonstopRules.Deal(vertical, horizontal)).ToList();
        Assert.All(deals, deal => Assert.Equal((tiles, null), (deal.arrData.Count(level => level > 0), NonstopRules.FindFault(deal))));
        // Every kind comes in an even number, or its last tile could not be paired.
        Assert.Equal([2, 4, 6], deals.SelectMany(deal => deal.arrData.CountBy(level => level)).Select(kind => kind.Value).Distinct().Order());
        // The comparison asks both that no fuse falls outside the range and that each value in it
        // turns up. From 10 turns the range runs to 20; from 70 seconds, with 116 values, it runs
        // to 185. The 400 deals give 1200 draws for each sort of bomb, enough to meet them all.
        Assert.Equal(Enumerable.Range(leastTurns, 11), deals.SelectMany(deal => deal.arrTimes[..3]).Distinct().Order());
        Assert.Equal(Enumerable.Range(leastSeconds, 116), deals.SelectMany(deal => deal.arrTimes[3..]).Distinct().Order());
    }

    [Theory]
    [InlineData(new[] { 25 }, 0)]
    [InlineData(new[] { 25, 26 }, 26)]
    public void AThemeWithTooFewPicturesIsPassedOver(int[] chosen, int theme)
    {
        // The wide window deals 200 tiles with at most 6 of a kind, so a theme needs at least 34
        // pictures. If no chosen theme has enough, theme 0 is used.
        using var game = new TestGame(width: 2200, height: 1000);
        GameStatic.settingSpec.chooseThemes(chosen.Contains);
        game.Open("Nonstop");
        Assert.Equal((theme, Board.matrixLevel.Cast<int>().Max()), (GameStatic.modeGame, Board.spriteAnimalNeed.Distinct().Count()));
    }

    [Fact]
    public void AGameIsResumedAsItWasLeftEvenInAnotherWindowUntilAFreshStart()
    {
        // Declared outside the block because the save must outlive the first game, which is
        // disposed before the second one opens in a narrower window.
        string left;
        using (var wide = new TestGame(width: 2200, height: 1000))
        {
            Open(wide, NoGame);
            wide.WaitUntil(() => Board.isClickable);
            wide.PlayPair();
            wide.Wait(3);
            var before = State(wide);
            wide.Pause();
            wide.Press("Home");
            left = SavedText;
            wide.Open("Nonstop");
            Assert.Equal(before, State(wide));
        }

        using var game = new TestGame();
        Open(game, left);
        game.Screenshot("Nonstop-resumed");
        // The board dealt for the wide window must be fitted into this one, with its tiles clear
        // of both sides.
        Assert.All(Board.matrixVector3.Cast<Vector2>(), point => Assert.InRange(game.PixelOf(point).X, 162, 1280 - 162));
        game.PlayPair();
        game.Wait(2);
        var atQuit = State(game);
        game.Restart();
        Open(game, SavedText);
        Assert.Equal(atQuit, State(game));

        game.Pause();
        game.Screenshot("Nonstop-pause");
        game.Press("New game");
        // The fresh deal is not in the file yet, and the clock must run again after the pause in
        // which the button was pressed.
        Assert.Equal((NoGame, 140, 1f), (SavedText, Board.countUnits, Clock.Scale));
    }

    [Fact]
    public void AKillLosesAtMostThePairBeingMade()
    {
        using var game = new TestGame();
        Open(game, NoGame);
        game.WaitUntil(() => Board.isClickable);
        var dealt = State(game);
        // The deal has to be in the file before the first pair, since a kill gives no chance to
        // save.
        ReopenAfterAKill(game);
        Assert.Equal(dealt, State(game));

        // The seconds of the time bombs are those of the pair, since a kill ends them unseen.
        game.PlayPair();
        string paired = State(game);
        game.Wait(3);
        ReopenAfterAKill(game);
        Assert.Equal(paired, State(game));
    }

    [Fact]
    public void QuittingBeforePlayKeepsAResumedGameButNotANewOne()
    {
        using var game = new TestGame();
        Open(game, NoGame);
        // This falls before the board can be played, so the quit must leave no game behind.
        game.Wait(1.5f);
        game.Restart();
        Assert.Equal(NoGame, SavedText);

        string saved = Record("aabbcc", [9, 0, 0, 0, 0, 0]);
        File.WriteAllText(GameStatic.PATH_Nonstop, saved);
        // The scene is opened without the helper, which would mark the demo as seen. The quit then
        // comes while the demo covers a game waiting to be resumed, and the file must not change.
        game.Open("Nonstop");
        Assert.True(game.The<NonstopPanelTutorial>().IsShown);
        game.Restart();
        Assert.Equal(saved, SavedText);
    }

    /// <summary>
    /// Each case breaks one rule: the size must fit the cells, the list of cells must exist, six
    /// counters are needed and none may be negative, a bomb must lie on the board, animalNeed must
    /// cover the highest kind yet stay within reason, kinds must come in pairs, and some tile must
    /// be left.
    /// </summary>
    [Theory]
    [InlineData("\"rows\":3", "\"rows\":4")]
    [InlineData("\"arrData\":[1,1,2,2,3,3]", "\"arrData\":null")]
    [InlineData("[9,0,0,0,0,0]", "[9]")]
    [InlineData("[9,0,0,0,0,0]", "[-1,0,0,0,0,0]")]
    [InlineData("[1,2,3,4,5,6]", "[1,2,3,4,5,7]")]
    [InlineData("\"animalNeed\":3", "\"animalNeed\":2")]
    [InlineData("\"animalNeed\":3", "\"animalNeed\":900")]
    [InlineData("[1,1,2,2,3,3]", "[1,1,2,2,3,0]")]
    [InlineData("[1,1,2,2,3,3]", "[0,0,0,0,0,0]")]
    public void ASaveThatDoesNotHoldTogetherIsSetAside(string sound, string damaged)
    {
        using var game = new TestGame();
        // The text is swapped inside the written save. If it were not found, the six-tile game
        // would be resumed and the count of 140 would fail.
        Open(game, Record("aabbcc", [9, 0, 0, 0, 0, 0]).Replace(sound, damaged));
        Assert.Equal((140, true), (Board.countUnits, File.Exists(GameStatic.PATH_Nonstop + ".damaged")));
    }

    [Fact]
    public void PairingABombDefusesItAndClearingTheBoardWins()
    {
        using var game = new TestGame();
        GameStatic.dataSpec.level = 3;
        // The bombs lie on an a with 1 turn, on a b with 2 turns and on a c with 2 seconds. The
        // wait of 5 seconds after the pairs would set off a time bomb that was still armed.
        Open(game, Record("aabbcc/ddeeff", [1, 0, 2, 0, 0, 2]));
        for (int pair = 0; pair < 3; pair++)
            game.PlayPair();
        game.Wait(5);
        game.ClearBoard();
        game.Screenshot("Nonstop-win");
        game.Press("Level 4");
        Assert.Equal((4, 205, 0, NoGame), (game.Saved("level"), game.Saved("heart"), game.Saved("countLose"), SavedText));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoBombsAtOnceAreOneLossWhichQuittingDoesNotDodge(bool quits)
    {
        using var game = new TestGame();
        // Turn bombs lie on the first b and the first c, each with one turn left, and a time bomb
        // with 1 second on the last c. Pairing the a's sets off both turn bombs, and the wait runs
        // past the time bomb's second, which must not add a third explosion.
        Open(game, Record("abacbc", [1, 1, 0, 0, 0, 1], columns: [2, 4, 3, 3, 3, 6]));
        game.PlayPair();
        game.Wait(1.5f);
        Assert.Equal(2, game.Sounds.Count(sound => sound == "explosion"));
        if (!quits)
            game.WaitForEnding();
        // The loss must already be in the file when the bombs go off, so quitting before the
        // ending costs the same heart.
        game.Restart();
        Assert.Equal((199, 1, NoGame), (game.Saved("heart"), game.Saved("countLose"), SavedText));
    }

    [Fact]
    public void ATimeBombStandsStillInAPauseAndAShuffleAndThenGoesOff()
    {
        using var game = new TestGame();
        // Once the c's are gone, ab over ba has no pair that can be joined, which forces a
        // shuffle.
        Open(game, Record("abcc../ba....", [1, 0, 0, 0, 0, 20], columns: [1, 1, 1, 1, 1, 1]));
        var bomb = Board.arrUnitBoomTime[2]!;
        game.Wait(1.1f);
        game.Pause();
        game.Wait(60);
        game.Press("Continue");
        game.WaitUntil(() => bomb.transformBomb!.objectGlow.IsShown, atMost: 0.3f);
        game.PlayPair();
        Assert.False(Board.parentUnits.IsShown);
        game.WaitUntil(() => Board.parentUnits.IsShown);
        // About one of the 20 seconds was spent before the pause. Neither the 60 seconds of the
        // pause nor the shuffle may count, so 19 remain.
        Assert.Equal(19, game.WaitUntil(() => Board.isOver), 0.1f);
        Assert.Equal(2, game.WaitUntil(() => game.Panel.panelGameOver.IsShown), 0.1f);
    }

    [Fact]
    public void AFullBoardLeftAloneIsLostToItsFirstTimeBomb()
    {
        using var game = new TestGame(seed: 4);
        Open(game, NoGame);
        // Entries without a bomb give a null key, which MinBy passes over.
        var first = Board.arrUnitBoomTime.MinBy(bomb => bomb?.getAmountTime())!;
        // The longest fuse is 225 seconds, so 230 is enough for the first warning.
        game.WaitUntil(() => first.transformBomb!.objectGlow.IsShown, atMost: 230, frame: 0.05f);
        game.Screenshot("Nonstop-warning");
        game.WaitUntil(() => Board.isOver, atMost: 31, frame: 0.05f);
        game.Wait(0.7f);
        game.Screenshot("Nonstop-spent");
        game.Wait(0.55f);
        game.Screenshot("Nonstop-explosion");
        game.WaitForEnding();
        game.Screenshot("Nonstop-over");
        game.Press("Try again");
        Assert.Equal((199, 140), (game.Saved("heart"), Board.countUnits));
    }

    [Fact]
    public void NeitherAResumeNorABoughtShuffleLeavesADeadBoard()
    {
        using var game = new TestGame();
        // The saved board is dead from the start, so the resume itself has to shuffle it. Four
        // tiles of two kinds easily fall into a dead order again, and twelve purchases give that
        // many chances.
        Open(game, Record("ab..../ba....", [0, 0, 0, 0, 0, 0]));
        for (int shuffle = 0; shuffle < 12; shuffle++)
        {
            game.WaitUntil(() => Board.parentUnits.IsShown);
            Assert.True(Board.hasConnectAble());
            game.Press("Refresh");
        }
    }

    static void ReopenAfterAKill(TestGame game)
    {
        game.RestartAfterAKill();
        GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
        game.Open("Nonstop");
        game.WaitUntil(() => Board.isClickable);
    }

    static void Open(TestGame game, string saved)
    {
        // The demo would otherwise stand in front of the board. The file must be written before
        // the scene opens.
        GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
        File.WriteAllText(GameStatic.PATH_Nonstop, saved);
        game.Open("Nonstop");
    }

    /// <summary>A saved game whose six bombs lie, unless told otherwise, on the first six cells of the top row.</summary>
    static string Record(string board, int[] counters, int[]? columns = null)
    {
        // The parsed board has an empty border, which rows and coloumns count but arrData leaves
        // out: "aabbcc" gives 3 rows and 6 entries.
        var levels = Boards.Parse(board);
        int[] inner = [.. levels.InnerCells().Select(cell => levels.At(cell))];
        var record = new NonstopSpec
        {
            rows = levels.GetLength(0),
            coloumns = levels.GetLength(1),
            animalNeed = inner.Max(),
            arrData = inner,
            arrX = [1, 1, 1, 1, 1, 1],
            arrY = columns ?? [1, 2, 3, 4, 5, 6],
            arrTimes = counters,
        };
        return JsonSerializer.Serialize(record, NonstopJson.Default.NonstopSpec);
    }

    /// <summary>The board, and every bomb's place, sort and counter.</summary>
    static string State(TestGame game) =>
        Boards.Print(Board.matrixLevel) + string.Concat(game.Shown<Nonstop_Unit>().Where(unit => unit.typeUnit != TypeUnit.Normal)
            .Select(bomb => (bomb.x, bomb.y, bomb.typeUnit, bomb.getAmountTurn(), bomb.getAmountTime())));
}
