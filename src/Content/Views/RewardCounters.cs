/*
 * Builds a coin and an energy counter that stay transparent until a reward flies to them. Twin
 * gives each a CanvasGroup at alpha 0 and a Cue. The Cue listens on the signal bus from Awake to
 * OnDestroy, and fades its counter in and out when a signal carries that counter's currency id.
 */
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Constants;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.Views;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>
/// Twins of the main scene's counters, which show above every screen while a reward flies to them: the gameplay
/// screen's own are often dimmed or gone just then.
/// </summary>
internal static class RewardCounters
{
    public static RectNode Build()
    {
        var (icon, value) = (Icon("Energy", 104), Label(Theme.Body));
        return Group(
            Twin(Meters.CoinsAtTop()),
            Twin(Pill(icon, value, width: 284).AtTopRight().Node.Add(Meters.Counter(CurrencyId.Energy, icon, value))))
            .Named(nameof(RewardCounters));
    }

    private static LumaroCurrencyView Twin(LumaroCurrencyView counter) =>
        counter.With(new Cue(counter, counter.Node.Add(new CanvasGroup { Alpha = 0 })));

    private sealed class Cue(LumaroCurrencyView counter, CanvasGroup group) : Component
    {
        private SignalBus? signalBus;

        protected override void Awake() =>
            (signalBus = this.GetCurrentContainer().Resolve<SignalBus>()).Subscribe<PlayCurrencyAnimationSignal>(Show);

        protected override void OnDestroy() => signalBus?.TryUnsubscribe<PlayCurrencyAnimationSignal>(Show);

        private void Show(PlayCurrencyAnimationSignal flight)
        {
            if (flight.currecyId != counter.currencyId) return;
            // Drops the fade-out still waiting from an earlier flight, which would otherwise hide
            // the counter in the middle of this one.
            group.KillTweens();
            group.FadeTo(1, 0.2f).Unscaled();
            // A flight of 1 second with an animDuration of 0.5 starts the fade-out 1 + 0.5 + 0.6 =
            // 2.1 seconds after the signal.
            group.FadeTo(0, 0.3f).Delayed(flight.timeAnimAnim + counter.animDuration + 0.6f).Unscaled();
        }
    }
}
