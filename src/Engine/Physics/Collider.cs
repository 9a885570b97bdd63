namespace Pennypaws.Engine.Physics;

/// <summary>A box that is upright in the world.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
}

/// <summary>A shape on a node that rays hit and other shapes touch. Nothing bounces: every collider is a trigger.</summary>
public abstract class Collider : Component
{
    /// <summary>
    /// Raised with another collider when it begins to touch this one, also when it passed right through between two
    /// frames. For contacts a turned box counts as its bounds.
    /// </summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>The middle of the shape, in the node's own space.</summary>
    public Vector3 Center { get; set; }

    public Bounds Bounds
    {
        get
        {
            var (core, radius) = WorldShape;
            return new Bounds(Node.ToWorld(Center), (core + new Vector3(radius)) * Axes);
        }
    }

    /// <summary>Flat colliders live in the plane of x and y, apart from the solid ones.</summary>
    internal virtual bool IsFlat => false;

    internal Vector3 Axes => new(1, 1, IsFlat ? 0 : 1);
    internal bool HasListeners => TriggerEntered is not null;
    internal HashSet<Collider> Touching { get; } = [];

    /// <summary>Where the middle was when contacts were last looked for.</summary>
    internal Vector3? LastCenter { get; set; }

    /// <summary>Half the size of a box, and how far the shape reaches beyond that box, in the node's own space.</summary>
    internal abstract (Vector3 Core, float Radius) Shape { get; }

    internal (Vector3 Core, float Radius) WorldShape
    {
        get
        {
            var (toWorld, (core, radius)) = (Node.LocalToWorld, Shape);
            var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3() * Axes.Z);
            return (Vector3.Abs(x) * core.X + Vector3.Abs(y) * core.Y + Vector3.Abs(z) * core.Z,
                radius * MathF.Max(x.Length(), MathF.Max(y.Length(), z.Length())));
        }
    }

    /// <summary>Says that the node was put somewhere else, so that it touches nothing on the way there.</summary>
    public void ForgetMotion() => LastCenter = null;

    internal void Enter(Collider other) => TriggerEntered?.Invoke(other);

    protected internal override void OnEnable() => Contacts.Current.Add(this);

    protected internal override void OnDisable() => Contacts.Current.Remove(this);
}
