/*
 * Gives tests scratch space on disk: the directory is made with the object, the indexer turns
 * relative paths into full ones, and disposal removes it all.
 */
namespace Pennypaws.Harness;

/// <summary>A new, empty folder that is deleted with all that it holds.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pennypaws-").FullName;

    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public void Write(string relativePath, string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[relativePath])!);
        File.WriteAllText(this[relativePath], text);
    }

    public void Dispose()
    {
        // A second disposal, or a folder that a test has already removed, passes quietly.
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
