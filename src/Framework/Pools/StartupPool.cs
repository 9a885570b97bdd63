namespace Pennypaws.Framework.Pools;

public enum StartupPoolMode { OnCreated, BeforeFirstFrame, CallManually }

public sealed record StartupPoolModel(int Size, NodeTemplate Template);

/// <summary>Fills pools ahead of their use, once.</summary>
public sealed class StartupPool : Component
{
    public StartupPoolMode startupPoolMode;
    public StartupPoolModel[] startupPools = [];

    private bool startupPoolsCreated;

    public void CreateStartupPools()
    {
        if (startupPoolsCreated) return;
        startupPoolsCreated = true;
        foreach (var (size, template) in startupPools) template.CreatePool(size);
    }

    protected override void Awake()
    {
        if (startupPoolMode == StartupPoolMode.OnCreated) CreateStartupPools();
    }

    protected override void Start()
    {
        if (startupPoolMode == StartupPoolMode.BeforeFirstFrame) CreateStartupPools();
    }
}
