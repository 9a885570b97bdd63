/*
 * Lays out the street scene and registers it in the catalogue under Name, with CatModel.Prepare as
 * its preparation. Build adds the camera, the cat, the rug and the bowl to Backdrop, which can
 * also be used without them.
 */
using Pennypaws.Content.Cat;
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Content.Chapters.Street;

/// <summary>The cat on a sunny shopping street, in the upper half of the screen.</summary>
public static class StreetScene
{
    public const string Name = "Street";

    public static void Register() => Catalogue.AddScene(Name, Build).PreparedBy(CatModel.Prepare);

    /// <summary>
    /// The rug is 0.05 thick, so the cat and the bowl are raised by 0.05 to rest on top of it. The
    /// bowl's shadow is its child and rises too, to 0.065, which keeps it above the wool. The coins
    /// are held by the bowl, so they follow wherever it is moved.
    /// </summary>
    public static IReadOnlyList<SceneObject> Build() =>
    [
        new Node("Camera").With(new Camera(), new Atmosphere(Lighting.Daylight)).At(0, 5.9f, -19.85f).Turned(x: 16.5f),
        Backdrop(),
        StreetProps.Rug().At(0, 0, -0.2f),
        StreetProps.Bowl().Holding(StreetProps.BowlOfCoins()).At(-1.55f, 0.05f, -0.7f),
        CatModel.Build().At(0, 0.05f, 0).Turned(y: 4),
    ];

    /// <summary>All but the cat and its things. It leaves the pavement clear from z = 1 to 4 for passers-by.</summary>
    public static Node Backdrop() => new Node("Street").Holding(
        StreetProps.Paving(columns: 4, rows: 6).At(0, 0, -2),
        new Node("Shops").At(0, 0, 9).Scaled(0.81f).Holding(
            ShopFront.Toys.Build().At(-ShopFront.Width, 0, 0),
            ShopFront.Bakery.Build(),
            ShopFront.Cafe.Build().At(ShopFront.Width, 0, 0)),
        Decals.Shadow(30, 3).At(0, 0.015f, 9),
        Greenery.Tree().Holding(Greenery.Planter()).At(-4, 0, 6.2f).Scaled(0.8f),
        StreetProps.Lamp().At(3.6f, 0, 5.2f).Scaled(0.88f),
        Greenery.Bush().At(-3.25f, 0, -1.1f),
        Greenery.Bush("FFB3C8").At(3.25f, 0, -1.1f).Scaled(-1, 1, 1),
        StreetProps.Cloud(2.8f).At(-4.1f, 3.7f, 14),
        StreetProps.Cloud(1.3f).At(-2.1f, 4.3f, 14),
        StreetProps.Cloud(2.9f).At(3.9f, 3.8f, 14));
}
