/*
 * Plays the StaticBoard scene, whose state lives in static classes such as ConnectStatic,
 * GameStatic and ProgressAction, through wins, losses, items, pauses and shuffles. Open starts a
 * game and sets the level before the scene is built, and ShowDriver uncovers the hidden test
 * driver, whose Connect button takes one pair per press. Tiles counts what is left in the shared
 * matrix. The last test uses the similar driver of the live Game scene.
 */
namespace Tidelink.Tests;

public class StaticBoardTests
{
    static int Tiles => ConnectStatic.matrixLevel.TileCells().Count();

    [Fact]
    public void TheDriverPlaysAnAwardLevelToAWinThatPaysOnce()
    {
        using var game = Open(level: 6);
        Assert.Equal((112, 112), (GameStatic.couples, Tiles));
        ShowDriver(game);
        while (Tiles > 0)
        {
            // A board without a possible pair pauses while it is shuffled, and a press during that
            // time would not take a pair.
            game.WaitUntil(() => !GameStatic.isPause);
            int before = Tiles;
            game.Press("Connect");
            Assert.Equal(before - 2, Tiles);
            if (Tiles == 90)
                game.Screenshot("StaticBoard");
        }
        game.Wait(1);
        game.Screenshot("StaticBoard-win");
        // Another call on the empty board, and then 600 s, longer than the clock allows, must
        // neither pay again nor count as a loss. The hearts go from 200 to 205 just once.
        game.The<TestAutoConnect>().clickConnect();
        game.Wait(600, frame: 0.1f);
        Assert.Equal((3, 3), (game.Texts.Count(text => text == "+5"), game.Texts.Count(text => text == "205")));
        Assert.Equal((7, 1, 0, 205), (game.Saved("level"), game.Saved("countWin"), game.Saved("countLose"), game.Saved("heart")));

        game.Press("Level 7");
        Assert.Equal(("StaticBoard", 112, true), (game.SceneName, Tiles, ConnectStatic.isClickable));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBuilderDealsEightCopiesOfEachPictureWhateverThePlayerChose(int typeOfGame)
    {
        using var game = new TestGame();
        GameStatic.settingSpec.typeOfGame = typeOfGame;
        game.Open("StaticBoard");
        var copies = game.Shown<ClickUnitScript>().CountBy(tile => tile.getSpriteAnimal()!).Select(kind => kind.Value);
        // The 112 tiles make 14 pictures of 8 copies each, for either value of typeOfGame.
        Assert.Equal(Enumerable.Repeat(8, 112 / 8), copies);
        Assert.Equal((1, 1), (ConnectStatic.lengthMoveStart, ConnectParent.lengthMoveStart));
    }

    /// <summary>
    /// With a heart in hand the loss costs one and level 70 stays. With none, level 5 drops to 4
    /// and the hearts stay at 0, not below.
    /// </summary>
    [Theory]
    [InlineData(2, 70, 1, 70, 345)]
    [InlineData(0, 5, 0, 4, 533)]
    public void RunningOutOfTimeCostsAHeartOrALevelAndLengthensTheNextGame(int hearts, int level, int heartsAfter, int levelAfter, int nextTime)
    {
        using var game = Open(level);
        GameStatic.dataSpec.heart = hearts;
        game.WaitUntil(() => game.Shown<GameOverDialog>().Any(), atMost: 500, frame: 0.1f);
        game.Wait(2);
        game.Screenshot("StaticBoard-over");
        Assert.Equal((heartsAfter, levelAfter, 1), (game.Saved("heart"), game.Saved("level"), game.Saved("countLose")));
        game.Press("Try again");
        Assert.Equal(nextTime, game.The<ProgressAction>().timeMax);
    }

    [Fact]
    public void TapsItemsAndThePauseWorkThroughTheFlags()
    {
        using var game = Open(width: 2200, height: 1000);
        game.Wait(10);
        game.Press("Hint");
        var hinted = game.Shown<ClickUnitScript>().Where(tile => tile.spriteRendererSelf.Tint == ConnectStatic.colorHint).ToList();
        // The other tile must show a different picture from the hinted one, or the two could be
        // joined and no failure would follow.
        var other = game.Shown<ClickUnitScript>().First(tile => tile.getSpriteAnimal() != hinted[0].getSpriteAnimal());
        game.Press(hinted[0]);
        game.Press(other);
        Assert.Equal(("fail", GameStatic.couples), (game.Sounds.Last(), Tiles));
        hinted.ForEach(game.Press);
        game.Press("Refresh");
        Assert.Equal((GameStatic.couples - 2, 199, 199), (Tiles, game.Saved("suggestion"), game.Saved("refreshMatrix")));
        // From 497 s, 10 are waited away and two gains of 2 s are added, which gives 491. The
        // tolerance covers the frames that the presses take.
        Assert.Equal(497 - 10 + 2 + 2, ProgressAction.timeLeft, tolerance: 0.2f);

        game.Pause();
        float left = ProgressAction.timeLeft;
        game.Wait(20);
        game.Screenshot("StaticBoard-pause");
        Assert.Equal((left, false, false), (ProgressAction.timeLeft, ConnectStatic.isClickable, game.IsMusicPlaying));
        game.Press("Continue");
        Assert.True(ConnectStatic.isClickable && game.IsMusicPlaying && !GameStatic.isPause);
    }

    [Fact]
    public void ADeadBoardIsShuffledForFreeAndTheLastPairBeatsTheClock()
    {
        using var game = Open();
        // Only the two c tiles can be joined at first. Once they are gone, a and b stand crosswise
        // in a square of four, which leaves no pair to join and forces the shuffle.
        var levels = Boards.Parse("abcc/ba..");
        foreach (var cell in ConnectStatic.matrixLevel.InnerCells())
        {
            // Code and object have to be cleared together, since a cell emptied in the matrix
            // alone would leave its tile on the screen.
            if ((ConnectStatic.matrixLevel.At(cell) = levels.Contains(cell) ? levels.At(cell) : Cells.Empty) == Cells.Empty)
                ConnectStatic.popObject(cell.x, cell.y)!.Destroy();
        }
        var driver = ShowDriver(game);
        game.Press("Connect");
        Assert.True(game.Shown<RefreshNotice>().Any() && !game.Shown<ClickUnitScript>().Any() && !game.Button("Pause").Interactable);
        Assert.Equal(1, game.WaitUntil(() => !GameStatic.isPause), tolerance: 0.05f);
        // The count is still 200, so a shuffle forced by a dead board is not charged to the
        // player.
        Assert.Equal(200, GameStatic.dataSpec.refreshMatrix);

        game.Press("Connect");
        driver.clickConnect();
        // The last pair is gone before the clock is set to almost nothing, so the time that runs
        // out during the wait must not turn the win into a loss.
        ProgressAction.timeLeft = 0.001f;
        game.Wait(1);
        Assert.Equal((1, 0, 200), (game.Saved("countWin"), game.Saved("countLose"), game.Saved("heart")));
    }

    [Fact]
    public void TheLiveDriverPassesOverAHintedPairAndForcesARefresh()
    {
        using var game = new TestGame(options: new() { Scene = "Game" });
        Assert.Empty(game.Shown<TestDriver>());
        Stage.Scene.All<TextAutoConnect2>().Single().Visible = true;
        // The four numbers are the row and column of the first hinted tile, then those of the
        // second. The driver must take another pair and leave both in place.
        int[] hinted = game.Manager.suggestion();
        game.Press("Connect");
        game.Screenshot("Game-driver");
        Assert.Equal(game.Manager.couples - 2, game.Manager.matrixLevel.TileCells().Count());
        Assert.True(game.Manager.hasValueAt(hinted[0], hinted[1]) && game.Manager.hasValueAt(hinted[2], hinted[3]));

        game.Press("Force refresh");
        Assert.Single(game.Shown<RefreshNotice>());
    }

    static TestGame Open(int level = 1, int width = 1280, int height = 720)
    {
        var game = new TestGame(width: width, height: height);
        // The level is set between start-up, which fills the record, and the opening of the scene,
        // which deals the board for it.
        GameStatic.dataSpec.level = level;
        game.Open("StaticBoard");
        return game;
    }

    static TestAutoConnect ShowDriver(TestGame game)
    {
        // The driver exists in the scene but must be hidden from players until a test shows it.
        Assert.Empty(game.Shown<TestDriver>());
        var driver = Stage.Scene.All<TestAutoConnect>().Single();
        driver.Visible = true;
        return driver;
    }
}
