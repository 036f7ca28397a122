namespace Tidelink.Tests;

/// <summary>Boards written as text: rows between slashes, a dot for empty, # for a wall, and a letter for each kind.</summary>
public static class Boards
{
    /// <summary>The text gives the inner cells; the empty ring is added.</summary>
    public static int[,] Parse(string text)
    {
        string[] rows = text.Split('/');
        var levels = new int[rows.Length + 2, rows[0].Length + 2];
        foreach (var cell in levels.InnerCells())
            levels.At(cell) = rows[cell.x - 1][cell.y - 1] switch { '.' => Cells.Empty, '#' => Cells.Wall, var kind => kind - 'a' + 1 };
        return levels;
    }

    public static string Print(int[,] levels) =>
        string.Join('/', levels.InnerCells().GroupBy(cell => cell.x).Select(row => string.Concat(row.Select(cell =>
            levels.At(cell) switch { Cells.Empty => '.', Cells.Wall => '#', var level => (char)('a' + level - 1) }))));
}

/// <summary>A level game on a board that the test dictates.</summary>
public sealed class FixedBoard(string text, bool packs = false, bool countsDown = false, bool deals = false) : ConnectParent
{
    /// <summary>What the mode's bonus of a pair does.</summary>
    public Action? bonus;

    /// <param name="countsDown">Takes the flow that counts the tiles down and adds no time.</param>
    /// <param name="deals">Deals the kinds as a game does, two of each, and keeps only where the tiles lie.</param>
    public static FixedBoard Open(TestGame game, string text, bool packs = false, bool countsDown = false, bool deals = false)
    {
        game.Open("Game");
        Stage.Scene.World.DestroyChildren();
        Stage.Scene.Canvas.DestroyChildren();
        var manager = new FixedBoard(text, packs, countsDown, deals);
        GameScene.Build(Stage.Scene, manager, Hud.LevelGame);
        game.Wait(TestGame.Frame);
        return manager;
    }

    public override void connect()
    {
        if (packs)
            connectRoadMap();
        else if (countsDown)
            connect_HaveBonus_NotTime();
        else
            base.connect();
    }

    protected override void bonusConnect() => bonus?.Invoke();

    public override void gameOver()
    {
        loseSharedLevel();
        base.gameOver();
    }

    protected override void setUp()
    {
        var levels = Boards.Parse(text);
        var plan = new BoardPlan(levels.GetLength(0), levels.GetLength(1), cell => new(cell.y, -cell.x))
        {
            CodeOf = cell => levels.At(cell) switch { Cells.Empty => CellCode.Empty, Cells.Wall => CellCode.Wall, _ => CellCode.Tile },
        };
        layOutBoard(plan);
        if (deals)
        {
            fillBoard(plan, divide: 2, GameStatic.getSpriteNeed);
        }
        else
        {
            spriteAnimalNeed = GameStatic.getSpriteNeed(26);
            spawnCells(plan, [.. levels.TileCells().Select(cell => levels.At(cell) - 1)]);
        }
        showLevel(1);
        setProcessTimeLeft(100);
    }
}
