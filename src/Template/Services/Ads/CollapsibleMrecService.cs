/*
 * Loads a backdrop view once and switches it on and off as the state signal of the collapsible
 * rectangle tells. Initialize starts the load without waiting for it, and the signal is heard only
 * after the view has arrived.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.Signals;

namespace Pennypaws.Template.Services.Ads;

public sealed class CollapsibleMrecView : Component
{
    public Node BgTransform { get; set; } = null!;
    public Button BtnClose { get; set; } = null!;
}

/// <summary>Puts a backdrop with a close button behind a collapsible rectangle, for as long as that is shown.</summary>
public sealed class CollapsibleMrecService(Node parent, IGameAssets gameAssets, SignalBus signalBus) : IInitializable
{
    /// <summary>Null until it has loaded.</summary>
    public CollapsibleMrecView? View { get; private set; }

    /// <summary>The one reported last.</summary>
    public string? Placement { get; private set; }

    public void Initialize() => CreateView().Forget();

    private async Task CreateView()
    {
        var node = await gameAssets.InstantiateAsync(nameof(CollapsibleMrecView), Vector3.Zero, Quaternion.Identity, parent);
        View = node.Require<CollapsibleMrecView>();
        View.BtnClose.Clicked += OnClickClose;
        // Starts hidden, as no rectangle has been reported yet.
        View.BgTransform.SetActive(false);
        // Comes last because UpdateView uses View without a null check. A state fired before this
        // point is not replayed here.
        signalBus.Subscribe<LumaroOnUpdateCollapMrecStateSignal>(UpdateView);
    }

    private void UpdateView(LumaroOnUpdateCollapMrecStateSignal signal)
    {
        // Stored for inactive states too, so it can be empty, as after RemoveAds.
        Placement = signal.Placement;
        View!.BgTransform.SetActive(signal.IsActive);
    }

    private void OnClickClose() => View!.BgTransform.SetActive(false);
}
