/*
 * Fills the main scene's widgets from the player's data, wires its buttons, and fades the scene in
 * or out on request. OnViewReady opens the view at zero alpha with raycasts off; an
 * UpdateGameplayScreenSignal with IsActive set later makes it visible and pressable. BindData
 * subscribes to the bus and draws the current values, and Unbind undoes those subscriptions before
 * a new binding and on disposal. Later changes to the money arrive through an action set on its
 * data controller, not through the bus. The same signal can also ask for the mission cards to be
 * filled again or just redrawn.
 */
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Game.Board;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Energy;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Missions;
using Pennypaws.Game.Signals;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Utilities;
using Pennypaws.Template.Core.Presenters;
using Pennypaws.Template.Services;
using Pennypaws.Template.Services.Ads;
using static System.FormattableString;

namespace Pennypaws.Game.Screens;

/// <summary>The main scene's display. It decides nothing: it mirrors the player's data and passes presses on.</summary>
[ScreenInfo(nameof(GameplayScreenView))]
public sealed partial class GameplayScreenPresenter(
    SignalBus signalBus,
    GameStateLocalDataController gameState,
    CharacterLocalDataController character,
    LevelProgressionLocalDataController progression,
    ObjectPoolManager pools,
    GameManager gameManager,
    IAudioService audio,
    IScreenManager screenManager,
    LumaroAdServiceWrapper ads,
    LevelExpBlueprint levelExp,
    SlotItemManager slots,
    IDependencyContainer container,
    MissionManager missions,
    LumaroDailyRewardService dailyReward,
    ILoggerManager loggerManager) : LumaroBaseScreenPresenter<GameplayScreenView>(signalBus, loggerManager)
{
    /// <summary>
    /// Null until the first binding; BindData makes a new one each time, after Unbind has disposed
    /// the previous one.
    /// </summary>
    private EnergyCurrencyItemPresenter? energyWidget;

    /// <summary>
    /// Built on first use, since it needs View, and then kept: Unsubscribe must hand the bus
    /// handlers of the same instance that Subscribe did, or they would not match.
    /// </summary>
    private GameplayTutorial Tutorial => field ??= new GameplayTutorial(View, gameManager, Logger);

    public override Task BindData()
    {
        // Opening a screen that is open binds it again.
        Unbind();
        Tutorial.Subscribe(SignalBus);
        View.tapEnergy.Subscribe(SignalBus);
        // These two signals start the same helpers as the ad buttons wired in OpenUnseen, but
        // without an ad.
        SignalBus.Subscribe<TriggerAutoBegSignal>(StartAutoBegging);
        SignalBus.Subscribe<TriggerAutoMergeSignal>(StartAutoMerge);
        SignalBus.Subscribe<UpdateGameplayScreenSignal>(OnUpdateScreen);
        SignalBus.Subscribe<DisableRaycastTargetForAllMissionSignal>(LockCards);

        // Draws the starting amount; later amounts reach ShowTotal through
        // OnTotalMoneyChangeAction.
        ShowTotal(gameState.UpdateTotalCurrentMoney());
        ShowChapter();
        audio.PlayPlayList(StaticVariable.MainMusic, volumeScale: 0.4f);
        ShowLevel(character.CharacterLevelData);

        energyWidget = container.Instantiate<EnergyCurrencyItemPresenter>();
        energyWidget.SetView(View.energyCurrencyItemView);
        energyWidget.BindData(new EnergyCurrencyItemModel());

        // Not awaited, because it first waits for full alpha and then for the tutorial to end. The
        // view opens at alpha 0, so awaiting it would hold up the binding until something else
        // showed the screen.
        Tutorial.RunIfFirstTime().Forget();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        Unbind();
        // A fade that outlasted the closing would bring the screen back.
        View.ViewRoot.KillTweens();
    }

    protected override void OnViewReady()
    {
        // Set before the base call and the opening, so that code they run can already reach this
        // view through Instance.
        GameplayScreenView.Instance = View;
        base.OnViewReady();
        OpenUnseen().Forget();
    }

    /// <summary>
    /// Opens the view but leaves it transparent and deaf to presses until OnUpdateScreen turns it
    /// on. The buttons are wired here and not in BindData, which can run again on the same view and
    /// would add each handler twice.
    /// </summary>
    private async Task OpenUnseen()
    {
        await OpenViewAsync();
        (View.ViewRoot.Alpha, View.ViewRoot.BlocksRaycasts) = (0, false);

        // Plain assignment, so this screen replaces whatever handler was there before instead of
        // adding to it.
        character.OnExpChangeAction = OnExpChange;
        gameState.OnTotalMoneyChangeAction = ShowTotal;

        View.settingButton.Clicked += () => screenManager.OpenScreen<SettingPopupPresenter>().Forget();
        // StartAutoBegging is handed over as the ad's callback, so the press itself starts
        // nothing.
        View.autoBeggingButton.Clicked += () => ads.ShowRewardedAd(RewardedPlacement.AutoBegging, StartAutoBegging);
        View.autoMergeButton.Clicked += () => ads.ShowRewardedAd(RewardedPlacement.AutoMerge, StartAutoMerge);
        View.shopButton.Clicked += EnterShop;
        View.dailyRewardButton.Clicked += () => dailyReward.ShowDailyRewardPopupAsync(force: true).Forget();
    }

    private void EnterShop()
    {
        // The press was also a begging tap, and may have brought up an offer that has the game by now.
        var states = container.Resolve<GameStateMachine>();
        if (states.IsInPlay) states.TransitionTo<GameShopState>();
    }

    /// <summary>
    /// Also runs before the first binding, when nothing is subscribed and there is no widget yet;
    /// hence TryUnsubscribe and the null check.
    /// </summary>
    private void Unbind()
    {
        Tutorial.Unsubscribe(SignalBus);
        View.tapEnergy.Unsubscribe(SignalBus);
        SignalBus.TryUnsubscribe<TriggerAutoBegSignal>(StartAutoBegging);
        SignalBus.TryUnsubscribe<TriggerAutoMergeSignal>(StartAutoMerge);
        SignalBus.TryUnsubscribe<UpdateGameplayScreenSignal>(OnUpdateScreen);
        SignalBus.TryUnsubscribe<DisableRaycastTargetForAllMissionSignal>(LockCards);
        energyWidget?.Dispose();
    }

    private void OnUpdateScreen(UpdateGameplayScreenSignal signal)
    {
        // Stops a fade still under way, or a quick hide after a show would leave two tweens
        // pulling the alpha in opposite directions.
        View.ViewRoot.KillTweens();
        View.ViewRoot.DoAlphaCanvas(signal.IsActive ? 1 : 0, 0.5f, Ease.Linear);
        // Switches at once, without waiting for the half second of fading: a screen on its way out
        // takes no more presses.
        View.ViewRoot.BlocksRaycasts = signal.IsActive;
        if (signal.IsLoadMission) LoadMissions();
        if (signal.IsRefreshAllMission) RefreshCards();
    }

    /// <summary>
    /// Deals the current missions out to the cards by position. New missions must be added before
    /// the loop reads the list, and the cards must hold their data before they are handed to the
    /// mission manager and refreshed.
    /// </summary>
    private void LoadMissions()
    {
        slots.Setup(View.slotControllers);
        progression.AddNewMissionDataIfPossible();
        // Near a chapter's end there are fewer missions than cards, and a card without one hides itself.
        foreach (var (index, card) in View.missionControllers.Index())
        {
            // With four cards and two missions, the cards at 2 and 3 get null here instead of an
            // exception.
            card.UpdateMissionData(progression.CurrentMissionData.ElementAtOrDefault(index));
            card.UpdateMissionView();
        }

        missions.UpdateMission(View.missionControllers);
        RefreshCards();
        ShowChapter();
    }

    private void RefreshCards() => View.missionControllers.ForEach(card => card.RefreshMissionUI());

    private void LockCards() => View.missionControllers.ForEach(card => card.DisableRaycastTarget());

    /// <summary>
    /// The invariant culture keeps the decimal point the same on all devices: 12.5 gives "$12.5".
    /// </summary>
    private void ShowTotal(float total) => View.totalCoin.Text = Invariant($"${total}");

    private void ShowChapter()
    {
        var chapter = progression.CurrentLevelRecord;
        View.dayText.Text = Invariant($"DAY {chapter.Level}");
        View.dayDescription.Text = chapter.Description + "!";
    }

    private void ShowLevel(CharacterLevelData data) =>
        View.characterLevelProgressView.SetCharacterLevelData(data, levelExp[data.Level].Exp);
}
