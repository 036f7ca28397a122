/*
 * Plays one scene with seeded random input and asserts, between actions, what must hold whatever
 * was pressed. Play is the loop: it checks, makes one move, lets some frames pass and then looks
 * for a control to press. Input and Stage are static, so moves act on whichever scene is current,
 * and the fields here keep only what one check must remember for the next. A single Random feeds
 * the choices in turn, so adding, dropping or reordering a draw changes the rest of a seed's run.
 */
using SkiaSharp;

namespace Tidelink.Tests;

/// <summary>Presses, drags, pauses and resizes at random, and draws and checks after every action what must always hold.</summary>
sealed class RandomPlayer(TestGame game, int seed) : IDisposable
{
    const float LongestWaitForAWayOn = 20;

    /// <summary>Drawing small is enough to run every picture, text and shape through the renderer.</summary>
    const int DrawnSize = 160;

    static readonly Vector2[] WindowSizes = [new(1280, 720), new(2200, 1000), new(1024, 768), new(640, 360), new(900, 1400)];

    readonly Random random = new(seed);
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(DrawnSize, DrawnSize));
    Scene? scene;
    int endingsBefore, complaintsSeen;
    double lastWayOn;

    public double SecondsPlayed { get; private set; }
    public int Actions { get; private set; }

    static int Endings => GameStatic.dataSpec.countWin + GameStatic.dataSpec.countLose;

    /// <summary>Plays for some game time, and comes back to the scene soon after a button has led away from it.</summary>
    public void Play(string sceneName, float seconds)
    {
        // A careless player and a skilful one reach different endings.
        double skill = random.NextDouble();
        game.Open(sceneName);
        for (double end = SecondsPlayed + seconds; SecondsPlayed < end; Actions++)
        {
            Check();
            // Away from the scene, eleven turns in twelve still act, so the place a button led to
            // is played too before Open goes back.
            if (game.SceneName != sceneName && random.Next(12) == 0)
                game.Open(sceneName);
            else if (random.NextDouble() > skill || !TryGoodMove())
                Act();
            // Zero to eleven frames pass, so two moves can fall within one frame, and a frame of 5
            // is a long stall.
            Pass(Pick([0.001f, TestGame.Frame, TestGame.Frame, 0.05f, 5]), frames: random.Next(0, 12));
            CheckAControlIsShown();
            if (random.Next(150) == 0)
                CheckThereIsAWayOn();
        }
        CheckThereIsAWayOn();
    }

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Stage.WindowSize;

    /// <summary>
    /// Without a target of this type it falls back to any point in the window, so the caller still
    /// gets somewhere to press.
    /// </summary>
    Vector2 Somewhere<T>() where T : SceneObject =>
        game.Shown<T>().Where(each => each.TakesPointer).ToList() is { Count: > 0 } targets ? Pick(targets).WindowBounds.Center : Anywhere();

    void Pass(float frame, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.Step(frame);
            SecondsPlayed += Clock.RealDelta;
        }
    }

    static void Click(Vector2 pixel)
    {
        Input.PointerDown(pixel);
        Input.PointerUp(pixel);
    }

    void Act()
    {
        // The bounds add up: each case owns the gap from the one before, so 60 to 64 is a double
        // tap, 5 in 100, and default takes 98 and 99.
        switch (random.Next(100))
        {
            case < 50:
                Click(Somewhere<SceneObject>());
                break;
            case < 60:
                Click(Somewhere<Button>());
                break;
            case < 65:
                var spot = Somewhere<Button>();
                Click(spot);
                Click(spot);
                break;
            case < 70:
                Click(Anywhere());
                break;
            case < 90:
                Drag();
                break;
            case < 93:
                Input.Wheel(Anywhere(), random.Next(-3, 4));
                break;
            case < 97:
                Input.Press(Pick(Enum.GetValues<Key>()));
                Input.Type(Pick(["", "7", "12", "-", "x", "99999999999"]));
                break;
            case < 98:
                Stage.Resize(Pick(WindowSizes));
                break;
            default:
                Pass(0.1f, frames: random.Next(400));
                break;
        }
    }

    void Drag()
    {
        // The end lies halfway between a random point and the window's centre, so in a width of
        // 1280 its x runs from 320 to 960.
        Vector2 from = Somewhere<Draggable>(), to = Vector2.Lerp(Anywhere(), Stage.WindowSize / 2, 0.5f);
        Input.PointerDown(from);
        Input.PointerMove(Vector2.Lerp(from, to, 0.5f));
        Pass(TestGame.Frame, frames: random.Next(4));
        if (random.Next(10) == 0)
            Input.CancelPress();
        Input.PointerUp(to);
    }

    bool TryGoodMove()
    {
        // No panel, a board that takes no taps, no pair or no unit at its first place all give
        // false, and Play then falls back on Act.
        if (PanelParent.panelParentStatic?.connectParent is not { isClickable: true } manager
            || manager.findPair() is not var (first, second) || manager.getUnitAt(first) == null)
        {
            return false;
        }
        Click(game.PixelOf(manager.matrixVector3.At(first)));
        Click(game.PixelOf(manager.matrixVector3.At(second)));
        return true;
    }

    public void Dispose() => surface.Dispose();

    void Check()
    {
        if (Stage.IsLeaving)
            Stage.Step(0);
        // Draws before the log is read, so that complaints raised by drawing count in this same
        // check.
        Draw();
        CheckTheLog();
        // Endings is a running total, so it is noted when the scene changes and compared from
        // there: 7 on arrival allows 8 and fails at 9.
        if (scene != Stage.Scene)
            (scene, endingsBefore) = (Stage.Scene, Endings);
        var data = GameStatic.dataSpec;
        Assert.True(data is { heart: >= 0, suggestion: >= 0, refreshMatrix: >= 0, seashell: >= 0, level: >= 1 }, "A count went below its floor.");
        Assert.True(GameStatic.eventSpec.arrAmount.Min() >= 0, "A season item went below zero.");
        Assert.True(Endings - endingsBefore <= 1, "A game ended twice.");
        Assert.True(game.Shown<Dialog>().Count(dialog => dialog is PauseDialog or WinDialog or GameOverDialog) <= 1, "Two panels are open.");
        if (PanelParent.panelParentStatic is { connectParent.isOver: true })
            Assert.True(GameStatic.isPause, "A finished game runs on.");
    }

    /// <summary>A tool answers bad input with an error line; nothing else may complain, and no file may fail.</summary>
    void CheckTheLog()
    {
        bool isTool = Stage.Scene.All<ToolScript>().Any();
        var complaints = game.Host.Complaints;
        // Lines already judged are skipped; in a scene with a tool only those about files or
        // damage still count.
        var unexpected = complaints.Skip(complaintsSeen)
            .Where(line => !isTool || line.StartsWith("Could not write") || line.StartsWith("Could not read") || line.Contains("is damaged")).ToList();
        Assert.True(unexpected.Count == 0, $"The game logged: {string.Join(" | ", unexpected)}");
        complaintsSeen = complaints.Count;
    }

    void Draw()
    {
        var canvas = surface.Canvas;
        canvas.Save();
        // The longer side fills the surface: 1280 by 720 scales by 0.125 to 160 by 90. Restore
        // undoes it, or the scales would multiply from draw to draw.
        canvas.Scale(DrawnSize / MathF.Max(Stage.WindowSize.X, Stage.WindowSize.Y));
        Stage.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Whatever the player did, some pressable control is on screen again within a while.</summary>
    void CheckAControlIsShown()
    {
        // Check updates the remembered scene only on the next turn, so a new scene differs here
        // and starts with a full wait.
        if (scene != Stage.Scene || game.Shown<SceneObject>().Any(each => each is Button or TextField && each.IsInteractable && game.IsUnderPointer(each)))
            lastWayOn = SecondsPlayed;
        Assert.True(SecondsPlayed - lastWayOn <= LongestWaitForAWayOn, $"{Stage.Scene.Name} has shown nothing to press for {SecondsPlayed - lastWayOn:0} s.");
    }

    /// <summary>Left alone, a game comes to a panel or to a board that takes taps, and something can be pressed.</summary>
    void CheckThereIsAWayOn()
    {
        bool AwaitsThePlayer() => PanelParent.panelParentStatic is not { } panel
            || panel.connectParent.isClickable && panel.connectParent.parentUnits.IsShown
            || game.Shown<Button>().Any(button => button.IsInteractable && game.IsUnderPointer(button) && !panel.Descendants().Contains(button))
            || game.Shown<Dialog>().Any();

        Check();
        SecondsPlayed += game.WaitUntil(AwaitsThePlayer, LongestWaitForAWayOn, frame: 0.05f);
        // After 2.5 seconds more the question is asked again, so a state that held only for a
        // moment does not pass.
        Pass(0.05f, frames: 50);
        SecondsPlayed += game.WaitUntil(
            () => AwaitsThePlayer() && game.Shown<SceneObject>().Any(each => each is Button or TextField && each.IsInteractable && game.IsUnderPointer(each)),
            LongestWaitForAWayOn, frame: 0.05f);
        Check();
        if (PanelParent.panelParentStatic?.connectParent is { isClickable: true } manager && HasSettled(manager))
            game.AssertBoardIsSound();
    }

    bool HasSettled(ConnectParent manager)
    {
        Vector2[] Positions() => [.. manager.matrixObject.OfType<UnitParent>().Select(unit => unit.Position)];

        var before = Positions();
        Pass(TestGame.Frame, frames: 2);
        // Two empty boards would compare equal, hence the count; isClickable is read again because
        // the two frames may have changed it.
        return before.Length > 0 && manager.isClickable && before.SequenceEqual(Positions());
    }
}
