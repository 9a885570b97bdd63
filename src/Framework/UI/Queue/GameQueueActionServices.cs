using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;
using R3;

namespace Pennypaws.Framework.UI.Queue;

/// <summary>Keeps a queue of actions for each screen, and runs that of the screen on top, one action at a time.</summary>
public sealed class GameQueueActionServices(IScreenManager screenManager) : IInitializable
{
    private readonly Dictionary<string, List<IGameQueueAction>> queueActions = [];
    private readonly HashSet<string> trackUnCompleteActions = [];

    // An action leaves its list when it starts, but its popup takes some frames to come on top.
    private readonly HashSet<List<IGameQueueAction>> busyQueues = [];
    private bool isDequeuing;
    private string curLocation = "";

    public void Initialize() => screenManager.CurrentActiveScreen.Subscribe(OnStartAtLocation);

    public bool Append(IGameQueueAction action) => Append(action.Location, action);

    public bool Append(string location, IGameQueueAction action) => Insert(location, action, -1);

    /// <summary>Answers false when the action only replaced one with its id. An index out of range means the end.</summary>
    public bool Insert(string location, IGameQueueAction action, int index)
    {
        if (!queueActions.TryGetValue(location, out var queue)) queueActions[location] = queue = [];
        var known = queue.FindIndex(queued => queued.ActionId == action.ActionId);
        if (known >= 0) queue.RemoveAt(known);
        if (index < 0) index = known >= 0 ? known : queue.Count;
        queue.Insert(Math.Min(index, queue.Count), action);
        if (known >= 0) return false;

        trackUnCompleteActions.Add(action.ActionId);
        if (location == curLocation && !isDequeuing) OnStartAtLocation(screenManager.CurrentActiveScreen.CurrentValue);
        return true;
    }

    private void OnStartAtLocation(IScreenPresenter? currentScreen)
    {
        curLocation = currentScreen?.ScreenId ?? "";
        isDequeuing = queueActions.TryGetValue(curLocation, out var queue) && queue.Count > 0;
        if (isDequeuing) DequeueInNextFrame(queue!).Forget();
    }

    private async Task DequeueInNextFrame(List<IGameQueueAction> queue)
    {
        await Wait.NextFrame();
        await Wait.For(FramePhase.EndOfFrame);
        Dequeue(queue);
    }

    private void Dequeue(List<IGameQueueAction> queue)
    {
        if (queue.Count == 0) isDequeuing = false;
        if (busyQueues.Contains(queue)) return;
        if (queue.Find(action => action.Location == curLocation && CheckAllDependActionComplete(action)) is not { } next) return;

        busyQueues.Add(queue);
        next.OnStart += action => queue.Remove(action);
        next.OnComplete += action =>
        {
            trackUnCompleteActions.Remove(action.ActionId);
            queue.Remove(action);
            busyQueues.Remove(queue);
            Dequeue(queue);
        };
        next.Execute();
    }

    private bool CheckAllDependActionComplete(IGameQueueAction action) =>
        !trackUnCompleteActions.Overlaps(action.DependActions ?? []);
}
