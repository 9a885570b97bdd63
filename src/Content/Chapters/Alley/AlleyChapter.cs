/*
 * Scripts the alley chapter: its lighting, scenery, intro, five missions and outro. Write creates
 * the props first and then hands over cut scenes that refer to the same nodes, so a prop's
 * position here is where its scene shows it. In a scene, calls between two uses of Then share a
 * starting moment, and Then moves on by its number of seconds. Most missions swap a shabby prop
 * for a better one at almost the same spot.
 */
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Alley;

/// <summary>A wet evening behind the noodle bar, where a stray makes itself a dry corner.</summary>
internal static class AlleyChapter
{
    public static Chapter Chapter { get; } = new(1, "The Rainy Alley", Write);

    private static void Write(ChapterSet set)
    {
        // The Relight calls further down copy a light and change only the colours they name, so
        // the haze and sky height set here carry through them.
        set.Lighting = new Lighting
        {
            Light = Color.Hex("FCF5FC"),
            Shadow = Color.Hex("BFA8DC"),
            SkyTop = Color.Hex("6A5CC8"),
            SkyBottom = Color.Hex("FFB49A"),
            SkyHeight = 0.34f,
            Haze = Color.Hex("A58AE0").WithAlpha(0.5f),
            HazeRange = (24, 50),
        };
        // Kept in a variable because the outro has to hide the very node that is added here.
        var rain = AlleyScenery.Rain();
        set.Add(AlleyScenery.Build(), rain);

        // The first Frame takes 0 seconds and so sets the opening view at once. The second starts
        // together with the walk and settles 0.4 seconds after the cat has arrived.
        set.Intro(cut => cut
            .Frame(new(0, 4.2f, 4), zoom: 0.85f, seconds: 0, pitch: 7).Frame(CutScene.Centre, zoom: 1.15f, seconds: 2.2f)
            .StartAt(5, -0.4f).WalkTo(0, 0, seconds: 1.8f).Then(1.8f)
            .Face(0).Act("Shiver").Sound("CatSad").Emote("RainCloud", 1.1f).Then(1.1f)
            .Act("Look").Emote("Coin", side: -1).Then(0.8f));

        var bones = AlleyProps.FishBone().At(-1.6f, 0, 0.1f);
        var dish = StreetProps.Bowl("58B4F5", "DFF4FF").At(-1.65f, 0.03f, 0.1f).Scaled(0.9f);
        var supper = AlleyProps.Fish().At(0, 0.5f, 0).Turned(z: -14);
        var bite = AlleyProps.Fish().At(0, 1.3f, -1.25f);
        // The supper's position counts from the dish, whose scale of 0.9 also applies to it: 0.5
        // up becomes 0.45 above the dish.
        dish.Holding(supper);
        // There are two fish, one to be eaten and one left in the dish. The waits of 0.3 and 0.2
        // after FlyIn add up to its 0.5, so the eating sound and the bounce begin as the fish
        // arrives.
        set.Mission("Alley_Snack", cut => cut
            .Act("Look").Vanish(bones).DropIn(dish).Then(0.5f)
            .Frame(new(-0.3f, 1.6f, 0), zoom: 1.25f).FlyIn(bite, from: new(3.5f, 2, 4), 0.5f, height: 2).Then(0.3f)
            .Act("Eat").Then(0.2f).Sound("CatEat").Bounce(bite, 0.9f).Then(0.9f)
            .Vanish(bite).Then(0.2f)
            .PopIn(supper).Act("Love").Hearts().Sound("CatFun").Then(0.9f));

        var rubbish = AlleyProps.Rubbish().At(-2.35f, 0, 1.6f);
        var box = AlleyProps.BoxHouse().At(-2.2f, 0, 1.55f).Turned(y: -16);
        set.Mission("Alley_Box", cut => cut
            .Frame(new(-1, 1.7f, 0)).Face(35).Act("Look").Then(0.3f)
            .Vanish(rubbish).DropIn(box).Then(0.7f)
            .Face(62).JumpTo(new(-0.4f, 0.05f, 0.9f), height: 0.5f).Then(0.45f)
            .Act("Play").Sound("CatKarate_1").Bounce(box, 0.7f).Then(0.7f)
            .Face(0).Act("Cheer").Emote("Heart").Sound("CatFun").Then(0.9f));

        // The stick leans 15 degrees to the left and carries its canopy 3.42 along it, which
        // shifts the canopy by about 0.89. Standing at x = 1.05 therefore brings its middle to
        // about 0.16, above the cat.
        var umbrella = AlleyProps.Umbrella().At(1.05f, 0, 1.55f);
        set.Mission("Alley_Umbrella", cut => cut
            .Frame(new(0.3f, 2.2f, 0)).Act("Shiver").Sound("CatSad").Emote("RainCloud", 0.9f, side: -1).Then(0.9f)
            .GrowIn(umbrella).Then(0.3f)
            .Act("Look").Sparkle(new(0.3f, 4, -1)).Then(0.7f)
            .Act("Cheer").Emote("Star", side: -1).Sound("CatFun").Then(1));

        var newspaper = AlleyProps.Newspaper().At(0, 0, -0.1f);
        var quilt = AlleyProps.Quilt().At(0, 0, -0.1f);
        // The newspaper goes as the cat leaps and the quilt unrolls 0.15 seconds later, so the
        // swap under it happens while it is off the ground.
        set.Mission("Alley_Blanket", cut => cut
            .Frame(new(0, 1.3f, 0), zoom: 1.25f, pitch: 18).Act("Shiver").Then(0.5f)
            .Leap(height: 0.6f).Vanish(newspaper).Then(0.15f).Unroll(quilt).Then(0.45f)
            .Act("Stretch").Then(0.7f)
            .Act("Sleep").Sound("CatPurr").Then(0.3f).Hearts().Then(1.1f));

        var lantern = AlleyLights.StandingLantern().At(1.85f, 0, 0.1f).Scaled(0.92f);
        // Festoon returns its wire first and then eleven lanterns, so at 0.07 seconds apart the
        // last one appears 0.77 seconds after the wire, inside the closing wait of 1.1.
        set.Mission("Alley_Lantern", cut => cut
            .Frame(new(0.7f, 2, 0)).Face(-40).Act("Look").Then(0.2f)
            .DropIn(lantern).Then(0.5f).Face(-80).Act("Play").Then(0.4f)
            .Bounce(lantern).Frame(new(0, 2.5f, 0), zoom: 0.92f, seconds: 1).Face(0).Act("Look")
            .Relight(light => light with { Light = Color.Hex("FFF8F6"), Shadow = Color.Hex("E6B4DC") })
            .PopIn(AlleyLights.Festoon(), secondsApart: 0.07f).Sound("Sparkle")
            .Act("Cheer").Sound("CatFun").Then(1.1f));

        // Only the sky colours change here, and the light and shadow are left as they were. The
        // six lights of NightSky take 0.5 seconds from first to last, so they are all out before
        // the next change of view.
        set.Outro(cut => cut
            .Frame(new(0, 3.1f, 0), zoom: 0.88f, seconds: 1.2f, pitch: 8).Act("Look").Hide(rain)
            .Relight(light => light with { SkyTop = Color.Hex("4A4CB8"), SkyBottom = Color.Hex("F79AC0") }, seconds: 1.2f)
            .Then(0.3f).PopIn(AlleyLights.NightSky(), secondsApart: 0.1f)
            .Act("Cheer").Confetti().Sound("CatFun").Then(1.3f)
            .Frame(new(0, 2.6f, 0), seconds: 1.2f, pitch: 8).Act("Sleep").Sound("CatPurr").Then(1.3f));
    }
}
