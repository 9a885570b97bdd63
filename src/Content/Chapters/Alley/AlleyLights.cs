/*
 * Makes the lights that the alley's cut scenes bring in: a standing lantern, a string of paper
 * lanterns and the night sky. Festoon and NightSky return their nodes lazily, in the order they
 * should appear, and going through either again builds new nodes. PaperLantern has its hanging
 * point at its origin, so Festoon can place it straight on the wire.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Alley;

/// <summary>The lights that come on in the alley.</summary>
internal static class AlleyLights
{
    private const string Iron = "C9485B";

    /// <summary>
    /// The glass is a separate model because it glows while the metal only shines. It reaches from
    /// 0.13 to 1.01, into both the base and the cap, so no gap shows between them.
    /// </summary>
    public static Node StandingLantern() => new Node("Lantern").Holding(
        Model.Of("Storm lantern", m => m
            .Cylinder(Vector3.Zero, 0.42f, 0.22f, Iron, topRadius: 0.34f)
            .Cylinder(new(0, 0.92f, 0), 0.4f, 0.24f, Iron, topRadius: 0.12f)
            .Torus(new(0, 1.3f, 0), 0.19f, 0.035f, "FFD23E", turn: new(90, 0, 0))
            .Mirrored(side => side.Tube([new(0.33f, 0.2f, 0), new(0.43f, 0.45f, 0), new(0.43f, 0.7f, 0), new(0.33f, 0.95f, 0)],
                0.035f, Iron)))
            .Show(Materials.Shiny),
        Model.Of("Storm lantern's glass", m => m
            .Ball(new(0, 0.57f, 0), new Vector3(0.33f, 0.44f, 0.33f), Paint.Rising(0.2f, "FFC24A", 0.7f, "FFF6C4"), sides: 16))
            .Show(Materials.Glowing),
        Ambience.Halo("FF9A30", 2.4f, 0.28f).At(0, 0.6f, -0.5f),
        Ambience.LightPool("FF8A1E", 4.5f, 0.24f).At(-0.3f, 0.1f, 0));

    /// <summary>A wire across the alley, its paper lanterns from left to right, and a pair for the noodle bar.</summary>
    public static IEnumerable<Node> Festoon()
    {
        const int Count = 9;
        const float Sag = 0.9f;
        // The ends are offsets from middle, which puts the wire between heights 3.25 and 5.45. The
        // wire's node is moved by middle, and the lanterns have to add it themselves.
        var (from, to, middle) = (new Vector3(-5, -1, 0), new Vector3(5, 1.2f, 0), new Vector3(0, 4.25f, 5.2f));
        yield return Model.Of("Festoon", m => m.Tube(Ambience.Slung(from, to, Sag), 0.02f, "5B3358"))
            .Show(new Material()).At(middle).Node;
        for (var i = 0; i < Count; i++)
        {
            // The remainder starts the colours over if there are fewer of them than lanterns.
            var color = Flourishes.PartyColors[i % Flourishes.PartyColors.Length];
            // Dividing by Count + 1 leaves both ends of the wire bare: the nine lanterns hang at
            // 0.1 to 0.9 of the way. The 1f also keeps this from being a whole-number division,
            // which would give 0 each time. Sag must match the wire's.
            yield return PaperLantern(color).At(middle + Ambience.Slung(from, to, Sag, (i + 1f) / (Count + 1)));
        }

        // These hang 1 to either side of x = 2.65, where AlleyHouses puts the noodle bar.
        foreach (var x in (float[])[1.65f, 3.65f]) yield return PaperLantern(Color.Hex("FF6F6F")).At(x, 2.1f, 7.1f);
    }

    /// <summary>The moon, and then the stars.</summary>
    public static IEnumerable<Node> NightSky() =>
        new (string Sprite, float X, float Y, float Size)[]
        {
            ("AlleyMoon", 0.1f, 8.6f, 2.4f), ("Sparkle", -1.3f, 9.7f, 0.6f), ("Sparkle", 1.2f, 7.4f, 0.5f),
            ("Sparkle", 1.6f, 10.2f, 0.7f), ("Sparkle", -1.2f, 7.6f, 0.4f), ("Sparkle", 0.3f, 10.6f, 0.4f),
        }.Select(light => new Node(light.Sprite)
            .With(new SpriteRenderer(Sprites.Get(light.Sprite), new(light.Size))).At(light.X, light.Y, 16));

    /// <summary>Hangs from the origin.</summary>
    private static Node PaperLantern(Color color) => new Node("Paper lantern").Holding(
        Model.Of($"Paper lantern {color.ToHex()}", m => m
            .Ball(new(0, -0.33f, 0), new Vector3(0.29f, 0.26f, 0.29f), Paint.Rising(-0.5f, "FFF3C4", -0.2f, color), sides: 16)
            .Cylinder(new(0, -0.62f, 0), 0.11f, 0.58f, "7A4470", sides: 8)).Show(Materials.Scenery with { Glow = 1 }),
        Ambience.Halo(color.ToHex(), 1.5f, 0.22f).At(0, -0.33f, -0.35f));
}
