/*
 * Keeps running components between being enabled and the frame phases that call them.
 * Component.SyncWithNode passes a component to Add when it begins to run: until it has started it
 * waits in a queue, and after that it sits in one call list for each step its type overrides. Run
 * empties the queue before it walks the update or late update list. Remove takes a stopped
 * component off its lists.
 */
using System.Reflection;

namespace Pennypaws.Engine.Scenes;

/// <summary>Starts running components, and steps those that have a step of their own.</summary>
internal sealed class ComponentScheduler
{
    private static readonly Dictionary<Type, (bool Fixed, bool Update, bool Late)> StepsByType = [];

    private readonly Queue<Component> unstarted = new();
    private readonly CallList<Component> fixedUpdates = new();
    private readonly CallList<Component> updates = new();
    private readonly CallList<Component> lateUpdates = new();

    public void Add(Component component)
    {
        if (component.HasStarted) Schedule(component, static (list, item) => list.Add(item));
        else unstarted.Enqueue(component);
    }

    public void Remove(Component component)
    {
        // One that has not started stays in the queue, where StartNewComponents drops it if it is
        // still stopped.
        if (component.HasStarted) Schedule(component, static (list, item) => list.Remove(item));
    }

    public void Run(FramePhase phase)
    {
        // The fixed step starts nothing, so it reaches only components started in an earlier
        // phase.
        if (phase is FramePhase.Start or FramePhase.Update or FramePhase.LateUpdate) StartNewComponents();
        if (phase == FramePhase.FixedUpdate) fixedUpdates.ForEach(static component => component.FixedUpdate());
        if (phase == FramePhase.Update) updates.ForEach(static component => component.Update());
        if (phase == FramePhase.LateUpdate) lateUpdates.ForEach(static component => component.LateUpdate());
    }

    private void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component switched off and on again before its start is queued twice; the second
            // entry finds HasStarted set.
            if (!component.IsRunning || component.HasStarted) continue;
            // Set before Add, which would otherwise queue it again, and before Start, so that a
            // component that stops itself there leaves the lists.
            component.HasStarted = true;
            Add(component);
            Log.Guard(component, static self => self.Start());
        }
    }

    private void Schedule(Component component, Action<CallList<Component>, Component> change)
    {
        var type = component.GetType();
        if (!StepsByType.TryGetValue(type, out var steps))
        {
            StepsByType[type] = steps = (Overrides(type, nameof(Component.FixedUpdate)),
                Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate)));
        }

        if (steps.Fixed) change(fixedUpdates, component);
        if (steps.Update) change(updates, component);
        if (steps.Late) change(lateUpdates, component);
    }

    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
