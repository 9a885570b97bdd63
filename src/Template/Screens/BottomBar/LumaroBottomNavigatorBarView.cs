/*
 * Keeps a tab bar in step with the screen manager. Awake resolves the services, sizes the bar,
 * collects the tabs and selects the default one, then Init subscribes to signals and lets the
 * subclass map presenter types to tabs. From then on a press or a shown screen goes through
 * OnClickBottomBarButton, which moves the highlight and calls the subclass's OnCLickButton, while
 * shown and closed screens also re-check whether the bar should be visible. CurrentActiveIndex and
 * IsShowingBar hold the state that these paths share.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Services.Ads;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Screens.BottomBar;

/// <summary>
/// A bar of tabs along the bottom, whose active tab follows the screen on top. A game derives from it to say which screens
/// the tabs stand for, when the bar shows, and what a press does.
/// </summary>
public abstract class LumaroBottomNavigatorBarView : Component
{
    public Node buttonParent = null!;

    private SignalSubscriptions subscriptions = null!;

    public List<BottomBarNavigatorTabButtonView> Buttons { get; private set; } = [];
    public int CurrentActiveIndex { get; private set; } = -1;
    /// <summary>
    /// Starts true, so the first check in Awake animates the bar only if it should be hidden.
    /// </summary>
    public bool IsShowingBar { get; private set; } = true;

    protected SignalBus SignalBus { get; private set; } = null!;
    protected LumaroAdServiceWrapper AdService { get; private set; } = null!;
    protected IScreenManager ScreenManager { get; private set; } = null!;
    protected IVibrationService Vibration { get; private set; } = null!;
    protected GameFeaturesSetting Features { get; private set; } = null!;
    protected IAudioService Audio { get; private set; } = null!;

    /// <summary>The tab of each presenter type.</summary>
    protected virtual Dictionary<Type, int> AllcurrentScreen { get; } = [];

    protected abstract int DefaultActiveIndex { get; }
    protected virtual float HasBannerHeight => 480;
    protected virtual float NoBannerHeight => 250;
    protected virtual float HiddenHeight => -200;
    /// <summary>
    /// By default this is 480 while ads are not removed and showBottomBarWithBanner is on, and 250
    /// otherwise.
    /// </summary>
    protected float Height => AdService.IsRemovedAds || !Features.showBottomBarWithBanner ? NoBannerHeight : HasBannerHeight;

    private bool IsFirstTimeOpenDefaultTab { get; set; } = true;

    protected override void Awake()
    {
        var container = this.GetCurrentContainer();
        SignalBus = container.Resolve<SignalBus>();
        AdService = container.Resolve<LumaroAdServiceWrapper>();
        ScreenManager = container.Resolve<IScreenManager>();
        Vibration = container.Resolve<IVibrationService>();
        Features = container.Resolve<GameFeaturesSetting>();
        Audio = container.Resolve<IAudioService>();
        subscriptions = new SignalSubscriptions(SignalBus);

        // Needs the services resolved above, since Height reads AdService and Features.
        RectNode.SizeDelta = new Vector2(0, Height);
        OnChangeFocusScreen();

        // A bar that shows from the start has seen no change of state, and the banner would lie over it.
        if (IsShowingBar) OnChangeBarState(true);
        Buttons = [.. buttonParent.GetAllInChildren<BottomBarNavigatorTabButtonView>()];
        foreach (var (index, tab) in Buttons.Index())
        {
            // Init switches the tab off, so it has to come before the default tab is selected.
            tab.Init();
            tab.Button.Clicked += () => OnPress(index);
        }

        OnClickBottomBarButton(DefaultActiveIndex);
        Init();
    }

    protected override void OnDestroy() => subscriptions.Clear();

    protected virtual void Init()
    {
        subscriptions.Add<OnRemoveAdsSucceedSignal>(_ => OnRemoveAdsHandler());
        subscriptions.Add<ScreenShowSignal>(_ => OnScreenShown());
        subscriptions.Add<ScreenCloseSignal>(_ => OnChangeFocusScreen());
        RegisterScreens();
    }

    /// <summary>Fills <see cref="AllcurrentScreen"/>.</summary>
    protected abstract void RegisterScreens();

    /// <summary>Runs on a press, and again whenever the tab's screen comes to the top.</summary>
    protected abstract void OnCLickButton(int index);

    protected abstract bool IsShouldShowBar();

    /// <summary>A bar that leaves no room for the banner takes turns with it.</summary>
    protected virtual void OnChangeBarState(bool isActive)
    {
        if (Features.showBottomBarWithBanner) return;

        if (isActive) AdService.HideBannerAd();
        else AdService.ShowBannerAd();
    }

    protected virtual void OnRemoveAdsHandler()
    {
        // A hidden bar is left alone, as resizing would bring it into view; Height is read afresh
        // when it next shows.
        if (IsShowingBar) Resize(Height, seconds: 0.3f);
    }

    protected void OnChangeFocusScreen()
    {
        // Acts only on a change of state, so repeated signals neither restart the tween nor call
        // the banner again.
        if (IsShouldShowBar() == IsShowingBar) return;

        IsShowingBar = !IsShowingBar;
        Resize(IsShowingBar ? Height : HiddenHeight, seconds: 0.5f).Eased(IsShowingBar ? Ease.OutBack : Ease.InBack).Unscaled();
        OnChangeBarState(IsShowingBar);
    }

    /// <summary>
    /// An index without a tab, such as -1, turns all tabs off.
    /// </summary>
    protected void OnClickBottomBarButton(int index)
    {
        CurrentActiveIndex = index;
        foreach (var (position, tab) in Buttons.Index()) tab.SetActive(position == index);

        // The first call, made by Awake for the default tab, only moves the highlight; later ones
        // also run OnCLickButton.
        if (IsFirstTimeOpenDefaultTab) IsFirstTimeOpenDefaultTab = false;
        else OnCLickButton(index);
    }

    private void OnPress(int index)
    {
        OnClickBottomBarButton(index);
        Vibration.PlayPresetType(Features.vibrationPresetType);
        if (!string.IsNullOrEmpty(Features.clickButtonSound)) Audio.PlaySound(Features.clickButtonSound);
    }

    private void OnScreenShown()
    {
        var top = ScreenManager.CurrentActiveScreen.CurrentValue?.GetType();
        var hasTab = top is not null && AllcurrentScreen.ContainsKey(top);
        // Set before the visibility check, so that an IsShouldShowBar which reads the index sees
        // the new tab. A screen without a tab keeps the old highlight, but the bar's visibility is
        // still checked.
        if (hasTab) CurrentActiveIndex = AllcurrentScreen[top!];
        OnChangeFocusScreen();
        if (hasTab) OnClickBottomBarButton(CurrentActiveIndex);
    }

    private Tween Resize(float height, float seconds)
    {
        // A resize still running would pull towards its old height. The new tween is returned so
        // that the caller can add easing.
        Node.KillTweens();
        return RectNode.ResizeTo(new Vector2(0, height), seconds);
    }
}
