/*
 * Writes the winter market's chapter: its light, its scenery, and the cut scenes for the intro,
 * each mission and the outro. Write hands them all to the ChapterSet, the longer ones as methods
 * of their own. A cut scene is one chain of steps in playing order, in which Then sets the wait
 * before what follows, so its seconds have to agree with the movements before it. Nodes that take
 * part in several steps are kept in locals, because the prop methods build a new node on every
 * call.
 */
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Timelines;

namespace Pennypaws.Content.Chapters.Market;

/// <summary>The longest night of the year: the cat lights up the winter market, whose people thank it with a key.</summary>
internal static class MarketChapter
{
    public static Chapter Chapter { get; } = new(5, "The Winter Market", Write);

    private static void Write(ChapterSet set)
    {
        set.Lighting = new Lighting
        {
            Light = Color.Hex("FAF8FF"),
            Shadow = Color.Hex("B4AEE8"),
            SkyTop = Color.Hex("151A5C"),
            SkyBottom = Color.Hex("4558C8"),
            SkyHeight = 0.36f,
            Haze = Color.Hex("3A48B0").WithAlpha(0.7f),
            HazeRange = (31, 46),
        };
        set.Add(MarketScenery.Build());

        // The walk and the wait after it both take 1.8 seconds, so the cat turns to the front just
        // as it arrives. The camera starts with them and settles 0.4 seconds later.
        set.Intro(cut => cut
            .Frame(new(0, 5, 4), zoom: 0.85f, seconds: 0, pitch: 5).Frame(CutScene.Centre, zoom: 1.12f, seconds: 2.2f)
            .StartAt(-5, -0.4f).WalkTo(0, 0, seconds: 1.8f).Then(1.8f)
            .Face(0).Act("Shiver").Sound("CatSad").Emote("Mission_Market_Hat", 1.1f).Then(1.1f)
            .Act("Look").Then(0.6f));

        // The rug unrolls 0.1 seconds into the leap, so that it slides under the cat while its
        // paws are off the ground.
        set.Mission("Market_Hat", cut => cut
            .Frame(new(0, 2.1f, 0), zoom: 1.25f).Act("Shiver").Sound("CatSad").Then(0.6f)
            .DropIn(set.OnHead(MarketProps.BobbleHat().At(0.05f, 1.3f, -0.05f).Turned(z: -7)))
            .Then(0.45f).Act("Thanks").Then(0.5f)
            .Leap(height: 0.6f).Then(0.1f).Unroll(StreetProps.Rug("F2506A", "B8345A").At(0, 0, -0.1f)).Then(0.5f)
            .Act("Love").Hearts().Sound("CatPurr").Then(1));
        set.Mission("Market_Cookies", Cookies);
        set.Mission("Market_SnowCat", SnowCat);
        set.Mission("Market_Sled", Sled);
        set.Mission("Market_Tree", Tree);
        // There are 14 lanterns, six on the ground and eight aloft, so the last starts 13 * 0.09 =
        // 1.17 seconds after the first. Lanterns lists those on the ground first, and they pop in
        // in that order.
        set.Mission("Market_Lanterns", cut => cut
            .Frame(new(0, 2.9f, 0), zoom: 0.86f, seconds: 1.4f, pitch: 9).Act("Wave")
            .PopIn(MarketLights.Lanterns(), secondsApart: 0.09f).Act("Look")
            .Unroll(MarketLights.Aurora(), seconds: 1.2f)
            .Relight(light => light with { SkyBottom = Color.Hex("5A62D8"), Shadow = Color.Hex("D2B0E4") }).Then(0.8f)
            .Act("Cheer").Sound("CatFun").Then(1.3f));
        set.Outro(Fireworks);
    }

    private static void Cookies(CutScene cut)
    {
        // As a ware, MarketProps.Cookie means the overload that draws into a MeshBuilder; the call
        // without arguments below makes a whole node.
        var (stall, place) = (new MarketStall("COOKIES", "E8486A", MarketProps.Cookie), new Vector3(-2.75f, 0, 6.2f));
        var (open, cookie) = (stall.Open().At(place), MarketProps.Cookie().At(0, 1.3f, -1.3f));
        // The shuttered and the open stall share one place, so swapping them looks like one stall
        // opening. The cookie flies for 0.5 seconds. Eating starts after 0.3 and its sound 0.2
        // later, just as the cookie lands.
        cut.Frame(new(-1.3f, 2, 0), zoom: 1.08f).Face(32).Act("Look").Then(0.5f)
            .Hide(stall.Shuttered().At(place)).Show(open).Bounce(open).Sparkle(place + new Vector3(0, 1.5f, -1))
            .Sound("Sparkle").Then(0.6f)
            .Face(0).FlyIn(cookie, from: place + Vector3.UnitY, 0.5f, height: 2.4f).Then(0.3f)
            .Act("Eat").Then(0.2f).Sound("CatEat").Bounce(cookie, 0.8f).Then(0.8f)
            .Vanish(cookie).Then(0.2f).Act("Love").Hearts().Sound("CatFun").Then(0.8f);
    }

