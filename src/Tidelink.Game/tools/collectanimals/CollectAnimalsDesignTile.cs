/*
 * Shows one cell of the grid and carries a tap to its manager. setData must run before the first
 * tap, because it supplies the manager and the position. The tile remembers no value: the
 * manager's matrix does.
 */
namespace Tidelink.Game.CollectAnimals;

/// <summary>A cell of the collect-animals designer. A tap paints it with the chosen brush.</summary>
public sealed class CollectAnimalsDesignTile(float size) : DesignCell(size)
{
    static readonly Sprite spriteIce = Icons.Named("Tools/ice"), spriteSnow = Icons.Named("Tools/snow");

    CollectAnimalsDesignManager manager = null!;
    int row, col;

    public static Sprite? spriteOf(ToolDesign value) => value switch
    {
        ToolDesign.Animal => spriteAnimal,
        ToolDesign.Wall => spriteWall,
        ToolDesign.Ice => spriteIce,
        ToolDesign.Snow => spriteSnow,
        _ => null,
    };

    public void setData(CollectAnimalsDesignManager manager, int row, int col, ToolDesign value)
    {
        (this.manager, this.row, this.col, Name) = (manager, row, col, $"{row}_{col}");
        paint(value);
    }

    public void clickTile()
    {
        paint(manager.toolDesign);
        manager.clickTile(row, col, manager.toolDesign);
    }

    protected override void onTapped() => clickTile();

    /// <summary>
    /// An animal is a mark on the default ground. Other values fill the ground alone, and show then
    /// clears the mark, so no old animal stays on top.
    /// </summary>
    void paint(ToolDesign value)
    {
        if (value == ToolDesign.Animal)
            show(spriteDefault, spriteAnimal);
        else
            show(spriteOf(value));
    }
}
