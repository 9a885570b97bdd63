/*
 * Declares on the root builder the signals that parts of the template send each other over the
 * bus. RegisterLumaro calls it once while the scope is being composed. The lines are independent
 * of each other, so their order within this method carries no meaning, and a new signal type needs
 * a line of its own.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Signals;
using Pennypaws.Services.RemoteConfig;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Core.States;
using Pennypaws.Template.Progression.Tutorial;
using Pennypaws.Template.Services.Cheats;

namespace Pennypaws.Template.Core.Installers;

public static class LumaroSignalInstaller
{
    public static void DeclareLumaroSignals(this ScopeBuilder builder)
    {
        builder.DeclareSignal<TutorialCompletionSignal>();
        builder.DeclareSignal<FTUEButtonClickSignal>();
        builder.DeclareSignal<FTUEDoActionSignal>();
        builder.DeclareSignal<FTUETriggerSignal>();
        builder.DeclareSignal<FTUEShowTooltipSignal>();
        builder.DeclareSignal<FTUEShowUnlockPopupSignal>();
        builder.DeclareSignal<ShowNativeInterAdsSignal>();
        builder.DeclareSignal<ShowNativeCollapseSignal>();
        builder.DeclareSignal<OnNotEnoughCurrencySignal>();
        builder.DeclareSignal<OnUpdateCurrencySignal>();
        builder.DeclareSignal<OnUpdateItemDataSignal>();
        builder.DeclareSignal<OnFinishCurrencyAnimationSignal>();
        builder.DeclareSignal<PlayCurrencyAnimationSignal>();
        // Start, end and skip are separate types, so code that follows a level through to either
        // outcome has to subscribe to each.
        builder.DeclareSignal<LevelStartedSignal>();
        builder.DeclareSignal<LevelEndedSignal>();
        builder.DeclareSignal<LevelSkippedSignal>();
        builder.DeclareSignal<RemoteConfigFetchedSucceededSignal>();
        builder.DeclareSignal<OnRemoveAdsSucceedSignal>();
        builder.DeclareSignal<LumaroOnUpdateBannerStateSignal>();
        builder.DeclareSignal<LumaroOnUpdateCollapMrecStateSignal>();
        // The beginning and the end of the trial are also two types, and a listener to one hears
        // nothing of the other.
        builder.DeclareSignal<LumaroAdFreeTrialStartedSignal>();
        builder.DeclareSignal<LumaroAdFreeTrialExpiredSignal>();
        // Entering and leaving a state are likewise separate.
        builder.DeclareSignal<OnStateEnterSignal>();
        builder.DeclareSignal<OnStateExitSignal>();
        builder.DeclareSignal<ChangeLevelCreativeSignal>();
    }
}
