/*
 * Holds the models of the items that can be picked up and builds the scene tree around each.
 * PeopleContent registers a template for each entry of All, which passes its key and model to
 * Build; listing the models builds no mesh, since a Model waits until its Mesh is read. Build puts
 * the model under a node named Item, the name by which Bob finds it. Glitter also serves the rich
 * visitors.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Physics;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;
using Pennypaws.Game.FieldItems;

namespace Pennypaws.Content.People;

/// <summary>What passers-by leave behind: wallets and a parcel, which bob and glitter to be picked up.</summary>
internal static class FieldItems
{
    private static readonly AnimatorController Beckoning =
        new AnimatorController().State("Bob", AnimationClip.Looping(2.4f, Bob));

    /// <summary>
    /// The purse's handle is a tube through nine points, 22.5 degrees apart from 0 to 180, on a
    /// half ellipse that reaches 0.36 to either side and 0.22 up.
    /// </summary>
    public static IReadOnlyList<(string Key, Model Model)> All { get; } =
    [
        ("Wallet_Purse", Model.Of("Purse", m => m
            .Body(Field.Ball(new(0, -0.08f, 0), new Vector3(0.42f, 0.27f, 0.22f))
                .Plus(Field.Ball(new(0, 0.08f, 0), new Vector3(0.3f, 0.2f, 0.13f)), 0.1f), 0.06f,
                Paint.Rising(-0.3f, "F2507E", 0.2f, "FF9DB8"))
            .Tube([.. Enumerable.Range(0, 9).Select(i => (Outlines.Direction(22.5f * i) * new Vector2(0.36f, 0.22f)
                + new Vector2(0, 0.07f)).WithZ(-0.04f))], 0.045f, Tailor.Gold)
            .Mirrored(side => side.Ball(new(0.06f, 0.38f, -0.04f), 0.07f, Tailor.Gold, sides: 10))
            .Group(new(0, -0.08f, -0.22f), paw => Paw(paw, Tailor.White)))),
        ("Wallet_Leather", Model.Of("Leather wallet", m => Wallet(m, "B5683A", "E09A5E", "8A4A2A", "FFE0B5"))),
        ("Wallet_Golden", Model.Of("Golden wallet", m => Wallet(m, "F5A81C", "FFE566", "E8506E", "FFFBE0")
            .Extrude(new(0.02f, 0.36f, 0.08f), Outlines.Star(5, 0.24f, 0.13f), 0.07f, "FFE566"))),
        ("SkinParcel", Model.Of("Parcel", m => m
            .Box(new(0, -0.08f, 0), new(0.62f, 0.5f, 0.56f), "9B7BEA", round: 0.06f)
            .Box(new(0, 0.18f, 0), new(0.72f, 0.17f, 0.66f), "B9A0FA", round: 0.06f)
            .Box(new(0, -0.03f, 0), new(0.74f, 0.61f, 0.14f), Tailor.Gold)
            .Box(new(0, 0.19f, 0), new(0.15f, 0.19f, 0.68f), Tailor.Gold)
            .Bow(new(0, 0.39f, 0), Tailor.Gold, 1.6f)
            .Group(new(0, -0.12f, -0.28f), paw => Paw(paw, Tailor.White)))),
    ];

    public static Node Build(string key, Model model)
    {
        // Larger than the item: a thumb is not exact, and may aim for the ring on its corner.
        var reach = new BoxCollider(new Vector3(1.4f, 1.6f, 0.6f)) { Center = new(0, 0.55f, 0) };
        var view = new RewardAdsItemView { col = reach, uiView = new Node("Ring").At(0.36f, 0.9f, 0) };
        var halo = new SpriteRenderer(Sprites.Get("Glow"), new Vector2(1.9f)) { Color = Color.Hex("FFF0A0"), FacesCamera = true };
        // Shadow, halo and ring are siblings of Item, so they stay put while it bobs. The front is
        // -z: the halo at 0.35 lies behind the item and the glitter at -0.3 before it.
        return new Node(key).With(view, reach, new Animator(Beckoning)).Holding(
            view.uiView,
            Decals.Shadow(1.1f, 0.8f).At(0, -0.12f, 0),
            new Node("Halo").With(halo).At(0, 0.42f, 0.35f),
            new Node("Item").At(0, 0.4f, 0).Turned(x: 8).Holding(model.Show(Materials.Shiny)),
            Glitter(new Vector3(1, 0.9f, 0.3f)).At(0, 0.45f, -0.3f));
    }

    public static Node Glitter(Vector3 area) =>
        new Node("Glitter").With(new WorldParticles(Glints with { Area = area }) { PlaysOnEnable = true });

    /// <summary>
    /// Made anew at each read, so the sprite is looked up when glitter is built and not when the
    /// class is initialised. The size curve starts and ends at 0, so that no glint pops in or out.
    /// </summary>
    private static ParticleStyle Glints => new(Sprites.Get("Sparkle"))
    {
        Rate = 6,
        Life = (0.5f, 0.8f),
        Speed = 0.25f,
        Cone = 20,
        Size = (0.2f, 0.36f),
        SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
        Colors = [Color.White, Color.Hex("FFD84A")],
    };

    private static void Bob(Pose pose)
    {
        // Grows the item in until pose.Time reaches 0.4; OutBack overshoots 1 before it settles
        // there.
        var arrived = Ease.OutBack.At(MathX.Clamp01(pose.Time / 0.4f));
        var stretch = 1 + 0.05f * pose.Wave(2, -0.2f);
        // The floor of 0.01 keeps the scale off zero at the very start. Width is divided by what
        // height is multiplied by, so the front keeps its area: 1.05 high goes with about 0.952
        // wide.
        pose["Item"].Move(y: 0.08f * pose.Wave(2)).Turn(y: 22 * pose.Wave(), z: 6 * pose.Wave(1, 0.2f))
            .Scale(MathF.Max(arrived, 0.01f)).Scale(1 / stretch, stretch, 1);
    }

    /// <summary>
    /// Boxes are centred, so a depth of 0.22 puts the front at z -0.11, where the paw is set. The
    /// builder is returned so that the golden wallet can add its star.
    /// </summary>
    private static MeshBuilder Wallet(MeshBuilder m, string dark, string light, string strap, string emblem) => m
        .Box(new(-0.14f, 0.25f, 0), new(0.42f, 0.32f, 0.03f), "62CC6A", turn: new(0, 0, 14))
        .Box(new(0.14f, 0.23f, 0.03f), new(0.42f, 0.32f, 0.03f), "A6E8A0", turn: new(0, 0, -12))
        .Box(new(0, -0.04f, 0), new(0.84f, 0.58f, 0.22f), Paint.Rising(-0.3f, dark, 0.25f, light), round: 0.1f)
        .Box(new(0.3f, -0.04f, 0), new(0.3f, 0.2f, 0.28f), strap, round: 0.07f)
        .Ball(new(0.27f, -0.04f, -0.14f), 0.055f, Tailor.Gold, sides: 8)
        .Group(new(-0.12f, -0.05f, -0.11f), paw => Paw(paw, emblem));

    /// <summary>
    /// For i from 0 to 3 the toes stand at 30, 70, 110 and 150 degrees, even about the vertical.
    /// The pads are centred on z 0, so half of each sinks into the surface that the group is placed
    /// on.
    /// </summary>
    private static void Paw(MeshBuilder m, Paint paint) => m
        .Ball(new(0, -0.04f, 0), new Vector3(0.09f, 0.07f, 0.025f), paint, sides: 10)
        .Repeat(4, i => m.Ball(
            (Outlines.Direction(30 + 40 * i) * 0.125f)
                .WithZ(0) - Vector3.UnitY * 0.02f, new Vector3(0.036f, 0.044f, 0.025f), paint,
            sides: 8));
}
