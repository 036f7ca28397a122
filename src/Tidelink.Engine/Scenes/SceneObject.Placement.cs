namespace Tidelink.Engine;

/// <summary>Points of a parent's rectangle, from -1 to 1 on each axis.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(-1, 1), Top = new(0, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(-1, 0), Center = new(0, 0), Right = new(1, 0);
    public static readonly Vector2 BottomLeft = new(-1, -1), Bottom = new(0, -1), BottomRight = new(1, -1);
}

// Where an object stands. In every space y is up, and a position is the object's centre.
public partial class SceneObject
{
    // Shakes are offsets of their own, so they never disturb the values that the game reads and tweens.
    public Vector2 PositionShake { get; internal set; }
    public float RotationShake { get; internal set; }
    public float ScaleShake { get; internal set; }

    public Vector2 Position { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis.</summary>
    public float Turn { get; set; }

    /// <summary>The rectangle that is drawn, pressed and laid out.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the parent from which the position counts. An anchored child is left alone by a <see cref="Flow"/>.</summary>
    public Vector2? AnchoredTo { get; set; }

    /// <summary>Takes its parent's size.</summary>
    public bool Stretches { get; set; }

    /// <summary>Adds to the parent's order; higher is drawn later, and equals are drawn in tree order.</summary>
    public int Order { get; set; }

    /// <summary>Fades the object and all below it.</summary>
    public float Alpha { get; set; } = 1;

    public bool IgnoresParentAlpha { get; set; }
    public bool ClipsChildren { get; set; }

    /// <summary>The position in the object's space, world or canvas.</summary>
    public Vector2 WorldPosition
    {
        get => ToSpace.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    /// <summary>The object's rectangle in window pixels.</summary>
    public Rect WindowBounds
    {
        get
        {
            Root.ArrangeAll();
            return Rect.Around(default, Size).Transformed(ToWindowMatrix);
        }
    }

    internal Matrix3x2 DrawnMatrix =>
        Compose(Scale * (1 + ScaleShake), Rotation + RotationShake, AnchorPoint + Position + PositionShake);

    internal SceneObject Root => Parent?.Root ?? this;
    Vector2 AnchorPoint => AnchoredTo is { } anchor && Parent != null ? anchor * Parent.Size / 2 : default;
    Matrix3x2 ToSpace => Compose(Scale, Rotation, AnchorPoint + Position) * (Parent?.ToSpace ?? Matrix3x2.Identity);
    Matrix3x2 ToWindowMatrix => ToSpace * (Root is Space space ? space.ToWindow : Matrix3x2.Identity);

    /// <summary>A point of the object's space as seen from the object.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => Untransform(worldPoint, ToSpace);

    /// <summary>A window pixel as seen from the object.</summary>
    public Vector2 FromWindow(Vector2 pixel) => Untransform(pixel, ToWindowMatrix);

    /// <summary>Where another object appears as seen from this one, even from another space.</summary>
    public Vector2 PositionOf(SceneObject other) => FromWindow(other.WindowBounds.Center);

    /// <summary>Lays out the children, which have laid out their own.</summary>
    protected virtual void Arrange() { }

    /// <summary>Lays out this object and all below it. Every frame does so; call it when a size is needed or changed sooner.</summary>
    public void ArrangeAll()
    {
        foreach (var child in children)
        {
            if (child.Visible && !child.Stretches)
                child.ArrangeAll();
        }
        Arrange();
        foreach (var child in children)
        {
            if (!child.Visible || !child.Stretches)
                continue;
            child.Size = Size;
            child.ArrangeAll();
        }
    }

    internal static Vector2 Untransform(Vector2 point, in Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : new(float.MaxValue);

    Matrix3x2 Compose(Vector2 scale, float rotation, Vector2 position)
    {
        if (Turn != 0)
            scale.X *= MathF.Cos(float.DegreesToRadians(Turn));
        var (sin, cos) = rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(rotation));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
