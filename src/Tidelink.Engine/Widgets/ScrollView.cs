namespace Tidelink.Engine;

/// <summary>A window onto larger content that scrolls by wheel and by drag, with a bar that shows how much more there is.</summary>
public class ScrollView : SceneObject
{
    const float BarWidth = 8;
    const float Friction = 4.5f;
    const float SpeedPerNotch = 620;

    readonly Vector2 along;
    readonly Box track, thumb;
    float speed, grip, offsetLastFrame;
    bool isHeld, isHeldByBar;

    public ScrollView(SceneObject content, float width, float height, bool isHorizontal, Color barColor)
    {
        (Size, TakesPointer, ClipsChildren) = (new(width, height), true, true);
        along = isHorizontal ? -Vector2.UnitX : Vector2.UnitY;
        Content = Add(content);
        track = Add(new Box(barColor.WithAlpha(barColor.A * 0.25f), 0, 0, BarWidth));
        thumb = track.Add(new Box(barColor, 0, 0, BarWidth));
    }

    public SceneObject Content { get; }

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset { get; set; }

    /// <summary>The offset as the content's displacement, for keeping between visits.</summary>
    public Vector2 ContentOffset
    {
        get => along * Offset;
        set => Offset = Vector2.Dot(value, along);
    }

    public float MaxOffset => Math.Max(0, Length(Content.Size) - Length(Size));
    public bool CanScroll => MaxOffset > 0;

    /// <summary>Scrolls an object of the content to the middle, as far as the content's ends allow.</summary>
    public void Reveal(SceneObject inner)
    {
        float distance = Vector2.Dot(PositionOf(inner), along);
        (Offset, speed) = (Offset - distance, 0);
    }

    /// <summary>Glides on as by notches of the wheel; positive is towards the start.</summary>
    public void Roll(float notches) => speed -= notches * SpeedPerNotch;

    protected override void Arrange()
    {
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        Content.Position = along * (Offset - MaxOffset / 2);

        track.Visible = CanScroll;
        if (!CanScroll)
            return;
        Vector2 lengthwise = Vector2.Abs(along), crosswise = Vector2.One - lengthwise;
        float room = Length(Size) - 4 * BarWidth, share = room * Length(Size) / Length(Content.Size);
        track.Size = lengthwise * room + crosswise * BarWidth;
        track.Position = crosswise * new Vector2(1, -1) * (Size / 2 - new Vector2(BarWidth));
        thumb.Size = lengthwise * share + crosswise * BarWidth;
        thumb.Position = along * (room - share) * (0.5f - Offset / MaxOffset);
    }

    protected internal override void OnUpdate()
    {
        float delta = Clock.RealDelta;
        if (isHeld && delta > 0)
        {
            speed = float.Lerp(speed, (Offset - offsetLastFrame) / delta, 0.5f);
        }
        else if (Math.Abs(speed) > 1)
        {
            float wanted = Offset + speed * delta;
            Offset = Math.Clamp(wanted, 0, MaxOffset);
            speed = Offset == wanted ? speed * MathF.Exp(-Friction * delta) : 0;
        }
        offsetLastFrame = Offset;
    }

    protected internal override void OnPress(Vector2 pixel)
    {
        (isHeld, speed) = (true, 0);
        isHeldByBar = CanScroll && Rect.Around(default, track.Size).Grown(BarWidth / 2).Contains(track.FromWindow(pixel));
        // A press on the bar beside the thumb brings the thumb there.
        bool jumps = isHeldByBar && Length(thumb.FromWindow(pixel)) > Length(thumb.Size) / 2;
        grip = jumps ? MaxOffset / 2 : Offset - Pull(pixel);
        OnDrag(pixel);
    }

    protected internal override void OnDrag(Vector2 pixel) => Offset = Math.Clamp(grip + Pull(pixel), 0, MaxOffset);

    protected internal override void OnRelease(Vector2 pixel) => (isHeld, speed) = (false, isHeldByBar ? 0 : speed);

    protected internal override void OnPressCancelled() => (isHeld, speed) = (false, 0);

    // The content follows the pointer; the thumb does too, which moves the content the other way and farther.
    float Pull(Vector2 pixel) =>
        Vector2.Dot(FromWindow(pixel), along) * (isHeldByBar ? -MaxOffset / Length(track.Size - thumb.Size) : 1);

    float Length(Vector2 size) => Math.Abs(Vector2.Dot(size, along));
}
