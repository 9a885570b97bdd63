/*
 * Finds the one particle system for a requested type and plays it, either at a given position or
 * with a sprite as its texture. The first request for a type searches the item list and keeps the
 * hit in a dictionary, from which later requests are served.
 */
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Game.Effects;

public enum ScreenParticleType { TouchFx, MergeFx }

public sealed record ScreenParticleItem(ScreenParticleType Type, CanvasParticles ParticleEffect);

/// <summary>Holds one particle system for each effect that plays over the screen.</summary>
public sealed class ScreenParticleController : Component
{
    public List<ScreenParticleItem> items = [];

    private readonly Dictionary<ScreenParticleType, CanvasParticles> cachedItems = [];

    public CanvasParticles GetItem(ScreenParticleType type) => cachedItems.GetValueOrDefault(type) ?? Remember(type);

    public void Play(ScreenParticleType type, Vector3 position)
    {
        var effect = GetItem(type);
        effect.Node.Position = position;
        effect.Node.SetActive(true);
        effect.Play();
    }

    public void Play(ScreenParticleType type, Sprite sprite)
    {
        var effect = GetItem(type);
        effect.Texture = sprite;
        effect.Play();
    }

    /// <summary>
    /// The throw comes before the assignment, so a type that is missing is not remembered and
    /// throws on each request.
    /// </summary>
    private CanvasParticles Remember(ScreenParticleType type) => cachedItems[type] =
        items.Find(item => item.Type == type)?.ParticleEffect
        ?? throw new KeyNotFoundException($"There is no effect for {type}.");
}
