/*
 * Describes each vibration as a short text, which Play logs and then passes to the subscribers of
 * Played.
 */
using Pennypaws.Template.Services.Device;
using static System.FormattableString;

namespace Pennypaws.StandIns.Device;

/// <summary>A desktop has no motor, so vibrations go to the log.</summary>
public sealed class StandInHaptics : IHapticsClient
{
    public event Action<string>? Played;

    public void PlayPreset(VibrationPresetType preset) => Play(preset.ToString());

    /// <summary>
    /// Invariant keeps the decimal point in every culture: an amplitude of 0.5 at 1 reads "emphasis
    /// 0.5 at 1", never "0,5".
    /// </summary>
    public void PlayEmphasis(float amplitude, float frequency) => Play(Invariant($"emphasis {amplitude} at {frequency}"));

    public void PlayConstant(float amplitude, float frequency, float seconds) =>
        Play(Invariant($"constant {amplitude} at {frequency} for {seconds} s"));

    private void Play(string vibration)
    {
        Log.Info($"Haptics: {vibration}");
        Played?.Invoke(vibration);
    }
}
