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

    /// <summary>Tells the log why, and the player that, a level did not open.</summary>
    public static void Report(LevelFileException failure)
    {
        Log.Error(failure.Message);
        Toast.Show(Notice.ToString());
    }
}
