using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Rendering;

/// <summary>Pixels read back from the renderer.</summary>
public abstract class Photo(int width, int height)
{
    private static readonly PerHost<Func<Camera?, int, int, Photo>?> Taker = new();

    public int Width => width;
    public int Height => height;

    /// <summary>The host's side: how photos are taken. A host that draws nothing has no way.</summary>
    public static void TakeWith(Func<Camera?, int, int, Photo> take) => Taker.Value = take;

    /// <summary>What a camera sees; without one, the whole screen.</summary>
    public static Photo Take(Camera? camera, int width, int height) =>
        Taker.Value?.Invoke(camera, width, height) ?? throw new InvalidOperationException("Nothing is drawn in this host.");

    public abstract byte[] ToPng();

    /// <param name="quality">From 0 to 100.</param>
    public abstract byte[] ToJpeg(int quality);
}
