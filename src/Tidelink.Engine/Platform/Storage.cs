using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Tidelink.Engine;

/// <summary>What reading changed in a record: a value the game could not use, or an older, shorter shape brought up to date.</summary>
public readonly record struct Change(string What, bool IsUpgrade = false);

/// <summary>Whole files on disk. A failure is logged and reported by the result; the game plays on.</summary>
public static class Storage
{
    /// <summary>
    /// The names that sit beside a record: its draft while it is written, and the copy of a damaged original. Neither
    /// ends in ".json", so no other file of the folder is taken for one of them.
    /// </summary>
    public const string DraftSuffix = ".tmp", DamagedSuffix = ".damaged";

    /// <summary>Files that were there but could not be read. Writing one would put defaults over what may be a good record.</summary>
    static readonly HashSet<string> Unread = [];

    /// <summary>Files whose last quiet write failed. A failure that goes on is logged once, when it begins.</summary>
    static readonly HashSet<string> Failing = [];

    /// <summary>Damaged files that could not be set aside yet, with the copy to keep of each (none: the whole file moves).</summary>
    static readonly Dictionary<string, byte[]?> Owed = [];

    public static string InDataFolder(string name) => Stage.Host.DataFolder + name;

    /// <summary>Whether a record's file is still to be written: its first write, or the last, failed.</summary>
    public static bool Owes(string path) => Failing.Contains(path);

    /// <summary>Makes a folder durably: a power cut right after cannot take it away again.</summary>
    public static void MakeFolder(string folder) => Commit.MakeFolder(folder);

    /// <summary>The files written so far: a frame that changes it has saved. A file's time may not change in a quick rewrite.</summary>
    public static int Writes { get; private set; }

    /// <summary>
    /// Replaces a file as a commit, so that a kill or a power cut at any moment leaves the old text or the new.
    /// Saves that the player did not ask for are <paramref name="quietWhileFailing"/>: they log when writing starts to
    /// fail and when it works again, not at every attempt in between.
    /// </summary>
    public static bool Write(string path, string text, bool quietWhileFailing = false)
    {
        string? keptAs = null;
        bool written = Attempt($"write {path}", () =>
        {
            keptAs = KeepOwedCopy(path);
            Replace(path, Encoding.UTF8.GetBytes(text));
        }, quiet: quietWhileFailing && Failing.Contains(path));
        if (!quietWhileFailing)
            return written;
        if (!written)
            Failing.Add(path);
        else if (Failing.Remove(path))
            Log.Info(keptAs == null ? $"Wrote {path} again" : $"Set {path} aside as {keptAs} and wrote it again");
        return written;
    }

    public static bool Write<T>(string path, T record, JsonTypeInfo<T> form, bool quietWhileFailing = false) =>
        Write(path, JsonSerializer.Serialize(record, form), quietWhileFailing);

