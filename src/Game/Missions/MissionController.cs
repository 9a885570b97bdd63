/*
 * Shows one mission on a card and keeps the card in step with the stored mission data.
 * RefreshMissionUI is the centre: it drops a mission that is no longer current, hides an empty
 * card, and otherwise picks the locked or the open look. Payments reach it through
 * OnMissionDataUpdate, level-ups through the signal subscribed in Awake, and a watched ad through
 * its reward callback. The injected fields are usable only once Awake has run.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Signals;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Utilities;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Missions;

/// <summary>A mission card: what it shows of its mission, locked or open. Without a mission it is switched off.</summary>
public sealed partial class MissionController : Component
{
    /// <summary>
    /// Also the least wait after a full payment, so that the bar can fill before the card takes its
    /// next mission.
    /// </summary>
    private const float MissionProgressDelayTime = 0.5f;

    public Image missionIcon = null!;
    public Image missionProgress = null!;
    public Label missionDescription = null!;
    public Label progressValue = null!;
    public Label descriptionMissionLock = null!;
    public Node bgLock = null!;
    public Node progressValueText = null!;
    public Node goLock = null!;
    public Node goUnlock = null!;
    public Button adsButton = null!;

    [Inject] private readonly LevelProgressionLocalDataController progression = null!;
    [Inject] private readonly GameManager gameManager = null!;
    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly IGameAssets assets = null!;
    [Inject] private readonly LumaroAdServiceWrapper ads = null!;

    private Image missionImage = null!;

    public MissionData? MissionData { get; set; }

    /// <summary>What has been paid so far.</summary>
    public int CurrentProgress => Math.Max(0, Row.ResourceNeedToComplete - MissionData!.ResourceRemainToComplete);

    /// <summary>
    /// Looked up anew at each use, in the current level's record, so MissionData must be set and
    /// belong to that level.
    /// </summary>
    private LevelMissionDataRecord Row => progression.CurrentLevelRecord.MissionIdToMissionData[MissionData!.MissionId];

    public void UpdateMissionData(MissionData? missionData) => MissionData = missionData;

    /// <summary>Shows a mission that is new to this card.</summary>
    public void UpdateMissionView()
    {
        // A fill still running for the last mission would overwrite the zero, so it is stopped
        // first.
        missionProgress.KillTweens();
        missionProgress.FillAmount = 0;
        OnMissionDataUpdate();
    }

    public void RefreshMissionUI()
    {
        // A chapter that was changed by hand leaves its missions on the cards.
        if (MissionData is not null && !progression.CurrentMissionData.Contains(MissionData)) MissionData = null;
        Node.SetActive(MissionData is not null);
        if (MissionData is null) return;

        missionIcon.Sprite = assets.LoadAssetAsync<Sprite>(Row.MissionIcon).WaitForCompletion();
        var isUnlocked = progression.IsMissionUnlock(MissionData);
        UpdateMissionUIVisibility(isUnlocked);
        if (isUnlocked) UpdateMissionProgressUI();
    }

    /// <summary>
    /// Lasts until the next refresh with a mission, which sets the target again by whether that
    /// mission is unlocked.
    /// </summary>
    public void DisableRaycastTarget() => missionImage.RaycastTarget = false;

    protected override void Awake()
    {
        // Comes first because the subscription below needs the injected signalBus.
        this.GetCurrentContainer().Inject(this);
        missionImage = Require<Image>();
        adsButton.Clicked += OnWatchAds;
        signalBus.Subscribe<LevelUpSignal>(UpdateMissionWhenLevelUp);
    }

    protected override void OnDestroy() => signalBus.TryUnsubscribe<LevelUpSignal>(UpdateMissionWhenLevelUp);

    private void OnMissionDataUpdate()
    {
        RefreshMissionUI();
        // Ends the tutorial once the shown mission has been paid in part. The refresh after a
        // level-up skips this step.
        if (MissionData is not null && CurrentProgress > 0) gameManager.IsTutorial = false;
    }

    private void UpdateMissionUIVisibility(bool isUnlocked)
    {
        foreach (var locked in (Node[])[goLock, bgLock, adsButton.Node, descriptionMissionLock.Node])
            locked.SetActive(!isUnlocked);
        foreach (var open in (Node[])[goUnlock, missionDescription.Node, progressValueText, missionProgress.Node])
            open.SetActive(isUnlocked);
        missionImage.RaycastTarget = isUnlocked;
        if (!isUnlocked) descriptionMissionLock.Text = $"LEVEL {Row.UnlockAtLevel}";
    }

    private void UpdateMissionProgressUI()
    {
        progressValue.Text = $"${CurrentProgress}/{Row.ResourceNeedToComplete}";
        missionDescription.Text = Row.MissionDescription;
        AnimateMissionProgress();
    }

    private void AnimateMissionProgress()
    {
        if (MissionData!.IsCompleted) signalBus.Fire<DisableRaycastTargetForAllMissionSignal>();
        // With 30 of 120 paid the bar moves to 0.25. The cast keeps the fraction, and Math.Max
        // avoids a division by zero when nothing is needed.
        missionProgress.DoFillAmount(CurrentProgress / (float)Math.Max(1, Row.ResourceNeedToComplete), MissionProgressDelayTime);
    }

    private void UpdateMissionWhenLevelUp(LevelUpSignal signal)
    {
        if (MissionData is not null) RefreshMissionUI();
    }

    private void OnWatchAds()
    {
        // The mission is captured at the click, so the reward unlocks that one even if the card
        // holds another when the ad ends.
        if (MissionData is { } mission) ads.ShowRewardedAd(RewardedPlacement.CompleteMission, () => OnWatchAdsToUnlock(mission));
    }

    private void OnWatchAdsToUnlock(MissionData mission)
    {
        // The unlock is stored even if the card was destroyed during the ad; only the redraw needs
        // the card.
        mission.MissionStatus = MissionStatus.Unlock;
        if (!IsDestroyed) RefreshMissionUI();
    }
}
