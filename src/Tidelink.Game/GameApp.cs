namespace Tidelink.Game;

/// <summary>What the command line can set.</summary>
public sealed record GameOptions
{
    public string Scene { get; init; } = "Home";
    public string? ToolOutput { get; init; }
    public string? RenameDir { get; init; }
    public string? StoreLink { get; init; }
    public string? StorePage { get; init; }
}

public static class GameApp
{
    /// <summary>Reads the saves and builds the first scene. From here on the host steps the stage.</summary>
    public static void Start(IHost host, GameOptions options, Vector2 windowSize)
    {
        Prepare(host, options, windowSize);
        Begin(options);
    }

    /// <summary>Reads the saves. It asks nothing of the host's window or speakers, so a host may run it while they open.</summary>
    public static void Prepare(IHost host, GameOptions options, Vector2 windowSize)
    {
        Stage.Open(host, Catalogue.Scenes, windowSize);
        GameStatic.options = options;
        Catalogue.RegisterTemplates();
        InitFilesScript.Start();
    }

    /// <summary>Builds the first scene, once <see cref="Prepare"/> is done.</summary>
    public static void Begin(GameOptions options)
    {
        Stage.Load(options.Scene);
        Stage.Step(0);
    }
}