    /// <summary>The draft is always a new file of its own, so that a stale draft, or a link in its place, is never written through.</summary>
    static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        if (Unread.Contains(path))
            throw new IOException("it could not be read at the start, and is left as it is");
        Commit.MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + DraftSuffix;
        try
        {
            File.Delete(draft);
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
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

    /// <summary>Far more than any record takes; a file past it is damaged, and no more of it is read.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>
    /// Reads a record; null when the file is missing, cannot be read or is damaged. What editors leave, a byte-order
    /// mark, comments and trailing commas, reads as the record. A damaged file, which is also an empty one, one past
    /// <see cref="MostBytes"/>, no plain file, one in which no field of the record is found and one in which
    /// <paramref name="findFault"/> names a fault, is set aside first, and then <paramref name="replacement"/>, if given,
    /// is written over it. Given <paramref name="mend"/>, a record whose fields are only partly usable is kept:
    /// what was changed is logged, and the original is kept aside unless the only change was an upgrade.
    /// </summary>
    public static T? Read<T>(string path, JsonTypeInfo<T> form, Func<T, string?>? findFault = null, T? replacement = null,
        Func<T, IReadOnlyList<Change>>? mend = null) where T : class
    {
        Unread.Remove(path);
        Owed.Remove(path);
        var found = PlainFile.Read(path, MostBytes);
        string fault;
        switch (found.Finding)
        {
            case Finding.Missing:
                return null;
            case Finding.Unreadable:
                Log.Error($"Could not read {path}: {found.Detail}");
                Unread.Add(path);
                return null;
            case Finding.NotPlain:
                fault = $"it is {found.Detail}, not a plain file";
                break;
            case Finding.TooLarge:
                fault = $"it is larger than {MostBytes} bytes";
                break;
            default:
                var dropped = mend == null ? null : new List<string>();
                var (record, parseFault) = found.Bytes is [] ? (null, "it is empty")
                    : Parse(Encoding.UTF8.GetString(found.Bytes!), form, findFault, dropped, needsKnownField: true);
                if (record != null)
                    return Kept(path, found.Bytes!, record, form, dropped, mend);
                fault = parseFault!;
                break;
        }
        Supersede(path, null, replacement, form, failure => failure == null
            ? $"{path} is damaged and is set aside as {Path.GetFileName(path)}{DamagedSuffix}: {fault}"
            : $"{path} is damaged ({fault}) and could not be set aside: {failure}. It is left as it is until it can be.");
        return null;
    }

    /// <summary>A record that read: kept as it is, brought up to date quietly, or mended with its original kept aside.</summary>
    static T Kept<T>(string path, byte[] original, T record, JsonTypeInfo<T> form, List<string>? dropped,
        Func<T, IReadOnlyList<Change>>? mend) where T : class
    {
        var changes = (dropped ?? []).Select(name => new Change($"{name} held a value of the wrong kind, set to its default"))
            .Concat(mend?.Invoke(record) ?? []).ToList();
        if (changes.All(change => change.IsUpgrade))
        {
            if (changes.Count > 0)
            {
                Log.Info($"{path} is brought up to date: {Listed(changes)}");
                Write(path, record, form, quietWhileFailing: true);
            }
            return record;
        }
        Supersede(path, original, record, form, failure => failure == null
            ? $"{path} is mended: {Listed(changes)}. The original is kept as {Path.GetFileName(path)}{DamagedSuffix}."
            : $"{path} is mended: {Listed(changes)}. The original could not be kept aside ({failure}), so the file "
                + "is left as it is until it can be.");
        return record;
    }

    static string Listed(IEnumerable<Change> changes) => string.Join("; ", changes.Select(change => change.What));

    /// <summary>
    /// Sets a damaged file aside, says so in one line, and writes <paramref name="record"/> in its place. Until the
    /// original is aside it is never replaced: the record waits, and each save tries again.
    /// </summary>
    static void Supersede<T>(string path, byte[]? copy, T? record, JsonTypeInfo<T> form, Func<string?, string> line) where T : class
    {
        string? failure = Failure(() => SetAside(path, copy));
        Log.Error(line(failure));
        if (failure != null)
        {
            Owed[path] = copy;
            Failing.Add(path);
        }
        else if (record != null)
        {
            Write(path, record, form, quietWhileFailing: true);
        }
    }

    /// <summary>
    /// Keeps what was read of a file as its ".damaged" copy, or, with nothing read, moves the file itself there. Either
    /// costs no more than the reading did, and is on disk before anything replaces the original.
    /// </summary>
    static string SetAside(string path, byte[]? copy)
    {
        string damaged = path + DamagedSuffix;
        if (copy == null)
            Commit.MoveAside(path, damaged);
        else
            Replace(damaged, copy);
        return Path.GetFileName(damaged);
    }

    /// <summary>The name of the copy set aside now, before the record is written over what it had to keep; null when nothing was owed.</summary>
    static string? KeepOwedCopy(string path)
    {
        if (!Owed.TryGetValue(path, out byte[]? copy))
            return null;
        string kept = SetAside(path, copy);
        Owed.Remove(path);
        return kept;
    }

    static readonly JsonDocumentOptions AsEditorsLeaveIt = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The record in a JSON text, or else what is wrong with it. A byte-order mark, comments and trailing commas are
    /// passed over, and of a key given twice the last value counts. Given <paramref name="dropped"/>, a field of the
    /// wrong kind costs only itself: it is left out, keeps its default and is named there.
    /// </summary>
    public static (T? Record, string? Fault) Parse<T>(string text, JsonTypeInfo<T> form, Func<T, string?>? findFault,
        List<string>? dropped = null) where T : class => Parse(text, form, findFault, dropped, needsKnownField: false);

    static (T? Record, string? Fault) Parse<T>(string text, JsonTypeInfo<T> form, Func<T, string?>? findFault,
        List<string>? dropped, bool needsKnownField) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text.AsMemory().TrimStart('\uFEFF'), AsEditorsLeaveIt);
            var root = document.RootElement;
            // Keys in another case, or another program's file, would read as a record of defaults.
            if (needsKnownField && root.ValueKind == JsonValueKind.Object
                && !root.EnumerateObject().Any(field => form.Properties.Any(known => known.Name == field.Name)))
                return (null, "it holds none of the record's fields");
            T? record;
            try
            {
                record = root.Deserialize(form);
            }
            catch (JsonException failure)
            {
                if (dropped == null || Salvage(root, form, dropped) is not { } salvaged)
                    return (null, failure.Message);
                record = salvaged;
            }
            string? fault = record == null ? "it holds no record" : findFault?.Invoke(record);
            return (fault == null ? record : null, fault);
        }
        catch (JsonException failure)
        {
            return (null, failure.Message);
        }
    }

    /// <summary>Reads an object's fields one at a time, leaving out each that does not read; null when it is no object.</summary>
    static T? Salvage<T>(JsonElement root, JsonTypeInfo<T> form, List<string> dropped) where T : class
    {
        if (root.ValueKind != JsonValueKind.Object)
            return null;
        var fields = new JsonObject();
        foreach (var field in root.EnumerateObject())
        {
            fields.Remove(field.Name);
            dropped.Remove(field.Name);
            try
            {
                JsonSerializer.Deserialize(new JsonObject { [field.Name] = JsonNode.Parse(field.Value.GetRawText()) }, form);
                fields[field.Name] = JsonNode.Parse(field.Value.GetRawText());
            }
            catch (JsonException)
            {
                dropped.Add(field.Name);
            }
        }
        try
        {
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
        string? failure = Failure(operation);
        if (failure != null && !quiet)
            Log.Error($"Could not {what}: {failure}");
        return failure == null;
    }

    /// <summary>Why a file operation was refused, or null when it was done.</summary>
    static string? Failure(Action operation)
    {
        try
        {
            operation();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }
}
