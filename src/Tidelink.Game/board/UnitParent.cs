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

    /// <summary>
    /// Its three layers painted as one picture, shown in their place while the tile slides as it stands: a software
    /// renderer blends each layer of every tile that moves, so a sliding tile costs one blend, not three.
    /// </summary>
    public readonly Picture spriteRendererWhole;

    /// <summary>Puts the tile back among the others once it has slid; made once, as every tile slides after every pair.</summary>
    public readonly Action sortAmongTiles;

    // The whole picture of each kind on the background of the last board that slides its tiles, painted as it opens.
    static readonly Dictionary<Sprite, Sprite> wholes = [];
    static Sprite? wholesOn;

    public UnitParent()
    {
        (Size, Tapped) = (Vector2.One, onTapped);
        sortAmongTiles = () =>
        {
            Order = 0;
            showWhole(null);
        };
        // Each layer has an order of its own, so that the same layer of all tiles is drawn in one batch.
        spriteRendererChild_0 = Add(new Picture(GameStatic.spriteBackgroundUnit, 1));
        spriteRendererSelf = Add(new Picture(GameStatic.spriteBackgroundUnit, 1) { Tint = GameStatic.colorWhite }.Ordered(1));
        spriteRendererChild_1 = Add(new Picture(null, PictureSize).At(0, PictureLift).Ordered(2));
        spriteRendererWhole = Add(new Picture(null, 1) { Visible = false }.Ordered(2));
    }

    /// <summary>Paints the whole picture of a tile of each kind on a background, for a board whose tiles slide.</summary>
    public static void paintWholes(Sprite background, IEnumerable<Sprite> kinds)
    {
        wholesOn = background;
        wholes.Clear();
        foreach (var kind in kinds)
        {
            var whole = Resources.LoadLayered(new(background), new(background, Tint: GameStatic.colorWhite), new(kind, PictureSize, new(0, PictureLift)));
            whole.Decode();
            wholes[kind] = whole;
        }
    }

    /// <summary>
    /// Slides to a point. A tile that looks as it does at rest slides as its whole picture, at the depth of the tiles'
    /// pictures, which the board puts after the resting tiles: it passes over them and under the line and the pair that
    /// fly off, and the resting tiles stay in the still picture below it. A tile in its layers (lit, fading, turned or
    /// with more on it) slides at <paramref name="depth"/>, under the resting tiles, so that the layers of tiles that
    /// cross do not mix.
    /// </summary>
    public void slideTo(Vector2 to, float seconds, int depth)
    {
        var whole = spriteRendererWhole.Visible ? spriteRendererWhole.Sprite : wholeAtRest();
        showWhole(whole);
        (slidingDepth, Order) = (depth, whole != null ? 0 : depth);
        this.MoveTo(to, seconds).Then(sortAmongTiles);
    }

    int slidingDepth;

    /// <summary>A tile lit by a hint, shuffled or changed as it slides shows its layers again, at its depth.</summary>
    protected override void OnUpdate()
    {
        if (spriteRendererWhole.Visible && wholeAtRest() != spriteRendererWhole.Sprite)
        {
            showWhole(null);
            Order = slidingDepth;
        }
    }

    /// <summary>Its whole picture where it looks as it does at rest and one was painted for it; otherwise none.</summary>
    Sprite? wholeAtRest() =>
        Children.Count == 4 && (Alpha, Scale, Rotation) == (1, Vector2.One, 0)
        && spriteRendererChild_0.Sprite is { } ground && spriteRendererChild_1.Sprite is { } kind
        && spriteRendererSelf.Sprite == ground && spriteRendererSelf.Tint == GameStatic.colorWhite
        && spriteRendererChild_0.Tint == Color.White && spriteRendererChild_1.Tint == Color.White
        && isPlain(spriteRendererChild_0) && isPlain(spriteRendererSelf) && isPlain(spriteRendererChild_1)
        && spriteRendererChild_1.Size == new Vector2(PictureSize) && spriteRendererChild_1.Position == new Vector2(0, PictureLift)
        && ground == wholesOn && wholes.TryGetValue(kind, out var whole) ? whole : null;

    // Shown or hidden for the whole, but otherwise as it stands at rest.
    bool isPlain(Picture layer) => (layer.Visible || spriteRendererWhole.Visible) && (layer.Alpha, layer.Scale, layer.Rotation) == (1, Vector2.One, 0);

    void showWhole(Sprite? whole)
    {
        // Layers that a mode hid, as a charred tile's plain one, stay hidden.
        if (whole == null && !spriteRendererWhole.Visible)
            return;
        spriteRendererWhole.Sprite = whole;
        spriteRendererWhole.Visible = whole != null;
        spriteRendererChild_0.Visible = spriteRendererSelf.Visible = spriteRendererChild_1.Visible = whole == null;
    }

    /// <summary>A tile taken again from a pool stands as a new one: what its pick, its hint and its removal changed is undone.</summary>
    public void renew()
    {
        (Rotation, Scale, Alpha, Order) = (0, Vector2.One, 1, 0);
        (isClickable, TakesPointer) = (true, true);
        showWhole(null);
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
