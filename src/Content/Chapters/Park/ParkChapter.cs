/*
 * Describes the autumn park chapter to a ChapterSet: lighting, scenery, an intro, six missions and
 * an outro. The static Chapter holds Write as a delegate, and Write fills the set it is given,
 * leaving three missions to OnTheLawn and three to ByThePond. Props are built and placed first and
 * then captured by a scene's lambda, so they reach the set through calls such as DropIn or Vanish
 * and not through set.Add. The chains repeat many prop positions as plain numbers, so moving a
 * prop means checking its chain as well.
 */
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Park;

/// <summary>A golden afternoon by the pond, where the cat learns to play, and leaves by water.</summary>
internal static class ParkChapter
{
    public static Chapter Chapter { get; } = new(3, "The Autumn Park", Write);

    /// <summary>
    /// Copies the style of the drifting leaves and overrides only what makes a gust. Sprite, angle,
    /// spin, flutter and colours still come from ParkScenery.Leaves, so a change there shows in
    /// both.
    /// </summary>
    private static ParticleStyle Flurry => ParkScenery.Leaves with
    {
        Burst = 40,
        Size = (0.3f, 0.5f),
        Life = (1, 1.7f),
        Speed = (4, 10),
        Cone = 55,
        Gravity = 5,
        Drag = 2.2f,
        Radius = 0.5f,
    };

    private static void Write(ChapterSet set)
    {
        // ToLight points left, up and towards -z, the side that the models' fronts face. The
        // outro's Relight replaces only the two sky colours and keeps the other values of the
        // lighting it receives.
        set.Lighting = new Lighting
        {
            ToLight = new Vector3(-0.55f, 0.45f, -0.7f).Normalized(),
            Light = Color.Hex("FFF8E8"),
            Shadow = Color.Hex("E5B5B0"),
            SkyTop = Color.Hex("5DC4F7"),
            SkyBottom = Color.Hex("FFF6D0"),
            SkyHeight = 0.24f,
            Haze = Color.Hex("FFE2A8").WithAlpha(0.5f),
            HazeRange = (27, 50),
        };
        set.Add(ParkScenery.Build(), Ambience.Falling(ParkScenery.Leaves, count: 20, speed: 0.8f, wind: 0.4f));

        // The walk's 1.4 seconds and the Then after it are a pair, so the jump follows the end of
        // the walk. Change both together.
        set.Intro(cut => cut
            .Frame(new(-1, 2.5f, 5), zoom: 0.8f, seconds: 0, pitch: 9).Frame(CutScene.Centre, zoom: 1.1f, seconds: 2.2f)
            .StartAt(-4.6f, 2.2f).WalkTo(-1.2f, 0, seconds: 1.4f).Then(1.4f)
            .JumpTo(ChapterSet.CatSpot).Then(0.45f).Burst(new(0, 0.2f, -0.6f), Flurry).Sound("Whoosh")
            .Face(0).Act("Play").Then(0.8f).Act("Love").Emote("Heart").Sound("CatFun").Then(0.9f));

        OnTheLawn(set);
        ByThePond(set);

        // The swan rests at x 0, z 7.2, and the cat's jump in the outro aims at the same x and z.
        // If one moves, the other must too, or the cat misses the boat.
        var swan = ParkAnimals.SwanBoat().At(0, 0, 7.2f);
        set.Outro(cut => cut
            .Act("Cheer").Confetti().Sound("CatFun").FlyIn(swan, from: new(-7, 0, 9), seconds: 1.3f).Then(1.1f)
            .Frame(new(-0.2f, 2, 7), zoom: 0.95f, seconds: 1.2f).Face(170).JumpTo(new(0, 0.35f, 7.2f), 0.9f, height: 2).Then(0.9f)
            .Bounce(swan).Sound("Thud").Face(0).Act("Look").Emote("Fish", 1.2f).Then(1.1f)
            .Relight(light => light with { SkyTop = Color.Hex("A89AEA"), SkyBottom = Color.Hex("FFD0A0") }, seconds: 1.4f)
            .Act("Wave").Mew().Burst(new(0, 0.3f, 5), Flurry).Then(1.5f));
    }

