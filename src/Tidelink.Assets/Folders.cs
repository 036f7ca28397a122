/*
 * Finds the repository by walking up from the running program's folder and derives the bake's
 * paths from it. FilesBelow lists files in ordinal order, which keeps work that depends on their
 * order repeatable, and yields nothing for a missing directory.
 */
namespace Tidelink.Assets;

/// <summary>Where the bake reads and writes, all inside the repository.</summary>
public static class Folders
{
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay first and Project must stay
    /// above the paths built on it.
    /// </summary>
    public static readonly string Repository = FindRepository();
    public static readonly string Project = Path.Combine(Repository, "src", "Tidelink.Assets");
    public static readonly string Recipes = Path.Combine(Project, "Recipes");
    public static readonly string Drawings = Path.Combine(Project, "Drawings");
    public static readonly string Packages = Path.Combine(Project, "node_modules");
    public static readonly string Committed = Path.Combine(Repository, "Resources");
    public static readonly string Baked = Path.Combine(Repository, "artifacts", "baked");
    public static readonly string Stamps = Path.Combine(Repository, "artifacts", "stamps");
    public static readonly string Sheets = Path.Combine(Repository, "artifacts", "sheets");

    /// <summary>Every file below a directory, in an order that is the same on every machine.</summary>
    public static IEnumerable<string> FilesBelow(string directory, string pattern = "*") =>
        Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            // This file marks the root: from root/src/Tool/bin the walk tries bin, Tool and src
            // before it stops at root.
            if (File.Exists(Path.Combine(folder.FullName, "Directory.Packages.props")))
                return folder.FullName;
        }
        // Reached when even the drive's root has no marker; as it runs in a static initializer,
        // callers see it inside a TypeInitializationException.
        throw new DirectoryNotFoundException("The asset tool runs from its build folder inside the repository.");
    }
}
