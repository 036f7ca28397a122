namespace Tidelink.Game.unblock;

/// <summary>A cell of the unblock maker. A tap paints it with the chosen brush.</summary>
public sealed class MakeLevel_Unblock_Button : DesignCell
{
    /// <summary>Brushes for sketching the block's way. They change what a cell shows and never its code.</summary>
    public const int pathMark = 7, noMark = 8;

    public static readonly Color colorPath = new(0, 1, 0);
    public static readonly Sprite spritePathFake = Effects.Dot;

    readonly int index;

    public MakeLevel_Unblock_Button(int index, int value)
    {
        this.index = index;
        paint(value);
    }

    protected override void onTapped()
    {
        var controller = GameStatic.getGameController<MakeLevel_Unblock>();
        switch (controller.currentValue)
        {
            case pathMark:
                show(spritePathFake);
                cellSprite.Tint = colorPath;
                break;
            case noMark:
                show(null);
                break;
            case var value:
                controller.sendData(index);
                paint(value);
                break;
        }
    }

    void paint(int value)
    {
        var picture = MakeLevel_Unblock.getSprite(value);
        if (picture == null || value is UnblockCode.Wall or UnblockCode.Block)
            show(picture);
        else
            show(spriteDefault, picture);
    }
}
