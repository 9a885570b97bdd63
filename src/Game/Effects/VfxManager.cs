using Pennypaws.Engine.Particles;

namespace Pennypaws.Game.Effects;

public enum VfxType { MGRCollectEnergy, MGRCollectBoostSpeed, MGRCollectMireSpeed }

public sealed record VfxItem(VfxType VfxType, WorldParticles Vfx);

/// <summary>Holds one particle system for each effect in the world.</summary>
public sealed class VfxManagerView : Component
{
    public List<VfxItem> vfxItemWorlds = [];
}

public sealed class VfxManager(VfxManagerView view)
{
    /// <summary>A type that has no effect is passed over.</summary>
    public void PlayWorldVfx(VfxType vfxType, Vector3 position, Vector3? scale = null)
    {
        if (view.vfxItemWorlds.Find(item => item.VfxType == vfxType)?.Vfx is not { } vfx) return;
        (vfx.Node.Position, vfx.Node.LocalScale) = (position, scale ?? Vector3.One);
        vfx.Play();
    }
}
