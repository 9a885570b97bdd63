/*
 * Scripts the cottage chapter: Write sets the light, adds the standing scenery and registers an
 * intro, six missions and an outro. Each of these is a chain of steps on a CutScene, where Then
 * moves the clock on and the steps between two Thens start together. The scenes build on one
 * another, since the cat stays at the origin where the intro leaves it and the outro uses the
 * kitten that Adopt brought in. Props that a single mission needs are made inside that mission.
 */
using Pennypaws.Content.Chapters.Bakery;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Timelines;
using Pennypaws.Game.Cat;

namespace Pennypaws.Content.Chapters.Home;

/// <summary>The key fits an empty cottage. The cat makes it a home, and then opens it to the next little stray.</summary>
internal static class HomeChapter
{
    /// <summary>
    /// Just beyond the back wall, in line with the first garden stepping stone. The cat enters from
    /// here, and so does the butterfly in Garden.
    /// </summary>
    private static readonly Vector3 Doorstep = new(2.4f, 0, HomeRoom.WallZ + 0.6f);

    public static Chapter Chapter { get; } = new(6, "A Home of My Own", Write);

    private static void Write(ChapterSet set)
    {
        // Fire and Farewell relight by copying the current light and replacing only Light and
        // Shadow, so the direction and haze set here last for the whole chapter.
        set.Lighting = new Lighting
        {
            ToLight = new Vector3(0.38f, 0.55f, -0.74f).Normalized(),
            Shadow = Color.Hex("DCC0D0"),
            Haze = Color.Hex("FFF3DC").WithAlpha(0.3f),
            HazeRange = (28, 50),
        };
        // Made once and passed on, because later scenes must act on these very nodes: Farewell
        // hides the sunshine and animates the kitten. Only the sunshine is added now; the kitten
        // waits for Adopt.
        var (sunshine, kitten) = (HomeRoom.Sunshine(), HomeProps.Kitten());
        set.Add(HomeRoom.Build(), sunshine, HomeHearth.Fireplace(), HomeGarden.Build());

        // The first Frame takes no time and so sets the opening view; the second glides to the
        // centre while the cat walks in. Then(2) matches the walk's two seconds.
        set.Intro(cut => cut
            .Frame(new(1.6f, 3, 5), zoom: 1.05f, seconds: 0, pitch: 9).Frame(CutScene.Centre, zoom: 1.05f, seconds: 2.2f)
            .StartAt(Doorstep.X, Doorstep.Z).WalkTo(0, 0, seconds: 2).Then(2)
            .Face(0).Act("Look").Then(0.6f).Act("Cheer").Emote("HomeCottage", 1.1f).Sound("CatFun").Then(1.1f));

        set.Mission("Home_Bed", Bed);
        set.Mission("Home_Fire", Fire);
        set.Mission("Home_Wallpaper", Wallpaper);
        set.Mission("Home_Garden", Garden);
        set.Mission("Home_Pictures", cut => cut
            .Frame(new(-1.2f, 3, 2), zoom: 1.05f, pitch: 9).Face(30).Act("Look").Then(0.3f)
            .PopIn(Memory.Pictures(), secondsApart: 0.26f).Unroll(HomeRoom.FairyLights()).Then(0.6f)
            .Face(0).Act("Love").Hearts().Sound("CatPurr").Then(1.2f));
        set.Mission("Home_Kitten", cut => Adopt(cut, kitten));
        set.Outro(cut => Farewell(cut, sunshine, kitten));
    }

    /// <summary>
    /// The leap starts before the rug and the bed arrive, so both come in under the cat while it is
    /// off the floor. The carton goes first because the cushions land about where it stood.
    /// </summary>
    private static void Bed(CutScene cut) => cut
        .Frame(new(0, 1.3f, 0), zoom: 1.05f, pitch: 18).Act("Look")
        .Vanish(HomeProps.Carton().At(-1.6f, 0, -5).Turned(y: 20))
        .Then(0.2f).Leap(0.8f, height: 1.3f).Unroll(HomeProps.Rug().At(0, 0.005f, -0.7f))
        .Then(0.3f).PopIn(HomeProps.Bed().At(0, 0, -0.05f)).Then(0.2f)
        .PopIn(HomeProps.Cushion("FFC94A").At(-1.8f, 0, -4.6f)).Then(0.3f)
        .PopIn(HomeProps.Cushion("6FCDB8").At(-1.2f, 0, -5.9f).Scaled(0.8f))
        .Act("Stretch").Then(0.8f).Act("Sleep").Sound("CatPurr").Then(0.3f).Hearts().Then(1.1f);

    private static void Fire(CutScene cut)
    {
        // Shared by the carton and the tea table, so the table drops exactly where the carton was
        // cleared.
        var corner = new Vector3(2.15f, 0, 1);
        cut.Frame(new(-1.5f, 1.9f, 1), zoom: 1.1f).Act("Shiver").Then(0.5f)
            .Face(35).Act("Look").Vanish(HomeHearth.Cobweb()).Then(0.2f).GrowIn(HomeHearth.Fire()).Sound("Whoosh")
            .Relight(light => light with { Light = Color.Hex("FFFAF0"), Shadow = Color.Hex("EBB8B8") }).Then(0.6f)
            .Frame(CutScene.Centre, zoom: 0.9f, seconds: 0.9f).DropIn(HomeProps.Armchair().At(-4.4f, 0, 5).Turned(y: -35))
            .Then(0.3f).Vanish(HomeProps.Carton().At(corner).Turned(y: 25).Scaled(0.85f))
            .DropIn(HomeProps.TeaTable().At(corner)).Then(0.4f)
            .Face(0).Act("Stretch").Sound("CatPurr").Emote("Heart", 1.2f).Then(1.3f);
    }

