using Pennypaws.Content.Chapters.Alley;
using Pennypaws.Content.Chapters.Bakery;
using Pennypaws.Content.Chapters.Harbour;
using Pennypaws.Content.Chapters.Market;
using Pennypaws.Content.Chapters.Park;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Timelines;

namespace Pennypaws.Content.Chapters.Home;

/// <summary>The key fits an empty cottage. The cat makes it a home, and then opens it to the next little stray.</summary>
internal static class HomeChapter
{
    private static readonly Vector3 Doorstep = new(2.4f, 0, HomeRoom.WallZ + 0.6f);

    public static Chapter Chapter { get; } = new(6, "A Home of My Own", Write);

    private static void Write(ChapterSet set)
    {
        set.Lighting = new Lighting
        {
            ToLight = new Vector3(0.38f, 0.55f, -0.74f).Normalized(),
            Shadow = Color.Hex("DCC0D0"),
            Haze = Color.Hex("FFF3DC").WithAlpha(0.3f),
            HazeRange = (28, 50),
        };
        set.Add(HomeRoom.Build(), HomeHearth.Fireplace(), HomeGarden.Build());

        set.Intro(cut => cut
            .Frame(new(1.6f, 3, 5), zoom: 1.05f, seconds: 0, pitch: 9).Frame(CutScene.Centre, zoom: 1.05f, seconds: 2.2f)
            .StartAt(Doorstep.X, Doorstep.Z).WalkTo(0, 0, seconds: 2).Then(2)
            .Face(0).Act("Look").Then(0.6f).Act("Cheer").Emote("Home", 1.1f).Sound("CatFun").Then(1.1f));

        set.Mission("Home_Bed", Bed);
        set.Mission("Home_Fire", Fire);
        set.Mission("Home_Wallpaper", Wallpaper);
        set.Mission("Home_Garden", Garden);
        set.Mission("Home_Pictures", cut => cut
            .Frame(new(-1.2f, 3, 2), zoom: 1.05f, pitch: 9).Face(50).Act("Look").Then(0.3f)
            .PopIn(HomeHearth.Pictures(), secondsApart: 0.26f).Unroll(HomeRoom.FairyLights()).Then(0.6f)
            .Face(0).Act("Love").Hearts().Sound("CatPurr").Then(1.2f));
        set.Mission("Home_Kitten", Kitten);
        set.Outro(Farewell);
    }

    private static void Bed(CutScene cut) => cut
        .Frame(new(0, 1.3f, 0), zoom: 1.05f, pitch: 18).Act("Look").Vanish(HomeProps.Carton().At(-1.6f, 0, -4.4f).Turned(y: 20))
        .Then(0.2f).Leap(0.8f, height: 1.3f).Unroll(new Node("Rug").At(0, 0.005f, -0.7f).Holding(Decals.Flat("HomeRug", 6.2f, 6.2f)))
        .Then(0.3f).PopIn(HomeProps.Bed().At(0, 0, -0.05f)).Then(0.2f)
        .PopIn([HomeProps.Cushion("FFC94A").At(-1.7f, 0, -4.4f), HomeProps.Cushion("6FCDB8").At(-1.1f, 0, -5.6f).Scaled(0.8f)], 0.15f)
        .Act("Stretch").Then(0.8f).Act("Sleep").Sound("CatPurr").Then(0.3f).Hearts().Then(1.1f);

    private static void Fire(CutScene cut)
    {
        var corner = new Vector3(-2.1f, 0, 0.9f);
        cut.Frame(new(-1.5f, 1.9f, 1), zoom: 1.1f).Act("Shiver").Vanish(HomeProps.Carton().At(corner).Turned(y: -18)).Then(0.5f)
            .Face(55).Act("Look").Vanish(HomeHearth.Cobweb()).Then(0.2f).GrowIn(HomeHearth.Fire()).Sound("Whoosh")
            .Relight(light => light with { Light = Color.Hex("FFFAF0"), Shadow = Color.Hex("EBB8B8") }).Then(0.6f)
            .DropIn(HomeProps.Armchair().At(-4.3f, 0, 4.9f).Turned(y: -35)).Then(0.2f).DropIn(HomeProps.TeaTable().At(corner)).Then(0.5f)
            .Face(0).Act("Stretch").Sound("CatPurr").Emote("Heart", 1.2f).Then(1.3f);
    }

