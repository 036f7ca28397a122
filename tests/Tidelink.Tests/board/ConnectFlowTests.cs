/*
 * Plays fixed boards through taps, button presses and stepped time, and checks what follows a
 * pick: removal, time given back, hints, shuffles, pauses and endings. FixedBoard.Open lays out a
 * board from text, with switches for packing, counting down and dealing, and the tests then read
 * the board, the shown objects and the saved values. Effects and shifts run over several frames,
 * so the waits between steps decide which stage an assertion sees. The allocation tests warm the
 * game up before they measure.
 */
namespace Tidelink.Tests;

public sealed class ConnectFlowTests : IDisposable
{
    // Packing to the left after the pair "aa" leaves twenty tiles, no two of them alike.
    const string DeadAfterShift = "aabcdefghij/klmnopqrstu";

    readonly TestGame game = new();

    ProcessTime Bar => game.Panel.processTimeScript;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PicksAreDroppedByASecondTapOrAFailedPairAndAPairGivesTimeBack()
    {
        var board = FixedBoard.Open(game, "aba/bcc");
        game.Tap(new(1, 1));
        Assert.Equal(GameStatic.colorClick, board.getUnitAt(new(1, 1))!.spriteRendererSelf.Tint);
        game.Tap(new(1, 1));
        Assert.False(board.isOneClicked());

        game.Tap(new(1, 1));
        game.Tap(new(1, 2));
        Assert.Equal(("fail", false), (game.Sounds.Last(), board.isOneClicked()));

        // The failed pair has left both tiles in place, so the same a can be picked again, this
        // time with its match.
        game.Wait(10);
        game.Tap(new(1, 1));
        game.Tap(new(1, 3));
        // A b stands between the two a's, so the route goes round it in three lines. The cells are
        // already empty while those lines still show.
        Assert.Equal((".b./bcc", 3), (Boards.Print(board.matrixLevel), game.Shown<JoinLine>().Count()));
        // Of 100 seconds, ten are waited away and the pair gives two back, which makes 92.
        Assert.Equal(92, Bar.timeLeft, tolerance: 0.3f);
        game.Tap(new(1, 1));
        Assert.False(board.isOneClicked());
        game.Wait(0.5f);
        Assert.Equal((0, 4), (game.Shown<JoinLine>().Count(), game.Shown<UnitParent>().Count()));
    }

    [Fact]
    public void TheFlowWithoutTimeGivesItsBonusAfterTheRemovalAndBeforeTheSoundAndTheCount()
    {
        var board = FixedBoard.Open(game, "ab/ab", countsDown: true);
        var seen = new List<(int Level, int Sounds, int Tiles)>();
        // Takes its snapshot inside the callback, because the order within the flow can't be seen
        // once the second tap returns.
        board.bonus = () => seen.Add((board.matrixLevel[1, 1], game.Sounds.Count(), board.countUnits));
        float left = Bar.timeLeft;
        int sounds = game.Sounds.Count();
        game.Tap(new(1, 1));
        game.Tap(new(2, 1));
        // One call, with the cell already empty but the sound count and the four tiles still as
        // before the taps.
        Assert.Equal([(Cells.Empty, sounds, 4)], seen);
        Assert.Equal((sounds + 1, 2), (game.Sounds.Count(), board.countUnits));
        Assert.Equal(left, Bar.timeLeft, tolerance: 0.3f);
    }

    [Fact]
    public void HintsShowEachPairOnceAndCostOnlyWhenTheyFindOne()
    {
        var board = FixedBoard.Open(game, "aa/bb");
        int Hinted() => game.Shown<UnitParent>().Count(unit => unit.spriteRendererSelf.Tint == GameStatic.colorHint);
        // The first press tints one pair and the second the other. The third finds nothing new, so
        // only two of the 200 hints are spent.
        foreach (int expected in new[] { 2, 4, 4 })
        {
            game.Press("Hint");
            Assert.Equal(expected, Hinted());
        }
        Assert.Equal(198, game.Saved("suggestion"));
        game.Wait(4.1f);
        Assert.Equal(0, Hinted());

        GameStatic.dataSpec.refreshMatrix = 1;
        game.Press("Refresh");
        // With one shuffle left, the second press must do nothing, so the count stops at 0 and
        // doesn't go below it.
        game.Press("Refresh");
        Assert.Equal(0, game.Saved("refreshMatrix"));
        // Sorting the characters ignores where the tiles landed but still shows that none was
        // lost, added or changed.
        Assert.Equal("/aabb", string.Concat(Boards.Print(board.matrixLevel).Order()));
        game.AssertBoardIsSound();
    }

