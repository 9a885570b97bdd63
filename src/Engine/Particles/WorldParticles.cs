/*
 * Ties an emitter to the world's quad renderer: switching on and off, playing and stopping go on
 * to the emitter, which holds the particles, while the styles are also kept here to list their
 * textures.
 */
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Engine.Particles;

/// <summary>Particles in the world, which face the camera.</summary>
public sealed class WorldParticles : QuadRenderer, IParticleEffect
{
    private readonly Emitter emitter;
    private readonly ParticleStyle[] styles;

    public WorldParticles(params ParticleStyle[] styles) =>
        (emitter, this.styles) = (new Emitter(this, this, isFlat: false, styles), styles);

    public bool PlaysOnEnable { get; set; }
    public bool UsesUnscaledTime { get; set; }
    public bool FollowsNode { get; set; }

    /// <summary>True until the last particle has gone.</summary>
    public bool IsPlaying => emitter.IsPlaying;

    public void Play() => emitter.Play();

    public void Stop() => emitter.Stop();

    public override void AddTexturesTo(List<(Texture Texture, bool Repeats)> textures)
    {
        foreach (var style in styles)
        {
            // Styles without a sprite have no texture to report.
            if (style.Sprite is { } sprite) textures.Add((sprite, false));
        }
    }

    /// <summary>
    /// The camera's rotation turns the quads to its view; white and null leave the styles' own
    /// colours and sprites as they are.
    /// </summary>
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
