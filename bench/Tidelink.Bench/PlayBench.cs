/*
 * Drives real scenes by presses at window positions and has WindowBench measure each frame. Run
 * picks a play by scene name; the play opens its scene, lets uncounted frames pass until the board
 * takes input, calls StartCounting, then repeats wait, press and watch until its quota is met or
 * the game is over. The measurements are kept in the shared WindowBench, so Finish must print the
 * row before the next play clears them.
 */
using Tidelink.Game.Line98;

namespace Tidelink.Bench;

/// <summary>Plays scenes by its own presses, and counts the frames from the first press until the last move has settled.</summary>
static class PlayBench
{
    /// <summary>
    /// The last three are in frames of a sixtieth of a second: 20 is a third of a second, 60 a
    /// second, and 3600 a minute of game time.
    /// </summary>
    const int Pairs = 30, Taps = 30, Moves = 12, SettleAfter = 60, PauseAfterMove = 20, Patience = 3600;

    public static void Run(WindowBench bench, string[] only)
    {
        var plays = new Dictionary<string, Action>
        {
            ["Game"] = () => JoinPairs(bench, "Game", "Game"),
            ["Legend"] = () => JoinPairs(bench, "Legend", "Legend"),
            ["Endless"] = () => JoinPairs(bench, "Endless", "Endless"),
            ["Nonstop"] = () => JoinPairs(bench, "Nonstop", "Nonstop"),
            ["PuzzleHard"] = () => JoinPairs(bench, "PuzzleHard", "PuzzleHard, each pair followed by a shift"),
            ["TileMatch"] = () => TakeTiles(bench),
            ["Line98"] = () => MoveBalls(bench),
        };
        WindowBench.PrintPlayHeading();
        // A name without a play throws KeyNotFoundException, after the rows of the scenes before
        // it are printed.
        foreach (string scene in only.Length > 0 ? only : [.. plays.Keys])
            plays[scene]();
    }

    static ConnectParent Manager => PanelParent.panelParentStatic!.connectParent;

    static void JoinPairs(WindowBench bench, string scene, string what)
    {
        bench.Open(scene);
        WaitFor(bench, () => Manager.isClickable && Manager.parentUnits.IsShown, counted: false);
        bench.StartCounting();
        bool pressedHint = false, pressedShuffle = false;
        int joined = 0;
        for (; joined < Pairs && !Manager.isOver; joined++)
        {
            // A dead board refreshes itself after a while.
            (Point First, Point Second)? pair = null;
            // The condition also stores the pair that it finds, so pair has a value once the wait
            // ends. The search stands last, so it runs only when the board takes presses.
            WaitFor(bench, () => Manager.isClickable && Manager.parentUnits.IsShown && (pair = Manager.findPair()) != null);
            Tap(bench, pair!.Value.First);
            Tap(bench, pair.Value.Second);
            Watch(bench, PauseAfterMove);
            // A player asks for a hint now and then, and shuffles a board; each spends an item and saves.
            if (joined == HintAfter)
                pressedHint = PressItem(bench, PanelParent.panelParentStatic!.objectButtonSuggestion);
            if (joined == ShuffleAfter)
                pressedShuffle = PressItem(bench, PanelParent.panelParentStatic!.objectButtonRefresh);
        }
        Finish(bench, $"{what}, {joined} pairs{(pressedHint ? ", a hint" : "")}{(pressedShuffle ? ", a shuffle" : "")}");
    }

    /// <summary>
    /// Compared with joined before the loop adds to it, so 10 means after the eleventh pair and 20
    /// after the twenty-first. Both must stay below Pairs to be reached.
    /// </summary>
    const int HintAfter = 10, ShuffleAfter = 20;

    /// <summary>Presses an item's button where it shows, and watches what it does.</summary>
    static bool PressItem(WindowBench bench, SceneObject button)
    {
        if (!button.IsShown || Manager.isOver || !IsInWindow(button))
            return false;
        WaitFor(bench, () => Manager.isClickable && Manager.parentUnits.IsShown);
        bench.MeasuredFrame(button.WindowBounds.Center);
        Watch(bench, PauseAfterMove);
        return true;
    }

