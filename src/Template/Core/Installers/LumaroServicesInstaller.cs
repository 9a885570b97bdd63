/*
 * Registers the helpers and services for screens, sound, vibration, rewards and effects that the
 * rest of the template asks for. RegisterLumaro calls it after the player data is registered. The
 * suffix on a line decides how a service is exposed: through its interfaces, or through its own
 * class as well.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Scopes;
using Pennypaws.Template.Core.Utilities;
using Pennypaws.Template.Screens;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Template.Core.Installers;

public static class LumaroServicesInstaller
{
    public static void RegisterLumaroServices(this ScopeBuilder builder, Node rootTransform, NodeTemplate toastTemplate)
    {
        builder.Register<LumaroFeatureConfig>().AsInterfacesAndSelf();
        builder.Register<LumaroSoundServices>();
        builder.Register<InternetService>().AsImplementedInterfaces();
        builder.Register<LumaroScreenShowServices>().AsImplementedInterfaces();
        // Hooks are found by type, so a new ILumaroScreenShow class is registered without a line
        // of its own here.
        foreach (var hook in typeof(ILumaroScreenShow).GetDerivedTypes()) builder.Register(hook).AsImplementedInterfaces();
        builder.Register<LumaroFlyingAnimationController>().AsInterfacesAndSelf();
        builder.Register<GameAssetUtil>();
        builder.Register<LumaroVibrationService>().AsImplementedInterfaces();
        builder.Register<LumaroHandleSoundWhenOpenAdsServices>().AsInterfacesAndSelf();
        builder.Register<LumaroRewardHandler>();
        builder.Register<LumaroRemoveAdRewardExecutorBase>().AsImplementedInterfaces();
        builder.Register<LumaroVFXSpawnService>();
        // The toast is a component in an instance of the template, placed under the given node;
        // both parameters exist for this line.
        builder.RegisterComponentInNewTemplate<ToastController>(toastTemplate).Under(rootTransform);
        builder.Register<LumaroButtonExperienceHelper>().AsImplementedInterfaces();
    }
}
