using System.Text.Json.Nodes;

namespace Tidelink.Tests;

/// <summary>The real game on a temporary data folder, with seeded dice and a clock that moves only when told.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float Frame = 1 / 60f;

    readonly Vector2 size;
    readonly Display display;
    readonly Dictionary<string, string?> replacedResources = [];

    /// <summary>Starts on a new install at the home. Change the stores as the test needs, then <see cref="Open"/> a scene.</summary>
    public TestGame(int seed = 1, int width = 1280, int height = 720, GameOptions? options = null, Action<HeadlessHost>? beforeStart = null)
    {
        (size, Options) = (new(width, height), options ?? new());
        display = Display.Open(size);
        Host = new(Directory.CreateTempSubdirectory("tidelink-").FullName, seed);
        beforeStart?.Invoke(Host);
        Start();
    }

    public HeadlessHost Host { get; }
    public GameOptions Options { get; }
    public string SceneName => Stage.Scene.Name;
    public PanelParent Panel => PanelParent.panelParentStatic!;
    public ConnectParent Manager => Panel.connectParent;

    /// <summary>The names of the effects played so far.</summary>
    public IEnumerable<string> Sounds => Host.Voices.Where(voice => voice.Path.StartsWith("Sound/")).Select(voice => Path.GetFileName(voice.Path));

    public bool IsMusicPlaying => Host.Voices.Any(voice => voice.Path.StartsWith("Music/") && voice is { IsPaused: false, IsStopped: false });

    /// <summary>Every text on the screen.</summary>
    public IEnumerable<string> Texts => Shown<Label>().Select(label => label.Text.ToString());

    public IEnumerable<T> Shown<T>() where T : SceneObject => Stage.Scene.All<T>().Where(each => each.IsShown);

    public T The<T>() where T : SceneObject => Shown<T>().Single();

    public void Open(string scene)
    {
        Stage.Load(scene);
        Stage.Step(0);
    }

    /// <summary>Quits as the window's close button does, and starts again on the same data folder.</summary>
    public void Restart()
    {
        Stage.Close();
        Start();
    }

    /// <summary>Starts again on the same data folder as after a kill or a power cut: nothing of the quit runs.</summary>
    public void RestartAfterAKill() => Start();

    public void Resize(int width, int height) => display.Resize(new(width, height));

    public void Wait(float seconds, float frame = Frame)
    {
        for (int frames = (int)MathF.Ceiling(seconds / frame - 0.001f); frames > 0; frames--)
            Stage.Step(frame);
    }

    /// <summary>Returns the seconds it took.</summary>
    public float WaitUntil(Func<bool> condition, float atMost = 30, float frame = Frame)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * frame < atMost, $"Nothing came of waiting {atMost} s in {SceneName}.");
            Stage.Step(frame);
        }
        return frames * frame;
    }

    public string DataFile(string name) => Path.Combine(Host.DataFolder, name);

    /// <summary>A number as it stands in a save file.</summary>
    public int Saved(string key, string file = "Data.json") => (int)JsonNode.Parse(File.ReadAllText(DataFile(file)))![key]!;

    /// <summary>Replaces a level file, or with null removes it, until the test ends.</summary>
    public void ReplaceLevel(string resource, string? text)
    {
        string file = Path.Combine(Host.ResourceFolder, resource + ".json");
        replacedResources.TryAdd(file, File.Exists(file) ? File.ReadAllText(file) : null);
        WriteOrDelete(file, text);
    }

    /// <summary>Writes the frame as a PNG into the folder that TIDELINK_SHOTS names; without it, does nothing.</summary>
    public void Screenshot(string name)
    {
        if (Environment.GetEnvironmentVariable("TIDELINK_SHOTS") is { Length: > 0 } folder)
            display.Capture(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
    }

    public void Dispose()
    {
        Stage.Close();
        display.Dispose();
        foreach (var (file, text) in replacedResources)
            WriteOrDelete(file, text);
        Directory.Delete(Host.DataFolder, recursive: true);
    }

    static void WriteOrDelete(string file, string? text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (text == null)
            File.Delete(file);
        else
            File.WriteAllText(file, text);
    }

    void Start()
    {
        StaticState.Reset();
        Host.HasQuit = false;
        Host.Voices.Clear();
        GameApp.Start(Host, Options, size);
    }
}
