using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;
using Xunit.Abstractions;

namespace Tidelink.Tests;

/// <summary>
/// The frames of play allocate nothing, from the first move of a freshly opened scene: every frame is stepped and drawn,
/// a press is taken inside its frame, and the bytes that the thread allocates in it are counted.
/// </summary>
public sealed class PlayAllocationTests(ITestOutputHelper output)
{
    const int Pairs = 4, FramesAfterAMove = 40;

    static readonly Dictionary<string, Action<Player>> Plays = new()
    {
        ["the basic game: two picks, a join with its line, the flying tiles and their removal"] = player => player.JoinPairs("Game"),
        ["a legend, and its dead board shuffled behind a notice"] = player => player.JoinPairs("Legend", pairs: 12),
        ["a legend's dead board, its tiles hidden and shown again, after a collection has emptied the shared array pools"] = player =>
        {
            using var arrays = new SharedArrays();
            player.JoinPairs("Legend", pairs: 12, beforePlay: arrays.Empty);
        },
        // The letters of every size that the process has drawn are kept to be drawn again, and other scenes may have
        // filled the room for them; those that a board made ready as it opened must stay.
        ["Endless to its end, its score counting, after letters of many sizes, drawn as other scenes might, have filled the room kept for letters"] =
            player => player.JoinPairs("Endless", pairs: 1, toTheEnd: true, beforePlay: player.DrawManyLetters),
        ["Endless: pairs joined while the rows drift towards the wall, and a dead board waited out"] = player => player.JoinPairs("Endless", seconds: 30),
        ["Endless to its end: the rows drift until tiles crash into the wall, their sparks, the tiles tumbling and the panel of the loss"] =
            player => player.JoinPairs("Endless", pairs: 1, toTheEnd: true),
        ["Endless2 to its end: the rows drift until a tile crashes into the wall, its sparks, the tiles tumbling and the panel of the loss"] =
            player => player.JoinPairs("Endless2", pairs: 1, toTheEnd: true),
        // Endless2 saves its score in the frame that opens the panel, which the play to its end leaves uncounted.
        ["Endless2: the panel of the loss opening with its scores, as the game's end opens it"] = player =>
            player.JoinPairs("Endless2", pairs: 2, afterPair: pair =>
            {
                if (pair == 0)
                    return;
                var panel = PanelParent.panelParentStatic!;
                player.Frame("the panel of the loss opening", change: () =>
                {
                    panel.setActiveGameOver();
                    panel.setDataEndGame_MiniGames(best: 1234, player.Manager.score);
                });
                player.Frames("the panel of the loss", FramesAfterAMove);
            }),
        ["Nonstop: pairs joined while the bombs count down, and blink once they are low"] = player =>
        {
            DealNonstopAnew();
            player.JoinPairs("Nonstop", pairs: 17);
        },
        ["Nonstop to its end: a dead board shuffled, a turn bomb run out, its explosion, the charred tile and the panel of the loss"] = player =>
        {
            DealNonstopAnew();
            player.JoinPairs("Nonstop", pairs: 17, toTheEnd: true, afterPair: pair =>
            {
                if (pair > 0)
                    return;
                var board = (Game.Nonstop.NonstopManager)player.Manager;
                // As the panel does when no pair is left; the pause button greys while the notice shows.
                player.Frame("a dead board shuffled", change: board.refresh);
                // The third pair sets one off.
                foreach (var bomb in board.arrUnitBoom)
                    bomb?.setTurnBoom(2);
            });
        },
        ["Nonstop: the panel of the loss opening, as the game's end opens it"] = player =>
        {
            DealNonstopAnew();
            player.JoinPairs("Nonstop", pairs: 2, afterPair: pair =>
            {
                if (pair == 0)
                    return;
                player.Frame("the panel of the loss opening", change: PanelParent.panelParentStatic!.setActiveGameOver);
                player.Frames("the panel of the loss", FramesAfterAMove);
            });
        },
        // A file's time moves on only at the system clock's tick, so a save soon after another may leave it as it was.
        ["a frame that saves and leaves the file's time as it was, which only its saving allocates in"] = player =>
        {
            player.JoinPairs("Game", pairs: 1);
            player.WatchTheSaves();
            player.Frame("a save", change: () =>
            {
                var time = File.GetLastWriteTimeUtc(GameStatic.PATH_DATA);
                GameStatic.saveData();
                File.SetLastWriteTimeUtc(GameStatic.PATH_DATA, time);
            });
        },
        // Each spends an item and saves it, in the frame of the press; the frames after it must make nothing.
        ["the basic game: the hint and the shuffle pressed where their buttons show, the tiles that the hint lights and the board shuffled"] =
            player => player.JoinPairs("Game", pairs: 3, afterPair: pair =>
            {
                var panel = PanelParent.panelParentStatic!;
                if (pair == 0)
                    player.PressItem("the hint", panel.objectButtonSuggestion, () => GameStatic.dataSpec.suggestion);
                else if (pair == 1)
                    player.PressItem("the shuffle", panel.objectButtonRefresh, () => GameStatic.dataSpec.refreshMatrix);
            }),
        ["an advanced puzzle, where the board shifts after each pair"] = player => player.JoinPairs("PuzzleHard"),
        // A round brings six kinds, so six taps of unlike tiles make no three.
        // The round's first tiles rush out, then slow as the top bar, hidden while the round was announced, comes back.
        ["tile match: the fast start of a round ending and the top bar coming back"] = player => player.WatchTheFastStart(),
        ["tile match: tiles come out on the belts and are taken into the tray"] = player => player.TakeTiles(6, makingThrees: false),
        ["tile match: threes made in the tray, which clear"] = player => player.TakeTiles(12, makingThrees: true),
        ["Line98: a ball picked, sent along the longest free path, new balls and their preview"] = player => player.MoveBalls(Pairs),
        ["Line98: rows of five, each with its burst, the flash of its cells, the points and the timer refilled"] = player => player.MakeRows(3),
    };

