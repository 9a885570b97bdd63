namespace Pennypaws.Desktop;

/// <summary>The files that are built into the program.</summary>
internal static class Embedded
{
    public static string Text(string file)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
