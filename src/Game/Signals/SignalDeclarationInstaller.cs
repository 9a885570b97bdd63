/*
 * Declares the game's own signal types on the container's builder, so that they can go over the
 * signal bus. GameRootScope calls it while it configures itself, which makes the declarations last
 * for the run.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Game.Signals;

public static class SignalDeclarationInstaller
{
    /// <summary>
    /// A new type in GameSignals needs its own line here. The touch and drag signals are declared
    /// by UserInputInstaller, next to the system they belong to.
    /// </summary>
    public static void Configure(ScopeBuilder builder)
    {
        builder.DeclareSignal<OutOfEnergySignal>();
        builder.DeclareSignal<OnMergeMoneyCompleletedSignal>();
        builder.DeclareSignal<TapScreenGainExpSignal>();
        builder.DeclareSignal<OnCompleteMissionSignal>();
        builder.DeclareSignal<MissionUpdatedSignal>();
        builder.DeclareSignal<OnChangeBeggingStatusSignal>();
        builder.DeclareSignal<LevelUpSignal>();
        builder.DeclareSignal<ChangePreviewModelSignal>();
        builder.DeclareSignal<TriggerAutoBegSignal>();
        builder.DeclareSignal<TriggerAutoMergeSignal>();
        builder.DeclareSignal<UpdateSlotDataSignal>();
        builder.DeclareSignal<AddedExpSignal>();
        builder.DeclareSignal<ChangeTapProgressSignal>();
        builder.DeclareSignal<UpdateGameplayScreenSignal>();
        builder.DeclareSignal<DisableRaycastTargetForAllMissionSignal>();
    }
}
