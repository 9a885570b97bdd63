/*
 * Turns a costume into the models of its body pieces, each drawn about the joint that it hangs
 * from. The properties go through Piece to Model.Of, which returns the same model when asked
 * again, so that figures in one costume share meshes. Figure places the pieces, and All lists them
 * for building ahead.
 */
using Pennypaws.Content.Modelling;

namespace Pennypaws.Content.People;

/// <summary>The pieces of a figure in one costume. A limb hangs down from its joint.</summary>
internal sealed class FigureMeshes(Costume costume, float armBone)
{
    public static Model Coin { get; } = Model.Of("Thrown coin", m => m
        .Cylinder(new(0, 0, -0.02f), 0.13f, 0.04f, "F5A81C", turn: new(90, 0, 0), sides: 10)
        .Torus(Vector3.Zero, 0.13f, 0.035f, "FFDD4A", turn: new(90, 0, 0), sides: 14));

    /// <summary>
    /// The face is projected only while the skull is added. It must be switched off before the ears
    /// and headwear, or they would take the face's texture too.
    /// </summary>
    public Model Head => Piece("head", m => costume.Headwear(m
        .Projecting(Projection.Decal(0, 0, 1.16f))
        .Ball(Vector3.Zero, new Vector3(0.56f, 0.5f, 0.52f), costume.Skin, sides: 20)
        .Projecting(null)
        .Mirrored(side => side.Ball(new(0.55f, -0.1f, -0.03f), new Vector3(0.09f, 0.11f, 0.07f), costume.Skin, sides: 8))));

    public Model Dangling => Piece("dangling", m => costume.Dangling?.Parts(m));
    public Model Trunk => Piece("trunk", costume.Clothes);
    public Model UpperArm => Piece("arm", m => m.Rod(Vector3.Zero, Down(armBone), 0.115f, costume.Sleeves, 0.1f));
    public Model Forearm => Piece("forearm", Hand);

    public Model CarryingForearm => Piece("carrying forearm", m =>
    {
        Hand(m);
        if (costume.Carried is { } parts) m.Group(Down(armBone), parts, turn: new(costume.Gait.HoldsUp ? -90 : 0, 0, 0));
    });

    public Model Thigh =>
        Piece("thigh", m => m.Rod(Vector3.Zero, Down(Figure.LegBone), 0.145f, costume.Thighs ?? costume.Skin, 0.115f));

    public Model Shin =>
        Piece("shin", m => m.Rod(Vector3.Zero, Down(Figure.LegBone - 0.04f), 0.105f, costume.Shins ?? costume.Skin, 0.09f));

    /// <summary>
    /// The sole's lowest point is -0.07 - 0.05 = -0.12, which matches Figure.AnkleHeight, so the
    /// two must change together.
    /// </summary>
    public Model Shoe => Piece("shoe", m => m
        .Ball(new(0, 0, -0.07f), new Vector3(0.135f, 0.11f, 0.2f), costume.Shoes, sides: 10)
        .Ball(new(0, -0.07f, -0.07f), new Vector3(0.14f, 0.05f, 0.215f), "FFF7EA", sides: 8));

    public Model[] All => [Head, Dangling, Trunk, UpperArm, Forearm, CarryingForearm, Thigh, Shin, Shoe, Coin];

    private static Vector3 Down(float length) => new(0, -length, 0);

    /// <summary>
    /// With an arm bone of 0.26 the rod ends 0.17 down, just where the hand begins: 0.28 - 0.11 =
    /// 0.17.
    /// </summary>
    private void Hand(MeshBuilder m) => m
        .Rod(Vector3.Zero, Down(armBone - 0.09f), costume.Forearms is null ? 0.08f : 0.098f, costume.Forearms ?? costume.Skin)
        .Ball(Down(armBone + 0.02f), 0.11f, costume.Gloves ?? costume.Skin, sides: 10);

    /// <summary>
    /// The lambdas above are the same methods for each costume, so only the Id in the name tells
    /// their models apart: two costumes with one Id would share limbs.
    /// </summary>
    private Model Piece(string name, Action<MeshBuilder> parts) => Model.Of($"{costume.Id} {name}", parts);
}
