using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Game.Data;
using Pennypaws.Game.Effects;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Missions;
using Pennypaws.Game.Scenes;
using Pennypaws.Game.Signals;
using Pennypaws.Game.States;
using Pennypaws.Game.Tables;
using Pennypaws.Template.Services.Device;

namespace Pennypaws.Game.Board;

/// <summary>
/// The board on the screen. Every move changes the stored board and hands the coin's view to its new slot in one step;
/// the animation that follows only catches up, so that it can be cut short at any moment without costing a coin.
/// </summary>
public sealed partial class SlotItemManager(
    SignalBus signalBus,
    GameStateLocalDataController stored,
    MiscParamBlueprint miscParam,
    GameManager gameManager,
    IGameAssets assets,
    ObjectPoolManager pools,
    IAudioService audio,
    IVibrationService vibration,
    MoneyDataHelper money,
    MissionManager missions,
    GameStateMachine states,
    SceneLifetime scene,
    IDependencyContainer container) : ITickable
{
    public const string CoinKey = "UISlotItemBase";

    /// <summary>The cosine of the widest angle by which a drag may miss a slot.</summary>
    private const float DirectionThresholdMin = 0.7f;

    private readonly TutorialHand hand = new(gameManager, missions, assets);
    private float sinceAutoMerge;

    /// <summary>In the order of the screen, which is that of the stored slots.</summary>
    public List<SlotController> SlotControllers { get; private set; } = [];

    public Dictionary<int, SlotController> IndexToSlotController { get; private set; } = [];

    /// <summary>False before the first <see cref="Setup"/>, and after the scene has ended.</summary>
    public bool IsShown => SlotControllers is [{ IsDestroyed: false }, ..];

    public void Setup(IEnumerable<SlotController> slots)
    {
        SlotControllers = [.. slots];
        foreach (var slot in SlotControllers) slot.slotItemView?.Settle();
        foreach (var (index, slot) in SlotControllers.Index()) slot.Bind(this, stored, stored.GetAllMoneySlotData()[index]);
        IndexToSlotController = SlotControllers.ToDictionary(slot => slot.MoneySlotData.SlotIndex);
        stored.UpdateTotalCurrentMoney();
    }

    public void Tick()
    {
        if (!states.IsInPlay) return;
        gameManager.SlotMoneyCount = GetCountSlotHaveMoney();
        if (gameManager.IsAutoMerge && sinceAutoMerge >= miscParam.TargetTimeToMerge)
        {
            MergeAutomatically();
            sinceAutoMerge = 0;
        }

        sinceAutoMerge += Time.Delta;

        // Change that a full board could not take comes as soon as a slot is free, a coin at a time.
        if (IsShown && stored.TakeOwedChange() is { } owed) ShowGift(owed);
        hand.Guide(this);
    }

    public SlotItemView SpawnNewSlotItemView(Node parent)
    {
        var view = pools.Spawn(assets.LoadAssetAsync<NodeTemplate>(CoinKey).WaitForCompletion(), parent).Require<SlotItemView>();
        view.IsAtRest = true;
        return view.At(Vector3.Zero).Turned().Scaled(1);
    }

    /// <summary>Gives a view that is still on its way to the slot that already stores its coin.</summary>
    public void UpdateSlotData(MoneySlotData slotMoneyData, SlotItemView spawnedItemView)
    {
        IndexToSlotController[slotMoneyData.SlotIndex].ChangeItemSlotView(spawnedItemView);
        signalBus.Fire<UpdateSlotDataSignal>();
    }

    public void UpdateSlotData(MoneySlotData slotMoneyData) => IndexToSlotController[slotMoneyData.SlotIndex].UpdateSlotData();

    public Vector3 GetPositionOfSlot(int slotIndex) => IndexToSlotController[slotIndex].CenterPosition;

    public Vector3 GetUIPositionOfSlot(int index) => SlotControllers[index].CenterPosition;

    /// <summary>Locked coins count too.</summary>
    public int GetCountSlotHaveMoney()
    {
        var count = 0;
        foreach (var slot in SlotControllers) count += slot.MoneySlotData.IsEmpty ? 0 : 1;
        return count;
    }

    public float SlotHaveMoneyRatio() => GetCountSlotHaveMoney() / (float)Math.Max(1, SlotControllers.Count);

    public bool HasRewardAdsSlot() => SlotControllers.Exists(slot => slot.MoneySlotData.IsRewardAds);

    public SlotController? GetFirstSlot() => SlotControllers.Find(slot => !slot.MoneySlotData.IsEmpty);

    public SlotController? GetFirstNotEmptySlot() => GetFirstSlot();

    /// <summary>The slot of the best coin that the player could pick up.</summary>
    public SlotController? GetSlotMaxValue() => SlotControllers.Where(slot => slot.IsInteractable).MaxBy(ValueIn);

    public int GetMoneyMaxValue() => GetSlotMaxValue() is { } slot ? ValueIn(slot) : 0;

    /// <summary>The other slots that lie roughly in a direction from a coin's own.</summary>
    public List<SlotController> GetSlotInDirection(SlotItemView startItemView, Vector3 direction) =>
        SlotControllers.FindAll(slot => DirectionThresholdMin < Vector3.Dot(
            direction.Normalized(), (slot.CenterPosition - startItemView.slotController.CenterPosition).Normalized()));

    internal void PlayMergeFx(SlotController slot) =>
        ScreenParticleHelper.PlayMergeFx(container, money, slot.CenterPosition, slot.MoneySlotData);

    private int ValueIn(SlotController slot) => money.GetMoneyValue(slot.MoneySlotData.MoneyId!);
}
