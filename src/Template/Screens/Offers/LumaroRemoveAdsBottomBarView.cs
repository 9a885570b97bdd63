/*
 * Shows or hides a remove-ads button to match the banner. Awake resolves the services, subscribes
 * to two signals and wires the click, which opens the remove-ads popup. From then on the signals
 * alone bring the button up, and OnDestroy ends the subscriptions.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Template.Screens.Offers;

/// <summary>Comes and goes with the banner, and offers to be rid of it.</summary>
public class LumaroRemoveAdsBottomBarView : Component
{
    public Node removeAdsObj = null!;
    public Button btnRemoveAds = null!;

    private SignalSubscriptions subscriptions = null!;

    protected IScreenManager ScreenManager { get; private set; } = null!;
    protected LumaroAdServiceWrapper AdService { get; private set; } = null!;

    protected override void Awake()
    {
        var container = this.GetCurrentContainer();
        subscriptions = new SignalSubscriptions(container.Resolve<SignalBus>());
        (ScreenManager, AdService) = (container.Resolve<IScreenManager>(), container.Resolve<LumaroAdServiceWrapper>());

        subscriptions.Add<OnRemoveAdsSucceedSignal>(_ => removeAdsObj.SetActive(false));
        // The button copies the state that the signal carries, so it appears with an active banner
        // and goes with an inactive one.
        subscriptions.Add<LumaroOnUpdateBannerStateSignal>(banner => removeAdsObj.SetActive(banner.IsActive));
        btnRemoveAds.Clicked += OnClickRemoveAdsButton;
    }

    /// <summary>
    /// Hidden at each enabling, until a banner signal says otherwise.
    /// </summary>
    protected override void OnEnable() => removeAdsObj.SetActive(false);

    /// <summary>
    /// The subscriptions last through a disabling and end here, so that no signal reaches a
    /// destroyed node.
    /// </summary>
    protected override void OnDestroy() => subscriptions.Clear();

    protected virtual void OnClickRemoveAdsButton() => ScreenManager.OpenScreen<LumaroRemoveAdPopupPresenter>().Forget();
}
