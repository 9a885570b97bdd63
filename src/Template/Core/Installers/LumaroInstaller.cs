/*
 * Composes the root scope from the smaller installers of the template plus a few single services.
 * Nothing is resolved here; the method only fills the builder, apart from one application setting.
 * As the position of a line also sets when a service gets its lifecycle calls, moving a line can
 * change start-up behaviour.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Screens.CollectionNew;
using Pennypaws.Template.Screens.DailyReward;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;
using Pennypaws.Template.Services.Analytics;
using Pennypaws.Template.Services.Cheats;
using Pennypaws.Template.Services.Device;
using Pennypaws.Template.Services.Notifications;

namespace Pennypaws.Template.Core.Installers;

public static class LumaroInstaller
{
    /// <summary>Installs the template into the root scope. The order is that of the services' lifecycle calls.</summary>
    public static void RegisterLumaro(this ScopeBuilder builder, Node rootTransform, NodeTemplate toastTemplate)
    {
        // This is a global setting, not a registration, and takes effect as soon as the method
        // runs.
        Application.TargetFrameRate = 60;

        builder.Register<LumaroAnimationHelper>();
        builder.Register<LumaroCollectionItemViewHelper>();
        builder.RegisterFromDerivedType<BreakAdsViewHelper>();
        builder.RegisterLumaroAdsService();
        builder.RegisterLumaroThirdPartyServices();
        // Brings in UserDataManager, which the loading screen needs, together with the records and
        // controllers that it fills.
        builder.RegisterLumaroLocalData();
        builder.RegisterLocalization();
        builder.RegisterLumaroServices(rootTransform, toastTemplate);
        builder.RegisterLumaroDailyReward();
        builder.RegisterNotificationService();
        builder.RegisterStoreRatingService();
        builder.RegisterPermissionService();
        builder.RegisterDeepLinkService();
        builder.DeclareLumaroSignals();
        // Its place after the third-party group means that its lifecycle calls follow those of the
        // services registered there.
        builder.Register<LumaroIapServices>().AsInterfacesAndSelf();
        builder.RegisterCheatView();
        builder.RegisterSessionWatcher();
        builder.Register<LockInputService>().AsInterfacesAndSelf();
        builder.Register<LumaroDailyRewardService>().AsInterfacesAndSelf();
    }
}
