namespace Pennypaws.Engine.Particles;

/// <summary>Bursts and streams of sprites from a node. Switching it off clears them.</summary>
public interface IParticleEffect
{
    bool PlaysOnEnable { get; }
    bool UsesUnscaledTime { get; }

    /// <summary>Whether particles move along with the node; otherwise they are left behind where they set out.</summary>
    bool FollowsNode { get; }

    /// <summary>Emits from the start. Particles that are still about live on.</summary>
    void Play();
}