    public static TheoryData<string> Cases => [.. Plays.Keys];

    /// <summary>Past its tutorial, on a board dealt anew.</summary>
    static void DealNonstopAnew()
    {
        GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
        File.WriteAllText(GameStatic.PATH_Nonstop, """{"rows":0,"coloumns":0,"animalNeed":0,"arrData":[],"arrX":[],"arrY":[],"arrTimes":[]}""");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void FramesInPlayAllocateNothing(string play)
    {
        // A background collection would count what is left of the thread's allocation buffer as allocated (see the project).
        Assert.Equal(System.Runtime.GCLatencyMode.Batch, System.Runtime.GCSettings.LatencyMode);
        using var player = new Player();
        Plays[play](player);
        Assert.True(player.Moves > 0, "Nothing was played.");
        Assert.True(player.Allocating.Count == 0, string.Join("\n", player.Allocating));
    }

    /// <summary>
    /// Storing an object into a list of a wider kind is checked by the runtime against a table of casts that the whole
    /// process shares; a pair that the table lacks, or that another pushed out, is written in, and where its place is
    /// full the table grows, 24 KB in one frame. The stage gathers every shown object into lists in every frame, so the
    /// table is emptied before each frame here, and any such check leaves its entry behind.
    /// </summary>
    [Theory]
    [InlineData("Game")]
    [InlineData("Legend")]
    [InlineData("Endless")]
    [InlineData("PuzzleHard")]
    [InlineData("TileMatch")]
    [InlineData("Line98")]
    public void FramesThatShowAndUpdateASceneCheckNoCastOfTheGame(string scene)
    {
        if (CastTable.Find() is not { } table)
        {
            output.WriteLine("This runtime keeps no table of casts by the name looked for; nothing was checked.");
            return;
        }
        using var player = new Player { Casts = table };
        player.Open(scene, () => player.Manager.isClickable);
        player.Frames("a frame of the opened scene", FramesAfterAMove);
        Assert.True(player.CastsChecked.Count == 0, string.Join("\n", player.CastsChecked));
    }

    /// <summary>The runtime's table of checked casts: a header and then entries of a version, a source type and a target type.</summary>
    public sealed class CastTable(FieldInfo table)
    {
        [StructLayout(LayoutKind.Sequential)]
        readonly struct Entry
        {
            public readonly int Version;
            public readonly nint Source, TargetAndResult;
        }

        static readonly int HeaderInts = Marshal.SizeOf<Entry>() / sizeof(int);

        /// <summary>The table, or null where this runtime keeps none by that name.</summary>
        public static CastTable? Find()
        {
            var field = typeof(object).Assembly.GetType("System.Runtime.CompilerServices.CastHelpers")
                ?.GetField("s_table", BindingFlags.Static | BindingFlags.NonPublic);
            return field?.GetValue(null) is int[]? new(field) : null;
        }

        int[] Ints => (int[])table.GetValue(null)!;

        /// <summary>Empties every entry in place; the runtime then finds nothing and writes each pair in again as it checks it.</summary>
        public void Empty() => Ints.AsSpan(HeaderInts).Clear();

        /// <summary>
        /// The entries that say an object of one of the game's classes is of a wider one, as a store into a list of the
        /// wider kind asks. The compiler's own questions about types, which it asks on threads of its own as it compiles
        /// code anew, are rarely of that form.
        /// </summary>
        public IEnumerable<string> StoresOfTheGame()
        {
            var entries = MemoryMarshal.Cast<int, Entry>(Ints.AsSpan(HeaderInts)).ToArray();
            return entries.Where(entry => entry.Source != 0 && (entry.TargetAndResult & 1) != 0)
                .Select(entry => (Source: TypeOf(entry.Source), Target: TypeOf(entry.TargetAndResult & ~3)))
                .Where(pair => IsGameClass(pair.Source) && IsGameClass(pair.Target))
                .Select(pair => $"{pair.Source} stored as {pair.Target}");
        }

        static bool IsGameClass(Type? type) =>
            type is { IsClass: true, IsGenericType: false, Namespace: { } name } && name.StartsWith("Tidelink.", StringComparison.Ordinal)
            && !name.StartsWith("Tidelink.Tests", StringComparison.Ordinal);

        static Type? TypeOf(nint handle)
        {
            try
            {
                return Type.GetTypeFromHandle(RuntimeTypeHandle.FromIntPtr(handle));
            }
            catch (ArgumentException)
            {
                return null;
            }
        }
    }

    public static TheoryData<string> Scenes => [.. Catalogue.Scenes.Keys];

    /// <summary>
    /// Every scene, once open, draws its frames without allocating while it is left alone: what it shows later, as a
    /// button that comes up or a picture that turns, is made ready as it opens.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneLeftAloneAllocatesNothing(string scene)
    {
        const float OpeningSeconds = 4;
        using var player = new Player();
        GameStatic.tutorialSpec.hadTutorialClassic = GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
        double opened = Clock.Now + OpeningSeconds;
        player.Open(scene, () => Clock.Now >= opened);
        player.Frames("left alone", 300);
        Assert.True(player.Allocating.Count == 0, string.Join("\n", player.Allocating));
    }

    /// <summary>Endless deals new tiles as its rows drift, of kinds that its first board may not show.</summary>
    [Theory]
    [InlineData("Endless")]
    [InlineData("Endless2")]
    public void EveryKindThatABoardCanDealIsDecodedAsItOpens(string scene)
    {
        using var game = new TestGame();
        game.Open(scene);
        game.WaitUntil(() => game.Manager.isClickable);
        var kinds = game.Manager.spriteAnimalNeed;
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var kind in kinds)
            kind.Decode();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEmpty(kinds);
    }