    private static void SnowCat(CutScene cut)
    {
        var (place, paws) = (new Vector3(-2.1f, 0, 1.2f), new Vector3(0, 0.42f, -1.3f));
        var ball = MarketProps.Snowball().At(paws);
        // The ball's jump lasts 0.5 seconds, as does the wait after it, so the ball is hidden on
        // landing. The drift then vanishes on the very spot where the snow cat grows.
        cut.Frame(new(-0.8f, 1.6f, 0), zoom: 1.15f).Act("Play").Sound("CatKarate_1").GrowIn(ball, seconds: 1).Then(1)
            .Also((timeline, now) => timeline.Jump(ball, now, 0.5f, place + Vector3.UnitY * 0.5f, height: 1.6f))
            .Face(28).Act("Look").Sound("Whoosh").Then(0.5f)
            .Hide(ball).Vanish(MarketScenery.Drift().At(place)).GrowIn(MarketProps.SnowCat().At(place).Turned(y: -14)).Then(0.6f)
            .Act("Wave").Sound("CatSound").Then(0.6f).Face(0).Act("Cheer").Emote("Heart", 0.8f, side: -1).Then(0.8f);
    }

    private static void Sled(CutScene cut)
    {
        var place = new Vector3(2.15f, 0, 1.1f);
        var sled = MarketProps.Sled().At(place).Turned(y: -20);
        // Placed in the market and not on the sled's node, so they don't follow its movements and
        // may only appear once it stands still. Two rest on the boards, whose upper face is 0.43
        // high, and the third lies on top of them.
        Node[] presents =
        [
            MarketProps.Present("5DD6C0").At(place + new Vector3(-0.3f, 0.43f, -0.15f)).Turned(y: -25),
            MarketProps.Present("BC82F0").At(place + new Vector3(0.33f, 0.43f, 0.15f)).Scaled(1.2f).Turned(y: 10),
            MarketProps.Present("FFC531").At(place + new Vector3(0.1f, 1.05f, 0.05f)).Scaled(0.8f).Turned(y: -10, z: 10),
        ];
        // The cat sets off 0.05 seconds before the sled's 0.6 second ride is over. It must leave
        // the seat again before the presents pop in, since they take up the same place.
        cut.Frame(new(1, 1.9f, 0), zoom: 1.05f).Face(-40).Act("Look").FlyIn(sled, from: new(7, 0, 2.6f), 0.6f).Then(0.55f)
            .JumpTo(place + Vector3.UnitY * 0.43f, height: 1.2f).Face(20).Then(0.45f)
            .Bounce(sled).Burst(place, Flourishes.Dust).Sound("Thud").Act("Cheer").Sound("CatFun").Then(0.7f)
            .JumpTo(ChapterSet.CatSpot, height: 1.2f).Face(-30).Then(0.3f)
            .PopIn(presents, secondsApart: 0.16f).Act("Love").Hearts().Then(0.9f);
    }

    private static void Tree(CutScene cut)
    {
        // The star and trimmings are held by the fir and also animated one by one, so both uses
        // must get the same nodes. As the fir's children they shrink with its scale of 0.8: the
        // star at 3.6 ends up 2.88 high, which is where the sparkle goes.
        var (place, star, trimmings) = (new Vector3(2.25f, 0, 5.4f), MarketFir.Star(), MarketFir.Trimmings());
        var fir = MarketFir.Build().Holding([star, .. trimmings]).At(place).Scaled(0.8f);
        cut.Frame(new(1.2f, 2.1f, 0), zoom: 1.1f).Face(-35).Act("Look").Then(0.2f)
            .Vanish(MarketFir.Build().At(place).Scaled(0.4f)).Then(0.15f).GrowIn(fir).Then(0.3f)
            .PopIn(trimmings, secondsApart: 0.17f).Then(0.1f)
            .Leap().Then(0.2f).FlyIn(star, from: new(-2.5f, 4, -6), 0.6f, height: 1.6f).Then(0.6f)
            .Bounce(star).Sparkle(place + new Vector3(0, 2.9f, -0.6f)).Sound("Sparkle")
            .Face(0).Act("Cheer").Sound("CatFun").Then(1.15f);
    }

    private static void Fireworks(CutScene cut)
    {
        cut.Frame(new(0, 3.3f, 0), zoom: 0.86f, seconds: 1, pitch: 6).Act("Look").Then(0.3f);
        foreach (var (i, color) in Flourishes.PartyColors.Index())
        {
            // Bursts change sides each time and climb through three heights: -2.2 at 5.8, 2.2 at
            // 6.9, -2.2 at 8, then 2.2 at 5.8 again. A place comes back after six bursts.
            cut.Burst(new(i % 2 * 4.4f - 2.2f, 5.8f + i % 3 * 1.1f, 7), MarketLights.Firework(color))
                .Sound("Thud").Sound("Sparkle", 0.6f).Then(0.3f);
        }

        var key = MarketProps.Key().At(-0.2f, 5.1f, -1.5f).Turned(z: 20).Scaled(1.5f);
        var present = MarketProps.Present("5DD6C0").At(0, 0, -1.9f).Scaled(1.5f);
        // The key starts from the present's own position just as the present vanishes, so it seems
        // to come out of it.
        cut.Frame(new(0, 2.5f, 0), zoom: 1.02f, seconds: 0.8f).DropIn(present).Then(0.6f).Act("Play").Bounce(present).Then(0.6f)
            .Vanish(present).FlyIn(key, from: present.LocalPosition).Sound("RewardClaim").Then(0.4f).Sparkle(key.LocalPosition)
            .Act("Cheer").Emote("HomeCottage", 1.6f).Sound("CatFun").Then(1.6f);
    }
}
