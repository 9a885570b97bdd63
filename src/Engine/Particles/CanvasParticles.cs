using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Particles;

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

    public int ParticleCount => emitter.Count;

    public void Play() => emitter.Play();

    public void Stop() => emitter.Stop();

    protected override void Draw(QuadList quads, in DrawContext context) =>
        emitter.Draw(quads, Quaternion.Identity, context.Fade(Color), Texture);

    protected internal override void OnEnable() => emitter.OnEnable();

    protected internal override void OnDisable() => emitter.OnDisable();
}