    /// <summary>
    /// Holds every array that the shared pool of scene objects has, as after a collection that let them go (it does so
    /// with arrays left unused a while), so that a frame that rents one makes it anew.
    /// </summary>
    sealed class SharedArrays : IDisposable
    {
        readonly List<SceneObject[]> held = [];

        public void Empty()
        {
            for (int length = 16; length <= 4096; length *= 2)
            {
                // A rent that makes its array found the pool empty at that size.
                for (bool made = false; !made;)
                {
                    long before = GC.GetAllocatedBytesForCurrentThread();
                    var array = System.Buffers.ArrayPool<SceneObject>.Shared.Rent(length);
                    made = GC.GetAllocatedBytesForCurrentThread() > before;
                    held.Add(array);
                }
            }
        }

        public void Dispose()
        {
            foreach (var array in held)
                System.Buffers.ArrayPool<SceneObject>.Shared.Return(array);
        }
    }

    /// <summary>Plays through the real window positions, drawing every frame into a corner of the window.</summary>
    public sealed class Player : IDisposable
    {
        readonly TestGame game = new();
        readonly SKSurface surface = SKSurface.Create(new SKImageInfo(320, 180));

        public Player()
        {
            game.Host.RecordsVoices = false;
        }

        /// <summary>The frames that allocated: what they showed, and how many bytes.</summary>
        public List<string> Allocating { get; } = [];

