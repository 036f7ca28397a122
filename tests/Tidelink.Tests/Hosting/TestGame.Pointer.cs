using Tidelink.Game.unblock;

namespace Tidelink.Tests;

// Playing with the pointer. Every press goes through a window position, so a covered or hidden thing cannot be pressed.
public sealed partial class TestGame
{
    /// <summary>The topmost shown button with this name or this text on it.</summary>
    public Button Button(string nameOrText) =>
        Shown<Button>().Where(button => button.Name == nameOrText || button.Descendants().OfType<Label>().Any(label => label.Text.English == nameOrText))
            .OrderBy(IsUnderPointer).LastOrDefault()
        ?? throw new InvalidOperationException($"{SceneName} shows no button '{nameOrText}'.");

    public void Press(string nameOrText) => Press(Button(nameOrText));

    /// <summary>Scrolls the object into view if it is in a list, and clicks its middle.</summary>
    public void Press(SceneObject target)
    {
        for (var outer = target.Parent; outer != null; outer = outer.Parent)
            (outer as ScrollView)?.Reveal(target);
        Assert.True(IsUnderPointer(target), $"{target} is covered by {Input.ObjectAt(target.WindowBounds.Center)} or off screen.");
        Click(target.WindowBounds.Center);
    }

    public void Click(Vector2 pixel)
    {
        display.Down(pixel);
        display.Up(pixel);
        Stage.Step(Frame);
    }

    /// <summary>Presses, moves in a few frames, and unless told otherwise lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        const int Moves = 4;
        display.Down(from);
        for (int move = 1; move <= Moves; move++)
        {
            display.Move(Vector2.Lerp(from, to, move / (float)Moves));
            Stage.Step(Frame);
        }
        if (release)
            Release(to);
    }

    public void Release(Vector2 pixel)
    {
        display.Up(pixel);
        Stage.Step(Frame);
    }

    public Vector2 PixelOf(Vector2 world)
    {
        var view = Stage.Camera.View;
        var viewport = Stage.Scene.Viewport;
        return viewport.Center + (world - view.Center) / view.Size * viewport.Size * new Vector2(1, -1);
    }

    public void Tap(Point cell) => Click(PixelOf(Manager.matrixVector3.At(cell)));

    /// <summary>Waits for the board to open, and joins its first pair.</summary>
    public void PlayPair()
    {
        WaitUntil(() => Manager.isClickable && Manager.parentUnits.IsShown);
        var (first, second) = Manager.findPair() ?? throw new InvalidOperationException("The board has no pair.");
        Tap(first);
        Tap(second);
        Assert.False(Manager.isOneClickIt(first.x, first.y) && Manager.isClickable, "The second tap did not arrive.");
    }

    /// <summary>Joins pairs until the game is over, and waits for its panel.</summary>
    public void ClearBoard()
    {
        for (int pairs = 0; !Manager.isOver; pairs++)
        {
            Assert.True(pairs < 200, "The board does not get any emptier.");
            PlayPair();
        }
        WaitForEnding();
    }

    /// <summary>Lets time pass until the win or the game-over panel stands still.</summary>
    public void WaitForEnding(float atMost = 700)
    {
        WaitUntil(() => Panel.panelWin.IsShown || Panel.panelGameOver.IsShown, atMost, frame: 0.05f);
        Wait(1.1f);
    }

    public void Pause()
    {
        Press("Pause");
        Wait(0.3f);
    }

    /// <summary>Every tile stands on the cell that holds it, knows that cell, and shows its kind.</summary>
    public void AssertBoardIsSound()
    {
        // The unblock board keeps its block and its exit at levels above 0 too.
        bool IsTile(int level) => Manager is Unblock_Game_Manager ? UnblockCode.IsArrow(level) : level > 0;

        foreach (var cell in Manager.matrixLevel.AllCells().Where(cell => IsTile(Manager.matrixLevel.At(cell))))
        {
            var unit = Assert.IsAssignableFrom<UnitParent>(Manager.matrixObject.At(cell));
            int level = Manager.matrixLevel.At(cell);
            Assert.Equal(cell, new Point(unit.x, unit.y));
            Assert.True(Vector2.Distance(unit.Position, Manager.matrixVector3.At(cell)) < 0.001f, $"The tile of {cell} stands at {unit.Position}.");
            Assert.Equal(level == Cells.Clock ? Icons.Clock : Manager.spriteAnimalNeed[level - 1], unit.getSpriteAnimal());
        }
    }

    public bool IsUnderPointer(SceneObject target) =>
        new Rect(default, Stage.WindowSize).Contains(target.WindowBounds.Center)
        && target.Descendants().Contains(Input.ObjectAt(target.WindowBounds.Center));
}
