namespace Pennypaws.Engine.Hosting;

/// <summary>
/// Static state that belongs to one run of the game: each new host finds it fresh. Every mutable static lives in one
/// of these, which lets many games run one after another in a process.
/// </summary>
public sealed class PerHost<T>(Func<T>? create = null)
{
    private EngineHost? owner;
    private T value = default!;

    public T Value
    {
        get
        {
            if (owner != EngineHost.Current) Value = create is null ? default! : create();
            return value;
        }
        set
        {
            var host = EngineHost.Current;
            this.value = value;
            if (owner == host) return;
            owner = host;
            host.Ended += Forget;
        }
    }

    private void Forget() => (owner, value) = (null, default!);
}
