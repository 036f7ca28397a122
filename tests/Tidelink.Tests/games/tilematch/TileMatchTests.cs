/*
 * Checks the conveyor mode, where tiles travel along belts, a tapped one goes to the tray, and
 * three of a kind clear. The first test measures the maps themselves by sampling points on each
 * track. The others play a chosen map through Open and take tiles from OnBelt, which is evaluated
 * afresh at each use because the belt keeps moving.
 */
using Tidelink.Game.TileMatch;

namespace Tidelink.Tests;

public class TileMatchTests
{
    [Fact]
    public void OnEveryMapTilesStayInViewAndClearOfEachOtherAndTheTray()
    {
        using var game = new TestGame();
        game.Open("TileMatch");
        var view = Stage.Camera.View;
        // The top bar's height is turned from canvas units into world units and cut off the view.
        // Shrinking by half a belt's width then lets the test check centre lines only.
        var room = (view with { Max = view.Max - new Vector2(0, view.Size.Y * Skin.TopBarHeight / Scene.CanvasHeight) }).Grown(-Conveyor.width / 2);
        MapInfo[] maps = [.. Enumerable.Range(1, GameManager.Length_Level_Design).Select(MapInfo.load)];
        Assert.Distinct(maps.Select(map => string.Concat(map.getArrVt3Path1())));
        Assert.Equal([1, 2], maps.Select(map => map.amountPath).Distinct());
        Assert.All(maps, map =>
        {
            var tray = TileTray.areaOf(map.getArrVt3Queue()).Grown(Conveyor.width / 2);
            // Each track is sampled every tenth of a unit, so one of length 12 gives 120 spots.
            var spots = map.getPaths().Select(points => new Track(points)).SelectMany(path =>
                Enumerable.Range(0, (int)(path.Length * 10)).Select(tenth => (path, tenth, Place: path.PointAt(tenth / 10f)))).ToArray();
            Assert.DoesNotContain(spots, spot => !room.Contains(spot.Place) || tray.Contains(spot.Place));
            // Spots on the same track count only when they are at least ten samples, one unit,
            // apart, since close neighbours naturally overlap. Spots on different tracks are
            // compared at any distance.
            Assert.DoesNotContain(spots, a => spots.Any(b =>
                (a.path != b.path || b.tenth - a.tenth >= 10) && Vector2.Distance(a.Place, b.Place) < Unit.diameter));
        });
    }

    [Theory]
    [InlineData(1, 18, 1280, 720)]
    [InlineData(11, 24, 2200, 1000)]
    public void ClearingARoundStartsAHarderOneAndATileAtTheEndFinishesTheGame(int map, int triples, int width, int height)
    {
        using var game = new TestGame(width: width, height: height);
        var manager = Open(game, map);
        manager.score = 50;
        game.Wait(1.7f);
        game.Screenshot($"TileMatch-round-{map}");
        game.WaitUntil(() => manager.isClickable);
        game.Wait(18);
        for (int taps = 0; manager.indexRound == 1; taps++)
        {
            // Keeps the tray from filling up. With fewer than four tiles anything may be taken;
            // after that a tile that completes a triple comes first, and with four a second of a
            // kind already held is also allowed.
            Unit? Next() => OnBelt(game).FirstOrDefault(unit => manager.tray.count < 4 || manager.tray.arrQueueValue.Count(unit.level) == 2)
                ?? OnBelt(game).FirstOrDefault(unit => manager.tray.count < 5 && manager.tray.arrQueueValue.Contains(unit.level));
            game.WaitUntil(() => Next() != null);
            game.Press(Next()!);
            game.Wait(0.25f);
            if (taps == 7)
                game.Screenshot($"TileMatch-{map}");
        }
        // Each triple is worth one point: 50 + 18 gives 68 on map 1. The second round is harder
        // through its new number of kinds and its move time.
        Assert.Equal((50 + triples, 7, 42), (manager.score, manager.amountAnimalDifferentPerRound, manager.timeMove));

        // With no more taps, a tile reaches the end of the belt and finishes the game.
        game.WaitForEnding();
        game.Screenshot($"TileMatch-over-{map}");
        Assert.Equal((50 + triples, 200, 201), (game.Saved("bestScoreTileMatch"), game.Saved("heart"), game.Saved("suggestion")));
    }

    [Fact]
    public void APauseHoldsThroughTheFastStartAndDoesNotReopenAFullTray()
    {
        using var game = new TestGame();
        var manager = Open(game, 3);
        game.Wait(4);
        Assert.Equal((4, false), (Clock.Scale, manager.isClickable));
        game.Pause();
        // The start runs at four times normal speed, so a pause that failed to hold would let the
        // tiles travel far in this time.
        game.Wait(60, frame: 0.1f);
        game.Screenshot("TileMatch-pause");
        Assert.Equal((0, false), (Clock.Scale, manager.isOver));
        game.Press("Continue");
        game.Wait(20);

        // Never takes a third of a kind, so nothing clears and the tray must fill.
        while (!manager.tray.isFull)
            game.Press(OnBelt(game).First(unit => manager.tray.arrQueueValue.Count(unit.level) < 2));
        game.Pause();
        game.Press("Continue");
        // The full tray has already closed the board, and continuing must not open it again before
        // the ending arrives.
        Assert.False(manager.isClickable);
        game.WaitForEnding(atMost: 0.3f);
        Assert.Contains("fullQueue", game.Sounds);
    }

    static GameManager Open(TestGame game, int map)
    {
        // Read before the loop below overwrites the levels. Each map then holds the same text, so
        // the chosen one is played whichever number the game picks.
        string text = Resources.LoadText($"LevelDesign/TileMatch/{map}")!;
        for (int other = 1; other <= GameManager.Length_Level_Design; other++)
            game.ReplaceLevel($"LevelDesign/TileMatch/{other}", text);
        game.Open("TileMatch");
        return game.The<GameManager>();
    }

    static IEnumerable<Unit> OnBelt(TestGame game) => game.Shown<Unit>().Where(unit => unit.isClickable);
}
