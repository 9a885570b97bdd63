/*
 * Registers what the main game's scene is made of, partly one by one and partly through installers
 * that add a group each. Since the order of registration is also the order of initialising and
 * ticking, moving a line or an installer changes when its services run in relation to the rest.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Board;
using Pennypaws.Game.Cat;
using Pennypaws.Game.Effects;
using Pennypaws.Game.Experience;
using Pennypaws.Game.FieldItems;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Missions;
using Pennypaws.Game.Screens;
using Pennypaws.Game.States;
using Pennypaws.Game.Systems;
using Pennypaws.Game.Visitors;

namespace Pennypaws.Game.Scenes;

/// <summary>Assembles the main game. Its services are initialised and ticked in the order in which they stand here.</summary>
public sealed class MainSceneScope : SceneScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        base.Configure(builder);
        // Registered under its own type, by which services ask for it to get the token that ends
        // their waits.
        builder.Register<SceneLifetime>();
        builder.InitScreenManually<GameplayScreenPresenter>();
        RewardAdsItemInstaller.Configure(builder);
        CharacterInstaller.Configure(builder);
        TouchUIInstaller.Configure(builder);
        builder.Register<MissionManager>();
        // AsInterfacesAndSelf makes a service available by its interfaces as well as by its class;
        // a plain Register offers the class alone.
        builder.Register<ExpManager>().AsInterfacesAndSelf();
        builder.Register<SlotItemManager>().AsInterfacesAndSelf();
        builder.Register<PeopleManager>().AsInterfacesAndSelf();
        builder.Register<LevelManager>();
        builder.Register<GameManager>().AsInterfacesAndSelf();
        GameStateMachineInstaller.Configure(builder);
        builder.Register<ShowTotalActionSystem>().AsInterfacesAndSelf();
        builder.Register<InternetCheckingSystem>().AsInterfacesAndSelf();
        builder.Register<RateUsHandler>().AsInterfacesAndSelf();
        builder.Register<SuggestBegMergeHandler>().AsInterfacesAndSelf();
        builder.Register<NotificationPopupHelper>();
        builder.Register<SaveLossNotice>().AsInterfacesAndSelf();
        builder.Register<LevelTapSpeedController>().AsInterfacesAndSelf();
        builder.Register<CheatSystem>().AsInterfacesAndSelf();
        // This one is a component that already stands in the scene, so it is found there and not
        // constructed.
        builder.RegisterComponentInScene<CheatView>();
    }
}
