using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;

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

/// <summary>Particles in the world, which face the camera.</summary>
public sealed class WorldParticles : QuadRenderer, IParticleEffect
{
    private readonly Emitter emitter;

    public WorldParticles(params ParticleStyle[] styles) => emitter = new Emitter(this, this, isFlat: false, styles);

    public bool PlaysOnEnable { get; set; }
    public bool UsesUnscaledTime { get; set; }
    public bool FollowsNode { get; set; }
    public bool IsPlaying => emitter.IsPlaying;
    public int ParticleCount => emitter.Count;

    public void Play() => emitter.Play();

    public void Stop() => emitter.Stop();

    public override void Draw(QuadList quads, Camera camera) => emitter.Draw(quads, camera.Node.Rotation, Color.White, null);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        emitter.OnEnable();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        emitter.OnDisable();
    }
}

/// <summary>Particles on a canvas. They catch no touches, and go on while the game's time stands still.</summary>
public sealed class CanvasParticles : Graphic, IParticleEffect
{
    private readonly Emitter emitter;

    public CanvasParticles(params ParticleStyle[] styles) =>
        (emitter, RaycastTarget) = (new Emitter(this, this, isFlat: true, styles), false);

    /// <summary>Shown in place of every style's own sprite.</summary>
    public Texture? Texture { get; set; }

    public bool PlaysOnEnable { get; set; }
    public bool UsesUnscaledTime { get; set; } = true;
    public bool FollowsNode { get; set; }
    public bool IsPlaying => emitter.IsPlaying;
    public int ParticleCount => emitter.Count;

    public void Play() => emitter.Play();

    public void Stop() => emitter.Stop();

    protected override void Draw(QuadList quads, in DrawContext context) =>
        emitter.Draw(quads, Quaternion.Identity, context.Fade(Color), Texture);

    protected internal override void OnEnable() => emitter.OnEnable();

    protected internal override void OnDisable() => emitter.OnDisable();
}
