using Pennypaws.Engine.Device;
using Pennypaws.Framework.Scopes;

namespace Pennypaws.Template.Services;

public interface IInternetService
{
    /// <summary>Whether there was a network when it was last looked for.</summary>
    bool IsInternetAvailable { get; }

    /// <summary>Whether 24 hours have passed from one moment to the other; calendar dates do not matter.</summary>
    bool IsDifferentDay(DateTime timeCompare, DateTime newTime);
}

public sealed class InternetService : IInternetService, IInitializable
{
    private const float PollSeconds = 2;

    public bool IsInternetAvailable { get; private set; } = true;

    public void Initialize() => Poll().Forget();

    public bool IsDifferentDay(DateTime timeCompare, DateTime newTime) => (newTime - timeCompare).TotalDays >= 1;

    private async Task Poll()
    {
        while (true)
        {
            IsInternetAvailable = Phone.Current.IsNetworkReachable;
            await Wait.RealSeconds(PollSeconds);
        }
    }

    /// <summary>A time server's answer, for a game that will not trust the phone's clock.</summary>
    public sealed record WorldTimeAPIResponse(string Datetime, string UtcDatetime);
}
