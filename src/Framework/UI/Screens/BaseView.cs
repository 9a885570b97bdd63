/*
 * Views wake up invisible, and IsReadyToUse turns true only when Awake has done its setup, which
 * is what the presenter waits for. Open and Close play the transition and then raise their events,
 * while Hide and Show jump to the end state and raise neither. All four share one turn counter, so
 * that a sequence which a later call overtakes ends without changing the view again.
 */
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Scopes;

namespace Pennypaws.Framework.UI.Screens;

/// <summary>The base of list and grid item views.</summary>
public class TViewComponent : Component, IUIView;

/// <summary>The root of a screen or popup: invisible until its presenter opens it.</summary>
public class BaseView : Component, IScreenView
{
    // Counts the calls that decide visibility, so that one which is overtaken during its sequence can tell.
    private int turn;

    public event Action? ViewDidOpen;
    public event Action? ViewDidClose;
    public event Action? ViewDidDestroy;

    public virtual CanvasGroup ViewRoot { get; set; } = null!;
    public UIScreenTransition? ScreenTransition { get; set; }
    public RectNode RectTransform => RectNode;
    public bool IsReadyToUse { get; private set; }

    public virtual async Task Open()
    {
        var myTurn = ++turn;
        SetVisible(true);
        if (ScreenTransition is not null) await ScreenTransition.PlayIntroAnim();
        if (myTurn == turn) ViewDidOpen?.Invoke();
    }

    public virtual async Task Close()
    {
        // If Open took turn 1 and this call takes turn 2 during the intro, Open resumes, compares
        // 1 with 2 and raises no ViewDidOpen.
        var myTurn = ++turn;
        if (ScreenTransition is not null) await ScreenTransition.PlayOutroAnim();
        if (myTurn != turn) return;
        SetVisible(false);
        ViewDidClose?.Invoke();
    }

    public void Hide() => CutTo(isVisible: false);

    public virtual void Show() => CutTo(isVisible: true);

    public virtual void DestroySelf() => this.GetCurrentContainer().Resolve<IGameAssets>().DestroySceneObject(Node);

    protected virtual void AwakeEngineEvent() { }

    protected virtual void StartEngineEvent() { }

    protected virtual void OnDestroyEngineEvent() { }

    protected sealed override void Awake()
    {
        if (!ViewRoot.IsAlive()) ViewRoot = Node.GetOrAdd<CanvasGroup>();
        if (!ScreenTransition.IsAlive()) ScreenTransition = Get<UIScreenTransition>();
        if (ScreenTransition is null) Log.Error($"Can not find UIScreenTransition component in {Node.Name} screen");

        SetVisible(false);
        // Derived setup runs before the flag is raised, so a presenter's OnViewReady finds it
        // done.
        AwakeEngineEvent();
        IsReadyToUse = true;
    }

    protected sealed override void Start() => StartEngineEvent();

    protected sealed override void OnDestroy()
    {
        OnDestroyEngineEvent();
        ViewDidDestroy?.Invoke();
    }

    private void CutTo(bool isVisible)
    {
        // The turn moves on before Finish, so an Open or Close that resumes because its animation
        // was ended sees that it was overtaken.
        turn++;
        SetVisible(isVisible);
        ScreenTransition?.Finish();
    }

    private void SetVisible(bool isVisible) => (ViewRoot.Alpha, ViewRoot.BlocksRaycasts) = (isVisible ? 1 : 0, isVisible);
}
