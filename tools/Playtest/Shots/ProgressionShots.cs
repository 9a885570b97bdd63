/*
 * Pictures the template's progression features and optional services in sample games. The quest
 * shots share the `Quests` setup and differ in how many coins they earn, which decides what is
 * complete; `Tutorial` adds its guided steps to the same quests. The others start a plain sample
 * game and bring the feature up by hand, through the clock, a registered service, signals or taps.
 * The order matters throughout: state is arranged first, then the view is shown, then captured.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.GameHarness;
using Pennypaws.Services.Ads;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Core.Signals;
using Pennypaws.Template.Progression.Highlight;
using Pennypaws.Template.Progression.Quests;
using Pennypaws.Template.Progression.Quests.Screens;
using Pennypaws.Template.Progression.Racing;
using Pennypaws.Template.Services.Ads;
using Pennypaws.Template.Services.Cheats;
using static Pennypaws.GameHarness.QuestRow;

namespace Pennypaws.Playtest.Shots;

/// <summary>The template's tutorial, quests, race and optional services, with sample data.</summary>
public sealed class ProgressionShots : IShots
{
    /// <summary>
    /// Two linked steps: "tab" has the trigger and the screen, and hands over to "claim" through
    /// `NextStepId`. The highlight paths "Weekly" and "ClaimAll" must match the names that
    /// `Tutorial` passes to `Mark`.
    /// </summary>
    private const string Steps = """
        {
          "tab": {
            "Id": "tab", "EnableTrigger": true, "ScreenLocation": "LumaroQuestPopupPresenter", "NextStepId": "claim",
            "HighLightPath": "Weekly", "TooltipText": "Bigger quests wait here every week!",
            "HandAnchor": "Bottom", "Radius": -30, "HandSizeDelta": { "x": 190, "y": 190 }
          },
          "claim": {
            "Id": "claim", "HighLightPath": "ClaimAll", "TooltipText": "Tap to collect all your rewards at once.",
            "HandAnchor": "BottomRight", "Radius": -60, "HandSizeDelta": { "x": 190, "y": 190 }
          }
        }
        """;

    /// <summary>
    /// The targets are spread so that modest earnings leave some quests complete and others under
    /// way. Names such as "First Pennies" and "Chest 2" are also lookup keys in `QuestPopup`, so
    /// renaming one here breaks that shot.
    /// </summary>
    private static readonly SampleGame Quests = SampleProgression.WithQuests(
        new("First Pennies", Collect(10)) { Description = "Collect 10 coins", Reward = Pays("Energy", 5) },
        new("Full Bowl", Collect(100)) { Description = "Collect 100 coins", Reward = Pays("Energy", 20, "EnergyPack") },
        new("Fat Cat", Collect(200)) { Description = "Collect 200 coins", Reward = Pays("Coin", 150, "CoinPile") },
        new("Screen Time", "WatchAdCount:{'Count':3}") { Description = "Watch 3 videos", Reward = Pays("Coin", 60) },
        new("Alley Legend", Collect(900), "Weekly") { Description = "Collect 900 coins", Reward = Pays("Coin", 300, "CoinBag") },
        new("Pocket Money", Collect(50), "Weekly") { Description = "Collect 50 coins", Reward = Pays("Coin", 80, "CoinStack") },
        Chest(2, 25, "Gift"), Chest(4, 50, "CoinBag"), Chest(6, 200, "Chest"));

    public IEnumerable<Shot> All =>
    [
        new(nameof(LumaroQuestPopupView), QuestPopup),
        new(nameof(LumaroQuestNotificationView), QuestBanner),
        new(nameof(HighlightController), Tutorial),
        new(nameof(LumaroRacingEventScreenView), Race),
        new(nameof(CollapsibleMrecView), Rectangle),
        new(nameof(OrmelCheatView), Cheats),
        new(nameof(CreativeSelectLevelView), LevelSelector),
    ];

    /// <summary>
    /// A chest is itself a quest, whose condition counts completed quests tagged Daily. `Chest(2,
    /// 25, "Gift")` becomes "Chest 2" with the condition
    /// CompleteQuestCount:{'Tag':'Daily','Count':2}; the doubled braces stand for single ones in
    /// the text.
    /// </summary>
    private static QuestRow Chest(int quests, int coins, string image) =>
        new($"Chest {quests}", $"CompleteQuestCount:{{'Tag':'Daily','Count':{quests}}}", "Daily;Chest")
        {
            Reward = Pays("Coin", coins, image),
        };

    private static void QuestPopup(Studio studio)
    {
        using var game = Quests.Start();
        // 120 coins pass the targets of 10 and 100 but not 200, so "Fat Cat" stays at 120 of 200.
        // "First Pennies" and the chest for two quests are then collected before the popup opens,
        // which makes it show collected, claimable and unfinished rows together.
        game.Earn(120);
        game.Resolve<LumaroQuestManager>().GetController("First Pennies").CollectReward();
        game.Resolve<LumaroQuestManager>().GetController("Chest 2").CollectReward();
        var view = game.Show<LumaroQuestPopupPresenter>().View;
        studio.Capture();
        game.Tap(view.TabButtons[1]);
        game.RunFor(0.4);
        studio.Capture("weekly");
    }

    private static void QuestBanner(Studio studio)
    {
        using var game = Quests.Start();
        // The banner is on the stage before the coins are earned, so it is present when the quest
        // completes. Ten coins are exactly the target of "First Pennies".
        game.Place<LumaroQuestNotificationView>();
        game.Earn(10);
        game.RunFor(1.15);
        studio.Capture();
        // The second picture comes 2.65 seconds after the coins were earned.
        game.RunFor(1.5);
        studio.Capture("completed");
    }

    private static void Tutorial(Studio studio)
    {
        // The `with` expression makes a copy that keeps the quests and takes only the options of
        // the tutorial sample, so the shared `Quests` stays as it is for the other shots.
        using var game = (Quests with { Options = SampleProgression.WithTutorial(Steps).Options }).Start();
        game.Earn(120);
        // The targets are marked before the popup is shown, so the steps can find them when it
        // opens.
        game.Mark<LumaroQuestPopupPresenter>("Weekly", "ClaimAll");
        var view = game.Show<LumaroQuestPopupPresenter>().View;
        studio.Capture();
        // This taps the tab that the first step points at, which moves the tutorial on to the
        // "claim" step for the second picture.
        game.Tap(view.TabButtons[1]);
        game.RunFor(0.6);
        studio.Capture("next");
    }

    private static void Race(Studio studio)
    {
        using var game = new SampleGame().Start();
        // The clock moves a day and a half ahead before the coins are earned and the race is
        // opened, so the screen shows a race that is under way.
        game.Clock.Now += TimeSpan.FromDays(1.5);
        game.Earn(640);
        game.Show<LumaroRacingEventScreenPresenter>();
        game.RunFor(1);
        studio.Capture();
    }

    private static void Rectangle(Studio studio)
    {
        // The service is registered for this game only. Its node comes from a delegate, so "Ads"
        // is added to the stage when the service is created and not while the registration is
        // being written.
        using var game = new SampleGame
        {
            InScene = scene => scene.Register<CollapsibleMrecService>().AsImplementedInterfaces()
                .WithParameter<Node>(_ => Stage.Active.Add(new Node("Ads"))),
        }.Start();
        game.RunFor(1);
        game.Resolve<LumaroAdServiceWrapper>().ShowMREC("Bottom", AdScreenPosition.BottomCenter);
        game.Resolve<LumaroAdServiceWrapper>().HideBannerAd();
        // The signal uses the same placement name, "Bottom", as the call that showed the
        // rectangle.
        game.Bus.Fire(new LumaroOnUpdateCollapMrecStateSignal(IsActive: true, "Bottom"));
        game.RunFor(1);
        studio.Capture();
    }

    private static void Cheats(Studio studio)
    {
        using var game = new SampleGame().Start();
        // The way of opening is set before the view is instantiated, so the view can find it when
        // it starts.
        game.Resolve<GameFeaturesSetting>().cheatActiveBy = OrmelCheatActiveType.TripleTap;
        var view = Catalogue.Get<NodeTemplate>(nameof(OrmelCheatView)).Instantiate().Require<OrmelCheatView>();
        // Three taps near the corner, at 20 by 20, supply the triple tap chosen above.
        for (var tap = 0; tap < 3; tap++) game.Tap(new Vector2(20));
        game.Step();
        game.Tap(view.AmountInput);
        (view.AmountInput.Text, view.LevelInput.Text) = ("2500", "4");
        studio.Capture();
        game.Tap(view.CurrencyDropdown);
        game.Step();
        studio.Capture("currencies");
    }

    private static void LevelSelector(Studio studio)
    {
        using var game = new SampleGame().Start();
        var view = Catalogue.Get<NodeTemplate>(nameof(CreativeSelectLevelView)).Build().Require<CreativeSelectLevelView>();

        // Running, it would hide itself.
        (view.Enabled, view.LevelInput.Text) = (false, "12");
        // The view joins the overlay only now, after it has been disabled, so it has no chance to
        // run.
        game.Screens.CurrentOverlayRoot.Holding(view);
        game.Step();
        studio.Capture();
    }
}
