/*
 * Shows one highlight at a time: the overlay is switched on, the chosen nodes are lifted above it,
 * and a press on a button among them ends it. Both forms of SetHighlight first take down the
 * present highlight; the path form then hands what it found to the list form, which calls Show.
 * Button presses, new requests and scene loads all end a highlight through TurnOffHighlight. The
 * token source stands for the current highlight, so cancelling it unhooks the buttons and drops a
 * search still under way.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Template.Progression.Highlight;

/// <summary>An overlay that dims everything but some objects, until a button among them is pressed. It outlives scenes.</summary>
public sealed partial class HighlightController : Component
{
    private const float ScrollStep = 0.01f;
    private const int MostScrollSteps = 1000;

    /// <summary>Covers the screen, and takes a press outside the objects where that is allowed.</summary>
    public Button btnCompleteStep = null!;

    private List<Node> highlightObjects = [];
    private IScreenManager screenManager = null!;

    /// <summary>Ends with the present highlight, and takes its click handlers, search and moving hands along.</summary>
    private CancellationTokenSource disposables = new();

    [Inject]
    public void Construct(IScreenManager screenManager, SignalBus signalBus)
    {
        this.screenManager = screenManager;
        signalBus.Subscribe<StartLoadingNewSceneSignal>(MoveToOriginParent);
        signalBus.Subscribe<FinishLoadingNewSceneSignal>(MoveToCurrentRootUI);
    }

    /// <summary>Highlights the objects of a path: a root, then their names, joined by '|'.</summary>
    public async Task SetHighlight(string highlightPath, bool canClickOutside = false, Action? onButtonDown = null)
    {
        TurnOffHighlight();
        // Taken before the search, since TurnOffHighlight replaces the source. If another
        // highlight starts during the await, this token is cancelled and the late result is
        // dropped.
        var request = disposables.Token;
        var found = await GetHighlightObject(highlightPath);
        if (!request.IsCancellationRequested) await SetHighlight(found, canClickOutside, onButtonDown);
    }

    /// <summary>Keeps the list itself, and empties it when the highlight ends.</summary>
    public Task SetHighlight(List<Node> objects, bool canClickOutside = false, Action? onButtonDown = null)
    {
        TurnOffHighlight();
        highlightObjects = objects;
        if (objects.Count > 0) Show(canClickOutside, onButtonDown);
        return Task.CompletedTask;
    }

    public SceneObject? GetHighlightedObject() => highlightObjects.FirstOrDefault();

    public void OnButtonClick() => TurnOffHighlight();

    public void TurnOffHighlight()
    {
        Node.SetActive(false);
        // Cancelling runs the registered callbacks, which unhook the click handlers. A new source
        // must follow, because registering on a cancelled token runs the callback at once and
        // would unhook the next highlight's buttons.
        disposables.Cancel();
        disposables = new CancellationTokenSource();
        foreach (var item in highlightObjects.Where(item => item.IsAlive())) item.Get<HighlightElement>()?.Despawn();
        highlightObjects.Clear();
        while (activeHand is [.., var hand]) DespawnHand(hand);
    }

    protected override void Awake() => MoveToOriginParent();

    private static void ConfigAdapter(RectNode item, RectNode viewport, RecyclingView list)
    {
        // Moves the list by a hundredth until both corners of the item lie in the viewport. The
        // limit ends the loop for an item that never fits, such as one taller than the viewport.
        for (var moves = 0; moves < MostScrollSteps && !IsInside(item.WorldRect, viewport.WorldRect); moves++)
            list.NormalizedPosition -= ScrollStep;

        static bool IsInside(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }

    private void MoveToOriginParent()
    {
        TurnOffHighlight();
        Node.SetParent(null, keepWorldPose: false);
        Stage.Persistent.Add(this);
    }

    private void MoveToCurrentRootUI()
    {
        if (Stage.Find<RootUICanvas>() is null) return;
        Node.SetParent(screenManager.CurrentOverlayRoot, keepWorldPose: false);
        Node.SetAsLastSibling();
    }

    private void Show(bool canClickOutside, Action? onButtonDown)
    {
        MoveToCurrentRootUI();
        Node.SetActive(true);

        // An object inside another is lifted with it.
        var outermost = highlightObjects.Where(item => !highlightObjects.Exists(other => other != item && item.IsWithin(other)))
            .Distinct().ToList();
        foreach (var item in outermost) item.Require<HighlightElement>().Setup();

        btnCompleteStep.Node.SetActive(canClickOutside);
        foreach (var button in outermost.SelectMany(item => item.GetAllInChildren<Button>()).Append(btnCompleteStep))
        {
            button.Clicked += End;
            disposables.Token.Register(() => button.Clicked -= End);
        }

        // Nested objects were folded into their outermost one, so this finds the lifted node that
        // is or holds the first object asked for.
        var first = outermost.First(highlightObjects[0].IsWithin);
        if (first.GetInParents<RectMask>() is { } mask && first.GetInParents<RecyclingView>() is { } list)
            ConfigAdapter(first.RectNode, mask.RectNode, list);

        void End()
        {
            // Comes before the callback, so that a highlight which the callback starts is not
            // taken down again.
            TurnOffHighlight();
            onButtonDown?.Invoke();
        }
    }
}