    [Fact]
    public void AHintEndsOnATileThatHasMoved()
    {
        FixedBoard.Open(game, "abbacdefghi/cdefghijjkk", packs: true);
        game.Press("Hint");
        // Joining the two b's closes up the row while the hint is still running: the a on (1, 4)
        // moves to (1, 2). The tint must end wherever the tiles now stand.
        game.Tap(new(1, 2));
        game.Tap(new(1, 3));
        game.Wait(4.1f);
        game.AssertBoardIsSound();
        Assert.DoesNotContain(game.Shown<UnitParent>(), unit => unit.spriteRendererSelf.Tint == GameStatic.colorHint);
    }

    [Fact]
    public void ThePairsThatFollowDrawWithTheLinesAndSparklesOfTheFirst()
    {
        // Each pair takes a route with two turns, through the middle column.
        FixedBoard.Open(game, "a.b.c/b.a.d/c...d");
        game.Tap(new(1, 1));
        game.Tap(new(2, 3));
        var lines = game.Shown<JoinLine>().ToHashSet();
        var sparkles = game.Shown<Particles>().ToHashSet();
        Assert.Equal((3, 2), (lines.Count, sparkles.Count));
        // The lines keep their points when the board reuses its lists for the next route.
        Assert.All(lines, line => Assert.All(line.Children.OfType<Polyline>(), part => Assert.Equal(2, part.Points.Count)));

        // Gives the first pair's lines and sparkles time to end, so that they are free for the
        // next pair.
        game.Wait(1);
        game.Tap(new(1, 3));
        game.Tap(new(2, 1));
        // The first argument is the superset. Once the a's are gone, one corner is enough to join
        // the b's, so the second pair may need fewer lines than the three drawn before.
        Assert.Subset(lines, game.Shown<JoinLine>().ToHashSet());
        Assert.Equal(sparkles, game.Shown<Particles>().ToHashSet());
    }

