namespace Tidelink.Engine;

/// <summary>The root of a tree of objects, and how its units map to the window.</summary>
public sealed class Space : SceneObject
{
    readonly Func<(Matrix3x2 ToWindow, Rect Clip)> view;

    internal Space(Func<(Matrix3x2, Rect)> view) => this.view = view;

    internal Matrix3x2 ToWindow => view().ToWindow;
    internal Rect Clip => view().Clip;

    /// <summary>Shows <paramref name="height"/> units around <paramref name="center"/> in an area of the window.</summary>
    internal static Matrix3x2 Mapping(Rect area, float height, Vector2 center = default) =>
        Matrix3x2.CreateTranslation(-center) * Matrix3x2.CreateScale(area.Size.Y / height, -area.Size.Y / height)
        * Matrix3x2.CreateTranslation(area.Center);
}

/// <summary>One screen of the game: a backdrop that fills the window, the world, and the interface over both.</summary>
public sealed class Scene
{
    public const float CanvasHeight = 720;
    const float NarrowestAspect = 16f / 9, WidestAspect = 2.2f;

    internal Scene(string name)
    {
        Name = name;
        Camera = new(Math.Clamp(Stage.WindowSize.X / Stage.WindowSize.Y, NarrowestAspect, WidestAspect));
        Backdrop = new(() => (Space.Mapping(Window, CanvasHeight), Window));
        World = new(() => (Space.Mapping(Viewport, 2 * Camera.HalfHeight, Camera.Position), Viewport));
        Canvas = new(() => (Space.Mapping(Viewport, CanvasHeight), Window)) { Size = new(CanvasHeight * Camera.Aspect, CanvasHeight) };
        Spaces = [Backdrop, World, Canvas];
        FitWindow();
    }

    public string Name { get; }
    public Camera Camera { get; }

    /// <summary>720 units high and as wide as the window is now.</summary>
    public Space Backdrop { get; }

    /// <summary>Seen through the camera; one unit is a tile.</summary>
    public Space World { get; }

    /// <summary>720 units high, with the aspect that the scene started with.</summary>
    public Space Canvas { get; }

    /// <summary>The part of the window that the scene fills.</summary>
    public Rect Viewport
    {
        get
        {
            float height = Math.Min(Stage.WindowSize.Y, Stage.WindowSize.X / Camera.Aspect);
            return Rect.Around(Window.Center, new(height * Camera.Aspect, height));
        }
    }

    internal Space[] Spaces { get; }

    static Rect Window => new(default, Stage.WindowSize);

    public IEnumerable<T> All<T>() => Spaces.SelectMany(space => space.Descendants()).OfType<T>();

    public IEnumerable<SceneObject> Tagged(string tag) => All<SceneObject>().Where(each => each.Tag == tag && each.IsShown);

    internal void FitWindow() => Backdrop.Size = Stage.WindowSize * (CanvasHeight / Stage.WindowSize.Y);
}
