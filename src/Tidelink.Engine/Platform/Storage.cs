using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>The files written so far: a frame that changes it has saved. A file's time may not change in a quick rewrite.</summary>
    public static int Writes { get; private set; }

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
            Writes++;
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    public static bool Write<T>(string path, T record, JsonTypeInfo<T> form, bool quietWhileFailing = false) =>
        Write(path, JsonSerializer.Serialize(record, form), quietWhileFailing);

    /// <summary>Far more than any record takes; a file past it is damaged, and no more of it is read.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>
    /// Reads a record; null when the file is missing, cannot be read or is damaged. A damaged file, which is also an
    /// empty one, one past <see cref="MostBytes"/> and one in which <paramref name="findFault"/> names a fault, is copied
    /// aside first, and then <paramref name="replacement"/>, if given, is written over it.
    /// </summary>
    public static T? Read<T>(string path, JsonTypeInfo<T> form, Func<T, string?>? findFault = null, T? replacement = null,
        List<string>? dropped = null) where T : class
    {
        string? text = null;
        Unread.Remove(path);
        if (!File.Exists(path))
            return null;
        if (!Attempt($"read {path}", () => text = ReadAtMost(path, MostBytes)))
        {
            Unread.Add(path);
            return null;
        }
        var (record, fault) = text switch
        {
            null => (null, $"it is larger than {MostBytes} bytes"),
            "" => (null, "it is empty"),
            _ => Parse(text, form, findFault, dropped),
        };
        if (record != null)
            return record;
        Log.Error($"{path} is damaged and is set aside: {fault}");
        if (SetAside(path) && replacement != null)
            Write(path, replacement, form);
        return null;
    }

    /// <summary>Keeps a copy as "name.damaged" before the file is replaced; if that fails, the file is not written again.</summary>
    public static bool SetAside(string path)
    {
        if (Attempt($"set {path} aside", () => File.Copy(path, path + ".damaged", overwrite: true)))
            return true;
        Unread.Add(path);
        return false;
    }

    /// <summary>The file's text, or null when it is longer than <paramref name="most"/> bytes.</summary>
    static string? ReadAtMost(string path, int most)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        byte[] buffer = new byte[Math.Min(file.Length, most) + 1];
        int length = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        return length > most ? null : Encoding.UTF8.GetString(buffer, 0, length);
    }

    /// <summary>
    /// The record in a JSON text, or else what is wrong with it. Given <paramref name="dropped"/>, a field of the wrong
    /// kind costs only itself: it is left out, keeps its default and is named there.
    /// </summary>
    public static (T? Record, string? Fault) Parse<T>(string text, JsonTypeInfo<T> form, Func<T, string?>? findFault,
        List<string>? dropped = null) where T : class
    {
        try
        {
            var record = JsonSerializer.Deserialize(text, form);
            string? fault = record == null ? "it holds no record" : findFault?.Invoke(record);
            return (fault == null ? record : null, fault);
        }
        catch (JsonException failure)
        {
            if (dropped == null || Salvage(text, form, dropped) is not { } record)
                return (null, failure.Message);
            string? fault = findFault?.Invoke(record);
            return (fault == null ? record : null, fault);
        }
    }

    /// <summary>Reads an object's fields one at a time, leaving out each that does not read; null when it is no object.</summary>
    static T? Salvage<T>(string text, JsonTypeInfo<T> form, List<string> dropped) where T : class
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject fields)
                return null;
            foreach (var (name, value) in fields.ToList())
            {
                try
                {
                    JsonSerializer.Deserialize(new JsonObject { [name] = value?.DeepClone() }, form);
                }
                catch (JsonException)
                {
                    fields.Remove(name);
                    dropped.Add(name);
                }
            }
            return fields.Deserialize(form);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or InvalidOperationException)
        {
            dropped.Clear();
            return null;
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
