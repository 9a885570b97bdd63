/*
 * Copies the screen's orientation into a reactive property on waking, then polls it every tenth of
 * a second and writes only when it differs. The loop ends with the component, whose Lifetime is
 * also handed to each wait.
 */
using Pennypaws.Engine.Device;
using R3;

namespace Pennypaws.Framework.AppEvents;

/// <summary>Publishes how the phone is held.</summary>
public sealed class DetectRotateOrientation : Component
{
    private const double PollSeconds = 0.1;

    public readonly ReactiveProperty<DeviceOrientation> state = new();

    /// <summary>
    /// Judged by size alone, so a square screen counts as portrait; only the log uses it.
    /// </summary>
    private static DeviceOrientation ScreenOrientation =>
        Screen.Width > Screen.Height ? DeviceOrientation.LandscapeLeft : DeviceOrientation.Portrait;

    protected override void Awake()
    {
        state.Value = Screen.Orientation;
        Poll().Forget();
    }

    private async Task Poll()
    {
        Log.Info("Start Detect Orientation");
        while (this.IsAlive())
        {
            if (state.Value != Screen.Orientation)
            {
                state.Value = Screen.Orientation;
                Log.Info($"Change Device Orientation = {state.Value} Screen Orientation = {ScreenOrientation}");
            }

            await Wait.Seconds(PollSeconds, Lifetime);
        }
    }
}
