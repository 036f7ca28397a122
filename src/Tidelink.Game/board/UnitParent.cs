namespace Tidelink.Game;

/// <summary>A tile of a connect board.</summary>
public class UnitParent : SceneObject
{
    const float PictureSize = 0.79f, PictureLift = 0.035f;

    /// <summary>The background that takes the selection and hint tints; it is translucent, so a plain one lies under it.</summary>
    public readonly Picture spriteRendererSelf;
    public readonly Picture spriteRendererChild_0;

    /// <summary>The picture of the tile's kind.</summary>
    public readonly Picture spriteRendererChild_1;

    public int x, y;
    public bool isClickable = true;
    public ConnectParent connectParent = null!;

    /// <summary>Puts the tile back among the others once it has slid; made once, as every tile slides after every pair.</summary>
    public readonly Action sortAmongTiles;

    public UnitParent()
    {
        (Size, Tapped) = (Vector2.One, onTapped);
        sortAmongTiles = () => Order = 0;
        // Each layer has an order of its own, so that the same layer of all tiles is drawn in one batch.
        spriteRendererChild_0 = Add(new Picture(GameStatic.spriteBackgroundUnit, 1));
        spriteRendererSelf = Add(new Picture(GameStatic.spriteBackgroundUnit, 1) { Tint = GameStatic.colorWhite }.Ordered(1));
        spriteRendererChild_1 = Add(new Picture(null, PictureSize).At(0, PictureLift).Ordered(2));
    }

    /// <summary>A tile taken again from a pool stands as a new one: what its pick, its hint and its removal changed is undone.</summary>
    public void renew()
    {
        (Rotation, Scale, Alpha, Order) = (0, Vector2.One, 1, 0);
        (isClickable, TakesPointer) = (true, true);
        spriteRendererSelf.Tint = GameStatic.colorWhite;
        spriteRendererSelf.Alpha = spriteRendererChild_0.Alpha = 1;
        spriteRendererChild_1.KillTweens();
        spriteRendererChild_1.Scaled(1).Ordered(2);
    }

    public void setData(int x, int y, ConnectParent connectParent, Sprite? sprite)
    {
        (this.x, this.y, this.connectParent) = (x, y, connectParent);
        setSpriteAnimal(sprite);
    }

    public Sprite? getSpriteAnimal() => spriteRendererChild_1.Sprite;

    public void setSpriteAnimal(Sprite? sprite) => spriteRendererChild_1.Sprite = sprite;

    /// <summary>The tile is out of play; only its picture is left, for the effect.</summary>
    public virtual void setCanNotClick()
    {
        isClickable = TakesPointer = false;
        spriteRendererSelf.Alpha = spriteRendererChild_0.Alpha = 0;
    }

    public virtual void setNewPosition(int xNew, int yNew) => (x, y) = (xNew, yNew);

    public virtual void setNewPosition(bool isValueBool) { }

    public virtual void setOrderLayerOverAllUnit() => Order += 10;

    protected virtual void onTapped()
    {
        if (isClickable && connectParent.isClickable)
            connectParent.tapCell(x, y);
    }
}
