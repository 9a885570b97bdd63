namespace Pennypaws.Engine.Animation;

/// <summary>What a clip is handed: the moment to show, the parameters, and the body's joints, all at rest.</summary>
public sealed class Pose
{
    private readonly Node body;
    private readonly Dictionary<string, Joint> jointsByName = [];

    internal Pose(Node body, AnimatorParameters parameters)
    {
        (this.body, Parameters) = (body, parameters);
        Joints = [Root = new Joint(body)];
    }

    /// <summary>Seconds since the state began, all loops counted.</summary>
    public float Time { get; internal set; }

    /// <summary>How far the clip, or this loop of it, has come, from 0 to 1.</summary>
    public float Phase { get; internal set; }

    public AnimatorParameters Parameters { get; }

    /// <summary>The animated node itself.</summary>
    public Joint Root { get; }

    internal List<Joint> Joints { get; }

    /// <summary>
    /// The first node of this name below the body, leaving out what is animated on its own. Posing a joint that the
    /// body lacks does nothing.
    /// </summary>
    public Joint this[string name]
    {
        get
        {
            if (!jointsByName.TryGetValue(name, out var joint))
                Joints.Add(jointsByName[name] = joint = new Joint(Find(body, name)));
            return joint;
        }
    }

    /// <summary>A component of the animated node, for a body that works out its own joints from what clips tell it.</summary>
    public T? Get<T>() where T : class => body.Get<T>();

    /// <summary>A sine between -1 and 1 that swings so many times in a loop, late by a share of one swing.</summary>
    public float Wave(float cycles = 1, float lag = 0) => float.SinPi(2 * (Phase * cycles - lag));

    private static Node? Find(Node parent, string name) => parent.Children
        .Where(child => child.Get<PoseDriver>() is null)
        .Select(child => child.Name == name ? child : Find(child, name))
        .FirstOrDefault(node => node is not null);
}
