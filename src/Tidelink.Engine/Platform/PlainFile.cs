using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tidelink.Engine;

enum Finding { Missing, Read, TooLarge, NotPlain, Unreadable }

/// <summary>What a record's name holds: its bytes, or why there are none. <see cref="Detail"/> says what it is or what failed.</summary>
readonly record struct Found(Finding Finding, byte[]? Bytes = null, string? Detail = null);

/// <summary>
/// Reads a record's file only if it is a plain one, and never past a bound. A pipe would hold up the start in its open,
/// a device never ends, and neither is a record; they are found out before a byte is read.
/// </summary>
static class PlainFile
{
    // The runtime's own portable status: the same layout and type bits on every Unix.
    const int StatusBytes = 256, ModeAt = 4, SizeAt = 16;
    const int TypeBits = 0xF000, Pipe = 0x1000, CharDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000, Regular = 0x8000,
        Link = 0xA000, Socket = 0xC000;
    const int NoSuchFile = 2;

    public static Found Read(string path, int most) => OperatingSystem.IsWindows() ? ReadOnWindows(path, most) : ReadOnUnix(path, most);

    static Found ReadOnUnix(string path, int most)
    {
        var status = new byte[StatusBytes];
        if (Stat(path, status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (LStat(path, status) == 0)
                return new(Finding.NotPlain, Detail: "a link that leads to no file");
            return error == NoSuchFile ? new(Finding.Missing) : new(Finding.Unreadable, Detail: Marshal.GetPInvokeErrorMessage(error));
        }
        if (Type(status) != Regular)
            return NotPlain(path, Type(status));

        // Not waiting is what matters should the name change into a pipe between the look and the open.
        int handle = open(path, OperatingSystem.IsMacOS() ? MacNonBlocking : LinuxNonBlocking);
        if (handle < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error == NoSuchFile ? new(Finding.Missing) : new(Finding.Unreadable, Detail: Marshal.GetPInvokeErrorMessage(error));
        }
        using var file = new SafeFileHandle(handle, ownsHandle: true);
        if (FStat(file, status) != 0)
            return new(Finding.Unreadable, Detail: Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        if (Type(status) != Regular)
            return NotPlain(path, Type(status));
        long size = BinaryPrimitives.ReadInt64LittleEndian(status.AsSpan(SizeAt));
        return size > most ? new(Finding.TooLarge) : ReadAtMost(file, (int)size, most);
    }

    static Found ReadOnWindows(string path, int most)
    {
        if (Directory.Exists(path))
            return new(Finding.NotPlain, Detail: "a folder");
        if (!File.Exists(path))
            return new(Finding.Missing);
        try
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            long size = RandomAccess.GetLength(file);
            return size > most ? new(Finding.TooLarge) : ReadAtMost(file, (int)size, most);
        }
        catch (FileNotFoundException)
        {
            return new(Finding.Missing);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(Finding.Unreadable, Detail: failure.Message);
        }
    }

    /// <summary>A file may grow after its size was taken; one byte more than the bound tells that it did.</summary>
    static Found ReadAtMost(SafeFileHandle file, int size, int most)
    {
        var buffer = new byte[Math.Min(size, most) + 1];
        int length = 0;
        try
        {
            for (int read; length < buffer.Length && (read = RandomAccess.Read(file, buffer.AsSpan(length), length)) > 0;)
                length += read;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(Finding.Unreadable, Detail: failure.Message);
        }
        return length > most ? new(Finding.TooLarge) : new(Finding.Read, buffer[..length]);
    }

    static Found NotPlain(string path, int type)
    {
        string what = type switch
        {
            Folder => "a folder",
            Pipe => "a named pipe",
            CharDevice or BlockDevice => "a device",
            Socket => "a socket",
            _ => "no plain file",
        };
        var status = new byte[StatusBytes];
        bool isLink = LStat(path, status) == 0 && Type(status) == Link;
        return new(Finding.NotPlain, Detail: isLink ? $"a link to {what}" : what);
    }

    static int Type(byte[] status) => BinaryPrimitives.ReadInt32LittleEndian(status.AsSpan(ModeAt)) & TypeBits;

    const int LinuxNonBlocking = 0x800, MacNonBlocking = 0x4;

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    static extern int Stat(string path, byte[] status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
    static extern int LStat(string path, byte[] status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    static extern int FStat(SafeFileHandle file, byte[] status);
}