    private static void Wallpaper(CutScene cut)
    {
        var (pot, bare) = (HomeProps.PaintPot().At(0, 0, -1.6f), HomeRoom.BareWall());
        // The pot's jump lasts 0.5 seconds and the Then(0.5f) after it waits just as long, so the
        // pot is hidden and the paint bursts as it reaches the wall; keep the two equal. The bare
        // and papered walls are swapped in one step 0.15 seconds later, behind the splash.
        cut.Frame(new(0, 2.4f, 0), zoom: 0.92f).DropIn(pot).Then(0.5f)
            .Act("Play").Sound("CatKarate_1").Bounce(pot).Then(0.5f)
            .Also((timeline, now) => timeline.Jump(pot, now, 0.5f, new(-0.5f, 4, HomeRoom.WallZ), height: 2)).Sound("Whoosh")
            .Act("Look").Then(0.5f)
            .Hide(pot).Burst(new(-0.5f, 4, HomeRoom.WallZ - 1), HomeRoom.Splash).Sound("TakeWater").Then(0.15f)
            .Hide(bare).Show(HomeRoom.PaperedWall()).Vanish(HomeProps.Ladder().At(-0.9f, 0, 5.6f).Turned(y: 25))
            .Then(0.4f).Unroll(HomeRoom.Curtains())
            .Act("Cheer").Sound("CatFun").Then(1.3f);
    }

    private static void Garden(CutScene cut)
    {
        // Placed where the flight should end, as FlyIn is given only the start. Kept in a local
        // because it must also be bounced and then removed. The carton below is cleared before a
        // house plant pops up in nearly the same spot.
        var can = HomeGarden.WateringCan().At(1.6f, 2.6f, 6).Turned(z: -35);
        cut.Frame(new(1.2f, 2, 1), zoom: 1.08f).Face(-40).Act("Wave")
            .FlyIn(can, from: new(0.8f, 1, 0), 0.5f, height: 1.5f).Then(0.5f)
            .Bounce(can, 1).Sound("TakeWater").Act("Look")
            .Vanish(HomeProps.Carton().At(2.2f, 0, -4.9f).Turned(y: -12).Scaled(0.8f))
            .PopIn(HomeGarden.Blooms(), secondsApart: 0.13f).Vanish(can)
            .FlyIn(HomeGarden.Butterfly().At(2, 2.7f, 1), from: Doorstep + Vector3.UnitY, 0.9f).Then(0.5f)
            .Face(-25).Leap().Sound("CatFun").Then(0.55f).Face(0).Act("Cheer").Then(0.8f);
    }

    private static void Adopt(CutScene cut, CharacterView kitten)
    {
        var place = new Vector3(-2.1f, 0, 0.15f);
        // The lift of 0.16 is the height of the basket's floor, so the kitten already sits right
        // when the basket appears round it. PopIn takes the posed result, while Act is given the
        // kitten itself.
        var guest = kitten.Turned(y: -12).Rocking(new(0, 0, 2), seconds: 3).At(place + Vector3.UnitY * 0.16f);

        // The last carton is not empty.
        var carton = HomeProps.Carton().At(place).Turned(y: -18);
        cut.Frame(new(-0.9f, 1.5f, 0), zoom: 1.25f).Face(25).Act("Look").Bounce(carton).Sound("CatSad").Then(0.5f)
            .Bounce(carton, 0.4f).Sound("Thud").Then(0.4f).Vanish(carton).Then(0.15f).PopIn(guest)
            .Act(kitten, "Shiver").Then(0.3f).Act("Wave").Sound("CatSound").Then(0.4f)
            .PopIn(HomeProps.Basket().At(place)).PopIn(BakeryProps.YarnBasket().At(0.9f, 0, -6.2f).Scaled(0.8f))
            .Act(kitten, "Cheer").Then(0.6f)
            .Act(kitten, "Love").Face(12).Act("Love").Hearts().Sound("CatFun").Then(1.1f).Act(kitten, "Idle");
    }

    /// <summary>Evening comes, and the cat dreams of the places that led it here.</summary>
    private static void Farewell(CutScene cut, Node sunshine, CharacterView kitten)
    {
        cut.Frame(new(0, 2.2f, 0), zoom: 0.95f).Act("Cheer").Act(kitten, "Cheer").Confetti().Sound("CatFun").Then(1.3f)
            .Act("Stretch").Hide(sunshine).Show(HomeGarden.Dusk())
            .Relight(light => light with { Light = Color.Hex("FFE2DA"), Shadow = Color.Hex("D0A0C4") }, seconds: 1.2f).Then(0.7f)
            .Frame(new(0, 2.6f, 0), zoom: 0.96f, seconds: 2).Act("Sleep").Act(kitten, "Sleep").Sound("CatPurr");
        // The chain's result is dropped on each pass, which works because the steps are recorded
        // on cut itself. Each dream adds 0.4 seconds before the title.
        foreach (var dream in Memory.Dreams()) cut.Then(0.4f).PopIn(dream);
        cut.Announce("THE END", "Home at last").Then(0.3f).Sound("Sparkle").Then(2.7f);
    }
}
