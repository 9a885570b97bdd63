/*
 * Registers the component that reports pausing and quitting on a new node under the given root,
 * has it resolved automatically, and declares the three signals that it fires.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Framework.AppEvents;

public static class ApplicationServicesInstaller
{
    public static void RegisterApplicationServices(this ScopeBuilder builder, Node rootTransform)
    {
        builder.RegisterComponentOnNewNode<MinimizeAppService>().Under(rootTransform);
        builder.AutoResolve<MinimizeAppService>();
        builder.DeclareSignal<ApplicationPauseSignal>();
        builder.DeclareSignal<ApplicationQuitSignal>();
        builder.DeclareSignal<UpdateTimeAfterFocusSignal>();
    }
}
