/*
 * Finds SVG sprites by bare file name and parses each one when it is first asked for. The first
 * use of a resource folder indexes its files into a dictionary that is not changed afterwards, so
 * threads can read it without a lock. Get runs Parse through the entry's Lazy, which keeps the
 * sprite.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.Assets;

/// <summary>
/// The SVG files under the resource folder's "Sprites", by file name. The root element's width and height are the
/// natural size in screen pixels; its data-border="left top right bottom" marks the slices. Any thread may ask.
/// </summary>
public static class Sprites
{
    /// <summary>
    /// Files added to a folder after it was indexed are not seen.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Dictionary<string, Lazy<Sprite>>> ByResourceFolder = new();

    public static IEnumerable<string> Names => Files.Keys;

    private static Dictionary<string, Lazy<Sprite>> Files => ByResourceFolder.GetOrAdd(Resources.Folder, Index);

    public static bool Has(string name) => Files.ContainsKey(name);

    /// <summary>
    /// The Lazy keeps an exception too, so a file that fails to parse fails again at each call.
    /// </summary>
    public static Sprite Get(string name) =>
        Files.TryGetValue(name, out var sprite) ? sprite.Value : throw new KeyNotFoundException($"There is no sprite '{name}'.");

    public static Sprite Parse(string name, string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        if ((Numbers("width"), Numbers("height")) is not ([var width], [var height]))
            throw new FormatException($"The sprite '{name}' does not give its width and height.");

        // Any count but four, such as "8 8", leaves the default border instead of throwing.
        var border = Numbers("data-border") is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        return new Sprite(name, new Vector2(width, height), svg) { Border = border };

        // A missing attribute gives an empty array, which matches no pattern above; "64px" throws
        // from float.Parse.
        float[] Numbers(string attribute) =>
        [
            .. (root.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
    }

    private static Dictionary<string, Lazy<Sprite>> Index(string resourceFolder)
    {
        var folder = Path.Combine(resourceFolder, "Sprites");
        var files = new Dictionary<string, Lazy<Sprite>>();
        if (!Directory.Exists(folder)) return files;
        // Sorted, so that a shared name goes to the same file each time: a/cat.svg before
        // b/cat.svg.
        foreach (var path in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order())
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (!files.TryAdd(name, new Lazy<Sprite>(() => Parse(name, File.ReadAllText(path)))))
                Log.Warning($"Two sprites are named '{name}'; {Path.GetRelativePath(folder, path)} is ignored.");
        }

        return files;
    }
}
