using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;

namespace Pennypaws.StandIns.Device;

public static class StandInDevice
{
    /// <summary>Stands in for the phone's own services. Each can also be resolved as itself, to steer or to watch it.</summary>
    public static void RegisterStandInDevice(this ScopeBuilder builder)
    {
        builder.Register<StandInHaptics>().AsInterfacesAndSelf();
        builder.Register<StandInPermissions>().AsInterfacesAndSelf();
        builder.Register<StandInReview>().AsInterfacesAndSelf();
        builder.Register<StandInNotifications>().AsInterfacesAndSelf();
    }
}
