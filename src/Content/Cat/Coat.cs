using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.Cat;

/// <summary>
/// Where each part of the cat lies on a skin's picture, in the picture's own units. Left and right are as seen from
/// the front, here and everywhere else about the cat.
/// </summary>
internal static class Coat
{
    public static readonly Projection Head = new(new(-1.2f, -1, 2.4f, 2), Region(0, 0, 240, 200), Region(240, 0, 240, 200));
    public static readonly Projection Body =
        new(new(-0.8f, -0.1f, 1.6f, 1.6f), Region(0, 200, 160, 160), Region(160, 200, 160, 160));
    public static readonly Projection LeftEar = Ear(480, 0);
    public static readonly Projection RightEar = Ear(480, 260);
    public static readonly Projection Paw =
        new(new(-0.25f, -0.25f, 0.5f, 0.5f), Region(480, 100, 50, 50), Region(530, 100, 50, 50));
    public static readonly Projection Foot =
        new(new(-0.3f, -0.3f, 0.6f, 0.6f), Region(480, 150, 60, 60), Region(540, 150, 60, 60));
    public static readonly Projection Collar = Bands(600, 0, 1, 110, 4);
    public static readonly Projection Bell = Bands(600, 0, 1, 138, 4);
    public static readonly Projection Whiskers = Bands(600, 0, 1, 170, 4);

    public static readonly Rect Brow = Region(400, 440, 40, 40);
    public static readonly Rect Tear = Region(440, 440, 40, 40);

    /// <param name="start">How far along the whole limb the piece begins; likewise for the tail.</param>
    public static Projection Arm(float start) => Bands(360, -0.3f - start, 1.4f);

    public static Projection Leg => Bands(400, -0.4f, 1.3f);

    public static Projection Tail(float start) => Bands(320, -0.2f - start, 2.1f);

    /// <summary>The left eye comes first; the other expressions follow the right one and are mirrored for the left.</summary>
    public static Rect Eye(Eyes eyes, bool isLeft) => Region(eyes == Eyes.Open && isLeft ? 0 : 80 + 80 * (int)eyes, 360, 80, 80);

    public static Rect Mouth(Mouth mouth) => Region(60 * (int)mouth, 440, 60, 40);

    private static Projection Ear(float x, float y) =>
        new(new(-0.48f, -0.3f, 0.96f, 1.2f), Region(x, y, 80, 100), Region(x + 80, y, 80, 100));

    /// <summary>
    /// A strip whose bands go all the way round a limb. Only its middle is used, so its neighbours cannot
    /// bleed in.
    /// </summary>
    private static Projection Bands(float x, float from, float length, float y = 200, float height = 160)
    {
        var strip = Region(x + 10, y, 20, height);
        return new(new(-0.4f, from, 0.8f, length), strip, strip);
    }

    private static Rect Region(float x, float y, float width, float height) => new(x / 640, y / 480, width / 640, height / 480);
}