    [Fact]
    public void OnceWarmTheFramesThatCarryAJoinedPairOffAllocateNothing()
    {
        game.Open("Game");
        // The first pairs fill the pools.
        for (int pair = 0; pair < 2; pair++)
        {
            game.PlayPair();
            game.Wait(1);
        }
        for (int pair = 0; pair < 5; pair++)
        {
            game.PlayPair();
            // The count starts after the pair is played, so what the picks and the removal
            // allocate is left out and only the frames that follow are measured.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(1);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
    }

    [Fact]
    public void AnIdleBoardIsSteppedAndDrawnWithoutAllocating()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(320, 180));
        var canvas = surface.Canvas;
        game.Open("Game");
        long Frames(int count)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < count; frame++)
            {
                Stage.Step(TestGame.Frame);
                Stage.Draw(canvas);
            }
            // The counter covers the current thread only, which is enough here because the steps
            // and the drawing are both called from it.
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Pictures are decoded when first drawn. A corner of the window is enough to draw everything through.
        Frames(120);
        Assert.Equal(0, Frames(60));
    }

    [Fact]
    public void ADeadBoardIsShuffledForFreeWhileTheClockStands()
    {
        // Only the c's can be joined. They leave "ab" over "ba", where either pair would need more
        // than two turns, so the board is dead.
        var board = FixedBoard.Open(game, "ccab/..ba");
        game.Wait(10);
        game.PlayPair();
        float left = Bar.timeLeft;
        game.Wait(0.4f);
        game.Screenshot("Game-refresh");
        Assert.False(board.parentUnits.IsShown || game.Panel.buttonPause.Interactable);

        game.WaitUntil(() => board.parentUnits.IsShown);
        Assert.True(board.hasConnectAble());
        // The tolerance is tighter than elsewhere: a clock that ran on through even the 0.4
        // seconds waited above would miss it.
        Assert.Equal(left + 2, Bar.timeLeft, tolerance: 0.05f);
        Assert.Equal(200, GameStatic.dataSpec.refreshMatrix);
        game.AssertBoardIsSound();
    }

    [Fact]
    public void APairIsArrangedWhenOnlyTwoCellsCanMeetAndTheGameIsLostWhenNoneCan()
    {
        string cells = "cdefghijklmnopqrstuvwxyz", walled = string.Concat(cells.Select(kind => $"#{kind}")) + "#";
        string wall = new('#', walled.Length);
        // Each kind from c to z stands twice in a cell walled in on all sides, and so do one a and
        // one b. Only (1, 1) and (1, 2) can meet, and they start out unlike. Of the 52 tiles, a
        // blind shuffle would match those two once in 51 tries, so the pair has to be arranged.
        var board = FixedBoard.Open(game, $"{"ab".PadRight(wall.Length, '#')}/{wall}/{walled}/{wall}/{walled}/{wall}/{"#a#b".PadRight(wall.Length, '#')}/{wall}");
        Assert.True(board.ensureConnectAble());
        game.AssertBoardIsSound();

        // This takes the only two tiles that can meet. The rest are walled in, so no shuffle helps
        // and the game must end.
        game.PlayPair();
        game.WaitForEnding(atMost: 3);
        Assert.Equal(1, game.Saved("countLose"));
    }

    [Fact]
    public void ABoardDeadFromItsDealIsRefreshedAtOnceAndLostWhenNoShuffleHelps()
    {
        // Two tiles of one kind can only change places, and from corner to corner past the walls
        // they need three turns, one too many.
        FixedBoard.Open(game, "a#/#a", deals: true);
        Assert.NotEmpty(game.Shown<RefreshNotice>());
        game.WaitForEnding(atMost: 3);
        Assert.Equal(1, game.Saved("countLose"));
    }

    [Fact]
    public void NothingPendingGoesOnBehindAPause()
    {
        var board = FixedBoard.Open(game, DeadAfterShift, packs: true);
        game.PlayPair();
        // Pauses while the shift and the refresh that follows it are still to come. Five seconds
        // later neither may have gone on, and the notice must appear as soon as play continues.
        game.Pause();
        game.Wait(5);
        Assert.True(GameStatic.isPause);
        Assert.False(board.parentUnits.IsShown || board.isClickable || game.Shown<RefreshNotice>().Any());

        game.Press("Continue");
        Assert.NotEmpty(game.Shown<RefreshNotice>());
    }

    [Fact]
    public void AGameThatEndsDuringAShiftStaysEnded()
    {
        var board = FixedBoard.Open(game, DeadAfterShift, packs: true);
        game.PlayPair();
        board.setProcessTimeLeft(0.1f);
        game.Wait(5);
        // Ends the game again, in case the 0.1 seconds have already done so. Either way one loss
        // is counted and one heart taken.
        game.Panel.gameOver();
        Assert.True(GameStatic.isPause && game.Panel.panelGameOver.IsShown);
        Assert.False(board.parentUnits.IsShown || board.isClickable);
        Assert.Equal((1, 199), (game.Saved("countLose"), game.Saved("heart")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickMeantForTheBoardDoesNotDismissTheEndPanel(bool wins)
    {
        var board = FixedBoard.Open(game, "aa");
        if (wins)
            game.PlayPair();
        else
            game.Panel.gameOver();
        // A tenth of a second is within the guard's time, so this press on Home must be ignored;
        // the same press after StrayClickGuard.Seconds has to work.
        game.Wait(0.1f);
        game.Press("Home");
        Assert.False(board.IsDestroyed);

        game.Wait(StrayClickGuard.Seconds);
        game.Press("Home");
        Assert.Equal("Home", game.SceneName);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void TheRoadMapOffersTimeOnceToAPlayerWhoCanPay(int hearts, bool isOffered)
    {
        (RoadMapStatic.isRoadMapGame, GameStatic.dataSpec.heart) = (true, hearts);
        FixedBoard.Open(game, "aa");
        game.Wait(71);
        // Hearts that come after the moment of the offer must not bring it back, so the player who
        // had two still sees none.
        GameStatic.dataSpec.heart = 3;
        game.Wait(1);
        Assert.Equal(isOffered, game.Texts.Contains("+60s"));
        if (!isOffered)
            return;
        game.Screenshot("Game-add-time");
        game.Press("AddTime");
        // 72 of 100 seconds are gone, and 28 plus the 60 bought make 88. The price is all three
        // hearts.
        Assert.Equal(88, Bar.timeLeft, tolerance: 0.2f);
        Assert.Equal(0, game.Saved("heart"));
    }

    [Fact]
    public void ScoreEarnsItemsOnlyOnExactMultiples()
    {
        var board = FixedBoard.Open(game, "aa");
        board.setDataStartGameBestScore(10, 15, 20);
        for (int point = 0; point < 30; point++)
            board.setDataTextWhenConnectSuccessfully(1);
        // Points added singly land on 10, 20 and 30, on 15 and 30, and on 20. This jump from 30 to
        // 47 passes 40 and 45 without landing on them, so it must earn nothing.
        board.setDataTextWhenConnectSuccessfully(17);
        Assert.Equal((3, 2, 1), (board.plusHeart, board.plusHints, board.plusRefresh));
    }
}
