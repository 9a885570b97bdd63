/*
 * Takes a run through home, countdown, play and end. Home moves on when the map has been spawned,
 * and the countdown when its screen calls back; the play state starts no transition of its own.
 * The states share MGRGameRuntimeData, where IsPlaying is raised on entering play and lowered
 * first thing at the end.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Game.Run;

/// <summary>Clears the last run away and lays out the next map.</summary>
public sealed class MGRGameHomeState(MapController mapController, MGRGameRuntimeData runtimeData, IScreenManager screenManager)
    : MGRGameStateBase
{
    public override void Enter() => Prepare().Forget();

    private async Task Prepare()
    {
        screenManager.CloseCurrentScreen().Forget();
        runtimeData.ResetCached();
        mapController.ResetCached();
        // Awaited, so that the countdown can't begin before the map is there.
        await mapController.SpawnMap();
        GameStateMachine.TransitionTo<MGRPreGamePlayState>();
    }
}

public sealed class MGRPreGamePlayState(IScreenManager screenManager, IAudioService audio) : MGRGameStateBase
{
    public override void Enter()
    {
        // The screen gets the callback in its model and so decides when play starts. Opening it is
        // not awaited, and the sound starts alongside.
        screenManager.OpenScreen<MGRPrePlayScreenPresenter, MGRPrePlayScreenModel>(new(OnCountDownFinished)).Forget();
        audio.PlaySound(SoundId.CountDownPlayGameSound);
    }

    private void OnCountDownFinished() => GameStateMachine.TransitionTo<MGRGamePlayState>();
}

/// <summary>Lasts until the cat touches the gate or an obstacle.</summary>
public sealed class MGRGamePlayState(IScreenManager screenManager, MGRGameRuntimeData runtimeData, IAudioService audio)
    : MGRGameStateBase
{
    public override void Enter()
    {
        // Until this is set, PlayerController ignores drags.
        runtimeData.IsPlaying = true;
        screenManager.OpenScreen<MGRGamePlayScreenPresenter>().Forget();
        audio.PlayPlayList(SoundId.BgMiniGameRunSound);
    }
}

/// <summary>Closes in on the cat, won or lost, and then offers the ways out.</summary>
public sealed class MGRGameEndState(
    IScreenManager screenManager,
    MGRGameRuntimeData runtimeData,
    UserLocalData userLocalData,
    MiniGameRunMapLevelBlueprint maps,
    MapController mapController,
    MiniGameRunMiscParamBlueprint settings,
    IVibrationService vibration) : MGRGameStateBase
{
    private const float TurnSeconds = 0.5f;

    public override void Enter() => End().Forget();

    private async Task End()
    {
        // Lowered before the first wait, so the finger no longer steers the cat during the closing
        // scene.
        runtimeData.IsPlaying = false;
        // Also done before the waits, so the progress doesn't depend on the closing scene being
        // watched to its end.
        IncreaseLevel();
        vibration.PlayPresetType(runtimeData.IsWin ? VibrationPresetType.Success : VibrationPresetType.Failure);
        await ShowOff();
        await screenManager.OpenScreen<MGRGameEndScreenPresenter>();
    }

    private void IncreaseLevel()
    {
        var progress = userLocalData.MGRLocalData;
        // Levels count from 1 and start over after the last, whether the run was won or lost: with
        // 10 maps, 9 leads to 10 and 10 to 1.
        progress.CurrentLevelPlay = progress.CurrentLevelPlay < maps.Count ? progress.CurrentLevelPlay + 1 : 1;
    }

    private async Task ShowOff()
    {
        var (player, camera) = (mapController.GetPlayerObject(), mapController.GetCamera());
        if (runtimeData.IsWin) await player.RotateTo(new Vector3(0, 180, 0), TurnSeconds);

        // Not awaited, so the camera slides over to the cat while its field of view changes; both
        // take the same time.
        _ = camera.Node.MoveXTo(player.Position.X, settings.FOVShowOffDuration);
        await Tween.Of(
            camera, () => camera.FieldOfView, angle => camera.FieldOfView = angle,
            settings.FOVShowOffTarget, settings.FOVShowOffDuration);
        await Wait.Seconds(settings.ShowOffTime, camera.Lifetime);
    }
}
