using Pennypaws.Desktop.Pictures;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Desktop.Rendering;

/// <summary>
/// Looks through the whole stage now and then, what is switched off included, for pictures of the world that are not
/// ready: the props that a sequence will bring in, the sparks of its fireworks. They are drawn while nobody waits, so the
/// frame in which they first appear does not have to.
/// </summary>
internal sealed class Foresight(TextureStore textures)
{
    private const int FramesBetweenLooks = 30;

    private readonly List<(Texture Texture, bool Repeats)> found = [];
    private int frame;

    public void AfterFrame()
    {
        while (Renderer.TakeForetold(out var foretold)) textures.Foresee(foretold.Texture, foretold.Repeats, isNeededNow: false);
        if (frame++ % FramesBetweenLooks != 0) return;

        Look(Stage.Active.Roots);
        Look(Stage.Persistent.Roots);
        foreach (var (texture, repeats) in found) textures.Foresee(texture, repeats, isNeededNow: false);
        found.Clear();
    }

    private void Look(IReadOnlyList<Node> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var components = nodes[i].Components;
            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is Renderer renderer) renderer.AddTexturesTo(found);
            }

            Look(nodes[i].Children);
        }
    }
}
