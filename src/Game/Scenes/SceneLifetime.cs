namespace Pennypaws.Game.Scenes;

/// <summary>For the waits of services that have no node to end with.</summary>
public sealed class SceneLifetime : IDisposable
{
    private readonly CancellationTokenSource source = new();

    /// <summary>Cancelled when the scene ends.</summary>
    public CancellationToken Token => source.Token;

    public void Dispose() => source.Cancel();
}
