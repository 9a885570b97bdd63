/*
 * Fills a ChapterSet with the harbour: its light, its scenery, an intro, the missions and an
 * outro. Props are made in their final poses before the scripts that use them, because words such
 * as FlyIn and DropIn read the pose as the place to arrive at. The scripts run at once and only
 * record on a timeline, which plays later. Each mission keeps to props of its own, as they can be
 * paid in any order.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;
using static Pennypaws.Content.Chapters.Harbour.HarbourScenery;

namespace Pennypaws.Content.Chapters.Harbour;

/// <summary>Sunset on the pier, where the cat brings the fish market back to life.</summary>
internal static class HarbourChapter
{
    /// <summary>
    /// The number and title are what the intro announces, here as DAY 4 above the name.
    /// </summary>
    public static Chapter Chapter { get; } = new(4, "Sunset Harbour", Write);

    /// <summary>
    /// Made from scratch and not from Flourishes, so it has neither the drag nor the size curve
    /// that Spray sets.
    /// </summary>
    private static ParticleStyle Splash => new(Sprites.Get("Circle"))
    {
        Burst = 22,
        Life = (0.5f, 0.8f),
        Speed = (4, 7),
        Cone = 28,
        Gravity = 14,
        Radius = 0.3f,
        Size = (0.12f, 0.28f),
        Colors = [Color.White, Color.Hex("A8E4FF")],
    };

    private static void Write(ChapterSet set)
    {
        set.Lighting = new Lighting
        {
            ToLight = new Vector3(-0.5f, 0.42f, -0.75f).Normalized(),
            Light = Color.Hex("FFF3EA"),
            Shadow = Color.Hex("D9A8CC"),
            SkyTop = Color.Hex("B583E8"),
            SkyBottom = Color.Hex("FFBE8A"),
            SkyHeight = 0.3f,
            Haze = Color.Hex("FFB0A0").WithAlpha(0.3f),
            HazeRange = (30, 55),
        };
        set.Add(Build());

        // Both frames start at the same moment: the first cuts to the open sea, and the second
        // takes over from there to pan back. The walk from (5, 2.4) faces the cat about 64 degrees
        // to the left and ends on CatSpot, so Settle adds no jump home.
        set.Intro(cut => cut
            .Frame(new(0, 2.5f, 16), zoom: 0.8f, seconds: 0, pitch: 7).Frame(CutScene.Centre, zoom: 1.1f, seconds: 2.4f)
            .StartAt(5, 2.4f).Then(0.4f).WalkTo(0, 0, seconds: 1.7f).Then(1.7f)
            .Face(25).Act("Look").Emote("Fish", 1.3f).Sound("CatSound").Then(0.8f).Face(0).Act("Love").Then(0.7f));

        OnThePier(set);
        AtSea(set);

        // Written after AtSea, so that its light change is created after the lighthouse's and its
        // night sky prevails.
        set.Outro(cut =>
        {
            cut.Frame(new(0, 3.2f, 0), zoom: 0.88f, seconds: 1.2f, pitch: 8).Face(160).Act("Look")
                .Relight(light => light with { SkyTop = Color.Hex("35359A"), SkyBottom = Color.Hex("C878C0") }, seconds: 1.2f)
                .Then(0.7f);
            // Multiplying by 5 scatters the bursts: x goes -3, 3, 1.8, 0.6, -0.6, -1.8, while the
            // height climbs through 5, 6.1 and 7.2 twice.
            foreach (var (i, color) in Flourishes.PartyColors.Index())
                cut.Burst(new(i * 5 % 6 * 1.2f - 3, 5 + i % 3 * 1.1f, 12), Firework(color)).Sound("Pop").Sound("Sparkle", 0.5f)
                    .Then(0.3f);
            cut.Face(0).Act("Cheer").Confetti().Sound("CatFun").Then(1).Act("Wave").Then(0.9f);
        });
    }

    private static void OnThePier(ChapterSet set)
    {
        var tub = HarbourProps.Tub().At(-1.95f, 0, 0.7f);
        var haul = HarbourProps.Catch().At(tub.LocalPosition);
        var bite = HarbourProps.Fish().At(0, 1.3f, -1.25f);
        // The tub is there from the start and the script only bounces it. Bounce, unlike Show and
        // Hide, does not add a prop to the set.
        set.Add(tub);
        set.Mission("Harbour_Catch", cut =>
        {
            var sea = new Vector3(2.4f, SeaLevel, 8);
            cut.Face(30).Act("Look").Burst(sea, Splash);
            for (var i = 0; i < 3; i++)
            {
                // A new fish for each throw, posed in the tub where its flight ends. Hiding it on
                // landing takes it out of Added again, so a restart brings back only the haul.
                var fish = HarbourProps.Fish().At(-1.95f, 0.5f, 0.7f).Turned(z: 35);
                cut.FlyIn(fish, sea, 0.36f, height: 3.5f).Then(0.36f).Hide(fish).Bounce(tub, 0.3f).Sound("Pop");
            }

            // The cat starts to eat 0.1 seconds before the bite arrives, and the sound falls on
            // the arrival.
            cut.GrowIn(haul, 0.4f).Frame(new(-0.4f, 1.7f, 0), zoom: 1.15f).Face(0).FlyIn(bite, sea, 0.5f, height: 3).Then(0.4f)
                .Act("Eat").Then(0.1f).Sound("CatEat").Bounce(bite, 0.8f).Then(0.8f)
                .Vanish(bite).Act("Love").Hearts().Sound("CatFun").Then(0.8f);
        });

        var rug = new Node("Compass rug").At(0, 0.01f, -0.1f).Holding(Decals.Flat("HarbourRug", 3.1f, 2.8f));
        // The rug starts to unroll 0.15 seconds into the leap, with the cat in the air. After the
        // full turn, Face(0) with no seconds changes nothing on screen but resets the remembered
        // yaw; without it Settle would spin the cat back through 360 degrees.
        set.Mission("Harbour_Rug", cut => cut
            .Frame(new(0, 1.2f, 0), zoom: 1.2f, pitch: 24).Act("Look").Then(0.4f)
            .Leap(0.6f, height: 1.2f).Then(0.15f).Unroll(rug).Then(0.5f)
            .Act("Walk").Face(-360, seconds: 0.8f).Then(0.8f).Face(0, seconds: 0)
            .Act("Stretch").Sound("CatPurr").Hearts().Then(1.1f));

        var place = new Vector3(-2.85f, 0, 5.3f);
        var (closed, stall) = (FishStall.Closed().At(place), FishStall.Open().At(place));
        // Vanish lasts 0.25 seconds, so the wait of 0.25 lets the closed stall go before the open
        // one grows in its place. The cat ends away from its spot, and Settle makes it hop back.
        set.Mission("Harbour_Stall", cut => cut
            .Frame(new(-1.4f, 1.8f, 2.5f)).WalkTo(-0.4f, 3.2f, 0.6f).Then(0.6f)
            .Face(120).Act("Play").Sound("CatKarate_1").Bounce(closed, 0.6f).Then(0.6f)
            .Vanish(closed).Then(0.25f).GrowIn(stall).Act("Look").Then(0.6f)
            .Face(15).Act("Cheer").Confetti().Sound("CatFun").Then(1.1f));

        var chest = HarbourProps.Chest().At(1.85f, 0, 1.3f).Turned(y: 12).Scaled(0.9f);
        var deep = new Vector3(2, SeaLevel - 0.8f, 8);
        // The chest starts 0.8 below the sea's surface, but the splashes are raised to a y of 0.
        // The cat leaps home in the same 0.7 seconds as the chest flies, so Settle has no jump to
        // add.
        set.Mission("Harbour_Treasure", cut => cut
            .Frame(new(1, 1.9f, 2)).WalkTo(0.3f, 4.6f, 0.6f).Then(0.6f)
            .Face(-140).Act("Play").Burst(deep with { Y = 0 }, Splash).Then(0.5f)
            .Burst(deep with { Y = 0 }, Splash).FlyIn(chest, deep, 0.7f, height: 4).Face(0).JumpTo(ChapterSet.CatSpot, 0.7f)
            .Then(0.7f)
            .Bounce(chest).Sound("Thud").Sound("Sparkle").Sparkle(new(1.9f, 1.2f, 0.4f)).Frame(new(0.8f, 1.6f, 0), zoom: 1.15f)
            .Face(-25).Act("Love").Emote("Gem").Sound("CatFun").Then(1.2f));
    }

    private static void AtSea(ChapterSet set)
    {
        var buoy = Seamarks.Buoy().At(2.6f, SeaLevel, 11);
        var trawler = Seamarks.Trawler().At(3.05f, SeaLevel, 10.4f).Turned(y: -10).Scaled(0.9f);
        // The waits of 0.3, 0.9 and 0.4 add up to the trawler's 1.6 seconds, so the cheer meets
        // its arrival. The buoy goes early, as the trawler stops close to its place.
        set.Mission("Harbour_Boat", cut => cut
            .Frame(new(1.6f, 1.7f, 4), zoom: 0.92f, pitch: 15).WalkTo(0.2f, 2.6f, 0.6f).Then(0.5f)
            .FlyIn(trawler, from: new(9, SeaLevel, 12), seconds: 1.6f).Face(-140).Act("Wave").Sound("CatSound").Then(0.3f)
            .Vanish(buoy).Then(0.9f).Burst(new(1.9f, 0, 9.6f), Splash).Then(0.4f)
            .Face(-15).Act("Cheer").Hearts().Sound("CatFun").Then(1));

        var place = new Vector3(3.45f, SeaLevel - 0.1f, 18);
        var (dark, lit) = (Seamarks.DarkLighthouse().At(place), Seamarks.Lighthouse().At(place));
        var flags = Bunting().At(0, 4.9f, 6.4f);
        // The rocks belong to neither lighthouse, so they stay while one replaces the other.
        set.Add(Seamarks.Rocks().At(place));
        // The dark tower finishes its bounce before it vanishes. The new light is noted in Added
        // like a prop, so a restart switches it on at full strength.
        set.Mission("Harbour_Lighthouse", cut => cut
            .Frame(new(1.2f, 2.3f, 5), zoom: 1.05f, seconds: 0.8f).WalkTo(0, 3.5f, 0.6f).Then(0.6f)
            .Face(-150).Leap().Bounce(dark).Then(0.5f).Vanish(dark).Then(0.2f).GrowIn(lit).Act("Look")
            .Relight(light => light with { SkyTop = Color.Hex("8A68DC"), SkyBottom = Color.Hex("FFA880") }).Then(0.7f)
            .Frame(new(0.3f, 2.4f, 3), zoom: 0.9f).Unroll(flags).Face(0).Act("Cheer").Sound("CatFun").Then(1.2f));
    }

    /// <summary>
    /// Keeps the sprite, spin and size curve of Sparkles. The colour is listed twice against one
    /// white, to dominate the mix.
    /// </summary>
    private static ParticleStyle Firework(Color color) => Flourishes.Sparkles with
    {
        Burst = 46,
        Size = (0.5f, 0.8f),
        Life = (1.1f, 1.6f),
        Speed = (5, 7),
        Drag = 3,
        Gravity = 1.2f,
        Colors = [color, color, Color.White],
    };
}
