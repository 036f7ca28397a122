namespace Tidelink.Game.TileMatch;

/// <summary>A round tile, so that it clears its neighbours in every bend.</summary>
public sealed class Unit : SceneObject
{
    public const float diameter = 0.92f;

    const float PictureSize = 0.7f, SizeInTray = 1.2f, timeUntilClickable = 0.5f, timeFade = 1;
    const float TrembleDegrees = 16, TrembleRate = 24;

    static readonly Color color = new(0.5f, 0.5f, 0.5f);

    /// <summary>Under a tile in the tray; it shows only once a tile is taken.</summary>
    public static readonly Sprite shadow = Icons.Named("TileMatch/shadow");

    public int level;

    readonly Picture spriteUnit, spriteAnimal, spriteShadow;
    GameManager gameManager = null!;

    // A moment and not a routine, which a pause would end by hiding the board.
    double clickableFrom;

    // The ride, kept so that a tile used again makes no new delegate.
    readonly Action<float> rideStep;
    Conveyor belt = null!;
    float rideStart, rideLength;

    public Unit()
    {
        (Tag, Size, Tapped) = (GameStatic.Tag_Unit, Vector2.One, onTapped);
        spriteUnit = Add(new Picture(null, diameter));
        spriteShadow = Add(new Picture(shadow, 0.9f, 0.4f) { Fit = PictureFit.Stretch }.At(0, -0.33f).Hidden());
        spriteAnimal = Add(new Picture(null, PictureSize).At(0, 0.02f).Ordered(1));
        rideStep = rideTo;
    }

    public bool isClickable => TakesPointer && Clock.Now >= clickableFrom;

    /// <summary>Readies the tile, new or used again, to come out on a belt.</summary>
    public void setData(GameManager gameManager, Sprite imageUnit, Sprite imageAnimal, int level)
    {
        (this.gameManager, this.level) = (gameManager, level);
        (Scale, Alpha, Order, TakesPointer) = (Vector2.One, 1, 0, true);
        (spriteUnit.Visible, spriteShadow.Visible) = (true, false);
        (spriteAnimal.Rotation, spriteAnimal.Scale) = (0, Vector2.One);
        (spriteUnit.Sprite, spriteAnimal.Sprite) = (imageUnit, imageAnimal);
        clickableFrom = Clock.Now + timeUntilClickable;
    }

    /// <summary>Rides the rest of the belt, trembling on the last stretch.</summary>
    public Tween ride(Conveyor belt, float start)
    {
        (this.belt, rideStart, rideLength) = (belt, start, belt.path.Length);
        Position = belt.path.PointAt(start);
        return this.Animate((rideLength - start) / belt.speed, rideStep).Eased(Ease.Linear);
    }

    void rideTo(float t)
    {
        float distance = float.Lerp(rideStart, rideLength, t);
        float fright = Math.Max(0, 1 - (rideLength - distance) / Conveyor.lengthDanger);
        Position = belt.path.PointAt(distance);
        spriteAnimal.Rotation = TrembleDegrees * fright * MathF.Sin(TrembleRate * distance / belt.speed);
    }

    public void fadeUnit()
    {
        spriteUnit.TintTo(color, timeFade);
        spriteAnimal.TintTo(color, timeFade);
    }

    void onTapped()
    {
        if (!isClickable || !gameManager.isClickable || GameStatic.isPause)
            return;
        (spriteUnit.Visible, spriteShadow.Visible, TakesPointer) = (false, true, false);
        spriteAnimal.Rotated(0).ScaleTo(SizeInTray, TileTray.timeMoveToQueue).Eased(Ease.OutBack);
        gameManager.clickUnit(this, level);
    }
}
