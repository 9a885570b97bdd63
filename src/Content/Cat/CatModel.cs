using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Audio;
using Pennypaws.Game.Cat;

namespace Pennypaws.Content.Cat;

/// <summary>The cat: 3.1 high when it sits and 3.5 when it stands, on the origin, facing -z.</summary>
public static class CatModel
{
    /// <summary>A cat in the default skin and pose. Its voice has no clip until it is given one.</summary>
    public static CharacterView Build() => Build(CatContent.DefaultController);

    public static CharacterView BuildRunner() => Build(Running.Controller);

    /// <summary>Builds the meshes ahead of the first cat; any thread may.</summary>
    public static void Prepare() => Parallel.ForEach(CatMeshes.All, model => _ = model.Mesh);

    private static CharacterView Build(AnimatorController controller)
    {
        var rig = new CatRig(Materials.Fur with { MainTexture = Sprites.Get(CatContent.Skins[0] + "_Coat") });
        var view =
            new CharacterView { skinnedMesh = rig.Trunk, animator = new Animator(controller), audioSource = new AudioSource() };
        new Node("Cat").With(view.animator, view.audioSource, rig, view).Holding(rig.Parts);
        return view;
    }
}
