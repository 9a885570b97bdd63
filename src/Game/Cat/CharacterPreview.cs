/*
 * Registers the main cat's manager and the preview's, and ties the second to the view that shows
 * it. On waking, the controller resolves the preview manager and hands it its view, which puts on
 * the skin and pose selected in the inventory. After that, signals try other looks on this cat
 * alone, and the inventory is not written.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Game.Cat;

public static class CharacterInstaller
{
    public static void Configure(ScopeBuilder builder)
    {
        builder.Register<CharacterManager>().AsInterfacesAndSelf();
        builder.Register<CharacterPreviewManager>().AsInterfacesAndSelf();
    }
}

/// <summary>Drives the silent second cat, which only the preview camera sees.</summary>
public sealed class CharacterPreviewManager(
    IGameAssets gameAssets, LumaroInventoryDataController inventory, CatSkinDataBlueprint skins, CatAnimatorDataBlueprint poses)
    : CharacterManager(gameAssets, inventory, skins, poses)
{
    /// <summary>
    /// The inherited Tick still calls this on each tick when the view has an audio source, so the
    /// empty body is what keeps this cat silent.
    /// </summary>
    protected override void PlaySound() { }

    protected override void SetBeggingObjLayer(Node prop) => prop.OnLayer(LayerMaskConstant.CharacterPreview);
}

/// <summary>Binds the preview cat, and shows on it whatever is asked for by signal.</summary>
public sealed class CharacterPreviewController : Component
{
    public CharacterView characterView = null!;

    private CharacterPreviewManager previewManager = null!;
    private SignalBus signalBus = null!;

    protected override void Awake()
    {
        // Resolving the derived type by name picks the preview's manager, not the main cat's.
        // OnEnable needs the bus that is set here.
        var container = this.GetCurrentContainer();
        (previewManager, signalBus) = (container.Resolve<CharacterPreviewManager>(), container.Resolve<SignalBus>());
        previewManager.SetView(characterView, isRefreshSkin: true, isRefreshAnimator: true);
    }

    protected override void OnEnable() => signalBus.Subscribe<ChangePreviewModelSignal>(OnChangePreviewModel);

    protected override void OnDisable() => signalBus.TryUnsubscribe<ChangePreviewModelSignal>(OnChangePreviewModel);

    private void OnChangePreviewModel(ChangePreviewModelSignal signal)
    {
        // An empty id leaves that part as it is, so a signal may change the skin, the pose or
        // both. ChangeSkin indexes the table directly, so an id must have its row.
        if (!string.IsNullOrEmpty(signal.SkinId)) previewManager.ChangeSkin(signal.SkinId);
        if (!string.IsNullOrEmpty(signal.AnimatorId))
            previewManager.ChangeBeggingAnimator(signal.AnimatorId, isPlayAnim: true).Forget();
    }
}
