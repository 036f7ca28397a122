namespace Tidelink.Game;

/// <summary>The rules of a tray of kinds. Filled slots form an unbroken run from slot 0, with equal kinds side by side.</summary>
public static class TrayRules
{
    public static int CountFilled(int[] kinds) => kinds.Length - kinds.AsSpan().Count(Cells.Empty);

    /// <summary>Right after the last of its kind, or else the first empty slot.</summary>
    public static int SlotFor(int[] kinds, int kind) =>
        Array.LastIndexOf(kinds, kind) is >= 0 and var last ? last + 1 : CountFilled(kinds);

    /// <summary>Whether the tile in a slot completes a set with those left of it.</summary>
    public static bool IsMatch(int[] kinds, int slot, int amountMatch) => kinds.AsSpan(0, slot).Count(kinds[slot]) >= amountMatch - 1;

    /// <summary>Fills a slot, after moving it and all behind it one to the right.</summary>
    public static void Insert<T>(T[] slots, int slot, T item)
    {
        Array.Copy(slots, slot, slots, slot + 1, slots.Length - slot - 1);
        slots[slot] = item;
    }

    /// <summary>Takes out a run of slots into <paramref name="removed"/>, as many as it holds, and closes the gap leftwards.</summary>
    public static void Remove<T>(T[] slots, int first, Span<T> removed)
    {
        int count = removed.Length;
        slots.AsSpan(first, count).CopyTo(removed);
        Array.Copy(slots, first + count, slots, first, slots.Length - first - count);
        Array.Clear(slots, slots.Length - count, count);
    }
}