    private static void Wallpaper(CutScene cut)
    {
        var (pot, bare) = (HomeProps.PaintPot().At(0, 0, -1.6f), HomeRoom.BareWall());
        cut.Frame(new(0, 2.4f, 0), zoom: 0.92f).DropIn(pot).Then(0.5f).Act("Play").Sound("CatKarate_1").Bounce(pot).Then(0.5f)
            .Also((timeline, now) => timeline.Jump(pot, now, 0.5f, new(-0.5f, 4, HomeRoom.WallZ), height: 2)).Sound("Whoosh")
            .Act("Look").Then(0.5f)
            .Hide(pot).Burst(new(-0.5f, 4, HomeRoom.WallZ - 1), HomeRoom.Splash).Sound("TakeWater").Then(0.15f)
            .Hide(bare).Show(HomeRoom.PaperedWall()).Then(0.4f).Unroll(HomeRoom.Curtains())
            .Act("Cheer").Sound("CatFun").Then(1.3f);
    }

    private static void Garden(CutScene cut)
    {
        var can = HomeGarden.WateringCan().At(1.6f, 2.6f, 6).Turned(z: -35);
        cut.Frame(new(1.6f, 2, 1), zoom: 1.1f).Face(-55).Act("Wave").FlyIn(can, from: new(0.8f, 1, 0), 0.5f, height: 1.5f).Then(0.5f)
            .Bounce(can, 1).Sound("TakeWater").Act("Look").Vanish(HomeProps.Carton().At(2.2f, 0, -4.9f).Turned(y: -12).Scaled(0.8f))
            .PopIn(HomeGarden.Blooms(), secondsApart: 0.13f).Vanish(can)
            .FlyIn(HomeGarden.Butterfly().At(2, 2.7f, 1), from: Doorstep + Vector3.UnitY, 0.9f).Then(0.5f)
            .Face(-25).Leap().Sound("CatFun").Then(0.55f).Face(0).Act("Cheer").Then(0.8f);
    }

    private static void Kitten(CutScene cut)
    {
        var (place, kitten) = (new Vector3(2, 0.16f, 0.7f), HomeProps.Kitten());
        var guest = kitten.Turned(y: 14).Rocking(new(0, 0, 2), seconds: 3).At(place);
        CutScene KittenActs(string act) => cut.Also((timeline, now) => timeline.Play(kitten.Animator, now, act));

        cut.Frame(new(1.2f, 1.6f, 0), zoom: 1.2f).Face(-50).Act("Look").Sound("CatSad")
            .Vanish(HomeProps.Carton().At(place with { Y = 0 }).Turned(y: 25).Scaled(0.85f))
            .FlyIn(guest, from: Doorstep, seconds: 1.5f).Then(0.05f);
        KittenActs("Hop").Then(0.6f).Act("Wave").PopIn(HomeProps.Basket().At(place with { Y = 0 }))
            .PopIn(BakeryProps.Yarn("FF7FA8").At(0.9f, 0.3f, -6).Scaled(0.8f)).Then(0.8f);
        KittenActs("Love").Face(-20).Act("Love").Hearts().Sound("CatFun").Then(1.8f);
        KittenActs("Idle");
    }

    /// <summary>A keepsake of each chapter comes back, in the order of the story, and the cat falls asleep among them.</summary>
    private static void Farewell(CutScene cut)
    {
        Node[] keepsakes =
        [
            AlleyProps.Umbrella().Scaled(0.4f), BakeryProps.Cart().Scaled(0.45f), ParkLandmarks.Carousel().Scaled(0.35f),
            Seamarks.Lighthouse().Scaled(0.3f), MarketProps.SnowCat().Scaled(0.65f),
        ];
        cut.Frame(new(0, 1.7f, 0), zoom: 0.95f, seconds: 1, pitch: 15).Act("Look").Then(0.3f);
        foreach (var (i, keepsake) in keepsakes.Index())
        {
            var x = (i - 2) * 1.1f;
            cut.Face(-x * 14).PopIn(keepsake.At(x, 0, MathF.Abs(x) * 0.45f - 3.4f)).Then(0.5f);
        }

        cut.Face(0).Act("Cheer").Confetti().Sound("CatFun").Announce("THE END", "Home at last").Then(1.5f)
            .Frame(new(0, 1.9f, 0), zoom: 1.02f, seconds: 1.6f, pitch: 13).Act("Sleep").Sound("CatPurr").Hearts().Then(1.7f);
    }
}
