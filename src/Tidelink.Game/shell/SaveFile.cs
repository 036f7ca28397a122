using System.Text.Json.Serialization.Metadata;

namespace Tidelink.Game;

/// <summary>The life of a saved record's file: made once with defaults, read at start-up, rewritten on every change.</summary>
public static class SaveFile
{
    /// <summary>
    /// Creates the file if it is missing, and reads it. An empty or damaged file gives a new record, and a record with
    /// values out of <paramref name="bounds"/> is mended; either way the file is rewritten and its old text kept aside.
    /// </summary>
    public static T Open<T>(string path, JsonTypeInfo<T> form, RecordBounds<T>? bounds = null, Func<T, string?>? findFault = null)
        where T : class, new()
    {
        if (!File.Exists(path) && !Directory.Exists(path))
            Storage.Write(path, new T(), form, quietWhileFailing: true);
        return Storage.Read(path, form, findFault, replacement: new T(), bounds == null ? null : bounds.Mend) ?? new T();
    }

    /// <summary>
    /// A file that has been deleted stays deleted until the next start; one that could not be written yet, at the
    /// first start or since, is written as soon as it can be.
    /// </summary>
    public static void Save<T>(string path, T record, JsonTypeInfo<T> form)
    {
        if (File.Exists(path) || Storage.Owes(path))
            Storage.Write(path, record, form, quietWhileFailing: true);
    }

    /// <summary>A stored array cut or padded to the length that the game expects.</summary>
    public static int[] Resized(int[]? stored, int length, int padding) =>
        stored?.Length == length ? stored : [.. (stored ?? []).Concat(Enumerable.Repeat(padding, length)).Take(length)];
}
