using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>The frame loop and the current scene. A host opens it, then steps and draws it until the game quits.</summary>
public static class Stage
{
    // Made at the first frame: its paints ask Skia for the default font, which waits until the font manager has read the
    // system's fonts, and a host may open the stage on another thread long before that.
    static Renderer? renderer;
    static readonly List<SceneObject> Shown = [];
    static IReadOnlyDictionary<string, Action<Scene>> catalogue = null!;
    static string? nextScene;

    static Renderer Renderer => renderer ??= new();

    /// <summary>
    /// Whether what stands still is drawn from pictures of the window; off, each frame is drawn as it comes, which is how
    /// the pictures must look.
    /// </summary>
    public static bool KeepsStillPictures
    {
        get => Renderer.KeepsStill;
        set => Renderer.KeepsStill = value;
    }

    public static IHost Host { get; private set; } = null!;
    public static Scene Scene { get; private set; } = null!;
    public static Camera Camera => Scene.Camera;
    public static Vector2 WindowSize { get; private set; } = new(1280, 720);

    /// <summary>A scene has been asked for. The old one takes no more input.</summary>
    public static bool IsLeaving => nextScene != null;

    /// <summary>Objects that were added and have not yet been told so, in the order they came.</summary>
    internal static List<SceneObject> Arrivals { get; } = [];

    public static void Open(IHost host, IReadOnlyDictionary<string, Action<Scene>> scenes, Vector2 windowSize)
    {
        ReleaseScene();
        // A new host may draw into a new window.
        renderer?.Forget(windowToo: true);
        (Host, catalogue, WindowSize, nextScene) = (host, scenes, windowSize, null);
        Dice.Cosmetic = new(0);
        Clock.Reset();
        Toast.Clear();
        Preferences.Load();
        Scene = new("");
    }

    /// <summary>Replaces the scene within this frame. When several are asked for, the first one counts.</summary>
    public static void Load(string name) =>
        nextScene ??= catalogue.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.");

    public static void Resize(Vector2 windowSize)
    {
        WindowSize = Vector2.Max(windowSize, Vector2.One);
        Scene.FitWindow();
        Slab.ReleaseAll();
    }

    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        if (!IsLeaving)
        {
            StartArrivals();
            Input.Update();
            Tween.UpdateAll();
            Routine.ResumeAll();
            // What a tween or a routine has just added must start before its first update.
            StartArrivals();
            ForEachShown(static each => each.OnUpdate());
            Toast.Update();
            EndFrame();
        }
        while (nextScene is { } name)
        {
            ReleaseScene();
            nextScene = null;
            catalogue[name](Scene = new(name));
            EndFrame();
        }
    }

    /// <summary>Decodes the pictures that the scene shows, side by side, rather than one after another as the first frame draws them.</summary>
    public static void DecodeShownPictures()
    {
        Sprite[] sprites = [.. Scene.All<Picture>().Where(picture => picture.IsShown).Select(picture => picture.Sprite).OfType<Sprite>().Distinct()];
        Task.WaitAll([.. sprites.Select(sprite => Task.Run(() => _ = sprite.Image))]);
    }

    /// <summary>
    /// Readies what the first frames of play would otherwise make as they go: the lists that draw the scene and find what
    /// a press falls on, with room for the objects that play will add, the filters of the tints that it will show, and
    /// the counts that will change.
    /// </summary>
    public static void PrepareForPlay(int objectsToCome, params ReadOnlySpan<Color> tints)
    {
        int objects = Scene.Spaces.Sum(space => space.Descendants().Count()) + objectsToCome;
        Input.Prepare(objectsToCome);
        Shown.EnsureCapacity(objects);
        SceneObject.ReserveTelling(objects);
        Renderer.Prepare([.. Scene.Spaces, Toast.Space], objectsToCome, tints);
        foreach (var label in Scene.All<Label>())
            label.ReadyForNumbers();
    }

    /// <summary>Paints ahead what a group, perhaps hidden, would show, so that its first frame makes nothing.</summary>
    public static void PaintAhead(SceneObject group)
    {
        if (group.Root is Space space)
            Renderer.PaintAhead(group, space);
    }

    // The scene's spaces and then the toasts', kept from frame to frame.
    static Space[] drawnSpaces = [];

    public static void Draw(SKCanvas canvas)
    {
        if (drawnSpaces.Length != Scene.Spaces.Length + 1 || drawnSpaces[0] != Scene.Spaces[0])
            drawnSpaces = [.. Scene.Spaces, Toast.Space];
        Renderer.DrawFrame(canvas, drawnSpaces, new SKColor(0x6C, 0xCB, 0xF7));
    }

    /// <summary>The application is ending: the scene gets its last chance to save.</summary>
    public static void Close()
    {
        ForEachShown(static each => each.OnQuit());
        ReleaseScene();
    }

    internal static void ForEachShown(Action<SceneObject> visit)
    {
        Shown.Clear();
        foreach (var space in Scene.Spaces)
            space.CollectShown(Shown);
        foreach (var each in Shown)
        {
            if (each.IsShown)
                visit(each);
        }
    }

    static void EndFrame()
    {
        StartArrivals();
        Routine.ResumeAtEndOfFrame();
        StartArrivals();
    }

    static void StartArrivals()
    {
        // An arrival that starts may add others, which come after it in the same pass.
        for (int i = 0; i < Arrivals.Count; i++)
            Arrivals[i].NotifyShownOrHidden();
        Arrivals.Clear();
    }

    static void ReleaseScene()
    {
        Input.Reset();
        foreach (var space in Scene?.Spaces ?? [])
            space.Destroy();
        Arrivals.Clear();
        Shown.Clear();
        Routine.Clear();
        Tween.Clear();
        Log.DropListeners();
        Resources.ReleasePixels();
        Slab.ReleaseAll();
        Label.ReleaseSpare();
        Fonts.ReleaseGlyphsIfMany();
        renderer?.Forget(windowToo: false);
    }
}
