using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Rendering;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Cat;

/// <summary>Dresses a cat in its skin and begging pose, makes it beg, and lets it mew now and then.</summary>
public class CharacterManager(
    IGameAssets gameAssets, LumaroInventoryDataController inventory, CatSkinDataBlueprint skins, CatAnimatorDataBlueprint poses)
    : ITickable
{
    private const float MinDelayTime = 10;
    private const float MaxDelayTime = 20;
    private const string IsStand = "IsStand";
    private const string Begging = "Begging";

    private Node? currentBeggingObj;
    private string currentAnimatorId = "";
    private int poseChanges;
    private float counter;
    private float delayPlaySound;

    /// <summary>Null between a chapter's outro and the next chapter; whatever is asked of the cat then is passed over.</summary>
    public CharacterView? View { get; set; }

    public Animator Animator => View!.Animator;

    public void SetView(CharacterView view, bool isRefreshSkin, bool isRefreshAnimator)
    {
        DisposeView();
        View = view;
        if (isRefreshSkin) RefreshSkin();
        if (isRefreshAnimator) RefreshBeggingAnimator().Forget();
    }

    public void DisposeView()
    {
        View = null;
        LeavePose(nextId: "");
    }

    /// <summary>Puts on the chosen skin, unless the game no longer has it.</summary>
    public void RefreshSkin()
    {
        if (inventory.GetCurrentItemSelected(ItemCategory.Character) is { } id && skins.ContainsKey(id)) ChangeSkin(id);
    }

    /// <summary>Takes the chosen pose, unless the game no longer has it.</summary>
    public Task RefreshBeggingAnimator() =>
        inventory.GetCurrentItemSelected(ItemCategory.BeggingPose) is { } id && poses.ContainsKey(id)
            ? ChangeBeggingAnimator(id, isPlayAnim: false)
            : Task.CompletedTask;

    public void ChangeSkin(string skinId) =>
        View?.SkinnedMesh.Material.MainTexture = gameAssets.LoadAssetAsync<Texture>(skins[skinId].CatalogId).WaitForCompletion();

    public async Task ChangeBeggingAnimator(string animatorId, bool isPlayAnim)
    {
        if (animatorId == currentAnimatorId || View is not { } cat) return;
        var pose = poses[animatorId];
        var change = LeavePose(animatorId);
        Animator.Controller = gameAssets.LoadAssetAsync<AnimatorController>(pose.AnimatorId).WaitForCompletion();

        if (!string.IsNullOrEmpty(pose.ObjectId))
        {
            var prop = await gameAssets.LoadAssetAsync<NodeTemplate>(pose.ObjectId);
            // Another pose, or another cat, may have come while the prop was loading.
            if (change != poseChanges || cat.IsDestroyed) return;
            Hold(prop.Spawn(cat.Node));
        }
        if (isPlayAnim) StartBegging();
    }

    public void SetPlayBeggingAnim(bool isPlay)
    {
        currentBeggingObj?.SetActive(isPlay);
        View?.Animator.SetBool(IsStand, isPlay);
    }

    public virtual void Tick()
    {
        if (View?.AudioSource is not null) PlaySound();
    }

    protected virtual void PlaySound()
    {
        counter += Time.Delta;
        if (counter < delayPlaySound) return;
        (counter, delayPlaySound) = (0, Chance.Cosmetic.Range(MinDelayTime, MaxDelayTime));
        View!.AudioSource!.Play();
    }

    /// <summary>All cats share the props' pools, so a prop may come from the preview's layer.</summary>
    protected virtual void SetBeggingObjLayer(Node prop) => prop.OnLayer(Layer.Default);

    private int LeavePose(string nextId)
    {
        currentBeggingObj?.Recycle();
        (currentBeggingObj, currentAnimatorId) = (null, nextId);
        return ++poseChanges;
    }

    private void Hold(Node prop)
    {
        currentBeggingObj = prop.At(Vector3.Zero).Turned().Scaled(1);
        SetBeggingObjLayer(prop);
        prop.SetActive(Animator.GetBool(IsStand));
    }

    private void StartBegging()
    {
        Animator.Play(Begging);
        SetPlayBeggingAnim(true);
        currentBeggingObj?.Get<Animator>()?.Play(Begging);
    }
}
