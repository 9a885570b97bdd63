using Pennypaws.Engine.Timelines;

namespace Pennypaws.Framework.Sequences;

/// <summary>Drives the director on its node at a chosen speed, and reports its time in every frame.</summary>
public sealed class SequenceDirectorHelper : Component
{
    private const float SpeedTolerance = 0.001f;

    private readonly List<Action<double>> registeredActions = [];
    private Action<double>? onUpdate;
    private Director? playableDirector;
    private float timeScale = 1;

    public event Action<double> OnUpdate
    {
        add
        {
            onUpdate += value;
            registeredActions.Add(value);
        }
        remove
        {
            onUpdate -= value;
            registeredActions.Remove(value);
        }
    }

    public IReadOnlyList<Action<double>> RegisteredActions => registeredActions;
    public double StartTime { get; set; }
    public double EndTime { get; set; }

    /// <summary>Any speed but the normal one takes the director off its own clock, for good.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            timeScale = value;
            TakeOverClock();
        }
    }

    protected override void Awake()
    {
        playableDirector = Get<Director>();
        TakeOverClock();
    }

    protected override void Update()
    {
        if (playableDirector is null) return;
        if (playableDirector.UpdateMode == DirectorUpdateMode.Manual)
        {
            playableDirector.Time += Time.Delta * timeScale;
            playableDirector.Evaluate();
        }

        onUpdate?.Invoke(playableDirector.Time);
    }

    private void TakeOverClock()
    {
        if (MathF.Abs(timeScale - 1) > SpeedTolerance) playableDirector?.UpdateMode = DirectorUpdateMode.Manual;
    }
}
