using Pennypaws.Services.Ads;

namespace Pennypaws.Template.Services.Ads;

public partial class LumaroAdServiceWrapper
{
    private readonly PendingCall mrecRefresh = new();
    private string mrecPlacement = "";
    private AdScreenPosition mrecPosition;

    public bool IsShowMRECAd { get; private set; }

    public virtual void ShowMREC(string placement, AdScreenPosition position, AdScreenPosition offset = default)
    {
        if (IsRemovedAds || !config.EnableMRECAd) return;
        if (networks.Rectangles.FirstOrDefault(network => network.IsMRECReady(placement, position, offset)) is not { } chosen)
        {
            Logger.Info("ShowMREC, MREC no available!");
            return;
        }

        chosen.ShowMREC(placement, position, offset);
        (IsShowMRECAd, mrecPlacement, mrecPosition) = (true, placement, position);
        Logger.Info($"ShowMREC, placement: {placement}, position: x-{position.X}, y-{position.Y}");

        if (!config.EnableMrecRefreshInterval) return;
        mrecRefresh.Schedule(config.MrecRefreshInterval, () =>
        {
            Logger.Info("ScheduleRefreshMREC");
            DestroyMREC(placement, position);
            ShowMREC(placement, position, offset);
        });
    }

    /// <summary>Tells every network, ready or not: one that is waiting to retry a load would bring the rectangle back.</summary>
    public virtual void HideMREC(string placement, AdScreenPosition position)
    {
        mrecRefresh.Cancel();
        IsShowMRECAd = false;
        foreach (var network in networks.Rectangles) network.HideMREC(placement);
        Logger.Info($"HideMREC, placement: {placement}");
    }

    /// <summary>Tells every network, ready or not, for the same reason as a hide: a pending retry would bring it back.</summary>
    public void DestroyMREC(string placement, AdScreenPosition position)
    {
        IsShowMRECAd = false;
        foreach (var network in networks.Rectangles) network.DestroyMREC(placement);
        Logger.Info($"DestroyMREC, placement: {placement}");
    }
}
