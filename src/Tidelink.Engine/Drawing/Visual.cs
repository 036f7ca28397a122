namespace Tidelink.Engine;

/// <summary>An object that draws something.</summary>
public abstract class Visual : SceneObject
{
    /// <summary>Multiplies this object's own colours; unlike <see cref="SceneObject.Alpha"/> it does not reach the children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>False for what draws outside its size, and so cannot be skipped when that is off screen.</summary>
    internal virtual bool StaysInBounds => true;

    internal abstract void Draw(Renderer renderer);
}
