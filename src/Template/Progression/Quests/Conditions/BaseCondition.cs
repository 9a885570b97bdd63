using Newtonsoft.Json;

namespace Pennypaws.Template.Progression.Quests.Conditions;

/// <summary>What a table cell asks for. It never changes; the player's side of it is its progress.</summary>
public interface ICondition
{
    IProgress SetupProgress();

    /// <summary>Saved under its type's name, so renaming or moving one costs players their quests.</summary>
    interface IProgress
    {
        Type HandlerType { get; }

        /// <summary>Built by the container while the condition matters; it listens to the game.</summary>
        interface IHandler : IDisposable
        {
            ICondition Condition { set; }
            IProgress Progress { set; }
            float CurrentProgress { get; }
            float MaxProgress { get; }

            void Initialize();
        }
    }
}

public static class ConditionHandlerExtensions
{
    public static bool IsSatisfied(this ICondition.IProgress.IHandler handler) => handler.CurrentProgress >= handler.MaxProgress;

    public static float Fraction(this ICondition.IProgress.IHandler handler) =>
        handler.IsSatisfied() ? 1 : handler.CurrentProgress / handler.MaxProgress;
}

public abstract class BaseCondition : ICondition
{
    ICondition.IProgress ICondition.SetupProgress() => SetupProgress();

    protected abstract BaseProgress SetupProgress();

    public abstract class BaseProgress : ICondition.IProgress
    {
        [JsonIgnore] public abstract Type HandlerType { get; }

        public abstract class BaseHandler<TCondition, TProgress> : ICondition.IProgress.IHandler
            where TCondition : BaseCondition
            where TProgress : BaseProgress
        {
            ICondition ICondition.IProgress.IHandler.Condition { set => Condition = (TCondition)value; }
            ICondition.IProgress ICondition.IProgress.IHandler.Progress { set => Progress = (TProgress)value; }

            public abstract float CurrentProgress { get; }
            public abstract float MaxProgress { get; }

            protected TCondition Condition { get; private set; } = null!;
            protected TProgress Progress { get; private set; } = null!;

            public virtual void Initialize() { }
            public virtual void Dispose() { }
        }
    }
}

/// <summary>The handler of a condition that either holds or does not.</summary>
public abstract class YesOrNoHandler<TCondition, TProgress> : BaseCondition.BaseProgress.BaseHandler<TCondition, TProgress>
    where TCondition : BaseCondition
    where TProgress : BaseCondition.BaseProgress
{
    public sealed override float CurrentProgress => Holds ? 1 : 0;
    public sealed override float MaxProgress => 1;

    protected abstract bool Holds { get; }
}
