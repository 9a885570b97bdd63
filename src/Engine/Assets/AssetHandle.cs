using System.Runtime.CompilerServices;

namespace Pennypaws.Engine.Assets;

public enum AssetStatus { Loading, Succeeded, Failed }

/// <summary>One load from the catalogue. The asset stays in memory until every handle to it has been released.</summary>
public sealed class AssetHandle
{
    private readonly TaskCompletionSource<object> loaded = new();
    private readonly Func<object>? loadNow;
    private Action? release;
    private Action<AssetHandle>? completed;

    internal AssetHandle(Func<object>? loadNow = null, Action? release = null) =>
        (this.loadNow, this.release) = (loadNow, release);

    /// <summary>Raised when the load ends, either way, before any awaiter goes on; at once when it has ended already.</summary>
    public event Action<AssetHandle> Completed
    {
        add
        {
            if (IsDone) value(this);
            else completed += value;
        }
        remove => completed -= value;
    }

    public AssetStatus Status { get; private set; }
    public bool IsDone => Status != AssetStatus.Loading;
    public bool IsValid { get; private set; } = true;
    public object? Result { get; private set; }
    public Task<object> Task => loaded.Task;

    public AssetHandle<T> As<T>() where T : class => new(this);

    /// <summary>Finishes the load here and now, and throws when it fails. A scene cannot be hurried.</summary>
    public object WaitForCompletion()
    {
        if (!IsDone) Finish(loadNow ?? throw new InvalidOperationException("A scene loads only at the end of a frame."));
        return Result ?? Task.GetAwaiter().GetResult();
    }

    public void Release()
    {
        IsValid = false;
        Interlocked.Exchange(ref release, null)?.Invoke();
    }

    internal void Finish(Func<object> load)
    {
        if (IsDone) return;
        Exception? failure = null;
        try
        {
            Result = load();
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        Status = failure is null ? AssetStatus.Succeeded : AssetStatus.Failed;
        if (completed is not null) Log.Guard(this, completed);
        if (failure is null) loaded.SetResult(Result!);
        else loaded.SetException(failure);
    }
}

/// <summary>A handle whose asset has a known type. The default value is an empty, invalid handle.</summary>
public readonly record struct AssetHandle<T>(AssetHandle? Untyped) where T : class
{
    public bool IsDone => Untyped?.IsDone ?? true;
    public T? Result => Untyped?.Result as T;
    public Task<T> Task => Await();

    private AssetHandle Load => Untyped ?? throw new InvalidOperationException("The handle is empty.");

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();

    /// <inheritdoc cref="AssetHandle.WaitForCompletion"/>
    public T WaitForCompletion() => (T)Load.WaitForCompletion();

    private async Task<T> Await() => (T)(Load.Result ?? await Load.Task);
}
