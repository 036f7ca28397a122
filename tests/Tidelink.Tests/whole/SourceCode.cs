/*
 * Finds the repository root once, by climbing from the test binaries to the folder that holds
 * Tidelink.slnx, and builds paths from it.
 */
namespace Tidelink.Tests;

/// <summary>The repository's source folders, for tests that read the code itself.</summary>
public static class SourceCode
{
    public static readonly string Root = FindRoot();

    public static string Game => In("src", "Tidelink.Game");

    public static string In(params string[] parts) => Path.Combine([Root, .. parts]);

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null at the top of the drive, which ends the climb with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Tidelink.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        return folder.FullName;
    }
}
