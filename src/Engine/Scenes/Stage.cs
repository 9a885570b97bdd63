/*
 * Keeps the playing scene, the persistent one and the work put off to the end of a frame in one
 * shared state. Destroying and loading only queue a request; EndFrame carries them out,
 * destructions first, then at most one load. Two loads asked for in one frame therefore take
 * effect at the ends of two successive frames. Searches and broadcasts walk the roots of both
 * scenes, the active one's first.
 */
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Scenes;

/// <summary>The one scene that is playing, and the nodes that outlive scenes.</summary>
public static class Stage
{
    private static readonly PerHost<StageState> Shared = new(() => new StageState());

    public static Scene Active => State.Active;

    /// <summary>Nodes that are added here stay when the scene changes.</summary>
    public static Scene Persistent => State.Persistent;

    /// <summary>The roots of the active scene, then the persistent ones.</summary>
    public static IEnumerable<Node> Roots => Active.Roots.Concat(Persistent.Roots);

    internal static ComponentScheduler Scheduler => State.Scheduler;

    private static StageState State => Shared.Value;

    /// <summary>Replaces the scene at the end of the frame. The old one is gone before the new one is built.</summary>
    public static Task<Scene> Load(SceneTemplate template)
    {
        var loaded = new TaskCompletionSource<Scene>();
        State.Loads.Enqueue((template, loaded));
        return loaded.Task;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// Nothing is searched until the result is enumerated, and each enumeration searches again;
    /// take a copy before a loop that adds or removes roots.
    /// </summary>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        AllNodes(includeInactive).SelectMany(node => node.Components).OfType<T>();

    public static IEnumerable<Node> AllNodes(bool includeInactive = false) => Roots
        .Where(root => includeInactive || root.ActiveSelf)
        .SelectMany(root => root.SelfAndDescendants(includeInactive));

    internal static void Run(FramePhase phase) => Scheduler.Run(phase);

    internal static void DestroyAtEndOfFrame(SceneObject item) => State.Doomed.Enqueue(item);

    internal static void Broadcast(Action<Component> call)
    {
        // The roots are copied first, since a call that changes a root list would otherwise break
        // the enumeration.
        foreach (var root in Roots.ToList()) root.Notify(call, includeDescendants: true);
    }

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (!State.Loads.TryDequeue(out var load)) return;

        Active.DestroyRoots();
        // Tearing down the old scene may have queued more objects, persistent ones included; they
        // go before the new scene is built.
        DestroyDoomed();
        // Made active before it is filled, so that components waking in Fill already find it
        // through Active. If building throws, this scene stays active with whatever it holds by
        // then, and the caller's task carries the exception.
        var scene = State.Active = new Scene(load.Template.Name);
        try
        {
            scene.Fill(load.Template.Build());
            load.Loaded.SetResult(scene);
        }
        catch (Exception exception)
        {
            load.Loaded.SetException(exception);
        }
    }

    internal static void Clear()
    {
        Active.DestroyRoots();
        Persistent.DestroyRoots();
    }

    private static void DestroyDoomed()
    {
        while (State.Doomed.TryDequeue(out var item))
        {
            // An object may be queued twice, or have gone already with its parent node.
            if (!item.IsDestroyed) item.DestroyNow();
        }
    }

    private sealed class StageState
    {
        public Scene Active { get; set; } = new("");
        public Scene Persistent { get; } = new("Persistent");
        public ComponentScheduler Scheduler { get; } = new();
        public Queue<SceneObject> Doomed { get; } = new();
        public Queue<(SceneTemplate Template, TaskCompletionSource<Scene> Loaded)> Loads { get; } = new();
    }
}
