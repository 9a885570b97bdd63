using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Queue;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Screens.DailyReward;
using Pennypaws.Template.Services.Notifications;

namespace Pennypaws.Template.Services;

/// <summary>Marks the template's home screens, over which things are offered unless the settings name other screens.</summary>
public interface IHomeScreenPresenter : IScreenPresenter;

/// <summary>Queues the daily-reward popup: by itself when a day waits to be claimed, and whenever the player asks.</summary>
public sealed class LumaroDailyRewardService(
    SignalBus signalBus,
    LumaroDailyRewardController controller,
    INotificationService notifications,
    GameQueueActionContext queue,
    LumaroFeatureConfig featureConfig,
    LumaroGameSessionDataController session,
    GameFeaturesSetting features) : IInitializable
{
    private bool canShowReward = true;

    private DailyRewardConfig Config => features.DailyRewardConfig;

    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(signal => OnScreenShow(signal).Forget());

    /// <param name="force">Shows the week even when there is nothing to claim.</param>
    public async Task ShowDailyRewardPopupAsync(bool force = false)
    {
        // The week is empty until it is checked, and a day may have come due since the screen was shown.
        await controller.CheckRewardStatus();
        ShowDailyRewardPopup(force);
    }

    public bool IsFirstOpenGame() => session.OpenTime == 1;

    public bool IsScreenCanShowDailyReward(IScreenPresenter? presenter) => Config.isCustomScreenTrigger
        ? presenter is not null && Config.screenTriggerIds.Contains(presenter.GetType().Name)
        : presenter is IHomeScreenPresenter;

    private async Task OnScreenShow(ScreenShowSignal signal)
    {
        if (!IsScreenCanShowDailyReward(signal.ScreenPresenter)) return;
        await controller.CheckRewardStatus();
        if (featureConfig.IsDailyRewardEnable) ShowDailyRewardPopup(force: false);
    }

    private void ShowDailyRewardPopup(bool force)
    {
        if (!force)
        {
            if (!Config.showOnFirstOpen && IsFirstOpenGame()) canShowReward = false;
            if (!canShowReward || !controller.CanClaimReward) return;
        }

        notifications.SetupCustomNotification(Config.notificationId);
        queue.AddScreenToQueueAction<LumaroDailyRewardPopupPresenter, LumaroDailyRewardPopupModel>(new());
    }
}
