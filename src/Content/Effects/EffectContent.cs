/*
 * Registers two templates, one for effects on the screen and one for effects in the world, and
 * ties each effect type to its styles from Bursts. Register passes the builder methods without
 * calling them, so no particles are made at that point.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Particles;
using Pennypaws.Game.Effects;

namespace Pennypaws.Content.Effects;

public static class EffectContent
{
    /// <summary>Over every screen and popup.</summary>
    private const int SortingOrder = 50;

    public static void Register()
    {
        // The keys are the names of the component types, so renaming a type changes its key as
        // well.
        Resources.AddTemplate(nameof(ScreenParticleController), ScreenEffects);
        Resources.AddTemplate(nameof(VfxManagerView), WorldEffects);
    }

    private static ScreenParticleController ScreenEffects()
    {
        List<ScreenParticleItem> items =
        [
            OnScreen(ScreenParticleType.TouchFx, Bursts.Touch()),
            OnScreen(ScreenParticleType.MergeFx, Bursts.Merge()),
        ];
        // The same effect nodes are both children of the canvas and entries in the controller's
        // list, so an item added above reaches both.
        return SceneCanvas.Plain(SortingOrder, items.Select(item => item.ParticleEffect))
            .Add(new ScreenParticleController { items = items });
    }

    private static VfxManagerView WorldEffects()
    {
        List<VfxItem> items =
        [
            InWorld(VfxType.MGRCollectEnergy, Bursts.Energy()),
            InWorld(VfxType.MGRCollectBoostSpeed, Bursts.Boost()),
            InWorld(VfxType.MGRCollectMireSpeed, Bursts.Mire()),
        ];
        return new Node().Holding(items.Select(item => item.Vfx)).Add(new VfxManagerView { vfxItemWorlds = items });
    }

    private static ScreenParticleItem OnScreen(ScreenParticleType type, ParticleStyle[] styles) =>
        new(type, new RectNode(type.ToString()).Add(new CanvasParticles(styles)));

    private static VfxItem InWorld(VfxType type, ParticleStyle[] styles) =>
        new(type, new Node(type.ToString()).Add(new WorldParticles(styles)));
}
