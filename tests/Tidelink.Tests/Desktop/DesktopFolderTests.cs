namespace Tidelink.Tests;

/// <summary>A data folder of a test's own, and the standard error that the desktop writes its lines to, given back at the end.</summary>
public abstract class DesktopFolderTests : IDisposable
{
    readonly TextWriter standardError = Console.Error;

    protected DesktopFolderTests(string name)
    {
        Folder = Directory.CreateTempSubdirectory($"tidelink-{name}-").FullName;
        Console.SetError(Told);
    }

    protected string Folder { get; }

    /// <summary>What the desktop wrote to standard error.</summary>
    protected StringWriter Told { get; } = new();

    public void Dispose()
    {
        Console.SetError(standardError);
        standardError.Write(Told);
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