    private static void OnTheLawn(ChapterSet set)
    {
        var blanket = ParkProps.Blanket().At(0, 0, -0.1f).Turned(y: 7);
        var basket = ParkProps.Basket().At(-1.95f, 0, 0.9f);
        // The sandwich flies in from (-1.95, 0.7, 0.9), which is the basket's x and z at a height
        // of 0.7, so it seems to rise out of the basket.
        var sandwich = ParkProps.Sandwich().At(0, 1.25f, -1.25f);
        set.Mission("Park_Picnic", cut => cut
            .Frame(new(-0.4f, 1.5f, 0), zoom: 1.15f).Leap().Then(0.15f).Unroll(blanket).DropIn(basket).Then(0.6f)
            .Act("Look").FlyIn(sandwich, from: new(-1.95f, 0.7f, 0.9f), 0.5f, height: 2).Then(0.4f)
            .Act("Eat").Then(0.1f).Sound("CatEat").Bounce(sandwich, 0.8f).Then(0.8f)
            .Vanish(sandwich).Act("Love").Hearts().Sound("CatFun").Then(0.9f));

        // No call brings the pile in: the mission starts by bouncing it and then makes it vanish.
        // The bridge and carousel missions treat their ruined versions in the same way.
        var pile = ParkProps.LeafPile().At(1.95f, 0, 1);
        // They stand in and around the pile's own place, so the pile has to vanish before PopIn.
        // Array order is the order of appearance, the biggest first, and at 0.12 seconds apart the
        // third starts 0.24 after the first.
        Node[] pumpkins =
        [
            ParkProps.Pumpkin("F2702A", "FFA83E").At(1.95f, 0, 1.5f).Scaled(1.15f),
            ParkProps.Pumpkin("F0D0A0", "FFF7E0").At(2.25f, 0, 0.4f).Scaled(0.7f),
            ParkProps.Pumpkin("F2A02A", "FFD84F").At(1.55f, 0, 0.2f).Scaled(0.55f),
        ];
        set.Mission("Park_Pumpkins", cut => cut
            .Frame(new(1.1f, 1.7f, 0)).Face(-70).Act("Look").Bounce(pile).Then(0.5f)
            .JumpTo(new(2, 0.05f, 0.4f), 0.55f, height: 1.5f).Sound("Whoosh").Then(0.5f)
            .Vanish(pile).Burst(new(2.1f, 0.4f, 0), Flurry).Sound("Thud").Face(0).Act("Play").Then(0.6f)
            .JumpTo(ChapterSet.CatSpot).Then(0.2f).PopIn(pumpkins, secondsApart: 0.12f)
            .Face(-25).Act("Cheer").Sparkle(new(2.2f, 1, 0)).Sound("CatFun").Then(0.9f));

        // The sail hangs at (-1.05, 3.62, 0.5) from the peg, which puts it at (-2.2, 3.62, 1.7)
        // here. The sparkle at (-2.2, 3.6, 1) is therefore level with it and 0.7 nearer the front.
        var kite = ParkProps.Kite().At(-1.15f, 0, 1.2f);
        set.Mission("Park_Kite", cut => cut
            .Frame(new(-0.3f, 2.4f, 0)).WalkTo(-1, -0.5f, 0.45f).Then(0.45f)
            .WalkTo(0.6f, -0.5f, 0.7f).Burst(new(-1.5f, 0.2f, 0), Flurry).GrowIn(kite, seconds: 1).Then(0.8f)
            .Face(30).Act("Look").Sparkle(new(-2.2f, 3.6f, 1)).Then(0.5f)
            .Leap().Then(0.55f).Face(0).Act("Cheer").Hearts().Sound("CatFun").Then(0.8f));
    }

    private static void ByThePond(ChapterSet set)
    {
        var ducks = new Node("Ducks").At(-2.85f, 0, 8.9f).Holding(
            Paddling("FFFFFF", new(0.5f, 0, 0.3f), size: 1.05f),
            Paddling("FFE05A", new(-0.35f, 0, 0), size: 0.58f),
            Paddling("FFE05A", new(-1, 0, 0.6f), size: 0.58f));
        var crumbs =
            Flourishes.Sparkles with { Direction = new(-0.5f, 0.6f, 0.6f), Cone = 15, Speed = (7, 10), Gravity = 8, Drag = 2 };
        set.Mission("Park_Ducks", cut => cut
            .Frame(new(-1.3f, 1.5f, 4), pitch: 17).JumpTo(new(0.1f, 0.05f, 3.6f), 0.4f).Then(0.4f)
            .Face(120).Act("Play").Burst(new(-0.8f, 1.2f, 4), crumbs).Sound("Whoosh").Then(0.5f)
            .FlyIn(ducks, from: new(-7, 0, 9), seconds: 1.3f).Then(0.6f).Act("Look").Then(0.7f)
            .Bounce(ducks).Burst(new(-2.8f, 0.8f, 8.3f), Flourishes.Hearts).Face(20).Act("Wave").Sound("CatFun").Then(1.1f));

        var place = new Vector3(-2.9f, 0, 12.6f);
        // Both stand at one place, so the new bridge takes over exactly where the ruin vanished.
        var (ruin, bridge) = (ParkLandmarks.BrokenBridge().At(place), ParkLandmarks.Bridge().At(place));
        set.Mission("Park_Bridge", cut => cut
            .Frame(new(-1.6f, 1.6f, 5), zoom: 0.85f, pitch: 17).WalkTo(0.2f, 3.2f, 0.6f).Then(0.6f)
            .Face(140).Act("Play").Sound("CatKarate_1").Bounce(ruin).Then(0.5f)
            .Vanish(ruin).Then(0.25f).Unroll(bridge, seconds: 0.7f).Act("Look").Then(0.8f)
            .Face(15).Act("Cheer").Sound("CatFun").Then(0.9f));

        // Reusing the variable leaves the bridge where it is, because At(place) has already been
        // evaluated and no scene's lambda reads place. A lambda that did would share this one
        // variable and could see the later value.
        place = new Vector3(3.05f, 0, 10);
        var (covered, carousel) = (ParkLandmarks.CoveredCarousel().At(place), ParkLandmarks.Carousel().At(place));
        set.Mission("Park_Carousel", cut => cut
            .Frame(new(1.5f, 1.9f, 4), zoom: 0.95f).WalkTo(-0.1f, 2.4f, 0.6f).Then(0.6f)
            .Face(-140).Act("Play").Bounce(covered).Then(0.5f)
            .Vanish(covered, 0.3f).Then(0.2f).GrowIn(carousel, seconds: 0.8f).Act("Look").Then(0.7f)
            .Face(-15).Act("Cheer").Confetti().Sound("CatFun").Then(1.2f));
    }

    /// <summary>
    /// The negative x scale turns the left-facing duck to the right, the way the group flies in
    /// from x -7. Taking the phase from place.X, here 0.5, -0.35 and -1, keeps the three from
    /// bobbing in step.
    /// </summary>
    private static Node Paddling(string down, Vector3 place, float size) => ParkAnimals.Duck(down).Scaled(-size, size, size)
        .Rocking(new(0, 0, 6), seconds: 1.6f, phase: place.X).Drifting(new(0.12f, 0, 0), seconds: 5, phase: place.X).At(place);
}
