using Pennypaws.Desktop.Rendering;
using SkiaSharp;

namespace Pennypaws.Playtest.Capture;

/// <summary>Photographs the running game for one shot.</summary>
public sealed class Studio(OffscreenRenderer renderer, string folder, string name, List<string> files)
{
    private int filmed;

    /// <summary>Saves the screen as it is now, as NAME.png or NAME-LABEL.png.</summary>
    public void Capture(string? label = null)
    {
        using var picture = renderer.Capture();
        files.Add(Save(picture, Path.Combine(folder, label is null ? $"{name}.png" : $"{name}-{label}.png")));
    }

    /// <summary>Saves a numbered series of pictures, to judge a motion by. A later series numbers on.</summary>
    public void Film(HeadlessHost host, int pictures, double secondsApart)
    {
        for (var i = 0; i < pictures; i++)
        {
            Capture($"{++filmed:00}");
            host.RunFor(secondsApart);
        }
    }

    internal static string Save(SKBitmap picture, string path)
    {
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        Console.WriteLine(path);
        return path;
    }
}
