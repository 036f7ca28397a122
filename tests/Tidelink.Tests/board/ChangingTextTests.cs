using SkiaSharp;
using Tidelink.Game.Nonstop;

namespace Tidelink.Tests;

/// <summary>Counts, points and bomb counters change in play; the frames in which they do allocate nothing.</summary>
public sealed class ChangingTextTests : IDisposable
{
    readonly TestGame game = new();
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(320, 180));

    public void Dispose()
    {
        surface.Dispose();
        game.Dispose();
    }

    [Theory]
    // Endless's score and best score, with the bonus counters that change on the way: a hint at 33, a shuffle at 55.
    [InlineData("Endless", 28)]
    [InlineData("Endless", 50)]
    [InlineData("Endless2", 30)]
    // A score that gains a figure.
    [InlineData("Endless", 9_996)]
    public void TheFramesInWhichTheScoreAndItsCountersChangeAllocateNothing(string scene, int from)
    {
        Open(scene);
        var board = game.Manager;
        board.score = from;
        long Change(int step)
        {
            // The score shakes as it changes; its shake, and the frames after, are counted too.
            long before = GC.GetAllocatedBytesForCurrentThread();
            board.setDataTextWhenConnectSuccessfully(1);
            game.Panel.setBestScore(from + 100 + step);
            for (int frame = 0; frame < 3; frame++)
            {
                Stage.Step(TestGame.Frame);
                Stage.Draw(surface.Canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The board readied its counts as it opened, so that even their first change makes nothing.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0], Enumerable.Range(0, 8).Select(Change));
        Assert.Contains($"{from + 8}", game.Texts);
        Assert.Contains($"{from + 107}", game.Texts);
    }

    [Fact]
    public void TheFramesInWhichPointsRiseAllocateNothing()
    {
        game.Open("Game");
        game.WaitUntil(() => game.Manager.isClickable);
        // The first figures fill the pool, which keeps them for the next; by then the board is still.
        Frames(180, Rise);
        Frames(120, Rise);
        Assert.Equal(0, Frames(120, Rise));
        Assert.Contains("+101", game.Texts);
    }

    static void Rise(int frame)
    {
        if (frame % 20 == 0)
            RisingPoints.Show(frame + 1, Vector2.Zero);
    }

    [Fact]
    public void TheFramesInWhichATimeBombCountsAllocateNothing()
    {
        GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
        File.WriteAllText(GameStatic.PATH_Nonstop, """{"rows":0,"coloumns":0,"animalNeed":0,"arrData":[],"arrX":[],"arrY":[],"arrTimes":[]}""");
        Open("Nonstop");
        var board = (NonstopManager)game.Manager;
        var bomb = board.arrUnitBoomTime.First(bomb => bomb?.getAmountTime() > 5)!;
        int counts = 0;
        long allocated = 0;
        for (int frame = 0; frame < 2 * 60; frame++)
        {
            int before = bomb.getAmountTime();
            allocated += Frames(1, _ => { });
            counts += bomb.getAmountTime() != before ? 1 : 0;
        }
        Assert.Equal((2, 0L), (counts, allocated));
    }

    /// <summary>Opens a scene for play, drawn once as the window draws it.</summary>
    void Open(string scene)
    {
        game.Open(scene);
        game.WaitUntil(() => game.Manager.isClickable);
        Frames(1, _ => { });
    }

    /// <summary>Steps and draws frames, each after its change, and returns what they allocated.</summary>
    long Frames(int count, Action<int> changeAt)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < count; frame++)
        {
            changeAt(frame);
            Stage.Step(TestGame.Frame);
            Stage.Draw(surface.Canvas);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
