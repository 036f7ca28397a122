/*
 * Turns the program's arguments into a Launch, or into an OptionException whose message names the
 * first thing wrong. Parse declares the options, lets System.CommandLine read the line, and then
 * checks what the library cannot know: that the scene exists, that folders are not empty text and
 * that the size is within bounds.
 */
using System.CommandLine;
using Tidelink.Game;

namespace Tidelink.Desktop;

/// <param name="Size">The window's size from the command line; by default it follows the screen.</param>
public sealed record Launch(GameOptions Game, string? DataFolder, (int Width, int Height)? Size);

public sealed class OptionException(string message) : Exception(message);

static class CommandLine
{
    public const int LeastWidth = 640, LeastHeight = 360;
    const int MostPixels = 8192;

    /// <summary>Null when the line only asked for help or the version, which has then been printed.</summary>
    public static Launch? Parse(string[] args)
    {
        var scene = Text("--scene", "NAME", "Open this scene instead of the home.");
        var dataDir = Text("--data-dir", "DIR", "Where saves live; by default the user's data folder.");
        var size = Text("--size", "WxH", "The window's size; by default 1280x720, grown as far as the screen's scale asks.");
        var toolOutput = Text("--tool-output", "DIR", "The folder that the level-design tools write to.");
        var renameDir = Text("--rename-dir", "DIR", "The folder whose files the renamer numbers.");
        var storeLink = Text("--store-link", "PREFIX", "The store's address for rating the game.");
        var storePage = Text("--store-page", "PREFIX", "The store's web page for sharing the game.");
        var root = new RootCommand("Tidelink, a tile-connect puzzle game.") { scene, dataDir, size, toolOutput, renameDir, storeLink, storePage };
        // Does nothing when run; it gives the root an action of its own, which the parsed line's
        // action is compared with below.
        root.SetAction(_ => { });

        var line = root.Parse(args);
        if (line.Errors.Count > 0)
            throw new OptionException(line.Errors[0].Message);
        // Help and version bring their own actions, so any action but the root's means that the
        // line asked for one of them; invoking it does the printing.
        if (line.Action != root.Action)
        {
            line.Invoke();
            return null;
        }

        var game = new GameOptions
        {
            Scene = line.GetValue(scene) ?? "Home",
            ToolOutput = Folder(line, toolOutput),
            RenameDir = Folder(line, renameDir),
            StoreLink = line.GetValue(storeLink),
            StorePage = line.GetValue(storePage),
        };
        // Checked after the default is filled in, so Home has to be in the catalogue too.
        if (!Catalogue.Scenes.ContainsKey(game.Scene))
            throw new OptionException($"there is no scene '{game.Scene}'; there are {string.Join(", ", Catalogue.Scenes.Keys)}.");
        return new(game, Folder(line, dataDir), line.GetValue(size) is { } text ? ParseSize(text) : null);
    }

    static Option<string> Text(string name, string valueName, string description) => new(name) { HelpName = valueName, Description = description };

    /// <summary>
    /// An option left out stays null, but an empty one is refused here, before GetFullPath would
    /// throw an exception of another type. Relative paths are resolved against the current
    /// directory: in /games, "saves/" becomes "/games/saves".
    /// </summary>
    static string? Folder(ParseResult line, Option<string> option) => line.GetValue(option) switch
    {
        null => null,
        "" => throw new OptionException($"{option.Name} needs a folder."),
        var path => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)),
    };

    /// <summary>
    /// Needs exactly two numbers around a small x, with both bounds included: "640x360" gives (640,
    /// 360), while "639x360", "1280X720" and "1x2x3" all throw.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h]
        && int.TryParse(w, out int width) && width is >= LeastWidth and <= MostPixels
        && int.TryParse(h, out int height) && height is >= LeastHeight and <= MostPixels
            ? (width, height)
            : throw new OptionException($"--size takes WxH from {LeastWidth}x{LeastHeight} to {MostPixels}x{MostPixels}, not '{text}'.");
}
