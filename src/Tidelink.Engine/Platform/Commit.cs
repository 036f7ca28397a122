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

    public static void Replace(string draft, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // Write-through returns only once the rename is on disk.
            if (!MoveFileEx(draft, path, ReplaceExisting | WriteThrough))
                throw new IOException($"cannot rename {draft}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
            return;
        }
        File.Move(draft, path, overwrite: true);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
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

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool MoveFileEx(string existing, string replacement, uint flags);
}
