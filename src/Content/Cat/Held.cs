/*
 * Moves its node, every LateUpdate, to the place and rotation of the trunk or a paw of the CatRig
 * found among its parents, or to a point midway between both paws. Without such a parent the node
 * stays where it is.
 */
namespace Pennypaws.Content.Cat;

internal enum Grip { Body, LeftPaw, RightPaw, BothPaws }

/// <summary>Keeps a piece of a prop with the part of the cat that holds it.</summary>
internal sealed class Held(Grip grip) : Component
{
    protected override void LateUpdate()
    {
        if (GetInParents<CatRig>() is not { } cat) return;
        var (body, left, right) = (cat.Trunk.Node, cat.LeftPaw, cat.RightPaw);
        // Only BothPaws uses this: the prop tilts with the line between the paws, so a right paw 1
        // across and 0.2 higher gives about 11 degrees.
        var across = right.LocalPosition - left.LocalPosition;
        (Node.Position, Node.Rotation) = grip switch
        {
            Grip.Body => (body.Position, body.Rotation),
            Grip.LeftPaw => (left.Position, left.Rotation),
            Grip.RightPaw => (right.Position, right.Rotation),
            _ => ((left.Position + right.Position) / 2,
                body.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(across.Y, across.X))),
        };
    }
}
