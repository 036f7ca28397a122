namespace Tidelink.Game;

/// <summary>A first-play panel on which a hand plays a small board, over and over.</summary>
public abstract class GridDemoPanel(Mode mode, Action play) : FirstPlayPanel(mode, play)
{
    protected const float timeMove = 0.3f;

    /// <summary>Counts in cells from its middle, so that it can hold the game's own pieces.</summary>
    protected readonly SceneObject board = new();

    /// <summary>Its position is the tip of its finger.</summary>
    protected readonly SceneObject hand = new SceneObject().Ordered(40).With(new Picture(Icons.Finger, 1).At(0.14f, -0.56f));

    protected static AudioStatic audio => AudioStatic.audioStatic;

    /// <summary>Lays out the board's cells, and returns the plate that holds them.</summary>
    protected Box buildBoard(int rows, int columns, float cellSize)
    {
        const float Rim = 20;
        var middle = new Vector2(columns - 1, rows - 1) / 2;
        foreach (var cell in new int[rows, columns].AllCells())
            board.Add(new GroundCell(cell).At(new Vector2(cell.y, cell.x) - middle));
        board.With(hand).Scaled(cellSize).Ordered(20);
        return new Box(FramedBoard.Navy, columns * cellSize + Rim, rows * cellSize + Rim, Rim).With(board);
    }

    /// <summary>One round of the demonstration, which first puts everything back in its place.</summary>
    protected abstract IEnumerable<Wait> demo();

    protected override void OnShown()
    {
        base.OnShown();
        Run(loop());
    }

    protected override void OnHidden() => GameStatic.pauseAllTween();

    IEnumerable<Wait> loop()
    {
        while (true)
        {
            foreach (var wait in demo())
                yield return wait;
        }
    }
}
