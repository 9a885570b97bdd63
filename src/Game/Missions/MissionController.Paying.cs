using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Signals;
using Pennypaws.Game.States;

namespace Pennypaws.Game.Missions;

// Taking a coin, giving change, and starting the sequence of a mission that is paid in full.
public sealed partial class MissionController
{
    private const float RefundDelayTime = 0.6f;
    private const float CompletionDelayTime = 0.5f;

    [Inject] private readonly SlotItemManager board = null!;
    [Inject] private readonly GameStateMachine states = null!;
    [Inject] private readonly IScreenManager screens = null!;
    [Inject] private readonly IAudioService audio = null!;

    /// <summary>No card takes a coin while a paid mission waits for its sequence, so that sequences never overlap.</summary>
    public bool CanBePaid =>
        MissionData is not null && progression.CurrentMissionData.Contains(MissionData)
        && progression.IsMissionUnlock(MissionData) && !progression.CurrentMissionData.Exists(mission => mission.IsCompleted);

    /// <summary>Whether all of the change of a coin from the board finds a slot here, none of it owed.</summary>
    public bool HasRoomForChange(int coinValue) => progression.HasRoomForChange(MissionData!.MissionId, coinValue);

    /// <summary>The payment and its change are stored before this first waits.</summary>
    public async Task UpdateMission(int coinValue)
    {
        var paid = MissionData!;
        var change = progression.AddResourceToMission(paid.MissionId, coinValue);
        OnMissionDataUpdate();
        DoRefundMoney(change);
        Bounce(paid.IsCompleted ? 0.16f : 0.07f);
        if (!paid.IsCompleted) return;

        var next = progression.AddNewMissionDataIfPossible().FirstOrDefault();
        await Wait.Seconds(Math.Max(MissionProgressDelayTime, RefundDelayTime), Lifetime);
        MissionData = next;
        UpdateMissionView();
        Bounce(0.1f);
        await Complete();
    }

    private void DoRefundMoney(List<MoneySlotData> refundData)
    {
        foreach (var slot in refundData) SlotHelper.SpawnSlotAndGlide(board, slot, Node, RefundDelayTime);
    }

    private void Bounce(float amount)
    {
        Node.KillTweens(complete: true);
        Node.PunchScale(new Vector3(amount), 0.4f, vibrato: 8, elasticity: 0.5f);
    }

    private async Task Complete()
    {
        audio.PlaySound(StaticVariable.FillFullMissionSound);
        await Wait.Seconds(CompletionDelayTime, Lifetime);

        // A popup or the shop that opened meanwhile would hide the sequence, and on closing would cut it short.
        await Wait.Until(() => states.IsInPlay && screens.IsGameplayOnTop(), Lifetime);
        states.TransitionTo<GamePlayMissionState>();
        signalBus.Fire(new OnCompleteMissionSignal(MissionData));
        signalBus.Fire<MissionUpdatedSignal>();
    }
}
