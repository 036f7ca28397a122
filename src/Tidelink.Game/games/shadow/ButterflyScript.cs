namespace Tidelink.Game.Shadow;

/// <summary>Two wings that have found each other, and flutter off the screen.</summary>
public sealed class ButterflyScript : SceneObject
{
    const float timeFly = 1.3f, timeWingBeat = 0.26f, timeLinger = 0.1f;
    const float WingSquare = 1.25f, FadedAlpha = 0.3f;

    /// <summary>Beyond the top and the sides of the widest view.</summary>
    static readonly Vector2[] arrDirection = [new(-14, 1), new(-13, 6), new(-7, 8), new(0, 8), new(7, 8), new(13, 6), new(14, 1)];

    readonly Picture spriteRendererLeft = new(null, WingSquare), spriteRendererRight = new(null, WingSquare) { Scale = new(-1, 1) };

    public ButterflyScript() =>
        this.With(spriteRendererLeft.At(-WingSquare * 0.48f, 0), spriteRendererRight.At(WingSquare * 0.48f, 0)).Ordered(20);

    public void setData(Sprite? spriteLeft, float timeDelay)
    {
        spriteRendererLeft.Sprite = spriteRendererRight.Sprite = spriteLeft;
        After(timeDelay, fly);
        Destroy(timeFly + timeDelay + timeLinger);
    }

    void fly()
    {
        var target = Dice.Pick(arrDirection);
        var way = target - Position;
        Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - 90;
        // A slow start gives the player a moment to see the whole butterfly.
        this.MoveTo(target, timeFly).Eased(Ease.In);
        this.FadeTo(FadedAlpha, timeFly).Eased(Ease.In);
        this.ScaleTo(new Vector2(0.45f, 1), timeWingBeat).Eased(Ease.Pulse).Looped();
    }
}
