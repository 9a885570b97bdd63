using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Game.Cat;

/// <summary>On each cat model. Parts that the model does not name are looked for in it when it wakes.</summary>
public sealed class CharacterView : Component
{
    public MeshRenderer? skinnedMesh;
    public Animator? animator;
    public AudioSource? audioSource;

    /// <summary>The body, whose material dresses the whole cat.</summary>
    public MeshRenderer SkinnedMesh => skinnedMesh!;

    public Animator Animator => animator!;
    public AudioSource? AudioSource => audioSource;

    protected override void Awake()
    {
        skinnedMesh ??= GetInChildren<MeshRenderer>();
        animator ??= GetInChildren<Animator>();
        audioSource ??= GetInChildren<AudioSource>();
    }
}
