/*
 * Scripts the second chapter: Write dresses the set with the street, then records an intro, six
 * missions and an outro as chains of calls on a cut scene. Within a chain, Then moves the clock
 * on, and what stands between two Thens starts together, so many waits are matched to the length
 * of a flight or jump. Props come from BakeryProps and BakeryScenery, and the missions place them
 * around a cat that stands at its usual spot, so a sequence that moves the cat has to bring it
 * back.
 */
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.Tweens;

namespace Pennypaws.Content.Chapters.Bakery;

/// <summary>The morning after the rain: the cat follows its nose to the bakery, and becomes the street's mascot.</summary>
internal static class BakeryChapter
{
    /// <summary>
    /// Holds Write without running it. Each Chapter.Build runs it afresh, also for the copy that is
    /// thrown away after preparing, so Write must make new nodes and keep none in static fields.
    /// </summary>
    public static Chapter Chapter { get; } = new(2, "Bakery Street", Write);

    private static void Write(ChapterSet set)
    {
        // The coins hang in the bowl and so follow its place and scale, but keep their own
        // variable because the hat mission pops them in separately.
        var coins = StreetProps.BowlOfCoins();
        var bowl = StreetProps.Bowl().Holding(coins).At(-1.6f, 0.05f, -0.15f).Scaled(0.9f);
        set.Add(BakeryScenery.Build(), StreetProps.Rug().At(0, 0, -0.1f), bowl);

        // The first Frame takes 0 seconds and so sets the starting view at once; the second glides
        // from there. The walk and the Then after it both last 1.7 s, so the cat turns to the
        // front just as it arrives.
        set.Intro(cut => cut
            .Frame(new(-1, 3.6f, 4), zoom: 0.9f, seconds: 0, pitch: 8, yaw: -5).Frame(CutScene.Centre, zoom: 1.15f, seconds: 2)
            .StartAt(-5, 1.2f).WalkTo(0, 0, seconds: 1.7f).Then(1.7f)
            .Face(0).Act("Look").Emote("Mission_Bakery_Cart", 1.2f).Then(0.5f)
            .Act("Love").Sound("CatFun").Then(0.6f).DropIn(bowl).Then(0.7f));

        set.Mission("Bakery_Milk", Milk);
        set.Mission("Bakery_Yarn", Yarn);
        set.Mission("Bakery_Bath", Bath);
        set.Mission("Bakery_Flowers", Flowers);
        set.Mission("Bakery_Cart", Cart);
        // Written in place because it needs the set, to hang the hat on the head, and the coins
        // from above; the other missions need only their cut scene.
        set.Mission("Bakery_Hat", cut => cut
            .Frame(new(0, 2.5f, 0), zoom: 1.3f).Act("Look").Then(0.5f)
            .DropIn(set.OnHead(BakeryProps.Hat().At(0.12f, 1.36f, 0).Turned(z: -9))).Then(0.45f).Act("Thanks").Then(0.6f)
            .Frame(new(0, 2.3f, 0), zoom: 0.92f).Unroll(BakeryScenery.Bunting())
            .PopIn(coins)
            .Act("Cheer").Sound("CatFun").Then(1.4f));

        // Balloons returns a rocking pivot. The flight moves that pivot while the swing moves a
        // node inside it, so the two don't overwrite each other.
        var balloon = BakeryProps.Balloons().At(-1.7f, 3.6f, 2);
        // The flight outlasts the Then behind it: the waits that follow, 0.9 + 1 + 1.1, add up to
        // its 3 seconds, so the balloons arrive as the chain ends.
        set.Outro(cut => cut
            .Frame(new(0, 2.5f, 0), zoom: 0.9f, seconds: 1, pitch: 10).Act("Cheer").Confetti().Sound("CatFun").Then(0.6f)
            .FlyIn(balloon, from: new(-5, -1, 1), seconds: 3).Then(0.9f)
            .Act("Look").Emote("Star").Then(1)
            .Frame(CutScene.Centre, zoom: 1.1f, seconds: 1).Act("Wave").Hearts().Mew().Then(1.1f));
    }

    private static void Milk(CutScene cut)
    {
        var saucer = BakeryProps.Saucer().At(0, 1.2f, -1.3f);
        // The saucer flies for 0.4 s. Eating starts halfway, after 0.2, and the bounce and sound
        // come 0.2 later, as it lands.
        cut.Face(-30).Act("Look").DropIn(BakeryProps.Milk().At(1.9f, 0, 1.6f)).Then(0.8f)
            .Face(0).Frame(CutScene.Centre, zoom: 1.25f).FlyIn(saucer, from: new(2, 0.2f, 0.4f), 0.4f, height: 1).Then(0.2f)
            .Act("Eat").Then(0.2f).Sound("TakeWater").Bounce(saucer, 1).Then(1)
            .Vanish(saucer).Then(0.2f).Act("Love").Emote("Heart").Sound("CatPurr").Then(1);
    }

