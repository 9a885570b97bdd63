/*
 * Checks the order in which StateMachine runs states and fires its signals. The states and the
 * signal handlers write into one shared list, story, so that calls and signals can be compared as
 * a single sequence. Told is the common base that writes the lines; Intro and Play give it two
 * distinct types, and Play can also tick.
 */
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Template.Core.States;

namespace Pennypaws.Template.Tests.Core.States;

public sealed class StateMachineTests
{
    [Fact]
    public void A_state_may_move_on_from_its_own_entry_and_each_step_is_announced_in_order()
    {
        using var run = new CoreRig();
        var (story, signals) = (new List<string>(), run.Resolve<SignalBus>());
        var intro = new Intro(story);
        var machine = new StateMachine([intro, new Play(story)], run.Resolve<ILoggerManager>(), signals);
        // Set afterwards because the machine needs its states first and this callback needs the
        // machine.
        intro.Entered = machine.TransitionTo<Play>;
        signals.Subscribe<OnStateEnterSignal>(signal => story.Add($"to {signal.State}"));
        signals.Subscribe<OnStateExitSignal>(signal => story.Add($"from {signal.State}"));

        // No state is current yet, so this tick must leave no line.
        machine.Tick();
        machine.TransitionTo<Intro>();
        // Told is not among the machine's states: the request leaves no line and Play stays
        // current, as the next tick shows.
        machine.TransitionTo<Told>();
        machine.Tick();
        // Moving to the current state still runs its full exit and entry.
        machine.TransitionTo<Play>();

        // The enter signal comes before Enter runs, the exit signal after Exit has run.
        Assert.Equal(
        [
            "to Intro", "Intro enters", "Intro exits", "from Intro", "to Play", "Play enters", "Play ticks",
            "Play exits", "from Play", "to Play", "Play enters",
        ], story);
        Assert.True(run.Log.Contains("[InternalStateTransition] Exit Intro State!!!"));
    }

    private abstract class Told(List<string> story) : IState
    {
        public Action? Entered { get; set; }

        public void Enter()
        {
            Tell("enters");
            Entered?.Invoke();
        }

        public void Exit() => Tell("exits");

        public override string ToString() => GetType().Name;

        protected void Tell(string deed) => story.Add($"{this} {deed}");
    }

    private sealed class Intro(List<string> story) : Told(story);

    private sealed class Play(List<string> story) : Told(story), ITickable
    {
        public void Tick() => Tell("ticks");
    }
}
