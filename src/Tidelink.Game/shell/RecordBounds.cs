using System.Runtime.CompilerServices;

namespace Tidelink.Game;

public delegate ref int NumberField<T>(T record);

public delegate ref int[] NumbersField<T>(T record);

public delegate ref string TextField<T>(T record);

/// <summary>The one rule for every number that the game keeps and adds to.</summary>
public static class Saved
{
    /// <summary>Far above any honest count, and low enough that the arithmetic done on a saved number stays inside an int.</summary>
    public const int Ceiling = 99_999_999;

    /// <summary>Adds to a saved number, which stays between 0 and the ceiling however large the amount.</summary>
    public static void Add(ref int field, long amount) => field = (int)Math.Clamp(field + amount, 0, Ceiling);

    /// <summary>Whether a trade's gain goes in whole; one that the ceiling would cut is refused, as one that cannot be paid is.</summary>
    public static bool Takes(int field, long gain) => field + gain <= Ceiling;

    public static int Sum(IEnumerable<int> values) => (int)Math.Clamp(values.Sum(value => (long)value), 0, Ceiling);
}

/// <summary>
/// What each field of a saved record may hold, declared once beside the record. Mending brings a value that is out of
/// bounds to the nearest one the game can use, so one bad field costs the player nothing else.
/// </summary>
public sealed class RecordBounds<T>
{
    /// <summary>Longer than any resource path, so a huge text is refused before it reaches the file system.</summary>
    const int LongestPicturePath = 200;

    readonly List<Func<T, Change?>> rules = [];
    readonly List<NumberField<T>> numbers = [];

    /// <summary>A count, level, score or star.</summary>
    public RecordBounds<T> Number(string name, NumberField<T> field, int least = 0, int most = Saved.Ceiling) => Declared(field).With(record =>
    {
        ref int value = ref field(record);
        int stored = value;
        value = Math.Clamp(value, least, most);
        return stored == value ? null : $"{name} {stored} set to {value}";
    });

    /// <summary>One of <paramref name="count"/> choices, numbered from 0.</summary>
    public RecordBounds<T> Choice(string name, NumberField<T> field, int count, int fallback = 0) => Declared(field).With(record =>
    {
        ref int value = ref field(record);
        int stored = value;
        value = stored >= 0 && stored < count ? stored : fallback;
        return stored == value ? null : $"{name} {stored} is no choice, set to {value}";
    });

    /// <summary>
    /// An array of a fixed length, cut or padded, each entry within bounds. A shorter one is what an earlier version
    /// wrote, and padding it is an upgrade; a longer one, or none, is mended.
    /// </summary>
    public RecordBounds<T> Numbers(string name, NumbersField<T> field, int length, int padding, int least = 0, int most = Saved.Ceiling) =>
        With(record =>
        {
            ref int[] values = ref field(record);
            int stored = values?.Length ?? 0;
            values = SaveFile.Resized(values, length, padding);
            return stored == length ? null : new Change($"{name} had {stored} entries, now {length}", IsUpgrade: stored is > 0 && stored < length);
        }).With(record =>
        {
            int[] values = field(record);
            int outside = values.Count(value => value < least || value > most);
            for (int i = 0; i < values.Length; i++)
                values[i] = Math.Clamp(values[i], least, most);
            return outside == 0 ? null : new Change($"{outside} {(outside == 1 ? "entry" : "entries")} of {name} brought within {least} to {most}");
        });

    /// <summary>The path of a packaged picture.</summary>
    public RecordBounds<T> Picture(string name, TextField<T> field, string fallback) => With(record =>
    {
        ref string path = ref field(record);
        if (path is { Length: <= LongestPicturePath } && Resources.LoadSprite(path).Exists)
            return null;
        path = fallback;
        return $"{name} names no picture, set to {fallback}";
    });

    /// <summary>A rule across fields; <paramref name="what"/> says what was wrong and what was done.</summary>
    public RecordBounds<T> Rule(string what, Func<T, bool> holds, Action<T> mend) => With(record =>
    {
        if (holds(record))
            return null;
        mend(record);
        return what;
    });

    /// <summary>Brings every field within bounds, and tells what was changed; nothing when the record was sound.</summary>
    public IReadOnlyList<Change> Mend(T record) => [.. rules.Select(rule => rule(record)).OfType<Change>()];

    /// <summary>Whether <paramref name="field"/> is one of the record's declared numbers, so that its keeper knows which file to write.</summary>
    public bool Holds(T record, ref int field)
    {
        foreach (var number in numbers)
        {
            if (Unsafe.AreSame(ref number(record), ref field))
                return true;
        }
        return false;
    }

    RecordBounds<T> Declared(NumberField<T> field)
    {
        numbers.Add(field);
        return this;
    }

    RecordBounds<T> With(Func<T, string?> rule) => With(record => rule(record) is { } what ? new Change(what) : (Change?)null);

    RecordBounds<T> With(Func<T, Change?> rule)
    {
        rules.Add(rule);
        return this;
    }
}
