/*
 * Models the harbour's buoy, trawler, rocks and lighthouse around y = 0 as the water's surface, so
 * a caller only has to set them at sea level. The dark and the lit lighthouse both go through
 * Tower and Lamp, which keeps their shapes identical; they differ in colours and lamp material,
 * and the lit one adds a beam and a halo. The trawler joins a hull, whose rim follows Gunwale, to
 * a smoke emitter above its funnel.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Chapters.Harbour;

/// <summary>What floats and stands in the harbour, each with its waterline on the origin.</summary>
internal static class Seamarks
{
    private const string White = "FFFAF0";
    private const string Red = "F2504E";
    /// <summary>
    /// Middle of the lamp glass, which spans y 2.25 to 2.75. Tower's gallery and roof are placed by
    /// plain numbers to meet that span, so a change here needs matching changes there.
    /// </summary>
    private const float LampHeight = 2.5f;

    public static Node Buoy() => Model.Of("Buoy", m => m
        .Ball(new(0, 0.15f, 0), 0.42f, Red, sides: 16).Torus(new(0, 0.18f, 0), 0.4f, 0.09f, White)
        .Rod(Vector3.Zero, new(0, 1.25f, 0), 0.035f, White)
        .Extrude(new(0, 0.88f, 0), [default, new(0.5f, 0.18f), new(0, 0.36f)], 0.04f, "FFD23E"))
        .Show(Materials.Scenery).Rocking(new(4, 0, 9), seconds: 2.8f);

    /// <summary>3.2 long, with its bow to the left.</summary>
    public static Node Trawler() => new Node("Trawler").Holding(
        Model.Of("Trawler", m => m
            .Body(Field.Ball(new(0, 0.7f, 0), new Vector3(1.6f, 1.1f, 0.75f)).Above(-0.1f)
                .Minus(Field.Ball(new(0.2f, 6.6f, 0), new Vector3(6, 6, 9)), 0.06f), 0.11f,
                Paint.Rising(0, "C9354F", 0.6f, "FF6B57"))
            .Tube([.. Enumerable.Range(0, 25).Select(i => Gunwale(Outlines.Direction(15 * i)))], 0.075f, White)
            .Box(new(0.25f, 1.05f, 0), new(1.15f, 0.95f, 0.8f), White, round: 0.1f)
            .Box(new(0.22f, 1.55f, 0), new(1.4f, 0.14f, 1), "3F8FE8", round: 0.07f)
            .Repeat(2, i => m
                .Torus(new(i * 0.5f, 1.15f, -0.41f), 0.15f, 0.035f, "FFCB3D", turn: new(90, 0, 0), sides: 14)
                .Ball(new(i * 0.5f, 1.15f, -0.4f), new Vector3(0.15f, 0.15f, 0.03f), "7FD4F5"))
            .Cylinder(new(0.5f, 1.6f, 0), 0.18f, 0.45f, "FFCB3D", sides: 12)
            .Cylinder(new(0.5f, 1.95f, 0), 0.2f, 0.12f, "55407F", sides: 12)
            .Rod(new(-0.8f, 0.6f, 0), new(-0.8f, 2, 0), 0.035f, White)
            .Extrude(new(-0.8f, 1.66f, 0), [default, new(0.5f, 0.16f), new(0, 0.32f)], 0.04f, "FFCB3D")
            .Repeat(3, i => m.Torus(new(i * 0.55f - 0.55f, 0.4f, -0.73f + Math.Abs(i - 1) * 0.04f), 0.12f, 0.05f, White,
                new(90, 0, 0), 12)))
            .Show(Materials.Scenery).Rocking(new(2, 0, 2.5f), seconds: 3.6f),
        new Node("Smoke").At(0.5f, 2.15f, 0).With(new WorldParticles(Smoke) { PlaysOnEnable = true }));

    /// <summary>
    /// The balls are centred on y = 0, so their lower halves lie under water. A tower on the same
    /// origin starts at y 0.2, inside the middle rock, which hides its foot.
    /// </summary>
    public static Node Rocks() => Model.Of("Lighthouse rocks", m => m
        .Ball(Vector3.Zero, new Vector3(1.2f, 0.45f, 1), "9A86C2")
        .Ball(new(-1.1f, 0, -0.4f), new Vector3(0.5f, 0.3f, 0.5f), "B09AD0")
        .Ball(new(1.1f, 0, -0.3f), new Vector3(0.75f, 0.5f, 0.6f), "8A78B5")
        .Ball(new(0.2f, 0, -1), new Vector3(0.45f, 0.24f, 0.4f), "B09AD0"))
        .Show(Materials.Scenery).Node;

    public static Node DarkLighthouse() => Tower("D9CCE5", "A890CC").Holding(Lamp("5F5488", Materials.Building));

    /// <summary>
    /// The halo is set at z -0.7, in front of the tower's widest radius of 0.62, so the wall does
    /// not cut through it.
    /// </summary>
    public static Node Lighthouse() => Tower(White, Red).Holding(
        Lamp("FFF6B0", Materials.Glowing),
        new Node("Beam").With(new SpriteRenderer(Sprites.Get("HarbourBeam"), new(8, 1.6f)))
            .Rocking(new(0, 60, 0), seconds: 7).At(0, LampHeight, 0),
        Ambience.Halo("FFD070", 2.6f, 0.6f).At(0, LampHeight, -0.7f));

    /// <summary>
    /// The direction leans towards +x, so the smoke trails away from the bow, and each puff grows
    /// from 0.3 of its size to all of it.
    /// </summary>
    private static ParticleStyle Smoke => new(Sprites.Get("Puff"))
    {
        Rate = 1.4f,
        Life = 1.8f,
        Direction = new(0.6f, 0.8f, 0),
        Cone = 10,
        Speed = 0.5f,
        Size = 0.55f,
        SizeOverLife = new Curve((0, 0.3f), (1, 1)),
    };

    /// <summary>
    /// Follows the edge left where the trawler's hull is cut by a ball of radius 6 whose lowest
    /// point is at x 0.2, y 0.6. Near that point the curve is close to d * d / (2 * 6), hence the
    /// 12: the bow at x -1.57 rises to about 0.86, the stern to 0.76. Trawler samples 0 to 360
    /// degrees, so the tube closes on itself.
    /// </summary>
    private static Vector3 Gunwale(Vector2 spoke) =>
        new(1.57f * spoke.X, 0.6f + MathF.Pow(1.57f * spoke.X - 0.2f, 2) / 12, 0.73f * spoke.Y);

    private static MeshRenderer Lamp(string glass, Material material) =>
        Model.Of($"Lighthouse lamp {glass}", m => m.Cylinder(new(0, LampHeight - 0.25f, 0), 0.3f, 0.5f, glass)).Show(material);

    /// <summary>
    /// Each band's top radius equals the next one's bottom radius, as in 0.62 to 0.57 and then 0.57
    /// to 0.52, so the wall tapers without steps. Five bands put the wall colour at both ends.
    /// </summary>
    private static Node Tower(string wall, string stripe) => new Node("Lighthouse").Holding(Model.Of($"Lighthouse {wall}", m => m
        .Repeat(5, i => m.Cylinder(new(0, 0.2f + i * 0.4f, 0), 0.62f - i * 0.05f, 0.4f, i % 2 == 0 ? wall : stripe,
            0.57f - i * 0.05f))
        .Cylinder(new(0, 2.15f, 0), 0.42f, 0.12f, stripe, topRadius: 0.56f).Torus(new(0, 2.42f, 0), 0.52f, 0.02f, wall)
        .Cone(new(0, 2.74f, 0), 0.48f, 0.42f, stripe).Ball(new(0, 3.18f, 0), 0.08f, wall, sides: 8)
        .Extrude(new(0, 0.35f, -0.58f), Outlines.Arch(0.28f, 0.46f), 0.1f, "55407F")
        .Extrude(new(0, 1.1f, -0.48f), Outlines.Arch(0.16f, 0.24f), 0.1f, "55407F")).Show(Materials.Scenery));
}
