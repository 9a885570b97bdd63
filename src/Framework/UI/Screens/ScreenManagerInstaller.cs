using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Widgets;

namespace Pennypaws.Framework.UI.Screens;

public static class ScreenManagerInstaller
{
    public static void RegisterScreenManager(this ScopeBuilder builder)
    {
        builder.Register<SceneDirector>();
        builder.Register<ScreenManager>().AsImplementedInterfaces();

        builder.DeclareSignal<StartLoadingNewSceneSignal>();
        builder.DeclareSignal<FinishLoadingNewSceneSignal>();
        builder.DeclareSignal<ScreenCloseSignal>();
        builder.DeclareSignal<ScreenShowSignal>();
        builder.DeclareSignal<ScreenHideSignal>();
        builder.DeclareSignal<ManualInitScreenSignal>();
        builder.DeclareSignal<ScreenSelfDestroyedSignal>();
        builder.DeclareSignal<PopupShowedSignal>();
        builder.DeclareSignal<PopupHiddenSignal>();
        builder.DeclareSignal<PopupBlurBgShowedSignal>();

        builder.Register<AutoCooldownTimer>(ServiceLifetime.Transient);
    }
}

public static class ExtensionMethod
{
    /// <summary>
    /// Once the scope is built, creates the presenter of a view that is placed in the scene, without opening it.
    /// </summary>
    public static void InitScreenManually<TPresenter>(this ScopeBuilder builder, bool autoBindData = false)
        where TPresenter : class, IScreenPresenter =>
        builder.RegisterBuildCallback(container =>
        {
            // The manager listens from its construction, which the first scene of a run may otherwise precede.
            container.Resolve<IScreenManager>();
            container.Resolve<SignalBus>().Fire(new ManualInitScreenSignal(container.Instantiate<TPresenter>(), autoBindData));
        });
}
