/*
 * Captures, computes and blends camera poses, which Put writes back to a node in its parent's
 * space.
 */
namespace Pennypaws.Content.Chapters;

/// <summary>Where a camera stands and which way it looks.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation)
{
    public static Viewpoint Of(Node camera) => new(camera.LocalPosition, camera.LocalRotation);

    public static Viewpoint Facing(Vector3 subject, float distance, float pitch, float yaw)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        return new(subject - Vector3.Transform(Vector3.UnitZ * distance, rotation), rotation);
    }

    /// <summary>
    /// From t = 1 on, the target itself is returned, free of rounding. Below 0 nothing is clamped,
    /// so t should not be negative.
    /// </summary>
    public Viewpoint Towards(Viewpoint other, float t) =>
        t >= 1 ? other : new(Vector3.Lerp(Position, other.Position, t), Quaternion.Slerp(Rotation, other.Rotation, t));

    public void Put(Node camera) => (camera.LocalPosition, camera.LocalRotation) = (Position, Rotation);
}
