/*
 * Colliders join and leave through Add and Remove, and Step sweeps those with listeners against
 * the others of their kind, flat or solid, on other nodes. Sweep files new contacts in found by
 * time and updates the listener's Touching set. Events are raised only after all sweeps, from
 * found, so handlers may add or remove colliders.
 */
using Pennypaws.Engine.Hosting;

namespace Pennypaws.Engine.Physics;

/// <summary>
/// Follows each pair of colliders along its way through the frame, and reports new contacts in the order of their
/// times.
/// </summary>
internal sealed class Contacts
{
    private static readonly PerHost<Contacts> Shared = new(() => new Contacts());

    private readonly List<Collider> colliders = [];
    private readonly List<(float Time, Collider Listener, Collider Other)> found = [];

    private Contacts() => FrameLoop.Add(FramePhase.Physics, Step);

    public static Contacts Current => Shared.Value;

    public IReadOnlyList<Collider> Colliders => colliders;

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        collider.ForgetMotion();
        collider.Touching.Clear();
        // Otherwise a collider that comes back would still count as touching and raise no event.
        foreach (var other in colliders) other.Touching.Remove(collider);
    }

    private void Step()
    {
        found.Clear();
        foreach (var listener in colliders)
        {
            if (!listener.HasListeners) continue;
            foreach (var other in colliders)
            {
                if (other.Node != listener.Node && other.IsFlat == listener.IsFlat) Sweep(listener, other);
            }
        }

        // Done before the events, so that a handler's ForgetMotion isn't overwritten.
        foreach (var collider in colliders) collider.LastCenter = collider.Node.ToWorld(collider.Center);
        foreach (var contact in found)
        {
            // An earlier contact may have switched either one off.
            if (contact.Listener.IsRunning && contact.Other.IsRunning)
                Log.Guard(contact, static it => it.Listener.Enter(it.Other));
        }
    }

    private void Sweep(Collider listener, Collider other)
    {
        var end = (other.Node.ToWorld(other.Center) - listener.Node.ToWorld(listener.Center)) * listener.Axes;
        // If either last centre is missing, the sweep has no length and only an overlap at the end
        // counts.
        var start = (other.LastCenter - listener.LastCenter) * listener.Axes ?? end;
        var (a, b) = (listener.WorldShape, other.WorldShape);
        // Adding the shapes turns the pair into a point against one shape: with a reach of 1,
        // going from x = 3 to -3 gives a time of 2/6.
        var (core, radius) = (a.Core + b.Core, a.Radius + b.Radius);

        if (!listener.Touching.Contains(other) && Intersections.WithRoundedBox(start, end - start, core, radius) is { } time)
        {
            var place = found.Count;
            while (place > 0 && found[place - 1].Time > time) place--;
            found.Insert(place, (time, listener, other));
        }

        // Judged by the end position alone, so a pass right through is reported yet not kept as
        // touching.
        if (Intersections.WithRoundedBox(end, Vector3.Zero, core, radius) is null) listener.Touching.Remove(other);
        else listener.Touching.Add(other);
    }
}
