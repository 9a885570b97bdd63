namespace Pennypaws.Engine.Scenes;

// Where the node is: relative to its parent (local) and in the world. On a canvas the world is the screen's pixels.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isWorldStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The local rotation in degrees.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from the top down; exact unless a turned node sits in a stretched one.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!isWorldStale) return localToWorld;
            localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            localToWorld.Translation = localPosition;
            if (Parent is not null) localToWorld *= Parent.LocalToWorld;
            isWorldStale = false;
            return localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A node that is scaled to nothing has no inside: every point is then its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    private protected virtual WorldPose CaptureWorldPose() => new(Position, Rotation, WorldScale, Vector2.Zero);

    private protected virtual void RestoreWorldPose(WorldPose pose)
    {
        (Position, Rotation) = (pose.Position, pose.Rotation);
        var outer = Parent?.WorldScale ?? Vector3.One;
        if (outer.X * outer.Y * outer.Z != 0) LocalScale = pose.Scale / outer;
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        InvalidateWorld();
    }

    private void InvalidateWorld()
    {
        // Nothing below a stale node can be fresh, so the walk may stop here.
        if (isWorldStale) return;
        isWorldStale = true;
        foreach (var child in children) child.InvalidateWorld();
    }

    private protected readonly record struct WorldPose(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector2 Size);
}
