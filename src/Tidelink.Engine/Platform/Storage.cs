using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tidelink.Engine;

/// <summary>Whole files on disk. A failure is logged and reported by the result; the game plays on.</summary>
public static class Storage
{
    /// <summary>Files that were there but could not be read. Writing one would put defaults over what may be a good record.</summary>
    static readonly HashSet<string> Unread = [];

    /// <summary>Files whose last quiet write failed. A failure that goes on is logged once, when it begins.</summary>
    static readonly HashSet<string> Failing = [];

    public static string InDataFolder(string name) => Stage.Host.DataFolder + name;

    /// <summary>
    /// Replaces a file as a commit, so that a kill or a power cut at any moment leaves the old text or the new.
    /// Saves that the player did not ask for are <paramref name="quietWhileFailing"/>: they log when writing starts to
    /// fail and when it works again, not at every attempt in between.
    /// </summary>
    public static bool Write(string path, string text, bool quietWhileFailing = false)
    {
        bool written = Attempt($"write {path}", () => Replace(path, text), quiet: quietWhileFailing && Failing.Contains(path));
        if (!quietWhileFailing)
            return written;
        if (!written)
            Failing.Add(path);
        else if (Failing.Remove(path))
            Log.Info($"Wrote {path} again");
        return written;
    }

    static void Replace(string path, string text)
    {
        if (Unread.Contains(path))
            throw new IOException("it could not be read earlier, and is left as it is");
        string draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            Commit.Replace(draft, path);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    public static bool Write<T>(string path, T record, JsonTypeInfo<T> form, bool quietWhileFailing = false) =>
        Write(path, JsonSerializer.Serialize(record, form), quietWhileFailing);

    /// <summary>
    /// Reads a record; null when the file is missing, empty or damaged. A damaged file, which is also one in which
    /// <paramref name="findFault"/> names a fault, is copied aside first, since the next save will replace it.
    /// </summary>
    public static T? Read<T>(string path, JsonTypeInfo<T> form, Func<T, string?>? findFault = null) where T : class
    {
        string text = "";
        Unread.Remove(path);
        if (File.Exists(path) && !Attempt($"read {path}", () => text = File.ReadAllText(path)))
            Unread.Add(path);
        if (text.Length == 0)
            return null;
        var (record, fault) = Parse(text, form, findFault);
        if (record != null)
            return record;
        Log.Error($"{path} is damaged and is set aside: {fault}");
        Attempt($"set {path} aside", () => File.Copy(path, path + ".damaged", overwrite: true));
        return null;
    }

    /// <summary>The record in a JSON text, or else what is wrong with it.</summary>
    public static (T? Record, string? Fault) Parse<T>(string text, JsonTypeInfo<T> form, Func<T, string?>? findFault) where T : class
    {
        try
        {
            var record = JsonSerializer.Deserialize(text, form);
            string? fault = record == null ? "it holds no record" : findFault?.Invoke(record);
            return (fault == null ? record : null, fault);
        }
        catch (JsonException failure)
        {
            return (null, failure.Message);
        }
    }

    /// <summary>Runs a file operation; if the disk refuses, logs "Could not" with <paramref name="what"/> and the reason.</summary>
    public static bool Attempt(string what, Action operation, bool quiet = false)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!quiet)
                Log.Error($"Could not {what}: {failure.Message}");
            return false;
        }
    }
}
