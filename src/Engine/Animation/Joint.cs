namespace Pennypaws.Engine.Animation;

/// <summary>A node as clips see it. Each word adds to its offset from the pose that it was built with.</summary>
public sealed class Joint
{
    private readonly Node? node;
    private Offset sampled = Offset.None;
    private Offset outgoing = Offset.None;
    private Offset shown = Offset.None;
    private Vector3 restPosition;
    private Quaternion restRotation;
    private Vector3 restScale;
    private bool restsVisible;

    internal Joint(Node? node) => this.node = node;

    /// <summary>Along the parent's axes.</summary>
    public Joint Move(float x = 0, float y = 0, float z = 0) => Move(new Vector3(x, y, z));

    public Joint Move(Vector3 by) => Take(sampled with { Position = sampled.Position + by });

    /// <summary>In degrees, about the joint's own axes.</summary>
    public Joint Turn(float x = 0, float y = 0, float z = 0) => Turn(new Vector3(x, y, z));

    public Joint Turn(Vector3 by) => Take(sampled with { Rotation = sampled.Rotation * Rotations.Euler(by) });

    public Joint Scale(float factor) => Scale(factor, factor, factor);

    public Joint Scale(float x, float y, float z) => Take(sampled with { Scale = sampled.Scale * new Vector3(x, y, z) });

    /// <summary>Switches the node on or off, such as one of several mouths. In a cross-fade it switches half-way.</summary>
    public Joint Show(bool isVisible = true) => Take(sampled with { IsVisible = isVisible });

    /// <summary>Keeps what has been sampled as the pose to fade from.</summary>
    internal void KeepSampled() => (outgoing, sampled) = (sampled, Offset.None);

    /// <summary>Keeps what is being shown as the pose to fade from.</summary>
    internal void KeepShown() => outgoing = shown;

    /// <summary>Poses the node. What no clip changes is left alone, so a layout or a tween may own it.</summary>
    internal void Apply(float weight)
    {
        var (last, next) = (shown, weight >= 1 ? sampled : Offset.Blend(outgoing, sampled, weight));
        (shown, sampled) = (next, Offset.None);
        if (node is null) return;

        if (last.Position == Vector3.Zero) restPosition = node.LocalPosition;
        if (last.Rotation.IsIdentity) restRotation = node.LocalRotation;
        if (last.Scale == Vector3.One) restScale = node.LocalScale;
        if (last.IsVisible is null) restsVisible = node.ActiveSelf;

        if (next.Position != last.Position) node.LocalPosition = restPosition + next.Position;
        node.LocalRotation = restRotation * next.Rotation;
        node.LocalScale = restScale * next.Scale;
        node.SetActive(next.IsVisible ?? restsVisible);
    }

    private Joint Take(Offset offset)
    {
        sampled = offset;
        return this;
    }

    private readonly record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Scale, bool? IsVisible)
    {
        public static Offset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One, null);

        public static Offset Blend(in Offset from, in Offset to, float t) => from == to ? to : new(
            Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t), t < 0.5f ? from.IsVisible : to.IsVisible);
    }
}