        public int Moves { get; private set; }

        /// <summary>Where given, it is emptied before each frame, and the stores of the game's objects that the frame checked are gathered.</summary>
        public CastTable? Casts { get; init; }

        public List<string> CastsChecked { get; } = [];

        /// <summary>Joins so many pairs, or with <paramref name="seconds"/> as many as come in that time.</summary>
        /// <param name="toTheEnd">Then waits, without joining more, until the game is lost and its panel has opened.</param>
        /// <param name="afterPair">Runs after each pair has settled, uncounted but for the frames that it plays itself.</param>
        /// <param name="beforePlay">Done once the scene has opened, before the first move.</param>
        public void JoinPairs(string scene, int pairs = Pairs, float seconds = 0, bool toTheEnd = false, Action<int>? afterPair = null,
            Action? beforePlay = null)
        {
            Open(scene, () => game.Manager.isClickable && game.Manager.parentUnits.IsShown);
            beforePlay?.Invoke();
            double until = Clock.Now + seconds;
            for (int pair = 0; (seconds > 0 ? Clock.Now < until : pair < pairs) && !game.Manager.isOver; pair++)
            {
                Frames($"waiting for pair {pair}",
                    () => game.Manager.isClickable && game.Manager.parentUnits.IsShown && game.Manager.findPair() != null);
                var (first, second) = game.Manager.findPair()!.Value;
                Frame($"the first pick of pair {pair}", At(first));
                Frame($"the second pick of pair {pair}", At(second));
                Frames($"pair {pair} joined", FramesAfterAMove);
                Moves++;
                afterPair?.Invoke(pair);
            }
            if (!toTheEnd)
                return;
            var lost = PanelParent.panelParentStatic!.panelGameOver;
            WatchTheSaves();
            Frames("the game's end", () => lost.IsShown, patience: 120 * 60);
            Frames("the panel of the loss", FramesAfterAMove);
            Moves++;
        }

        public ConnectParent Manager => game.Manager;

        /// <summary>Draws, uncounted, a line of letters that the board does not show at each of many sizes, and takes it away again.</summary>
        public void DrawManyLetters()
        {
            string letters = string.Concat(Enumerable.Range(0x100, 336).Select(code => (char)code));
            var lines = PanelParent.panelParentStatic!.Add(new SceneObject());
            for (int size = 10; size < 25; size++)
                lines.Add(new Label(letters, size, 1000));
            Stage.Step(TestGame.Frame);
            Stage.Draw(surface.Canvas);
            lines.Destroy();
            Stage.Step(TestGame.Frame);
            Stage.Draw(surface.Canvas);
        }

