/*
 * Builds the root container. Configure registers the framework and template layers first, then
 * input, signals, effects and the game's services, and finally whatever the host adds. The two
 * static installers below each group the registrations of one feature and are called from
 * Configure.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.UI;
using Pennypaws.Framework;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Board;
using Pennypaws.Game.Effects;
using Pennypaws.Game.Energy;
using Pennypaws.Game.Input;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Core.Installers;

namespace Pennypaws.Game.Startup;

/// <summary>Everything that lasts for the run, and the parent of every scene's scope. Services start in this order.</summary>
public sealed class GameRootScope : Scope
{
    /// <summary>
    /// Has to be set when the scope is created, since Configure hands it to the template's
    /// registration.
    /// </summary>
    public required NodeTemplate ToastController { get; init; }

    protected override void Configure(ScopeBuilder builder)
    {
        builder.RegisterCorvex(Node);
        builder.RegisterLumaro(Node, ToastController);

        builder.RegisterComponentInNewTemplateResource<EventSystem>(nameof(EventSystem)).Under(Node);
        // Requests the EventSystem outright, as no registration here takes it as a dependency.
        builder.AutoResolve<EventSystem>();
        UserInputInstaller.Configure(builder);
        SignalDeclarationInstaller.Configure(builder);
        VfxInstaller.Configure(builder, Node);
        builder.Register<OverlayUIHelper>();
        builder.Register<EnergyCurrencyManager>().AsInterfacesAndSelf();
        // Registered under its interfaces so that it can be found as IInitializable and
        // IDisposable, which subscribe it to fetched values and release it again. Its own type
        // stays available to classes that read the settings.
        builder.Register<GameRemoteConfig>().AsInterfacesAndSelf();
        builder.Register<SceneDirectorHandler>();
        builder.Register<MoneyDataHelper>();
        builder.Register<TableCheck>();

        // The host's own registrations come last, so that they may also replace one of the above.
        base.Configure(builder);
    }
}

public static class UserInputInstaller
{
    public static void Configure(ScopeBuilder builder)
    {
        builder.Register<UserInputSystem>().AsInterfacesAndSelf();
        builder.DeclareSignal<UserTouchDownSignal>();
        builder.DeclareSignal<UserDragSignal>();
        builder.DeclareSignal<UserTouchUpSignal>();
    }
}

public static class VfxInstaller
{
    /// <summary>
    /// The view is created under the given parent, which is the root scope's node, so it outlives a
    /// change of scene.
    /// </summary>
    public static void Configure(ScopeBuilder builder, Node parent)
    {
        builder.Register<VfxManager>();
        builder.RegisterComponentInNewTemplateResource<VfxManagerView>(nameof(VfxManagerView)).Under(parent);
    }
}
