namespace Tidelink.Desktop;

/// <summary>
/// Holds a data folder for one copy of the game, so that two copies never write over each other's saves and log. The
/// system lets go of it when the process ends in any way, so that a copy that was killed leaves nothing to clear up.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>Named so that it is never taken for a record, whose files end in .json.</summary>
    public const string FileName = "tidelink.lock";

    readonly FileStream? file;

    DataFolderLock(FileStream? file, bool isHeldElsewhere, string? trouble) => (this.file, IsHeldElsewhere, Trouble) = (file, isHeldElsewhere, trouble);

    /// <summary>Another copy holds the folder; nothing in it has been changed.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Why a folder that no other copy holds could not be locked either; the game runs on it all the same.</summary>
    public string? Trouble { get; }

    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // Made as the store makes it, flushed into its parent, since the lock may be the first to need the folder.
            Storage.MakeFolder(folder);
            // The lock is only ever a plain file of the folder's own, never one that a link leads to.
            if (new FileInfo(path).LinkTarget != null)
                File.Delete(path);
            // An exclusive share is a lock that the system keeps for the process: a sharing mode on Windows, and elsewhere a
            // whole-file lock (flock), which the runtime takes for it.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), false, null);
        }
        catch (IOException failure) when ((failure.HResult & 0xFFFF) == HeldElsewhereCode)
        {
            return new(null, true, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return new(null, false, $"Could not lock {path}, so a second copy of the game would not be stopped: {failure.Message}");
        }
    }

    public void Dispose() => file?.Dispose();

    // What the runtime reports for a lock taken by another process: Windows' sharing violation, or the lock call's "would
    // block", whose number differs between Linux and the BSDs.
    static int HeldElsewhereCode => OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsLinux() ? 11 : 35;
}
