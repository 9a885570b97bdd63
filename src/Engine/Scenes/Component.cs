namespace Pennypaws.Engine.Scenes;

/// <summary>
/// Behaviour on a node. It wakes when its node is first active in a scene, is then enabled, and starts before its
/// first frame. An error in one of its steps is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    private bool isEnabled = true;
    private bool isAwake;
    private bool isWaking;
    private bool isEnding;

    public bool Enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (Node is not null) SyncWithNode();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    // The remaining calls reach running components only.
    protected internal virtual void OnApplicationPause(bool isPaused) { }
    protected internal virtual void OnApplicationFocus(bool isFocused) { }
    protected internal virtual void OnApplicationQuit() { }

    /// <summary>The node, or one above it, got another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed its size or its place among the others, or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnRectSizeChanged() { }

    internal void SyncWithNode()
    {
        if (!isAwake && !isEnding && Node.ActiveInHierarchy)
        {
            (isAwake, isWaking) = (true, true);
            Log.Guard(this, static self => self.Awake());
            isWaking = false;
        }

        // Whatever Awake switches on or off, OnEnable comes only after it has returned.
        if (isWaking) return;
        var shouldRun = isEnabled && !isEnding && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Stage.Scheduler.Add(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Stage.Scheduler.Remove(this);
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal override void DestroyNow()
    {
        End();
        Node.Detach(this);
        MarkDestroyed();
    }

    internal void End()
    {
        if (isEnding) return;
        isEnding = true;
        SyncWithNode();
        if (isAwake) Log.Guard(this, static self => self.OnDestroy());
    }
}
