using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Signals;
using Pennypaws.Harness;

namespace Pennypaws.GameHarness;

public static class SignalRecording
{
    /// <summary>A list that fills with the signals fired from now on, whichever scene is playing.</summary>
    public static List<T> Record<T>(this HeadlessHost _)
    {
        List<T> signals = [];
        Scope.Root!.Container.Resolve<SignalBus>().Subscribe<T>(signals.Add);
        return signals;
    }
}
