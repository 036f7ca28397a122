using System.Text.Json.Serialization.Metadata;

namespace Tidelink.Game;

public sealed class LevelFileException(string path, string fault) : Exception($"The level {path} cannot be played: {fault}");

/// <summary>Reads the packaged level designs.</summary>
public static class LevelFile
{
    static readonly Phrase Notice = new("This level cannot be opened.", "Không thể mở màn chơi này.", "このレベルはひらけないよ。");

    /// <exception cref="LevelFileException">The file is missing, is no such record, or has a fault.</exception>
    public static T Read<T>(string path, JsonTypeInfo<T> form, Func<T, string?> findFault) where T : class
    {
        string text = Resources.LoadText(path) ?? throw new LevelFileException(path, "it is missing");
        var (level, fault) = Storage.Parse(text, form, findFault);
        return level ?? throw new LevelFileException(path, fault!);
    }

    /// <summary>Levels already refused in the log. A packaged file does not change while the game runs, so once a run is enough.</summary>
    static readonly HashSet<string> Told = [];

    public static void StartRun() => Told.Clear();

    /// <summary>Tells the log why, and the player that, a level did not open.</summary>
    public static void Report(LevelFileException failure)
    {
        Tell(failure);
        Toast.Show(Notice.ToString());
    }

    /// <summary>Tells the log why a level cannot be played, the first time it is found out.</summary>
    public static void Tell(LevelFileException failure)
    {
        if (Told.Add(failure.Message))
            Log.Error(failure.Message);
    }
}
