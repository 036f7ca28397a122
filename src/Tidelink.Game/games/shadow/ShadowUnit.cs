namespace Tidelink.Game.Shadow;

/// <summary>A tile that shows its picture as it is, or as the partner: in black, or mirrored into a right wing.</summary>
public sealed class ShadowUnit : UnitParent
{
    const float WingSquare = 1.08f, WingScale = 0.75f, WingOffset = 0.208f;

    /// <summary>A wing fills most of its square, and would hang over the tile's edge if its mount did not lean the other way.</summary>
    static readonly Vector2 MountShift = new(-0.18f, 0.035f);

    readonly bool isButterfly;
    readonly SceneObject mount = new();

    public ShadowUnit(bool isButterfly)
    {
        this.isButterfly = isButterfly;
        if (isButterfly)
            Add(mount).Add(spriteRendererChild_1.Sized(WingSquare, WingSquare));
    }

    public override void setNewPosition(bool isShadow)
    {
        if (isButterfly)
            setPositionButterfly(isRight: isShadow);
        else
            spriteRendererChild_1.Tint = isShadow ? Color.Black : Color.White;
        spriteRendererSelf.Tint = GameStatic.colorWhite;
    }

    public void setPositionButterfly(bool isRight)
    {
        float side = isRight ? 1 : -1;
        mount.Position = MountShift * new Vector2(side, 1);
        spriteRendererChild_1.Position = new(side * WingOffset, 0);
        spriteRendererChild_1.Scale = new(-side * WingScale, WingScale);
    }
}