    static void TakeTiles(WindowBench bench)
    {
        bench.Open("TileMatch");
        var manager = Stage.Scene.All<Game.TileMatch.GameManager>().Single();
        WaitFor(bench, () => manager.isClickable, counted: false);
        bench.StartCounting();
        int tap = 0;
        for (; tap < Taps && !manager.isOver; tap++)
        {
            Game.TileMatch.Unit? next = null;
            // While no tile fits, frames keep passing and the tiles are looked at again after
            // each.
            WaitFor(bench, () => manager.isClickable && (next = NextTile(manager)) != null);
            bench.MeasuredFrame(next!.WindowBounds.Center);
            Watch(bench, PauseAfterMove);
        }
        Finish(bench, $"TileMatch, {tap} tiles");
    }

    /// <summary>A tile that the tray can take without filling up: one that makes a three, then one that makes a two, then any while there is room.</summary>
    static Game.TileMatch.Unit? NextTile(Game.TileMatch.GameManager manager)
    {
        var belt = Stage.Scene.All<Game.TileMatch.Unit>().Where(unit => unit.IsShown && unit.isClickable && IsInWindow(unit)).ToArray();
        int InTray(Game.TileMatch.Unit unit) => manager.tray.arrQueueValue.Count(value => value == unit.level);
        // With four tiles in the tray, one whose level is there once or twice may be taken, but
        // none of a new level; with five, only one that completes a three.
        return belt.FirstOrDefault(unit => InTray(unit) == 2)
            ?? belt.FirstOrDefault(unit => InTray(unit) == 1 && manager.tray.count < 5)
            ?? belt.FirstOrDefault(_ => manager.tray.count < 4);
    }

    static void MoveBalls(WindowBench bench)
    {
        bench.Open("Line98");
        var board = (Line98_Manager)Manager;
        WaitFor(bench, () => board.isClickable, counted: false);
        bench.StartCounting();
        int move = 0;
        for (; move < Moves && !board.isOver; move++)
        {
            WaitFor(bench, () => board.isClickable);
            // Takes the first ball with an empty cell beside it, so the move is a single step. The
            // search is repeated each turn because the last move changed the board; First throws
            // if no ball has a free neighbour.
            var (from, to) = board.matrixLevel.TileCells()
                .SelectMany(ball => new[] { Cells.Down, Cells.Up, Cells.Left, Cells.Right }.Select(step => (From: ball, To: ball + step)))
                .First(step => board.isEmptyAt(step.To.x, step.To.y));
            Tap(bench, from);
            Tap(bench, to);
            Watch(bench, PauseAfterMove);
        }
        Finish(bench, $"Line98, {move} balls moved");
    }

    static void Finish(WindowBench bench, string what)
    {
        Watch(bench, SettleAfter);
        bench.PrintPlayRow(what);
    }

    /// <summary>A player looks for a moment at what a move did, while its effects play out.</summary>
    static void Watch(WindowBench bench, int frames)
    {
        for (int i = 0; i < frames; i++)
            bench.MeasuredFrame();
    }

    static void WaitFor(WindowBench bench, Func<bool> condition, bool counted = true)
    {
        // The condition is tested before each frame, so none runs if it holds already. The wait
        // gives up once 3601 frames have passed in vain.
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > Patience)
                throw new TimeoutException($"{Stage.Scene.Name} did not become ready to play.");
            if (counted)
                bench.MeasuredFrame();
            else
                bench.Settle(1);
        }
    }

    static void Tap(WindowBench bench, Point cell) => bench.MeasuredFrame(PixelOf(Manager.matrixVector3.At(cell)));

    /// <summary>
    /// Scales the offset from the camera's centre, as a share of its view, to the viewport; y is
    /// negated because window rows grow downwards. With a 16 by 9 view around (0, 0) and a 1280 by
    /// 720 viewport around (640, 360), world (4, 2.25) lands on (960, 180).
    /// </summary>
    static Vector2 PixelOf(Vector2 world)
    {
        var view = Stage.Camera.View;
        var viewport = Stage.Scene.Viewport;
        return viewport.Center + (world - view.Center) / view.Size * viewport.Size * new Vector2(1, -1);
    }

    /// <summary>
    /// Tests the centre alone, since that is where the press goes.
    /// </summary>
    static bool IsInWindow(SceneObject target) => new Rect(default, Stage.WindowSize).Contains(target.WindowBounds.Center);
}