        public void TakeTiles(int taps, bool makingThrees)
        {
            Open("TileMatch", () => game.Manager.isClickable);
            var manager = (Game.TileMatch.GameManager)game.Manager;
            for (int tap = 0; tap < taps; tap++)
            {
                int InTray(Game.TileMatch.Unit unit) => manager.tray.arrQueueValue.Count(kind => kind == unit.level);
                Game.TileMatch.Unit? Next() => game.Shown<Game.TileMatch.Unit>().Where(unit => unit.isClickable && game.IsUnderPointer(unit))
                    .OrderByDescending(unit => makingThrees ? InTray(unit) : -InTray(unit)).FirstOrDefault(unit => makingThrees || InTray(unit) == 0);
                Frames($"waiting for tile {tap}", () => manager.isClickable && Next() != null);
                Frame($"taking tile {tap}", Next()!.WindowBounds.Center);
                Frames($"tile {tap} taken", FramesAfterAMove);
                Moves++;
            }
        }

        public void WatchTheFastStart()
        {
            Open("TileMatch", () => game.Shown<Game.TileMatch.Unit>().Any());
            var manager = (Game.TileMatch.GameManager)game.Manager;
            Assert.False(manager.isClickable, "The round started before its tiles came out.");
            Frames("the fast start", () => manager.isClickable);
            Frames("the top bar back", FramesAfterAMove);
            Moves++;
        }

        /// <summary>Each move sends the first ball that can go as far as possible, so that the search and the trail have work.</summary>
        public void MoveBalls(int moves)
        {
            var board = OpenLine98();
            for (int move = 0; move < moves && !board.isOver; move++)
            {
                MoveFarthest(board, $"move {move}");
                Moves++;
            }
        }

        /// <summary>Each row is four of the board's balls set in a line of one kind, and a fifth moved in beside them.</summary>
        public void MakeRows(int rows)
        {
            var board = OpenLine98();
            for (int row = 0; row < rows; row++)
            {
                // A row takes five balls and brings none; a move that makes none brings three.
                while (board.matrixLevel.TileCells().Count() < 6)
                    MoveFarthest(board, $"a move before row {row}");
                Frames($"waiting for row {row}", () => board.isClickable);
                var line = SetRow(board, kind: row + 1);
                Frame($"picking the fifth ball of row {row}", At(line[5]));
                Frame($"sending the fifth ball of row {row}", At(line[4]));
                Frames($"row {row} made", FramesAfterAMove);
                Assert.True(line.All(cell => board.isEmptyAt(cell.x, cell.y)), $"Row {row} was not removed.");
                Moves++;
            }
        }

        Game.Line98.Line98_Manager OpenLine98()
        {
            Open("Line98", () => game.Manager.isClickable);
            return (Game.Line98.Line98_Manager)game.Manager;
        }

        void MoveFarthest(Game.Line98.Line98_Manager board, string move)
        {
            Frames($"waiting for {move}", () => board.isClickable);
            var (from, to, _) = board.matrixLevel.TileCells()
                .SelectMany(ball => board.matrixLevel.InnerCells().Where(cell => board.isEmptyAt(cell.x, cell.y))
                    .Select(cell => (From: ball, To: cell, Path: board.getPathPointMoveTo(ball.x, ball.y, cell.x, cell.y).Count)))
                .MaxBy(step => step.Path);
            Frame($"picking the ball of {move}", At(from));
            Frame($"sending the ball of {move}", At(to));
            Frames($"{move} made", FramesAfterAMove);
        }

        /// <summary>Lays five of the board's balls as four of a kind in a free row and a fifth beyond a gap.</summary>
        static Point[] SetRow(Game.Line98.Line98_Manager board, int kind)
        {
            var balls = board.matrixLevel.TileCells().Take(5).Select(cell => board.removeObjectLevelAtPoint(cell.x, cell.y)).ToList();
            var line = board.matrixLevel.InnerCells().Select(cell => board.matrixLevel.Run(cell, Cells.Right, Cells.Empty).Take(6).ToArray())
                .First(run => run.Length == 6 && !run.Intersect(board.arrNextPoint).Any());
            Point[] placed = [.. line[..4], line[5]];
            foreach (var (ball, cell) in balls.Cast<Game.Line98.Line98_Unit>().Zip(placed))
            {
                ball.setKind(kind, board.arrSpriteAnimal[kind - 1]).At(board.matrixVector3.At(cell));
                board.setObjectAndLevelAtPoint(cell.x, cell.y, ball, kind);
            }
            return line;
        }

