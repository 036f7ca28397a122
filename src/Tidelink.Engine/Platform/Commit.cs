using System.Runtime.InteropServices;

namespace Tidelink.Engine;

/// <summary>
/// Puts a draft that is already flushed to disk in place of a file, and makes the rename itself durable, so that after
/// a power cut the file holds the old text or the new one.
/// </summary>
static class Commit
{
    const int ReadOnly = 0, InvalidArgument = 22;
    const uint ReplaceExisting = 0x1, WriteThrough = 0x8;

    /// <summary>
    /// Renames whatever the name holds, a link or a pipe as much as a file, and replaces what the new name held. The
    /// entry itself moves: nothing is read or written through it.
    /// </summary>
    public static void Replace(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            // Write-through returns only once the rename is on disk.
            if (!MoveFileEx(from, to, ReplaceExisting | WriteThrough))
                throw new IOException($"cannot rename {from}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
            return;
        }
        if (rename(from, to) != 0)
            throw new IOException($"cannot rename {from}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    /// <summary>
    /// Moves a file aside under a new name. A rename replaces a file but not a folder, nor a folder a file, so an
    /// earlier copy of the other kind, or an empty folder, makes way; a folder with something in it is never removed.
    /// </summary>
    public static void MoveAside(string from, string to)
    {
        static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null;
        if (IsFolder(to))
            Directory.Delete(to);
        else if (IsFolder(from))
            File.Delete(to);
        Replace(from, to);
    }

    /// <summary>Makes a folder and those above it that are missing, each flushed into its parent so that a power cut keeps it.</summary>
    public static void MakeFolder(string folder)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (Directory.Exists(folder))
            return;
        string? parent = Path.GetDirectoryName(folder);
        if (parent != null)
            MakeFolder(parent);
        Directory.CreateDirectory(folder);
        if (parent != null && !OperatingSystem.IsWindows())
            FlushFolder(parent);
    }

    /// <summary>A rename lives in the folder's entries, which reach the disk only when the folder itself is flushed.</summary>
    public static void FlushFolder(string folder)
    {
        int handle = open(folder, ReadOnly);
        if (handle < 0)
            throw Failure("open", folder);
        try
        {
            // Some file systems cannot flush a folder and say so; there is nothing more to be done on them.
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
                throw Failure("flush", folder);
        }
        finally
        {
            _ = close(handle);
        }
    }

    static IOException Failure(string what, string folder) =>
        new($"cannot {what} the folder {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int handle);

    [DllImport("libc")]
    static extern int close(int handle);

    [DllImport("libc", SetLastError = true)]
    static extern int rename(string from, string to);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool MoveFileEx(string existing, string replacement, uint flags);
}
