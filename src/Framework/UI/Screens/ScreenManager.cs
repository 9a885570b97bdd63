/*
 * Opening takes a presenter from the cache, which creates it if needed, puts its view under the
 * right root and calls its open method. The presenter then fires ScreenShowSignal, and only that
 * signal brings it to the stack's Show; a finished closing comes back the same way through
 * ScreenCloseSignal, after which the view moves to the closed root. The start of a scene load
 * clears stack and cache together, and a view that is destroyed takes its presenter out of both.
 * Tick turns the back key into a close or an offer to quit.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using R3;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>
/// Opens screens by their presenter's type. It sets no status itself: it calls the presenters and follows their signals.
/// </summary>
public sealed class ScreenManager : IScreenManager, ITickable, IInitializable, IDisposable
{
    private readonly SignalBus signalBus;
    private readonly ILogger logger;
    private readonly ScreenStack stack;
    private readonly ScreenCache cache;
    private RootUICanvas? rootUICanvas;

    public ScreenManager(SignalBus signalBus, IGameAssets gameAssets, ILoggerManager loggerManager)
    {
        this.signalBus = signalBus;
        logger = loggerManager.GetLogger(this);
        stack = new ScreenStack(PutOnShow);
        // ParentOf is passed as a delegate, so the scene's canvas is looked up when a view is
        // created and not here, where a scene without one would make the constructor throw.
        cache = new ScreenCache(gameAssets, ParentOf);

        signalBus.Subscribe<StartLoadingNewSceneSignal>(CleanUpAllScreen);
        signalBus.Subscribe<ScreenShowSignal>(OnShowScreen);
        signalBus.Subscribe<ScreenCloseSignal>(OnCloseScreen);
        signalBus.Subscribe<ManualInitScreenSignal>(OnManualInitScreen);
        signalBus.Subscribe<ScreenSelfDestroyedSignal>(OnDestroyScreen);
        signalBus.Subscribe<PopupBlurBgShowedSignal>(OnPopupBlurBgShowed);
    }

    public ReadOnlyReactiveProperty<IScreenPresenter?> CurrentActiveScreen => stack.Current;
    public ReadOnlyReactiveProperty<IScreenPresenter?> RootScreen => stack.RootScreen;
    public ReadOnlyReactiveProperty<IScreenPresenter?> RootPopup => stack.RootPopup;

    /// <summary>
    /// The canvas goes with its scene, so the cached one counts only while it is alive; the first
    /// read after that searches the active scene again.
    /// </summary>
    public RootUICanvas RootUICanvas => rootUICanvas.IsAlive() ? rootUICanvas
        : rootUICanvas = Stage.Find<RootUICanvas>()
            ?? throw new InvalidOperationException($"'{Stage.Active.Name}' has no RootUICanvas.");

    public RectNode CurrentRootScreen => RootUICanvas.RootUIShowTransform;
    public RectNode CurrentHiddenRoot => RootUICanvas.RootUIClosedTransform;
    public RectNode CurrentOverlayRoot => RootUICanvas.RootUIOverlayTransform;

    /// <summary>Lets the back key close the top screen, and on the last one offer to quit.</summary>
    public bool EnableBackToClose { get; set; }

    public async Task<T> GetScreen<T>() where T : class, IScreenPresenter => (T)await GetScreen(typeof(T));

    public Task<IScreenPresenter> GetScreen(Type screenType) => cache.Get(screenType);

    public Task<TPresenter> OpenScreen<TPresenter>() where TPresenter : class, IScreenPresenter =>
        Open<TPresenter>(presenter => presenter.OpenViewAsync());

    public Task<TPresenter> OpenScreen<TPresenter, TModel>(TModel? model) where TPresenter : class, IScreenPresenter<TModel> =>
        Open<TPresenter>(presenter => presenter.OpenView(model));

    /// <summary>
    /// With nothing on the stack this is a completed task, so callers need no check of their own.
    /// </summary>
    public Task CloseCurrentScreen() => stack.Top?.CloseViewAsync() ?? Task.CompletedTask;

    public Task CloseAllLastOverlayScreenAsync()
    {
        // The walk goes from the top down and stops at the first entry that is no overlay: with a
        // screen, a plain popup and overlays A and B, it takes B, then A. The array is a copy,
        // because closing changes the stack through the signals.
        var overlays = stack.Entries.Skip(1).Reverse().TakeWhile(ScreenHelper.CheckPopupIsOverlay).ToArray();
        if (overlays.Length > 0) stack.ForgetPrevious();
        return Close(overlays);
    }

    public void CloseAllScreen() => CloseAllScreenAsync().Forget();

    /// <summary>
    /// The stack is cleared before the first presenter starts to close, so the close signals arrive
    /// at a stack that has already let go of them.
    /// </summary>
    public Task CloseAllScreenAsync() => Close(stack.Clear());

    public void CleanUpAllScreen()
    {
        stack.Clear();
        // Only open presenters need this: HideView disposes a hidden one, and a closed one is
        // disposed as its closing finishes. Clearing the cache also makes a creation that is still
        // loading for the old scene end in a cancellation instead of adding its view to the new
        // one.
        foreach (var presenter in cache.Clear().Where(presenter => presenter.ScreenStatus == ScreenStatus.Opened))
            presenter.Dispose();
    }

    public void Initialize() { }

    public void Tick()
    {
        if (!Touches.BackPressed || !EnableBackToClose) return;
        // With one entry or none there is nothing to go back to, so the key offers to quit
        // instead.
        if (stack.Entries.Count > 1)
        {
            Log.Info("Close last screen");
            CloseCurrentScreen().Forget();
            return;
        }

        Log.Info("Show popup confirm quit app");
        // The Option layout shows the OK-notice button, so the quit action goes in OkNoticeAction;
        // OkAction belongs to the button of the other layout.
        OpenScreen<CommonNotificationPopupPresenter, CommonNotificationPopupModel>(new()
        {
            Title = "Are you sure?",
            Content = "Do you really want to quit?",
            Type = NotificationType.Option,
            OkNoticeAction = QuitApplication,
        }).Forget();
    }

    /// <summary>
    /// Each subscription of the constructor has its counterpart here, and a new one needs the same,
    /// or the bus would keep calling a disposed manager.
    /// </summary>
    public void Dispose()
    {
        signalBus.TryUnsubscribe<StartLoadingNewSceneSignal>(CleanUpAllScreen);
        signalBus.TryUnsubscribe<ScreenShowSignal>(OnShowScreen);
        signalBus.TryUnsubscribe<ScreenCloseSignal>(OnCloseScreen);
        signalBus.TryUnsubscribe<ManualInitScreenSignal>(OnManualInitScreen);
        signalBus.TryUnsubscribe<ScreenSelfDestroyedSignal>(OnDestroyScreen);
        signalBus.TryUnsubscribe<PopupBlurBgShowedSignal>(OnPopupBlurBgShowed);
    }

    private static void QuitApplication() => Application.Quit();

    /// <summary>
    /// The closings run side by side, so the task lasts as long as the slowest outro and not as
    /// long as their sum.
    /// </summary>
    private static Task Close(IScreenPresenter[] presenters) =>
        Task.WhenAll(presenters.Select(presenter => presenter.CloseViewAsync()));

    /// <summary>
    /// The task ends after the intro. An opening that was overtaken completes as well, so the
    /// presenter handed back may already be closed or hidden.
    /// </summary>
    private async Task<TPresenter> Open<TPresenter>(Func<TPresenter, Task> open) where TPresenter : class, IScreenPresenter
    {
        var presenter = await GetScreen<TPresenter>();
        stack.ExpectOnTop(presenter);
        // The closed root may be switched off, and a view binds best where its components are running.
        presenter.SetViewParent(ParentOf(presenter));
        await open(presenter);
        return presenter;
    }

    private RectNode ParentOf(IScreenPresenter presenter) =>
        presenter.CheckPopupIsOverlay() ? CurrentOverlayRoot : CurrentRootScreen;

    /// <summary>
    /// The parent is set first, because the place among siblings counts within the parent the view
    /// has at that moment.
    /// </summary>
    private void PutOnShow(IScreenPresenter presenter)
    {
        presenter.SetViewParent(ParentOf(presenter));
        presenter.CurrentTransform.SetAsLastSibling();
    }

    private void OnShowScreen(ScreenShowSignal signal) => stack.Show(signal.ScreenPresenter);

    private void OnCloseScreen(ScreenCloseSignal signal)
    {
        // The signal reaches this method before a closing popup switches its own node off, so the
        // ActiveInHierarchy check below still sees it active. Firing it after that step would
        // leave closed popups under the show root.
        var presenter = signal.ScreenPresenter;
        stack.Close(presenter);
        // A view that is going down with its scene stays where it is, and so does one that has been opened again.
        if (presenter.ScreenStatus == ScreenStatus.Closed && presenter.CurrentTransform.ActiveInHierarchy)
            presenter.SetViewParent(CurrentHiddenRoot);
    }

    private void OnManualInitScreen(ManualInitScreenSignal signal)
    {
        var presenter = signal.ScreenPresenter;
        // The first presenter of a type stays: a later one is ignored and gets no view.
        if (!cache.TryAdd(presenter)) return;

        var key = ScreenHelper.GetViewKey(presenter.GetType());
        if (CurrentRootScreen.Find(key) is not { } view)
        {
            logger.Error($"The {key} object may be not instantiated in the RootUICanvas!!!");
            return;
        }

        presenter.SetView(view.Require<IScreenView>());
        // This binds without opening, so the view stays invisible. For a presenter with a model,
        // the BindData without a parameter does nothing unless it is overridden.
        if (signal.IncludingBindData) presenter.BindData().Forget();
    }

    private void OnDestroyScreen(ScreenSelfDestroyedSignal signal)
    {
        // The cache drops its entry only if it holds this very presenter; the next request for the
        // type then creates a new presenter and view.
        cache.Remove(signal.ScreenPresenter);
        stack.Forget(signal.ScreenPresenter);
    }

    private void OnPopupBlurBgShowed() => stack.HidePrevious();
}
