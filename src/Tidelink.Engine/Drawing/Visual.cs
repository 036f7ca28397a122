namespace Tidelink.Engine;

public abstract class Visual : SceneObject
{
    /// <summary>Multiplies this object's own colours; unlike <see cref="SceneObject.Alpha"/> it does not reach the children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>False for what draws outside its size, and so cannot be skipped when that is off screen.</summary>
    internal virtual bool StaysInBounds => true;

    /// <summary>
    /// What its drawing depends on besides its place and opacity; the same look in the same place draws the same pixels.
    /// Null for what changes by itself from frame to frame.
    /// </summary>
    internal virtual int? Appearance => HashCode.Combine(Tint, Size);

    /// <summary>
    /// Pixels past its area that it may shade: a shape smoothed at its edges reaches into the pixels that its edge
    /// crosses; what is drawn without smoothing shades only the pixels whose centres lie inside it.
    /// </summary>
    internal virtual float SoftEdge => 1;

    /// <summary>Where it draws, in its own units with y up, or null where that is not known.</summary>
    internal virtual Rect? DrawnArea => StaysInBounds ? Rect.Around(default, Size) : null;

    /// <summary>
    /// The parts of its drawn area that it draws in, in its own units with y up, where those are far fewer pixels than
    /// the whole, as along a line that bends round a board; none where it draws over all of its area.
    /// </summary>
    internal virtual int Parts => 0;

    internal virtual Rect Part(int index) => default;

    // The renderer's record of how this looked when last drawn, and for how many frames in a row it has looked so.
    internal int drawnAs;
    internal int unchangedFrames;

    // How it was painted into the still picture below: which painting, how it looked, the squares that it covered and
    // its place in order; and the last frame whose changes were looked for in it.
    internal int keptIn, keptAs, keptIndex, seenIn;
    internal SkiaSharp.SKRectI keptArea;

    internal abstract void Draw(Renderer renderer);
}