        /// <summary>Presses an item's button where it shows, in a frame that must save the item spent and may allocate only for that.</summary>
        public void PressItem(string what, SceneObject button, Func<int> itemsLeft)
        {
            Frames($"waiting to press {what}", () => game.Manager.isClickable && game.Manager.parentUnits.IsShown);
            Assert.True(button.IsShown && game.IsUnderPointer(button), $"The button of {what} does not show.");
            int items = itemsLeft(), saves = Storage.Writes;
            bool watched = watchesTheSaves;
            watchesTheSaves = true;
            Frame($"pressing {what}", button.WindowBounds.Center);
            watchesTheSaves = watched;
            Assert.Equal(items - 1, itemsLeft());
            Assert.True(Storage.Writes > saves, $"Pressing {what} saved nothing.");
            Frames($"{what} pressed", FramesAfterAMove);
            Moves++;
        }

        // Only the end of a game and an item's press are let save, and Nonstop its game after each pair. A save is told by the files written, not
        // by a file's time, which the system moves on only at its clock's tick, and not by one file alone.
        bool watchesTheSaves;

        int SavesSoFar() => watchesTheSaves || PanelParent.panelParentStatic?.connectParent is Tidelink.Game.Nonstop.NonstopManager ? Storage.Writes : 0;

        /// <summary>From now on a frame that saves is left uncounted.</summary>
        public void WatchTheSaves() => watchesTheSaves = true;

        public void Dispose()
        {
            surface.Dispose();
            game.Dispose();
        }

        /// <summary>Opens the scene and lets it settle, drawn as the window draws it, uncounted.</summary>
        public void Open(string scene, Func<bool> ready)
        {
            game.Open(scene);
            for (int frame = 0; !ready() || frame < 60; frame++)
            {
                Assert.True(frame < 1800, $"{scene} did not open for play.");
                Stage.Step(TestGame.Frame);
                Stage.Draw(surface.Canvas);
            }
        }

        Vector2 At(Point cell) => game.PixelOf(game.Manager.matrixVector3.At(cell));

        public void Frames(string what, int count)
        {
            for (int frame = 0; frame < count; frame++)
                Frame(what);
        }

        void Frames(string what, Func<bool> until, int patience = 1800)
        {
            for (int frame = 0; !until(); frame++)
            {
                Assert.True(frame < patience, $"Nothing came of {what}.");
                Frame(what);
            }
        }

        /// <param name="change">Done at the start of the frame, as the game would do it from a press or its update.</param>
        public void Frame(string what, Vector2? press = null, Action? change = null)
        {
            bool wasLost = GameStatic.isLose;
            int saved = SavesSoFar(), logged = game.Host.LogLines.Count;
            Casts?.Empty();
            long before = GC.GetAllocatedBytesForCurrentThread();
            // The press goes to the game's input as the window hands it over, so that a real window's clicking, which
            // is the test's own doing, is not counted with the frame.
            if (press is { } pixel)
            {
                Input.PointerDown(pixel);
                Input.PointerUp(pixel);
            }
            change?.Invoke();
            Stage.Step(TestGame.Frame);
            Stage.Draw(surface.Canvas);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // The frame that records a loss writes the saves, a file and its text; the panel that opens in it has a play of its own.
            // A score game records its end by saving its main record, with no loss to set, and Nonstop saves its game at each pair.
            bool savesTheLoss = (!wasLost && GameStatic.isLose) || SavesSoFar() != saved;
            // What the game logged in the frame, such as a save that could not be written, tells where to look.
            if (bytes > 0 && !savesTheLoss)
                Allocating.Add($"{what}: {bytes} bytes{string.Concat(game.Host.LogLines.Skip(logged).Select(line => $"; logged \"{line.Text}\""))}");
            if (Casts != null && !savesTheLoss)
                CastsChecked.AddRange(Casts.StoresOfTheGame().Select(pair => $"{what}: {pair}"));
        }
    }
}
