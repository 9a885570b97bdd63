/*
 * Maps each factory call to the template's default event. The methods read no fields and send
 * nothing; the caller passes the result to the analytics services. Several take more than their
 * record can hold, such as metadata or a win count, and leave it out, but an override in a derived
 * factory still receives those arguments.
 */
using Pennypaws.Services.Analytics;

namespace Pennypaws.Template.Services.Analytics;

public partial class BaseAnalyticEventFactory
{
    public virtual IEvent BannerAdShow() => new BannerShown();

    public virtual IEvent BannerAdLoadFail(string msg) => new BannerLoadFail(msg);

    public virtual IEvent BannerAdLoad() => new BannerLoad();

    public virtual IEvent InterstitialEligible(string place) => new InterstitialAdEligible(place);

    /// <summary>
    /// The default event has no room for metadata; an override is needed to send it.
    /// </summary>
    public virtual IEvent InterstitialShow(int level, string place, IReadOnlyDictionary<string, object?>? metadata) =>
        new InterstitialAdDisplayed(place, level);

    /// <summary>
    /// The level is ignored. LumaroAnalyticHandler passes 0 for it, so an override that sends the
    /// level would report that 0.
    /// </summary>
    public virtual IEvent InterstitialShowCompleted(int level, string place) => new InterstitialAdClosed(place);

    public virtual IEvent InterstitialClick(string place) => new InterstitialAdClicked(place);

    public virtual IEvent InterstitialDownloaded(string place, long loadingMilis) =>
        new InterstitialAdDownloaded(place, loadingMilis);

    public virtual IEvent InterstitialDownloadFailed(string place, string message, long loadingMilis) =>
        new InterstitialAdLoadFailed(place, message, loadingMilis);

    public virtual IEvent InterstitialCalled(string place) => new InterstitialAdCalled(place);

    /// <summary>Has no name, so it is not sent.</summary>
    public virtual IEvent RewardedInterstitialAdDisplayed(int level, string place) => new CustomEvent();

    public virtual IEvent RewardedVideoEligible(string place) => new RewardedAdEligible(place);

    public virtual IEvent RewardedVideoOffer(string place) => new RewardedAdOffer(place);

    public virtual IEvent RewardedVideoDownloaded(string place, long loadingMilis) => new RewardedAdLoaded(place, loadingMilis);

    public virtual IEvent RewardedVideoCalled(string place) => new RewardedAdCalled(place);

    public virtual IEvent RewardedVideoShow(int level, string place, IReadOnlyDictionary<string, object?>? metadata) =>
        new RewardedAdDisplayed(place, level);

    /// <summary>
    /// The message is dropped here, and an override must expect null for it.
    /// </summary>
    public virtual IEvent RewardedVideoShowFail(string place, string? msg) => new RewardedAdShowFail(place);

    /// <summary>
    /// Not virtual, so a derived factory cannot override it like its neighbours. It receives no
    /// loading time, and the event carries 0 for it.
    /// </summary>
    public IEvent RewardedLoadFail(string place, string msg) => new RewardedAdLoadFailed(place, 0, msg);

    /// <summary>
    /// Picks one of two event types, so a skipped ad is told apart by the event's name and not by a
    /// field. The level is ignored.
    /// </summary>
    public virtual IEvent RewardedVideoShowCompleted(int level, string place, bool isRewarded) =>
        isRewarded ? new RewardedAdCompleted(place) : new RewardedSkipped(place);

    public virtual IEvent RewardedVideoClick(string place) => new RewardedAdLoadClicked(place);

    /// <summary>
    /// Method and record share a name here. After new the compiler looks for a type, so this builds
    /// the record and does not call the method.
    /// </summary>
    public virtual IEvent AppOpenCalled(string place) => new AppOpenCalled(place);

    public virtual IEvent AppOpenEligible(string place) => new AppOpenEligible(place);

    public virtual IEvent AppOpenLoadFailed() => new AppOpenLoadFailed();

    public virtual IEvent AppOpenLoaded() => new AppOpenLoaded();

    public virtual IEvent AppOpenFullScreenContentClosed(string place) => new AppOpenFullScreenContentClosed(place);

    public virtual IEvent AppOpenFullScreenContentFailed(string place) => new AppOpenFullScreenContentFailed(place);

    public virtual IEvent AppOpenFullScreenContentOpened(string place) => new AppOpenFullScreenContentOpened(place);

    public virtual IEvent AppOpenClicked(string place) => new AppOpenClicked(place);

    /// <summary>
    /// loseCount and metadata are left out of the default event.
    /// </summary>
    public virtual IEvent LevelLose(int level, int timeSpent, int loseCount, Dictionary<string, object>? metadata) =>
        new LevelLose(level, timeSpent);

    public virtual IEvent LevelStart(int level, int gold, Dictionary<string, object>? metadata) => new LevelStart(level, gold);

    public virtual IEvent LevelWin(int level, int timeSpent, int winCount, Dictionary<string, object>? metadata) =>
        new LevelWin(level, timeSpent);

    /// <summary>
    /// Sent in addition to LevelWin, not in its place, when the level's win count is 1.
    /// </summary>
    public virtual IEvent FirstWin(int level, int timeSpent, Dictionary<string, object>? metadata) =>
        new FirstWin(level, timeSpent);

    public virtual IEvent LevelSkipped(int level, int timeSpent, Dictionary<string, object>? metadata) =>
        new LevelSkipped(level, timeSpent);

    /// <summary>
    /// value fills two parameters of the record, so the default event carries the same amount in
    /// both. SpendVirtualCurrency does likewise.
    /// </summary>
    public virtual IEvent EarnVirtualCurrency(
        string virtualCurrencyName, long value, string? placement, int level, Dictionary<string, object>? metadata) =>
        new EarnVirtualCurrency(virtualCurrencyName, value, value, placement, level);

    public virtual IEvent SpendVirtualCurrency(
        string virtualCurrencyName, long value, string? placement, int level, Dictionary<string, object>? metadata) =>
        new SpendVirtualCurrency(virtualCurrencyName, value, value, placement, level);

    public virtual IEvent TutorialCompletion(bool success, string tutorialId) => new TutorialCompletion(success, tutorialId);

    public virtual IEvent ShowPopupUI(string popUpId, bool isAuto) => new ShowPopupUI(popUpId, isAuto);
}