    private static void Yarn(CutScene cut)
    {
        // A ball of yarn is centred on its origin, so a height of 0.42 rests its radius of 0.37,
        // plus the strands, on the ground.
        var (basket, paws) = (new Vector3(1.85f, 0, -0.2f), new Vector3(0, 0.42f, -1.3f));
        var ball = BakeryProps.Yarn("FF7FA8").At(paws);
        // Only one movement drives the ball at a time: it rolls in until 0.7, hops from 0.6 + 0.15
        // = 0.75 to 1.65, and leaves for the basket at 0.6 + 1.05 = 1.65. It is hidden on landing,
        // so shortening a Then would make these overlap or hide it in the air.
        cut.Frame(new(0.4f, 1.4f, 0), zoom: 1.08f, pitch: 15).Act("Look").FlyIn(ball, from: new(-4.5f, 0.42f, -1.6f), 0.7f)
            .Also((timeline, now) => timeline.Turn(ball, now, 0.7f, new(0, 0, -540), Ease.OutCubic)).Then(0.6f)
            .Act("Play").Sound("CatKarate_1")
            .Also((timeline, now) => timeline.Jump(ball, now + 0.15f, 0.9f, paws, height: 0.6f, jumps: 2)).Then(1.05f)
            .PopIn(BakeryProps.YarnBasket().At(basket).Scaled(0.85f))
            .Also((timeline, now) => timeline.Jump(ball, now, 0.55f, basket + Vector3.UnitY * 0.5f, height: 2)).Then(0.55f)
            .Hide(ball).Sparkle(basket + Vector3.UnitY).Sound("Thud").Act("Cheer").Sound("CatFun").Then(0.9f);
    }

    private static void Bath(CutScene cut)
    {
        var place = new Vector3(-2.2f, 0, 1.3f);
        var tub = BakeryProps.Tub().At(place);
        // The with expression copies the hearts' style, so hearts elsewhere stay as they are, and
        // whatever isn't listed here carries over.
        var bubbles = Flourishes.Hearts with
        {
            Sprite = Sprites.Get("BakeryBubble"),
            Size = (0.4f, 0.8f),
            Burst = 16,
            Rate = 14,
            StreamSeconds = 0.9f,
        };
        // Both jumps are followed by a Then of their own length, so the splash and the cheer come
        // on landing. The second one returns the cat to CatSpot, where the other missions expect
        // it.
        cut.Frame(new(-1.5f, 1.9f, 0.5f), zoom: 1.1f).Face(35).Act("Look")
            .Vanish(BakeryScenery.Mud().At(place + Vector3.UnitY * 0.02f)).DropIn(tub).Then(0.7f)
            .Face(15).JumpTo(place + new Vector3(0, 0.4f, 0.1f), 0.5f, height: 1.4f).Then(0.5f)
            .Bounce(tub).Burst(place + Vector3.UnitY, bubbles).Sound("TakeWater").Act("Shiver").Then(0.6f)
            .Act("Love").Sound("CatPurr").Then(0.7f)
            .Frame(CutScene.Centre).Face(0).JumpTo(ChapterSet.CatSpot, 0.45f, height: 1.4f).Then(0.45f)
            .Act("Cheer").Sparkle(new(0, 2.2f, -1.3f)).Sound("Sparkle").Then(0.55f);
    }

    private static void Flowers(CutScene cut)
    {
        var petal = new ParticleStyle(Sprites.Get("BakeryPetal")) { Size = (0.16f, 0.24f), Spin = (-90, 90) };
        // The sapling gets 0.2 s to vanish before the tree grows, as both stand on the same spot.
        cut.Frame(new(-0.4f, 1.9f, 0), zoom: 0.88f, pitch: 14).Act("Look").Emote("Mission_Bakery_Flowers", 0.9f).Then(0.5f)
            .Vanish(BakeryScenery.Sapling()).Then(0.2f)
            .GrowIn(BakeryScenery.CherryTree()).Show(Ambience.Falling(petal, count: 16, speed: 0.8f, wind: 0.5f))
            .Act("Hop").PopIn(BakeryScenery.Tulips(), secondsApart: 0.17f)
            .Then(0.2f).Act("Love").Hearts().Sound("CatFun").Then(1.1f);
    }

    private static void Cart(CutScene cut)
    {
        var cart = BakeryProps.Cart().At(2.45f, 0, 5.3f);
        var cake = BakeryProps.Cupcake().At(0, 0.95f, -1.3f);
        // The cake sets off from about the height of the cart's counter, as if served from it. Its
        // flight of 0.5 s equals the waits 0.3 + 0.2, so it bounces on arrival, with the eating
        // already begun.
        cut.Frame(new(1.3f, 1.9f, 0), zoom: 1.05f).Face(-45).Act("Look").FlyIn(cart, from: new(9, 0, 5.3f), 0.9f).Then(0.7f)
            .Bounce(cart).Sparkle(new(2.55f, 2, 4.4f)).Sound("Sparkle").Then(0.3f)
            .Face(0).FlyIn(cake, from: new(2.5f, 1.3f, 5), 0.5f, height: 2.4f).Then(0.3f)
            .Act("Eat").Then(0.2f).Sound("CatEat").Bounce(cake, 0.8f).Then(0.8f)
            .Vanish(cake).Then(0.2f).Act("Cheer").Hearts().Sound("CatFun").Then(0.9f);
    }
}
