using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>
/// Opens, hides and closes one view and announces each step. The steps take time and may overtake each other: the
/// later one wins, and the earlier one's task still completes.
/// </summary>
public abstract class BaseScreenPresenter<TView> : IScreenPresenter where TView : class, IScreenView
{
    private bool isOpenWanted;
    private bool isClosing;
    private int statusChanges;

    protected BaseScreenPresenter(SignalBus signalBus, ILoggerManager loggerManager) =>
        (SignalBus, Logger) = (signalBus, loggerManager.GetLogger(this));

    public TView View { get; private set; } = null!;
    public string ScreenId { get; private set; } = "";
    public virtual bool IsClosePrevious => false;
    public RectNode CurrentTransform => View.RectTransform;

    public ScreenStatus ScreenStatus
    {
        get;
        private set
        {
            field = value;
            statusChanges++;
        }
    } = ScreenStatus.Closed;

    protected SignalBus SignalBus { get; }
    protected ILogger Logger { get; }

    private protected virtual bool IsPopup => false;

    public void SetView(IUIView view)
    {
        View = (TView)view;
        ScreenId = ScreenHelper.GetScreenId<TView>();
        AwaitView().Forget();

        async Task AwaitView()
        {
            await Wait.Until(() => View.IsReadyToUse, CurrentTransform.Lifetime);
            OnViewReady();
        }
    }

    public void SetViewParent(Node? parent)
    {
        if (parent is null) Logger.Error($"{ScreenId} has no parent to go under");
        else CurrentTransform.SetParent(parent);
    }

    public abstract Task BindData();

    public virtual async Task OpenViewAsync()
    {
        if (View is null) throw new InvalidOperationException($"{GetType().Name} has no view to open.");

        // An outro that is still playing ends first, so that what the last binding added is gone before the next.
        CutClosingShort();
        isOpenWanted = true;
        if (IsPopup && !CurrentTransform.IsDestroyed) CurrentTransform.SetActive(true);
        await Bind();
        if (!isOpenWanted || CurrentTransform.IsDestroyed)
        {
            Dispose();
            return;
        }

        if (ScreenStatus == ScreenStatus.Opened) return;
        ScreenStatus = ScreenStatus.Opened;
        var opening = statusChanges;
        SignalBus.Fire(new ScreenShowSignal(this));
        if (IsPopup && opening == statusChanges)
        {
            SignalBus.Fire(new PopupShowedSignal(this));
            await Wait.For(FramePhase.EndOfFrame);
        }

        if (opening == statusChanges) await View.Open();
    }

    public virtual async Task CloseViewAsync()
    {
        isOpenWanted = false;
        if (ScreenStatus == ScreenStatus.Closed) return;
        (ScreenStatus, isClosing) = (ScreenStatus.Closed, true);
        var closing = statusChanges;
        await View.Close();
        if (closing == statusChanges) FinishClosing();
    }

    public virtual void CloseView() => CloseViewAsync().Forget();

    public virtual void HideView()
    {
        isOpenWanted = false;
        // A screen that is covered on its way out stays closed: a hidden one would come back.
        CutClosingShort();
        if (ScreenStatus != ScreenStatus.Opened) return;
        ScreenStatus = ScreenStatus.Hide;
        View.Hide();
        if (IsPopup) SignalBus.Fire(new PopupHiddenSignal(this));
        Dispose();
        SleepIfUnseen();
    }

    public virtual void OnOverlap(bool isOverlap) => Logger.Info($"OnOverLap: {isOverlap} - {ScreenId}");

    /// <summary>Where a derived presenter drops what <see cref="BindData"/> added. It may run twice in a row.</summary>
    public virtual void Dispose() { }

    protected virtual void OnViewReady() => View.ViewDidDestroy += OnViewDestroyed;

    protected virtual void OnViewDestroyed() => SignalBus.Fire(new ScreenSelfDestroyedSignal(this));

    private protected virtual Task Bind() => BindData();

    private protected Task BindModel<TModel>(TModel? model, Func<TModel, Task> bind)
    {
        if (model is not null) return bind(model);
        Logger.Warning($"{GetType().Name} don't have Model!!!", nameof(OpenViewAsync));
        return Task.CompletedTask;
    }

    private void CutClosingShort()
    {
        if (!isClosing) return;
        View.Hide();
        FinishClosing();
    }

    private void FinishClosing()
    {
        if (!isClosing) return;
        isClosing = false;
        var closing = statusChanges;
        if (IsPopup) SignalBus.Fire(new PopupHiddenSignal(this));
        if (closing == statusChanges) SignalBus.Fire(new ScreenCloseSignal(this));
        // A listener may have opened the screen again, and that binding must stay.
        if (closing != statusChanges) return;
        Dispose();
        SleepIfUnseen();
    }

    // A popup that nobody can see sleeps until it opens again, so that its idle motions cost no frame.
    private void SleepIfUnseen()
    {
        if (IsPopup && ScreenStatus != ScreenStatus.Opened && !CurrentTransform.IsDestroyed) CurrentTransform.SetActive(false);
    }
}
