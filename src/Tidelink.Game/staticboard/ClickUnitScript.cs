namespace Tidelink.Game;

/// <summary>A tile of the static board. Its name, row_column, tells it its cell.</summary>
public sealed class ClickUnitScript : UnitParent
{
    public ClickUnitScript(IReadOnlyList<Sprite> spritesColor) =>
        spriteRendererSelf.Sprite = spriteRendererChild_0.Sprite = spritesColor[GameStatic.settingSpec.iColor];

    protected override void OnStart()
    {
        string[] cell = Name.Split('_');
        setNewPosition(int.Parse(cell[0]), int.Parse(cell[1]));
    }

    protected override void onTapped()
    {
        if (isClickable && ConnectStatic.isClickable)
            ConnectStatic.tapCell(x, y);
    }
}
