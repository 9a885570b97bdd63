using Pennypaws.Services.Ads;
using Pennypaws.StandIns.Ads;

namespace Pennypaws.Services.Tests.Ads;

/// <summary>Records what the ad networks are asked, and the signals that a test cares for.</summary>
internal sealed class AdsHost : NetworksHost
{
    public AdsHost()
    {
        Networks.Max.Supply.Requested += request => Requests.Add((AdPlatforms.Max, request, Time.SinceStartup));
        Networks.AdMob.Supply.Requested += request => Requests.Add((AdPlatforms.AdMob, request, Time.SinceStartup));
    }

    public List<(string Network, AdRequest Request, double At)> Requests { get; } = [];
    public List<string> Heard { get; } = [];
    public AdDisplay Display => Networks.Display;

    /// <summary>
    /// Consent answers and ad outcomes that startup should meet must be set before this call, since
    /// it starts the host, preloads if asked, and runs a second of frames.
    /// </summary>
    public AdsHost Started(bool preloads = true)
    {
        Start();
        Step();
        if (preloads) Resolve<PreloadAdService>().LoadAdsInterval();
        RunFor(1);
        return this;
    }

    public IAdServices Network(string platform) => Resolve<IAdServices[]>().Single(service => service.AdPlatform == platform);

    public void Hear<T>(string word) => Bus.Subscribe<T>(() => Heard.Add(word));

    public List<(AdRequest Request, double At)> RequestsOf(string network, AdKind kind) =>
        [.. Requests.Where(entry => entry.Network == network && entry.Request.Kind == kind)
            .Select(entry => (entry.Request, entry.At))];
}
