/*
 * Decides what a contact does during a run. OnTriggerEnter looks for an element on the collider's
 * node or above it: a gate or an obstacle ends the run, while an item goes to UseItem, which
 * either pays a currency or changes the pace for a time. The pace lives in
 * runtimeData.SpeedMultiplier, which scales the map's movement, and in two animator flags.
 */
using Pennypaws.Engine.Physics;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Game.Run;

public sealed partial class PlayerController
{
    private const float VfxScale = 1.3f;

    private readonly LatestRun speedEffect = new();

    /// <summary>Ends when the item's effect does.</summary>
    public async Task UseItem(BaseItemView item, Collider otherCollider)
    {
        if (item.IsDisableAfterCollect) item.Node.SetActive(false);
        vfxManager.PlayWorldVfx(item.VfxType, view.vfxSpawnPoint.Position, new Vector3(VfxScale));
        vibration.PlayPresetType(VibrationPresetType.LightImpact);

        if (currencies.ContainsKey(item.Id)) Pay(item, otherCollider.Node.Position);
        else if (item is ISpeedAffectItem pace) await ChangeSpeed(item, pace.IsSpeedUp);
    }

    private void OnTriggerEnter(Collider other)
    {
        if (!runtimeData.IsPlaying || other.GetInParents<IElement>() is not { } element) return;
        if (element is GateFinishGameView or BaseObstacleView)
        {
            // Stored before the transition, so that the result is already there when the end state
            // is entered.
            runtimeData.IsWin = element is GateFinishGameView;
            container.Resolve<MGRStateMachine>().TransitionTo<MGRGameEndState>();
        }
        else if (element is BaseItemView item)
        {
            // Not awaited, since UseItem lasts as long as the effect and the sound below is due at
            // the contact.
            UseItem(item, other).Forget();
        }

        if (element.SoundName is { Length: > 0 } sound) audio.PlaySound(sound);
    }

    /// <summary>
    /// The cast drops any fraction, so a value of 1.9 would pay 1.
    /// </summary>
    private void Pay(BaseItemView item, Vector3 place) => inventory.AddCurrency(
        (int)item.Value, item.Id, nameof(PlayerControllerView), currencyRect.UpdateFollowWorldPosition(place),
        minAnimAmount: 1, maxAnimAmount: 1, timeAnimAnim: 1, flyPunchPositionAnimFactor: 0.1f);

    private async Task ChangeSpeed(BaseItemView item, bool isSpeedUp)
    {
        SetPace(item.Value, isFast: isSpeedUp, isSlow: !isSpeedUp);
        await Wait.Seconds(item.AffectTime, speedEffect.Begin());
        SetPace(1, isFast: false, isSlow: false);
    }

    private void SetPace(float multiplier, bool isFast, bool isSlow)
    {
        // Replaces the multiplier instead of stacking it: 0.3 picked up during a boost of 2 gives
        // 0.3, not 0.6.
        runtimeData.SpeedMultiplier = multiplier;
        Animator.SetBool(RunFast, isFast);
        Animator.SetBool(RunSlow, isSlow);
    }
}
