/*
 * Builds a headless game in which tests open, close and inspect screens. The constructor has to
 * fill the catalogue and build the root container before it can load the first scene. The nested
 * presenters pass BindData and Dispose on to a Binding, which tests set up and read through
 * IProbe. Open runs the host until the screen's task is done, and Settle lets a further second
 * pass.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Timelines;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Queue;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Framework.Tests.UI;

/// <summary>The screen flow in an otherwise empty game, with two screens, two plain popups and an overlay popup.</summary>
internal sealed class ScreenRig : HeadlessHost
{
    private const string ViewKey = "View";

    private readonly Container root;

    public ScreenRig()
    {
        Catalogue.AddTemplate(ViewKey, BuildView);
        foreach (var name in new[] { "First", "Second" })
        {
            Catalogue.AddScene(name, () =>
                [new Node().Add(new SceneScope()), new RectNode().With(new Canvas(), new RootUICanvas())]);
        }

        // Kept on the persistent stage so that it outlasts the scene changes that some tests make.
        Stage.Persistent.Add(new Node().With(new EventSystem()));
        root = TestScopes.Root(builder =>
        {
            builder.RegisterScopeServices();
            builder.RegisterScreenManager();
            builder.RegisterGameQueueActionService();
            builder.RegisterLoggerManager();
            builder.Register<GameAssets>().AsImplementedInterfaces();
        });
        Finish(Resolve<SceneDirector>().LoadSingleSceneAsync("First"));
    }

    public IScreenManager Screens => Resolve<IScreenManager>();
    public IScreenPresenter? Current => Screens.CurrentActiveScreen.CurrentValue;

    public T Resolve<T>() where T : class => root.Resolve<T>();

    public T Open<T>() where T : class, IProbe => Finish(Screens.OpenScreen<T, string>("model"));

    /// <summary>
    /// One second is 60 frames, enough for the 0.1 second transitions and for the longest bind wait
    /// that the tests set, 30 frames.
    /// </summary>
    public void Settle() => RunFor(seconds: 1);

    private static BaseView BuildView()
    {
        var root = new RectNode();
        // The initialisers run before the outer Add, so both directors are already on the node
        // when the transition joins it.
        root.Add(new UIScreenTransition
        {
            IntroAnimation = root.Add(new Director(new Timeline().Lasting(0.1f))),
            OutroAnimation = root.Add(new Director(new Timeline().Lasting(0.1f))),
        });
        root.Add(new Stepper());
        return root.Add(new BaseView());
    }

    /// <summary>Counts the frames in which the view's components were stepped.</summary>
    internal sealed class Stepper : Component
    {
        public int Steps { get; private set; }

        protected override void LateUpdate() => Steps++;
    }

    /// <summary>What the tests look at in a screen and in a popup alike.</summary>
    internal interface IProbe : IScreenPresenter<string>
    {
        BaseView View { get; }
        Binding Binding { get; }

        /// <summary>
        /// Anything short of full alpha counts as not visible.
        /// </summary>
        bool IsVisible => View.ViewRoot.Alpha == 1;
        int Steps => View.Require<Stepper>().Steps;
    }

    internal sealed class Binding
    {
        public int Frames { get; set; }
        public List<string> Models { get; } = [];
        public bool IsLive { get; set; }

        public async Task Bind(string model)
        {
            // Frames is read as the bind starts, so it must be set beforehand. With 0 the method
            // completes without yielding; otherwise the model is listed and IsLive set only after
            // the wait, even when Dispose came in between.
            if (Frames > 0) await Wait.Frames(Frames);
            Models.Add(model);
            IsLive = true;
        }
    }

    /// <summary>
    /// Page and Popup need different base classes, so each holds its own Binding, and IProbe lets
    /// tests treat them alike.
    /// </summary>
    internal abstract class Page(SignalBus bus, ILoggerManager logs) : BaseScreenPresenter<BaseView, string>(bus, logs), IProbe
    {
        public Binding Binding { get; } = new();

        public override Task BindData(string model) => Binding.Bind(model);

        public override void Dispose() => Binding.IsLive = false;
    }

    internal abstract class Popup(SignalBus bus, ILoggerManager logs) : BasePopupPresenter<BaseView, string>(bus, logs), IProbe
    {
        public Binding Binding { get; } = new();

        public override Task BindData(string model) => Binding.Bind(model);

        public override void Dispose() => Binding.IsLive = false;
    }

    [ScreenInfo(ViewKey)]
    internal sealed class Home(SignalBus bus, ILoggerManager logs) : Page(bus, logs);

    [ScreenInfo(ViewKey)]
    internal sealed class Shop(SignalBus bus, ILoggerManager logs) : Page(bus, logs);

    [PopupInfo(ViewKey)]
    internal sealed class Offer(SignalBus bus, ILoggerManager logs) : Popup(bus, logs);

    [PopupInfo(ViewKey)]
    internal sealed class Gift(SignalBus bus, ILoggerManager logs) : Popup(bus, logs);

    [PopupInfo(ViewKey, isOverlay: true)]
    internal sealed class Alert(SignalBus bus, ILoggerManager logs) : Popup(bus, logs);

    /// <summary>
    /// The constructor adds no template under this key, so opening this popup fails, which shows
    /// how the queue gets past an error.
    /// </summary>
    [PopupInfo("NoSuchView")]
    internal sealed class Broken(SignalBus bus, ILoggerManager logs) : Popup(bus, logs);
}
