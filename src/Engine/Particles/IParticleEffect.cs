namespace Pennypaws.Engine.Particles;

/// <summary>Bursts and streams of sprites from a node. Switching it off clears them.</summary>
public interface IParticleEffect
{
    bool PlaysOnEnable { get; }
    bool UsesUnscaledTime { get; }

    /// <summary>Whether particles move along with the node; otherwise they are left behind where they set out.</summary>
    bool FollowsNode { get; }

    /// <summary>True until the last particle has gone.</summary>
    bool IsPlaying { get; }

    int ParticleCount { get; }

    /// <summary>Emits from the start. Particles that are still about live on.</summary>
    void Play();

    /// <summary>Ends the emission and lets the particles live on.</summary>
    void Stop();
}
