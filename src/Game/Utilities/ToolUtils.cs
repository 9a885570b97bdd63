/*
 * Holds stateless helpers for random tests, directions, plain 0 to 1 tweens and screenshots. A
 * screenshot goes through two steps: TakeScreenshot yields a Photo, and SaveTextureToFile encodes
 * that as PNG or JPG and writes it to disk.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Game.Utilities;

/// <summary>Chances, the four directions, and screenshots.</summary>
public static class ToolUtils
{
    public enum Direction { Up, Down, Left, Right }

    /// <summary>The chance is in percent.</summary>
    public static bool TestChance(int chance) => Chance.Range(0, 100) < chance;

    /// <summary>The chance is from 0 to 1.</summary>
    public static bool TestChance(float chance) => Chance.Value() < chance;

    /// <summary>
    /// The longer axis decides, and a tie goes to the vertical one: (3, -2) gives Right, (2, 2)
    /// gives Up. A zero vector fails both tests and gives Down.
    /// </summary>
    public static Direction Get4Direction(Vector2 vector)
    {
        var way = vector.WithZ(0).Normalized();
        if (MathF.Abs(way.X) > MathF.Abs(way.Y)) return way.X > 0 ? Direction.Right : Direction.Left;
        return way.Y > 0 ? Direction.Up : Direction.Down;
    }

    /// <summary>
    /// A value outside the four named ones gives the zero vector.
    /// </summary>
    public static Vector3 DirectionToVector3(Direction direction) => direction switch
    {
        Direction.Up => Vector3.UnitY,
        Direction.Down => -Vector3.UnitY,
        Direction.Left => -Vector3.UnitX,
        Direction.Right => Vector3.UnitX,
        _ => Vector3.Zero,
    };

    /// <summary>
    /// onUpdate receives the eased progress, which the caller maps to whatever it animates.
    /// </summary>
    public static Tween Tween01(float duration, Action<float> onUpdate, Ease ease) =>
        Tween.Value(0, 1, duration, onUpdate).Eased(ease);

    /// <summary>The screen as it is at the end of this frame or, given a camera, only what that sees.</summary>
    public static async Task<Photo> TakeScreenshot(Component owner, Camera? camera = null, int? width = null, int? height = null)
    {
        // The wait is bound to the owner's lifetime, so the owner should outlast the frame being
        // captured.
        await Wait.For(FramePhase.Layout, owner.Lifetime);
        return Photo.Take(camera, width ?? Screen.Width, height ?? Screen.Height);
    }

    public static byte[] ConvertTextureToPNG(Photo texture) => texture.ToPng();

    public static byte[] ConvertTextureToJPG(Photo texture, int quality = 75) => texture.ToJpeg(quality);

    /// <summary>
    /// The file name must bring its own extension, because asPNG picks only the encoding. A file
    /// already at that path is overwritten, and a JPG gets the default quality of 75. Returns the
    /// path written.
    /// </summary>
    public static string SaveTextureToFile(Photo texture, string fileName, bool asPNG = true, bool saveToTemp = false)
    {
        var path = Path.Combine(saveToTemp ? Path.GetTempPath() : Application.DataFolder, fileName);
        File.WriteAllBytes(path, asPNG ? ConvertTextureToPNG(texture) : ConvertTextureToJPG(texture));
        Log.Info($"File saved to: {path}");
        return path;
    }
}
